/*
 * Plays the challenge modes from entry to settlement and checks what reaches the profile. Most
 * tests start with InMode, call CarryPurse to give the run a known amount of gold, bring about an
 * ending and compare the profile with the gold noted before. Kills go through Kill, Fell or Slay;
 * Slay names the killer, which matters where kills are counted or rewarded. Where a result has to
 * survive, the game is restarted and the profile is read again.
 */
using static Qorv.Game.Tests.Battle.Modes.ModeSteps;
using static Qorv.Game.Tests.Battle.RunSteps;

namespace Qorv.Game.Tests.Battle.Modes;

/// <summary>Real endless, the boss dungeon and the two brawls.</summary>
public class ChallengeModeTests
{
    /// <summary>
    /// Looks the record up on every use, so a test sees the progress as it stands after each fight.
    /// </summary>
    private static BossSceneSaveData Dungeon => GameData.Instance.GetBossDataByType(0)!;

    [Fact]
    public void Real_endless_brings_a_challenge_every_ten_layers_and_keeps_the_best_layer()
    {
        var game = TestGame.InMode(ChallengeMode.RealEndless);
        // Clearing one room takes the index from 9 to 10, which brings the challenge and its box.
        // The next goes to 11 and adds none, so the count stays 1 and the best layer is 11.
        game.RunManager.nEndLessIndex = 9;

        game.ClearRooms(1);
        game.AnswerMessageBox();
        game.ClearRooms(1);
        Assert.Equal(1, Assert.Single(game.RunManager.mapRealWuJinTiaozhanBuff).Value);
        game.KillHero();
        game.DeclineRevive();
        game.WaitForSettlement();

        using var restarted = game.RestartInLobby();
        Assert.Equal(11, GameData.Instance.RealWuJinLayerNew);
    }

    [Fact]
    public void Every_challenge_strengthens_the_enemies_and_stops_at_its_limit()
    {
        using var game = TestGame.InMode(ChallengeMode.RealEndless);
        var run = game.RunManager;
        Config.fSpeiceWeight = -1;

        // The call itself adds a challenge and returns its number; 0 means that every limit is
        // reached, which ends the loop.
        while (run.GetRealWuJinTiaozhanBuff() != 0)
        {
        }

        Assert.Equal(Registry.map_RealWuJinTiaozhanBuffCount.OrderBy(it => it.Key), run.mapRealWuJinTiaozhanBuff.OrderBy(it => it.Key));
        // The enemy is awaited only after the challenges are collected, so it has to show their
        // effect from the start.
        var stats = game.WaitForEnemies()[0].m_aPlayerData;
        game.Step(2);
        foreach (var challenge in run.mapRealWuJinTiaozhanBuff.Keys.Select(Registry.GetRealWuJintiaozhanBuffDataBySN))
        {
            // A special buff wraps the plain one that names the attribute; any other challenge is
            // such a buff itself.
            var attribute = ((BuffDataBase)((challenge as SpecialBuffData)?.m_aBuff ?? challenge!)).m_eBaseCharacterAttribute;
            Assert.True(stats.m_mapTempAttribute[attribute] > 0, $"{attribute}");
        }

        // Raised maximum health must come with health to fill it.
        Assert.Equal(stats.CurMaxHP, stats.CurHP, 1f);
    }

    [Fact]
    public void The_ladder_leads_over_all_ten_bosses_and_each_victory_pays_once()
    {
        using var game = TestGame.InLobby(progress: Progress.Rich);
        var ladder = Registry.m_aBossCopeSceneList.m_ltCope[0].m_ltCopeSN;
        // Sorting both sides proves that every boss stands on the ladder exactly once, whatever
        // the order.
        Assert.Equal(Registry.arrBossPath.Order(), ladder.Select(step => Registry.GetBossCopeSceneBySN(step)!.strBossPath).Order());

        foreach (var (step, number) in ladder.Index())
        {
            Assert.Equal(step, Dungeon.nCurIndex);
            game.StartBattle(number);
            var gold = game.CarryPurse();
            // Kills whatever is there at each check, so enemies that appear later fall as well,
            // until a box or the ending shows.
            game.RunUnharmed(() =>
            {
                game.Enemies.ForEach(game.Kill);
                return game.IsOpen<MessageBoxUI>() || game.IsRunEnding;
            });
            // The first nine victories ask a question, but the tenth has no further step and
            // settles directly.
            Assert.Equal(step < 9, game.IsOpen<MessageBoxUI>());
            if (step < 9)
                game.AnswerMessageBox();
            game.LeaveSettlement();
            Assert.Equal(gold + Purse, Profile.nGoldNum);
        }

        // The index stops at 9, the last step, even after the tenth victory.
        Assert.Equal(9, Dungeon.nCurIndex);
    }

    /// <summary>
    /// A death 0.1 seconds after the boss still loses: no gold and no progress. After a full second
    /// the victory stands and pays.
    /// </summary>
    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(1f, true)]
    public void A_hero_who_falls_after_the_boss_gets_one_ending(float after, bool wins)
    {
        using var game = TestGame.InBattle(5302);
        var (victories, defeats) = (Listen<Cmd_PlayerVictory>(), Listen<Cmd_ShowPlayerDefeat>());
        var gold = game.CarryPurse();

        game.Kill(game.WaitForEnemies()[0]);
        game.Run(after);
        game.KillHero();
        if (wins)
            game.AnswerMessageBox();
        // Leaves time for a second ending, which would show in the counts below.
        game.Run(5);

        Assert.Equal(wins ? (1, 0) : (0, 1), (victories.Count, defeats.Count));
        Assert.Equal(wins ? (1, gold + Purse) : (0, gold), (Dungeon.nCurIndex, Profile.nGoldNum));
    }

    [Fact]
    public void A_boss_victory_settles_even_without_a_record_of_the_dungeon()
    {
        using var game = TestGame.InBattle(5302);
        // No dungeon record belongs to this type, so the gold is paid while the progress of type 0
        // stays at 0.
        game.RunManager.m_aCopeSceneData.m_eBossCopeSceneType = T_BossCopeSceneType.E_Max;
        var gold = game.CarryPurse();

        game.Kill(game.WaitForEnemies()[0]);

        Assert.True(game.Settlement().bVictory);
        Assert.Equal((0, gold + Purse), (Dungeon.nCurIndex, Profile.nGoldNum));
    }

    [Fact]
    public void The_last_brawler_standing_wins_and_loots_a_skill_from_each_but_the_last_victim()
    {
        var game = TestGame.InMode(ChallengeMode.Brawl);
        var gold = game.CarryPurse();
        Assert.Equal(3, game.Hero.m_ltSkill.Skip(1).Count(skill => skill is not null));
        var fighters = game.WaitForEnemies(7);
        // Every fighter has a camp of its own, 10 to 16, which makes them all enemies of one
        // another.
        Assert.Equal(Enumerable.Range(10, 7), fighters.Select(fighter => (int)fighter.m_eCamp));

        game.Kill(fighters[0]);
        game.PickOffer();
        game.Run(1);
        Assert.Equal(6, game.Enemies.Count);
        // Leaves one opponent standing, whose death ends the brawl and so must bring no further
        // skill.
        game.Enemies.Skip(1).ToList().ForEach(Fell);
        game.Kill(game.Enemies[0]);

        Assert.Equal(1, game.Settlement().nPaiMing);
        Assert.False(game.IsOfferOpen);
        // A death after the victory may not undo it: one win and one purse must be found after the
        // restart.
        game.KillHero();
        using var restarted = game.RestartInLobby();
        Assert.Equal((1, gold + Purse), (Profile.m_aPlayGameSaveData.m_nLeiJiDaLuanDouVictory, Profile.nGoldNum));
    }

    [Fact]
    public void A_fallen_brawler_ranks_behind_the_living_and_gains_nothing()
    {
        using var game = TestGame.InMode(ChallengeMode.Brawl);
        var gold = game.CarryPurse();
        // Four of the seven fall and three live on, so the hero who dies next comes fourth.
        game.WaitForEnemies(7).Skip(3).ToList().ForEach(Fell);

        game.KillHero();

        Assert.False(game.Settlement().bVictory);
        Assert.Equal(4, game.RoomAs<DaLuanDouSceneManager>().nSelfRank);
        // A kill credited to the hero after his own end must bring him neither loot nor gold.
        game.Kill(game.Enemies[0]);
        game.Run(3);
        Assert.False(game.IsOfferOpen);
        Assert.Equal((0, gold), (Profile.m_aPlayGameSaveData.m_nLeiJiDaLuanDouVictory, Profile.nGoldNum));
    }

    [Fact]
    public void A_brawl_with_a_single_skill_to_offer_still_starts()
    {
        using var game = TestGame.InBattle((int)ChallengeMode.Brawl);
        Registry.arrDaluandouPlayerSkillSN.Clear();
        // Only skill 1000 is left, so the first choice uses it up and the two that follow are
        // empty and closed with the button.
        Registry.arrDaluandouSkillSN.RemoveAll(skill => skill != 1000);

        game.PickOffer();
        for (var empty = 0; empty < 2; empty++)
        {
            game.ClickWhenReady(game.Window<DaluandouxuanjinengLogicUI>().m_UIDev.m_aButton);
            game.Step(2);
        }

        game.WaitForEnemies(7);
    }

    [Fact]
    public void A_hook_kill_brings_a_buff_and_the_fallen_come_back_whole_after_two_seconds()
    {
        using var game = TestGame.InMode(ChallengeMode.Hook);
        var victim = game.WaitForEnemies(6)[0];
        // Without skills and flying bullets nobody else can kill or be killed, which leaves the
        // two deaths below as the only ones.
        game.Enemies.ForEach(fighter => fighter.m_ltSkill.Clear());
        Cast.DelBullet();
        // Copied before the kill, because the buff changes the hero's own values.
        var hook = new RouGouAgs(game.Hero.m_aBulletAgs.m_aRouGouAgs!);

        foreach (var (killer, fallen) in new (ControlBase, ControlBase)[] { (game.Hero, victim), (victim, game.Hero) })
        {
            Slay(killer, fallen);
            if (fallen == victim)
                game.PickOffer();
            // After 1.8 seconds the fallen must still be dead, and after 2.1 back with full
            // health.
            game.Run(1.8f);
            Assert.True(fallen.bDie);
            game.Run(0.3f);
            Assert.True(fallen is { bDie: false, Node.Active: true });
            Assert.Equal(fallen.m_aPlayerData.CurMaxHP, fallen.m_aPlayerData.CurHP);
        }

        Assert.NotEqual(Sum(hook), Sum(game.Hero.m_aBulletAgs.m_aRouGouAgs!));
        Assert.False(game.IsRunEnding);

        // One sum reveals a change in whichever of the four values the chosen buff touches.
        static float Sum(RouGouAgs it) => it.nLen + it.fForWardMoveSpeed + it.fHeadScale + it.fHurtScale;
    }

    /// <summary>
    /// The rivals end with 10, 9, 8, 7, 6 and 5 kills, and a tie goes to the hero. With 10 he is
    /// first, with 7 three are ahead and he is fourth, with 6 he is fifth. With none all six are
    /// ahead, yet the rank stops at 5.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(7, 4)]
    [InlineData(6, 5)]
    [InlineData(0, 5)]
    public void The_first_four_places_of_the_hook_brawl_are_paid_and_only_the_first_counts(int kills, int place)
    {
        var game = TestGame.InMode(ChallengeMode.Hook);
        var gold = game.CarryPurse();
        var fighters = game.WaitForEnemies(6);
        foreach (var (index, fighter) in fighters.Index())
            fighter.nKillNum = 10 - index;
        (fighters[0].nKillNum, game.Hero.nKillNum) = (9, kills);

        // Lifts the first rival from 9 to 10 kills, which ends the brawl.
        Slay(fighters[0], fighters[5]);
        game.AnswerMessageBox();

        Assert.Equal((place, place <= 4), (game.RoomAs<GouFeiSceneManager>().nRank, game.Settlement().bVictory));
        // A buff choice asked for after the end must not open an offer.
        Send(new Cmd_GouFeiSelectBuff());
        game.Run(3);
        Assert.False(game.IsOfferOpen);
        using var restarted = game.RestartInLobby();
        Assert.Equal(place == 1 ? 1 : 0, Profile.m_aPlayGameSaveData.m_nLeiJiGouFeiVictory);
        Assert.Equal(gold + (place <= 4 ? Purse : 0), Profile.nGoldNum);
    }

    [Fact]
    public void The_hook_flies_where_it_is_aimed_and_drags_its_catch_home()
    {
        using var game = TestGame.InMode(ChallengeMode.Hook);
        var victim = game.WaitForEnemies()[0];
        // Room and victim are paused so that only the hook can move him.
        game.Room.SetPause(true);
        victim.SetPause(true);
        victim.Node.Teleport(game.Hero.GetPos() + new Vector2(-4, 2));

        // Aimed slightly above the victim, who stands about 4.5 away; the hook must still catch
        // him and bring him within 1.5.
        game.PointFromHero(new Vector2(-4, 2.4f));
        game.Press(Key.Digit1);
        game.Run(1.5f);

        Assert.InRange(Vector2.Distance(victim.GetPos(), game.Hero.GetPos()), 0, 1.5f);
        Assert.True(victim.m_aPlayerData.CurHP < victim.m_aPlayerData.CurMaxHP);
    }

    [Fact]
    public void The_other_brawlers_fight_it_out_among_themselves()
    {
        using var game = TestGame.InMode(ChallengeMode.Brawl);
        game.WaitForEnemies(7);

        // The hero gives no orders and takes no harm, so a kill on a fighter's count comes from a
        // fight among the others.
        game.RunUnharmed(() => game.Enemies.Exists(fighter => fighter.nKillNum > 0));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void A_hook_brawl_ends_without_the_players_help_and_drags_nobody_into_a_wall(int seed)
    {
        using var game = TestGame.InMode(ChallengeMode.Hook, seed);

        // The hero gets no orders, so the rivals alone must reach the end within 400 seconds; the
        // seeds make the two brawls run differently.
        game.RunUntil(game.IsOpen<MessageBoxUI>, limitSeconds: 400);
    }

    /// <summary>
    /// Deals far more damage than anyone has health and passes the killer's id, so that the kill is
    /// credited to him.
    /// </summary>
    private static void Slay(ControlBase killer, ControlBase victim) => victim.SubHP(1e6f, killer.nID, 0, false);
}
