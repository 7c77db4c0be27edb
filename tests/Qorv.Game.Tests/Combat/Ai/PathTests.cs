/*
 * Checks the path finder on a small drawn map, and the heap by itself. The constructor lays the
 * map, and the tests then query the shared finder with points at the centres of cells.
 */
namespace Qorv.Game.Tests.Combat;

public sealed class PathTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the game exists when the map is laid.
    /// </summary>
    private readonly TestGame game = TestGame.Bare();

    /// <summary>
    /// The bottom row is y = 0. A corridor one cell wide leads from 1,1 up, across and down to 9,1;
    /// the room around 8,4 is closed.
    /// </summary>
    public PathTests() => Floorplan.Lay(
        "###########",
        "#.....#...#",
        "#.###.#...#",
        "#.###.#...#",
        "#.###.#####",
        "#.###.....#",
        "###########");

    private static AStartFindPath Finder => AStartFindPath.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The closed room gives an empty path, but a goal inside a wall (3,3) or an end off the grid
    /// gives null.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 5, "1,5")]
    [InlineData(1, 1, 5, 5, "1,5 5,5")]
    [InlineData(1, 1, 9, 1, "1,5 5,5 5,1 9,1")]
    [InlineData(1, 4, 2, 5, "1,5 2,5")]
    [InlineData(1, 1, 1, 1, "1,1")]
    [InlineData(3, 5, 3, 5, "")]
    [InlineData(1, 1, 8, 4, "")]
    [InlineData(1, 1, 3, 3, null)]
    [InlineData(-1, 1, 1, 1, null)]
    [InlineData(1, 1, 11, 1, null)]
    public void A_path_keeps_only_its_corners_and_is_empty_or_none_without_a_way(int x, int y, int toX, int toY, string? expected)
    {
        var path = Finder.FindingPath(new Vector2(x + 0.5f, y + 0.5f), new Vector2(toX + 0.5f, toY + 0.5f), 0.5f);
        Assert.Equal(expected, path is null ? null : string.Join(' ', path.Select(cell => $"{cell.x},{cell.y}")));
    }

    [Fact]
    public void A_wide_body_does_not_fit_through_a_corridor()
    {
        // A radius of 0.6 makes a body 1.2 wide, too much for a corridor of 1.
        Assert.Empty(Finder.FindingPath(new Vector2(1.5f, 1.5f), new Vector2(5.5f, 5.5f), 0.6f)!);
    }

    [Fact]
    public void A_search_allocates_only_its_result()
    {
        var (from, to) = (new Vector2(1.5f, 1.5f), new Vector2(9.5f, 1.5f));
        // A first search outside the measurement takes the one-time allocations.
        Finder.FindingPath(from, to, 0.5f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Finder.FindingPath(from, to, 0.5f);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 1, 100);
    }

    [Fact]
    public void The_heap_gives_its_items_in_order_also_after_a_key_has_fallen()
    {
        var heap = new BinaryHeap<NodeItem>();
        var cells = Enumerable.Range(0, 50).Select(i => new NodeItem(false, default, i, 0) { nGCost = Chance.Draw(0, 20) }).ToList();
        cells.ForEach(heap.Push);
        // Changing a key does not move the item, so UpdateValue must follow before the next Pop.
        // Costs are compared instead of cells, since ties may come in any order.
        cells[^1].nGCost = -1;
        heap.UpdateValue(cells[^1]);
        Assert.Equal(cells.Select(cell => cell.AllCost).Order(), cells.Select(_ => heap.Pop().AllCost).ToList());
    }
}
