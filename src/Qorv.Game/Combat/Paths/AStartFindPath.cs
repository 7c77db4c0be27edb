namespace Qorv.Game.Combat;

/// <summary>Plans routes over the walkable grid with A*. A search allocates nothing but its result.</summary>
public sealed partial class AStartFindPath : Singleton<AStartFindPath>
{
    /// <summary>The steps to a cell's neighbours: up, down, left, right.</summary>
    public readonly int[,] dir_4 = { { 0, 1 }, { 0, -1 }, { -1, 0 }, { 1, 0 } };

    public int nWidth = 30;
    public int nHeight = 20;

    /// <summary>The cells by column and row; none before the first map.</summary>
    public NodeItem[,]? map;

    private readonly BinaryHeap<NodeItem> open = new();
    private int search;

    public void InitMapData(int _nWidth, int _nHeight, NodeItem[,] _map) => (nWidth, nHeight, map) = (_nWidth, _nHeight, _map);

    /// <summary>The cell under a position; none off the grid.</summary>
    public NodeItem? getItem(Vector2 position) => CellAt(Maths.FloorToInt(position.X), Maths.FloorToInt(position.Y));

    /// <summary>True for a cell inside the grid, wall or not.</summary>
    public bool GoodPlace(int x, int y) => x >= 0 && x < nWidth && y >= 0 && y < nHeight;

    public int getDistanceNodes(NodeItem a, NodeItem b) => Math.Abs(a.x - b.x) + Math.Abs(a.y - b.y);

    /// <summary>The cells beside this one, walls included.</summary>
    public List<NodeItem> getNeibourhood(NodeItem node) =>
        [.. Enumerable.Range(0, dir_4.GetLength(0)).Select(side => Neighbour(node, side)).OfType<NodeItem>()];

    /// <inheritdoc cref="FindingPath(NodeItem, NodeItem, float)"/>
    public List<NodeItem>? FindingPath(Vector2 vStartPos, Vector2 vEndPos, float fR) =>
        FindingPath(getItem(vStartPos), getItem(vEndPos), fR);

    /// <summary>
    /// The waypoints after the start for a body of radius <paramref name="fR"/>. None when an end is on a wall or off the grid;
    /// empty when there is no way.
    /// </summary>
    public List<NodeItem>? FindingPath(NodeItem? startNode, NodeItem? endNode, float fR)
    {
        if (startNode is not { bWall: false } || endNode is not { bWall: false })
            return null;

        return IsLineByNode(startNode, endNode, fR) ? generatePath(startNode, Search(startNode, endNode, fR), fR) : [endNode];
    }

    private NodeItem? CellAt(int x, int y) => GoodPlace(x, y) ? map?[x, y] : null;

    private NodeItem? Neighbour(NodeItem node, int side) => CellAt(node.x + dir_4[side, 0], node.y + dir_4[side, 1]);

    /// <summary>Gives the goal, linked back to the start, or none when it cannot be reached.</summary>
    private NodeItem? Search(NodeItem start, NodeItem goal, float radius)
    {
        search++;
        open.Clear();
        Reach(start, null, goal);
        while (open.Count > 0)
        {
            var cell = open.Pop();
            cell.ClosedIn = search;
            if (cell == goal)
                return goal;

            for (var side = 0; side < dir_4.GetLength(0); side++)
            {
                if (Neighbour(cell, side) is { } next && next.ClosedIn != search && Fits(next.vPos, radius))
                    Reach(next, cell, goal);
            }
        }

        return null;
    }

    private void Reach(NodeItem cell, NodeItem? from, NodeItem goal)
    {
        var steps = from is null ? 0 : from.nGCost + 1;
        var isOpen = cell.ReachedIn == search;
        if (isOpen && steps >= cell.nGCost)
            return;

        (cell.nGCost, cell.nHCost, cell.parent, cell.ReachedIn) = (steps, getDistanceNodes(cell, goal), from, search);
        if (isOpen)
            open.UpdateValue(cell);
        else
            open.Push(cell);
    }

    private static bool Fits(Vector2 point, float radius) => MapManager.Instance.SDFStatic(point, out _) >= radius;
}
