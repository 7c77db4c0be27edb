namespace Qorv.Game.Framework;

// Rows, columns, grids, and the same within a scroll view. Their children need a size; they ignore their own place.
public static partial class Kit
{
    /// <summary>Keeps badges and swollen cards clear of a scroll view's edge.</summary>
    private const float ScrollPadding = 20;

    /// <summary>A row as wide as its children.</summary>
    public static RowLayout Row(this Component parent, float height, float spacing = 24) =>
        parent.Box("Row", 0, height).Node.Add(new RowLayout { Spacing = spacing, FitsContent = true });

    /// <summary>A column as high as its children.</summary>
    public static ColumnLayout Column(this Component parent, float width, float spacing = 16) =>
        parent.Box("Column", width, 0).Node.Add(new ColumnLayout { Spacing = spacing, FitsContent = true });

    /// <summary>A grid as wide as its columns and as high as its children need.</summary>
    public static GridLayout Grid(this Component parent, int columns, float cellWidth, float cellHeight, float spacing = 20) =>
        parent.Box("Grid", columns * (cellWidth + spacing) - spacing, 0).Node.Add(
            new GridLayout { Columns = columns, CellSize = new(cellWidth, cellHeight), Spacing = new(spacing), FitsContent = true });

    /// <summary>Scrolls a column; children go into its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView ScrollColumn(this Component parent, float width, float height, float spacing = 16) =>
        parent.Scroll(new ScrollView(), width, height, new ColumnLayout { Spacing = spacing });

    /// <summary>Scrolls a row sideways; children go into its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView ScrollRow(this Component parent, float width, float height, float spacing = 24) =>
        parent.Scroll(new ScrollView { Sideways = true }, width, height, new RowLayout { Spacing = spacing });

    /// <summary>Scrolls a grid of as many columns as fit; children go into its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView ScrollGrid(
        this Component parent, float width, float height, float cellWidth, float cellHeight, float spacing = 20) =>
        parent.Scroll(new ScrollView(), width, height, new GridLayout { CellSize = new(cellWidth, cellHeight), Spacing = new(spacing) });

    /// <summary>A recycling list with as many columns of a template as fit.</summary>
    public static RecyclingList CellList(this Component parent, float width, float height, string cellTemplate, float spacing = 20)
    {
        var template = Content.Require<Template>(cellTemplate);
        var cell = template.Root.Rect.Size;
        var list = new RecyclingList
        {
            CellTemplate = template, CellSize = cell, Spacing = new Vector2(spacing), Padding = ScrollPadding,
            Columns = Math.Max((int)((width - 2 * ScrollPadding + spacing) / (cell.X + spacing)), 1),
        };
        return parent.Scroll(list, width, height, layout: null);
    }

    private static T Scroll<T>(this Component parent, T view, float width, float height, Layout? layout) where T : ScrollView
    {
        parent.Box("Scroll", width, height).Node.Add(view);
        var content = view.Content = view.Box("Content", 0, 0).At(view.Sideways ? Anchor.Left : Anchor.Top);
        (content.AnchorMin, content.AnchorMax) = view.Sideways ? (Anchor.BottomLeft, Anchor.TopLeft) : (Anchor.TopLeft, Anchor.TopRight);
        if (layout is not null)
            content.Node.Add(layout).Set(it => (it.FitsContent, it.Padding) = (true, new Vector2(ScrollPadding)));
        var thumb = view.Image("rounded", 0, 0).Named("Thumb").Tinted(Theme.Lilac with { A = 0.85f });
        thumb.BorderScale = 0.2f;
        thumb.Node.Add(new ScrollThumb { View = view });
        return view;
    }
}
