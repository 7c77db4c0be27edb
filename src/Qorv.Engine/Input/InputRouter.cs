/*
 * Drains the world's queued input events in Run and turns them into grips, each tying one press to
 * one widget under a key, with Key.None for the pointer. Handle sorts events by kind, Begin opens
 * a grip, and End closes it and clicks if the release still reaches the widget. Once the queue is
 * empty, Run lets the open grips act and refreshes the hover. Keyboard and Pointer read the keys,
 * focus and position kept here.
 */
namespace Qorv.Engine.Input;

/// <summary>Turns the events that a host posts into presses of widgets.</summary>
internal sealed class InputRouter
{
    /// <summary>Things also move under a resting pointer, so the hover is looked up anew every few frames.</summary>
    private const int HoverFrames = 8;

    private readonly List<Grip> grips = [];
    private readonly HashSet<Key> keysDown = [];

    public Vector2? PointerPosition { get; private set; }

    public Widget? Hovered { get; private set; }

    /// <summary>The field that typing goes to. It loses the keyboard when it no longer shows.</summary>
    public TextField? Focus
    {
        // Reading also clears a field that has stopped running or showing, so it does not regain
        // the keyboard when it shows again.
        get => field = field is { IsRunning: true } && field.Node.IsShown ? field : null;
        set;
    }

    /// <summary>The press of a touch button that is being reported right now, which a stick may take over.</summary>
    public Grip? OpenGrip { get; set; }

    public int PressesTaken { get; private set; }

    public bool IsDown(Key key) => keysDown.Contains(key);

    public void Run(World world)
    {
        var pointed = false;
        while (world.PendingInput.TryDequeue(out var input))
        {
            pointed |= ComesFromPointer(input);
            Guard.Run(input, static next => World.Current.Input.Handle(next));
            world.Hooks.RunStarts();
        }

        // Comes after the queue, so a press that began and ended within one run is never held.
        // Hold must not add or remove grips, as changing the list would break this loop.
        foreach (var grip in grips)
            Guard.Run(grip, static held => held.Hold());
        if (PointerPosition is { } point && (pointed || Clock.Frame % HoverFrames == 0))
            Hovered = Pointer.WidgetAt(point);
    }

    private static bool ComesFromPointer(InputEvent input) =>
        input.Kind is InputKind.PointerMoved or InputKind.PointerDown or InputKind.PointerUp or InputKind.Wheel;

    private void Handle(InputEvent input)
    {
        if (input.Kind is InputKind.PointerDown or InputKind.PointerUp or InputKind.KeyDown or InputKind.KeyUp)
            PressesTaken++;
        if (ComesFromPointer(input))
        {
            // Done before the switch, so that on a release the grip already has the final point,
            // which End tests, and may already have passed to a ScrollView.
            PointerPosition = input.Point;
            GripOf(Key.None)?.MoveTo(input.Point);
        }

        switch (input.Kind)
        {
            case InputKind.PointerDown:
                // A second press without a release between them ends the first without a click,
                // which keeps the pointer to one grip.
                End(Key.None, mayClick: false);
                Focus = null;
                Begin(Pointer.WidgetAt(input.Point), Key.None, input.Point);
                break;
            case InputKind.PointerUp:
                End(Key.None, mayClick: true);
                break;
            case InputKind.Wheel when Pointer.NodeAt(input.Point)?.GetAbove<ScrollView>() is { Interactable: true } view:
                view.Turn(input.Notches);
                break;
            // Keys that a field takes do not enter keysDown, so typing W moves nobody.
            case InputKind.KeyDown when Focus is { } field && input.Key is not (Key.Escape or Key.Enter):
                field.Edit(input.Key);
                break;
            // Add returns false for a key already down, so a repeated KeyDown begins no second
            // press.
            case InputKind.KeyDown when input.Key != Key.None && keysDown.Add(input.Key):
                Begin(Pointer.UncoveredWidgetFor(input.Key), input.Key, default);
                break;
            case InputKind.KeyUp when keysDown.Remove(input.Key):
                End(input.Key, mayClick: true);
                break;
            case InputKind.Text:
                Focus?.Type(input.Text);
                break;
        }
    }

    private Grip? GripOf(Key key)
    {
        foreach (var grip in grips)
        {
            if (grip.Key == key)
                return grip;
        }

        return null;
    }

    private void Begin(Widget? widget, Key key, Vector2 point)
    {
        if (widget is not { Interactable: true, IsPressed: false })
            return;

        var grip = new Grip(widget, key, point);
        grips.Add(grip);
        widget.Begin(grip);
    }

    private void End(Key key, bool mayClick)
    {
        if (GripOf(key) is not { } grip)
            return;

        // Taken out first, so that code run by Release or Click no longer finds this press.
        grips.Remove(grip);
        grip.Release();
        var widget = grip.Widget;
        // The pointer must be let go over the same widget; a key only needs some point where the
        // widget can be reached.
        if (mayClick && widget.Interactable
            && (key == Key.None ? Pointer.WidgetAt(grip.Point) == widget : Pointer.PointOn(widget.Node) is not null))
            widget.Click();
    }
}
