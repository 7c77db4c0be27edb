/*
 * Tests a plain scroll view and a recycling list with simulated pointer and wheel input. Both
 * tests get their view from View, a box 200 wide and 300 high whose content is pinned to the top.
 * The recycling list makes its cells through Cell.Build, and a test learns what a cell shows by
 * clicking it.
 */
namespace Qorv.Engine.Tests.Ui;

public class ScrollTests
{
    [Fact]
    public void A_drag_scrolls_without_clicking_and_what_is_clipped_cannot_be_hit()
    {
        using var ui = new UiWorld();
        var view = View<ScrollView>(ui);
        view.Content.Node.Add(new ColumnLayout { FitsContent = true });
        List<int> clicks = [];
        var rows = Enumerable.Range(0, 10)
            .Select(i => ui.Box($"row{i}", parent: view.Content.Node).Add(new Button { OnClick = () => clicks.Add(i) }).Node).ToList();
        Assert.Null(Pointer.NodeAt(rows[3].Rect.ScreenArea.Centre));

        ui.Hold(rows[2]);
        ui.MovePointer(rows[2].Rect.ScreenArea.Centre + new Vector2(0, 150));
        Assert.Equal(150, view.Offset, 0.02f);
        ui.ReleasePointer();

        // Ten rows are 1000 high and the view 300, so this long turn stops at 1000 - 300 = 700.
        ui.Send(InputEvent.Wheel(new Vector2(960, 540), -50));
        ui.Run(1);
        Assert.Equal(700, view.Offset);
        ui.Click("row0");
        Assert.Equal([0], clicks);
    }

    [Fact]
    public void A_recycling_list_shows_the_right_items_with_few_cells()
    {
        using var ui = new UiWorld();
        var list = View<RecyclingList>(ui);
        object? clicked = null;
        (list.CellTemplate, list.Columns, list.OnCellClicked) = (new Template("cell", Cell.Build), 2, cell => clicked = ((Cell)cell).Item);
        list.Rebuild();
        Assert.Empty(list.Content.Node.Children);

        Give(100);
        list.Rebuild();
        // The span from 1050 to 1350 touches rows 10 to 13, which takes 4 * 2 = 8 cells; the right
        // cell of row 10 holds item 10 * 2 + 1 = 21.
        list.Offset = 1050;
        Assert.Equal(8, list.Content.Node.Children.Count);
        Assert.Equal(21, TopRight());

        // Eleven items make 6 rows, 600 high, so the offset drops to 300 and row 3 is on top, with
        // item 7 at its right.
        Give(11);
        list.Rebind();
        Assert.Equal(7, TopRight());

        Give(3);
        list.Rebuild();
        Assert.Equal(1, TopRight());
        Assert.Equal(3, list.Content.Node.Children.Count(cell => cell.Active));

        list.Clear();
        Assert.Empty(list.Content.Node.Children);

        void Give(int count) => list.Items = [.. Enumerable.Range(0, count).Cast<object>()];

        // A click that hits nothing would return the previous item, so successive expected values
        // must differ.
        object? TopRight()
        {
            ui.Click(new Vector2(1010, 680));
            return clicked;
        }
    }

    private static T View<T>(UiWorld ui) where T : ScrollView, new()
    {
        var node = ui.Box("view", 200, 300);
        var content = ui.Box("content", 200, parent: node).Rect;
        content.Pin(Anchor.Top);
        return node.Add(new T { Content = content });
    }

    private sealed class Cell : Component, IListCell
    {
        public object? Item { get; private set; }

        public static Node Build()
        {
            var node = new Node("cell");
            node.Add<UiRect>();
            node.Add<Cell>();
            node.Add<Button>();
            return node;
        }

        /// <summary>
        /// Hands over the cell itself, so a click after a rebind reports the item bound last.
        /// </summary>
        public void Join(Action<object>? clicked) => Node.Require<Button>().OnClick = () => clicked?.Invoke(this);

        public void Bind(object item) => Item = item;
    }
}
