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

    public bool Overlaps(Area other) => !Intersection(other).IsEmpty;

    public Area Intersection(Area other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest upright rectangle round this one after a transform.</summary>
    public Area Transformed(in Matrix3x2 transform)
    {
        var centre = Vector2.Transform(Centre, transform);
        var reach = (Vector2.Abs(new Vector2(transform.M11, transform.M12)) * Width
            + Vector2.Abs(new Vector2(transform.M21, transform.M22)) * Height) / 2;
        return Between(centre - reach, centre + reach);
    }
}
