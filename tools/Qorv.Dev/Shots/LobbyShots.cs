/*
 * Walks through the lobby's pages, windows and tutorial, capturing each stop. Visit clicks a
 * button and passes on to Capture, which waits for the screen to settle before taking the picture.
 * Pages stay open until a shot closes them, so the order of clicks and Escape presses matters: a
 * missed one leaves the next click on the wrong screen.
 */
using Qorv.Dev.Harness;
using Qorv.Dev.Pictures;
using Qorv.Game.BattleUi;
using Qorv.Game.Framework;
using Qorv.Game.Lobby;

namespace Qorv.Dev.Shots;

/// <summary>The village, the pages that battles start from, the small windows and the tutorial.</summary>
internal static class LobbyShots
{
    /// <summary>
    /// Seconds of game time given to a page after it is opened, before its picture is taken.
    /// </summary>
    private const float SettlingTime = 1.2f;

    [Shot("lobby-new")]
    private static void WithNewProfile(Album album) => Tour(album, Progress.Settled);

    [Shot("lobby-rich")]
    private static void WithRichProfile(Album album) => Tour(album, Progress.Rich);

    [Shot("lobby-dialog")]
    private static void Dialogs(Album album)
    {
        using var game = TestGame.InLobby(progress: Progress.Rich);
        Visit(game, album, "DayEvent");
        game.AnswerMessageBox();
        Visit(game, album, "Settings");
        Visit(game, album, "Rate");
        game.Press(Key.Escape);
        Visit(game, album, "GiftCode");
        // Two presses: one for the gift code window and one for the settings beneath it, which
        // stayed open through both visits.
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.Lobby.OnOpenLobbyPageUIEvent(T_LobbyPage.E_LanJi);
        Capture(game, album, "multiplayer");
        Visit(game, album, "Join");
    }

    /// <summary>The achievement banner over the screens where it has the least room.</summary>
    [Shot("lobby-banner")]
    private static void Banner(Album album)
    {
        // The block disposes the lobby game before the stage run below is built.
        using (var game = TestGame.InLobby(progress: Progress.Rich))
        {
            foreach (var button in new[] { "Skills", "Settings" })
            {
                game.Click(button);
                game.Run(SettlingTime);
                Announce(game, album, button.ToLowerInvariant());
                // Skills gets a second picture, with the first skill button in the list selected,
                // before Escape leaves the page.
                if (button == "Skills")
                {
                    game.Click(game.Window<SkillUILogic>().m_UIDev.m_aScrollList.Node.GetInTree<LobbySkillButton>()!.Node);
                    game.Run(SettlingTime);
                    Announce(game, album, "skills-selected");
                }

                game.Press(Key.Escape);
            }
        }

        using var run = TestGame.InStageRun();
        run.Deploy(1000, 1001, 1002, 1003, 1004);
        run.Run(SettlingTime);
        Announce(run, album, "hud");
        run.EndWith(new Cmd_PlayerVictory());
        run.Run(SettlingTime);
        Announce(run, album, "settlement");

        static void Announce(TestGame game, Album album, string label)
        {
            CommandManager.Instance.VQueueCommand(new Cmd_ChengJiuTips { str = "成就达成：有人换班了" });
            game.Run(0.3f);
            album.Capture(label);
        }
    }

    /// <summary>Staged, because a lobby cannot be loaded over another.</summary>
    [Shot("scene-Lobby2")]
    private static void SecondLobby(Album album)
    {
        using var game = TestGame.InFirstScene();
        Scene.Load("Lobby2");
        game.WaitForLobby();
        game.Run(SettlingTime);
        album.Capture();
    }

    [Shot("tutorial")]
    private static void Tutorial(Album album)
    {
        using var game = TestGame.InLobby(progress: Progress.New);
        // Shared by all the calls to Follow, so the numbering runs on through the whole tutorial:
        // 00 is the lobby before the gift, and the first guide step is 01.
        var pictures = 0;
        Capture(game, album, "00");
        game.AcceptGift();
        Follow();
        game.Click("Back");
        game.Click("Skills");
        Follow();
        game.Click("Back");
        game.Click("Stage");
        game.Click($"Stage{TestGame.FirstStage}");
        // Waits for the guide to open and the loading screen to go; otherwise Follow could
        // photograph the loading screen, or find no guide and end at once.
        game.RunUntil(() => game.IsOpen<GuideNewUILogic>() && !game.IsOpen<LoadingUI>());
        Follow();

        void Follow()
        {
            // Takes one picture per step, before the step is carried out, and ends when following
            // it leaves no guide open.
            while (game.IsOpen<GuideNewUILogic>())
            {
                Capture(game, album, $"{++pictures:00}");
                game.FollowTutorial();
            }
        }
    }

    private static void Tour(Album album, Progress progress)
    {
        using var game = TestGame.InLobby(progress: progress);
        Capture(game, album, "village");
        foreach (var button in new[] { "Portrait", "Stage", "Challenge" })
        {
            Visit(game, album, button);
            game.Press(Key.Escape);
        }

        Visit(game, album, "World");
        // Clicks the centre of the last item to bring up the notice. With no items nothing is
        // clicked, and the picture shows the world page as it is.
        if (game.Window<DLCSceneUILogic>().m_UIDev.ltDLCSceneItemCom is [.., var last])
            game.Click(last.Node.Rect.ScreenArea.Centre);
        Capture(game, album, "notice");
    }

    private static void Visit(TestGame game, Album album, string button)
    {
        game.Click(button);
        Capture(game, album, button.ToLowerInvariant());
    }

    private static void Capture(TestGame game, Album album, string label)
    {
        game.Run(SettlingTime);
        album.Capture(label);
    }
}
