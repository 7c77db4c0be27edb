/*
 * Turns a finished draw list into sprites once, then replays them through a SpriteBatch as often
 * as asked. The constructor gathers the rasters, then splits the commands into runs, one for each
 * clip rectangle; PieceOf finds the part of a texture that a command shows, and Place puts it in
 * the batch's terms. Draw only walks the stored runs, so none of that work falls into it. The
 * pieces point at textures of the raster cache, which therefore has to live until Dispose.
 */
using Microsoft.Xna.Framework.Graphics;
using Qorv.Desktop.Rendering;
using Xna = Microsoft.Xna.Framework;

namespace Qorv.Dev.Bench;

/// <summary>The yardstick of drawing: one picture, worked out beforehand, handed sprite by sprite to a plain sprite batch.</summary>
internal sealed class BareBatch : IDisposable
{
    private readonly List<(Xna.Rectangle Clip, List<Piece> Pieces)> runs = [];
    /// <summary>
    /// A mirrored sprite gets a negative scale, which turns its corners the other way round; with
    /// culling on it would vanish.
    /// </summary>
    private readonly RasterizerState bothFacesClipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly RasterCache rasters;
    private readonly SpriteBatch batch;
    private readonly int height;

    public BareBatch(GraphicsDevice device, DrawList list, Xna.Rectangle screen)
    {
        (batch, height) = (new SpriteBatch(device), screen.Height);
        rasters = new RasterCache(device, Offscreen.Typeface) { IsPatient = true };
        rasters.BeginFrame(height);
        foreach (var command in list.Commands)
        {
            if (command.Kind is not (DrawKind.Clip or DrawKind.Fill))
                rasters.Find(command);
        }

        // The first pass only asks for rasters. They have to be finished before the second pass,
        // since PieceOf drops a command whose raster has no page yet.
        rasters.Collect(wait: true);
        // The opening run covers the screen, so that commands ahead of the first clip have a run
        // to join.
        runs.Add((screen, []));
        foreach (var command in list.Commands)
        {
            var area = command.Area;
            // Areas count y upward and the scissor downward: at a height of 720, an area whose top
            // is at 700 starts at 20.
            if (command.Kind == DrawKind.Clip)
                runs.Add((new Xna.Rectangle((int)area.X, height - (int)area.Max.Y, (int)area.Width, (int)area.Height), []));
            else if (command.Color.A > 0 && PieceOf(command) is { } piece)
                runs[^1].Pieces.Add(piece);
        }
    }

    public int Count => runs.Sum(run => run.Pieces.Count);

    public void Draw()
    {
        // This state has no scissor test, so the clip of the last run does not bound the clear.
        batch.GraphicsDevice.RasterizerState = RasterizerState.CullNone;
        batch.GraphicsDevice.Clear(Xna.Color.Black);
        foreach (var (clip, pieces) in runs)
        {
            // Sprites are sent to the device at End, under the scissor set then, so each clip
            // needs a batch of its own.
            batch.GraphicsDevice.ScissorRectangle = clip;
            batch.Begin(rasterizerState: bothFacesClipped);
            foreach (var (texture, source, corner, angle, scale, tint) in pieces)
                batch.Draw(texture, corner, source, tint, angle, Xna.Vector2.Zero, scale, SpriteEffects.None, 0);
            batch.End();
        }
    }

    public void Dispose()
    {
        batch.Dispose();
        rasters.Dispose();
        bothFacesClipped.Dispose();
    }

    private Piece? PieceOf(in DrawCommand command)
    {
        if (command.Kind == DrawKind.Fill)
            return Place(command, command.Area, rasters.Pages.Any, Vector2.One, Vector2.Zero);
        if (rasters.Find(command) is not { Page: { } page } raster)
            return null;

        var ink = command.Kind == DrawKind.Glyph ? raster.Ink : command.Area.Intersection(raster.Ink);
        // The top of the ink is its largest y, so the top left corner pairs X with Max.Y.
        var (topLeft, bottomRight) = (raster.UvAt(new(ink.X, ink.Max.Y)) * page.Size, raster.UvAt(new(ink.Max.X, ink.Y)) * page.Size);
        return ink.IsEmpty ? null : Place(command, ink, page, Vector2.Round(bottomRight - topLeft), Vector2.Round(topLeft));
    }

    /// <summary>The batch counts y downward, and turns a sprite about its top left corner.</summary>
    private Piece Place(in DrawCommand command, Area area, Page page, Vector2 sourceSize, Vector2 sourceCorner)
    {
        // At least one pixel, or the division for the scale below could be by zero.
        sourceSize = Vector2.Max(sourceSize, Vector2.One);
        var transform = command.Transform * new Matrix3x2(1, 0, 0, -1, 0, height);
        var across = Vector2.TransformNormal(new Vector2(area.Width, 0), transform);
        var down = Vector2.TransformNormal(new Vector2(0, -area.Height), transform);
        // The height is the part of the down edge at right angles to the across edge, so a slant
        // is lost. An edge 40 long from 20 source pixels gives a scale of 2.
        var scale = new Vector2(across.Length(), Vector2.Dot(down, across.Normalized().Rotated(Vector2.UnitY))) / sourceSize;
        return new Piece(
            page.Texture, new Xna.Rectangle((int)sourceCorner.X, (int)sourceCorner.Y, (int)sourceSize.X, (int)sourceSize.Y),
            Vector2.Transform(new Vector2(area.X, area.Max.Y), transform), across.Angle() * Maths.DegreesToRadians, scale,
            new Xna.Color(Corner.Pack(command.Color, command.Blend)));
    }

    private readonly record struct Piece(
        Texture2D Texture, Xna.Rectangle Source, Xna.Vector2 Corner, float Angle, Xna.Vector2 Scale, Xna.Color Tint);
}
