namespace Qorv.Engine.Numbers;

/// <summary>Vector operations that never give NaN.</summary>
public static class Vectors
{
    private const float ZeroLengthSquared = 1e-10f;

    public static bool IsZero(this Vector2 vector) => vector.LengthSquared() < ZeroLengthSquared;

    public static bool IsNear(this Vector2 vector, Vector2 other) => (vector - other).IsZero();

    /// <summary>The vector at length 1; zero stays zero.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.IsZero() ? Vector2.Zero : vector / vector.Length();

    /// <summary>The signed angle from +x, in degrees; 0 for zero.</summary>
    public static float Angle(this Vector2 vector) => vector.IsZero() ? 0 : MathF.Atan2(vector.Y, vector.X) * Maths.RadiansToDegrees;

    /// <summary>The signed angle that turns this vector onto the other, in degrees; 0 when either is zero.</summary>
    public static float AngleTo(this Vector2 from, Vector2 to) =>
        from.IsZero() || to.IsZero() ? 0 : MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)) * Maths.RadiansToDegrees;

    public static Vector2 Rotated(this Vector2 vector, float degrees) => vector.Rotated(Maths.Direction(degrees));

    /// <summary>The vector turned by the angle of a unit vector.</summary>
    public static Vector2 Rotated(this Vector2 vector, Vector2 turn) =>
        new(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);

    /// <summary>The vector, shortened to a length when it is longer.</summary>
    public static Vector2 Limited(this Vector2 vector, float length) =>
        vector.LengthSquared() > length * length ? vector.Normalized() * length : vector;
}
