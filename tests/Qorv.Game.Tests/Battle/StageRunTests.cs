/*
 * Plays stage runs from start to settlement and checks rooms, deaths, loot, cards, stars, unlocks
 * and the pause clock. Several tests skip the long way by setting the layer index or sending
 * commands directly, then let the game run on to its windows. Results are read from the shared
 * profile, so values are noted beforehand and compared as differences. PlayWaves with a long wait
 * keeps a room quiet while an ending is tested.
 */
using Qorv.Game.Tests.Battle.Modes;
using static Qorv.Game.Tests.Battle.RunSteps;

namespace Qorv.Game.Tests.Battle;

public class StageRunTests
{
    [Fact]
    public void A_leap_does_not_carry_the_hero_from_one_room_into_the_next()
    {
        using var game = TestGame.InStageRun();
        game.Deploy(AllSkillData.Instance.PlayerSkill
            .Find(skill => skill.m_eSkillSubContinueType == T_SkillSubContinueType.E_MoveToTargetPos)!.nSN);
        game.Hero.UseSkill(game.Hero.GetSkillByIndex(1), Vector2.UnitX, null, game.Hero.GetPos() + new Vector2(3, 0), 0, true);
        game.Step(3);
        // Makes sure that the leap is still under way when the room changes; otherwise the check
        // of the position would prove nothing.
        Assert.True(game.Hero.m_aCurSkill?.IsLeap);

        game.Battle.GotoNextScene();
        game.Run(1);
        Assert.Equal(game.Battle.m_aLevelGenerator.Centre(), game.Hero.GetPos());
    }

    [Fact]
    public void A_run_leads_from_the_first_offer_past_the_boss_and_back_to_the_lobby()
    {
        using var game = TestGame.InLobby(new GameSetup { Seed = 3 });
        // Counted in the lobby, before the battle adds anything. The listeners must be back to
        // this number at the end, so one left behind by the run is noticed.
        var (listeners, skills) = (CommandManager.Instance.ListenerCount, Profile.ltUnLoackSkillLv.Count);
        game.StartBattle(TestGame.FirstStage);
        game.Run(3);
        // No enemy may appear while the first offer is still waiting for a pick.
        Assert.Empty(game.Enemies);

        game.PickOffer();
        // Nineteen ordinary rooms lead to the boss, whose warning has to open before the twentieth
        // is cleared.
        game.ClearRooms(19);
        game.RunUntil(game.IsOpen<ShowBossTipUILogic>);
        game.ClearRoom();
        game.FlipCard();
        game.LeaveSettlement();

        Assert.Equal(1, Profile.m_aPlayGameSaveData.m_nLeiJiChuangGuanVictory);
        Assert.Equal((20, 5008), (Profile.nOpenNormalLayer, Profile.nOpenNormalCopeSn));
        // The extra skill comes from the card flipped after the boss.
        Assert.Equal(skills + 1, Profile.ltUnLoackSkillLv.Count);
        Assert.InRange(Profile.nGoldNum, 1_500, 15_000);
        Assert.False(PublicConst.bHasRunTimeData);
        Assert.Equal(listeners, CommandManager.Instance.ListenerCount);
    }

    [Fact]
    public void A_second_death_ends_the_run_and_another_can_follow()
    {
        using var game = TestGame.InStageRun(seed: 7);
        game.KillHero();
        game.Revive();
        Assert.False(game.Hero.m_bDie);

        game.KillHero();
        // The revive is spent, so a second death must not open the prompt.
        Assert.False(game.IsOpen<FuhuoUILogic>());
        game.LeaveSettlement();
        Assert.Equal(0, Profile.m_aPlayGameSaveData.m_nLeiJiChuangGuanVictory);

        game.StartBattle(TestGame.FirstStage);
        game.PickOffer();
        game.ClearRooms(1);
        // A new run in the same game starts with its revive count at zero again.
        Assert.Equal((1, 0), (game.RunManager.nEndLessIndex, game.Battle.nFuHuoCount));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Items_held_and_on_the_floor_reach_the_profile_once_however_often_the_run_is_ended(bool wins)
    {
        using var game = TestGame.InStageRun();
        // The one enemy is due after 100 seconds, far longer than the test runs, so neither a kill
        // nor a cleared room can disturb the result.
        game.PlayWaves(Wave(1, wait: 100));
        game.Hero.AddItem(PublicConst.JinbiKaSN, 700);
        // Dropped six units away, so that it lies on the floor instead of being held like the
        // gold.
        game.RunManager.DoRealSpawnHeroByEnemy(game.Hero.GetPos() + new Vector2(6, 0), game.Hero.nID);
        var (gold, debris) = (Profile.nGoldNum, Profile.nHeroDebris);

        if (wins)
            game.RunManager.OnCopeSceneVeicty();
        // The ending is requested over and over, by leaving, dying and moving on, and once more
        // after the settlement opens. The first one decides: 700 gold and one debris are banked
        // once, and the room index stays at 1.
        Send(new Cmd_TiaoLou());
        Send(new Cmd_TiaoLou());
        Send(new Cmd_PlayerDie { nID = game.Hero.nID });
        game.Battle.GotoNextScene();
        game.WaitForSettlement();
        Send(new Cmd_TiaoLou());
        game.Run(3);

        Assert.Equal((gold + 700, debris + 1), (Profile.nGoldNum, Profile.nHeroDebris));
        Assert.Equal(!wins, PublicConst.bCopeDefeated);
        Assert.False(game.IsOpen<FuhuoUILogic>());
        Assert.Null(GameData.Instance.ReadSaveRunTimeData());
        Assert.Equal(1, game.RunManager.nSceneDataIndex);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_the_last_death_the_flipped_card_is_saved_once_and_the_tripled_loot_thrice(bool revives)
    {
        var run = TestGame.InStageRun();
        run.PlayWaves(Wave(1, wait: 100));
        // Layer 20 is the first that earns a card, with one pick.
        run.RunManager.nEndLessIndex = 20;
        run.Hero.AddItem(PublicConst.JinbiKaSN, 700);
        run.RunManager.DoRealSpawnHeroByEnemy(run.Hero.GetPos() + new Vector2(6, 0), run.Hero.nID);
        var (gold, debris, skills) = (Profile.nGoldNum, Profile.nHeroDebris, Profile.ltUnLoackSkillLv.Count);

        run.KillHero();
        if (revives)
        {
            run.Revive();
            run.KillHero();
        }
        else
        {
            // Either way the death is final: a second one after a revive, or a first one whose
            // revive is turned down.
            run.DeclineRevive();
        }

        run.FlipCard();
        run.WaitForSettlement();
        run.Run(1);
        run.Click("Chest");
        run.Click("Triple");
        run.AnswerMessageBox();

        using var game = run.RestartInLobby();
        // Tripling applies to the loot alone: 3 * 700 = 2100 gold and 3 * 1 debris, but a single
        // new skill. Reading after a restart shows that it was saved.
        Assert.Equal((gold + 2100, debris + 3, skills + 1), (Profile.nGoldNum, Profile.nHeroDebris, Profile.ltUnLoackSkillLv.Count));
        // A lost run opens no further stage.
        Assert.Equal((TestGame.FirstStage, false), (Profile.nOpenNormalCopeSn, PublicConst.bHasRunTimeData));
    }

    [Theory]
    [InlineData(19, 0, 0)]
    [InlineData(20, 1, 2)]
    [InlineData(40, 3, 4)]
    [InlineData(60, 6, 7)]
    public void The_card_flip_grows_with_the_layer_reached(int layer, int picks, int cards)
    {
        using var game = TestGame.InStageRun();
        // Setting the layer replaces playing up to it. Where cards are dealt there is one more
        // than may be picked, such as 3 picks from 4 cards at layer 40; layer 19 must open no
        // window.
        game.RunManager.nEndLessIndex = layer;
        Send(new Cmd_TiaoLou());

        Assert.Equal(picks > 0, game.IsOpen<GetRewardSkillUILogic>());
        if (picks > 0)
        {
            var view = game.View<GetRewardSkillUILogic, GetRewardSkillUIDev>();
            Assert.Equal((picks, cards), (view.m_nOpenConut, view.ltKeyValue.Count));
            Assert.Contains(view.ltKeyValue[0].m_nKey, MyTools.GetUnLockSkill());
        }
    }

    [Theory]
    [InlineData("win", 7)]
    [InlineData("die", 4)]
    [InlineData("quit", 5)]
    public void Endless_stars_are_won_with_the_last_layer_and_lost_only_by_dying(string ending, int stars)
    {
        // From five stars, winning leads to 7, dying to 4 and quitting leaves 5.
        using var game = TestGame.InBattle(Endless, edit: profile => profile.nEndLessStar = 5);
        game.PickOffer();
        if (ending == "win")
        {
            // One below the maximum, so that clearing this single room completes the last layer.
            game.RunManager.nEndLessIndex = game.RunManager.m_aCopeSceneData.nMaxLayer - 1;
            game.ClearRoom();
        }
        else if (ending == "die")
        {
            game.KillHero();
            game.Battle.OnFuHuoTuiChu();
        }

        // Sent in all three cases. For "quit" it is the ending itself; after a win or a death it
        // must not change the stars again.
        Send(new Cmd_TiaoLou());
        game.WaitForSettlement();
        Assert.Equal(stars, Profile.nEndLessStar);
    }

    [Theory]
    [InlineData(5201, 4)]
    [InlineData(5202, 5)]
    [InlineData(5203, 6)]
    public void A_cleared_extra_scene_unlocks_its_skills_and_joins_the_map_pool(int scene, int theme)
    {
        using var game = TestGame.InBattle(scene);
        game.PickOffer();
        Assert.Equal(theme, PublicConst.m_nCurSceneSN);
        // The last room is cleared separately, because it leads to the unlock window and not to
        // another room.
        game.ClearRooms(game.RunManager.m_aCopeSceneData.ltSceneData.Count - 1);
        game.ClearRoom();
        game.View<UnLockDLCUILogic, UnLockDLCUIDev>().OnCloseButton();
        game.LeaveSettlement();

        Assert.Contains(theme, AllSkillData.Instance.ltMapData);
        // Each skill of the scene must be unlocked and come with exactly one card.
        Assert.All(AllSkillData.Instance.GetDLCCopeSceneDataBySN(scene)!.aCopeUnLockData!.ltSkillSN, skill =>
            Assert.Equal((true, 1), (GameData.Instance.HasSkillUnLock(skill), GameData.Instance.GetSkillCardNumBySN(skill))));
    }

    [Fact]
    public void The_last_stage_draws_a_factor_for_the_hero_and_one_for_every_enemy()
    {
        using var game = TestGame.InBattle(LastStage);
        game.AnswerMessageBox();
        game.PickOffer();

        // Single fails on none as well as on several, so exactly one factor may be on the hero.
        Assert.Single(AllSkillData.Instance.ltTiaoZhanyiziSelf, factor => game.Hero.m_aPlayerData.GetBuffBySN(factor.nSN) is not null);
        var forEnemies = Assert.Single(game.RunManager.mapRealWuJinTiaozhanBuff).Key;
        var enemies = game.WaitForEnemies(2);
        // Gives enemies that have only just appeared a frame in which to receive the factor.
        game.Step();
        Assert.All(enemies, enemy => Assert.NotNull(enemy.m_aPlayerData.GetBuffBySN(forEnemies)));
    }

    [Fact]
    public void Time_stands_still_until_the_last_window_closes_and_a_surplus_close_is_forgotten()
    {
        using var game = TestGame.InStageRun();
        // Two windows open, so the first close keeps the clock at 0 and the second sets it to 1.
        // The third close is surplus: if it were counted as -1, the last opening would only bring
        // the sum to 0 and time would run on, whereas it has to stop.
        foreach (var (change, scale) in new[] { (1, 0), (1, 0), (-1, 0), (-1, 1), (-1, 1), (1, 0) })
        {
            Send(new Cmd_PauseGame { nPause = change });
            Assert.Equal(scale, Clock.Scale);
        }
    }
}
