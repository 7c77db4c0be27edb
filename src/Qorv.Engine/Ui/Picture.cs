namespace Qorv.Engine.Ui;

/// <summary>A sprite stretched over a rectangle. One that has borders is cut in nine, and keeps its corners.</summary>
public class Picture : Graphic
{
    /// <summary>None draws nothing.</summary>
    public Sprite? Sprite;

    /// <summary>The sprite keeps its shape, as large as fits and centred.</summary>
    public bool KeepAspect;

    /// <summary>Canvas units for each unit of a sprite's borders.</summary>
    public float BorderScale = 1;

    /// <summary>The share of the picture that shows, clockwise from the top.</summary>
    [Authored]
    public float Fill { get; set => field = Maths.ClampToUnit(value); } = 1;

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        var area = Area;
        if (Sprite is not { } sprite || area.IsEmpty || Fill == 0 || Tint.A <= 0)
            return;

        if (KeepAspect)
        {
            var half = sprite.Bounds.Size * MathF.Min(area.Width / sprite.Bounds.Width, area.Height / sprite.Bounds.Height) / 2;
            area = Area.Between(area.Centre - half, area.Centre + half);
        }

        if (Fill < 1)
            list.Sector(sprite, Fill, Onto(sprite.Bounds, area) * toScreen, Tint);
        else if (sprite.Borders == default || KeepAspect)
            list.Sprite(sprite, Onto(sprite.Bounds, area) * toScreen, Tint);
        else
            DrawSliced(list, sprite, area, toScreen);
    }

    private static Matrix3x2 Onto(Area from, Area to) =>
        Matrix3x2.CreateTranslation(-from.Min) * Matrix3x2.CreateScale(to.Size / from.Size) * Matrix3x2.CreateTranslation(to.Min);

    private static Area Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Area.Between(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));

    private void DrawSliced(DrawList list, Sprite sprite, Area area, in Matrix3x2 toScreen)
    {
        var low = new Vector2(sprite.Borders.Left, sprite.Borders.Bottom);
        var high = new Vector2(sprite.Borders.Right, sprite.Borders.Top);

        // Borders shrink evenly with a low rectangle, which keeps round ends round, but only sideways with a narrow one.
        var upright = MathF.Min(BorderScale, area.Height / (low.Y + high.Y));
        var scale = new Vector2(MathF.Min(upright, area.Width / (low.X + high.X)), upright);
        ReadOnlySpan<Vector2> source = [sprite.Bounds.Min, sprite.Bounds.Min + low, sprite.Bounds.Max - high, sprite.Bounds.Max];
        ReadOnlySpan<Vector2> target = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        for (var i = 0; i < 9; i++)
        {
            var (from, to) = (Cell(source, i % 3, i / 3), Cell(target, i % 3, i / 3));
            if (!from.IsEmpty && !to.IsEmpty)
                list.Patch(sprite, from, Onto(from, to) * toScreen, Tint);
        }
    }
}
