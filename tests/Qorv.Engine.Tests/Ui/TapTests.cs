/*
 * Tests how taps, keys and typed text find their widget: buttons, windows, toggles and text
 * fields. Each test builds its own UiWorld, sends input through it and compares a counter or list
 * that the widgets' callbacks fill. Where boxes overlap, they do so at the centre of the screen,
 * and the outcome shows which one was hit.
 */
namespace Qorv.Engine.Tests.Ui;

public class TapTests
{
    /// <summary>
    /// The centre of the screen, where a box lands when it is given no position of its own.
    /// </summary>
    private static readonly Vector2 Middle = new(960, 540);

    [Fact]
    public void A_click_goes_to_the_topmost_hit_and_up_to_its_widget()
    {
        using var ui = new UiWorld();
        List<string> clicks = [];
        ui.Box("under").Add(new Button { OnClick = () => clicks.Add("under") });
        var over = ui.Box("over", at: new Vector2(300, 0)).Add(new Button { OnClick = () => clicks.Add("over") });
        // The offset of -300 undoes the parent's 300, so the badge lies over "under" while
        // belonging to "over".
        var badge = ui.Box("badge", at: new Vector2(-300, 0), parent: over.Node).Add<Picture>();

        ui.Click(Middle);
        badge.BlocksTaps = true;
        ui.Click(Middle);
        // The badge still takes the tap, and its disabled button neither acts nor lets the tap
        // fall through to "under".
        over.Interactable = false;
        ui.Click(Middle);
        Assert.Equal(["under", "over"], clicks);
    }

    [Fact]
    public void A_press_that_ends_elsewhere_is_no_click()
    {
        using var ui = new UiWorld();
        var clicks = 0;
        var button = ui.Box("button").Add<Button>();
        button.Clicked += () => clicks++;

        // The box reaches 50 from its centre, so a drag of 200 ends outside it and one of 30
        // inside.
        ui.Drag(button.Node, new Vector2(200, 0));
        Assert.Equal(0, clicks);
        ui.Drag(button.Node, new Vector2(30, 0));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_covered_button_hears_neither_clicks_nor_its_keys_until_the_cover_is_hidden()
    {
        using var ui = new UiWorld();
        var clicks = 0;
        ui.Box("Back", parent: ui.Window("page")).Add(new Button { Key = Key.Escape, OtherKey = Key.Enter, OnClick = () => clicks++ });
        var dialog = ui.Window("dialog");

        ui.Press(Key.Escape);
        ui.Press(Key.Enter);
        // A click by name throws when another node would receive it, and the message gives that
        // node's path.
        Assert.Contains("goes to root/dialog", Assert.Throws<InvalidOperationException>(() => ui.Click("Back")).Message);
        Assert.Equal(0, clicks);

        dialog.Layer = Canvas.HiddenLayer;
        ui.Press(Key.Escape);
        ui.Press(Key.Enter);
        // Space is neither of the button's keys, so the count is Escape, Enter and the click: 3.
        // The single fill drawn is the page's, as the hidden dialog draws none.
        ui.Press(Key.Space);
        ui.Click("Back");
        Assert.Equal(3, clicks);
        Assert.Single(ui.Drawn(DrawKind.Fill));
    }

    [Fact]
    public void A_raised_canvas_draws_on_top_but_takes_taps_only_with_a_receiver()
    {
        using var ui = new UiWorld();
        var control = ui.Box("control", parent: ui.Window("page"));
        control.Add(new Wash { Tint = Color.Red });
        control.Add<Button>();
        var overlay = ui.Window("overlay");

        // A canvas is added and taken off first, so the second one must work on a node that has
        // already lost one.
        control.Remove(control.Add<Canvas>());
        control.Add(new Canvas { SortingOrder = 46 });
        // Later commands paint over earlier ones, so the last fill is the topmost.
        Assert.Equal(Color.Red, ui.Drawn(DrawKind.Fill)[^1].Color);
        Assert.Same(overlay, Pointer.NodeAt(Middle));

        control.Add<TapReceiver>();
        Assert.Same(control, Pointer.NodeAt(Middle));
    }

    [Fact]
    public void A_group_reports_old_off_then_new_on_and_never_ends_with_none()
    {
        using var ui = new UiWorld();
        var group = ui.Root.Add<ToggleGroup>();
        List<string> changes = [];
        var (first, second) = (Member("a", -200), Member("b", 200));

        // Only a real change is reported: the repeated set, the second click on b and the attempt
        // to switch off the selected toggle add nothing to the list.
        first.IsOn = true;
        first.IsOn = true;
        ui.Click("b");
        ui.Click("b");
        second.IsOn = false;
        Assert.Equal(["a True", "a False", "b True"], changes);
        Assert.Same(second, group.Selected);

        Toggle Member(string name, float x) =>
            ui.Box(name, at: new Vector2(x, 0)).Add(new Toggle { Group = group, OnChange = isOn => changes.Add($"{name} {isOn}") });
    }

    [Fact]
    public void A_field_takes_typing_and_editing_and_keeps_those_keys_from_the_game()
    {
        using var ui = new UiWorld();
        var field = ui.Box("field", 600).Add(new TextField { Label = ui.Box("text", 600).Add<Label>(), MaxLength = 6 });
        // No field has the focus yet, so "lost" goes nowhere.
        ui.Type("lost");
        ui.Click("field");
        ui.Type(" a礼😀");
        // Removes the whole emoji, although it takes two chars. Left then puts the caret before 礼,
        // where the next text goes in; the line break is dropped and "23" exceeds the limit of 6.
        ui.Press(Key.Backspace);
        ui.Hold(Key.Left);
        ui.Type("B\r\n<123");

        Assert.Equal(" aB<1礼", field.Text);
        Assert.Equal(0, Keyboard.Axis("Horizontal"));
    }

    [Fact]
    public void Every_press_and_release_counts_once_a_frame_has_taken_it_wherever_it_went()
    {
        using var ui = new UiWorld();
        ui.Box("field").Add(new TextField { Label = ui.Box("text").Add<Label>() });
        ui.World.Post(InputEvent.KeyDown(Key.D));
        Assert.Equal(0, ui.World.PressesTaken);

        ui.Click("field");
        ui.Press(Key.Backspace);
        ui.Type("typed");
        ui.Click(new Vector2(5, 5));
        ui.MovePointer(Middle);
        ui.Release(Key.D);
        // In order: D down, the click on the field, Backspace, the click on empty space, D up. A
        // click or key press counts as two; typed text and pointer moves count as nothing.
        Assert.Equal(1 + 2 + 2 + 2 + 1, ui.World.PressesTaken);
    }
}
