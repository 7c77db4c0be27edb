using Qorv.Game.Battle;
using Qorv.Game.Framework;

namespace Qorv.Dev.Bot;

/// <summary>What the bot knows of the room: where it can walk, what it can shoot at, and the way round the walls.</summary>
internal sealed class Terrain
{
    private const float ShotRadius = 0.3f;
    private const int ElbowRoom = 2;
    private const float Stride = 0.4f;

    private readonly Queue<(int X, int Y)> frontier = new();
    private int[,] steps = new int[0, 0];

    private static MapManager Map => MapManager.Instance;

    public static bool IsInSight(Vector2 from, Vector2 to)
    {
        var (way, length) = ((to - from).Normalized(), Vector2.Distance(from, to));
        var side = new Vector2(-way.Y, way.X) * ShotRadius;
        var walls = Layers.Mask(PublicConst.WallLayer);
        return way.IsZero() || (Rays.Cast(from + side, way, length, walls) is null && Rays.Cast(from - side, way, length, walls) is null);
    }

    /// <summary>Where a straight walk ends, sliding along the walls that it meets.</summary>
    public static Vector2 Walk(Vector2 from, Vector2 way, float length, float radius)
    {
        for (; length > 0 && !way.IsZero(); length -= Stride)
        {
            var next = from + way * MathF.Min(length, Stride);
            var clearance = Map.SDFStatic(next, out var wall);
            if (wall is null || clearance <= 0)
                break;
            from = clearance < radius ? next + Map.GetBoxGradient(next, wall) * (radius - clearance) : next;
        }

        return from;
    }

    /// <summary>The share of the directions from a point in which a wall is close.</summary>
    public static float Confinement(Vector2 point)
    {
        var ((x, y), walls) = (CellOf(point), 0f);
        foreach (var (dx, dy) in MapManager.Around)
            walls += Map.IsFloot(x + dx * ElbowRoom, y + dy * ElbowRoom) ? 0 : 1;
        return walls / MapManager.Around.Length;
    }

    /// <summary>The direction of the shortest walk to any of the goals; straight at the first one when none can be reached.</summary>
    public Vector2 WayToNearest(Vector2 from, List<Vector2> goals)
    {
        var (x, y) = CellOf(from);
        if (!Map.IsFloot(x, y) || !Flood(goals, x, y) || steps[x, y] == 1)
            return (goals.MinBy(goal => Vector2.DistanceSquared(goal, from)) - from).Normalized();

        var (best, fewest) = (Vector2.Zero, steps[x, y]);
        foreach (var (dx, dy) in MapManager.Around)
        {
            if (Map.IsFloot(x + dx, y + dy) && Map.IsFloot(x + dx, y) && Map.IsFloot(x, y + dy)
                && steps[x + dx, y + dy] is > 0 and var count && count < fewest)
                (best, fewest) = (new Vector2(x + dx + 0.5f, y + dy + 0.5f) - from, count);
        }

        return best.Normalized();
    }

    private static (int X, int Y) CellOf(Vector2 point) => (Maths.FloorToInt(point.X), Maths.FloorToInt(point.Y));

    /// <summary>Counts the steps outward from the goals, which have 1, until a cell is reached.</summary>
    private bool Flood(List<Vector2> goals, int untilX, int untilY)
    {
        if (steps.GetLength(0) != Map.m_nW || steps.GetLength(1) != Map.m_nH)
            steps = new int[Map.m_nW, Map.m_nH];
        Array.Clear(steps);
        frontier.Clear();
        foreach (var (x, y) in goals.Select(CellOf))
            Reach(x, y, 1);

        while (steps[untilX, untilY] == 0 && frontier.TryDequeue(out var cell))
        {
            var count = steps[cell.X, cell.Y] + 1;
            Reach(cell.X + 1, cell.Y, count);
            Reach(cell.X - 1, cell.Y, count);
            Reach(cell.X, cell.Y + 1, count);
            Reach(cell.X, cell.Y - 1, count);
        }

        return steps[untilX, untilY] > 0;
    }

    private void Reach(int x, int y, int count)
    {
        if (!Map.IsFloot(x, y) || steps[x, y] != 0)
            return;
        steps[x, y] = count;
        frontier.Enqueue((x, y));
    }
}
