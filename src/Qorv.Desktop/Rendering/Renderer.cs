using System.Reflection;
using Microsoft.Xna.Framework.Graphics;
using Qorv.Desktop.Art;
using Qorv.Engine.Assets;
using Qorv.Engine.Drawing;
using Qorv.Engine.Numbers;
using Xna = Microsoft.Xna.Framework;

namespace Qorv.Desktop.Rendering;

/// <summary>Draws a draw list with the graphics device.</summary>
/// <param name="patient">Waits for every shape at its proper sharpness, as a still picture should.</param>
public sealed class Renderer(GraphicsDevice device, Typeface typeface, bool patient = false) : IDisposable
{
    private readonly RasterCache rasters = new(device, typeface) { IsPatient = patient };
    private readonly QuadBatch batch = new(device);

    internal Drafts Drafts => rasters.Drafts;

    /// <summary>How long the renderers have waited for paintings that nothing could stand in for, since the program began.</summary>
    internal static TimeSpan Waited { get; private set; }

    /// <summary>How long the renderers have taken to draw, waits included, since the program began.</summary>
    internal static TimeSpan Drawing { get; private set; }

    /// <summary>How long the window has taken to show the pictures once drawn, since the program began.</summary>
    internal static TimeSpan Showing { get; set; }

    /// <summary>Starts on the <see cref="Drafts"/> of the art in some files, and of the characters in their texts and some code.</summary>
    public void DraftAhead(ContentFiles files, IEnumerable<Assembly> code) => rasters.Drafts.Begin(files, code);

    /// <summary>Draws into a rectangle of the device's target, and blacks out the rest.</summary>
    public void Draw(DrawList list, Xna.Rectangle picture)
    {
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        rasters.BeginFrame(picture.Height);
        device.ScissorRectangle = device.Viewport.Bounds;
        device.RasterizerState = RasterizerState.CullNone;
        device.Clear(Xna.Color.Black);
        batch.Begin(picture);

        var clip = new Area(0, 0, picture.Width, picture.Height);
        var commands = list.Commands;
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            if (command.Kind == DrawKind.Clip)
                batch.Clip(clip = command.Area);
            else if (!Shows(command, clip))
                continue;
            else if (command.Kind == DrawKind.Fill)
                DrawFill(command);
            else if ((rasters.Find(command) ?? PaintMissing(commands[i..], clip)) is { Page: not null } raster)
                DrawShape(command, raster);
        }

        batch.Flush();
        Drawing += System.Diagnostics.Stopwatch.GetElapsedTime(start);
    }

    public void Dispose()
    {
        batch.Dispose();
        rasters.Dispose();
    }

    private static bool Shows(in DrawCommand command, Area clip)
    {
        var covered = (command.Kind == DrawKind.Glyph ? GlyphShape.Reach(command.Glyph) : command.Area).Transformed(command.Transform);
        var shown = covered.Intersection(clip);
        return command.Color.A > 0 && shown.Width > 0 && shown.Height > 0 && float.IsFinite(covered.Width + covered.Height);
    }

    /// <summary>Paints side by side all that the rest of the frame lacks, and gives the raster of its first command.</summary>
    private Raster? PaintMissing(ReadOnlySpan<DrawCommand> rest, Area clip)
    {
        foreach (ref readonly var command in rest)
        {
            if (command.Kind == DrawKind.Clip)
                clip = command.Area;
            else if (command.Kind != DrawKind.Fill && Shows(command, clip))
                rasters.Find(command);
        }

        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        rasters.Collect(wait: true);
        Waited += System.Diagnostics.Stopwatch.GetElapsedTime(start);
        return rasters.Find(rest[0]);
    }

    private void DrawFill(in DrawCommand command)
    {
        Span<Corner> quad = stackalloc Corner[4];
        Corners(quad, command.Area, command.Transform, Corner.Pack(command.Color, command.Blend), default, default);
        batch.AddFill(quad, rasters.Pages);
    }

    private void DrawShape(in DrawCommand command, Raster raster)
    {
        raster.Page!.LastUsed = rasters.Pages.Frame;
        var tint = Corner.Pack(command.Color, command.Blend);
        var patch = command.Kind == DrawKind.Glyph ? raster.Box : command.Area;
        var transform = PixelGrid.Align(command.Transform, patch, raster);
        var inked = patch.Intersection(raster.Ink);
        if (command.Kind == DrawKind.Sector)
            AddSector(raster, command.Sweep, transform, tint);
        else if (!inked.IsEmpty)
            AddQuad(raster.Page, inked, transform, tint, raster.UvAt(inked.Min), raster.UvAt(inked.Max));
    }

    private void AddQuad(Page page, Area area, in Matrix3x2 transform, uint tint, Vector2 minUv, Vector2 maxUv)
    {
        Span<Corner> quad = stackalloc Corner[4];
        Corners(quad, area, transform, tint, minUv, maxUv);
        batch.Add(page, quad);
    }

    private static void Corners(Span<Corner> quad, Area area, in Matrix3x2 transform, uint tint, Vector2 minUv, Vector2 maxUv)
    {
        var origin = Vector2.Transform(area.Min, transform);
        var across = new Vector2(transform.M11, transform.M12) * area.Width;
        var up = new Vector2(transform.M21, transform.M22) * area.Height;
        quad[0] = new Corner(origin, tint, minUv);
        quad[1] = new Corner(origin + across, tint, new Vector2(maxUv.X, minUv.Y));
        quad[2] = new Corner(origin + across + up, tint, maxUv);
        quad[3] = new Corner(origin + up, tint, new Vector2(minUv.X, maxUv.Y));
    }

    private void AddSector(Raster raster, float sweep, in Matrix3x2 transform, uint tint)
    {
        Span<Vector2> outline = stackalloc Vector2[Sectors.MostCorners];
        Span<Corner> quad = stackalloc Corner[4];
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var corners = Sectors.Quarter(raster.Box, raster.Ink, sweep, quarter, outline);
            for (var first = 1; first + 1 < corners; first += 2)
            {
                for (var i = 0; i < 4; i++)
                {
                    var point = outline[i == 0 ? 0 : Math.Min(first + i - 1, corners - 1)];
                    quad[i] = new Corner(Vector2.Transform(point, transform), tint, raster.UvAt(point));
                }

                batch.Add(raster.Page!, quad);
            }
        }
    }
}
