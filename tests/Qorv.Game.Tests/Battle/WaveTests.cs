/*
 * Plays scripted enemy waves in a running battle and checks when the room counts as cleared, read
 * from the offer opening or from Room.bSceneDataOver. A wave test sets its waves with PlayWaves,
 * waits for the enemies, kills them, and then runs the game up to a time limit, so a clear that
 * comes too late fails like one that never comes. Tests that start from InBattle pick the opening
 * offer before they go on. The last two tests leave the waves aside for the growth of enemy health
 * and for the room's own hazard.
 */
using static Qorv.Game.Tests.Battle.RunSteps;

namespace Qorv.Game.Tests.Battle;

public class WaveTests
{
    [Fact]
    public void Enemies_that_fall_together_end_only_their_own_wave()
    {
        using var game = TestGame.InStageRun();
        game.PlayWaves(Wave(3), Wave(2, wait: 1));
        game.WaitForEnemies(3).ForEach(game.Kill);

        // The first three deaths must not use up this second wave: its two enemies still have to
        // arrive and be killed before the offer opens.
        game.WaitForEnemies(2).ForEach(game.Kill);
        game.RunUntil(() => game.IsOfferOpen, limitSeconds: 1.2f);
    }

    [Fact]
    public void A_wave_that_brings_nobody_ends_by_itself()
    {
        using var game = TestGame.InStageRun();
        game.PlayWaves(Wave(0), Wave(1), Wave(0));
        game.WaitForEnemies().ForEach(game.Kill);
        game.RunUntil(() => game.IsOfferOpen, limitSeconds: 2);
    }

    [Fact]
    public void Reinforcements_hold_the_room_open_and_die_out()
    {
        using var game = TestGame.InStageRun();
        // Equal bounds leave the random draw one outcome: one enemy in the wave, then two
        // reinforcements.
        game.PlayWaves(new EnemyWave { nMinCount = 1, nMaxCount = 1, nRandomMin = 2, nRandomMax = 2 });
        (Config.fStartRandomEnemy, Config.fStepSubW) = (3, 2);
        game.WaitForEnemies().ForEach(game.Kill);

        var reinforcements = game.WaitForEnemies(2);
        Assert.All(reinforcements, enemy => Assert.Equal(2, enemy.nWaveCount));
        reinforcements.ForEach(game.Kill);
        game.RunUntil(() => game.IsOfferOpen, limitSeconds: 1.2f);
    }

    [Fact]
    public void The_death_of_the_boss_clears_the_room_and_no_later_wave_is_announced()
    {
        using var game = TestGame.InBattle(5008);
        game.PickOffer();
        game.RunManager.nEndLessIndex = 19;
        game.PlayWaves(Wave(1), Wave(1));
        game.RunUntil(game.IsOpen<ShowBossTipUILogic>);
        game.Run(2);
        game.Click(Screen.Size / 2);
        game.WaitForEnemies(2);

        // At least two enemies were awaited, so another still stands when the boss dies and the
        // room's end has to come from that death alone.
        game.Kill(PlayerManager.Instance.m_aBossControl!);
        game.RunUntil(() => game.Room.bSceneDataOver, limitSeconds: 5);
        game.Enemies.ForEach(game.Kill);
        game.RunUntil(() => game.IsOfferOpen, limitSeconds: 5);
        Assert.False(game.IsOpen<ShowBossTipUILogic>());
    }

    [Fact]
    public void A_revive_clears_a_room_that_was_beaten_while_the_hero_lay_dead()
    {
        using var game = TestGame.InStageRun();
        game.PlayWaves(Wave(1));
        var last = game.WaitForEnemies()[0];
        game.Hero.Die();
        game.Kill(last);
        // Three seconds with no offer show that the beaten room waits for the revive.
        game.Run(3);
        Assert.False(game.IsOfferOpen);

        game.Revive();
        game.RunUntil(() => game.IsOfferOpen, limitSeconds: 2);
    }

    [Fact]
    public void A_revive_skips_no_wave_that_is_still_to_come()
    {
        using var game = TestGame.InStageRun();
        game.PlayWaves(Wave(1, wait: 5));
        game.KillHero();
        game.Revive();
        Assert.Single(game.WaitForEnemies());
    }

    [Theory]
    [InlineData(BranchRoom.Dodge)]
    [InlineData(BranchRoom.ResourceGold)]
    public void A_revive_does_not_clear_a_room_that_only_the_clock_ends(BranchRoom room)
    {
        using var game = TestGame.InBranchRoom(room);
        game.Run(2);
        game.KillHero();
        game.Revive();
        Assert.False(game.Room.bSceneDataOver);
    }

    /// <summary>
    /// Kind picks the addition from [10, 50, 400], which is multiplied by the layer plus one. Layer
    /// 10 with kind 0 gives (100 + 10 * 11) * 3 = 630, and layer 19 with kind 2 takes its factor
    /// from the boss list: (100 + 400 * 20) * 8 = 64,800. At layer 99 no factor applies, which
    /// leaves 1,100.
    /// </summary>
    [Theory]
    [InlineData(TestGame.FirstStage, 10, 0, (100 + 10 * 11) * 3)]
    [InlineData(TestGame.FirstStage, 99, 0, 100 + 10 * 100)]
    [InlineData(TestGame.FirstStage, 19, 2, (100 + 400 * 20) * 8)]
    [InlineData(Endless, 9, 1, 100 + 50 * (0.01f * 10 * 3 + 1) * 10)]
    [InlineData(5201, 0, 0, 100)]
    public void Enemies_grow_with_the_layer(int stage, int layer, int kind, float hp)
    {
        using var game = TestGame.InBattle(stage, edit: profile => profile.nEndLessStar = 3);
        game.PickOffer();
        var enemy = game.WaitForEnemies()[0];
        game.RunManager.nEndLessIndex = layer;
        enemy.m_aPlayerData.BaseMaxHP = 100;
        var record = game.RunManager.m_aCopeSceneData;
        (record.m_ltfAddHPScaleType, record.ltWuJinScale, record.ltBossWuJinScale) = ([10, 50, 400], [1, 2, 3, 4], [5, 6, 7, 8]);

        game.RunManager.SetScaleUpMonsterValue(enemy, kind);
        Assert.Equal(hp, enemy.m_aPlayerData.CurHP, 0.1f);
    }

    [Fact]
    public void A_room_wide_hazard_strikes_after_the_quiet_start_and_rests_while_the_room_is_paused()
    {
        using var game = TestGame.InStageRun();
        game.PlayWaves(Wave(1, wait: 100));
        var (pawn, hero) = (game.Battle.aSceneControl!, game.Hero.m_aPlayerData);
        PlayerManager.Instance.DelBullet();
        pawn.fW = 1;
        pawn.GetRandomSkill(null);

        // Were paused time counted, these five seconds would shorten the quiet start and the hero
        // could be hurt before fFirstCD has run.
        game.Room.SetPause(true);
        game.Run(5);
        game.Room.SetPause(false);
        game.Run(pawn.fFirstCD);
        Assert.Equal(hero.CurMaxHP, hero.CurHP);
        game.RunUntil(() => hero.CurHP < hero.CurMaxHP, limitSeconds: 5);
    }
}
