using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Qorv.Desktop.Window;

/// <summary>The largest 16:9 picture in the middle of a window.</summary>
public readonly struct Letterbox
{
    public Letterbox(int windowWidth, int windowHeight)
    {
        var width = Math.Max(1, Math.Min(windowWidth, (windowHeight * 16 + 4) / 9));
        var height = Math.Max(1, Math.Min(windowHeight, (windowWidth * 9 + 8) / 16));
        Picture = new Rectangle((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>In the window's pixels, y down.</summary>
    public Rectangle Picture { get; }

    public Vector2 Size => new(Picture.Width, Picture.Height);

    /// <summary>The screen point of the middle of a window pixel.</summary>
    public Vector2 ToScreen(int x, int y) => new(x + 0.5f - Picture.X, Picture.Bottom - y - 0.5f);
}
