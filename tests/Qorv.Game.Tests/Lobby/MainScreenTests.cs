/*
 * Checks the main lobby screen: its buttons and the pages behind them, the attribute panel, and
 * the messages and events that a start of the lobby brings. Many cases are prepared through the
 * edit callback, which changes the profile or static flags before the lobby opens, because the
 * screen reacts to them while it starts. The later tests follow the loadout and a waiting run on
 * into battle.
 */
using static Qorv.Game.Tests.Lobby.LobbyProbes;

namespace Qorv.Game.Tests.Lobby;

public class MainScreenTests
{
    [Theory]
    [InlineData("Stage", typeof(LobbyChuangGuanNewUILogic))]
    [InlineData("Challenge", typeof(LobbyTiaoZhanUILogic))]
    [InlineData("World", typeof(DLCSceneUILogic))]
    [InlineData("Shop", typeof(LobbyShopUILogic))]
    [InlineData("Achievements", typeof(LobbyChengJiuUILogic))]
    [InlineData("Heroes", typeof(LobbyHeroUILogic))]
    [InlineData("Partners", typeof(LobbyPetUILogic))]
    [InlineData("Skills", typeof(SkillUILogic))]
    [InlineData("Settings", typeof(ShowPauseInLobbyDataUI))]
    [InlineData("Portrait", typeof(ShowLobbyPlayerDataUI))]
    public void A_button_opens_its_page_and_Escape_leads_back(string button, Type page)
    {
        // Uses rich progress because a new profile still finds pages such as the shop locked.
        using var game = TestGame.InLobby(progress: Progress.Rich);
        game.Click(button);
        Assert.NotNull(UIManager.Instance.GetUI(page));
        game.Press(Key.Escape);
        // Compares the whole window list in order, so a page that only hides itself, or a helper
        // window left behind, fails the test.
        Assert.Equal([typeof(TipsUILogic), typeof(LobbyUINewLogic)], UIManager.Instance.m_ltUIBase.Select(window => window.GetType()));
    }

    [Theory]
    [InlineData("Shop", "闯关到达第3层后解锁")]
    [InlineData("Campfire", "这里还没有开放")]
    [InlineData("Multiplayer", "功能暂未开放")]
    public void What_is_closed_only_says_so(string button, string tip)
    {
        using var game = TestGame.InLobby();
        var windows = UIManager.Instance.m_ltUIBase.Count;
        game.Click(button);
        Assert.Equal(tip, game.Tip());
        Assert.Equal(windows, UIManager.Instance.m_ltUIBase.Count);
    }

    [Fact]
    public void The_attribute_panel_shows_twelve_rows_however_often_it_opens()
    {
        using var game = TestGame.InLobby();
        game.Click("Portrait");
        game.Press(Key.Escape);
        game.Click("Portrait");
        // Inactive rows are skipped, so the panel may keep old rows as long as it does not show
        // them.
        var rows = game.Window<ShowLobbyPlayerDataUI>().m_UIDev.m_aCentent.Children.Where(row => row.Active)
            .Select(row => row.Require<ShowPlayerDataLable>()).Select(row => row.m_aDes.Text + row.m_aCurValue.Text).ToList();
        Assert.Equal(12, rows.Count);
        Assert.Equal(("血量:600", "暴击:5%"), (rows[0], rows[4]));
    }

    /// <summary>
    /// The upper end of a band belongs to it: 10000 is still in the first and 10001 in the second.
    /// One w is 10000, so 5000001 lies just above 500w.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(10_000, "<= 1w")]
    [InlineData(10_001, "1w - 5w")]
    [InlineData(5_000_001, "> 500w")]
    public void The_gold_held_is_reported_by_its_band(double gold, string band)
    {
        using var game = TestGame.InLobby(edit: profile => profile.nGoldNum = gold);
        // Single also requires that the event is sent exactly once at the start.
        Assert.Equal([band], game.Events.Single(sent => sent.Name == "资产_拥有金币数").Values.Keys);
    }

    [Theory]
    [InlineData(T_CopeSceneType.E_Normal, new[] { 0, 0, 0, 0, 0 })]
    [InlineData(T_CopeSceneType.E_Goufei, new[] { 2000, 0, 0, 0, 0 })]
    [InlineData(T_CopeSceneType.E_WuJin, new[] { 1001, 0, 1002, 0, 0 })]
    public void A_short_loadout_with_an_unknown_skill_still_gives_five_slots(T_CopeSceneType mode, int[] slots)
    {
        // 4999 has no skill. Its slot must stay empty in the middle, so that 1002 keeps its third
        // place and does not move up.
        using var game = TestGame.InLobby(edit: profile => profile.ltSelectSkill = [1001, 4999, 1002]);
        var icons = game.Lobby.m_UIDev.ltSkill.Select(slot => slot.m_aImage.Sprite).ToList();
        // The fifth slot is beyond the loadout and shows the empty icon, which the unknown skill
        // must share.
        Assert.Same(icons[4], icons[1]);
        Assert.NotSame(icons[4], icons[2]);

        PublicConst.m_eCurSceneType = mode;
        LobbyUINewLogic.InitSelectSkill();
        // The normal attack comes first, followed by five slots, with an empty one counted as 0.
        // What fills them depends on the mode set just before.
        Assert.Equal([1201, .. slots], AllSkillData.Instance.SelectPlayerSkill.Select(skill => skill?.nSN ?? 0));
    }

    [Fact]
    public void A_partner_won_since_the_start_counts_once_in_the_next_battle()
    {
        using var game = TestGame.InLobby();
        // The partner is added after the lobby has summed the bonuses, so the battle must sum them
        // afresh; adding to the old total would count earlier partners twice. The tolerance covers
        // float rounding.
        GameData.Instance.AddPet(6019);
        game.StartBattle(TestGame.FirstStage);
        var owned = Profile.ltAllGetPet.SelectMany(pet => AllSkillData.Instance.GetPetDataBySN(pet.nSN)!.ltAddCharacterAttribute);
        Assert.Equal(owned.Sum(bonus => bonus.fValue), AllSkillData.Instance.m_mapPetAddAttribute.Values.Sum(), tolerance: 0.001f);
    }

    [Fact]
    public void While_a_run_waits_every_road_to_battle_leads_to_it()
    {
        using var run = TestGame.InStageRun();
        run.ClearRooms(1);
        using var game = run.Restart();
        // Set before the lobby is ready, because its start would otherwise return to this page; a
        // waiting run must prevent that.
        PublicConst.m_eLastLobbyPage = T_LobbyPage.E_Tiaozhan;
        game.WaitForLobby();
        Assert.False(game.IsOpen<LobbyTiaoZhanUILogic>());

        foreach (var road in new[] { "Stage", "Challenge", "World" })
        {
            game.Click(road);
            Assert.Equal("继续上次战斗", game.Message());
            // Declined on the first two roads, which must keep the run waiting, and accepted on
            // the third.
            game.AnswerMessageBox(yes: road == "World");
        }

        game.WaitForBattle();
        Assert.Equal(TestGame.FirstStage, PublicConst.m_aCurCopeScene!.nSN);
        // The run must come back with its loadout, not just with the right stage.
        Assert.NotNull(game.Hero.m_ltSkill[1]);
    }

    [Fact]
    public void A_waiting_run_of_a_stage_that_is_gone_blocks_nothing()
    {
        // No stage has the number 4242, so the waiting run cannot be resumed, and the stage page
        // must open without asking about it.
        using var game = TestGame.InLobby(edit: _ => GameData.Instance.WriteRunTimeData(new SaveRunTimeData { m_nSceneSN = 4242 }));
        game.Click("Stage");
        Assert.True(game.IsOpen<LobbyChuangGuanNewUILogic>());
    }

    [Theory]
    [InlineData(false, "您的当前存档已坏，已回退到上一次的存档")]
    [InlineData(true, "您的存档已坏，已删档重建")]
    public void The_player_is_told_what_became_of_a_damaged_profile(bool rebuilt, string notice)
    {
        // Both flags are set when the profile was rebuilt, and that notice must win over the one
        // about going back a save. Showing it has to clear both flags, or the notice would appear
        // again.
        using var game = TestGame.InLobby(edit: _ => (PublicConst.bSaveCurBed, PublicConst.bSaveBed) = (true, rebuilt));
        Assert.Equal(notice, game.Message());
        Assert.False(PublicConst.bSaveBed || PublicConst.bSaveCurBed);
    }

    /// <summary>
    /// 1001 is an ordinary skill, while SpareSkill is added by the test content with a summoning
    /// type.
    /// </summary>
    [Theory]
    [InlineData(1001, true)]
    [InlineData(SpareSkill, false)]
    public void The_multiplayer_page_refuses_a_summoning_skill(int skill, bool allowed)
    {
        using var game = TestGame.InLobby(new GameSetup { Files = WithSpareSkill }, edit: profile => profile.ltSelectSkill = [skill]);
        game.Lobby.OnOpenLobbyPageUIEvent(T_LobbyPage.E_LanJi);
        game.Click("Create");
        Assert.Equal((allowed, !allowed), (PublicConst.bNetWorking, game.IsOpen<MessageBoxUI>()));
        // The flag is recorded in both cases, so it marks the visit to the page and not a
        // successful start.
        Assert.Equal([1], Profile.ltLianJiFlag);
    }
}
