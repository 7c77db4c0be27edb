namespace Qorv.Engine.Ui;

/// <summary>A component on the root of a <see cref="RecyclingList"/>'s cell.</summary>
public interface IListCell
{
    /// <summary>Called once, when the list makes the cell, with the list's click callback.</summary>
    void Join(Action<object>? clicked);

    /// <summary>Called whenever the cell is to show an item.</summary>
    void Bind(object item);
}

/// <summary>An upright scroll view over a grid of items, which makes only the cells that can be seen and reuses them.</summary>
public sealed class RecyclingList : ScrollView
{
    public Template CellTemplate = null!;

    public Vector2 CellSize = new(100);

    public Vector2 Spacing;

    /// <summary>Kept free above the first row and below the last.</summary>
    public float Padding;

    public int Columns = 1;

    /// <summary>Handed to each cell when it is made.</summary>
    public Action<object>? OnCellClicked;

    private readonly List<(Node Node, int Index)> cells = [];
    private IReadOnlyList<object> shown = [];

    /// <summary>What <see cref="Rebuild"/> and <see cref="Rebind"/> will show.</summary>
    public IReadOnlyList<object> Items { get; set; } = [];

    private Vector2 Pitch => CellSize + Spacing;

    /// <summary>Shows the items from the top.</summary>
    public void Rebuild() => Show(offset: 0);

    /// <summary>Binds the cells anew, and keeps the position as far as the number of items allows.</summary>
    public void Rebind() => Show(Offset);

    /// <summary>Drops all cells.</summary>
    public void Clear()
    {
        foreach (var (node, _) in cells)
            node.Destroy();
        cells.Clear();
        shown = [];
        Content.Size = Content.Size with { Y = 0 };
        Offset = 0;
    }

    private protected override void MoveTo(float offset)
    {
        base.MoveTo(offset);
        var capacity = (Maths.CeilToInt(Node.Rect.Height / Pitch.Y) + 1) * Columns;
        var first = (int)(MathF.Max(Offset - Padding, 0) / Pitch.Y) * Columns;
        while (cells.Count < Math.Min(capacity, shown.Count))
            cells.Add((MakeCell(), -1));

        // An item always takes the same cell, so that scrolling binds only the row that comes into view.
        first = Math.Clamp(first, 0, Math.Max(shown.Count - cells.Count, 0));
        for (var index = first; index < first + cells.Count; index++)
            Fill(index % cells.Count, index);
    }

    private void Show(float offset)
    {
        shown = [.. Items];
        for (var i = 0; i < cells.Count; i++)
            cells[i] = (cells[i].Node, -1);
        var rows = (shown.Count + Columns - 1) / Columns;
        Content.Size = Content.Size with { Y = rows * Pitch.Y - Spacing.Y + 2 * Padding };
        Offset = offset;
    }

    private Node MakeCell()
    {
        var node = CellTemplate.Create(Content.Node);
        node.Rect.AnchorMin = node.Rect.AnchorMax = Anchor.Top;
        node.Rect.Pivot = Anchor.Centre;
        node.Get<IListCell>()?.Join(OnCellClicked);
        return node;
    }

    private void Fill(int slot, int index)
    {
        var node = cells[slot].Node;
        if (cells[slot].Index == index)
            return;

        cells[slot] = (node, index);
        node.Active = index < shown.Count;
        if (!node.Active)
            return;

        var place = new Vector2(index % Columns - (Columns - 1) / 2f, -(index / Columns));
        node.Rect.AnchoredPosition = place * Pitch - new Vector2(0, Padding + CellSize.Y / 2);
        if (node.Get<IListCell>() is { } cell)
            Guard.Run((cell, item: shown[index]), static call => call.cell.Bind(call.item));
    }
}
