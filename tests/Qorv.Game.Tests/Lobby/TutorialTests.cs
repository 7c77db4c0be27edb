/*
 * Exercises the tutorial from a new player's gift to the first battle, with restarts, damaged
 * profiles and the placing of the guide on the screen. Play acts as a beginner would: it looks at
 * which window is open, makes the fitting move and stops once bGuideover is set. Tests on single
 * steps instead set m_ltGuideStep, the list of steps already done, before the start and tap
 * through with FollowTutorial. AssertSpeaksClear and DrawnOver judge the picture, by the areas of
 * nodes and by the order of drawing.
 */
namespace Qorv.Game.Tests.Lobby;

public class TutorialTests
{
    /// <summary>
    /// Upper bound for one run through the tutorial, so a guide that gets stuck fails the test
    /// instead of looping.
    /// </summary>
    private const int MostTaps = 30;

    [Fact]
    public void A_new_player_is_led_from_the_gift_into_the_first_battle()
    {
        using var game = TestGame.InLobby(progress: Progress.New);
        // The partner is already in the profile before the gift is accepted, and the guide waits
        // until then.
        var gift = Assert.Single(Profile.ltAllGetPet).nSN;
        Assert.Contains(gift, (int[])[6004, 6006, 6007]);
        Assert.Equal(201, GameData.Instance.SelectHeroSN);
        Assert.False(game.IsOpen<GuideNewUILogic>());

        game.AcceptGift();
        // With the guide up, a click beside its target must not get through.
        Assert.Throws<InvalidOperationException>(() => game.Click("Stage"));
        Play(game, MostTaps);

        Assert.True(Profile.bGuideover);
        Assert.Equal(gift, GameData.Instance.SelectPetSN);
        // Asks that these steps are among the recorded ones; further steps are allowed.
        Assert.Superset(new HashSet<int> { 2, 4, 6, 8, 9 }, Profile.m_ltGuideStep.ToHashSet());
        game.PickOffer();
        Assert.False(game.IsOfferOpen);
        Assert.NotNull(game.Hero.m_ltSkill[1]);
    }

    [Fact]
    public void A_restart_after_any_tap_still_leads_to_the_end()
    {
        // Each round starts afresh, plays a given number of taps, restarts and plays to the end.
        // With 0 taps the restart comes before anything was done.
        for (var taps = 0; taps < MostTaps; taps++)
        {
            using var first = TestGame.InLobby(progress: Progress.New);
            Play(first, taps);
            // The tutorial ended before the restart, so all earlier points have been tried and the
            // test has passed.
            if (Profile.bGuideover)
                return;

            using var second = first.RestartInLobby();
            Play(second, MostTaps);
            Assert.True(Profile.bGuideover, $"stuck after a restart at tap {taps}");
            Assert.NotEqual(0, GameData.Instance.SelectPetSN);
        }

        Assert.Fail("The tutorial never ended.");
    }

    [Fact]
    public void Dragging_the_highlighted_card_out_of_sight_does_not_lock_the_player_in()
    {
        using var game = TestGame.InLobby(progress: Progress.New);
        // Single taps, so that play halts as soon as the partner page is open and its card
        // highlighted.
        while (!game.IsOpen<LobbyPetUILogic>())
            Play(game, taps: 1);
        // Pulls the list by half a screen's height, which carries the highlighted card away from
        // its place. The guide must still offer a way on.
        game.Drag(game.Window<GuideNewUILogic>().m_UIDev.m_aCurSelectObj!.Parent!, new Vector2(0, Screen.Height / 2f));
        game.Run(1);
        Play(game, MostTaps);
        Assert.True(Profile.bGuideover);
    }

    [Fact]
    public void The_skill_page_explains_itself_once()
    {
        // With these steps recorded, the lobby shows no guide, and it first appears on the skill
        // page.
        using var game = TestGame.InLobby(edit: profile => (profile.bGuideover, profile.m_ltGuideStep) = (false, [2, 4, 6]));
        game.Click("Skills");
        while (game.IsOpen<GuideNewUILogic>())
        {
            Assert.True(game.Window<GuideNewUILogic>().m_UIDev.m_aSelectObj.Node.Active);
            game.FollowTutorial();
        }

        Assert.Contains((int)T_GuideStep.E_Skill, Profile.m_ltGuideStep);
        game.Press(Key.Escape);
        game.Click("Skills");
        Assert.False(game.IsOpen<GuideNewUILogic>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_step_without_lines_is_recorded_and_closes_the_overlay(bool overlayIsUp)
    {
        // An empty list brings the guide up on entering the lobby, and the longer one keeps it
        // away. The call below must end alike in both cases: step recorded, overlay closed,
        // m_bGuideOpen false.
        using var game = TestGame.InLobby(
            edit: profile => (profile.bGuideover, profile.m_ltGuideStep) = (false, overlayIsUp ? [] : [2, 4, 6]));
        game.Lobby.OpenGuideNewUILogic(true, T_GuideStep.E_Chuangguan);
        Assert.False(game.IsOpen<GuideNewUILogic>());
        Assert.False(PublicConst.m_bGuideOpen);
        Assert.Contains((int)T_GuideStep.E_Chuangguan, Profile.m_ltGuideStep);
    }

    [Fact]
    public void The_overlay_gives_way_to_the_continue_box()
    {
        using var game = TestGame.InLobby(edit: profile =>
        {
            (profile.bGuideover, profile.m_ltGuideStep) = (false, [2, 4]);
            // A stored battle makes the lobby ask whether to continue it, and that question has to
            // wait for the guide.
            GameData.Instance.WriteRunTimeData(new SaveRunTimeData { m_nSceneSN = TestGame.FirstStage });
        });
        game.FollowTutorial();
        game.FollowTutorial();
        Assert.False(game.IsOpen<GuideNewUILogic>());
        game.AnswerMessageBox(yes: false);
    }

    [Theory]
    [InlineData(false, "您的当前存档已坏，已回退到上一次的存档")]
    [InlineData(true, "您的存档已坏，已删档重建")]
    public void A_notice_about_a_damaged_profile_stands_over_the_tutorial_and_answering_it_goes_back_to_the_guide(bool rebuilt, string notice)
    {
        // The first flag reports damage and the second chooses the text: false for a return to the
        // previous save, true for a profile built anew.
        using var game = TestGame.InLobby(edit: profile =>
        {
            (profile.bGuideover, profile.m_ltGuideStep) = (false, []);
            (PublicConst.bSaveCurBed, PublicConst.bSaveBed) = (true, rebuilt);
        });
        var guide = game.Window<GuideNewUILogic>().m_UIDev;
        var box = game.Window<MessageBoxUI>().m_UIDev;
        Assert.Equal(notice, box.m_aMessage.Text);
        // Only one side of the guide is active at a time, so the tail is taken from the bubble
        // that shows.
        var tail = (guide.m_aLeft.Active ? guide.m_aLeftBubble : guide.m_aRightBubble).Node.Child("bubble_tail")!;
        game.Run(1);
        Assert.True(DrawnOver(game, box.m_aOneBtn, tail), "the guide's bubble is drawn over the notice");

        game.AnswerMessageBox();
        Assert.False(game.IsOpen<MessageBoxUI>());
        Assert.Equal((T_GuideStep.E_Start, 0), (guide.m_aCurGuideStep, guide.m_nCurStep));
        game.FollowTutorial();
        Assert.Equal(1, guide.m_nCurStep);
    }

    [Fact]
    public void At_the_first_skill_pick_the_guide_hides_neither_the_slots_their_call_nor_the_chosen_skill()
    {
        // Marks steps 1 to 7 as done, so the battle opens with the guide on the skill offer.
        using var game = TestGame.InBattle(TestGame.FirstStage, edit: profile => (profile.bGuideover, profile.m_ltGuideStep) = (false, [1, 2, 3, 4, 5, 6, 7]));
        game.RunUntil(() => game.IsOpen<GuideNewUILogic>(), limitSeconds: 5);
        var guide = game.Window<GuideNewUILogic>().m_UIDev;
        var offer = game.Window<DaluandouxuanjinengLogicUI>().m_aUIObj!.Require<DaluandouxuanjinengDev>();
        while (guide.m_aCurGuideStep != T_GuideStep.E_Fight2)
            game.FollowTutorial();

        var (screen, lines) = (Area.Between(Vector2.Zero, Screen.Size), 0);
        while (game.IsOpen<GuideNewUILogic>())
        {
            var side = guide.m_aLeft.Active ? guide.m_aLeft : guide.m_aRight;
            var (bubble, owl) = (side.Children[0].Rect.ScreenArea, side.Children[1].Rect.ScreenArea);
            var details = offer.m_aSkillUpUIData.Node;
            Assert.True(details.ActiveInScene);
            foreach (var part in (Area[])[bubble, owl])
            {
                Assert.False(part.Overlaps(details.Rect.ScreenArea), $"line {lines}: the guide covers the skill");
                // Tests the last pixel inside the area, Max minus one, so a part that ends flush
                // with the screen's edge still passes.
                Assert.True(screen.Contains(part.Min) && screen.Contains(part.Max - Vector2.One), $"line {lines}: the guide is off the screen");
            }

            var hint = guide.m_aTapHint.Rect.ScreenArea;
            Assert.True(bubble.Contains(hint.Min) && bubble.Contains(hint.Max), $"line {lines}: the tap hint lies outside the bubble");
            if (guide.m_aSelectObj.Node.Active)
            {
                var frame = guide.m_aSelectObj.Node.Children[0].Rect.ScreenArea;
                Assert.False(bubble.Overlaps(frame) || owl.Overlaps(frame), $"line {lines}: the guide covers the slots");
                Assert.True(DrawnOver(game, offer.m_aLeftDownTweenPlayer, guide.m_aSelectObj.Node.Children[0]), "the frame hides the call");
            }

            game.FollowTutorial();
            lines++;
        }

        // Fixes the number of lines, so the loop cannot pass by checking none or too few.
        Assert.Equal(3, lines);
    }

    [Fact]
    public void From_the_gift_to_the_battle_the_guide_stays_on_the_screen_and_off_what_it_points_at_and_talks_about()
    {
        using var game = TestGame.InLobby(progress: Progress.New);
        game.AcceptGift();
        var sawPartner = false;
        // Advances one tap per round, so each state of the guide is checked before the tap that
        // ends it.
        for (var tap = 0; tap < MostTaps && !Profile.bGuideover; tap++)
        {
            if (game.IsOpen<GuideNewUILogic>())
            {
                var guide = game.Window<GuideNewUILogic>().m_UIDev;
                var readable = new List<Node>();
                // At this step the guide talks about the partner, so the four skill texts must
                // stay uncovered too.
                if (guide.m_strCurSelectName == "G_PetDeploy")
                {
                    var partner = game.Window<LobbyPetUILogic>().m_UIDev.m_aPetUIData;
                    readable.AddRange([partner.m_aSkillSpDes.Node, partner.m_aSkillDes2.Node, partner.m_aSkillDes.Node, partner.m_aSkillDes1.Node]);
                    sawPartner = true;
                }

                AssertSpeaksClear(game, readable);
            }

            Play(game, taps: 1);
        }

        Assert.True(Profile.bGuideover);
        // Without this, the test would pass even if the step with the partner's texts never came.
        Assert.True(sawPartner, "the partner's details never showed under the guide");
    }

    [Fact]
    public void On_the_skill_page_the_guide_leaves_the_details_panel_readable()
    {
        using var game = TestGame.InLobby(edit: profile => (profile.bGuideover, profile.m_ltGuideStep) = (false, [2, 4, 6]));
        game.Click("Skills");
        var panel = Scene.Find(node => node.Name == "DetailsPanel" && node.IsShown)!;
        while (game.IsOpen<GuideNewUILogic>())
        {
            AssertSpeaksClear(game, [panel]);
            game.FollowTutorial();
        }
    }

    /// <summary>
    /// Fails when the guide's bubble or figure leaves the screen, or covers the highlighted control, anything marked to be kept
    /// clear, or one of the given nodes.
    /// </summary>
    private static void AssertSpeaksClear(TestGame game, IEnumerable<Node> readable)
    {
        var guide = game.Window<GuideNewUILogic>().m_UIDev;
        var line = $"{guide.m_aCurGuideStep} line {guide.m_nCurStep}";
        var side = guide.m_aLeft.Active ? guide.m_aLeft : guide.m_aRight;
        var screen = Area.Between(Vector2.Zero, Screen.Size);
        // Hidden nodes are dropped, so callers may pass nodes that are not showing. The query runs
        // anew for each part of the guide.
        var covered = readable.Concat(Scene.Roots.SelectMany(root => root.GetAllInTree<KeepClear>()).Select(mark => mark.Node))
            .Where(node => node.ActiveInScene && node.IsShown);
        if (guide.m_aSelectObj.Node.Active)
            covered = covered.Append(guide.m_aSelectObj.Node.Children[0]);
        // The first child is the speech bubble and the second the figure; both must be on the
        // screen and clear of the nodes.
        foreach (var part in (Node[])[side.Children[0], side.Children[1]])
        {
            var area = part.Rect.ScreenArea;
            Assert.True(screen.Contains(area.Min) && screen.Contains(area.Max - Vector2.One), $"{line}: the guide is off the screen");
            foreach (var node in covered)
                Assert.False(area.Overlaps(node.Rect.ScreenArea), $"{line}: the guide covers {node.Name}");
        }
    }

    /// <summary>Whether everything of the first picture that shows at its place is drawn after the second picture.</summary>
    private static bool DrawnOver(TestGame game, Node top, Node bottom)
    {
        var list = new DrawList();
        // Draws the whole scene into a list, where a later command lies over an earlier one.
        game.World.Draw(list);
        var commands = list.Commands.ToArray();
        int Last(Node node) => Array.FindLastIndex(commands, command => Drawn(command, node));
        int First(Node node) => Array.FindIndex(commands, command => Drawn(command, node));
        // With bottom at commands 4 and 7, top passes if it starts at 9 but not at 6. A picture
        // that was not drawn has index -1, and the result is then false for either of them.
        return First(top) > Last(bottom) && Last(bottom) >= 0;

        // Several nodes may use the same sprite, so the command's centre must also lie within the
        // node's area on the screen.
        static bool Drawn(DrawCommand command, Node node) =>
            command.Sprite == node.Require<Picture>().Sprite && node.Rect.ScreenArea.Contains(command.Area.Transformed(command.Transform).Centre);
    }

    /// <summary>Plays as a beginner would, for so many taps or until the tutorial is over.</summary>
    private static void Play(TestGame game, int taps)
    {
        for (var tap = 0; tap < taps && !Profile.bGuideover; tap++)
        {
            // The order matters where windows overlap: the gift comes first, and the guide goes
            // before a message box or the battle beneath it.
            if (game.IsOpen<SongCongwuUI>())
                game.AcceptGift();
            else if (game.IsOpen<GuideNewUILogic>())
                game.FollowTutorial();
            else if (game.IsOpen<MessageBoxUI>())
                game.AnswerMessageBox();
            else if (game.IsOpen<MainUI>())
                PlayOnToNextOffer(game);
            else
                game.Click(game.IsOpen<LobbyChuangGuanNewUILogic>() ? $"Stage{TestGame.FirstStage}" : "Stage");

            // Any of the moves above may have started a battle, so loading is waited out before
            // the next window is judged.
            if (game.IsOpen<LoadingUI>())
                game.WaitForBattle();
            game.Run(0.5f);
        }
    }

    /// <summary>
    /// Does one thing per call, either taking the open offer or clearing a room, so each counts as
    /// one tap in Play.
    /// </summary>
    private static void PlayOnToNextOffer(TestGame game)
    {
        if (game.IsOfferOpen)
            game.PickOffer();
        else
            game.ClearRoom();
    }
}
