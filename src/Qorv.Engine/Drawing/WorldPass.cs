using System.Runtime.InteropServices;

namespace Qorv.Engine.Drawing;

/// <summary>Gathers the visuals that a camera shows and draws them back to front.</summary>
internal sealed class WorldPass
{
    private readonly List<Item> items = [];
    private readonly List<SortKey> keys = [];
    private int visited;

    public void Draw(Camera camera, DrawList list, in Matrix3x2 worldToScreen)
    {
        visited = 0;
        foreach (var root in World.Current.Root.ChildSpan)
            Gather(camera, root, Matrix3x2.Identity, depth: 0, group: null);

        var sorted = CollectionsMarshal.AsSpan(keys);
        sorted.Sort();
        foreach (var key in sorted)
        {
            var (visual, toWorld) = items[key.Index];
            Guard.Run((visual, list, toScreen: toWorld * worldToScreen), static call => call.visual.Draw(call.list, call.toScreen));
        }

        items.Clear();
        keys.Clear();
    }

    private void Gather(Camera camera, Node node, in Matrix3x2 parentToWorld, float depth, Place? group)
    {
        if (!node.ActiveInScene || node.Get<Canvas>() is not null || camera.HiddenLayers.Contains(node.Layer))
            return;

        var toWorld = node.LocalMatrix * parentToWorld;
        depth += node.Depth;
        if (group is null && node.Get<DrawGroup>() is { IsRunning: true } head)
            group = PlaceOf(head.Order, toWorld, depth);

        foreach (var component in node.ComponentSpan)
        {
            if (component is not Visual { IsRunning: true } visual)
                continue;

            var order = (visual as WorldVisual)?.Order ?? DrawOrder.Effects;
            if (order > camera.LastOrder)
                continue;

            var place = group is { } shared && order > DrawOrder.Ground ? shared : PlaceOf(order, toWorld, depth);
            keys.Add(new SortKey(place, depth, order, items.Count));
            items.Add(new Item(visual, toWorld));
        }

        foreach (var child in node.ChildSpan)
            Gather(camera, child, toWorld, depth, group);
    }

    private Place PlaceOf(DrawOrder order, in Matrix3x2 toWorld, float depth) =>
        new(order, order == DrawOrder.Standing ? toWorld.Translation.Y : 0, depth, visited++);

    private readonly record struct Item(Visual Visual, Matrix3x2 ToWorld);

    /// <summary>Where a lone visual or a whole group lies. Depth comes after y, so it only settles ties between bodies.</summary>
    private readonly record struct Place(DrawOrder Order, float Y, float Depth, int Number);

    private readonly record struct SortKey(Place Place, float Depth, DrawOrder Order, int Index) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            Place.Order != other.Place.Order ? Place.Order - other.Place.Order
            : Place.Y != other.Place.Y ? other.Place.Y.CompareTo(Place.Y)
            : Place.Depth != other.Place.Depth ? other.Place.Depth.CompareTo(Place.Depth)
            : Place.Number != other.Place.Number ? Place.Number - other.Place.Number
            : Depth != other.Depth ? other.Depth.CompareTo(Depth)
            : Order != other.Order ? Order - other.Order
            : Index - other.Index;
    }
}
