/*
 * Answers geometric questions about upright rectangles: corners, hits, overlap, intersection and
 * bounds after a transform. The lower and left edges belong to the rectangle, the upper and right
 * ones do not, so neighbours that share an edge neither overlap nor both contain a point on it.
 */
using System.Runtime.CompilerServices;

namespace Qorv.Engine.Numbers;

/// <summary>An upright rectangle, given by its lower left corner and its size; y points up.</summary>
public readonly record struct Area(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => Min + Size / 2;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Area Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Overlaps(Area other) => X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height
        && other.Y < Y + Height && !IsEmpty && !other.IsEmpty;

    /// <summary>
    /// Rectangles that lie apart give a negative size, which IsEmpty reports: X from 0 to 2 against
    /// 5 to 6 gives a width of -3.
    /// </summary>
    public Area Intersection(Area other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest upright rectangle round this one after a transform.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Area Transformed(in Matrix3x2 transform)
    {
        var (x, y) = (X + Width / 2, Y + Height / 2);
        // Absolute factors keep the size positive under turns and mirroring; 4 by 2 turned by 90
        // degrees becomes 2 by 4 round the moved centre.
        var width = MathF.Abs(transform.M11) * Width + MathF.Abs(transform.M21) * Height;
        var height = MathF.Abs(transform.M12) * Width + MathF.Abs(transform.M22) * Height;
        return new Area(
            x * transform.M11 + y * transform.M21 + transform.M31 - width / 2,
            x * transform.M12 + y * transform.M22 + transform.M32 - height / 2,
            width, height);
    }
}
