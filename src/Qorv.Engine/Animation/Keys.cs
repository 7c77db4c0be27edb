using System.Runtime.CompilerServices;

namespace Qorv.Engine.Animation;

/// <summary>Reads lists of values that are spread evenly over a span of time, which runs from 0 to 1.</summary>
internal static class Keys
{
    /// <summary>A smooth curve through the values that never overshoots them. Two values give a straight line.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float At(this float[] keys, float time, float fallback = 0) =>
        keys.Length > 1 ? CurveAt(keys, time) : keys is [var only] ? only : fallback;

    /// <summary>White for an empty list.</summary>
    public static Color At(this Color[] keys, float time)
    {
        if (keys.Length < 2)
            return keys is [var only] ? only : Color.White;

        var (index, t) = Locate(keys.Length, time);
        return Color.Lerp(keys[index], keys[index + 1], t);
    }

    private static float CurveAt(float[] keys, float time)
    {
        var (index, t) = Locate(keys.Length, time);
        var rise = keys[index + 1] - keys[index];
        if (rise == 0 || keys.Length == 2)
            return keys[index] + t * rise;

        var (leaving, arriving) = (Slope(keys, index), Slope(keys, index + 1));
        return keys[index] + t * (leaving + t * (3 * rise - 2 * leaving - arriving + t * (leaving + arriving - 2 * rise)));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (int Index, float Share) Locate(int count, float time)
    {
        var place = Maths.ClampToUnit(time) * (count - 1);
        var index = Math.Min((int)place, count - 2);
        return (index, place - index);
    }

    /// <summary>A curve that ends where it began is taken to go round, so that a loop has no kink.</summary>
    private static float Slope(float[] keys, int index)
    {
        var (first, last) = (keys[1] - keys[0], keys[^1] - keys[^2]);
        var closed = keys[0] == keys[^1];
        var before = index > 0 ? keys[index] - keys[index - 1] : closed ? last : first;
        var after = index < keys.Length - 1 ? keys[index + 1] - keys[index] : closed ? first : last;
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }
}
