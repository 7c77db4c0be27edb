/*
 * Holds a colour as four floats, multiplies and blends it channel by channel, and reads it from
 * hex text. Parse throws where TryParse returns false, and both build the result through
 * FromBytes. Channels are not clamped; only the factor of Lerp is.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Qorv.Engine.Numbers;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Yellow => new(1, 0.92f, 0.016f);

    /// <summary>
    /// The default value skips the constructor, so alpha is 0 here and not 1.
    /// </summary>
    public static Color Clear => default;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Lerp(Color from, Color to, float factor) => new(
        Maths.Lerp(from.R, to.R, factor), Maths.Lerp(from.G, to.G, factor),
        Maths.Lerp(from.B, to.B, factor), Maths.Lerp(from.A, to.A, factor));

    public static Color Parse(string text) => TryParse(text, out var color) ? color : throw new FormatException($"not a colour: {text}");

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The '#' is checked first, so empty text fails before it is sliced.
        if (text is not ['#', ..] || text.Length is not (7 or 9)
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return false;

        // Six digits carry no alpha, so they move up a byte and get an opaque one: "#ff8000"
        // becomes 0xff8000ff, read as 255, 128, 0, 255.
        if (text.Length == 7)
            bits = bits << 8 | 0xff;
        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }
}
