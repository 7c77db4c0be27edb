namespace Qorv.Game.Battle;

/// <summary>The walkable grid of the current map, and the distance from any point to its walls.</summary>
public sealed class MapManager : Singleton<MapManager>
{
    /// <summary>The steps to a cell's eight neighbours, in reading order.</summary>
    public static readonly (int X, int Y)[] Around = [(-1, 1), (0, 1), (1, 1), (-1, 0), (1, 0), (-1, -1), (0, -1), (1, -1)];

    /// <summary>Walls are looked for in the neighbouring cells only, so no distance exceeds this.</summary>
    private const float FarFromWalls = 1;

    private const int MostDraws = 100_000;

    /// <summary>The cells by column and row; none before the first map.</summary>
    public NodeItem[,]? map;

    public int m_nW = 27;
    public int m_nH = 15;

    /// <summary>Half the size of a wall.</summary>
    public Vector2 vSize = new(0.5f);

    /// <summary>Replaces the grid, for the path finder too.</summary>
    public void CreateMap(int nW, int nH, LevelTile[,] grid)
    {
        (m_nW, m_nH, map) = (nW, nH, new NodeItem[nW, nH]);
        for (var x = 0; x < nW; x++)
        {
            for (var y = 0; y < nH; y++)
                map[x, y] = new NodeItem(grid[x, y] != LevelTile.floor, new Vector2(x + 0.5f, y + 0.5f), x, y);
        }

        AStartFindPath.Instance.InitMapData(nW, nH, map);
    }

    public override void Release() => map = null;

    /// <summary>A random floor cell that is not on the grid's border.</summary>
    public NodeItem GetRandomNode()
    {
        for (var draw = 0; draw < MostDraws; draw++)
        {
            if (CellAt(Chance.Draw(1, m_nW - 1), Chance.Draw(1, m_nH - 1)) is { bWall: false } floor)
                return floor;
        }

        throw new InvalidOperationException("The map has no floor inside its border.");
    }

    /// <summary>True for a floor cell.</summary>
    public bool IsFloot(int x, int y) => CellAt(x, y) is { bWall: false };

    /// <summary>True for a wall cell; false off the grid.</summary>
    public bool IsWall(int x, int y) => CellAt(x, y) is { bWall: true };

    public NodeItem GetNode(int x, int y) => map![x, y];

    /// <summary>The distance to the nearest wall, at most 1; 0 in a wall and off the grid.</summary>
    /// <param name="p">The point to measure from.</param>
    /// <param name="SDFItem">That wall; the point's own cell when no wall is near; none off the grid.</param>
    public float SDFStatic(Vector2 p, out NodeItem? SDFItem)
    {
        SDFItem = AStartFindPath.Instance.getItem(p);
        if (SDFItem is not { bWall: false } cell)
            return 0;

        var nearest = FarFromWalls;
        foreach (var (dx, dy) in Around)
        {
            if (CellAt(cell.x + dx, cell.y + dy) is not { bWall: true } wall)
                continue;

            var distance = sdBox(p, wall.vPos, vSize);
            if (distance < nearest)
                (nearest, SDFItem) = (distance, wall);
        }

        return nearest;
    }

    /// <summary>The direction that leads a point away from a wall.</summary>
    public Vector2 GetBoxGradient(Vector2 vNewP, NodeItem WallItem)
    {
        var offset = vNewP - WallItem.vPos;
        var side = new Vector2(offset.X >= 0 ? 1 : -1, offset.Y >= 0 ? 1 : -1);
        var reach = Vector2.Abs(offset);
        var beyond = reach - vSize;
        var isOffCorner = beyond is { X: > 0, Y: > 0 };
        var away = isOffCorner ? beyond : new Vector2(reach.X >= reach.Y ? 1 : 0, reach.Y >= reach.X ? 1 : 0);
        return (away * side).Normalized();
    }

    /// <summary>The signed distance from p to a box of that centre and half size: negative inside.</summary>
    public float sdBox(Vector2 p, Vector2 c, Vector2 size)
    {
        var beyond = Vector2.Abs(p - c) - size;
        return MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) + Vector2.Max(beyond, Vector2.Zero).Length();
    }

    /// <summary>The signed distance to a box that is turned about its centre.</summary>
    public float sdInclineBox(Vector2 p, Vector2 c, Vector2 size, float degrees) => sdBox((p - c).Rotated(-degrees), Vector2.Zero, size);

    /// <summary>The signed distance to a circle.</summary>
    public float sdCircle(Vector2 p, Vector2 c, float radius) => Vector2.Distance(p, c) - radius;

    private NodeItem? CellAt(int x, int y) => x >= 0 && x < m_nW && y >= 0 && y < m_nH ? map?[x, y] : null;
}
