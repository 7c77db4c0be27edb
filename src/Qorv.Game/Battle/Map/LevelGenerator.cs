namespace Qorv.Game.Battle;

/// <summary>Carves a room with walkers that wander from the centre, walls it in, and paints it in a random theme.</summary>
public sealed class LevelGenerator : BaseGenerator
{
    /// <summary>Just below 4, so that a draw of exactly 1 still names a direction.</summary>
    private const float DirectionSpan = 3.99f;

    private static readonly Vector2[] Directions = [-Vector2.UnitY, -Vector2.UnitX, Vector2.UnitY, Vector2.UnitX];

    public readonly List<RandomWalker> walkers = [];

    /// <summary>The current theme's floors, walls and wall faces.</summary>
    public Sprite[] arrFlootTileBase = [], arrWallTileBase = [], arrObstacleTileBase = [];

    /// <summary>Carving stops once more than this share of all cells is floor.</summary>
    public float percentToFill = 0.2f;

    /// <summary>A walker's chances, at each step, to turn, to split and to vanish.</summary>
    public float chanceWalkerChangeDir = 0.5f, chanceWalkerSpawn = 0.05f, chanceWalkerDestoy = 0.05f;

    public int maxWalkers = 10;
    public int iterationSteps = 100000;

    /// <summary>The side of the square that a walker carves, and so the width of the narrowest passage.</summary>
    public int OutWeight = 3;

    public override void Init()
    {
        Chance.Reseed(Clock.TickCount);
        var theme = m_aTileBaseMapData.GetRandomTileBaseData();
        arrFlootTileBase = theme.arrFlootTileBase;
        arrWallTileBase = theme.arrWallTileBase;
        arrObstacleTileBase = theme.arrObstacleTileBase;
        Style = theme.Style;
    }

    public override void CreateMap()
    {
        m_aEmpty.Clear();
        m_aBG.Clear();
        m_aCo.Clear();
        grid = new LevelTile[levelWidth, levelHeight];
        CarveFloor();
        RaiseWalls();
        RemoveLoneWalls();
        MarkWallFaces();
        Paint();
        PaintSurround(arrWallTileBase);
    }

    private static bool Happens(float chance) => Chance.Draw(0f, 1f) < chance;

    private static Vector2 RandomDirection() => Directions[(int)(Chance.Draw(0f, 1f) * DirectionSpan)];

    private void CarveFloor()
    {
        walkers.Clear();
        var centre = new Vector2(Maths.RoundToInt(levelWidth * 0.5f), Maths.RoundToInt(levelHeight * 0.5f));
        walkers.Add(new RandomWalker(RandomDirection(), centre));
        var floors = 0;
        for (var step = 0; step < iterationSteps; step++)
        {
            foreach (var walker in walkers)
                floors += CarveSquare((int)walker.pos.X, (int)walker.pos.Y);
            RetireOneWalker();
            TurnWalkers();
            SplitWalkers();
            MoveWalkers();
            if ((float)floors / grid.Length > percentToFill)
                return;
        }
    }

    /// <summary>Gives the number of cells that were not floor before.</summary>
    private int CarveSquare(int left, int bottom)
    {
        var carved = 0;
        for (var x = left; x < left + OutWeight; x++)
        {
            for (var y = bottom; y < bottom + OutWeight; y++)
            {
                carved += IsFloor(x, y) ? 0 : 1;
                grid[x, y] = LevelTile.floor;
            }
        }

        return carved;
    }

    private void RetireOneWalker()
    {
        for (var i = 0; i < walkers.Count; i++)
        {
            if (Happens(chanceWalkerDestoy) && walkers.Count > 1)
            {
                walkers.RemoveAt(i);
                return;
            }
        }
    }

    private void TurnWalkers()
    {
        for (var i = 0; i < walkers.Count; i++)
        {
            if (Happens(chanceWalkerChangeDir))
                walkers[i] = walkers[i] with { dir = RandomDirection() };
        }
    }

    private void SplitWalkers()
    {
        for (int i = 0, present = walkers.Count; i < present; i++)
        {
            if (Happens(chanceWalkerSpawn) && walkers.Count < maxWalkers)
                walkers.Add(walkers[i] with { dir = RandomDirection() });
        }
    }

    private void MoveWalkers()
    {
        var farthest = new Vector2(levelWidth - OutWeight - 1, levelHeight - OutWeight - 1);
        for (var i = 0; i < walkers.Count; i++)
            walkers[i] = walkers[i] with { pos = Vector2.Clamp(walkers[i].pos + walkers[i].dir, Vector2.One, farthest) };
    }

    private void RaiseWalls()
    {
        foreach (var (x, y) in Cells(border: 1).Where(cell => IsFloor(cell.X, cell.Y)))
        {
            foreach (var (dx, dy) in MapManager.Around)
            {
                if (grid[x + dx, y + dy] == LevelTile.empty)
                    grid[x + dx, y + dy] = LevelTile.wall;
            }
        }
    }

    private void RemoveLoneWalls()
    {
        foreach (var (x, y) in Cells(border: 1))
        {
            if (IsFloor(x - 1, y) && IsFloor(x + 1, y) && IsFloor(x, y - 1) && IsFloor(x, y + 1))
                grid[x, y] = LevelTile.floor;
        }
    }

    private void MarkWallFaces()
    {
        foreach (var (x, y) in Cells())
        {
            if (y > 0 && grid[x, y] == LevelTile.wall && IsFloor(x, y - 1))
                grid[x, y] = LevelTile.bottomWall;
        }
    }

    private void Paint()
    {
        foreach (var (x, y) in Cells())
        {
            if (IsFloor(x, y))
                m_aBG.Set(x, y, Chance.Pick(arrFlootTileBase));
            else if (grid[x, y] != LevelTile.empty)
                m_aCo.Set(x, y, Chance.Pick(grid[x, y] == LevelTile.wall ? arrWallTileBase : arrObstacleTileBase));
        }
    }

    private bool IsFloor(int x, int y) => grid[x, y] == LevelTile.floor;

    /// <summary>The cells inside a border of that width, column by column and upward.</summary>
    private IEnumerable<(int X, int Y)> Cells(int border = 0) =>
        from x in Enumerable.Range(border, levelWidth - 2 * border)
        from y in Enumerable.Range(border, levelHeight - 2 * border)
        select (x, y);

    /// <summary>A carver: its heading, and the lower left cell of its square.</summary>
    public readonly record struct RandomWalker(Vector2 dir, Vector2 pos);
}
