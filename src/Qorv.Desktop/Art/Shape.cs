using Qorv.Engine.Drawing;
using Qorv.Engine.Numbers;
using SkiaSharp;

namespace Qorv.Desktop.Art;

/// <summary>Vector art that can be painted at any scale, on any thread.</summary>
public abstract class Shape
{
    /// <summary>What is painted at a scale (pixels to a unit), in the shape's own space, y up.</summary>
    public abstract Area BoxAt(float scale);

    /// <summary>Paints on a canvas whose space is the shape's own, with y down.</summary>
    public abstract void Paint(SKCanvas canvas);
}

/// <summary>A sprite, or one part of a figure.</summary>
public sealed class SpriteShape(Sprite sprite) : Shape
{
    public override Area BoxAt(float scale) => sprite.Bounds;

    public override void Paint(SKCanvas canvas)
    {
        canvas.Translate(sprite.Bounds.X - sprite.Box.X, -sprite.Bounds.Max.Y - sprite.Box.Y);
        if (SvgPictures.Of(sprite) is { } picture)
            canvas.DrawPicture(picture);
    }
}

/// <summary>A character in white, to be tinted.</summary>
public sealed class GlyphShape(Glyph glyph, Typeface typeface) : Shape
{
    /// <summary>A box that holds any character of that size and outline.</summary>
    public static Area Reach(Glyph glyph) => Area.Between(
        new Vector2(-0.25f, -0.4f) * glyph.Size - new Vector2(glyph.Outline),
        new Vector2(1.25f, 1.1f) * glyph.Size + new Vector2(glyph.Outline));

    /// <summary>Whole pixels from the origin, so that a character and its outline share one grid and all share one baseline.</summary>
    public override Area BoxAt(float scale)
    {
        var reach = Reach(glyph);
        return Area.Between(Vector2.Round(reach.Min * scale) / scale, Vector2.Round(reach.Max * scale) / scale);
    }

    public override void Paint(SKCanvas canvas)
    {
        using var path = typeface.Outline(glyph.CodePoint, glyph.Bold);
        if (path is null)
            return;

        var scale = glyph.Size / Typeface.OutlineSize;
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Scale(scale);
        canvas.DrawPath(path, paint);
        if (glyph.Outline > 0)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * glyph.Outline / scale);
            canvas.DrawPath(path, paint);
        }
    }
}
