using Microsoft.Xna.Framework.Graphics;
using Qorv.Desktop.Art;
using Qorv.Engine.Numbers;
using Point = Microsoft.Xna.Framework.Point;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Qorv.Desktop.Rendering;

/// <summary>The textures that paintings are packed into. Beyond a budget, those that went unused the longest are dropped.</summary>
internal sealed class Pages(GraphicsDevice device) : IDisposable
{
    private const int PageSize = 2048;

    /// <summary>A painting with a longer side than this gets a texture of its own.</summary>
    private const int LargestShared = 768;

    /// <summary>The budget at 1080 lines, about 100 MB. It grows and shrinks with the screen.</summary>
    private const long PixelBudget = 6L * PageSize * PageSize;

    private readonly List<Page> pages = [];
    private readonly uint[] staging = new uint[256 * 1024];
    private long budget = PixelBudget;

    /// <summary>The texture of a dropped shared page, kept beyond the budget for the next one.</summary>
    private Texture2D? spare;

    public long Frame { get; private set; }

    /// <summary>How many pixels all pages have had uploaded, since the program began.</summary>
    public static long Uploaded { get; private set; }

    /// <summary>How long uploading took, the making of new pages included, since the program began.</summary>
    public static TimeSpan Uploading { get; private set; }

    /// <summary>How many pages have been made on new textures, since the program began.</summary>
    public static int Made { get; private set; }

    /// <summary>Some page, for a fill that follows no sprite.</summary>
    public Page Any => pages.Count > 0 ? pages[0] : Add(PageSize, PageSize);

    public void BeginFrame(float screenScale)
    {
        Frame++;
        budget = (long)(PixelBudget * Math.Max(1 / 3f, screenScale * screenScale));
        MakeRoom(0);
    }

    /// <summary>Uploads the inked part of a painting.</summary>
    public Raster Store(Painting painting, float scale)
    {
        var ink = painting.Inked;
        var boxPixels = new Vector2(painting.Width, painting.Height);
        if (painting.IsBlank)
            return new Raster { Scale = scale, Box = painting.Box, BoxPixels = boxPixels };

        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        var (page, corner) = Reserve(ink.Width + 2, ink.Height + 2);
        page.LastUsed = Frame;
        Upload(painting, page.Texture, corner);
        Uploaded += (ink.Width + 2L) * (ink.Height + 2);
        Uploading += System.Diagnostics.Stopwatch.GetElapsedTime(start);

        var pixelsPerUnit = boxPixels / painting.Box.Size * new Vector2(1, -1);
        var boxTopLeft = new Vector2(painting.Box.X, painting.Box.Max.Y);
        return new Raster
        {
            Scale = scale, Box = painting.Box, BoxPixels = boxPixels, Page = page, ReachesEdge = painting.ReachesEdge(),
            Ink = Area.Between(
                boxTopLeft + new Vector2(ink.Left, ink.Bottom) / pixelsPerUnit,
                boxTopLeft + new Vector2(ink.Right, ink.Top) / pixelsPerUnit),
            UvPerUnit = pixelsPerUnit / page.Size,
            UvAtOrigin = (new Vector2(corner.X + 1 - ink.Left, corner.Y + 1 - ink.Top) - boxTopLeft * pixelsPerUnit) / page.Size,
        };
    }

    public void Dispose()
    {
        pages.ForEach(page => page.Texture.Dispose());
        spare?.Dispose();
    }

    private (Page, Point) Reserve(int width, int height)
    {
        var shares = Math.Max(width, height) <= LargestShared;
        for (var i = pages.Count - 1; shares && i >= 0; i--)
        {
            if (pages[i].Reserve(width, height) is { } corner)
                return (pages[i], corner);
        }

        var page = shares ? AddShared() : Add(width, height + Page.WhiteSize);
        return (page, page.Reserve(width, height)!.Value);
    }

    /// <summary>
    /// Drops what the budget wants dropped for a whole page first. A shared page that still takes the pages beyond the budget
    /// is dropped once the screen moves on, and unless a dropped one left its texture it gets a quarter of the pixels: a
    /// software driver clears a new texture in the frame that asks for it.
    /// </summary>
    private Page AddShared()
    {
        var pixels = (long)PageSize * PageSize;
        MakeRoom(pixels);
        foreach (var page in pages)
            pixels += page.Pixels;
        var side = spare is null && pixels > budget ? PageSize / 2 : PageSize;
        return Add(side, side);
    }

    /// <summary>Adds a page. A whole shared one takes the spare texture if there is one: a new texture costs a software driver a frame.</summary>
    private Page Add(int width, int height)
    {
        MakeRoom(width * height);
        Page page;
        if ((width, height) == (PageSize, PageSize) && spare is { } texture)
            (page, spare) = (new Page(texture), null);
        else
            (page, Made) = (new Page(device, width, height), Made + 1);

        pages.Add(page);
        return page;
    }

    /// <summary>Drops pages that are not on the screen, until so many more pixels fit the budget.</summary>
    private void MakeRoom(long pixels)
    {
        while (true)
        {
            var excess = pixels - budget;
            Page? oldest = null;
            foreach (var page in pages)
            {
                excess += page.Pixels;
                if (page.LastUsed < (oldest?.LastUsed ?? Frame - 1))
                    oldest = page;
            }

            if (excess <= 0 || oldest is null)
                return;

            pages.Remove(oldest);
            oldest.IsDropped = true;
            if (spare is null && oldest.Texture.Width == PageSize && oldest.Texture.Height == PageSize)
                spare = oldest.Texture;
            else
                oldest.Texture.Dispose();
        }
    }

    /// <summary>Repeats the outermost pixels once all round, so that filtering never mixes in a neighbour on the page.</summary>
    private void Upload(Painting painting, Texture2D texture, Point corner)
    {
        var ink = painting.Inked;
        var (width, height) = (ink.Width + 2, ink.Height + 2);
        var rowsAtOnce = staging.Length / width;
        for (var top = 0; top < height; top += rowsAtOnce)
        {
            var rows = Math.Min(rowsAtOnce, height - top);
            for (var y = 0; y < rows; y++)
            {
                var from = painting.Row(Math.Clamp(ink.Top + top + y - 1, ink.Top, ink.Bottom - 1))[ink.Left..ink.Right];
                var to = staging.AsSpan(y * width, width);
                from.CopyTo(to[1..]);
                (to[0], to[^1]) = (from[0], from[^1]);
            }

            texture.SetData(0, new Rectangle(corner.X, corner.Y + top, width, rows), staging, 0, width * rows);
        }
    }
}
