namespace Qorv.Game.Tests.Lobby;

public class TutorialTests
{
    private const int MostTaps = 30;

    [Fact]
    public void A_new_player_is_led_from_the_gift_into_the_first_battle()
    {
        using var game = TestGame.InLobby(progress: Progress.New);
        var gift = Assert.Single(Profile.ltAllGetPet).nSN;
        Assert.Contains(gift, (int[])[6004, 6006, 6007]);
        Assert.Equal(201, GameData.Instance.SelectHeroSN);
        Assert.False(game.IsOpen<GuideNewUILogic>());

        game.AcceptGift();
        Assert.Throws<InvalidOperationException>(() => game.Click("Stage"));
        Play(game, MostTaps);

        Assert.True(Profile.bGuideover);
        Assert.Equal(gift, GameData.Instance.SelectPetSN);
        Assert.Superset(new HashSet<int> { 2, 4, 6, 8, 9 }, Profile.m_ltGuideStep.ToHashSet());
        game.PickOffer();
        Assert.False(game.IsOfferOpen);
        Assert.NotNull(game.Hero.m_ltSkill[1]);
    }

    [Fact]
    public void A_restart_after_any_tap_still_leads_to_the_end()
    {
        for (var taps = 0; taps < MostTaps; taps++)
        {
            using var first = TestGame.InLobby(progress: Progress.New);
            Play(first, taps);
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
        while (!game.IsOpen<LobbyPetUILogic>())
            Play(game, taps: 1);
        game.Drag(game.Window<GuideNewUILogic>().m_UIDev.m_aCurSelectObj!.Parent!, new Vector2(0, Screen.Height / 2f));
        game.Run(1);
        Play(game, MostTaps);
        Assert.True(Profile.bGuideover);
    }

    [Fact]
    public void The_skill_page_explains_itself_once()
    {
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
            GameData.Instance.WriteRunTimeData(new SaveRunTimeData { m_nSceneSN = TestGame.FirstStage });
        });
        game.FollowTutorial();
        game.FollowTutorial();
        Assert.False(game.IsOpen<GuideNewUILogic>());
        game.AnswerMessageBox(yes: false);
    }

    /// <summary>Plays as a beginner would, for so many taps or until the tutorial is over.</summary>
    private static void Play(TestGame game, int taps)
    {
        for (var tap = 0; tap < taps && !Profile.bGuideover; tap++)
        {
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

            if (game.IsOpen<LoadingUI>())
                game.WaitForBattle();
            game.Run(0.5f);
        }
    }

    private static void PlayOnToNextOffer(TestGame game)
    {
        if (game.IsOfferOpen)
            game.PickOffer();
        else
            game.ClearRoom();
    }
}
