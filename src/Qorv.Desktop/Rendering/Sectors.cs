using Qorv.Engine.Numbers;

namespace Qorv.Desktop.Rendering;

/// <summary>The geometry of a radial fill, which runs clockwise from the top about the middle of a box.</summary>
internal static class Sectors
{
    public const int MostCorners = 5;

    /// <summary>Writes the convex outline of the ink that the sector covers in one quarter, and gives its number of corners.</summary>
    public static int Quarter(Area box, Area ink, float sweep, int quarter, Span<Vector2> outline)
    {
        var farCorner = new Vector2(quarter < 2 ? box.Max.X : box.X, quarter is 0 or 3 ? box.Max.Y : box.Y);
        var area = Area.Between(Vector2.Min(box.Centre, farCorner), Vector2.Max(box.Centre, farCorner)).Intersection(ink);
        if (area.IsEmpty || !(sweep * 4 > quarter))
            return 0;

        var (sine, cosine) = float.SinCosPi(Math.Min(sweep * 4, quarter + 1) / 2);
        var behindHand = new Vector2(-cosine, sine);
        ReadOnlySpan<Vector2> corners = [area.Min, new(area.Max.X, area.Y), area.Max, new(area.X, area.Max.Y)];
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            var (fromDepth, toDepth) = (Vector2.Dot(from - box.Centre, behindHand), Vector2.Dot(to - box.Centre, behindHand));
            if (fromDepth >= 0)
                outline[count++] = from;
            if (fromDepth * toDepth < 0)
                outline[count++] = Vector2.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }

        return count;
    }
}
