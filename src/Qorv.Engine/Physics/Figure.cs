using System.Runtime.CompilerServices;

namespace Qorv.Engine.Physics;

/// <summary>A circle or a turned box in the world. A circle has no half size, and a box no radius.</summary>
internal readonly record struct Figure(Vector2 Centre, Vector2 Half, Vector2 Right, float Radius)
{
    public bool IsCircle => Half == Vector2.Zero;

    public Vector2 Up => new(-Right.Y, Right.X);

    /// <summary>Half the size of the upright rectangle round the figure.</summary>
    public Vector2 Reach => IsCircle ? new Vector2(Radius) : Vector2.Abs(Right) * Half.X + Vector2.Abs(Up) * Half.Y;

    public static Figure Circle(Vector2 centre, float radius) => new(centre, Vector2.Zero, Vector2.UnitX, radius);

    public static Figure Box(Vector2 centre, Vector2 half, Vector2 right) => new(centre, half, right, 0);

    public Figure Moved(Vector2 offset) => this with { Centre = Centre + offset };

    /// <summary>The corners of the upright rectangle round all that the figure covers on a way.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (Vector2 Min, Vector2 Max) BoundsAlong(Vector2 motion)
    {
        var reach = Reach + Vector2.Abs(motion) / 2;
        var middle = Centre + motion / 2;
        return (middle - reach, middle + reach);
    }

    public Vector2 ToOwnAxes(Vector2 direction) => new(Vector2.Dot(direction, Right), Vector2.Dot(direction, Up));

    /// <summary>How far a box reaches from its centre along a unit axis.</summary>
    public float ReachAlong(Vector2 axis) => Vector2.Dot(Vector2.Abs(ToOwnAxes(axis)), Half);

    /// <summary>The point of the figure that lies nearest to another.</summary>
    public Vector2 Nearest(Vector2 point) =>
        Centre + (IsCircle ? (point - Centre).Limited(Radius) : Vector2.Clamp(ToOwnAxes(point - Centre), -Half, Half).Rotated(Right));
}
