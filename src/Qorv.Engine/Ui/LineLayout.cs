namespace Qorv.Engine.Ui;

/// <summary>Children one after the other along an axis.</summary>
public abstract class LineLayout : Layout
{
    /// <summary>The gap between neighbours; it may be negative.</summary>
    public float Spacing;

    /// <summary>Room to spare is shared out evenly, half on either side of each child.</summary>
    public bool Spreads;

    private protected override float ContentLength
    {
        get
        {
            var length = Spacing * Math.Max(Members.Count - 1, 0);
            foreach (var member in Members)
                length += member.Length(Axis);
            return length;
        }
    }

    private protected override void Arrange(Area room)
    {
        var isRow = Axis == 0;
        var spare = room.Size[Axis] - ContentLength;
        var share = Spreads && spare > 0 ? spare / Members.Count : 0;
        var along = share > 0 ? share / 2 : spare * (isRow ? Alignment.X : 1 - Alignment.Y);
        foreach (var member in Members)
        {
            var size = member.Size;
            var corner = room.Min + (room.Size - size) * Alignment;
            corner[Axis] = isRow ? room.X + along : room.Max.Y - along - size.Y;
            member.Slot = corner + size * member.Pivot;
            along += size[Axis] + Spacing + share;
        }
    }
}

/// <summary>Children from left to right.</summary>
public sealed class RowLayout : LineLayout
{
    private protected override int Axis => 0;
}

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    private protected override int Axis => 1;
}
