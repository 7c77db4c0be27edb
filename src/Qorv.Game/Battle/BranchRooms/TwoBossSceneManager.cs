namespace Qorv.Game.Battle;

/// <summary>The two-boss room: each of its waves brings a boss of its own list, and clearing the last wave wins.</summary>
public sealed class TwoBossSceneManager(MainGameScenenLogicInterface aSceneLogic)
    : IimitedTimeSceneManagerBase(aSceneLogic, SceneManagerType.E_TwoBoss)
{
    /// <summary>The bosses in each wave.</summary>
    public int nBossCount = 1;

    protected override bool IsRuledByClock => false;

    public override void Init(CopeSceneData aCopeSceneData)
    {
        base.Init(aCopeSceneData);
        CountRoom();
    }

    public override void GetNextSceneDataMonester()
    {
        base.GetNextSceneDataMonester();
        arrBossPath = [.. AllSkillData.Instance.m_ltTwoBossPath];
    }

    public override List<EnemyPath> GetSpawnEnemyPath() => DrawWave(nBossCount);

    /// <summary>Nobody enters as the registry's boss, whose death would end the room.</summary>
    public override EnemyControl? DoRealSpawnEnemy(EnemyPath aEnemyPath, int nIndex, Vector2 vPos) =>
        PrepareEnemy(aEnemyPath, vPos) is { } enemy ? Admit(enemy, isBoss: false) : null;

    /// <summary>Deaths call no reinforcements.</summary>
    public override void OnDelEnemyWave(int nID) => AdvanceIfWaveBeaten();
}
