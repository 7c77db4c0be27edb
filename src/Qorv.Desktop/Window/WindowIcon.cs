using Qorv.Desktop.Art;
using Qorv.Engine.Assets;
using Qorv.Engine.Drawing;

namespace Qorv.Desktop.Window;

/// <summary>Straight, not premultiplied, RGBA, top row first.</summary>
internal readonly record struct IconPixels(uint[] Pixels, int Width, int Height);

/// <summary>The game's own picture for the title bar, the task bar and the window switcher, painted from its art.</summary>
internal static class WindowIcon
{
    /// <summary>An atlas of one file, and the sprite's name in it.</summary>
    public const string SpritePath = "Art/Icon:window";

    /// <summary>Pixels on the longer side: task bars scale it down, and few show more.</summary>
    public const int Side = 128;

    /// <summary>None where the art has no icon.</summary>
    public static IconPixels? Paint(ContentFiles files)
    {
        var (atlasPath, name) = (SpritePath[..SpritePath.IndexOf(':')], SpritePath[(SpritePath.IndexOf(':') + 1)..]);
        var atlas = atlasPath + Atlas.Extension;
        if (!files.Exists(atlas) || Atlas.ReadFile(files, atlas).FirstOrDefault(sprite => sprite.Name == name) is not { } sprite)
            return null;

        using var painting = new Painting(new SpriteShape(sprite), Side / Math.Max(sprite.Box.Width, sprite.Box.Height));
        var pixels = new uint[painting.Width * painting.Height];
        for (var y = 0; y < painting.Height; y++)
        {
            var row = painting.Row(y);
            for (var x = 0; x < row.Length; x++)
                pixels[y * painting.Width + x] = Unpremultiplied(row[x]);
        }

        return new IconPixels(pixels, painting.Width, painting.Height);
    }

    /// <summary>RGBA in the order of the bytes, so alpha is the highest byte.</summary>
    public static uint Unpremultiplied(uint pixel)
    {
        var alpha = pixel >> 24;
        if (alpha == 0)
            return 0;
        if (alpha == 255)
            return pixel;

        var straight = alpha << 24;
        for (var shift = 0; shift < 24; shift += 8)
            straight |= Math.Min(255, (((pixel >> shift) & 0xFF) * 255 + alpha / 2) / alpha) << shift;
        return straight;
    }
}
