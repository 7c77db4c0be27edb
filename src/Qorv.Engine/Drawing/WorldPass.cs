using System.Runtime.InteropServices;

namespace Qorv.Engine.Drawing;

/// <summary>Gathers the world's visuals back to front, and draws those that a camera shows.</summary>
internal sealed class WorldPass
{
    private readonly List<Item> items = [];
    private readonly List<SortKey>[] sheets = [.. Enum.GetValues<DrawOrder>().Select(_ => new List<SortKey>())];
    private int visited;
    private int depthOfPictures;
    private bool isGathered;

    /// <summary>Until the matching <see cref="EndPicture"/> nothing moves, so all cameras share one gathering.</summary>
    public void BeginPicture() => depthOfPictures++;

    public void EndPicture()
    {
        if (--depthOfPictures > 0)
            return;

        isGathered = false;
        items.Clear();
        foreach (var sheet in sheets)
            sheet.Clear();
    }

    public void Draw(Camera camera, DrawList list, in Matrix3x2 worldToScreen)
    {
        BeginPicture();
        var costs = World.Current.Costs;
        if (!isGathered)
        {
            GatherAll();
            costs?.Mark("sorting the world's visuals");
        }

        var hidden = 0;
        foreach (var layer in camera.HiddenLayers)
            hidden |= Layers.Mask(layer);

        var all = CollectionsMarshal.AsSpan(items);
        foreach (var sheet in sheets)
        {
            foreach (ref readonly var key in CollectionsMarshal.AsSpan(sheet))
            {
                ref readonly var item = ref all[key.Index];
                if (key.Order <= camera.LastOrder && (item.Layers & hidden) == 0)
                    DrawGuarded(item.Visual, list, item.ToWorld * worldToScreen, costs);
            }
        }

        EndPicture();
    }

    private static void DrawGuarded(Visual visual, DrawList list, in Matrix3x2 toScreen, FrameCosts? costs)
    {
        try
        {
            if (costs is null)
                visual.Draw(list, toScreen);
            else
                costs.DrawTimed(visual, list, toScreen);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Shots and effects, which are the many, mostly come in the right order.</summary>
    private static void SortIfNeeded(Span<SortKey> keys)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (keys[i - 1].CompareTo(keys[i]) > 0)
            {
                keys.Sort();
                return;
            }
        }
    }

    private void GatherAll()
    {
        (visited, isGathered) = (0, true);
        foreach (var root in World.Current.Root.ChildSpan)
            Gather(root, Matrix3x2.Identity, depth: 0, layers: 0, group: null);
        World.Current.Costs?.Mark("gathering the world's visuals");
        foreach (var sheet in sheets)
            SortIfNeeded(CollectionsMarshal.AsSpan(sheet));
    }

    private void Gather(Node node, in Matrix3x2 parentToWorld, float depth, int layers, in Place? group)
    {
        if (!node.ActiveInScene)
            return;

        var parts = node.Drawing;
        if (parts.Canvas is not null)
            return;

        var toWorld = node.LocalMatrix * parentToWorld;
        (depth, layers) = (depth + node.Depth, layers | Layers.Mask(node.Layer));
        var shared = group ?? (parts.Group is { IsRunning: true } head ? PlaceOf(head.Order, toWorld, depth) : null);
        foreach (var visual in parts.Visuals)
        {
            if (!visual.IsRunning)
                continue;

            var order = visual.Sheet;
            var place = shared is { } common && order > DrawOrder.Ground ? common : PlaceOf(order, toWorld, depth);
            sheets[(int)place.Order].Add(new SortKey(place, depth, order, items.Count));
            CollectionsMarshal.SetCount(items, items.Count + 1);
            ref var item = ref CollectionsMarshal.AsSpan(items)[^1];
            (item.Visual, item.ToWorld, item.Layers) = (visual, toWorld, layers);
        }

        foreach (var child in node.ChildSpan)
            Gather(child, toWorld, depth, layers, shared);
    }

    private Place PlaceOf(DrawOrder order, in Matrix3x2 toWorld, float depth) =>
        new(order, order == DrawOrder.Standing ? toWorld.Translation.Y : 0, depth, visited++);

    /// <summary>A visual, with the mask of the layers of its node and of all above it.</summary>
    private record struct Item(Visual Visual, Matrix3x2 ToWorld, int Layers);

    /// <summary>Where a lone visual or a whole group lies. Depth comes after y, so it only settles ties between bodies.</summary>
    private readonly record struct Place(DrawOrder Order, float Y, float Depth, int Number);

    private readonly record struct SortKey(Place Place, float Depth, DrawOrder Order, int Index) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            Place.Y != other.Place.Y ? other.Place.Y.CompareTo(Place.Y)
            : Place.Depth != other.Place.Depth ? other.Place.Depth.CompareTo(Place.Depth)
            : Place.Number != other.Place.Number ? Place.Number - other.Place.Number
            : Depth != other.Depth ? other.Depth.CompareTo(Depth)
            : Order != other.Order ? Order - other.Order
            : Index - other.Index;
    }
}
