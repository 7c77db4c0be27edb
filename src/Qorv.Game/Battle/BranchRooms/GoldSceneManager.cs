/*
 * Weakens each enemy as it is created and turns its drop into gold, while the inherited timed room
 * runs clock and waves.
 */
namespace Qorv.Game.Battle;

/// <summary>The gold room: until the clock ends, every enemy falls to one hit and drops a pile of gold.</summary>
public sealed class GoldSceneManager(MainGameScenenLogicInterface aSceneLogic)
    : IimitedTimeSceneManagerBase(aSceneLogic, SceneManagerType.E_gold)
{
    public override void DoAfterRealSpawnEnemy(EnemyControl aEnemyControl) { }

    public override EnemyControl? SpawnEnemyByEnemyPath(EnemyPath aEnemyPath, Vector2 vPos)
    {
        var enemy = CreateFrailEnemy(aEnemyPath, vPos);
        // Defence goes to zero in the base and the temporary attributes alike, so the two sets
        // agree.
        enemy?.m_aPlayerData.m_mapBaseAttribute[T_BaseCharacterAttribute.E_PhysicsDefense] = 0;
        enemy?.m_aPlayerData.m_mapTempAttribute[T_BaseCharacterAttribute.E_PhysicsDefense] = 0;
        return enemy;
    }

    public override void SpawnItemByEnemy(int nEnemyType, Vector2 vStartPos, int nBlengID)
    {
        var (run, scale) = (Run, m_aIimitedTimeCopeScene.nGoldScale);
        // A loop run draws the amount by its gold layer; elsewhere nGoldScale itself is the pile,
        // cut to a whole number: 12.7 gives 12.
        var gold = MyTools.IsLoopCopeData(run.m_aCopeSceneData.m_eCopeSceneType)
            ? MyTools.GetRandomGold(run.RealEndlessGoldLayer, scale, Config.fRandomGold)
            : (int)scale;
        run.DoRealSpawnGoldByEnemy(vStartPos, nBlengID, gold, false);
    }
}
