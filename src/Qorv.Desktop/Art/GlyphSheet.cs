using Qorv.Engine.Drawing;
using Qorv.Engine.Numbers;
using SkiaSharp;

namespace Qorv.Desktop.Art;

/// <summary>
/// Characters side by side in rows, each in a box that just holds it, so that many are painted and stored as one. Painted at a
/// scale of 1, a unit is a pixel.
/// </summary>
public sealed class GlyphSheet : Shape
{
    /// <summary>A painting with no more rows than this is painted on one thread, and one this wide shares a page.</summary>
    private const int MostRows = 256, MostColumns = 768;

    /// <summary>Clear pixels round each character, so that filtering never mixes in a neighbour.</summary>
    private const int Margin = 1;

    private readonly Typeface typeface;
    private readonly Area box;

    private GlyphSheet(List<(Glyph, Vector2, Area)> placed, Area box, Typeface typeface)
    {
        (Placed, this.box, this.typeface) = (placed, box, typeface);
    }

    /// <summary>Each character, where the origin of its space lies in the sheet's, and its box in its own space.</summary>
    public IReadOnlyList<(Glyph Glyph, Vector2 Origin, Area Box)> Placed { get; }

    /// <summary>Sheets that hold some characters.</summary>
    public static IEnumerable<GlyphSheet> Holding(IEnumerable<Glyph> glyphs, Typeface typeface)
    {
        var placed = new List<(Glyph, Vector2, Area)>();
        var (left, top, rowHeight, width) = (0f, 0f, 0f, 0f);
        foreach (var glyph in glyphs)
        {
            var box = BoxOf(glyph, typeface);
            if (left + box.Width > MostColumns)
                (left, top, rowHeight) = (0, top + rowHeight, 0);
            if (top + box.Height > MostRows && placed.Count > 0)
            {
                yield return new GlyphSheet(placed, new Area(0, -top - rowHeight, width, top + rowHeight), typeface);
                (placed, left, top, rowHeight, width) = ([], 0, 0, 0, 0);
            }

            placed.Add((glyph, new Vector2(left, -top - box.Height) - box.Min, box));
            (left, rowHeight) = (left + box.Width, Math.Max(rowHeight, box.Height));
            width = Math.Max(width, left);
        }

        if (placed.Count > 0)
            yield return new GlyphSheet(placed, new Area(0, -top - rowHeight, width, top + rowHeight), typeface);
    }

    public override Area BoxAt(float scale) => box;

    public override void Paint(SKCanvas canvas)
    {
        foreach (var (glyph, origin, _) in Placed)
        {
            canvas.Save();
            canvas.Translate(origin.X, -origin.Y);
            new GlyphShape(glyph, typeface).Paint(canvas);
            canvas.Restore();
        }
    }

    /// <summary>What a character covers with its outline, in whole pixels of its own space, y up from its baseline.</summary>
    private static Area BoxOf(Glyph glyph, Typeface typeface)
    {
        using var path = typeface.Outline(glyph.CodePoint, glyph.Bold);
        if (path is null || path.IsEmpty)
            return new Area(0, 0, 1, 1);

        var bounds = path.TightBounds;
        var (scale, reach) = (glyph.Size / Typeface.OutlineSize, glyph.Outline + Margin);
        var min = new Vector2(MathF.Floor(bounds.Left * scale - reach), MathF.Floor(-bounds.Bottom * scale - reach));
        var max = new Vector2(MathF.Ceiling(bounds.Right * scale + reach), MathF.Ceiling(-bounds.Top * scale + reach));
        return Area.Between(min, max);
    }
}
