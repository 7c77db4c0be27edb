/*
 * Tests message boxes, adverts, tips, scene changes, tweens and the notch adapter against a
 * running game. xUnit makes a new instance for each test, so each gets its own game in the first
 * scene and an empty list of answers, and Dispose ends that game. Callbacks append to the list,
 * which lets a test check both who was answered and how often.
 */
namespace Qorv.Game.Tests.Framework;

public sealed class WindowTests : IDisposable
{
    private readonly TestGame game = TestGame.InFirstScene();
    private readonly List<string> answers = [];

    private static UIManager Windows => UIManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_box_ignores_the_tap_that_opened_it_and_works_while_time_stands_still()
    {
        // With the clock's scale at zero, the box must still become ready during the half second
        // below, so its delay can't depend on scaled time.
        Clock.Scale = 0;
        Ask("leave?");
        // Calls the handler at once, with no time passed since opening, and the box must not take
        // it as an answer.
        game.Window<MessageBoxUI>().m_UIDev.OnButtonYesClick();
        Assert.Empty(answers);

        game.Run(0.5f);
        // A tap near the corner of the screen counts as no.
        game.Click(new Vector2(5, 5));
        Assert.Equal(["no to leave?"], answers);
        Assert.False(game.IsOpen<MessageBoxUI>());
        Assert.False(Windows.m_aMessageBox!.m_aUIObj!.IsShown);
    }

    [Fact]
    public void An_open_box_shows_the_request_that_its_buttons_will_answer()
    {
        Windows.OpenMessageBoxOne("hello", () => answers.Add("hello"));
        // The second request replaces the first before anyone has answered, so the yes below must
        // not reach the callback of "hello".
        Ask("buy?");
        var view = game.Window<MessageBoxUI>().m_UIDev;
        Assert.Equal(("buy?", false, true), (view.m_aMessage.Text, view.m_aOneBtn.Active, view.m_aNoBtn.Active));

        game.AnswerMessageBox();
        Assert.Equal(["yes to buy?"], answers);
    }

    [Fact]
    public void An_advert_grants_once_for_each_offer_and_needs_a_network()
    {
        Windows.OpenADMessageBox("more?", "watch", () => answers.Add("granted"), null);
        var button = game.Window<ADMessageBoxUI>().m_UIDev.m_aADButton;
        game.World.Host.IsNetworkReachable = false;
        game.Run(0.5f);
        Assert.False(button.m_aButton.Interactable);

        game.World.Host.IsNetworkReachable = true;
        game.Step();
        game.Click(button.m_aButton.Node);
        game.AnswerMessageBox();
        // Presses the same offer again through its handler. Both presses are counted as events,
        // yet the grant comes once.
        button.OnButtonClick();
        game.AnswerMessageBox();
        Assert.Equal(["granted"], answers);
        Assert.Equal(2, game.Events.Count(sent => sent.Name == "广告_广告按钮点击次数"));
    }

    [Fact]
    public void A_tip_shows_for_a_second_and_lets_taps_through()
    {
        Windows.OpenTipsUI();
        Ask("still there?");
        CommandManager.Instance.VQueueCommand(new Cmd_MidTips { str = "tip" });
        var tips = game.Window<TipsUILogic>().m_UIDev!;
        // Answers the box while the tip is still standing, which would fail if the tip caught the
        // taps.
        game.AnswerMessageBox();
        Assert.True(tips.m_aMidTips.Active);
        game.Run(1);
        Assert.False(tips.m_aMidTips.Active);
    }

    [Fact]
    public void The_object_of_a_released_window_shows_again_for_the_next_owner()
    {
        var first = UIManager.Make<LoginUILogic>();
        first.Open();
        var node = first.m_aUIObj!;
        first.Release();

        var second = UIManager.Make<LoginUILogic>();
        second.Open();
        // Release gives up the window's object without destroying it, and the next window of that
        // type has to get the same node back, shown again.
        Assert.Same(node, second.m_aUIObj);
        Assert.True(node.IsShown);
    }

    [Fact]
    public void The_login_scene_leads_to_the_lobby_behind_the_loading_screen()
    {
        Scene.Load("Login");
        game.Step(2);
        game.Window<LoginUILogic>().m_UIDev.OnClickOne();
        Assert.True(PublicConst.bShowLoading);
        // Waits for both, since the lobby may be loaded while the loading screen still covers it.
        game.RunUntil(() => Scene.Name == "Lobby" && !PublicConst.bShowLoading);
    }

    [Fact]
    public void Every_tween_player_on_a_node_completes_and_a_scale_plays_back()
    {
        var node = Scene.Add(new Node("card"));
        node.Add(new TweenPlayer { Type = TweenPlayer.TweenType.eScaleTo, Amount = new Vector3(2) });
        node.Add(new TweenPlayer { Type = TweenPlayer.TweenType.eMoveTo, Amount = new Vector3(5, 0, 0) });
        game.Step();
        TweenPlayer.PlayTween(node, () => answers.Add("done"));
        game.Run(1.1f);
        // The callback runs once for each player on the node, hence two answers from one call.
        Assert.Equal((2, new Vector2(2), new Vector2(5, 0)), (answers.Count, node.LocalScale, node.LocalPosition));

        TweenPlayer.PlayTweenBack(node);
        game.Run(1.1f);
        Assert.Equal((Vector2.One, Vector2.Zero), (node.LocalScale, node.LocalPosition));
    }

    [Fact]
    public void The_notch_adapter_narrows_the_camera_only_on_a_screen_with_a_notch()
    {
        (game.World.Display.Size, game.World.Display.SafeArea) = (new Vector2(2000, 1000), new Area(80, 0, 1920, 1000));
        Scene.Add(new Node("CheckliuhaiCamera")).Add<Checkliuhai>();
        game.Step();
        // The safe area leaves 80 of 2000 pixels, or 0.04 of the width, on each side, yet the view
        // gives up just 0.01, and on the left alone. Turning the screen moves that strip to the
        // right.
        Assert.Equal(new Area(0.01f, 0, 1, 1), Camera.Main!.Viewport);
        game.World.Display.Orientation = ScreenTurn.OnRightSide;
        game.Step();
        Assert.Equal(new Area(0, 0, 0.99f, 1), Camera.Main.Viewport);

        // A second game with its display left as it comes: there the adapter removes itself within
        // a step.
        using var desktop = TestGame.InFirstScene();
        var adapter = Scene.Add(new Node("CheckliuhaiCamera")).Add<Checkliuhai>();
        desktop.Step();
        Assert.False(adapter.IsAlive);
    }

    /// <summary>
    /// Puts the question into the answer, so a test can tell which request was answered and not
    /// just how.
    /// </summary>
    private void Ask(string question) =>
        Windows.OpenMessageBoxTwo(question, () => answers.Add($"yes to {question}"), () => answers.Add($"no to {question}"));
}
