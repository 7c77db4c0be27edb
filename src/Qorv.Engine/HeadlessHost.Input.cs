namespace Qorv.Engine;

// What a player can do. Everything goes in as the events that a window would post, and takes at least one frame.
public partial class HeadlessHost
{
    /// <summary>Clicks the first node of that name that can be reached; throws, with the reason, when there is none.</summary>
    public void Click(string name)
    {
        var named = World.Root.GetAllInTree<UiRect>().Select(rect => rect.Node).Where(node => node.Name == name).ToList();
        Click(named.Find(node => Pointer.PointOn(node) is not null) ?? named.Find(node => node.IsShown) ?? named.FirstOrDefault()
            ?? throw new InvalidOperationException($"Nothing on a canvas is named \"{name}\".\n{DescribeErrors()}"));
    }

    /// <summary>Clicks a node, after scrolling to it if need be; throws when it is hidden or covered.</summary>
    public void Click(Node node) => Click(Reach(node));

    public void Click(Vector2 point) => Send(InputEvent.PointerDown(point), InputEvent.PointerUp(point));

    public void MovePointer(Vector2 point) => Send(InputEvent.PointerMoved(point));

    /// <summary>Presses on a node, moves by so many pixels and lets go.</summary>
    public void Drag(Node node, Vector2 by, int frames = 10)
    {
        var start = Reach(node);
        Drag(start, start + by, frames);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Send(InputEvent.PointerDown(from));
        for (var frame = 1; frame <= frames; frame++)
            MovePointer(Maths.Lerp(from, to, (float)frame / frames));
        Send(InputEvent.PointerUp(to));
    }

    /// <summary>Puts the pointer down on a node, until <see cref="ReleasePointer"/>.</summary>
    public void Hold(Node node) => Send(InputEvent.PointerDown(Reach(node)));

    public void ReleasePointer() => Send(InputEvent.PointerUp(Pointer.Position ?? default));

    /// <summary>Taps a key.</summary>
    public void Press(Key key) => Send(InputEvent.KeyDown(key), InputEvent.KeyUp(key));

    /// <summary>Puts a key down, until <see cref="Release"/>.</summary>
    public void Hold(Key key) => Send(InputEvent.KeyDown(key));

    public void Release(Key key) => Send(InputEvent.KeyUp(key));

    /// <summary>Types into the field that has the keyboard.</summary>
    public void Type(string text) => Send(InputEvent.Typed(text));

    /// <summary>Posts events and runs the frame that handles them.</summary>
    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events)
            World.Post(input);
        Step();
    }

    private Vector2 Reach(Node node)
    {
        if (node.IsShown && Pointer.PointOn(node) is null)
            node.Parent?.GetAbove<ScrollView>()?.Reveal(node);
        return Pointer.PointOn(node)
            ?? throw new InvalidOperationException($"{node} cannot be clicked: {Obstacle(node)}.\n{DescribeErrors()}");
    }

    private static string Obstacle(Node node)
    {
        if (!node.IsShown)
            return node.ActiveInScene ? "its canvas is hidden" : "it is not active";
        if (node.GetInTree<Widget>() is null && node.GetAbove<Widget>() is null)
            return "it belongs to no widget";
        return Pointer.NodeAt(node.Rect.ScreenArea.Centre) is { } cover
            ? $"a click there goes to {cover}"
            : "it is off the screen, or its canvas takes no taps";
    }
}
