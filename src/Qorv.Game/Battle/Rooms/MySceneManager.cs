namespace Qorv.Game.Battle;

/// <summary>
/// The room manager: runs the waves of one room after another, clears the room, and makes the offer or ends the game.
/// As it stands it runs stages, the endless mode and the extra scenes; every other mode is a subclass.
/// </summary>
public partial class MySceneManager(MainGameScenenLogicInterface aSceneLogic, SceneManagerType kind = SceneManagerType.E_Normal)
{
    /// <summary>The run, which sets this before <see cref="Init"/>.</summary>
    public ParentSceneManagerBase m_aParentSceneManagerBase = null!;

    public readonly MainGameScenenLogicInterface m_aSceneLogic = aSceneLogic;

    /// <summary>The manager's one countdown. A new one replaces that which is pending.</summary>
    public readonly DelayTime m_aDelayTime = new();

    /// <summary>The current room; none before the first.</summary>
    public SceneData m_aSceneData = null!;

    /// <summary>The record of the stage, or of the branch room.</summary>
    public CopeSceneData m_aCopeSceneData = null!;

    /// <summary>The next wave to start.</summary>
    public int nEnemyWaveIndex;

    public float fEnemyWaveWaitTime;

    /// <summary>The current wave's wait is over.</summary>
    public bool bEnemyWaveSpawn;

    public EnemyWave? m_aCurEnemyWave;

    /// <summary>The room is over, and nothing more spawns in it.</summary>
    public bool bSceneDataOver;

    public bool m_bPause;
    public readonly SceneManagerType m_eSceneManagerType = kind;

    /// <summary>The gold reported with a victory.</summary>
    public int nGoldNum;

    /// <summary>The current wave has begun, but none of its enemies has entered yet.</summary>
    private bool awaitsFirstEnemy;

    protected static PlayerManager Actors => PlayerManager.Instance;

    protected static PlayerControl? Hero => PlayerManager.Instance.m_aPlayerControl;

    protected static ConfigData Config => AllSkillData.Instance.m_aConfigData;

    protected static PlayGameSaveData PlayRecord => GameData.Instance.m_aSaveData.m_aPlayGameSaveData;

    protected ParentSceneManagerBase Run => m_aParentSceneManagerBase;

    /// <summary>A wave is current, and its enemies are still to come.</summary>
    protected bool IsWaveWaiting => m_aCurEnemyWave is not null && !bEnemyWaveSpawn;

    /// <summary>The room goes on whether or not its enemies are beaten.</summary>
    protected virtual bool IsRuledByClock => false;

    public virtual void Init(CopeSceneData aCopeSceneData)
    {
        m_aCopeSceneData = aCopeSceneData;
        AddListener();
        (nStartSpawnR, nEndSpawnR) = (Config.nStartSpawnR, Config.nEndSpawnR);
        MyLog.Log("MySceneManager Init", m_eSceneManagerType, PublicConst.m_eCurSceneType, PublicConst.m_eCurSubSceneType);
    }

    public virtual void AddListener() => CommandManager.Instance.VAddListener(OnHandleSpawnSceneEnemy, CommandType.CmdType_SpawnSceneEnemy);

    public virtual void RemoveListener() =>
        CommandManager.Instance.VRemoveListener(OnHandleSpawnSceneEnemy, CommandType.CmdType_SpawnSceneEnemy);

    public virtual void Release()
    {
        RemoveListener();
        ClearEnemyWavaData();
        (m_aSceneData, m_aCopeSceneData) = (null!, null!);
    }

    public bool CanTick() => !m_bPause;

    public virtual void Tick(float deltaTime)
    {
        if (!CanTick())
            return;

        if (IsWaveWaiting && !bSceneDataOver && (fEnemyWaveWaitTime += deltaTime) >= m_aCurEnemyWave!.WaitTime)
        {
            bEnemyWaveSpawn = awaitsFirstEnemy = true;
            SpawnEnemy();
        }

        SpawnTick(deltaTime);
        EndWaveIfEmpty();
        m_aDelayTime.Tick(deltaTime);
    }

    public virtual void SecondTick() { }

    /// <summary>Starts a room.</summary>
    public void GetNextSceneData(SceneData aSceneData)
    {
        m_aSceneData = aSceneData;
        m_aSceneLogic.m_aSceneControl?.SetGameEndFun(false);
        bSceneDataOver = bVeictyJieSuan = bDefeatedJieSuan = false;
        SetPlayerInvincible(false);
        ClearEnemyWavaData();
        GetNextEnemyWave();
        GetNextSceneDataMonester();
    }

    /// <summary>Forgets the room's waves and all enemies that have not entered.</summary>
    public void ClearEnemyWavaData()
    {
        MakeCurrent(null);
        nEnemyWaveIndex = nPrePathIndex = 0;
        ClearSpawnLists();
    }

    /// <summary>Starts the wait for the next wave; after the last one, clears the room.</summary>
    public virtual void GetNextEnemyWave()
    {
        if (nEnemyWaveIndex < m_aSceneData.ltEnemyWave.Count)
        {
            MakeCurrent(m_aSceneData.ltEnemyWave[nEnemyWaveIndex++]);
            return;
        }

        MakeCurrent(null);
        OnBossDie(false);
    }

    /// <summary>A wave enemy has left the battle.</summary>
    public virtual void OnDelEnemyWave(int nID)
    {
        if (Actors.GetControlBaseByID(nID) is EnemyControl { bEnemyWave: true } enemy)
            OnMonsterDieSpaw(enemy.nWaveCount);
        AdvanceIfWaveBeaten();
    }

    /// <summary>After a revive: a room is not cleared while the hero lies dead, so that may be due now.</summary>
    public void ResumeWaves()
    {
        if (!IsRuledByClock && m_aSceneData is not null)
            AdvanceIfWaveBeaten();
    }

    /// <summary>No wave enemy is alive or on its way. When so, the other enemies that have not entered are dropped.</summary>
    public bool bNoEnemyWave()
    {
        if (Actors.GetEnemyWaveCount() > 0 || GetPreEnemyWaveCount() > 0 || GetDoSpawnEnemyAgsCount() > 0)
            return false;

        ClearSpawnLists();
        return true;
    }

    /// <summary>The wave enemies that are queued.</summary>
    public int GetPreEnemyWaveCount() => Logged("GetPreEnemyWaveCount ", ltPrePath.Count(enemy => enemy.bWave));

    /// <summary>The wave enemies whose warning is playing.</summary>
    public int GetDoSpawnEnemyAgsCount() => Logged("GetDoSpawnEnemyAgsCount ", ltDoSpawnEnemyAgs.Count(spawn => spawn.aEnemyPath.bWave));

    public virtual void SpawnItemByEnemy(int nEnemyType, Vector2 vStartPos, int nBlengID) =>
        Run.SpawnItemByEnemy(nEnemyType, vStartPos, nBlengID);

    /// <summary>Stops or resumes the waves, the countdown and the hazards.</summary>
    public virtual void SetPause(bool bFlag)
    {
        if (m_bPause == bFlag)
            return;

        m_bPause = bFlag;
        m_aSceneLogic.m_aSceneControl?.SetPause(bFlag);
    }

    /// <summary>Shows the room's rule. Closing it starts the game.</summary>
    public virtual void ShowRuleMsg() =>
        m_aSceneLogic.m_aMainUI.OpenRandomRoomTip(m_aCopeSceneData.m_strShowCopeName, m_aCopeSceneData.strRuleDes, StartGame);

    public virtual void StartGame() => SetPause(false);

    /// <summary>Enemies that fall to one blow leave one by one, and only the first of them may end the wave.</summary>
    protected void AdvanceIfWaveBeaten()
    {
        if (!IsWaveWaiting && bNoEnemyWave())
            GetNextEnemyWave();
    }

    private static int Logged(string label, int count)
    {
        MyLog.Log(label + count);
        return count;
    }

    private void MakeCurrent(EnemyWave? wave)
    {
        m_aCurEnemyWave = wave;
        fEnemyWaveWaitTime = 0;
        bEnemyWaveSpawn = awaitsFirstEnemy = false;
    }

    /// <summary>Waves end when an enemy leaves, so one that brings no enemy has to be ended here.</summary>
    private void EndWaveIfEmpty()
    {
        if (!awaitsFirstEnemy || bSceneDataOver || IsRuledByClock)
            return;

        if (Actors.GetEnemyWaveCount() > 0)
        {
            awaitsFirstEnemy = false;
        }
        else if (ltPrePath.Count == 0 && ltDoSpawnEnemyAgs.Count == 0)
        {
            awaitsFirstEnemy = false;
            OnDelEnemyWave(0);
        }
    }
}
