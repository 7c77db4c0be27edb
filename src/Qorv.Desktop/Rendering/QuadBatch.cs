using Microsoft.Xna.Framework.Graphics;
using Qorv.Desktop.Window;
using Qorv.Engine.Numbers;
using Blend = Qorv.Engine.Drawing.Blend;
using Xna = Microsoft.Xna.Framework;

namespace Qorv.Desktop.Rendering;

/// <summary>A corner of a quad: a screen point (y up), a premultiplied colour and a point of the page.</summary>
internal readonly record struct Corner(Vector2 Point, uint Tint, Vector2 Uv)
{
    public static readonly VertexDeclaration Layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    /// <summary>A premultiplied colour that covers nothing only adds its light, so both blends share one state and one batch.</summary>
    public static uint Pack(Color color, Blend blend)
    {
        var straight = Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);
        var bytes = (straight with { W = blend == Blend.Additive ? 0 : 1 }) * (straight.W * 255) + new Vector4(0.5f);
        return (uint)((int)bytes.X | (int)bytes.Y << 8 | (int)bytes.Z << 16 | (int)bytes.W << 24);
    }
}

/// <summary>
/// Gathers quads and draws them in as few calls as it can, one page to a call. A quad joins the last call of its page unless
/// a later call draws where it goes, so that what overlaps is still drawn in the order given; quads that do not overlap may
/// be drawn in any order, and look the same. A change of clip draws all that was gathered, and so do so many quads in a row.
/// </summary>
internal sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    private const int MostQuadsInCall = 4096;

    /// <summary>
    /// After so many quads, those gathered are drawn and the driver is told to start on them. A software driver fills pixels
    /// on threads of its own, but only once it is told to: otherwise it fills a crowded picture only while the window shows it,
    /// after all of it has been gathered.
    /// </summary>
    private const int QuadsInPart = 2048;

    /// <summary>Overlaps are judged by squares of so many pixels: two quads in one square are taken to overlap.</summary>
    private const int SquareSide = 32;

    private static readonly short[] Indices =
        [.. from quad in Enumerable.Range(0, MostQuadsInCall) from corner in (int[])[0, 1, 2, 0, 2, 3] select (short)(4 * quad + corner)];

    private readonly SpriteEffect effect = new(device);
    private readonly RasterizerState bothFacesClipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly List<Page> calls = [];
    private readonly Dictionary<Page, int> lastCallOf = [];
    private Corner[] gathered = new Corner[4 * MostQuadsInCall];
    private Corner[] ordered = new Corner[4 * MostQuadsInCall];
    private int[] callOfQuad = new int[MostQuadsInCall];

    /// <summary>Where each call's quads begin among the ordered ones, and where the next of them goes.</summary>
    private int[] starts = new int[64], ends = new int[64];

    /// <summary>For each square of the picture, the last call that draws in it; -1 for none.</summary>
    private int[] lastCallIn = [];

    private int columns, rows;
    private Xna.Rectangle picture;
    private int count;

    /// <summary>How many calls of the device the batches have made, since the program began.</summary>
    public static long Calls { get; private set; }

    public void Begin(Xna.Rectangle pictureInTarget)
    {
        picture = pictureInTarget;
        (columns, rows) = (SquaresAlong(picture.Width), SquaresAlong(picture.Height));
        if (lastCallIn.Length < columns * rows)
            lastCallIn = new int[columns * rows];
        Array.Fill(lastCallIn, -1);

        device.Viewport = new Viewport(picture);
        device.ScissorRectangle = picture;
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = bothFacesClipped;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.TransformMatrix = Xna.Matrix.CreateScale(1, -1, 1) * Xna.Matrix.CreateTranslation(0, picture.Height, 0);
        effect.CurrentTechnique.Passes[0].Apply();
    }

    public void Clip(Area area)
    {
        Flush();
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(Vector2.Max(area.Min, area.Max)));
        var wanted = new Xna.Rectangle(picture.X + (int)min.X, picture.Bottom - (int)max.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
        device.ScissorRectangle = Xna.Rectangle.Intersect(wanted, picture);
    }

    /// <summary>Adds a quad drawn from a page, its corners in order round it.</summary>
    public void Add(Page page, ReadOnlySpan<Corner> quad)
    {
        var (squares, latest) = Squares(quad);
        var call = lastCallOf.TryGetValue(page, out var last) && last >= latest ? last : NewCall(page);
        Gather(quad, squares, call);
    }

    /// <summary>Adds a quad of one colour, which any page can draw with its white corner.</summary>
    /// <param name="pages">Gives a page when none is drawn from yet.</param>
    public void AddFill(ReadOnlySpan<Corner> quad, Pages pages)
    {
        var (squares, latest) = Squares(quad);
        var call = calls.Count > 0 ? Math.Max(latest, 0) : NewCall(pages.Any);
        var page = calls[call];
        page.LastUsed = pages.Frame;
        Span<Corner> white = stackalloc Corner[4];
        for (var i = 0; i < 4; i++)
            white[i] = quad[i] with { Uv = page.WhiteUv };
        Gather(white, squares, call);
    }

    /// <summary>Draws all that was gathered, a call for each page in turn.</summary>
    public void Flush()
    {
        if (count == 0)
            return;

        if (starts.Length <= calls.Count)
            (starts, ends) = (new int[2 * calls.Count], new int[2 * calls.Count]);
        starts.AsSpan(0, calls.Count + 1).Clear();
        for (var quad = 0; quad < count; quad++)
            starts[callOfQuad[quad] + 1]++;
        for (var call = 0; call < calls.Count; call++)
            starts[call + 1] += starts[call];

        starts.AsSpan(0, calls.Count).CopyTo(ends);
        for (var quad = 0; quad < count; quad++)
            gathered.AsSpan(4 * quad, 4).CopyTo(ordered.AsSpan(4 * ends[callOfQuad[quad]]++, 4));

        for (var call = 0; call < calls.Count; call++)
        {
            // The device binds a texture only when it is not the one that it set last, but a texture that is made while the
            // first unit is active takes its place there: a page made since the last call would be drawn from in its stead.
            device.Textures[0] = null;
            device.Textures[0] = calls[call].Texture;
            for (var first = starts[call]; first < ends[call]; first += MostQuadsInCall)
            {
                var quads = Math.Min(MostQuadsInCall, ends[call] - first);
                device.DrawUserIndexedPrimitives(
                    PrimitiveType.TriangleList, ordered, 4 * first, 4 * quads, Indices, 0, 2 * quads, Corner.Layout);
                Calls++;
            }
        }

        count = 0;
        calls.Clear();
        lastCallOf.Clear();
        Array.Fill(lastCallIn, -1);
    }

    public void Dispose()
    {
        effect.Dispose();
        bothFacesClipped.Dispose();
    }

    private static int SquaresAlong(int pixels) => Math.Max(1, (pixels + SquareSide - 1) / SquareSide);

    private int NewCall(Page page)
    {
        calls.Add(page);
        return lastCallOf[page] = calls.Count - 1;
    }

    /// <summary>The squares of the picture that a quad's corners span, and the last call that draws in any of them.</summary>
    private (Xna.Rectangle Squares, int Latest) Squares(ReadOnlySpan<Corner> quad)
    {
        var (min, max) = (quad[0].Point, quad[0].Point);
        for (var i = 1; i < 4; i++)
            (min, max) = (Vector2.Min(min, quad[i].Point), Vector2.Max(max, quad[i].Point));

        var (left, bottom) = (Square(min.X, columns), Square(min.Y, rows));
        var (right, top) = (Square(max.X, columns), Square(max.Y, rows));
        var latest = -1;
        for (var y = bottom; y <= top; y++)
        {
            foreach (var call in lastCallIn.AsSpan(y * columns + left, right - left + 1))
                latest = Math.Max(latest, call);
        }

        return (new Xna.Rectangle(left, bottom, right - left + 1, top - bottom + 1), latest);

        static int Square(float pixels, int squares) => Math.Clamp((int)MathF.Floor(pixels / SquareSide), 0, squares - 1);
    }

    private void Gather(ReadOnlySpan<Corner> quad, Xna.Rectangle squares, int call)
    {
        if (count == callOfQuad.Length)
        {
            Array.Resize(ref callOfQuad, 2 * count);
            Array.Resize(ref gathered, 8 * count);
            Array.Resize(ref ordered, 8 * count);
        }

        quad.CopyTo(gathered.AsSpan(4 * count, 4));
        callOfQuad[count++] = call;
        for (var y = squares.Top; y < squares.Bottom; y++)
            lastCallIn.AsSpan(y * columns + squares.Left, squares.Width).Fill(call);

        if (count >= QuadsInPart)
        {
            Flush();
            Sdl.FlushGraphics();
        }
    }
}
