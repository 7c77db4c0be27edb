/*
 * Plays tower defence from wave to wave and checks monsters, shop offers, the hero line and what
 * is banked at the end. BeatWave kills until the shop opens or the run is ending, and
 * PassTowerShop then leads to the next wave, so the two alternate. WithTwoHeroes uses that pair to
 * reach a line of two. Tests that check the bank restart in the lobby first and read the profile
 * from there.
 */
using static Qorv.Game.Tests.Battle.Modes.ModeSteps;
using static Qorv.Game.Tests.Battle.RunSteps;

namespace Qorv.Game.Tests.Battle.Modes;

public class TowerDefenceTests
{
    private static List<PlayerControl> Line => Cast.m_ltAIPlayerControl;

    [Fact]
    public void Forty_waves_bring_four_heroes_growing_monsters_and_one_victory()
    {
        var game = TestGame.InMode(ChallengeMode.TowerDefence);
        var gold = game.CarryPurse();
        List<int> heroOffers = [];

        for (var wave = 1; wave <= 40; wave++)
        {
            var monster = game.WaitForEnemies()[0];
            // Life grows by 14 a wave from 60, doubled from wave 30 and tripled from wave 40: wave
            // 1 has 60, wave 30 has (60 + 406) * 2 = 932 and wave 40 has (60 + 546) * 3 = 1818.
            var surge = wave >= 40 ? 3 : wave >= 30 ? 2 : 1;
            Assert.Equal((60 + 14 * (wave - 1)) * surge, monster.m_aPlayerData.CurMaxHP);
            Assert.Equal(30, monster.GetPos().X, 0.2f);
            // The assertion runs on every pass that finds a boss on the field; a wave without one
            // passes unchecked.
            BeatWave(game, boss => Assert.Equal((4, false), (boss.m_ltSkill.Count, boss.bIsBoss)));
            // The count rises by 30 a wave, from 60 after the first to 1230 after the last, so
            // passing the shop must leave it unchanged.
            Assert.Equal(30 + 30 * wave, game.Hero.nMoShiNum);
            // The last wave ends the run instead of opening a shop, so there is no window to read.
            if (wave == 40)
                break;

            if (game.Window<TaFangSelectHeroLogicUI>().bShowHero)
                heroOffers.Add(wave);
            game.PassTowerShop();
        }

        Assert.Equal([2, 4, 6], heroOffers);
        // The starting hero and the three taken after waves 2, 4 and 6 make four different ones.
        Assert.Equal(4, Line.DistinctBy(hero => hero.nSN).Count());
        Assert.True(game.Settlement().bRealV);
        using var restarted = game.RestartInLobby();
        Assert.Equal((1, gold + Purse), (Profile.m_aPlayGameSaveData.m_nLeiJiTaFangVictory, Profile.nGoldNum));
    }

    [Fact]
    public void A_fallen_hero_is_back_in_the_line_for_the_next_wave()
    {
        using var game = WithTwoHeroes();

        Fell(Line[0]);
        BeatWave(game);
        game.PassTowerShop();

        Assert.All(Line, hero => Assert.True(hero is { bDie: false, Node.Active: true }));
        Assert.All(Line, hero => Assert.Equal(hero.m_aPlayerData.CurMaxHP, hero.m_aPlayerData.CurHP));
        Assert.Equal([10, 8], Line.Select(hero => MathF.Round(hero.GetPos().Y)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Losing_the_last_heroes_together_banks_once_and_opens_no_shop(bool withTheLastMonster)
    {
        var game = WithTwoHeroes();
        var gold = game.CarryPurse();
        var endings = Listen<Cmd_PlayerVictory>();
        if (withTheLastMonster)
        {
            game.WaitForEnemies();
            // Stops as soon as the room's delay has started, so that the heroes fall between the
            // end of the wave and what would follow it.
            game.RunUntil(() =>
            {
                game.Enemies.ForEach(Fell);
                return game.Room.m_aDelayTime.bStart;
            });
        }

        // No step runs between the deaths, so both heroes fall in the same frame. The five seconds
        // after that leave time for a second ending or a late shop to show up.
        Line.ForEach(Fell);
        game.Run(5);

        Assert.Single(endings);
        Assert.False(game.Settlement().bRealV);
        Assert.False(game.IsOpen<TaFangSelectHeroLogicUI>());
        using var restarted = game.RestartInLobby();
        Assert.Equal((0, gold + Purse), (Profile.m_aPlayGameSaveData.m_nLeiJiTaFangVictory, Profile.nGoldNum));
    }

    [Fact]
    public void Every_buff_of_the_shop_holds_for_later_waves_and_its_bearer_starts_them_whole()
    {
        using var game = TestGame.InMode(ChallengeMode.TowerDefence);
        var wares = Content.LoadAll<BuffDataBase>(PublicConst.TaFangRandomBuffPath.TrimEnd('/')).ToList();
        var stats = game.Hero.m_aPlayerData;
        // Values are taken before the buffs are added and later paired with the wares by position,
        // so the list must keep its order.
        var before = wares.ConvertAll(Value);
        wares.ForEach(ware => game.Hero.AddBuff(new BaseBuff(ware, game.Hero.nID, 1, 0)));

        BeatWave(game);
        game.PassTowerShop();
        game.Run(1.2f);

        Assert.All(wares.Zip(before), pair => Assert.True(Value(pair.First) > pair.Second, pair.First.m_strBuffName));
        Assert.Equal(stats.CurMaxHP, stats.CurHP, 1f);

        float Value(BuffDataBase ware) => stats.GetBaseOrCurAttributeByType(ware.m_eBaseCharacterAttribute, bBase: false);
    }

    [Fact]
    public void Small_pools_give_short_offers()
    {
        using var game = TestGame.InMode(ChallengeMode.TowerDefence);
        // With no other hero left to offer, the shop after wave 2, which would otherwise show
        // heroes, has to fall back on skills. The one remaining skill must then appear once,
        // without padding.
        Registry.m_ltRandomHeroData.RemoveAll(hero => hero != game.Hero.nSN);
        Registry.arrTaFangSkillSN.RemoveAll(skill => skill != 1000);
        game.RunManager.m_aCopeSceneData.ltTaFangSkillBuffW = [0, 1, 0, 0];

        BeatWave(game);
        game.PassTowerShop();
        BeatWave(game);

        var window = game.Window<TaFangSelectHeroLogicUI>();
        Assert.False(window.bShowHero);
        Assert.Equal([1000], window.ltSelectSkillSN);
    }

    private static TestGame WithTwoHeroes()
    {
        var game = TestGame.InMode(ChallengeMode.TowerDefence);
        // Emptied before the first wave. Heroes are offered after wave 2, so two passes through
        // the shop bring the second hero.
        Config.ltTaFangWeight.Clear();
        for (var wave = 0; wave < 2; wave++)
        {
            BeatWave(game);
            game.PassTowerShop();
        }

        return game;
    }

    /// <summary>
    /// Kills on every pass, so monsters that arrive late are caught too. Close the shop before
    /// calling it again, or the open window ends the wait on the first pass.
    /// </summary>
    private static void BeatWave(TestGame game, Action<EnemyControl>? inspectBoss = null) => game.RunUntil(() =>
    {
        game.Enemies.FindAll(monster => monster.nEnemyType == EnemyPath.Boss).ForEach(boss => inspectBoss?.Invoke(boss));
        game.Enemies.ForEach(game.Kill);
        return game.IsOpen<TaFangSelectHeroLogicUI>() || game.IsRunEnding;
    });
}
