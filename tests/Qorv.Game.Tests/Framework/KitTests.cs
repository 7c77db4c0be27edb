/*
 * Drives the widgets of the kit through simulated pointer and keys: a button, a message box under
 * a tip, a cell list and a scrolling row. The tests start in the first scene, because the windows
 * hang below the UI root. Animations are checked shortly after they start and again after half a
 * second, when they must have settled.
 */
namespace Qorv.Game.Tests.Framework;

public class KitTests
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_press_squeezes_the_button_and_clicks_as_loud_as_the_setting_allows(bool soundOn, float volume)
    {
        using var game = TestGame.InFirstScene();
        GameData.Instance.OpenSound = soundOn;
        var button = Scene.Add(Kit.Window<UIDevBase>("Window").Node, UIManager.Instance.UIRoot).Rect.Button("Go", "出发", null);

        // Holds without releasing, so the squeeze can be seen. The click node must exist even with
        // the sound off, then with volume 0.
        game.Hold(button.Node);
        Assert.True(button.Node.Rect.Zoom < 1);
        Assert.Equal(volume, Scene.Find("click")!.Require<SoundSource>().Volume);

        // Moves the pointer away before the release; the button has to regain its full size all
        // the same.
        game.MovePointer(Vector2.Zero);
        game.ReleasePointer();
        game.Run(0.5f);
        Assert.Equal(1, button.Node.Rect.Zoom);
    }

    [Theory]
    [InlineData(Key.Enter, "yes")]
    [InlineData(Key.Escape, "no")]
    public void A_dialog_pops_up_at_each_opening_and_answers_its_keys_under_a_tip_while_time_stands(Key key, string answer)
    {
        using var game = TestGame.InFirstScene();
        var layer = UIManager.Instance.GetUILevelParent(E_UIWindow_Level.E_UIWindow_Level_Loading);
        var tips = Content.Require<Template>("Prefer/UI/TipsUI").Create(layer);
        List<string> answers = [];
        // With game time standing still, the pop-up can finish only if its animation does not
        // depend on the scaled clock.
        Clock.Scale = 0;
        // The second opening shows that the animation starts small again and that the first answer
        // left no handler behind: two openings give exactly two answers.
        for (var opening = 0; opening < 2; opening++)
        {
            UIManager.Instance.OpenMessageBoxTwo("离开吗？", () => answers.Add("yes"), () => answers.Add("no"));
            tips.Require<TipsUIDev>().ShowMidTips("金币不足");
            var frame = Scene.Find("Dialog")!.Rect;
            game.Step();
            Assert.True(frame.Zoom < 1);

            game.Run(0.5f);
            Assert.Equal((1, 1), (frame.Zoom, frame.Shade.A));
            // The tip covers this point, yet the pointer must reach the dialog beneath it.
            Assert.Same(frame.Node, Pointer.NodeAt(tips.Child("MidTips")!.Rect.ScreenArea.Centre));
            game.Press(key);
        }

        Assert.Equal([answer, answer], answers);
    }

    [Fact]
    public void Lists_keep_their_children_in_view_and_in_reach()
    {
        using var game = TestGame.InFirstScene();
        var window = Scene.Add(Kit.Window<UIDevBase>("Window").Node, UIManager.Instance.UIRoot).Rect;
        var list = window.CellList(640, 400, "Prefer/UI/IconCom").At(Anchor.TopLeft);
        // Only the number of items matters here; the entries themselves stay null.
        list.Items = new object[40];
        list.Rebuild();
        var view = list.Node.Rect.ScreenArea;
        Assert.All(list.Content.Node.Children.Take(8), cell => Assert.True(view.Contains(cell.Rect.ScreenArea.Min)));

        var clicks = 0;
        var row = window.ScrollRow(700, 150).At(Anchor.Bottom);
        for (var i = 0; i < 8; i++)
            row.Content.Button($"Button{i}", "选择", () => clicks++);
        // Button7 is the last of eight. One click must reach it, and the row must then stand at
        // the end of its range.
        game.Click("Button7");
        Assert.Equal((1, row.Range), (clicks, row.Offset));
    }
}
