using System.Runtime.InteropServices;
using Qorv.Engine.Numbers;
using SkiaSharp;

namespace Qorv.Desktop.Art;

/// <summary>A shape painted at one scale: premultiplied RGBA, top row first, outside the managed heap.</summary>
public sealed class Painting : IDisposable
{
    /// <summary>A large painting is split into bands of so many rows, which are painted side by side.</summary>
    private const int BandRows = 256;

    private const uint HalfOpaque = 0x80000000;

    private readonly SKBitmap bitmap;

    public Painting(Shape shape, float scale)
    {
        Box = shape.BoxAt(scale);
        Width = Math.Max(1, (int)MathF.Round(Box.Width * scale));
        Height = Math.Max(1, (int)MathF.Round(Box.Height * scale));
        bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);

        // The first band goes alone, so that a broken file throws its own exception and is read by one thread only.
        PaintBand(shape, 0);
        Parallel.For(1, (Height + BandRows - 1) / BandRows, band => PaintBand(shape, band * BandRows));
        Inked = FindInk();
    }

    /// <summary>What the pixels cover, in the shape's space.</summary>
    public Area Box { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixels that are not clear, with a clear margin of one where the box has room for it.</summary>
    public SKRectI Inked { get; }

    public bool IsBlank => Inked.IsEmpty;

    /// <summary>The drawing is cut off by its box, as a tile is, so it may have to meet a neighbour without a seam.</summary>
    public bool ReachesEdge()
    {
        var reaches = Row(0).ContainsAnyInRange(HalfOpaque, uint.MaxValue) || Row(Height - 1).ContainsAnyInRange(HalfOpaque, uint.MaxValue);
        for (var y = 0; y < Height && !reaches; y++)
            reaches = Row(y)[0] >= HalfOpaque || Row(y)[^1] >= HalfOpaque;
        return reaches;
    }

    public ReadOnlySpan<uint> Row(int y) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).Slice(y * Width, Width);

    public void Dispose() => bitmap.Dispose();

    private void PaintBand(Shape shape, int top)
    {
        var band = bitmap.Info.WithSize(Width, Math.Min(BandRows, Height - top));
        using var surface = SKSurface.Create(band, bitmap.GetPixels() + top * bitmap.RowBytes, bitmap.RowBytes);
        surface.Canvas.Translate(0, -top);
        surface.Canvas.Scale(Width / Box.Width, Height / Box.Height);
        surface.Canvas.Translate(-Box.X, Box.Max.Y);
        shape.Paint(surface.Canvas);
    }

    private SKRectI FindInk()
    {
        var (left, top, right, bottom) = (Width, Height, -1, -1);
        for (var y = 0; y < Height; y++)
        {
            var row = Row(y);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
                (left, top, right, bottom) = (Math.Min(left, first), Math.Min(top, y), Math.Max(right, row.LastIndexOfAnyExcept(0u)), y);
        }

        return right < 0 ? SKRectI.Empty : SKRectI.Intersect(new(left - 1, top - 1, right + 2, bottom + 2), new(0, 0, Width, Height));
    }
}
