/*
 * Runs the lobby between battles. Init resets the state of the last run, loads the design data and
 * prepares the profile on the first entry of the process, merges a world won since, and then opens
 * the main screen. The registry outlives the scene, so later entries skip the loading. StartGame
 * is the way out: it sums the partners' bonuses, releases the lobby and loads the chosen stage's
 * scene.
 */
namespace Qorv.Game.Lobby;

/// <summary>The lobby scene, entered at start-up and after every battle. It opens the main screen and starts the next battle.</summary>
public partial class LobbySceneLogic : LogicSceneBase
{
    private const float LoadingScreenTime = 1.6f;

    /// <summary>
    /// Serial numbers of partners, which GiveFirstPartner picks from and looks up in the registry.
    /// </summary>
    private static readonly int[] GiftPartners = [6004, 6006, 6007];

    private static readonly SceneManagerType[] CountedRooms =
        [SceneManagerType.E_IimitedTime, SceneManagerType.E_douqi, SceneManagerType.E_TwoBoss, SceneManagerType.E_mirrorhero];

    public SoundSource m_aBGM = null!;
    public LobbyUINewLogic? m_aLobbyUI;

    /// <summary>A gift partner was given on this entry.</summary>
    public bool bShowPetUI;

    /// <summary>The gift partner.</summary>
    public PetData? m_aSongPet;

    /// <summary>The card that presents the gift partner.</summary>
    public SongCongwuUI? aSongCongwuUI;

    /// <summary>
    /// Built anew on each read. Delegates made from the same method of the same instance are equal,
    /// so the array used for removing matches the one used for adding.
    /// </summary>
    private CommandListener[] Listeners =>
    [
        (ShowGuideUI, CommandType.CmdType_ShowGuideUI),
        (OnOpenSound, CommandType.CmdType_OpenSound),
        (OnOpenBG, CommandType.CmdType_OpenBG),
    ];

    public override void Init()
    {
        PublicConst.bTiaolou = false;
        base.Init();
        ResetRunState();
        MyLog.Log("Lobbying 33333333333 ");

        PublicConst.bHasRunTimeData = GameData.Instance.HasRunTimeData();
        if (!Registry.bInit)
            PrepareFirstEntry();
        // Follows the loading, because it needs the design data to compare with.
        GameData.Instance.FitSnapshotToDesign();

        MyLog.Log("Lobbying 444444444444444 ");
        InitRandomRoomData();
        MyLog.Log("Lobbying 555555555555555555 ");
        // Needs the extra scenes in the registry, so it must come after the first-entry loading.
        MergeWorldJustWon();
        StartRoutine(CheckShopData());
        RandomEventManager.Instance.GetGlobeEventData();
        MyLog.Log("Lobbying 6666666666 ");

        // The screen gets its scene before Init and Open, so both can already use it.
        m_aLobbyUI = new LobbyUINewLogic { m_aSceneLogic = this };
        m_aLobbyUI.Init();
        m_aLobbyUI.Open();
        ShowSaveNotice();
        SetMusic(GameData.Instance.OpenBG);
    }

    public override void Release()
    {
        // The window fields are cleared after their release, so a second call does not release the
        // same windows again.
        base.Release();
        m_aLobbyUI?.Release();
        m_aLobbyUI = null;
        aSongCongwuUI?.Release();
        aSongCongwuUI = null;
        PlayerManager.Instance.Release();
        MapManager.Instance.Release();
        EngineFactory.EnemyPool.DestroyAll();
    }

    public override void Tick(float deltaTime)
    {
        // Stored before the players tick, so that what they read there is this frame's time.
        PublicConst.fDeltaTime = deltaTime;
        PlayerManager.Instance.Tick();
    }

    public override void AddMsgReceived()
    {
        base.AddMsgReceived();
        CommandManager.Instance.AddListeners(Listeners);
    }

    public override void RemoveMsgReceived()
    {
        base.RemoveMsgReceived();
        CommandManager.Instance.RemoveListeners(Listeners);
    }

    public void ShowGuideUI(IEngineCommandData cmd) { }

    public void OnOpenSound(IEngineCommandData cmd) { }

    /// <summary>The music was switched.</summary>
    public void OnOpenBG(IEngineCommandData cmd)
    {
        if (cmd is not Cmd_OpenBG music)
            return;

        // The stored setting changes only when the command asks for it, but the volume follows the
        // command either way.
        if (music.bchangeSave)
            GameData.Instance.OpenBG = music.bOpen;
        SetMusic(music.bOpen);
    }

    /// <summary>Closes the loading screen.</summary>
    public void CloseLoaing() => UIManager.Instance.OnOpenLoading(false);

    /// <summary>Presents the gift partner, if one was given on this entry.</summary>
    public void ShowSongPetUI()
    {
        if (!bShowPetUI || m_aSongPet is null)
            return;

        aSongCongwuUI = UIManager.Make<SongCongwuUI>();
        aSongCongwuUI.SetData(m_aSongPet, StringData.songDes, StringData.songTitip);
        aSongCongwuUI.Open();
    }

    /// <summary>Leaves for the battle of the chosen stage.</summary>
    public void StartGame()
    {
        // Done before leaving, so that partners won since the last sum count in the battle. A
        // stage must have been chosen by now: ResetRunState sets m_aCurCopeScene to null on each
        // entry, and the last line reads its scene name.
        SetRunTimeData();
        Release();
        UIManager.Instance.OnOpenLoading(true);
        Scene.Load(PublicConst.m_aCurCopeScene!.m_strSceneName);
    }

    /// <summary>Starts the count of a run's branch rooms anew.</summary>
    public static void InitRandomRoomData()
    {
        // Afterwards the map holds exactly the counted kinds, each at 0.
        PublicConst.mapRandomRoomCount.Clear();
        foreach (var room in CountedRooms)
            PublicConst.mapRandomRoomCount[room] = 0;
    }

    /// <summary>The daily check: a new day's resets, the login streak and the shop's cards.</summary>
    public static IEnumerator<Wait> CheckShopData()
    {
        // One reading of the clock serves both the day check and the shop, so they can't fall on
        // different sides of midnight. All the work is done in the routine's first step.
        var now = Clock.LocalNow;
        GameData.Instance.CheckOtherDay(now);
        ChengJiuManager.Instance.CheckLianxuDengLu();
        ChengJiuManager.Instance.CheckLeijiDengLu();
        MyTools.RefershShopData(now, false);
        yield return Wait.NextFrame;
    }

    private static void GiveStarterHero()
    {
        // 0 means that no hero is selected. The first row of the hero table is then added and
        // selected.
        if (GameData.Instance.SelectHeroSN != 0)
            return;

        var starter = Registry.m_aAllHeroData[0]["nSN"].Int;
        GameData.Instance.AddHero(starter);
        GameData.Instance.SelectHeroSN = starter;
    }

    private static void RecountAchievements()
    {
        var achievements = ChengJiuManager.Instance;
        achievements.CheckSkillFullLvCount();
        achievements.CheckUnLockSkillCount();
        achievements.CheckHuojiCount();
        achievements.CheckChuangGuan();
        achievements.CheckWuJing();
        achievements.CheckLeiJIGoldCount();
        achievements.CheckCurGoldCount();
        achievements.CheckHeroCount();
    }

    private static void MergeWorldJustWon()
    {
        var world = GameData.Instance.m_aSaveData.m_aDLCSceneSaveData.m_nNewUnLockSN;
        if (world == 0)
            return;

        UnLockSceneData([world]);
        // Set back to 0 after the merge; otherwise the next entry would add the same content to
        // the pools again.
        GameData.Instance.SetNewUnLockDLC(0);
    }

    /// <summary>With both flags set the profile is a new one, so that is what the player is told.</summary>
    private static void ShowSaveNotice()
    {
        if (PublicConst.bSaveBed)
            UIManager.Instance.OpenMessageBoxOne("您的存档已坏，已删档重建", null);
        else if (PublicConst.bSaveCurBed)
            UIManager.Instance.OpenMessageBoxOne("您的当前存档已坏，已回退到上一次的存档", null);
        // Cleared whichever notice was shown, so it does not return after the next battle.
        PublicConst.bSaveBed = PublicConst.bSaveCurBed = false;
    }

    private void ResetRunState()
    {
        PublicConst.bNetWorking = false;
        PublicConst.m_eCurLogicSceneType = m_eLogicSceneType = T_LogicSceneType.E_Lobby;
        PublicConst.m_eCurSceneType = T_CopeSceneType.E_Max;
        PublicConst.m_aCurCopeScene = null;
        Schedule(CloseLoaing, LoadingScreenTime);
        CommandManager.Instance.VQueueCommand(new Cmd_ChangeScene());
        Clock.Scale = 1;
        // Must happen before PrepareFirstEntry, where GiveFirstPartner may set it to true. Later
        // entries thus never present the gift again.
        bShowPetUI = false;
        PublicConst.bShowAD = false;
    }

    /// <summary>
    /// The order matters. The design data comes first because all later steps look things up in it,
    /// the gifts come before SetRunTimeData so that a new partner's bonuses are summed, and the
    /// achievements are counted after the heroes, partners and debris are settled. bInit is set
    /// last, so a failure on the way does not pass for a finished load.
    /// </summary>
    private void PrepareFirstEntry()
    {
        UIManager.Instance.OpenTipsUI();
        LoadDesignData();
        GameData.Instance.FitProfileToDesign();
        GiveStarterHero();
        GiveFirstPartner();
        SetRunTimeData();
        ChangtuDebris();
        GameData.Instance.CheckSkillFullLv();
        GameData.Instance.CheckPet();
        RecountAchievements();
        Registry.bInit = true;
    }

    private void GiveFirstPartner()
    {
        var profile = GameData.Instance.m_aSaveData;
        // Owning any partner marks the profile as begun. Otherwise one of the three gifts is drawn
        // and the tutorial is marked as not finished. If the registry lacks the partner,
        // m_aSongPet is null and ShowSongPetUI shows no card.
        if (profile.ltAllGetPet.Count > 0)
            return;

        var partner = Chance.Pick(GiftPartners);
        profile.bGuideover = false;
        bShowPetUI = true;
        m_aSongPet = Registry.GetPetDataBySN(partner);
        GameData.Instance.AddPet(partner);
    }

    /// <summary>
    /// Only mutes the source; the track is not stopped.
    /// </summary>
    private void SetMusic(bool on) => m_aBGM.Volume = on ? 1 : 0;
}
