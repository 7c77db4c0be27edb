using Qorv.Desktop.Rendering;
using SkiaSharp;

namespace Qorv.Dev.Pictures;

/// <summary>Pictures of a headless world, from the real renderer. No display is needed.</summary>
public static class Screenshots
{
    public static readonly Vector2 UsualSize = new(1280, 720);

    /// <summary>What a headless game measures text with: the same estimate on every machine, until <see cref="UseRealFont"/>.</summary>
    public static ITextMeasure TextMeasure { get; private set; } = new EstimatedTextMeasure();

    /// <summary>Call it before starting a world that is to be pictured.</summary>
    public static void UseRealFont() => TextMeasure = Offscreen.Typeface;

    /// <summary>Saves the present frame of the current world as a PNG.</summary>
    public static void Save(string file, Vector2? size = null)
    {
        var (display, list) = (World.Current.Display, new DrawList());
        var ownSize = display.Size;
        display.Size = size ?? UsualSize;
        try
        {
            World.Current.Draw(list);
            Save(file, list, display.Size);
        }
        finally
        {
            display.Size = ownSize;
        }
    }

    public static void Save(string file, DrawList list, Vector2 size)
    {
        using var bitmap = Offscreen.Render(list, size);
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.AsSpan());
    }
}
