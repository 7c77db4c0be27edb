/*
 * Measures and outlines characters for layout and painting, from one regular and one bold font
 * that are opened with the object. Both public methods pick a font through FontWith, which turns
 * to the machine's other fonts for a character its own lacks. The gate guards the fonts and the
 * table of widths, so both hold it throughout.
 */
using Qorv.Desktop.Machine;
using Qorv.Engine.Drawing;
using SkiaSharp;

namespace Qorv.Desktop.Art;

/// <summary>The machine's Chinese font: the widths and the outlines of its characters. Any thread may ask.</summary>
public sealed class Typeface : ITextMeasure
{
    /// <summary>The font size at which outlines are given.</summary>
    public const float OutlineSize = 256;

    private const int SampleCharacter = '汉';

    private static readonly string[] Families = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC", "WenQuanYi Micro Hei"];

    private readonly Dictionary<(int, bool), float> advances = [];
    private readonly Lock gate = new();
    private readonly SKFont regularFont = Open(bold: false);
    private readonly SKFont boldFont = Open(bold: true);

    public float Advance(int codePoint, bool bold)
    {
        lock (gate)
        {
            if (!advances.TryGetValue((codePoint, bold), out var advance))
            {
                // Measured at OutlineSize and divided by it, a width is a share of the font size:
                // 128 at size 256 gives 0.5, so 10 units at size 20.
                var font = FontWith(codePoint, bold);
                advance = advances[(codePoint, bold)] = font.GetGlyphWidths([font.GetGlyph(codePoint)])[0] / OutlineSize;
            }

            return advance;
        }
    }

    /// <summary>The outline of a character, y down from the left end of its baseline; none for one that has no outline.</summary>
    public SKPath? Outline(int codePoint, bool bold)
    {
        lock (gate)
        {
            var font = FontWith(codePoint, bold);
            return font.GetGlyphPath(font.GetGlyph(codePoint));
        }
    }

    private static SKFont Open(bool bold)
    {
        // A family counts only if it has the sample character, since a match by name alone does
        // not prove that it can show Chinese.
        var face = Families.Select(family => SKFontManager.Default.MatchFamily(family, StyleOf(bold)))
            .FirstOrDefault(candidate => candidate is not null && Sized(candidate, bold).ContainsGlyph(SampleCharacter));
        return Sized(
            face ?? FaceWith(SampleCharacter, bold)
                ?? throw new StartupException("No Chinese font was found: install Noto Sans CJK (on Debian, the package fonts-noto-cjk)."),
            bold);
    }

    private static SKFontStyle StyleOf(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;

    private static SKTypeface? FaceWith(int codePoint, bool bold) =>
        SKFontManager.Default.MatchCharacter(null, StyleOf(bold), ["zh-CN"], codePoint);

    /// <summary>
    /// Strokes are thickened only when bold is asked for and the face is not bold already, or they
    /// would be thickened twice.
    /// </summary>
    private static SKFont Sized(SKTypeface face, bool bold) =>
        new(face, OutlineSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true, Embolden = bold && !face.IsBold };

    /// <summary>
    /// When no other font has the character either, the usual one is returned, and its glyph 0
    /// stands in.
    /// </summary>
    private SKFont FontWith(int codePoint, bool bold)
    {
        var font = bold ? boldFont : regularFont;
        return font.ContainsGlyph(codePoint) || FaceWith(codePoint, bold) is not { } other ? font : Sized(other, bold);
    }
}
