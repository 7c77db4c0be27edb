using Qorv.Engine.Numbers;

namespace Qorv.Desktop.Rendering;

/// <summary>Moves upright shapes onto whole pixels where that makes them sharper or closes a seam. All else moves smoothly.</summary>
internal static class PixelGrid
{
    /// <summary>Layouts often put an edge on exactly half a pixel, where the two shapes that share it could round apart.</summary>
    private const float RoundingPoint = 0.5137f;

    private const float Tolerance = 1e-4f;

    public static Matrix3x2 Align(in Matrix3x2 transform, Area patch, Raster raster)
    {
        if (Math.Abs(transform.M12) + Math.Abs(transform.M21) > Tolerance)
            return transform;

        var scale = new Vector2(transform.M11, transform.M22);
        var meetsOthers = raster.ReachesEdge || patch != raster.Box;
        if (!meetsOthers && Vector2.DistanceSquared(Vector2.Abs(scale), new Vector2(raster.Scale)) > Tolerance * Tolerance)
            return transform;

        var from = Round(patch.Min * scale + transform.Translation);
        var to = meetsOthers ? Round(patch.Max * scale + transform.Translation) : from + Vector2.CopySign(raster.BoxPixels, scale);
        var aligned = (to - from) / patch.Size;
        return new Matrix3x2(aligned.X, 0, 0, aligned.Y, from.X - patch.X * aligned.X, from.Y - patch.Y * aligned.Y);
    }

    private static Vector2 Round(Vector2 point) => new(MathF.Floor(point.X + RoundingPoint), MathF.Floor(point.Y + RoundingPoint));
}
