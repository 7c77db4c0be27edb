/*
 * Walks the tree below the running outermost canvases and keeps an entry for the running visuals
 * and widgets it reaches, with the state inherited on the way down. Drawing reads the entries
 * forwards and hit testing reads them backwards, so what is painted last is hit first. Both rely
 * on what the last walk left in the shared list: Draw walks for itself, but CollectForDrawing has
 * to come before DrawCollected, and Survey before HitAt.
 */
using System.Runtime.InteropServices;

namespace Qorv.Engine.Ui;

/// <summary>Flattens a world's canvases into one list, back to front, which serves both drawing and hit testing.</summary>
internal sealed class Canvases
{
    private readonly List<Entry> entries = [];

    public List<Canvas> Running { get; } = [];

    public void Draw(DrawList list)
    {
        using var pass = LayoutPass.Begin();
        Collect();
        DrawCollected(list);
    }

    /// <summary>Takes stock for <see cref="DrawCollected"/>, within the same layout pass.</summary>
    internal void CollectForDrawing() => Collect();

    /// <summary>Draws what the last <see cref="CollectForDrawing"/> found, within the same layout pass.</summary>
    internal void DrawCollected(DrawList list)
    {
        var screen = list.Clip;
        var clip = screen;
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(entries))
        {
            if (entry.Component is not Visual visual || !entry.State.Drawn || entry.State.Shade.A <= 0)
                continue;

            // Entry clips are already intersected with those above them, so one replaces another
            // instead of nesting, and at most one is pushed at a time.
            if (entry.State.Clip != clip)
            {
                if (clip != screen)
                    list.PopClip();
                clip = entry.State.Clip;
                if (clip != screen)
                    list.PushClip(clip);
            }

            // Taken before drawing, so that the shade starts at this visual's first command and
            // spares the earlier ones.
            var first = list.Commands.Length;
            visual.Draw(list, entry.State.ToScreen);
            if (entry.State.Shade != Color.White)
                list.Shade(first, entry.State.Shade);
        }

        if (clip != screen)
            list.PopClip();
    }

    /// <summary>Takes stock of what is on the screen, for any number of calls to <see cref="HitAt"/>.</summary>
    public void Survey()
    {
        using var pass = LayoutPass.Begin();
        Collect();
    }

    /// <summary>The topmost node that takes a tap at a screen point, as of the last survey.</summary>
    public Node? HitAt(Vector2 point)
    {
        // Order and clips date from the survey, but rectangles are read now, hence a pass here
        // too.
        using var pass = LayoutPass.Begin();
        var all = CollectionsMarshal.AsSpan(entries);
        for (var i = all.Length - 1; i >= 0; i--)
        {
            ref readonly var entry = ref all[i];
            // Widgets can be hit even where an invisible stick has turned Drawn off; graphics
            // there block nothing.
            var area = entry.Component switch
            {
                Widget widget => widget.TapArea,
                Graphic { BlocksTaps: true } graphic when entry.State.Drawn => graphic.Node.Placement as UiRect,
                _ => null,
            };
            if (area is not null && entry.State.Tappable && entry.State.Clip.Contains(point)
                && area.Area.Contains(area.ScreenToLocal(point)) && !area.ScreenArea.IsEmpty)
                return entry.Component.Node;
        }

        return null;
    }

    private Span<Entry> Collect()
    {
        entries.Clear();
        var screen = Area.Between(Vector2.Zero, Screen.Size);
        foreach (var canvas in Running)
        {
            // Nested canvases are reached from the outermost one; starting at them too would list
            // their entries twice.
            if (canvas.IsOutermost)
                Walk(canvas.Node, new State { ToScreen = canvas.ToScreen, Clip = screen, Shade = Color.White, Drawn = true });
        }

        var all = CollectionsMarshal.AsSpan(entries);
        for (var i = 1; i < all.Length; i++)
        {
            // Mostly every canvas comes after those below it already, and there is nothing to sort.
            if (all[i].CompareTo(all[i - 1]) < 0)
            {
                all.Sort();
                break;
            }
        }

        return all;
    }

    /// <summary>
    /// The state is a copy, so changes reach this node's entries and its children, but not its
    /// siblings.
    /// </summary>
    private void Walk(Node node, State state)
    {
        foreach (var component in node.ComponentSpan)
        {
            switch (component)
            {
                case Canvas when node.Layer == Canvas.HiddenLayer || !component.IsRunning:
                    return;
                case Canvas canvas:
                    state.Order = canvas.SortingOrder ?? state.Order;
                    // Replaced rather than inherited: a nested canvas needs a running receiver of
                    // its own.
                    state.Tappable = node.Get<TapReceiver>() is { IsRunning: true };
                    break;
                case UiRect rect:
                    state.Shade *= rect.Shade;
                    // Scales about the rectangle's centre before going to the screen: with zoom 2
                    // and centre 10, 12 becomes 14.
                    if (rect.Zoom != 1)
                        state.ToScreen = Matrix3x2.CreateScale(rect.Zoom, rect.Area.Centre) * state.ToScreen;
                    break;
                case Stick { Visible: false }:
                    state.Drawn = false;
                    break;
            }
        }

        // A second loop, because a later component may still change the state that earlier ones
        // are stored with.
        foreach (var component in node.ComponentSpan)
        {
            if (component.IsRunning && component is Visual or Widget)
                entries.Add(new Entry(component, state, entries.Count));
        }

        // Narrowed only after the node's own entries are stored, so a scroll view clips its
        // children but not its own graphics.
        if (node.Get<ScrollView>() is not null && node.Placement is UiRect view)
            state.Clip = state.Clip.Intersection(view.Area.Transformed(state.ToScreen));
        foreach (var child in node.ChildSpan)
        {
            if (child.ActiveInScene)
                Walk(child, state with { ToScreen = child.LocalMatrix * state.ToScreen });
        }
    }

    /// <summary>What a node hands down to its children.</summary>
    private struct State
    {
        public Matrix3x2 ToScreen;
        public Area Clip;
        public Color Shade;
        public int Order;
        public bool Drawn;
        public bool Tappable;
    }

    private readonly struct Entry(Component component, State state, int place) : IComparable<Entry>
    {
        public readonly Component Component = component;
        public readonly State State = state;

        private readonly int place = place;

        /// <summary>
        /// The place breaks ties, as the sort is not stable: orders 0, 5, 0 at places 0, 1, 2 end
        /// as places 0, 2, 1.
        /// </summary>
        public int CompareTo(Entry other) =>
            State.Order == other.State.Order ? place - other.place : State.Order.CompareTo(other.State.Order);
    }
}
