/*
 * Checks that short-lived notices can be read and don't hide what lies under them. Each test
 * starts a game of its own, raises a notice by a click or a queued command, steps the frames
 * itself, and reads shade, tint and screen area from the live nodes. Toast and banner both belong
 * to the one tips view reached through UIManager.Instance, and positions are compared as screen
 * areas, so nodes of different windows can be set against each other.
 */
namespace Qorv.Game.Tests.Framework;

public class TipsTests
{
    [Fact]
    public void A_toast_is_opaque_from_its_first_frame_to_its_last()
    {
        using var game = TestGame.InLobby();
        game.Click("Multiplayer");
        var tip = UIManager.Instance.m_aTipsUILogic!.m_UIDev!.m_aMidTips;
        Assert.Equal("功能暂未开放", UIManager.Instance.m_aTipsUILogic.m_UIDev.m_aMidText.Text);
        // The colours are checked before each step, so the frame in which the click raised the
        // toast is covered as well.
        while (tip.Active)
        {
            Assert.Equal(1, tip.Rect.Shade.A);
            Assert.Equal(1, tip.Require<Picture>().Tint.A);
            game.Step();
        }
    }

    [Fact]
    public void The_heros_bubble_in_the_village_steps_back_while_a_toast_stands_over_it()
    {
        using var game = TestGame.InLobby();
        var bubble = game.Window<LobbyUINewLogic>().m_UIDev.m_aTipBubble;
        Assert.Equal(1, bubble.Rect.Shade.A);
        game.Click("Multiplayer");
        game.Step();
        var tip = UIManager.Instance.m_aTipsUILogic!.m_UIDev!.m_aMidTips;
        // The overlap comes first, because a clear bubble proves something here only if the toast
        // really lies over it.
        Assert.True(tip.Rect.ScreenArea.Overlaps(bubble.Rect.ScreenArea));
        Assert.Equal(0, bubble.Rect.Shade.A);

        game.RunUntil(() => !tip.Active, limitSeconds: 3);
        game.Step();
        Assert.Equal(1, bubble.Rect.Shade.A);
    }

    [Theory]
    [InlineData("skill page")]
    [InlineData("skill page with a card chosen")]
    [InlineData("settings")]
    [InlineData("battle")]
    [InlineData("settlement")]
    public void The_achievement_banner_hides_no_text_or_control_of_the_screen_in_front(string screen)
    {
        using var game = screen is "settlement" or "battle" ? TestGame.InStageRun() : TestGame.InLobby(progress: Progress.Rich);
        Node front;
        if (screen == "battle")
        {
            // A full skill bar along the bottom, as well as the bars and buttons along the top.
            game.Deploy(1000, 1001, 1002, 1003, 1004);
            // The pattern binds the first god skill, and with an empty list the bar simply goes
            // without one.
            if (AllSkillData.Instance.GodSkill is [var god, ..])
                game.Hero.AddGodSkill(god.nSN);
            front = game.Window<MainUI>().m_aUIObj!;
        }
        else if (screen == "settlement")
        {
            game.EndWith(new Cmd_PlayerVictory());
            front = game.Window<ShowVictoryLogicUI>().m_aUIObj!;
        }
        else
        {
            game.Click(screen == "settings" ? "Settings" : "Skills");
            front = screen == "settings" ? game.Window<ShowPauseInLobbyDataUI>().m_aUIObj! : game.Window<SkillUILogic>().m_aUIObj!;
            if (screen.EndsWith("chosen", StringComparison.Ordinal))
                game.Click(front.GetInTree<LobbySkillButton>()!.Node);
        }

        game.Run(1);
        CommandManager.Instance.VQueueCommand(new Cmd_ChengJiuTips { str = "成就达成：有人换班了", nSN = 1 });
        game.Step(2);
        var banner = UIManager.Instance.m_aTipsUILogic!.m_UIDev!.m_aChengJiu;
        Assert.True(banner.IsShown);
        var area = banner.Rect.ScreenArea;
        // With both extreme corners on the screen, the whole rectangle is.
        Assert.True(Area.Between(Vector2.Zero, Screen.Size).Contains(area.Min) && Area.Between(Vector2.Zero, Screen.Size).Contains(area.Max));
        // Gathers labels with at least one character and widgets that aren't backdrops, if they
        // are active and touch the banner. Each is turned into its text or node name, so a failure
        // says what was covered.
        var hidden = front.GetAllInTree<Component>()
            .Where(part => part is Label { Text.Length: > 0 } || part is Widget && !TipsUIDev.IsBackdrop(part.Node.Rect))
            .Where(part => part.Node.ActiveInScene && part.Node.Rect.ScreenArea.Overlaps(area))
            .Select(part => part is Label label ? label.Text : part.Node.Name);
        Assert.Empty(hidden);
    }
}
