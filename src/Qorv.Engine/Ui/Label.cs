namespace Qorv.Engine.Ui;

/// <summary>Text in a rectangle, which wraps and then shrinks until it fits. It reads tags like &lt;color=#rrggbb&gt;.</summary>
public class Label : Graphic
{
    private const float SmallestSize = 8;
    private const float ShrinkStep = 0.95f;
    private const float BaselineDrop = 0.88f;
    private const float Slack = 0.01f;
    private const float CaretWidth = 0.08f;

    public Font Font = Font.Bold;

    /// <summary>The size when there is room.</summary>
    public float FontSize = 32;

    /// <summary>From one baseline to the next, in shares of the size.</summary>
    public float LineSpacing = 1.35f;

    /// <summary>Where the text lies in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment = Anchor.Centre;

    /// <summary>How far the outline reaches out of the characters at the full size; 0 for none.</summary>
    public float Outline;

    public Color OutlineColor = Color.Black;

    public bool Wraps = true;

    /// <summary>Off, tags show as they stand.</summary>
    public bool ReadsTags = true;

    private readonly TextBlock block = new();
    private (string Text, Font Font, float FontSize, float LineSpacing, Vector2 Room, bool Wraps, bool ReadsTags) typeset;
    private float size;

    [Authored]
    public virtual string Text { get; set; } = "";

    /// <summary>The size that the text is drawn at.</summary>
    public float FittedSize
    {
        get
        {
            Typeset(Area.Size);
            return size;
        }
    }

    /// <summary>The width and height of the text as it is drawn, which may be less than the rectangle's.</summary>
    public Vector2 TextSize
    {
        get
        {
            Typeset(Area.Size);
            return new Vector2(block.Width * size, BlockHeight);
        }
    }

    /// <summary>The number of characters before a text field's caret; none while it does not show.</summary>
    internal int? Caret { get; set; }

    private float BlockHeight => size * (1 + (block.Lines.Length - 1) * LineSpacing);

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        var area = Area;
        Typeset(area.Size);
        if (Tint.A <= 0)
            return;

        // Every outline comes before any fill, or it would cut into the neighbouring character.
        if (Outline > 0)
            DrawLetters(list, toScreen, area, MathF.Ceiling(Outline * size / FontSize * 2) / 2);
        DrawLetters(list, toScreen, area, outline: 0);
    }

    /// <summary>A side of the room that is 0 sets no limit.</summary>
    private void Typeset(Vector2 room)
    {
        var wanted = (Text ?? "", Font ?? Font.Bold, FontSize, LineSpacing, room, Wraps, ReadsTags);
        if (wanted == typeset)
            return;

        typeset = wanted;
        block.Read(typeset.Text, typeset.Font.IsBold, ReadsTags);
        var (width, height) = (room.X > 0 ? room.X + Slack : float.MaxValue, room.Y > 0 ? room.Y + Slack : float.MaxValue);
        for (size = FontSize; ; size = MathF.Floor(size * ShrinkStep))
        {
            block.Break(Wraps ? width / size : float.MaxValue);
            if (size <= SmallestSize || (block.Width * size <= width && BlockHeight <= height))
                return;
        }
    }

    private void DrawLetters(DrawList list, in Matrix3x2 toScreen, Area area, float outline)
    {
        var baseline = area.Y + (area.Height - BlockHeight) * Alignment.Y + BlockHeight - size * BaselineDrop;
        foreach (var line in block.Lines)
        {
            var pen = new Vector2(area.X + (area.Width - line.Width * size) * Alignment.X, baseline);
            for (var i = line.Start; i <= line.End; i++)
            {
                if (i == Caret && outline == 0)
                    list.Fill(new Area(pen.X, pen.Y - size * (1 - BaselineDrop), size * CaretWidth, size), toScreen, Tint);
                if (i == line.End)
                    break;

                var letter = block.Letters[i];
                var colour = outline > 0 ? OutlineColor : letter.Colour ?? Tint with { A = 1 };
                if (letter.CodePoint != ' ')
                {
                    var glyph = new Glyph(letter.CodePoint, size, typeset.Font.IsBold, outline);
                    list.Glyph(glyph, Matrix3x2.CreateTranslation(pen) * toScreen, colour with { A = colour.A * Tint.A });
                }

                pen.X += letter.Advance * size;
            }

            baseline -= size * LineSpacing;
        }
    }
}
