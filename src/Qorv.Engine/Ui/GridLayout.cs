namespace Qorv.Engine.Ui;

/// <summary>Children in equal cells, row by row from the top, each in the middle of its cell.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize = new(100);

    public Vector2 Spacing;

    /// <summary>0 for as many as fit.</summary>
    public int Columns;

    /// <summary>Fewer children than one row holds are aligned by themselves, not as the start of a full row.</summary>
    public bool ShrinksToFew;

    private protected override int Axis => 1;

    private protected override float ContentLength => MathF.Max(Extent(ColumnCount).Y, 0);

    private Vector2 Pitch => CellSize + Spacing;

    private int ColumnCount => Columns > 0 ? Columns : Math.Max((int)((Node.Rect.Length(0) - 2 * Padding.X + Spacing.X) / Pitch.X), 1);

    private protected override void Arrange(Area room)
    {
        var columns = ShrinksToFew ? Math.Clamp(Members.Count, 1, ColumnCount) : ColumnCount;
        var extent = Extent(columns);
        var corner = room.Min + (room.Size - extent) * Alignment;
        var first = corner + new Vector2(CellSize.X / 2, extent.Y - CellSize.Y / 2);
        for (var i = 0; i < Members.Count; i++)
        {
            var member = Members[i];
            member.Slot = first + new Vector2(i % columns, -(i / columns)) * Pitch + (member.Pivot - Anchor.Centre) * member.Size;
        }
    }

    private Vector2 Extent(int columns) => new Vector2(columns, (Members.Count + columns - 1) / columns) * Pitch - Spacing;
}
