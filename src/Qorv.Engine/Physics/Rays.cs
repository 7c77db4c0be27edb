namespace Qorv.Engine.Physics;

/// <summary>Where a ray first met a shape.</summary>
public readonly record struct RayHit(Shape Shape, Vector2 Point, float Distance);

/// <summary>Looks along straight lines, at the shapes as they are this very moment.</summary>
public static class Rays
{
    /// <summary>Longer rays are cut to this, which keeps their arithmetic finite.</summary>
    private const float LongestRay = 1e5f;

    /// <summary>
    /// The nearest shape on the layers of a mask (see <see cref="Layers.Mask(int)"/>), triggers excepted. A ray that starts
    /// inside a shape hits it at distance 0; one without a direction hits nothing.
    /// </summary>
    public static RayHit? Cast(Vector2 origin, Vector2 direction, float length, int layerMask)
    {
        (direction, length) = (direction.Normalized(), MathF.Min(length, LongestRay));
        if (direction == Vector2.Zero || !(length >= 0) || !float.IsFinite(origin.X + origin.Y + direction.X))
            return null;

        RayHit? nearest = null;
        foreach (var wall in World.Current.Contacts.Walls)
            Try(wall);
        foreach (var mover in World.Current.Contacts.Movers)
            Try(mover);
        return nearest;

        void Try(Shape shape)
        {
            if ((Layers.Mask(shape.Layer) & layerMask) != 0 && !shape.IsTrigger && shape.Meet(origin, direction, length) is { } distance)
                (nearest, length) = (new RayHit(shape, origin + direction * distance, distance), distance);
        }
    }
}
