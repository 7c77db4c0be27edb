namespace Qorv.Engine.Input;

/// <summary>The mouse, and what a click would meet. Points are screen points.</summary>
public static class Pointer
{
    /// <summary>Where to try a rectangle along each side, from the middle outward.</summary>
    private static readonly float[] Probes = [0.5f, 0.3f, 0.7f, 0.08f, 0.92f];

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

    /// <summary>The last widget in the tree that names a key and could also be clicked.</summary>
    internal static Widget? UncoveredWidgetFor(Key key)
    {
        var surveyed = false;
        return LastBelow(World.Current.Root);

        Widget? LastBelow(Node node)
        {
            if (!node.ActiveInScene || (node.Layer == Canvas.HiddenLayer && node.Get<Canvas>() is not null))
                return null;

            for (var i = node.ChildSpan.Length - 1; i >= 0; i--)
            {
                if (LastBelow(node.ChildSpan[i]) is { } found)
                    return found;
            }

            if (node.Get<Widget>() is not { } widget || !widget.Answers(key))
                return null;
            if (!surveyed)
                Canvases.Survey();
            surveyed = true;
            return Probe(widget, within: null) is null ? null : widget;
        }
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
