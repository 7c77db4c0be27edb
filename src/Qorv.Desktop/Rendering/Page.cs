using Microsoft.Xna.Framework.Graphics;
using Point = Microsoft.Xna.Framework.Point;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Qorv.Desktop.Rendering;

/// <summary>A texture that is filled shelf by shelf. Its first corner is white, so that plain fills need no other texture.</summary>
internal sealed class Page
{
    public const int WhiteSize = 2;

    private readonly List<Rectangle> freeShelves = [];
    private int usedHeight = WhiteSize;

    public Page(GraphicsDevice device, int width, int height)
        : this(new Texture2D(device, width, height))
    {
        uint[] white = [.. Enumerable.Repeat(uint.MaxValue, WhiteSize * WhiteSize)];
        Texture.SetData(0, new Rectangle(0, 0, WhiteSize, WhiteSize), white, 0, white.Length);
    }

    /// <summary>A page on the texture of a dropped one, whose white corner it keeps: nothing is ever stored there.</summary>
    public Page(Texture2D texture)
    {
        Texture = texture;
        Size = new Vector2(texture.Width, texture.Height);
    }

    public Texture2D Texture { get; }

    public Vector2 Size { get; }

    public Vector2 WhiteUv => new Vector2(WhiteSize / 2f) / Size;

    public long Pixels => Texture.Width * Texture.Height;

    /// <summary>Whether the page was given up, and its rasters with it.</summary>
    public bool IsDropped { get; set; }

    /// <summary>The last frame in which something was drawn from the page.</summary>
    public long LastUsed { get; set; }

    /// <summary>Takes a free rectangle and gives its corner; none when there is no room.</summary>
    public Point? Reserve(int width, int height)
    {
        var tallestFit = height + height / 4 + 4;
        var index = freeShelves.FindIndex(shelf => shelf.Width >= width && shelf.Height >= height && shelf.Height <= tallestFit);
        if (index < 0)
        {
            if (width > Texture.Width || usedHeight + height > Texture.Height)
                return null;

            index = freeShelves.Count;
            freeShelves.Add(new Rectangle(0, usedHeight, Texture.Width, height + height / 8));
            freeShelves[index] = Rectangle.Intersect(freeShelves[index], Texture.Bounds);
            usedHeight = freeShelves[index].Bottom;
        }

        var free = freeShelves[index];
        freeShelves[index] = free with { X = free.X + width, Width = free.Width - width };
        return free.Location;
    }
}
