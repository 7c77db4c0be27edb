namespace Qorv.Engine.Physics;

/// <summary>The painted cells of the node's tile map, as one wall without seams. The node may be moved, but not turned or scaled.</summary>
public sealed class TileShape : Shape
{
    /// <summary>So deep inside a wall the search for its nearest face is given up.</summary>
    private const int DeepestSearch = 8;

    /// <summary>A flight along a face, give or take rounding, does not head into it.</summary>
    private const float Tolerance = 1e-4f;

    private static readonly Vector2 HalfCell = new(0.5f);
    private static readonly Vector2[] Sides = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    private readonly List<bool> cells = [];
    private (TileMap? Map, int Version) copied;
    private (int Left, int Bottom, int Width, int Height) extent;
    private Vector2 origin;
    private Area painted;

    /// <summary>Catches up with the map: where it lies and, if a tile has changed, its cells.</summary>
    internal void Refresh()
    {
        var map = Node.Get<TileMap>();
        origin = Node.Position;
        if (copied == (map, map?.Version ?? 0))
            return;

        (copied, painted) = ((map, map?.Version ?? 0), map?.Bounds ?? default);
        extent = ((int)painted.X, (int)painted.Y, (int)painted.Width, (int)painted.Height);
        cells.Clear();
        for (var i = 0; i < extent.Width * extent.Height; i++)
            cells.Add(map!.Has(extent.Left + i % extent.Width, extent.Bottom + i / extent.Width));
    }

    internal bool Overlaps(in Figure figure) => Meet(figure, Vector2.Zero, headOnOnly: false, out _, out _);

    /// <summary>The first meeting of a figure with the wall; on request, only with a face that it is heading into.</summary>
    internal bool Meet(Figure figure, Vector2 motion, bool headOnOnly, out Impact first, out Vector2 point)
    {
        figure = figure.Moved(-origin);
        var (min, max) = figure.BoundsAlong(motion);
        (min, max) = (Vector2.MaxNative(min, painted.Min), Vector2.MinNative(max, painted.Max));
        (first, point) = (new Impact(float.PositiveInfinity, default), default);
        var leastDistance = float.PositiveInfinity;
        if (!float.IsFinite(figure.Centre.X + figure.Centre.Y))
            return false;

        for (var y = Maths.FloorToInt(min.Y); y <= max.Y; y++)
        {
            for (var x = Maths.FloorToInt(min.X); x <= max.X; x++)
            {
                if (!IsWall(x, y))
                    continue;

                var cell = Figure.Box(new Vector2(x, y) + HalfCell, HalfCell, Vector2.UnitX);
                if (!Sweeps.Meet(figure, motion, cell, out var impact) || impact.Time > first.Time)
                    continue;

                var centre = figure.Centre + motion * impact.Time;
                var nearest = cell.Nearest(centre);
                var distance = Vector2.DistanceSquared(centre, nearest);
                if (impact.Time == first.Time && distance >= leastDistance)
                    continue;

                var normal = WithoutSeams(x, y, impact.Time > 0 ? impact.Normal : centre - nearest);
                if (normal == Vector2.Zero)
                    normal = headOnOnly && !IsWall(centre) ? Vector2.Zero : WayOut(nearest, cell.Centre, motion);
                if (!headOnOnly || Vector2.Dot(normal, motion.Normalized()) < -Tolerance)
                    (first, point, leastDistance) = (new Impact(impact.Time, normal), nearest + origin, distance);
            }
        }

        return first.Time <= 1;
    }

    internal override float? Meet(Vector2 rayOrigin, Vector2 direction, float length)
    {
        Refresh();
        var start = rayOrigin - origin;
        length = MathF.Min(length, Vector2.Distance(start, painted.Centre) + painted.Size.Length());
        var (x, y) = (Maths.FloorToInt(start.X), Maths.FloorToInt(start.Y));
        for (var distance = 0f; distance <= length;)
        {
            if (IsWall(x, y))
                return distance;

            var (acrossX, acrossY) = (ToNextCell(start.X, direction.X, x), ToNextCell(start.Y, direction.Y, y));
            distance = MathF.Min(acrossX, acrossY);
            if (acrossX < acrossY)
                x += MathF.Sign(direction.X);
            else
                y += MathF.Sign(direction.Y);
        }

        return null;
    }

    private static float ToNextCell(float start, float direction, int cell) =>
        direction == 0 ? float.PositiveInfinity : (cell + (direction > 0 ? 1 : 0) - start) / direction;

    private bool IsWall(int x, int y)
    {
        (x, y) = (x - extent.Left, y - extent.Bottom);
        return (uint)x < extent.Width && (uint)y < extent.Height && cells[y * extent.Width + x];
    }

    private bool IsWall(Vector2 point) => IsWall(Maths.FloorToInt(point.X), Maths.FloorToInt(point.Y));

    /// <summary>A cell's normal without the parts that point into its neighbours; zero when nothing is left.</summary>
    private Vector2 WithoutSeams(int x, int y, Vector2 normal) => new Vector2(
        IsWall(x + MathF.Sign(normal.X), y) ? 0 : normal.X,
        IsWall(x, y + MathF.Sign(normal.Y)) ? 0 : normal.Y).Normalized();

    /// <summary>The normal of the face that is nearest to a point within a wall cell.</summary>
    private Vector2 WayOut(Vector2 point, Vector2 cellCentre, Vector2 motion)
    {
        var (best, leastDepth) = (motion.IsZero() ? Vector2.UnitY : -motion.Normalized(), float.PositiveInfinity);
        foreach (var side in Sides)
        {
            var cells = 1;
            while (cells < DeepestSearch && IsWall(cellCentre + side * cells))
                cells++;
            var depth = cells - Vector2.Dot(point - cellCentre, side);
            if (cells < DeepestSearch && depth < leastDepth)
                (best, leastDepth) = (side, depth);
        }

        return best;
    }
}
