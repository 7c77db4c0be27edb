/*
 * Checks the ways from the lobby into battle: normal stages, challenge modes, the boss ladder and
 * the extra worlds. The tests set progress straight in the profile, open a page by clicks, and
 * read its buttons, tips and message boxes. Values set that way live in memory, so tests that
 * restart after such a change call SavePlayerData first. PublicConst.m_aCurCopeScene tells which
 * scene was started and stays null while none was.
 */
using static Qorv.Game.Tests.Lobby.LobbyProbes;

namespace Qorv.Game.Tests.Lobby;

public class BattlePageTests
{
    /// <summary>
    /// Looks the record up on each access, so after a restart it gives the record of the new game
    /// and not one held from the old.
    /// </summary>
    private static BossSceneSaveData Dungeon => GameData.Instance.GetBossDataByType(0)!;

    [Fact]
    public void Only_an_opened_difficulty_starts()
    {
        // 5008 is the furthest stage opened, which makes 5009 the first one that must be refused.
        using var game = TestGame.InLobby(edit: profile => profile.nOpenNormalCopeSn = 5008);
        game.Click("Stage");
        game.Click("Stage5009");
        Assert.Equal("先通过前面的难度", game.Tip());
        game.Click("Stage5008");
        game.WaitForBattle();
        Assert.Equal((5008, T_LobbyPage.E_Chuangguan), (PublicConst.m_aCurCopeScene!.nSN, PublicConst.m_eLastLobbyPage));
    }

    [Fact]
    public void A_mode_opens_at_its_layer_explains_itself_once_and_asks_about_an_empty_loadout()
    {
        using var game = TestGame.InLobby();
        game.Click("Challenge");
        var mode = game.Mode(T_CopeSceneType.E_WuJin).aCopeSceneData!;
        game.Click(game.Mode(T_CopeSceneType.E_WuJin).Node);
        Assert.Equal($"通关{mode.unLockLayer}层解锁", game.Tip());

        Profile.nOpenNormalLayer = mode.unLockLayer;
        // The page is closed and opened again after the layer is raised, so the asserts check the
        // buttons as the new opening fills them.
        game.Press(Key.Escape);
        Assert.Equal(T_ButtonState.E_New, game.Lobby.m_UIDev.m_aTiaoZhan.m_eCurState);
        game.Click("Challenge");
        var button = game.Mode(T_CopeSceneType.E_WuJin);
        Assert.True(button.m_aNew.Active);
        game.Click(button.Node);
        Assert.Equal(mode.m_strDes, game.Message());
        // The first answer closes the explanation and the second declines the question about the
        // empty loadout, so no scene may be set yet.
        game.AnswerMessageBox();
        game.AnswerMessageBox(yes: false);
        Assert.Null(PublicConst.m_aCurCopeScene);

        // The explanation has been read, so the same click now leads straight to the loadout
        // question, and agreeing starts the battle.
        game.Click(button.Node);
        Assert.Equal(StringData.dating_1, game.Message());
        game.AnswerMessageBox();
        game.WaitForBattle();
        Assert.Same(mode, PublicConst.m_aCurCopeScene);
    }

    [Fact]
    public void A_reused_button_keeps_nothing_of_the_mode_that_it_showed_before()
    {
        using var game = TestGame.InLobby();
        // Going from locked to open and back to locked makes the buttons pass through both
        // changes, so a lock or name left over from the round before would show.
        foreach (var layer in new[] { 0, 1000, 0 })
        {
            Profile.nOpenNormalLayer = layer;
            game.Click("Challenge");
            var buttons = game.Window<LobbyTiaoZhanUILogic>().m_UIDev.ltWujingCopeSceneButton;
            Assert.Equal(6, buttons.Count);
            foreach (var button in buttons)
            {
                // A layer equal to unLockLayer opens the mode. A locked button shows its lock and
                // has an empty m_strName1.
                var locked = button.aCopeSceneData!.unLockLayer > layer;
                Assert.Equal((locked, locked), (button.m_aLock.Active, button.m_strName1.Text.Length == 0));
            }

            game.Press(Key.Escape);
        }
    }

    [Fact]
    public void Boss_tries_can_be_topped_up_only_so_often_and_come_back_the_next_day()
    {
        using var game = TestGame.InLobby(progress: Progress.Rich);
        var config = AllSkillData.Instance.m_aConfigData;
        game.Click("Challenge");
        var button = game.Mode(T_CopeSceneType.E_Boss);
        // The bound is inclusive, so the loop uses one more top-up than AllBossADCount: a limit of
        // 3 gives four rounds.
        for (var topUp = 0; topUp <= config.AllBossADCount; topUp++)
        {
            // The tries are set to zero each round because the advert is offered when none are
            // left.
            Dungeon.m_nEnterCount = 0;
            game.Click(button.Node);
            game.Run(0.3f);
            game.Click("Advert");
            game.AnswerMessageBox();
            Assert.Equal(config.AddBossCount, Dungeon.m_nEnterCount);
            Assert.Contains($">{config.AddBossCount}<", button.m_strName1.Text);
        }

        // With the top-ups used up, the same click must now give the refusal. The zero is saved
        // first, so that the restart cannot bring the tries back.
        Dungeon.m_nEnterCount = 0;
        GameData.Instance.SavePlayerData();
        using var sameDay = game.RestartInLobby();
        sameDay.Click("Challenge");
        sameDay.Click(sameDay.Mode(T_CopeSceneType.E_Boss).Node);
        Assert.Equal(StringData.boss_4, sameDay.Message());

        // Closed here and not at the end of the scope, so that it is gone before the next day's
        // game starts; the using statement disposes it once more later.
        sameDay.Dispose();
        // The setup is copied with the date moved on by one day, which is what must reset the
        // tries and the top-up count, raise the login streak to 2 and renew the shop.
        using var nextDay = TestGame.InLobby(game.Setup with { Date = game.Setup.Date.AddDays(1) }, Progress.New);
        Assert.Equal((PublicConst.InitBossCount, 0), (Dungeon.m_nEnterCount, Dungeon.m_nBossADCount));
        Assert.Equal(2, Profile.m_aPlayGameSaveData.m_nLianxuDenglu);
        Assert.Equal(Clock.LocalNow.Day, GameData.Instance.GetShopTime());
        Assert.Equal(T_ButtonState.E_New, nextDay.Lobby.m_UIDev.m_aShop.m_eCurState);
        Assert.Equal(RandomEventManager.Instance.m_aCurGlobeEvent["m_strItemName"].Text, nextDay.Lobby.m_UIDev.m_aRandomEventText.Text);
    }

    [Fact]
    public void The_boss_button_stands_for_the_boss_reached_and_is_dead_beyond_the_ladder()
    {
        using var game = TestGame.InLobby(progress: Progress.Rich);
        var ladder = AllSkillData.Instance.m_aBossCopeSceneList.m_ltCope[0].m_ltCopeSN;
        // nCurIndex counts from 0, so 1 stands for the second boss of the ladder. It is set before
        // the page opens, because the button is filled then.
        Dungeon.nCurIndex = 1;
        game.Click("Challenge");
        Assert.Equal(ladder[1], game.Mode(T_CopeSceneType.E_Boss).aCopeSceneData!.nSN);

        game.Press(Key.Escape);
        // One past the last valid index: a ladder of 10 has indexes 0 to 9, and 10 means that it
        // is finished. The button then has no scene data, an error is logged, and clicking it must
        // open nothing.
        Dungeon.nCurIndex = ladder.Count;
        game.Click("Challenge");
        game.ExpectError("长度小于存档里面的索引长度");
        game.Click(game.Window<LobbyTiaoZhanUILogic>().m_UIDev.ltWujingCopeSceneButton.Single(it => it.aCopeSceneData is null).Node);
        Assert.False(game.IsOpen<MessageBoxUI>());
    }

    [Fact]
    public void A_locked_world_can_be_looked_at_but_not_entered()
    {
        using var game = TestGame.InLobby();
        game.Click("World");
        var world = Worlds(game).ltDLCSceneItemCom[^1];
        game.Click(world.m_aLock);
        var enter = game.Window<UnLockDLCUILogic>().m_UIDev.m_aEnterBtn;
        // One frame has to pass before the caption and shade of the button are read.
        game.Step();
        Assert.Equal(StringData.DLC_2, enter.Rect.CaptionOf().Text);
        Assert.NotEqual(Color.White, enter.Rect.Shade);
        game.Click("Enter");
        Assert.Equal($"闯关到达第{world.m_aDLCCopeSceneData.unLockLayer}层后解锁", game.Tip());
        // Looking at a locked world must not add it to m_ltNew.
        Assert.Empty(Profile.m_aDLCSceneSaveData.m_ltNew);

        // The first Escape closes the notice and the second the page of worlds. The gold is added
        // while that page is closed, so reopening must show the new balance of 77.
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        GameData.Instance.AddGoldNum(77);
        game.Click("World");
        Assert.Equal("77", Worlds(game).m_aGoldText.Text);

        // Reaching exactly unLockLayer is enough to enter. The layer is saved because the check is
        // made after a restart.
        Profile.nOpenNormalLayer = world.m_aDLCCopeSceneData.unLockLayer;
        GameData.Instance.SavePlayerData();
        using var later = game.RestartInLobby();
        later.Click("World");
        later.Click(Worlds(later).ltDLCSceneItemCom[^1].m_aIconComDev.Node);
        var open = later.Window<UnLockDLCUILogic>().m_UIDev.m_aEnterBtn;
        later.Step();
        Assert.Equal((StringData.DLC_3, Color.White), (open.Rect.CaptionOf().Text, open.Rect.Shade));
    }

    [Fact]
    public void A_cleared_world_shows_its_unlocks_adds_them_to_the_pools_and_stays_cleared()
    {
        // Gives scene 4 one skill, one talent and one god skill to unlock. SpareSkill is in no
        // pool, so finding it in the pool later can only come from this victory.
        var files = WithSpareSkill.With(("DesignData/CopeUnLockData/swamp.json", $$"""
            { "type": "CopeUnLockData", "nSceneSN": 4, "ltSkillSN": [{{SpareSkill}}], "ltGoldSkillSN": [1109], "ltTianfuSN2": [11021] }
            """));
        using var game = TestGame.InLobby(new GameSetup { Files = files }, Progress.Rich);
        // Reads the registry anew on each call, so it sees the pools rebuilt after the battle and
        // after the restart.
        static bool IsInPool() => AllSkillData.Instance.RandomNormalSkill.Exists(skill => skill.nSN == SpareSkill);
        Assert.False(IsInPool());

        game.Click("World");
        game.Click(Worlds(game).ltDLCSceneItemCom[0].m_aIconComDev.Node);
        game.Click("Enter");
        game.WaitForBattle();
        // The first room is cleared before the condition is tested, and an offer is picked only
        // between rooms, since the last room ends the run without one.
        for (game.ClearRoom(); !game.IsRunEnding; game.ClearRoom())
            game.PickOffer();
        // One line is expected for each of the three lists filled above, and only the first two
        // characters are compared because the names follow them.
        Assert.Equal(["技能", "天赋", "神技"], game.Window<UnLockDLCUILogic>().m_UIDev.ltUnLockSubUIDev.Select(line => line.m_aName.Text[..2]));
        game.Click("Close");
        game.RunUntil(game.IsOpen<ShowVictoryLogicUI>);
        game.Battle.ReturnToLobby();
        game.WaitForLobby();
        // Coming back from a world must reopen the page of worlds, with the pool already extended
        // and no restart needed.
        Assert.True(game.IsOpen<DLCSceneUILogic>());
        Assert.True(IsInPool());

        using var again = game.RestartInLobby();
        again.Click("World");
        again.Click(Worlds(again).ltDLCSceneItemCom[0].m_aIconComDev.Node);
        var notice = again.Window<UnLockDLCUILogic>().m_UIDev;
        // A cleared world hides its enter button and shows a different description.
        Assert.Equal((false, StringData.DLC_5), (notice.m_aEnterBtn.Active, notice.m_aSceneDes.Text));
        Assert.True(IsInPool());
    }

    private static DLCSceneUIDev Worlds(TestGame game) => game.Window<DLCSceneUILogic>().m_UIDev;
}
