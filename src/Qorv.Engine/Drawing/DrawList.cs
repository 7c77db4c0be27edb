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
    private readonly Stack<Area> outerClips = new();
    private DrawCommand[] commands = new DrawCommand[256];
    private int count;

    public ReadOnlySpan<DrawCommand> Commands => commands.AsSpan(0, count);

    /// <summary>The part of the screen that is being drawn to.</summary>
    public Area Clip { get; private set; }

    public void Reset(Vector2 screenSize)
    {
        count = 0;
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
        Add(DrawKind.Sprite, sprite, patch, transform, tint).Blend = blend;

    public void Sector(Sprite sprite, float sweep, in Matrix3x2 transform, Color tint) =>
        Add(DrawKind.Sector, sprite, sprite.Bounds, transform, tint).Sweep = sweep;

    public void Fill(Area area, in Matrix3x2 transform, Color color) => Add(DrawKind.Fill, null, area, transform, color);

    public void Glyph(Glyph glyph, in Matrix3x2 transform, Color color) =>
        Add(DrawKind.Glyph, null, default, transform, color).Glyph = glyph;

    /// <summary>Narrows drawing to an area of the screen, until the matching <see cref="PopClip"/>.</summary>
    public void PushClip(Area area)
    {
        outerClips.Push(Clip);
        SetClip(Clip.Intersection(area));
    }

    public void PopClip() => SetClip(outerClips.Pop());

    /// <summary>Empties the list to hold a piece of another's picture, drawn within that one's present clip.</summary>
    internal void BeginPiece(Area clip)
    {
        count = 0;
        outerClips.Clear();
        Clip = clip;
    }

    /// <summary>Makes room at the end for so many commands, and gives where it begins: <see cref="Place"/> fills it.</summary>
    internal int Extend(int more)
    {
        if (count + more > commands.Length)
            Array.Resize(ref commands, Math.Max(2 * commands.Length, count + more));
        count += more;
        return count - more;
    }

    /// <summary>Puts what a piece holds, in its order, into room that <see cref="Extend"/> made.</summary>
    internal void Place(DrawList piece, int at) => piece.Commands.CopyTo(commands.AsSpan(at, piece.count));

    /// <summary>Multiplies the colours of the commands from an index on.</summary>
    internal void Shade(int first, Color shade)
    {
        foreach (ref var command in commands.AsSpan(first..count))
            command.Color *= shade;
    }

    private void SetClip(Area area)
    {
        Clip = area;
        Add(DrawKind.Clip, null, area, default, default);
    }

    /// <summary>Writes a command in its place, which is much quicker than copying one there.</summary>
    private ref DrawCommand Add(DrawKind kind, Sprite? sprite, in Area area, in Matrix3x2 transform, in Color color)
    {
        if (count == commands.Length)
            Array.Resize(ref commands, 2 * count);

        ref var command = ref commands[count++];
        (command.Kind, command.Sprite, command.Area, command.Transform, command.Color) = (kind, sprite, area, transform, color);
        (command.Blend, command.Glyph, command.Sweep) = (Blend.Normal, default, 0);
        return ref command;
    }
}
