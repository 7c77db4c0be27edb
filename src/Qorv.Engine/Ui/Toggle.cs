namespace Qorv.Engine.Ui;

/// <summary>A widget that a click turns on or off. It reports each change at once, also one made by code.</summary>
public sealed class Toggle : Widget
{
    /// <summary>The template's binding, which code may replace.</summary>
    public Action<bool>? OnChange;

    /// <summary>For listeners that code adds and removes; raised after <see cref="OnChange"/>.</summary>
    public event Action<bool>? Changed;

    /// <summary>The state, set without any report and without regard to the group.</summary>
    [Authored]
    public bool StartsOn { get; set; }

    /// <summary>In a group, a toggle goes off only by another going on.</summary>
    public bool IsOn
    {
        get => StartsOn;
        set
        {
            if (value == IsOn || (!value && Group is not null))
                return;

            var previous = Group?.Selected;
            StartsOn = value;
            previous?.SwitchOff();
            Report(value);
        }
    }

    [Authored]
    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            if (IsOn)
                value?.Selected?.SwitchOff();
            value?.Members.Add(this);
        }
    }

    internal override void Click() => IsOn = !IsOn;

    protected override void OnDestroyed() => Group = null;

    private void SwitchOff()
    {
        StartsOn = false;
        Report(isOn: false);
    }

    private void Report(bool isOn)
    {
        Guard.Run(isOn, OnChange);
        Guard.Run(isOn, Changed);
    }
}

/// <summary>Toggles of which one is on at a time. They join by naming it as their <see cref="Toggle.Group"/>.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>None only until a member is first turned on.</summary>
    public Toggle? Selected => Members.Find(static toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];
}
