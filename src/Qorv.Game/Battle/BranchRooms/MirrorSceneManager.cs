namespace Qorv.Game.Battle;

/// <summary>The mirror room: the enemies are copies of the hero, and stronger in each mirror room of a run.</summary>
public sealed class MirrorSceneManager(MainGameScenenLogicInterface aSceneLogic)
    : IimitedTimeSceneManagerBase(aSceneLogic, SceneManagerType.E_mirrorhero)
{
    private const string MirrorPath = "Prefer/Enemy/self/MirrorHero";
    private const int FirstCrowdedLayer = 300;
    private const int LayersPerExtraCopy = 20;

    /// <summary>The copies in each wave.</summary>
    public int nHeroCount = 1;

    // A copy's share of the hero's attributes: in the first mirror room, more for each earlier one, and in this one
    public float fScale = 0.5f;
    public float fAddScale = 0.25f;
    public float fTotalScale = 0.5f;

    protected override bool IsRuledByClock => false;

    public override void Init(CopeSceneData aCopeSceneData)
    {
        base.Init(aCopeSceneData);
        fTotalScale = fScale + fAddScale * CountRoom();
        if (Run.nEndLessIndex is >= FirstCrowdedLayer and var layer)
            nHeroCount += (layer - FirstCrowdedLayer) / LayersPerExtraCopy + 1;
    }

    /// <summary>A single copy is a boss.</summary>
    public override List<EnemyPath> GetSpawnEnemyPath() =>
    [
        .. Enumerable.Range(0, nHeroCount).Select(_ => new EnemyPath
        {
            strPath = MirrorPath, nType = nHeroCount == 1 ? EnemyPath.Boss : EnemyPath.Normal, bWave = true, bMirror = true,
        }),
    ];

    public override EnemyControl? DoRealSpawnEnemy(EnemyPath aEnemyPath, int nIndex, Vector2 vPos)
    {
        if (PrepareEnemy(aEnemyPath, vPos) is not { } enemy)
            return null;

        if (aEnemyPath.bMirror && Hero is { m_aPlayerData: var original })
        {
            var copy = enemy.m_aPlayerData;
            copy.CopyAttribute(original.m_mapBaseAttribute, bBase: true, fTotalScale);
            copy.CopyAttribute(original.m_mapTempAttribute, bBase: false, fTotalScale);
            copy.CurHP = copy.GetBaseOrCurAttributeByType(T_BaseCharacterAttribute.E_MaxHP, bBase: false);
        }

        return Admit(enemy, isBoss: aEnemyPath.nType == EnemyPath.Boss);
    }

    public override void DoAfterRealSpawnEnemy(EnemyControl aEnemyControl) { }

    /// <summary>Deaths call no reinforcements.</summary>
    public override void OnDelEnemyWave(int nID) => AdvanceIfWaveBeaten();
}
