namespace Qorv.Engine.Ui;

/// <summary>A button that reports its press, every frame that it is held, and its release.</summary>
public sealed class TouchButton : Widget
{
    /// <summary>Shows <see cref="NormalSprite"/> or <see cref="PressedSprite"/>.</summary>
    public Picture? Picture;

    public Action? Pressed;

    public Action? Held;

    /// <summary>Raised with <see cref="Held"/>, with the seconds of real time since the press.</summary>
    public Action<float>? HeldValue;

    public Action? Released;

    [Authored]
    public Sprite? NormalSprite
    {
        get;
        set
        {
            field = value;
            Picture?.Sprite = CurrentSprite;
        }
    }

    /// <summary>None keeps the normal one.</summary>
    [Authored]
    public Sprite? PressedSprite
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    internal override bool YieldsToScrolling => false;

    private Sprite? CurrentSprite => IsPressed ? PressedSprite ?? NormalSprite : NormalSprite;

    internal override void Press(Grip grip)
    {
        ShowState();
        var input = World.Current.Input;
        input.OpenGrip = grip;
        Guard.Run(Pressed);
        input.OpenGrip = null;
    }

    internal override void Hold(Grip grip)
    {
        Guard.Run(Held);
        Guard.Run(Clock.RealTime - grip.StartTime, HeldValue);
    }

    internal override void Release(Grip grip)
    {
        ShowState();
        Guard.Run(Released);
    }

    protected override void OnEnabled() => ShowState();

    private void ShowState()
    {
        if (CurrentSprite is { } sprite)
            Picture?.Sprite = sprite;
    }
}
