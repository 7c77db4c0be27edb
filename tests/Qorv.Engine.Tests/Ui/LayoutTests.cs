/*
 * Builds small interfaces in a UiWorld and compares sizes, places and draw commands with values
 * worked out by hand. The canvas is 1920 by 1080 units with its origin in the centre and y
 * pointing up, and boxes are centred unless placed elsewhere. Several tests read the layout
 * without a step in between, so it must be up to date whenever it is asked for.
 */
using static Qorv.Engine.Tests.Ui.UiWorld;

namespace Qorv.Engine.Tests.Ui;

public class LayoutTests
{
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(3840, 2160)]
    public void A_pinned_rectangle_agrees_with_screen_and_camera_at_every_size(int width, int height)
    {
        using var ui = new UiWorld();
        var box = ui.Box("box", 200, 100);
        box.Rect.Pin(Anchor.TopRight, new Vector2(-20, -30));
        ui.World.Display.Size = new Vector2(width, height);
        ui.Step();

        // The pin leaves the corner at 1920 - 20 and 1080 - 30. Screen places scale with the
        // height: at 1280 by 720 it is near (1267, 700). Seen from the root's centre it stays at
        // (940, 510).
        var corner = new Vector2(1900, 1050) * height / 1080;
        AssertNear(corner, box.Rect.ScreenArea.Max);
        AssertNear(corner, ui.Camera.WorldToScreen(box.Position));
        AssertNear(box.Position, box.Rect.ScreenToWorld(corner));
        AssertNear(new Vector2(940, 510), ui.Root.Rect.ScreenToLocal(corner));
    }

    [Fact]
    public void Sizes_and_places_are_right_at_once_after_a_change_of_parent()
    {
        using var ui = new UiWorld();
        var sheet = Scene.Add(new Node("sheet"));
        sheet.Rect.Stretch(left: 10, top: 20, right: 30, bottom: 40);
        Assert.Equal(new Vector2(1880, 1020), sheet.Rect.Size);

        // The plain node in between has no size set, so the sheet must measure itself against the
        // holder: 400 - 10 - 30 wide and 200 - 20 - 40 high. The holder's lower left corner is
        // (760, 440), which the left and bottom margins move to (770, 480).
        sheet.SetParent(ui.Box("holder", 400, 200).AddChild("plain"));
        Assert.Equal(new Vector2(360, 140), sheet.Rect.Size);
        AssertNear(new Vector2(770, 480), sheet.Rect.ScreenArea.Min);
    }

    /// <summary>
    /// The free width is shared equally among the active cards, which gives a pitch of (1920 +
    /// spacing) / count. For four cards that is (1920 - 775) / 4 = 286.25, so the first stands at
    /// -1.5 * 286.25. Inactive cards must not count, or the rest would be off centre.
    /// </summary>
    [Theory]
    [InlineData(4, -775, 286.25f)]
    [InlineData(3, -1000, 306.667f)]
    [InlineData(2, -1125, 397.5f)]
    public void A_spread_row_with_negative_spacing_centres_its_active_children(int count, float spacing, float pitch)
    {
        using var ui = new UiWorld();
        var row = ui.Box("row", 1920, 400);
        row.Add(new RowLayout { Spreads = true, Spacing = spacing });
        var cards = Enumerable.Range(0, 4).Select(_ => ui.Box("card", 270, 400, parent: row)).ToList();
        cards.Skip(count).ToList().ForEach(card => card.Active = false);

        for (var i = 0; i < count; i++)
            AssertNear(new Vector2((i - (count - 1) / 2f) * pitch, 0), cards[i].LocalPosition);
    }

    [Fact]
    public void A_column_and_a_grid_fit_their_children_in_sibling_order()
    {
        using var ui = new UiWorld();
        var column = ui.Box("column", 340);
        column.Add(new ColumnLayout { Spacing = 10, FitsContent = true });
        var grid = ui.Box("grid", 340, parent: column);
        grid.Add(new GridLayout { Spacing = new Vector2(20), FitsContent = true });
        var cells = Enumerable.Range(0, 4).Select(_ => ui.Box("cell", parent: grid)).ToList();
        var heading = ui.Box("heading", 340, 50, parent: column);
        // Added last but moved to the front, so the column must go by sibling order and not by
        // order of creation.
        heading.SiblingIndex = 0;

        // Three cells of 100 with gaps of 20 fill the width of 340, so the fourth starts a second
        // row and the grid is 220 high. The column is then 280 high, which puts the centre of the
        // heading at 140 - 25 = 115.
        Assert.Equal(50 + 10 + 220, column.Rect.Height);
        AssertNear(new Vector2(0, 115), heading.LocalPosition);
        AssertNear(new Vector2(120, 60), cells[2].LocalPosition);
        AssertNear(new Vector2(-120, -60), cells[3].LocalPosition);
    }

    /// <summary>
    /// Values are held to the range from 0 to 1, and NaN counts as 0, so that the filler never gets
    /// a width that cannot be drawn.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 100)]
    [InlineData(7, 400)]
    [InlineData(-1, 0)]
    [InlineData(float.NaN, 0)]
    public void A_slider_fills_its_share_whatever_it_is_given(float value, float width)
    {
        using var ui = new UiWorld();
        var bar = ui.Box("bar", 400, 20);
        var filler = ui.Box("filler", parent: bar).Rect;
        bar.Add(new Slider { Filler = filler }).Value = value;

        Assert.Equal(new Vector2(width, 20), filler.Size);
        // The left edge stays at 960 - 200 whatever the value: the filler grows to the right only.
        Assert.Equal(760, filler.ScreenArea.X, 0.02f);
    }

    [Fact]
    public void A_sliced_picture_keeps_its_corners_and_another_its_shape()
    {
        using var ui = new UiWorld();
        var picture = ui.Box("picture", 400, 100).Add(new Picture { Sprite = Content.Require<Sprite>("Art:frame") });
        var patches = ui.Drawn(DrawKind.Sprite).Select(patch => patch.Area.Transformed(patch.Transform)).ToList();
        Assert.Equal(9, patches.Count);
        // Patches come row by row, so the first is a corner and the fifth the middle, which takes
        // what the borders of 20 leave.
        AssertNear(new Vector2(20), patches[0].Size);
        AssertNear(new Vector2(360, 60), patches[4].Size);

        (picture.Sprite, picture.KeepAspect, picture.Fill) = (Content.Require<Sprite>("Art:wide"), true, 0.5f);
        // A partial fill is drawn as one sector, whose area is still that of the whole picture:
        // 200 by 100, the largest that keeps the shape within 400 by 100.
        var sector = Assert.Single(ui.Drawn(DrawKind.Sector));
        AssertNear(new Vector2(200, 100), sector.Area.Transformed(sector.Transform).Size);
    }

    [Fact]
    public void A_warm_frame_of_a_busy_canvas_allocates_nothing()
    {
        using var ui = new UiWorld();
        var row = ui.Box("row", 1000, parent: ui.Window("window"));
        row.Add<RowLayout>();
        row.Add(new Canvas { SortingOrder = -1 });
        for (var i = 0; i < 30; i++)
            ui.Box("label", parent: row).Add(new Label { Text = "攻击<color=red>25%</color>", Outline = 3 }).Node.Add<Button>();
        ui.MovePointer(new Vector2(960, 540));
        var list = new DrawList();
        // The first round lets buffers and caches grow to their full size; only the second is
        // measured. The counter covers this thread alone.
        Frames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames()
        {
            for (var i = 0; i < 20; i++)
            {
                ui.World.Step();
                ui.World.Draw(list);
            }
        }
    }

    [Fact]
    public void A_second_camera_draws_the_world_into_its_rectangle()
    {
        using var ui = new UiWorld();
        TestWorld.Add("rock", new Vector2(2.5f, 0)).Add(new SpriteView { Sprite = Content.Require<Sprite>("Art:frame") });
        var camera = TestWorld.Add("map camera").Add<Camera>();
        var view = ui.Box("map", 200, 200, at: new Vector2(500, 300)).Add(new CameraView { Camera = camera });

        // The map's centre is at (960 + 500, 540 + 300). The rock lies 2.5 units to the right,
        // which at 20 pixels a unit adds 50 and gives (1510, 840).
        AssertNear(new Vector2(1510, 840), Assert.Single(ui.Drawn(DrawKind.Sprite)).Transform.Translation);
        AssertNear(view.Node.Rect.ScreenArea.Max, ui.Drawn(DrawKind.Clip)[0].Area.Max);
    }
}
