namespace Qorv.Game.BattleUi;

/// <summary>Finds room for what hangs over the fight, so that no text lies on another one or on the hero.</summary>
internal static class Clearance
{
    /// <summary>A move down costs this many times its length, for a nudge that would rather go up or aside.</summary>
    public const float DownwardCost = 3;

    /// <summary>For what rises, and would run into what it was moved down from.</summary>
    public const float NeverDown = float.PositiveInfinity;

    /// <summary>
    /// The least move that takes a box off all the taken ones: none, or one that puts it just above, below, left or right of one
    /// of them. Where no such move is free, it is pushed up past each box that it meets, which always ends in the clear.
    /// </summary>
    public static Vector2 Nudge(Area box, ReadOnlySpan<Area> taken, float gap, float downwardCost = DownwardCost)
    {
        if (IsFree(box, taken))
            return Vector2.Zero;

        var (best, bestCost) = (Vector2.Zero, float.MaxValue);
        foreach (var other in taken)
        {
            Consider(box, taken, new Vector2(0, other.Max.Y + gap - box.Y), downwardCost, ref best, ref bestCost);
            Consider(box, taken, new Vector2(0, other.Y - gap - box.Max.Y), downwardCost, ref best, ref bestCost);
            Consider(box, taken, new Vector2(other.X - gap - box.Max.X, 0), downwardCost, ref best, ref bestCost);
            Consider(box, taken, new Vector2(other.Max.X + gap - box.X, 0), downwardCost, ref best, ref bestCost);
        }

        return bestCost < float.MaxValue ? best : Climb(box, taken, gap);
    }

    public static Area Moved(this Area box, Vector2 move) => box with { X = box.X + move.X, Y = box.Y + move.Y };

    /// <summary>A box of that size about a point.</summary>
    public static Area Around(Vector2 centre, Vector2 size) => new(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

    private static void Consider(
        Area box, ReadOnlySpan<Area> taken, Vector2 move, float downwardCost, ref Vector2 best, ref float bestCost)
    {
        var cost = move.Y < 0 ? MathF.Sqrt(move.X * move.X + downwardCost * downwardCost * move.Y * move.Y) : move.Length();
        if (cost < bestCost && IsFree(box.Moved(move), taken))
            (best, bestCost) = (move, cost);
    }

    private static Vector2 Climb(Area box, ReadOnlySpan<Area> taken, float gap)
    {
        var start = box.Y;
        for (var pushed = true; pushed;)
        {
            pushed = false;
            foreach (var other in taken)
            {
                if (!box.Overlaps(other))
                    continue;

                box = box with { Y = other.Max.Y + gap };
                pushed = true;
            }
        }

        return new Vector2(0, box.Y - start);
    }

    private static bool IsFree(Area box, ReadOnlySpan<Area> taken)
    {
        foreach (var other in taken)
        {
            if (box.Overlaps(other))
                return false;
        }

        return true;
    }
}
