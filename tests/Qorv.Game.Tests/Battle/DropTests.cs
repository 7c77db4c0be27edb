/*
 * Checks what enemies leave behind in a run: how gold is split into piles, how much an endless
 * layer pays, and whose odds decide a drop. Each test starts a run without a random event, sets
 * the weights it needs, and then either calls the run manager's drop methods or kills real
 * enemies.
 */
using static Qorv.Game.Tests.Battle.RunSteps;

namespace Qorv.Game.Tests.Battle;

public class DropTests
{
    [Theory]
    [InlineData(3, T_CopeSceneType.E_Normal, 1, 1)]
    [InlineData(4, T_CopeSceneType.E_Normal, 2, 4)]
    [InlineData(1000, T_CopeSceneType.E_Normal, 2, 5)]
    [InlineData(1000, T_CopeSceneType.E_Gold, 1, 1)]
    public void Gold_falls_in_piles_that_never_exceed_it(int gold, T_CopeSceneType room, int fewest, int most)
    {
        using var game = QuietRun();
        PublicConst.m_eCurSubSceneType = room;
        for (var drop = 0; drop < 30; drop++)
        {
            game.RunManager.DoRealSpawnGoldByEnemy(game.Hero.GetPos(), game.Hero.nID, gold, true);
            Assert.InRange(Drops.Count, fewest, most);
            // A single pile must hold all the gold. Several may lose some in the split, but each
            // holds at least 1, so 4 gold in two piles adds up to 2 to 4.
            Assert.InRange(Drops.Sum(pile => pile.nGoldNum), most == 1 ? gold : fewest, gold);
            Drops.ForEach(pile => pile.OnDestroyAction());
        }
    }

    [Theory]
    [InlineData(30, 30)]
    [InlineData(31, 1)]
    [InlineData(50, 20)]
    [InlineData(90, 20)]
    public void Real_endless_gold_grows_then_starts_over_then_stays_level(int layer, int gold)
    {
        // With limits of 30 and 50, gold equals the layer up to 30, then the layer less 30, and
        // stays at 20 from layer 50 on.
        using var game = QuietRun();
        game.RunManager.m_aCopeSceneData.m_eCopeSceneType = T_CopeSceneType.E_RealWuJin;
        PublicConst.m_eCurSubSceneType = T_CopeSceneType.E_Gold;
        (Config.nRealWujinGoldMax, Config.nRealWujinGoldMax_Min, Config.fRandomGold) = (30, 50, 0);
        Config.ltRealWuJinWeight = [new() { nGoldNum = 1, nGoldScale = 1, fGoldWeight = 1 }];
        // The index counts from zero, the layer from one.
        game.RunManager.nEndLessIndex = layer - 1;

        game.RunManager.SpawnItemByEnemy(EnemyPath.Normal, game.Hero.GetPos(), game.Hero.nID);
        Assert.Equal(gold, Assert.Single(Drops).nGoldNum);
    }

    [Fact]
    public void An_enemy_drops_by_its_own_odds_before_those_of_its_special_kind_or_of_the_mode()
    {
        using var game = QuietRun();
        game.PlayWaves(Wave(4));
        game.RunManager.m_aCopeSceneData.ltNormalWeight = [Debris(0), Debris(0)];
        Config.ltSpeiceWeight = [Debris(1)];
        var enemies = game.WaitForEnemies(4);
        (enemies[1].nSpeiceType, enemies[2].nSpeiceType, enemies[3].nSpeiceType) = (1, 1, 2);
        (enemies[2].bUseSelfItemRandomWeight, enemies[2].m_aItemRandomWeight) = (true, Debris(2));

        enemies.ForEach(game.Kill);
        // In order of death: the mode's odds give 3, the special kind's 4, and the third enemy's
        // own odds 5. The fourth has kind 2, for which the list holds no entry, and drops nothing.
        Assert.Equal([3, 4, 5], Drops.Select(item => item.m_nItemDataSN));
        game.RunUntil(() => game.IsOfferOpen, limitSeconds: 3);
        Assert.Equal([3, 4, 5], game.Hero.m_amapItemData.Keys.Order());

        // Rules out gold and makes one piece certain, with all weight on one quality: Debris(2)
        // yields the weights 0, 0, 1.
        static ItemRandomWeight Debris(int quality) =>
            new() { fGoldWeight = -1, ltRandomPetNumWeight = [0, 1], ltRandomPetWeight = [.. new float[quality], 1] };
    }

    /// <summary>A run on a day without an event.</summary>
    private static TestGame QuietRun()
    {
        var game = TestGame.InStageRun();
        RandomEventManager.Instance.m_mapRandomEventAtrr.Clear();
        return game;
    }
}
