using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Qorv.Engine.Physics;

/// <summary>Finds the rectangles that overlap another. Its cells wrap round, so it covers a world of any size in fixed space.</summary>
internal sealed class ShapeGrid
{
    private const int Side = 64;
    private const float CellsPerUnit = 0.5f, FarthestCell = 1e9f;

    /// <summary>Items are entered this much too wide, so that a search no wider than twice this has only one cell to look at.</summary>
    private static readonly Vector2 Margin = new(0.5f);

    /// <summary>A little short of the margin, which leaves room for rounding.</summary>
    private static readonly Vector2 SearchInset = Margin * 0.95f;

    private readonly int[] firstLinks = new int[Side * Side];
    private readonly List<(int Entry, int Next)> links = [];
    private readonly List<Entry> entries = [];
    private int query;

    public void Clear()
    {
        Array.Clear(firstLinks);
        entries.Clear();
        links.Clear();

        // Link 0 ends every chain.
        links.Add(default);
    }

    public void Add(int item, int layerBit, Vector2 min, Vector2 max)
    {
        var (left, right, bottom, top) = CellsOf(min - Margin, max + Margin);
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                ref var first = ref FirstLink(x, y);
                links.Add((entries.Count, first));
                first = links.Count - 1;
            }
        }

        entries.Add(new Entry { Item = item, LayerBit = layerBit, Edges = new Vector4(min.X, min.Y, -max.X, -max.Y) });
    }

    /// <summary>Fills a list with the items on the given layers that overlap a rectangle, each once.</summary>
    public void Find(int layerMask, Vector2 min, Vector2 max, List<int> found)
    {
        found.Clear();
        query++;
        var (from, limits) = (min + SearchInset, new Vector4(max.X, max.Y, -min.X, -min.Y));
        var allLinks = CollectionsMarshal.AsSpan(links);
        var allEntries = CollectionsMarshal.AsSpan(entries);
        var (left, right, bottom, top) = CellsOf(from, Vector2.MaxNative(from, max - SearchInset));
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                for (var link = FirstLink(x, y); link != 0; link = allLinks[link].Next)
                {
                    ref var entry = ref allEntries[allLinks[link].Entry];
                    if (Vector4.LessThanOrEqualAll(entry.Edges, limits) && (entry.LayerBit & layerMask) != 0 && entry.LastQuery != query)
                    {
                        entry.LastQuery = query;
                        found.Add(entry.Item);
                    }
                }
            }
        }
    }

    /// <summary>
    /// Like <see cref="Find"/>, and in the same order, but only of the items below a number, and without marking the entries
    /// found, so that several threads may search at once while nobody adds. It suits searches that mostly look at one cell,
    /// for it tells repeats by the list.
    /// </summary>
    public void FindShared(int layerMask, Vector2 min, Vector2 max, int itemsBelow, List<int> found)
    {
        found.Clear();
        var (from, limits) = (min + SearchInset, new Vector4(max.X, max.Y, -min.X, -min.Y));
        var allLinks = CollectionsMarshal.AsSpan(links);
        var allEntries = CollectionsMarshal.AsSpan(entries);
        var (left, right, bottom, top) = CellsOf(from, Vector2.MaxNative(from, max - SearchInset));
        var manyCells = left != right || bottom != top;
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                for (var link = FirstLink(x, y); link != 0; link = allLinks[link].Next)
                {
                    ref readonly var entry = ref allEntries[allLinks[link].Entry];
                    if (Vector4.LessThanOrEqualAll(entry.Edges, limits) && (entry.LayerBit & layerMask) != 0
                        && entry.Item < itemsBelow && !(manyCells && found.Contains(entry.Item)))
                        found.Add(entry.Item);
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (int Left, int Right, int Bottom, int Top) CellsOf(Vector2 min, Vector2 max)
    {
        var (left, bottom) = (CellOf(min.X), CellOf(min.Y));
        return (left, Math.Min(CellOf(max.X), left + Side - 1), bottom, Math.Min(CellOf(max.Y), bottom + Side - 1));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int CellOf(float coordinate) => float.ConvertToIntegerNative<int>(
        MathF.Floor(float.MaxNative(float.MinNative(coordinate * CellsPerUnit, FarthestCell), -FarthestCell)));

    private ref int FirstLink(int x, int y) => ref firstLinks[(y & (Side - 1)) * Side + (x & (Side - 1))];

    private struct Entry
    {
        /// <summary>The low corner and the negated high one, which makes the test for overlap a single comparison.</summary>
        public Vector4 Edges;

        public int Item;
        public int LayerBit;
        public int LastQuery;
    }
}
