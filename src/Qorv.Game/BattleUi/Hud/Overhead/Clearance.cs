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
        _ = TryNudge(box, taken, gap, float.PositiveInfinity, downwardCost, out var move);
        return move;
    }

    /// <summary>As <see cref="Nudge"/>, but false when every free place is farther than the reach.</summary>
    public static bool TryNudge(Area box, ReadOnlySpan<Area> taken, float gap, float reach, float downwardCost, out Vector2 move)
    {
        move = Vector2.Zero;
        if (IsFree(box, taken))
            return true;

        var bestCost = float.MaxValue;
        foreach (var other in taken)
        {
            Consider(box, taken, new Vector2(0, other.Max.Y + gap - box.Y), reach, downwardCost, ref move, ref bestCost);
            Consider(box, taken, new Vector2(0, other.Y - gap - box.Max.Y), reach, downwardCost, ref move, ref bestCost);
            Consider(box, taken, new Vector2(other.X - gap - box.Max.X, 0), reach, downwardCost, ref move, ref bestCost);
            Consider(box, taken, new Vector2(other.Max.X + gap - box.X, 0), reach, downwardCost, ref move, ref bestCost);
        }

        if (bestCost < float.MaxValue)
            return true;

        move = Climb(box, taken, gap);
        return move.Length() <= reach;
    }

    public static Area Moved(this Area box, Vector2 move) => box with { X = box.X + move.X, Y = box.Y + move.Y };

    /// <summary>A box of that size about a point.</summary>
    public static Area Around(Vector2 centre, Vector2 size) => new(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

    private static void Consider(
        Area box, ReadOnlySpan<Area> taken, Vector2 move, float reach, float downwardCost, ref Vector2 best, ref float bestCost)
    {
        if (move.Length() > reach)
            return;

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
