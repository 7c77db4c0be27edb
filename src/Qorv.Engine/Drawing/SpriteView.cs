using System.Runtime.CompilerServices;

namespace Qorv.Engine.Drawing;

/// <summary>Shows a sprite with its pivot on the node. A <see cref="Puppet"/> or <see cref="Keyframes"/> beside it moves it.</summary>
public sealed class SpriteView : WorldVisual
{
    /// <summary>How far past its box a posed figure may reach, as a share of the box.</summary>
    private const float PoseMargin = 0.5f;

    public Sprite? Sprite;
    public Blend Blend;

    /// <summary>The drawn width in the node's own units, stretched about the pivot; none for the sprite's own.</summary>
    public float? Width;

    /// <summary>Fills the width with copies of the sprite, like the links of a chain, instead of stretching it.</summary>
    public bool Repeats;

    protected internal override bool DrawsAnywhere => true;

    /// <summary>A puppet may have to load a rig.</summary>
    protected internal override bool PreparesToDraw => Node.Drawing.Puppet is not null;

    protected internal override void PrepareToDraw() => Node.Drawing.Puppet?.PrepareToDraw();

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        if (Sprite is not { } sprite)
            return;

        var (natural, tint, parts) = (toScreen, Tint, Node.Drawing);
        if (parts.Keys is { IsRunning: true } keys)
        {
            var (motion, fade) = keys.Sample();
            (natural, tint) = (motion * toScreen, tint * fade);
        }

        natural = Scaled(natural, 1 / Sprite.UnitsPerCell, 1 / Sprite.UnitsPerCell);
        var stretch = Width * Sprite.UnitsPerCell / sprite.Bounds.Width ?? 1;
        var transform = Scaled(natural, stretch, 1);
        var margin = sprite.Bounds.Size * PoseMargin;
        if (tint.A <= 0 || !list.Shows(Area.Between(sprite.Bounds.Min - margin, sprite.Bounds.Max + margin), transform))
            return;

        if (Repeats)
            DrawCopies(list, sprite, stretch, natural, tint);
        else if (parts.Puppet?.TryDraw(list, transform, tint, Blend) != true)
            list.Sprite(sprite, transform, tint, Blend);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Matrix3x2 Scaled(in Matrix3x2 matrix, float x, float y) =>
        new(matrix.M11 * x, matrix.M12 * x, matrix.M21 * y, matrix.M22 * y, matrix.M31, matrix.M32);

    private void DrawCopies(DrawList list, Sprite sprite, float copies, in Matrix3x2 transform, Color tint)
    {
        var bounds = sprite.Bounds;
        for (var i = 0; i < copies && float.IsFinite(copies); i++)
        {
            var shift = Matrix3x2.CreateTranslation(bounds.X * (copies - 1) + i * bounds.Width, 0);
            list.Patch(sprite, bounds with { Width = bounds.Width * MathF.Min(1, copies - i) }, shift * transform, tint, Blend);
        }
    }
}
