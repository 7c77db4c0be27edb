using System.Runtime.CompilerServices;

namespace Qorv.Engine.Numbers;

/// <summary>Interpolation and angles. Angles are degrees, counter-clockwise from +x; factors are clamped to 0..1.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    /// <summary>Clamps to 0..1; NaN gives 0.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float ClampToUnit(float value) => value > 0 ? value < 1 ? value : 1 : 0;

    public static float Lerp(float from, float to, float factor) => from + (to - from) * ClampToUnit(factor);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float factor) => from + (to - from) * ClampToUnit(factor);

    /// <summary>Interpolates between two angles the short way round.</summary>
    public static float LerpAngle(float from, float to, float factor) => from + WrapAngle(to - from) * ClampToUnit(factor);

    /// <summary>The same angle within -180..180.</summary>
    public static float WrapAngle(float degrees) => MathF.IEEERemainder(degrees, 360);

    /// <summary>The unit vector that points along an angle; exact on the axes.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }

    /// <summary>Rounds to the nearest integer, halves to the even one.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);
}
