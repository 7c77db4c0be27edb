namespace Qorv.Engine.Input;

/// <summary>One press on a widget, by the pointer or by a key, from its beginning to its release.</summary>
internal sealed class Grip(Widget widget, Key key, Vector2 start)
{
    /// <summary>The share of the screen's height that the pointer must travel for a press to become a drag.</summary>
    private const float DragShare = 0.012f;

    public Widget Widget { get; private set; } = widget;

    /// <summary>The stick that has taken the press over, and shares it with the widget.</summary>
    public Stick? Stick { get; set; }

    /// <summary>None for the pointer.</summary>
    public Key Key => key;

    public Vector2 Start { get; } = start;

    public Vector2 Point { get; private set; } = start;

    public float StartTime { get; } = Clock.RealTime;

    public bool IsDrag { get; private set; }

    public void MoveTo(Vector2 point)
    {
        Point = point;
        if (IsDrag || Vector2.Distance(point, Start) < Screen.Size.Y * DragShare)
            return;

        IsDrag = true;
        if (Widget.YieldsToScrolling && Widget.Node.GetAbove<ScrollView>() is { Interactable: true } view && view != Widget)
        {
            Widget.IsPressed = false;
            Widget = view;
            view.Begin(this);
        }
    }

    public void Hold()
    {
        if (Widget.IsRunning && Widget.Node.IsShown)
            Widget.Hold(this);
        Stick?.Hold(this);
    }

    public void Release()
    {
        Widget.IsPressed = false;
        Stick?.Release(this);
        if (Widget.IsAlive)
            Widget.Release(this);
    }
}
