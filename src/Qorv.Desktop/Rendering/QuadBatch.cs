using Microsoft.Xna.Framework.Graphics;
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

/// <summary>Gathers quads and draws them in one call for as long as the page and the clip stay the same.</summary>
internal sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    private const int Capacity = 4096;

    private static readonly short[] Indices =
        [.. from quad in Enumerable.Range(0, Capacity) from corner in (int[])[0, 1, 2, 0, 2, 3] select (short)(4 * quad + corner)];

    private readonly Corner[] corners = new Corner[4 * Capacity];
    private readonly SpriteEffect effect = new(device);
    private readonly RasterizerState bothFacesClipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private Xna.Rectangle picture;
    private int count;

    /// <summary>The page of the last quad.</summary>
    public Page? Page { get; private set; }

    public void Begin(Xna.Rectangle pictureInTarget)
    {
        (picture, Page) = (pictureInTarget, null);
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

    /// <summary>Room for the four corners of the next quad, in order round it.</summary>
    public Span<Corner> Next(Page page)
    {
        if (page != Page || count == Capacity)
        {
            Flush();
            Page = page;
        }

        return corners.AsSpan(4 * count++, 4);
    }

    public void Flush()
    {
        if (count == 0)
            return;

        device.Textures[0] = Page!.Texture;
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, corners, 0, 4 * count, Indices, 0, 2 * count, Corner.Layout);
        count = 0;
    }

    public void Dispose()
    {
        effect.Dispose();
        bothFacesClipped.Dispose();
    }
}
