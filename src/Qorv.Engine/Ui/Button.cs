namespace Qorv.Engine.Ui;

/// <summary>A widget that is clicked: pressed, and released while still under the pointer.</summary>
public sealed class Button : Widget
{
    /// <summary>The template's binding, which code may replace.</summary>
    public Action? OnClick;

    /// <summary>For listeners that code adds and removes; raised after <see cref="OnClick"/>.</summary>
    public event Action? Clicked;

    internal override void Click()
    {
        Guard.Run(OnClick);
        Guard.Run(Clicked);
    }
}
