namespace Qorv.Engine.Ui;

/// <summary>A control. It takes the taps on its own rectangle, and those on anything below its node that blocks them.</summary>
public abstract class Widget : Component
{
    /// <summary>Off, the widget still takes taps, but does not answer them.</summary>
    public bool Interactable = true;

    /// <summary>Presses, holds and releases the widget as the pointer would, unless it is covered.</summary>
    public Key Key;

    /// <summary>A second key that does the same, for the one button of a notice that both confirms and closes it.</summary>
    public Key OtherKey;

    /// <summary>The pointer or a key is holding the widget down.</summary>
    public bool IsPressed { get; internal set; }

    public bool IsHovered => World.Current.Input.Hovered == this;

    /// <summary>Raised when a press begins, whatever the widget goes on to do with it: for sounds and the like.</summary>
    public event Action? Touched;

    /// <summary>Where the widget can be hit; none while taps pass through it.</summary>
    internal virtual UiRect? TapArea => Node.Placement as UiRect;

    /// <summary>A scroll view above may take a press away from the widget when the pointer is dragged.</summary>
    internal virtual bool YieldsToScrolling => true;

    /// <summary>The key presses the widget.</summary>
    public bool Answers(Key key) => key != Key.None && (Key == key || OtherKey == key);

    internal void Begin(Grip grip)
    {
        IsPressed = true;
        Guard.Run(Touched);
        Press(grip);
    }

    internal virtual void Press(Grip grip) { }

    /// <summary>Once in every frame that ends with the widget held.</summary>
    internal virtual void Hold(Grip grip) { }

    internal virtual void Release(Grip grip) { }

    /// <summary>After a release on the widget that was pressed.</summary>
    internal virtual void Click() { }
}
