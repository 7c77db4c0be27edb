/*
 * Turns a kill into items on the ground. OnHandleSpawnItem picks the rule: the enemy's own odds,
 * those of its special kind, or the room manager's, which by default leads back to
 * SpawnItemByEnemy and the odds of the run's mode. These three meet in
 * SpawnItemByItemRandomWeight, which rolls each sort of drop separately, so one kill can yield
 * several. The items themselves are made in Drop. Where no odds are found, nothing drops.
 */
namespace Qorv.Game.Battle;

// What killed enemies drop. Every item belongs to the actor nBlengID, to whom it will fly.
public partial class ParentSceneManagerBase
{
    private const string ItemPath = "Prefer/Item/ItemBase";
    private const int EventGoldFactor = 2;
    private const int LeastGoldToSplit = 4;
    private const int FewestPiles = 2, MostPiles = 5;
    private const float SinglePileScatter = 0.5f, PileScatter = 2;
    private const float ItemSpacing = 0.5f;

    /// <summary>
    /// Counts from 1: nEndLessIndex 0 is layer 1.
    /// </summary>
    private int Layer => nEndLessIndex + 1;

    /// <summary>Real-endless gold grows for a while, starts over, and at last stays level.</summary>
    public int RealEndlessGoldLayer
    {
        get
        {
            // With restart 50 and last 80, layer 50 counts as 50, layer 51 as 1, layer 80 as 30,
            // and each later layer stays at 30.
            var (restart, last) = (Config.nRealWujinGoldMax, Config.nRealWujinGoldMax_Min);
            return Layer <= restart && Layer <= last ? Layer : Math.Min(Layer, last) - restart;
        }
    }

    public void OnHandleSpawnItem(IEngineCommandData cmd)
    {
        var kill = (Cmd_SpawnItem)cmd;
        // The command carries just an ID, so the enemy must still be registered when this runs;
        // otherwise there is no drop.
        if (PlayerManager.Instance.GetControlBaseByID(kill.nID) is not EnemyControl enemy)
            return;

        if (enemy.bUseSelfItemRandomWeight)
            SpawnItemBySelfWeight(enemy.GetPos(), kill.nBlengID, enemy.m_aItemRandomWeight, enemy.bSplitGold);
        else if (enemy.nSpeiceType > 0)
            SpawnItemBySpeiceEnemy(enemy.nSpeiceType, enemy.GetPos(), kill.nBlengID);
        else
            Room.SpawnItemByEnemy(enemy.nEnemyType, enemy.GetPos(), kill.nBlengID);
    }

    /// <summary>The drop of an enemy that has odds of its own, the same on every layer.</summary>
    public void SpawnItemBySelfWeight(Vector2 vStartPos, int nBlengID, ItemRandomWeight? a, bool bSplit)
    {
        // Layer 1 fixes the gold alone. The card and debris weights are still worked out from the
        // run's Layer in SpawnItemByItemRandomWeight.
        if (a is not null)
            SpawnItemByItemRandomWeight(vStartPos, nBlengID, a, GoldFor(1, a), bSplit);
    }

    /// <summary>The drop of a special enemy, whose kinds count from 1.</summary>
    public void SpawnItemBySpeiceEnemy(int nSpeiceType, Vector2 vStartPos, int nBlengID) =>
        SpawnItemBySelfWeight(vStartPos, nBlengID, Config.ltSpeiceWeight.ElementAtOrDefault(nSpeiceType - 1), true);

    /// <summary>The drop of an ordinary enemy, by the rule of the run's mode.</summary>
    public void SpawnItemByEnemy(int nEnemyType, Vector2 vStartPos, int nBlengID)
    {
        if (OddsOfMode(nEnemyType) is not { } odds)
            return;

        // Gold follows the layer in the first three modes. Boss runs use the stage's
        // nBossGoldScale in place of the odds' own nGoldScale, and the remaining modes pay as on
        // layer 1.
        var gold = BaseMode switch
        {
            T_CopeSceneType.E_Normal => GoldFor(Layer, odds),
            T_CopeSceneType.E_WuJin => GoldFor(Layer, odds) * Math.Min(GameData.Instance.EndLessStar, Config.nWujinGoldMaxStar),
            T_CopeSceneType.E_RealWuJin => GoldFor(RealEndlessGoldLayer, odds),
            T_CopeSceneType.E_Boss => MyTools.GetRandomGold(1, odds.nGoldNum * m_aCopeSceneData.nBossGoldScale, Config.fRandomGold),
            _ => GoldFor(1, odds),
        };
        // In E_TaFang the drop goes to the player's hero, whichever actor the command names, so a
        // hero must exist here.
        var owner = BaseMode == T_CopeSceneType.E_TaFang ? PlayerManager.Instance.m_aPlayerControl!.nID : nBlengID;
        SpawnItemByItemRandomWeight(vStartPos, owner, odds, gold, true);
    }

    /// <summary>Rolls gold, hero debris, cards and partner debris.</summary>
    public void SpawnItemByItemRandomWeight(Vector2 vStartPos, int nBlengID, ItemRandomWeight a, int _nGoldNum, bool bSplit)
    {
        if (Chance.Draw(0f, 1f) <= a.fGoldWeight)
            DoRealSpawnGoldByEnemy(vStartPos, nBlengID, _nGoldNum, bSplit);
        if (MyTools.GetRandomHeroDebrisCount(a.fHeroWeight, a.nHeroNum) > 0)
            DoRealSpawnHeroByEnemy(vStartPos, nBlengID);

        var cards = MyTools.RandomFun(a.ltRandomSkillNumWeight);
        var debris = MyTools.GetRandomPetCount(a.ltRandomPetNumWeight);
        List<float> cardWeights = [], debrisWeights = [];
        MyTools.GetCurSkillRandomData(Layer, Config.nNormalCopeScene, a.ltRandomSkillWeight, a.ltRandomSkillStepWeight, ref cardWeights);
        MyTools.GetCurPetRandomData(Layer, Config.nNormalCopeScene, a.ltRandomPetWeight, a.ltRandomPetStepWeight, ref debrisWeights);
        DoRealSpawnItemByEnemy(vStartPos, nBlengID, cards, debris, cardWeights, debrisWeights);
    }

    /// <summary>Drops gold: all of it in one pile, or a random part of it in several.</summary>
    public void DoRealSpawnGoldByEnemy(Vector2 vStartPos, int nBlengID, int _nGoldNum, bool bSplit)
    {
        // Doubled before the split, so the event also affects the number of piles: 2 gold becomes
        // 4 and can be split. Gold that replaces cards or debris comes through here too and is
        // doubled as well.
        var gold = RandomEventManager.Instance.HasKey(T_Globe_Event.E_Glod) ? EventGoldFactor * _nGoldNum : _nGoldNum;
        var piles = gold >= LeastGoldToSplit ? Chance.Draw(FewestPiles, MostPiles + 1) : 1;
        // A gold room keeps even a large sum in one pile.
        if (piles == 1 || PublicConst.m_eCurSubSceneType == T_CopeSceneType.E_Gold)
        {
            DropPile(gold, SinglePileScatter);
            return;
        }

        for (var (pile, left) = (0, gold); pile < piles && left > 0; pile++)
        {
            // For 20 gold in 4 piles the bounds are 1 and 20 / 4 + 1 = 6. For 4 gold in 5 piles
            // the share 4 / 5 is 0, and Math.Max lifts it to 1 so that the bounds stay 1 and 2.
            // The cap at what is left keeps the piles from exceeding the sum.
            var amount = Math.Min(Chance.Draw(1, Math.Max(gold / piles, 1) + 1), left);
            DropPile(amount, PileScatter);
            left -= amount;
        }

        void DropPile(int amount, float scatter)
        {
            var target = vStartPos + new Vector2(Chance.Draw(-scatter, scatter), Chance.Draw(-scatter, scatter));
            // The amount is set once Init has run, and is skipped when no item could be loaded.
            Drop(PublicConst.JinbiKaSN, vStartPos, target, nBlengID)?.nGoldNum = amount;
        }
    }

    public void DoRealSpawnHeroByEnemy(Vector2 vStartPos, int nBlengID) => Drop(PublicConst.HeroDebrisSN, vStartPos, vStartPos, nBlengID);

    /// <summary>Drops a magic stone.</summary>
    public void DoRealSpawnMoShiByEnemy(Vector2 vStartPos, int nBlengID) => Drop(PublicConst.MoShiSN, vStartPos, vStartPos, nBlengID);

    /// <summary>Drops cards and partner debris, each in rows of two.</summary>
    public void DoRealSpawnItemByEnemy(
        Vector2 vStartPos, int nBlengID, int nSkillCount, int nPetCount, List<float> ltSkillWeight, List<float> ltPetWeight)
    {
        // Both draws share this variable, and DropAll reads it as it runs. The cards must
        // therefore be dropped before GetRandomPet is handed it, or their gold could take on the
        // later value.
        var gold = 0;
        DropAll(MyTools.GetRandomSkillReaward(nSkillCount, ltSkillWeight, ref gold));
        DropAll(MyTools.GetRandomPet(nPetCount, ltPetWeight, ref gold));

        void DropAll(List<int> codes)
        {
            // Places count from 0 in each list: place 3 lies at (1, 1) * 0.5, that is 0.5 right
            // and 0.5 along the second axis. A gold code uses up its place without filling it, as
            // its piles scatter around the start.
            foreach (var (place, code) in codes.Index())
            {
                if (code == PublicConst.JinbiKaSN)
                    DoRealSpawnGoldByEnemy(vStartPos, nBlengID, gold, true);
                else
                    Drop(code, vStartPos, vStartPos + new Vector2(place % 2, place / 2) * ItemSpacing, nBlengID);
            }
        }
    }

    private static int GoldFor(int layer, ItemRandomWeight odds) =>
        MyTools.GetRandomGold(layer, odds.nGoldScale * odds.nGoldNum, Config.fRandomGold);

    private static ItemBase? Drop(int code, Vector2 from, Vector2 to, int owner)
    {
        // Answers null when the prefab does not load, so callers must allow for that.
        var item = ResouceLoadManager.Instance.LoadObj(ItemPath)?.Require<ItemBase>();
        item?.Init(from, code, to, owner);
        return item;
    }

    /// <summary>
    /// The first four modes look the odds up by enemy kind, the last three use one entry for all
    /// kinds. A kind outside the list gives null, as an unlisted mode does, and SpawnItemByEnemy
    /// then drops nothing.
    /// </summary>
    private ItemRandomWeight? OddsOfMode(int kind) => BaseMode switch
    {
        T_CopeSceneType.E_Normal => m_aCopeSceneData.ltNormalWeight.ElementAtOrDefault(kind),
        T_CopeSceneType.E_WuJin => Config.ltWuJinWeight.ElementAtOrDefault(kind),
        T_CopeSceneType.E_RealWuJin => Config.ltRealWuJinWeight.ElementAtOrDefault(kind),
        T_CopeSceneType.E_TaFang => Config.ltTaFangWeight.ElementAtOrDefault(kind),
        T_CopeSceneType.E_Daluandou => Config.ltDaluandouWeight.FirstOrDefault(),
        T_CopeSceneType.E_Goufei => Config.ltGouFeiWeight.FirstOrDefault(),
        T_CopeSceneType.E_Boss => m_aCopeSceneData.ltBossWeight.FirstOrDefault(),
        _ => null,
    };
}
