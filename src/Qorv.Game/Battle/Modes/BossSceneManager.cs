/*
 * Spawns a single boss wave and turns the boss's death into a delayed victory. OnBossDie starts
 * the timer, and DelayDoBossDieAction then empties the room, ends the game and reports to Run.
 * OnVicetyFun records the win, moves the player up the ladder when a step remains, and opens the
 * reward window.
 */
namespace Qorv.Game.Battle;

/// <summary>The boss dungeon: one room with one boss, and a victory that climbs the dungeon's ladder.</summary>
public sealed class BossSceneManager(MainGameScenenLogicInterface aSceneLogic)
    : MySceneManager(aSceneLogic, SceneManagerType.E_boss)
{
    private const float VictoryDelay = 1.5f;

    public override List<EnemyPath> GetSpawnEnemyPath() =>
        [new EnemyPath { strPath = m_aCopeSceneData.strBossPath, nType = EnemyPath.Boss, nWaveCount = 1, bWave = true }];

    public override void SpawnEnemy() => ReplaceSpawnList(GetSpawnEnemyPath());

    public override void OnBossDie(bool bRealBoss)
    {
        if (m_bGameEnd)
            return;

        ltPrePath.Clear();
        m_aDelayTime.StartDelayFunction(VictoryDelay, DelayDoBossDieAction);
    }

    public override void DelayDoBossDieAction()
    {
        EmptyRoom();
        GameEndFun();
        Run.OnCopeSceneVeicty();
    }

    /// <summary>A death notice comes a second late, and so may find the victory reported already.</summary>
    public override void OnPlayerDie(int nID)
    {
        if (!m_bGameEnd)
            base.OnPlayerDie(nID);
    }

    public override void OnVicetyFun()
    {
        var kind = m_aCopeSceneData.m_eBossCopeSceneType;
        var profile = GameData.Instance;
        // The last index is steps - 1: on a ladder of 5, indexes 0 to 3 advance and 4 goes
        // straight to the reward. A missing ladder counts as 0 steps, so it never advances.
        var steps = AllSkillData.Instance.m_aBossCopeSceneList.m_ltCope.Find(ladder => ladder.m_eType == kind)?.m_ltCopeSN.Count ?? 0;
        var progress = profile.GetBossDataByType((int)kind);
        if (progress is not null)
        {
            profile.AddBossVictory((int)kind);
            ChengJiuManager.Instance.CheckLeijiBossVictory((int)kind);
        }

        RandomSkill();
        if (progress is null || progress.nCurIndex >= steps - 1)
        {
            ShowRewardUI(null);
            return;
        }

        // The step is stored before the message box opens, so it doesn't depend on the box's
        // callback, which only shows the reward.
        profile.AddBossCurIndex((int)kind);
        UIManager.Instance.OpenMessageBoxOne(m_aCopeSceneData.strNextLvDes, () => ShowRewardUI(null));
    }
}
