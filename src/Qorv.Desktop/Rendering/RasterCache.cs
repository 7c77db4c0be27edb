using Microsoft.Xna.Framework.Graphics;
using Qorv.Desktop.Art;
using Qorv.Engine.Drawing;

namespace Qorv.Desktop.Rendering;

/// <summary>
/// Finds the raster for a draw command. Shapes are painted at steps of the square root of two from the canvas's own scale: the
/// interface gets its exact pixels, and nothing else is stretched, or shrunk so far that it would shimmer.
/// </summary>
internal sealed class RasterCache(GraphicsDevice device, Typeface typeface) : IDisposable
{
    private const float CanvasHeight = 1080;
    private const float StepRatio = 1.4142135f;

    /// <summary>A raster is stretched by up to this much before the next step is taken.</summary>
    private const float Stretch = 1.04f;

    /// <summary>The bounds of a raster's longest side, in pixels.</summary>
    private const float SmallestSide = 8, LargestSide = 4096;

    /// <summary>What is drawn larger than it was made grows no further than this, in canvas units.</summary>
    private const float LargestEnlargedSide = 1100;

    private readonly Dictionary<Sprite, RasterSet> sprites = [];
    private readonly Dictionary<Glyph, RasterSet> glyphs = [];
    private readonly List<RasterSet> painting = [];
    private float canvasScale;

    public Pages Pages { get; } = new(device);

    public Drafts Drafts { get; } = new(device, typeface);

    /// <summary>Whether to wait for every raster, instead of drawing one of another scale while it is painted.</summary>
    public bool IsPatient { get; init; }

    public void BeginFrame(int screenHeight)
    {
        canvasScale = screenHeight / CanvasHeight;
        Pages.BeginFrame(canvasScale);
        Drafts.Collect();
        Collect(wait: false);
    }

    /// <summary>None when there is nothing to draw yet: the raster is then on its way, and <see cref="Collect"/> waits for it.</summary>
    public Raster? Find(in DrawCommand command)
    {
        var set = SetOf(command);
        var scale = set.LastScale = ScaleFor(command, set);
        var raster = set.Nearest(scale);
        if (raster?.Scale == scale)
            return raster;

        var standIn = IsPatient ? null : raster?.Scale >= scale / 3 ? raster : set.Draft ??= Drafts.Of(command);
        if (!set.HasOrders)
            painting.Add(set);
        if (!set.HasOrders || standIn is null)
            set.Order(scale, isAwaited: standIn is null);
        return standIn;
    }

    public void Collect(bool wait)
    {
        foreach (var set in painting)
            set.Collect(Pages, wait);
        painting.RemoveAll(static set => !set.HasOrders);
    }

    public void Dispose()
    {
        Pages.Dispose();
        Drafts.Dispose();
    }

    /// <summary>How many pixels a unit covers. A nine-slice patch goes by its unstretched direction, so all nine share a raster.</summary>
    private static float DrawnScale(in DrawCommand command, RasterSet set)
    {
        var across = new Vector2(command.Transform.M11, command.Transform.M12).Length();
        var up = new Vector2(command.Transform.M21, command.Transform.M22).Length();
        if (command.Sprite is not { } sprite || command.Area == sprite.Bounds || sprite.Borders == default)
            return Math.Min(Math.Max(across, up), 2 * Math.Min(across, up));

        const float Slack = 0.01f;
        var (low, high) = (command.Area.Min - sprite.Bounds.Min, sprite.Bounds.Max - command.Area.Max);
        return low.X < Slack != high.X < Slack ? across
            : low.Y < Slack != high.Y < Slack ? up
            : set.LastScale > 0 ? set.LastScale : Math.Min(across, up);
    }

    private float ScaleFor(in DrawCommand command, RasterSet set)
    {
        var largest = Math.Max(1, LargestEnlargedSide / set.LongestSide) * canvasScale;
        var wanted = Math.Min(Math.Max(DrawnScale(command, set), SmallestSide / set.LongestSide), largest) / Stretch;
        var scale = canvasScale;
        while (scale < wanted)
            scale *= StepRatio;
        while (scale > wanted * StepRatio)
            scale /= StepRatio;
        return Math.Min(scale, LargestSide / set.LongestSide);
    }

    private RasterSet SetOf(in DrawCommand command) => command.Sprite is { } sprite
        ? sprites.TryGetValue(sprite, out var set) ? set : sprites[sprite] = new RasterSet(new SpriteShape(sprite))
        : glyphs.TryGetValue(command.Glyph, out set) ? set : glyphs[command.Glyph] = new RasterSet(new GlyphShape(command.Glyph, typeface));
}
