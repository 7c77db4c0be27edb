using System.Runtime.InteropServices;

namespace Qorv.Engine.Drawing;

public enum DrawKind : byte
{
    /// <summary>The part <see cref="DrawCommand.Area"/> of a sprite.</summary>
    Sprite,

    /// <summary>A sector of a sprite, clockwise from the top about the middle of its box.</summary>
    Sector,

    /// <summary>A rectangle of one colour.</summary>
    Fill,

    /// <summary>One character, with the origin at the left end of its baseline.</summary>
    Glyph,

    /// <summary>Later commands show only within <see cref="DrawCommand.Area"/> of the screen.</summary>
    Clip,
}

public enum Blend : byte { Normal, Additive }

/// <summary>A character at a size. With an outline width it is the character grown by that much, to be drawn under the plain one.</summary>
public readonly record struct Glyph(int CodePoint, float Size, bool Bold, float Outline = 0);

/// <summary>One thing to draw. The transform leads to the screen: pixels from the lower left corner, y up.</summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public Blend Blend;
    public Matrix3x2 Transform;
    public Area Area;
    public Color Color;
    public Sprite? Sprite;
    public Glyph Glyph;

    /// <summary>The share of the full circle that a sector covers.</summary>
    public float Sweep;
}

/// <summary>One frame's picture, back to front: all that a host needs to draw it.</summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> commands = [];
    private readonly Stack<Area> outerClips = new();

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    /// <summary>The part of the screen that is being drawn to.</summary>
    public Area Clip { get; private set; }

    public void Reset(Vector2 screenSize)
    {
        commands.Clear();
        outerClips.Clear();
        Clip = Area.Between(Vector2.Zero, screenSize);
    }

    public void Sprite(Sprite sprite, in Matrix3x2 transform, Color tint, Blend blend = Blend.Normal)
    {
        if (sprite.Pose is { } pose)
            Figure(sprite, pose, transform, tint, blend);
        else
            Patch(sprite, sprite.Bounds, transform, tint, blend);
    }

    /// <summary>Draws the parts of a figure, each moved by its own transform within sprite space.</summary>
    public void Figure(Sprite figure, ReadOnlySpan<Matrix3x2> pose, in Matrix3x2 transform, Color tint, Blend blend = Blend.Normal)
    {
        for (var i = 0; i < pose.Length; i++)
            Patch(figure.Parts[i], figure.Bounds, pose[i] * transform, tint, blend);
    }

    /// <summary>Whether any of an area may fall within the clip after a transform.</summary>
    public bool Shows(Area area, in Matrix3x2 transform) => area.Transformed(transform).Overlaps(Clip);

    /// <summary>Draws the part of a sprite that lies within an area of sprite space.</summary>
    public void Patch(Sprite sprite, Area patch, in Matrix3x2 transform, Color tint, Blend blend = Blend.Normal) =>
        commands.Add(new() { Kind = DrawKind.Sprite, Sprite = sprite, Area = patch, Transform = transform, Color = tint, Blend = blend });

    public void Sector(Sprite sprite, float sweep, in Matrix3x2 transform, Color tint) =>
        commands.Add(new() { Kind = DrawKind.Sector, Sprite = sprite, Area = sprite.Bounds, Sweep = sweep, Transform = transform, Color = tint });

    public void Fill(Area area, in Matrix3x2 transform, Color color) =>
        commands.Add(new() { Kind = DrawKind.Fill, Area = area, Transform = transform, Color = color });

    public void Glyph(Glyph glyph, in Matrix3x2 transform, Color color) =>
        commands.Add(new() { Kind = DrawKind.Glyph, Glyph = glyph, Transform = transform, Color = color });

    /// <summary>Narrows drawing to an area of the screen, until the matching <see cref="PopClip"/>.</summary>
    public void PushClip(Area area)
    {
        outerClips.Push(Clip);
        SetClip(Clip.Intersection(area));
    }

    public void PopClip() => SetClip(outerClips.Pop());

    /// <summary>Multiplies the colours of the commands from an index on.</summary>
    internal void Shade(int first, Color shade)
    {
        foreach (ref var command in CollectionsMarshal.AsSpan(commands)[first..])
            command.Color *= shade;
    }

    private void SetClip(Area area)
    {
        Clip = area;
        commands.Add(new() { Kind = DrawKind.Clip, Area = area });
    }
}
