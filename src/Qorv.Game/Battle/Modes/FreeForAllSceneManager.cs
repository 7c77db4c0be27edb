namespace Qorv.Game.Battle;

/// <summary>What the two brawls share: the hero wears one fighter's body, and each of the others is a camp of its own.</summary>
public abstract class FreeForAllSceneManager(MainGameScenenLogicInterface aSceneLogic, SceneManagerType kind)
    : MySceneManager(aSceneLogic, kind)
{
    private const int FirstFighterCamp = 10;

    protected abstract string[] FighterPaths { get; }

    public override List<EnemyPath> GetSpawnEnemyPath()
    {
        var fighters = GetMonsterPath(FighterPaths, EnemyPath.Normal);
        fighters.RemoveAt(m_aSceneLogic.nDaluandouIndex);
        return fighters;
    }

    public override EnemyControl? DoRealSpawnEnemy(EnemyPath aEnemyPath, int nIndex, Vector2 vPos)
    {
        if (SpawnEnemyByEnemyPath(aEnemyPath, vPos) is not { } fighter)
            return null;

        Equip(fighter);
        fighter.m_eCamp = (T_Camp)(FirstFighterCamp + nIndex);
        fighter.InitSkill();
        return Admit(fighter, isBoss: false);
    }

    /// <summary>Gives a fighter what it fights with in this mode, before its skills are built.</summary>
    protected abstract void Equip(EnemyControl fighter);
}
