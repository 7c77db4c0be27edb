namespace Qorv.Game.Battle;

/// <summary>The run manager: walks a run from room to room, and hands each to the room manager of its kind.</summary>
public partial class ParentSceneManagerBase(MainGameScenenLogicInterface aSceneLogic)
{
    private const int LayersPerBoss = 20;

    /// <summary>The rooms before this one are played once; the others repeat.</summary>
    private const int FirstRepeatedRoom = 5;

    /// <summary>The current room manager.</summary>
    public MySceneManager m_aMySceneManager = null!;

    public readonly MainGameScenenLogicInterface m_aSceneLogic = aSceneLogic;

    /// <summary>The run's own record, inside branch rooms too.</summary>
    public CopeSceneData m_aCopeSceneData = null!;

    /// <summary>The next room of the run's list to be played.</summary>
    public int nSceneDataIndex;

    /// <summary>The layers cleared.</summary>
    public int nEndLessIndex;

    /// <summary>The room that was started last.</summary>
    public SceneData? m_aSceneData;

    /// <summary>The gameplay time since the last one-second tick.</summary>
    public float fTime;

    /// <summary>The run itself is won or lost. No quit, death or pick changes anything after that.</summary>
    public bool IsOver { get; set; }

    /// <summary>The layer that is being played, or is about to be, has a boss.</summary>
    public bool IsBossLayer => (nEndLessIndex + 1) % LayersPerBoss == 0;

    private static ConfigData Config => AllSkillData.Instance.m_aConfigData;

    private T_CopeSceneType BaseMode => m_aCopeSceneData.m_eCopeSceneType;

    private int RoomCount => m_aCopeSceneData.ltSceneData.Count;

    private MySceneManager Room => m_aMySceneManager;

    private CommandListener[] Listeners =>
    [
        (OnHandleSpawnItem, CommandType.CmdType_SpawnItem),
        (OnHandleTiaoLou, CommandType.CmdType_TiaoLou),
    ];

    public void Init()
    {
        AddListener();
        PublicConst.m_eCurSubSceneType = T_CopeSceneType.E_Normal;
    }

    public void Release()
    {
        Room.Release();
        RemoveListener();
    }

    public virtual void AddListener() => CommandManager.Instance.AddListeners(Listeners);

    public virtual void RemoveListener() => CommandManager.Instance.RemoveListeners(Listeners);

    /// <summary>Sets the run up for the stage that the lobby chose.</summary>
    public void CreateManager()
    {
        var mode = PublicConst.m_eCurSceneType;
        m_aCopeSceneData = PublicConst.m_aCurCopeScene!;
        RandomBuffManager.Instance.InitCurBuff(mode);
        if (mode == T_CopeSceneType.E_Boss)
            GameData.Instance.SubBossCount((int)m_aCopeSceneData.m_eBossCopeSceneType);
        InstallManager(mode, m_aCopeSceneData);
    }

    public MySceneManager CreateManagerByType(T_CopeSceneType eType) => eType switch
    {
        T_CopeSceneType.E_Daluandou => new DaLuanDouSceneManager(m_aSceneLogic),
        T_CopeSceneType.E_Goufei => new GouFeiSceneManager(m_aSceneLogic),
        T_CopeSceneType.E_TaFang => new TaFangSceneManager(m_aSceneLogic),
        T_CopeSceneType.E_Boss => new BossSceneManager(m_aSceneLogic),
        T_CopeSceneType.E_RealWuJin => new RealWujinSceneManager(m_aSceneLogic),
        T_CopeSceneType.E_IimitedTime => new IimitedTimeSceneManagerBase(m_aSceneLogic),
        T_CopeSceneType.E_Douqi => new IimitedTimeDouqiSceneManager(m_aSceneLogic),
        T_CopeSceneType.E_Gold => new GoldSceneManager(m_aSceneLogic),
        T_CopeSceneType.E_TwoBoss => new TwoBossSceneManager(m_aSceneLogic),
        T_CopeSceneType.E_RandomSkill => new RandomSkillSceneManager(m_aSceneLogic),
        T_CopeSceneType.E_Shenjianshou => new ShenjianshouSceneManager(m_aSceneLogic),
        T_CopeSceneType.E_Moshi => new MoShiSceneManager(m_aSceneLogic),
        T_CopeSceneType.E_Mirror => new MirrorSceneManager(m_aSceneLogic),
        T_CopeSceneType.E_ShanBi => new ShanBiSceneManager(m_aSceneLogic),
        T_CopeSceneType.E_ziyuan => new ZiYuanSceneManager(m_aSceneLogic),
        _ => new MySceneManager(m_aSceneLogic),
    };

    public void Tick(float fDeltaTime)
    {
        fTime += fDeltaTime;
        if (m_aMySceneManager is null)
            return;

        Room.Tick(fDeltaTime);
        if (fTime < 1)
            return;

        fTime = 0;
        Room.SecondTick();
    }

    /// <summary>Moves on to the next room, if there is one.</summary>
    public void GotoNextScene()
    {
        if (IsOver)
            return;

        if (CanRandomRoom())
            RepeatRoomsIfUsedUp();
        MyLog.Log("Parent Scene  GotoNextScene", BaseMode, PublicConst.m_eCurSubSceneType,
            "nSceneDataIndex ", nSceneDataIndex, " AllCount= ", RoomCount);
        if (nSceneDataIndex >= RoomCount)
            return;

        if (DrawDueChallenge() is { } challenge)
            UIManager.Instance.OpenMessageBoxOne(challenge.strDescribe, EnterNextRoom);
        else
            EnterNextRoom();
    }

    /// <summary>Saves the snapshot of a run that can be resumed, and starts the next room's waves.</summary>
    public void GetNextSceneData()
    {
        if (IsOver)
            return;

        if (MyTools.IsLoopCopeData(PublicConst.m_eCurSceneType))
        {
            GameData.Instance.SaveRunTimeData(
                m_aSceneLogic.nFuHuoCount, nEndLessIndex, nRealWuJinCount, nSceneDataIndex, mapRealWuJinTiaozhanBuff);
        }

        if (m_aSubCopeSceneData is null && nSceneDataIndex >= RoomCount)
            return;

        m_aSceneData = m_aSubCopeSceneData?.ltSceneData[0] ?? m_aCopeSceneData.ltSceneData[nSceneDataIndex];
        nSceneDataIndex++;
        Room.GetNextSceneData(m_aSceneData);
    }

    /// <summary>Counts a layer as cleared.</summary>
    public void AddEndLessIndex()
    {
        nEndLessIndex++;
        nRealWuJinCount++;
    }

    /// <summary>After the last room of the list, goes back to the first of those that repeat.</summary>
    public void RepeatRoomsIfUsedUp()
    {
        if (nSceneDataIndex >= RoomCount)
            nSceneDataIndex = FirstRepeatedRoom;
    }

    public void OnPlayerDie(int nID)
    {
        if (!IsOver)
            Room.OnPlayerDie(nID);
    }

    public void OnBossDie() => Room.OnBossDie(true);

    public void OnDelEnemyWave(int nID) => Room.OnDelEnemyWave(nID);

    public void ShowRewardUI(List<KeyValue>? lt) => Room.ShowRewardUI(lt);

    public void GetDaluandouRandomSkill() => Room.GetDaluandouRandomSkill();

    public void GetTaFangRandomHero() => Room.GetTaFangRandomHero();

    public void GetTaFangRandomBuff() => Room.GetTaFangRandomBuff();

    public void GetRandomBuff(List<int> lt, int nIndex) => Room.GetRandomBuff(lt, nIndex);

    public void RefreshMap() => Room.RefreshMap();

    private void EnterNextRoom()
    {
        if (IsOver)
            return;

        GetRealWuJinCopeSceneData();
        Room.GotoNextScene();
    }

    private void InstallManager(T_CopeSceneType mode, CopeSceneData record)
    {
        m_aMySceneManager = CreateManagerByType(mode);
        m_aSceneLogic.LoadMap(record.m_strMapPreferName);
        Room.m_aParentSceneManagerBase = this;
        Room.Init(record);
    }
}
