namespace Qorv.Engine.Input;

/// <summary>The mouse, and what a click would meet. Points are screen points.</summary>
public static class Pointer
{
    /// <summary>Where to try a rectangle along each side, from the middle outward.</summary>
    private static readonly float[] Probes = [0.5f, 0.3f, 0.7f, 0.08f, 0.92f];

    private static readonly List<Node> OutermostCanvases = [];

    /// <summary>None until the mouse has first been seen.</summary>
    public static Vector2? Position => World.Current.Input.PointerPosition;

    private static Canvases Canvases => World.Current.Canvases;

    /// <summary>The topmost node that takes a click at a point.</summary>
    public static Node? NodeAt(Vector2 point)
    {
        Canvases.Survey();
        return Canvases.HitAt(point);
    }

    /// <summary>The widget that a click at a point goes to.</summary>
    public static Widget? WidgetAt(Vector2 point) => HandlerOf(NodeAt(point));

    /// <summary>
    /// A point at which a click reaches a node's widget: its own, else the first below it, else the nearest above.
    /// None when it is hidden or covered.
    /// </summary>
    public static Vector2? PointOn(Node node)
    {
        var inner = node.GetAllInTree<Widget>().Find(static widget => widget.IsRunning);
        if (!node.IsShown || (inner ?? HandlerOf(node)) is not { } target)
            return null;

        Canvases.Survey();
        return Probe(target, inner is null ? node.Placement as UiRect : null);
    }

    /// <summary>
    /// The widget that a key presses now: the last in the tree that answers it and could also be clicked, before any that
    /// <see cref="Widget.YieldsKeys"/>. None when no such widget is uncovered.
    /// </summary>
    public static Widget? WidgetFor(Key key)
    {
        var surveyed = false;
        Widget? yielding = null;

        // Only what lies on a canvas can be clicked, so the walk leaves out the world.
        OutermostCanvases.Clear();
        foreach (var canvas in Canvases.Running)
        {
            if (canvas.IsOutermost)
                OutermostCanvases.Add(canvas.Node);
        }

        OutermostCanvases.Sort(TreeOrder);
        for (var i = OutermostCanvases.Count - 1; i >= 0; i--)
        {
            if (LastBelow(OutermostCanvases[i]) is { } found)
                return found;
        }

        return yielding;

        Widget? LastBelow(Node node)
        {
            if (!node.ActiveInScene || (node.Layer == Canvas.HiddenLayer && node.Get<Canvas>() is not null))
                return null;

            for (var i = node.ChildSpan.Length - 1; i >= 0; i--)
            {
                if (LastBelow(node.ChildSpan[i]) is { } found)
                    return found;
            }

            if (node.Get<Widget>() is not { } widget || !widget.Answers(key) || (widget.YieldsKeys && yielding is not null))
                return null;
            if (!surveyed)
                Canvases.Survey();
            surveyed = true;
            if (Probe(widget, within: null) is null)
                return null;
            if (!widget.YieldsKeys)
                return widget;
            yielding = widget;
            return null;
        }
    }

    /// <summary>Which of two nodes comes first in a walk of the tree from the top, each node before its children.</summary>
    private static int TreeOrder(Node first, Node second)
    {
        var (firstDepth, secondDepth) = (Depth(first), Depth(second));
        var (one, other) = (first, second);
        for (var depth = firstDepth; depth > secondDepth; depth--)
            one = one.Parent!;
        for (var depth = secondDepth; depth > firstDepth; depth--)
            other = other.Parent!;
        if (one == other)
            return firstDepth.CompareTo(secondDepth);

        while (one.Parent != other.Parent)
            (one, other) = (one.Parent!, other.Parent!);
        return one.SiblingIndex.CompareTo(other.SiblingIndex);
    }

    private static int Depth(Node? node)
    {
        var depth = 0;
        for (; node is not null; node = node.Parent)
            depth++;
        return depth;
    }

    private static Widget? HandlerOf(Node? hit)
    {
        for (var node = hit; node is not null; node = node.Parent)
        {
            if (node.Get<Widget>() is { IsRunning: true } widget)
                return widget;
        }

        return null;
    }

    private static Vector2? Probe(Widget widget, UiRect? within)
    {
        if ((within ?? widget.TapArea) is not { } rect)
            return null;

        var area = rect.Area;
        foreach (var y in Probes)
        {
            foreach (var x in Probes)
            {
                var point = rect.LocalToScreen(area.Min + area.Size * new Vector2(x, y));
                if (HandlerOf(Canvases.HitAt(point)) == widget)
                    return point;
            }
        }

        return null;
    }
}
