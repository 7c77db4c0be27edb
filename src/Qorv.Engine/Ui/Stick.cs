namespace Qorv.Engine.Ui;

/// <summary>
/// An on-screen stick, whose rectangle is its base. One that is activated or made visible during the press of a
/// <see cref="TouchButton"/> takes that press over, and ends its move on the release even if it never moved.
/// </summary>
public sealed class Stick : Widget
{
    private const float DirectionThreshold = 0.3f;

    /// <summary>The child that follows the thumb.</summary>
    public UiRect? Knob;

    /// <summary>Where a touch calls up the stick when it floats; none for its own rectangle.</summary>
    public UiRect? TouchZone;

    /// <summary>The keyboard's axes push the stick while it is fixed and untouched.</summary>
    public bool PushedByKeys;

    /// <summary>Off, the stick neither shows nor takes a touch, whatever its node does.</summary>
    public bool Activated = true;

    /// <summary>While a key holds the stick, it points from this screen point to the mouse.</summary>
    public Func<Vector2>? AimOrigin;

    /// <summary>The distance from <see cref="AimOrigin"/>, in canvas units, that pushes the stick all the way.</summary>
    public float AimReach = 300;

    public Action? Pressed;

    /// <summary>Raised in every frame that the stick is pushed, with a length of at most 1.</summary>
    public Action<Vector2>? Moved;

    public Action? MoveEnded;

    /// <summary>Raised in every frame that the stick is pushed that way.</summary>
    public Action? PushedUp, PushedDown, PushedLeft, PushedRight;

    private bool? visible;
    private Vector2? home;
    private Grip? holder;
    private bool heldByKeys;

    /// <summary>A floating stick shows where a touch lands and hides on release; a fixed one stays where it was put.</summary>
    [Authored]
    public bool Floating
    {
        get;
        set
        {
            field = value;
            visible = null;
            GoHome();
        }
    }

    /// <summary>Whether the stick is drawn. Reads false while it or its node is deactivated.</summary>
    public bool Visible
    {
        get => IsRunning && Activated && (visible ?? !Floating);
        set
        {
            visible = value;
            if (value && IsRunning)
                TakeOverOpenPress();
        }
    }

    /// <summary>The horizontal and the vertical axis.</summary>
    public Vector2 Axes { get; private set; }

    internal override UiRect? TapArea => !Activated ? null : Floating ? TouchZone ?? base.TapArea : Visible ? base.TapArea : null;

    internal override bool YieldsToScrolling => false;

    private float Radius => Node.Rect.Width / 2;

    /// <summary>Adds the handler to all four directions, so a diagonal push calls it twice in a frame.</summary>
    public void ListenToPushes(Action handler)
    {
        PushedUp += handler;
        PushedDown += handler;
        PushedLeft += handler;
        PushedRight += handler;
    }

    internal override void Press(Grip grip)
    {
        holder = grip;
        if (Floating)
        {
            home ??= Node.Rect.AnchoredPosition;
            Node.Position = Node.Rect.ScreenToWorld(grip.Start);
            visible = true;
        }

        Guard.Run(Pressed);
    }

    internal override void Hold(Grip grip)
    {
        if (holder == grip && Activated)
            Push(Deflection(grip));
    }

    internal override void Release(Grip grip)
    {
        if (holder != grip)
            return;

        // A press and its release may fall into one frame, and are aimed all the same.
        if (grip.Widget != this)
            Hold(grip);
        Rest();
        Guard.Run(MoveEnded);
    }

    protected override void OnEnabled() => TakeOverOpenPress();

    protected override void OnDisabled() => Rest();

    protected override void OnFrame()
    {
        var keys = PushedByKeys && !Floating && Visible && holder is null ? Keyboard.Direction : Vector2.Zero;
        if (!keys.IsZero())
        {
            if (!heldByKeys)
                Guard.Run(Pressed);
            heldByKeys = true;
            Push(keys);
        }
        else if (heldByKeys && holder is null)
        {
            Rest();
            Guard.Run(MoveEnded);
        }
    }

    private void TakeOverOpenPress()
    {
        if (World.Current.Input.OpenGrip is not { } grip || grip.Stick == this || !Activated)
            return;

        (grip.Stick, holder) = (this, grip);
        Guard.Run(Pressed);
    }

    private Vector2 Deflection(Grip grip)
    {
        var rect = Node.Rect;
        if (grip.Key != Key.None)
        {
            return AimOrigin is not null && Pointer.Position is { } mouse
                ? (rect.ScreenToLocal(mouse) - rect.ScreenToLocal(AimOrigin())) / AimReach
                : Vector2.Zero;
        }

        // A press taken from a button counts from where it began, so that a plain click aims nowhere.
        if (grip.Widget != this)
            return grip.IsDrag ? (rect.ScreenToLocal(grip.Point) - rect.ScreenToLocal(grip.Start)) / Radius : Vector2.Zero;
        return (rect.ScreenToLocal(grip.Point) - rect.Area.Centre) / Radius;
    }

    private void Push(Vector2 deflection)
    {
        var axes = deflection.Limited(1);
        if (axes.IsZero() && Axes.IsZero())
            return;

        Axes = axes;
        Knob?.AnchoredPosition = axes * Radius;
        Guard.Run(axes, Moved);
        Guard.Run(axes.Y > DirectionThreshold ? PushedUp : axes.Y < -DirectionThreshold ? PushedDown : null);
        Guard.Run(axes.X > DirectionThreshold ? PushedRight : axes.X < -DirectionThreshold ? PushedLeft : null);
    }

    private void Rest()
    {
        (holder, heldByKeys, Axes) = (null, false, Vector2.Zero);
        Knob?.AnchoredPosition = Vector2.Zero;
        if (Floating)
            visible = false;
        GoHome();
    }

    private void GoHome()
    {
        if (home is { } position)
            Node.Rect.AnchoredPosition = position;
        home = null;
    }
}
