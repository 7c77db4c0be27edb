/*
 * Runs the battle's life cycle: Init builds it, Tick drives it and Release takes it down. Init
 * creates the run, the offer pools, the actors and the windows, then a timed chain takes over:
 * OpenMainUI shows the HUD and schedules CloseLoading, which makes the mode's opening choice. The
 * answers to such choices come back through the pick handlers, which lead to GotoNextScene or the
 * next step of the mode. Much of the state is static, in PublicConst and the managers, and
 * outlives this object, so Init and Release both reset parts of it.
 */
namespace Qorv.Game.Battle;

/// <summary>Hosts one battle, from the start of its scene to the return to the lobby.</summary>
public partial class MainGameSceneLogic : LogicSceneBase, MainGameScenenLogicInterface
{
    /// <summary>
    /// The delays add up: the HUD opens 0.5 s after Init, loading lifts 1.6 s later, and the
    /// brawl's first offer follows after 1 s more, 3.1 s in all.
    /// </summary>
    private const float HudDelay = 0.5f;
    private const float LoadingTime = 1.6f;
    private const float BrawlOpeningDelay = 1;
    /// <summary>
    /// The count for a fresh run; InitRunTimeData overwrites it with the saved one.
    /// </summary>
    private const int SkillOfferSkips = 3;
    private const int BattleTracks = 3;
    private const string LobbyScene = "Lobby";

    /// <summary>The hero's template, when the hero table names none.</summary>
    public string strPlayerPath = "";
    /// <summary>
    /// The cameras are used here but not created, so they must be assigned before Init.
    /// </summary>
    public FollowRig m_aVirtualCamera = null!;
    public Camera m_aMainCamera = null!;
    public Camera m_aMiniMapCamera = null!;

    /// <summary>The run. None before <see cref="Init"/> and after <see cref="Release"/>.</summary>
    public ParentSceneManagerBase m_aParentSceneManagerBase = null!;

    /// <summary>
    /// Set by LoadMap once a template has loaded. CreateMap and the spawning of actors use it
    /// without a null check.
    /// </summary>
    public BaseGenerator aLevelGenerator = null!;
    public MainUI aMainUI = null!;
    public GetRewardSkillUILogic m_aGetRewardSkillUILogic = null!;
    public UnLockDLCUILogic m_aUnLockDLCUILogic = null!;
    public SceneControl? aSceneControl;

    /// <summary>The music; none when its template is missing.</summary>
    public SoundSource? m_aBGM;
    /// <summary>
    /// Kept so that CreateBGM can destroy the previous music before it starts another.
    /// </summary>
    public Node? m_aBGMObj;

    /// <inheritdoc cref="bPuse"/>
    public bool m_bPuse;

    /// <inheritdoc cref="nFuHuoCount"/>
    public int m_nFuHuoCount;

    /// <inheritdoc cref="nDaluandouIndex"/>
    public int m_nDaluandouIndex;

    /// <summary>
    /// This and the properties below serve the interface and share the fields above, so a change
    /// through either name shows in both.
    /// </summary>
    public SceneControl? m_aSceneControl { get => aSceneControl; set => aSceneControl = value; }

    public bool bPuse { get => m_bPuse; set => m_bPuse = value; }

    public BaseGenerator m_aLevelGenerator { get => aLevelGenerator; set => aLevelGenerator = value; }

    public MainUI m_aMainUI { get => aMainUI; set => aMainUI = value; }

    public int nDaluandouIndex { get => m_nDaluandouIndex; set => m_nDaluandouIndex = value; }

    public int nFuHuoCount { get => m_nFuHuoCount; set => m_nFuHuoCount = value; }

    /// <summary>
    /// Read from the global at each use. Release sets it back to E_Normal, so code that needs the
    /// battle's mode must run before that.
    /// </summary>
    private static T_CopeSceneType Mode => PublicConst.m_eCurSceneType;

    private static CopeSceneData Stage => PublicConst.m_aCurCopeScene!;

    /// <summary>
    /// Null until SpawnPlayer has run, or in tower defence until the first hero is picked.
    /// </summary>
    private static PlayerControl? Hero => PlayerManager.Instance.m_aPlayerControl;

    private ParentSceneManagerBase Run => m_aParentSceneManagerBase;

    public override void Init()
    {
        base.Init();
        // These flags are static and may still hold the values of the previous battle.
        PublicConst.bTiaolou = PublicConst.bNetWorking = PublicConst.bCopeDefeated = false;
        PublicConst.DouTiaoguoCount = SkillOfferSkips;
        // A battle left with a modal window open can leave the clock at 0, see OnPauseGame.
        Clock.Scale = 1;
        PublicConst.m_eCurLogicSceneType = m_eLogicSceneType = T_LogicSceneType.E_Fight;

        // The order matters. The run must exist before the factors are written to it, the hero
        // before the camera takes it as target, and the HUD object before anything opens it.
        CreateManager();
        BuildOfferPools();
        SpawnPlayer();
        InitCamera();
        SpawnScenePawn();
        EnterMaiDian();
        CreateBGM();
        CreateWindows();
        CreateTiaoZhanYiZi();
        CommandManager.Instance.VQueueCommand(new Cmd_ChangeScene());
    }

    public override void Tick(float deltaTime)
    {
        // The logic pause makes the step 0 instead of skipping the tick, so the managers still
        // run. It is published before PlayerManager ticks, since that call gets no step as an
        // argument. Clock.Scale is a separate pause, driven by nPauseCount.
        PublicConst.fDeltaTime = m_bPuse ? 0 : deltaTime;
        PlayerManager.Instance.Tick();
        m_aParentSceneManagerBase?.Tick(PublicConst.fDeltaTime);
        // Copied after the run has ticked, and during a pause too, so the minimap keeps to the
        // main camera.
        m_aMiniMapCamera.Node.Position = m_aMainCamera.Node.Position;
    }

    public override void Release()
    {
        base.Release();
        // Comes early so that no delayed call, such as OpenMainUI or CloseLoading, runs on windows
        // that are already gone.
        CancelAllScheduled();
        PlayerManager.Instance.Release();
        aSceneControl?.Release();
        PublicConst.m_eCurSceneType = T_CopeSceneType.E_Normal;
        aMainUI.Release();
        m_aGetRewardSkillUILogic.Release();
        m_aUnLockDLCUILogic.Release();
        MapManager.Instance.Release();
        // Run reads m_aParentSceneManagerBase, so it has to be released before the fields are
        // cleared below. With the windows cleared too, Release can run only once per Init.
        Run.Release();
        (aMainUI, m_aGetRewardSkillUILogic, m_aUnLockDLCUILogic) = (null!, null!, null!);
        (aSceneControl, m_aParentSceneManagerBase) = (null, null!);
        EngineFactory.EnemyPool.DestroyAll();
    }

    public void ReturnToLobby()
    {
        // Takes the battle down while its scene is still there; the loading screen then covers the
        // change of scene.
        Release();
        UIManager.Instance.OnOpenLoading(true);
        Scene.Load(LobbyScene);
    }

    public void CreateManager()
    {
        // Assigned before the calls below, which reach the run through this field. The saved
        // progress goes in last, so that the run's own set-up can't overwrite it; on a fresh run
        // that step does nothing.
        m_aParentSceneManagerBase = new ParentSceneManagerBase(this);
        Run.Init();
        Run.CreateManager();
        RestoreRunProgress();
    }

    public void LoadMap(string strPath)
    {
        // With an empty path, or a template that doesn't load, the current generator stays and
        // just gets a new map. The old one is destroyed only once its successor has loaded.
        if (!string.IsNullOrEmpty(strPath) && ResouceLoadManager.Instance.LoadObj(strPath) is { } map)
        {
            if (aLevelGenerator is not null)
                ResouceLoadManager.Instance.DestroyObj(aLevelGenerator.Node);
            map.LocalPosition = Vector2.Zero;
            aLevelGenerator = map.Require<BaseGenerator>();
        }

        CreateMap();
    }

    public void CreateMap()
    {
        // Both calls are needed, in this order: LevelGenerator picks its theme in Init and carves
        // in CreateMap, while FixGenerator fills its grid in Init already. MapManager takes the
        // grid when both are done.
        aLevelGenerator.Init();
        aLevelGenerator.CreateMap();
        MapManager.Instance.CreateMap(aLevelGenerator.levelWidth, aLevelGenerator.levelHeight, aLevelGenerator.grid);
    }

    /// <summary>Has the camera follow the hero. In tower defence it stays where the scene puts it.</summary>
    public void InitCamera()
    {
        if (Mode != T_CopeSceneType.E_TaFang)
            m_aVirtualCamera.Target = Hero?.Node;
    }

    public void SetFixCamera(Vector2 vector3, float v)
    {
        // The follow rig is switched off first, or it could move the camera away again.
        // ResetCamera switches it back on.
        m_aVirtualCamera.Enabled = false;
        m_aMainCamera.Node.Position = vector3;
        m_aMainCamera.Size = v;
    }

    public void ResetCamera() => m_aVirtualCamera.Enabled = true;

    public void InitPlayerUI() => aMainUI.InitPlayer();

    public void ResetInitPlayerUI() => aMainUI.RestInitPlayerData();

    /// <summary>Reports the entry into a challenge mode to analytics.</summary>
    public void EnterMaiDian()
    {
        var name = Mode switch
        {
            T_CopeSceneType.E_WuJin => "关卡_无尽_进入次数",
            T_CopeSceneType.E_Daluandou => "关卡_大乱斗_进入次数",
            T_CopeSceneType.E_Goufei => "关卡_钩肥副本_进入次数",
            T_CopeSceneType.E_TaFang => "关卡_塔防副本_进入次数",
            T_CopeSceneType.E_Boss => "关卡_boss副本_进入次数",
            _ => null,
        };
        // Modes without an event name are not reported.
        if (name is null)
            return;

        // Only the endless mode adds a value: with 3 stars it sends "星级：3". The others send an
        // empty set.
        Dictionary<string, object> values = [];
        if (Mode == T_CopeSceneType.E_WuJin)
            values["当前星级"] = "星级：" + GameData.Instance.EndLessStar;
        Analytics.Send(name, values);
    }

    /// <summary>Starts the mode's own music, or else one of the battle tracks.</summary>
    public void CreateBGM()
    {
        m_aBGMObj?.Destroy();
        var hasOwnMusic = Stage.m_eCopeSceneType is T_CopeSceneType.E_Daluandou or T_CopeSceneType.E_Goufei or T_CopeSceneType.E_Boss;
        // The upper bound of the draw is exclusive, so the tracks are numbered 1 to 3.
        m_aBGMObj = ResouceLoadManager.Instance.LoadObj(
            hasOwnMusic ? Stage.strBGM : PublicConst.BattleBGMPath + Chance.Draw(1, BattleTracks + 1));
        // If the template is missing both fields are null, and SwitchMusic does nothing.
        m_aBGM = m_aBGMObj?.Get<SoundSource>();
        SwitchMusic(GameData.Instance.OpenBG);
    }

    public void OpenMainUI()
    {
        aMainUI.Open();
        // On a resumed run the index is the saved one, as CreateManager has restored it long
        // before.
        aMainUI.SetLayer(Run.nEndLessIndex);
        Schedule(CloseLoading, LoadingTime);
    }

    /// <summary>Lifts the loading screen and puts the mode's opening choice before the player.</summary>
    public void CloseLoading()
    {
        UIManager.Instance.OnOpenLoading(false);
        // The order of the cases counts: the brawl and tower defence make their own opening choice
        // even on a resumed run. A boss fight or any other resumed run goes straight to its room,
        // and only a fresh run of the remaining modes gets the buff offer.
        if (Mode == T_CopeSceneType.E_Daluandou)
            Schedule(DelayShowDaluandouRandomSkill, BrawlOpeningDelay);
        else if (Mode == T_CopeSceneType.E_TaFang)
            Run.GetTaFangRandomHero();
        else if (Mode == T_CopeSceneType.E_Boss || PublicConst.bHasRunTimeData)
            GotoNextScene();
        else
            Run.GetRandomBuff(Stage.OfferWeights(), 0);

        // Comes after the step above, because GotoNextScene clears the logic pause. OnFuHuo checks
        // the same flag and then does not resume the waves.
        if (WasInterruptedDead)
            OfferRevive();
    }

    private void CreateWindows()
    {
        aMainUI = new MainUI { m_aSceneLogic = this };
        aMainUI.Init();
        ChengJiuManager.Instance.ClearDanJuType();
        Schedule(OpenMainUI, HudDelay);

        m_aGetRewardSkillUILogic = UIManager.Make<GetRewardSkillUILogic>();
        // Closing either window leads to Run.ShowRewardUI, here with the rewards of the card flip,
        // for the unlock window with null.
        m_aGetRewardSkillUILogic.onCloseEvent += OnCloseGetRewardSkillUILogic;
        m_aUnLockDLCUILogic = UIManager.Make<UnLockDLCUILogic>();
        m_aUnLockDLCUILogic.OnCloseCallEvent += OnCloseUnLockDLCUICallEvent;
    }

    /// <summary>
    /// Only the volume changes; the sound source itself is neither stopped nor destroyed.
    /// </summary>
    private void SwitchMusic(bool on) => m_aBGM?.Volume = on ? 1 : 0;
}
