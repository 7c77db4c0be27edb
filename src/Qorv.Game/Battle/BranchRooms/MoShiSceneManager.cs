namespace Qorv.Game.Battle;

/// <summary>The magic-stone room: every enemy falls to one hit and drops a stone. Too few when the clock ends cost a penalty.</summary>
public sealed class MoShiSceneManager(MainGameScenenLogicInterface aSceneLogic)
    : IimitedTimeSceneManagerBase(aSceneLogic, SceneManagerType.E_moshi)
{
    private bool HasEnoughStones => Hero?.nMoShiNum >= m_aIimitedTimeCopeScene.nNum;

    public override void Init(CopeSceneData aCopeSceneData)
    {
        GetDefeatedDeBuff();
        base.Init(aCopeSceneData);
        Hero?.nMoShiNum = 0;
    }

    public override void Tick(float deltaTime)
    {
        if (!CanTick())
            return;

        base.Tick(deltaTime);
        if (HasEnoughStones)
            EndTime();
    }

    public override void DoAfterRealSpawnEnemy(EnemyControl aEnemyControl) { }

    public override EnemyControl? SpawnEnemyByEnemyPath(EnemyPath aEnemyPath, Vector2 vPos) => CreateFrailEnemy(aEnemyPath, vPos);

    public override void SpawnItemByEnemy(int nEnemyType, Vector2 vStartPos, int nBlengID) =>
        Run.DoRealSpawnMoShiByEnemy(vStartPos, nBlengID);

    public override void OnTimeEndFun()
    {
        if (m_bGameEnd)
            return;

        GameEndFun();
        ClearMonster();
        if (HasEnoughStones)
            UIManager.Instance.OpenMessageBoxOne("魔石数量达成。胜利！", CallCopeSceneVeicty);
        else
            UIManager.Instance.OpenMessageBoxOne("魔石数量未达成。失败！", CallCopeSceneDefeated);
    }

    public override void CallCopeSceneDefeated()
    {
        // The hero may have died for good while the result's message was up.
        if (bVeictyJieSuan || Run.IsOver)
            return;

        bDefeatedJieSuan = true;
        GameEndFun();
        ClearMonster();
        Penalise(LeaveEmptyHanded);
    }
}
