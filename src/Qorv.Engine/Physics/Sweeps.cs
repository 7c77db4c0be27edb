namespace Qorv.Engine.Physics;

/// <summary>When, from 0 to 1 along its way, a figure meets another, and the normal that points from that other toward it.</summary>
internal readonly record struct Impact(float Time, Vector2 Normal);

/// <summary>Finds the first meeting of a figure that moves in a straight line with one that stands. An overlap meets at time 0.</summary>
internal static class Sweeps
{
    public static bool Overlap(in Figure one, in Figure other) => Meet(one, Vector2.Zero, other, out _);

    public static bool Meet(in Figure mover, Vector2 motion, in Figure target, out Impact impact)
    {
        if (mover.IsCircle)
        {
            return target.IsCircle
                ? PointMeetsCircle(mover.Centre - target.Centre, motion, mover.Radius + target.Radius, out impact)
                : CircleMeetsBox(mover, motion, target, out impact);
        }

        if (!target.IsCircle)
            return BoxMeetsBox(mover, motion, target, out impact);

        var meets = CircleMeetsBox(target, -motion, mover, out impact);
        impact = impact with { Normal = -impact.Normal };
        return meets;
    }

    private static bool PointMeetsCircle(Vector2 point, Vector2 motion, float radius, out Impact impact)
    {
        impact = default;
        var gap = point.LengthSquared() - radius * radius;
        var time = 0f;
        if (!(gap < 0))
        {
            var approach = -Vector2.Dot(point, motion);
            var discriminant = approach * approach - motion.LengthSquared() * gap;
            if (!(approach > 0 && discriminant > 0))
                return false;

            time = gap / (approach + MathF.Sqrt(discriminant));
            if (time > 1)
                return false;
        }

        var outward = point + motion * time;
        impact = new Impact(time, outward.IsZero() ? Vector2.UnitY : outward.Normalized());
        return true;
    }

    /// <summary>The circle's centre against the box grown by the radius, whose corners are round.</summary>
    private static bool CircleMeetsBox(in Figure circle, Vector2 motion, in Figure box, out Impact impact)
    {
        var (offset, window) = (circle.Centre - box.Centre, new Window());
        impact = default;
        if (!window.Narrow(box.Right, offset, motion, box.Half.X + circle.Radius)
            || !window.Narrow(box.Up, offset, motion, box.Half.Y + circle.Radius))
            return false;

        impact = window.Impact;
        var entry = box.ToOwnAxes(offset + motion * impact.Time);
        if (circle.Radius == 0 || MathF.Abs(entry.X) <= box.Half.X || MathF.Abs(entry.Y) <= box.Half.Y)
            return true;

        var corner = Vector2.CopySign(box.Half, entry).Rotated(box.Right);
        return PointMeetsCircle(offset - corner, motion, circle.Radius, out impact);
    }

    private static bool BoxMeetsBox(in Figure mover, Vector2 motion, in Figure target, out Impact impact)
    {
        var (offset, window) = (mover.Centre - target.Centre, new Window());
        impact = default;
        foreach (var axis in (ReadOnlySpan<Vector2>)[target.Right, target.Up, mover.Right, mover.Up])
        {
            if (!window.Narrow(axis, offset, motion, mover.ReachAlong(axis) + target.ReachAlong(axis)))
                return false;
        }

        impact = window.Impact;
        return true;
    }

    /// <summary>The stretch of the way on which two figures overlap along every axis tried so far.</summary>
    private struct Window()
    {
        private float opens;
        private float closes = 1;
        private float widestGap = float.NegativeInfinity;
        private Vector2 normal;

        public readonly Impact Impact => new(opens, normal);

        /// <summary>False when nothing of the stretch is left.</summary>
        public bool Narrow(Vector2 axis, Vector2 offset, Vector2 motion, float reach)
        {
            if (Vector2.Dot(offset, axis) < 0)
                axis = -axis;
            var (distance, approach) = (Vector2.Dot(offset, axis), -Vector2.Dot(motion, axis));
            var gap = distance - reach;
            if (!(gap < 0 || approach > 0))
                return false;

            // The normal is that of the axis which is crossed last or, in an overlap from the start, of the shallowest one.
            var opening = gap > 0 ? gap / approach : 0;
            if (opening > opens || (opens == 0 && gap > widestGap))
                (opens, widestGap, normal) = (opening, gap, axis);
            if (approach != 0)
                closes = MathF.Min(closes, (approach > 0 ? distance + reach : gap) / approach);
            return opens <= closes;
        }
    }
}
