/*
 * Runs the lobby's main screen: makes the lobby's windows, routes taps to them and redraws the
 * main view when they report back. Init builds the windows and gives most of them a reference to
 * this object. Subscribe ties the view's taps to OnOpenLobbyPageUIEvent, which picks a window
 * through PageWindow, and OnBackByType redraws what a closing page may have changed. Engine
 * commands arrive through Listeners. PublicConst holds the state shared with the rest of the game:
 * the last battle page, the tutorial step and whether an interrupted run is waiting.
 */
namespace Qorv.Game.Lobby;

/// <summary>The lobby's main screen. It owns every page and pop-up of the lobby, and stays open beneath them.</summary>
public sealed partial class LobbyUINewLogic() : WindowLogic<LobbyUINewDev>(TemplatePath, E_UIWindow_Level.E_UIWindow_Level_HUD)
{
    /// <summary>
    /// The layout's template attribute uses this same constant, so the window and the method that
    /// builds its view cannot drift apart.
    /// </summary>
    public const string TemplatePath = "Prefer/UI/LobbUINew";

    /// <summary>The analytics bands of the gold held, each with its upper end.</summary>
    private static readonly (double Most, string Name)[] GoldBands =
    [
        (0, "0"), (10_000, "<= 1w"), (50_000, "1w - 5w"), (100_000, "5w - 10w"), (200_000, "10w - 20w"), (300_000, "20w - 30w"),
        (400_000, "30w - 40w"), (500_000, "40w - 50w"), (700_000, "50w - 70w"), (1_000_000, "70w - 100w"), (1_500_000, "100w - 150w"),
        (2_000_000, "150w - 200w"), (3_000_000, "200w - 300w"), (5_000_000, "300w - 500w"), (double.PositiveInfinity, "> 500w"),
    ];

    /// <summary>
    /// Init does not make this one. It has to be set before the screen opens, because the tutorial
    /// check in OnUIOpen reads it, and StartGameEvent calls it.
    /// </summary>
    public LobbySceneLogic m_aSceneLogic = null!;

    /// <summary>The pop-up for a newly won hero or partner.</summary>
    public HeroReawardLogicUI m_aHeroReawardLogicUI = null!;

    /// <summary>
    /// Null until Init has run, like the other windows made there.
    /// </summary>
    public LobbyHeroUILogic m_aLobbyHeroUILogic = null!;
    public LobbyPetUILogic m_aLobbyPetUILogic = null!;
    public SkillUILogic m_aSkillUILogic = null!;

    /// <summary>The achievements.</summary>
    public LobbyChengJiuUILogic m_aLobbyChengJiuUILogic = null!;

    /// <summary>The challenge modes.</summary>
    public LobbyTiaoZhanUILogic m_aLobbyTiaoZhanUILogic = null!;

    public LobbyShopUILogic m_aLobbyShopUILogic = null!;

    /// <summary>The settings.</summary>
    public ShowPauseInLobbyDataUI m_aShowPauseInLobbyDataUI = null!;

    /// <summary>The difficulties of the stage run.</summary>
    public LobbyChuangGuanNewUILogic m_aLobbyChuangGuanUILogic = null!;

    /// <summary>The selected hero's attributes.</summary>
    public ShowLobbyPlayerDataUI m_aShowLobbyPlayerDataUI = null!;

    /// <summary>
    /// Not among Pages, so Close leaves it alone and Release has to name it. BattlePage returns it
    /// for E_World.
    /// </summary>
    public DLCSceneUILogic m_aDLCSceneUILogic = null!;

    /// <summary>The multiplayer page.</summary>
    public MuiltNetUILogic m_aMuiltNetUILogic = null!;

    /// <summary>The pop-up for a list of items.</summary>
    public ShuijinReawardLogicUI m_aShuijinReawardLogicUI = null!;

    /// <summary>
    /// Steps are shown and closed through OpenGuideNewUILogic rather than by opening this window
    /// directly.
    /// </summary>
    public GuideNewUILogic m_aGuideNewUILogic = null!;

    /// <summary>The rating prompt, made on first use.</summary>
    public PingJiaUILogic? m_aPingJiaUILogic;

    /// <summary>The windows that close with the main screen.</summary>
    private UILogicBase[] Pages =>
    [
        m_aHeroReawardLogicUI, m_aLobbyHeroUILogic, m_aLobbyPetUILogic, m_aSkillUILogic, m_aLobbyChengJiuUILogic, m_aLobbyTiaoZhanUILogic,
        m_aLobbyShopUILogic, m_aShowPauseInLobbyDataUI, m_aLobbyChuangGuanUILogic, m_aShowLobbyPlayerDataUI,
    ];

    /// <summary>
    /// Each handler casts the command to the one type it expects, so a handler and its command type
    /// must be changed together.
    /// </summary>
    protected override CommandListener[] Listeners =>
    [
        (OnRefreshGold, CommandType.CmdType_RefreshGold),
        (OnShowGetHero, CommandType.CmdType_ShowGetHero),
        (OnHeroSelected, CommandType.CmdType_ChangerSelectHero),
        (OnRewardsGranted, CommandType.CmdType_OpenShuijinReawardLogicUI),
        (OnChangeGuideStep, CommandType.CmdType_OnChangeGuideStep),
        (OnOpenRating, CommandType.CmdType_OnOpenPingJiaUI),
    ];

    public override void Init()
    {
        base.Init();
        // Gets no reference to this object, unlike most windows here; OnShowGetHero fills it just
        // before it opens.
        m_aHeroReawardLogicUI = UIManager.Make<HeroReawardLogicUI>();
        (m_aLobbyHeroUILogic = UIManager.Make<LobbyHeroUILogic>()).m_aLobbyUINewLogic = this;
        (m_aLobbyPetUILogic = UIManager.Make<LobbyPetUILogic>()).m_aLobbyUINewLogic = this;
        (m_aSkillUILogic = UIManager.Make<SkillUILogic>()).m_aLobbyUINewLogic = this;
        (m_aLobbyChengJiuUILogic = UIManager.Make<LobbyChengJiuUILogic>()).m_aLobbyUINewLogic = this;
        (m_aLobbyTiaoZhanUILogic = UIManager.Make<LobbyTiaoZhanUILogic>()).m_aLobbyUINewLogic = this;
        (m_aLobbyShopUILogic = UIManager.Make<LobbyShopUILogic>()).m_aLobbyUINewLogic = this;
        (m_aShowPauseInLobbyDataUI = UIManager.Make<ShowPauseInLobbyDataUI>()).m_aLobbyUINewLogic = this;
        (m_aLobbyChuangGuanUILogic = UIManager.Make<LobbyChuangGuanNewUILogic>()).m_aLobbyUINewLogic = this;
        m_aShowLobbyPlayerDataUI = UIManager.Make<ShowLobbyPlayerDataUI>();
        (m_aDLCSceneUILogic = UIManager.Make<DLCSceneUILogic>()).m_aLobbyUINewLogic = this;
        // The page only reports the chosen stage. Confirming the loadout and starting the battle
        // happen in this class.
        m_aDLCSceneUILogic.OnClickDLCCopeSceneEvent = OnClickDLCCopeSceneEvent;
        (m_aShuijinReawardLogicUI = UIManager.Make<ShuijinReawardLogicUI>()).OnRestButtonEvent = OnRestCallEvent;
        m_aGuideNewUILogic = UIManager.Make<GuideNewUILogic>();
        (m_aMuiltNetUILogic = UIManager.Make<MuiltNetUILogic>()).m_aLobbyUINewLogic = this;
        // Sent from Init rather than OnUIOpen, so reopening the screen does not report the gold
        // again.
        CheckGoldNum();
    }

    public override void OnUIOpen()
    {
        base.OnUIOpen();
        m_UIDev.Init();

        // A battle started from a page would be restored from the waiting run's snapshot.
        if (!PublicConst.bHasRunTimeData)
            BattlePage(PublicConst.m_eLastLobbyPage)?.Open();
        // Runs whether or not a page was restored. A partner to be given comes first, otherwise
        // the first unfinished step: with E_Start done and E_Pet not, the overlay opens at
        // E_PrePet.
        WelcomeOrResumeTutorial();
    }

    public override void Close()
    {
        // Covers the ten windows in Pages. The world page, the multiplayer page, the overlay, the
        // item pop-up and the rating prompt are not in that list.
        foreach (var page in Pages)
            page.Close();
        base.Close();
    }

    public override void Release()
    {
        // Holds the fourteen windows from Init and the rating prompt. A window added to Init must
        // be added here or to Pages, or it is not released with the screen.
        UILogicBase?[] owned =
            [m_aGuideNewUILogic, .. Pages, m_aDLCSceneUILogic, m_aPingJiaUILogic, m_aMuiltNetUILogic, m_aShuijinReawardLogicUI];
        // The rating prompt is null if no command ever asked for it, hence the null check.
        foreach (var window in owned)
            window?.Release();
        base.Release();
    }

    public void OnOpenLobbyPageUIEvent(T_LobbyPage ePage)
    {
        // These two pages end the current tutorial display before they open, so the overlay does
        // not stay on top of them.
        if (ePage is T_LobbyPage.E_Skill or T_LobbyPage.E_Pet)
            CloseTutorial();

        // The order matters: the campfire only shows a notice, and a waiting run turns a battle
        // page into the offer to continue. With a run waiting, E_World brings up the offer while
        // E_Shop still opens.
        if (ePage == T_LobbyPage.E_LangHuo)
            Cmd_MidTips.Show(Localization.Get("IDS_Lobby_1"));
        else if (PublicConst.bHasRunTimeData && BattlePage(ePage) is not null)
            OpenRunTimeDataMsg();
        else
            PageWindow(ePage)?.Open();
    }

    /// <summary>A page is closing: shows what it may have changed.</summary>
    public void OnBackByType(T_LobbyPage ePage)
    {
        // Done before the switch because it applies to every page, including those without a case,
        // such as E_Set.
        m_UIDev.RefreshGold();
        switch (ePage)
        {
            case T_LobbyPage.E_Skill:
                m_UIDev.RefreshSkill();
                break;
            case T_LobbyPage.E_Pet:
                m_UIDev.RefreshPetButton();
                // Leaving the partner page is what moves the tutorial on from E_Pet. At any other
                // step a visit to the page does not touch the tutorial.
                if (PublicConst.m_eCurGuideStep == T_GuideStep.E_Pet)
                    OpenGuideNewUILogic(true, T_GuideStep.E_PreChuangguan);
                break;
            case T_LobbyPage.E_Hero:
                m_UIDev.RefresHeroButton();
                break;
            case T_LobbyPage.E_Chengjiu:
                m_UIDev.RefreshChengJiu();
                break;
            case T_LobbyPage.E_Shop:
                // A purchase can alter several parts of the loadout, so all four are redrawn
                // instead of one.
                RefreshBelongings();
                break;
            case T_LobbyPage.E_Tiaozhan:
                m_UIDev.RefreshTiaoZhan();
                break;
            case T_LobbyPage.E_World:
                m_UIDev.RefreshWorld();
                break;
        }
    }

    /// <summary>Shows granted item codes and gold in the reward pop-up.</summary>
    public void OpenShuijinReawardLogicUI(List<int> ltItem, int nGold, string strText)
    {
        // The content is set before the pop-up opens, so that it does not open on the previous
        // reward.
        m_aShuijinReawardLogicUI.SetData(ltItem, nGold, strText);
        m_aShuijinReawardLogicUI.Open();
    }

    /// <summary>The reward pop-up's closing button.</summary>
    public void OnRestCallEvent()
    {
        m_aShuijinReawardLogicUI.Close();
        m_UIDev.RefreshGold();
        // The grant may have held anything, so the whole loadout is redrawn along with the gold.
        RefreshBelongings();
    }

    /// <summary>Reports the band of the gold held to the analytics.</summary>
    public static void CheckGoldNum()
    {
        var gold = GameData.Instance.GoldNum;
        // Takes the first band whose upper end is not exceeded: 10,000 falls in "<= 1w" and 10,001
        // in "1w - 5w". This needs the bands in ascending order, and the infinite last one catches
        // every larger amount. A negative amount is sent with an empty list.
        Analytics.Send("资产_拥有金币数", gold < 0 ? [] : [(GoldBands.First(band => gold <= band.Most).Name, 1)]);
    }

    /// <summary>
    /// Assigns rather than adds, so a repeated call still leaves a single handler.
    /// </summary>
    protected override void Subscribe() => m_UIDev.OnOpenLobbyPageUIEvent = OnOpenLobbyPageUIEvent;

    /// <summary>
    /// Pages not listed here fall through to BattlePage, which gives null for those it does not
    /// know, such as E_LangHuo. Callers must allow for null.
    /// </summary>
    private UILogicBase? PageWindow(T_LobbyPage page) => page switch
    {
        T_LobbyPage.E_Skill => m_aSkillUILogic,
        T_LobbyPage.E_Pet => m_aLobbyPetUILogic,
        T_LobbyPage.E_Hero => m_aLobbyHeroUILogic,
        T_LobbyPage.E_Chengjiu => m_aLobbyChengJiuUILogic,
        T_LobbyPage.E_Shop => m_aLobbyShopUILogic,
        T_LobbyPage.E_LanJi => m_aMuiltNetUILogic,
        T_LobbyPage.E_Set => m_aShowPauseInLobbyDataUI,
        T_LobbyPage.E_HeroData => m_aShowLobbyPlayerDataUI,
        _ => BattlePage(page),
    };

    /// <summary>The window of a page from which battles start; none for any other page.</summary>
    private UILogicBase? BattlePage(T_LobbyPage page) => page switch
    {
        T_LobbyPage.E_Chuangguan => m_aLobbyChuangGuanUILogic,
        T_LobbyPage.E_Tiaozhan => m_aLobbyTiaoZhanUILogic,
        T_LobbyPage.E_World => m_aDLCSceneUILogic,
        _ => null,
    };

    /// <summary>
    /// Leaves the gold out, because both callers redraw it themselves beforehand.
    /// </summary>
    private void RefreshBelongings()
    {
        m_UIDev.RefreshSkill();
        m_UIDev.RefreshPetButton();
        m_UIDev.RefresHeroButton();
        m_UIDev.RefreshChengJiu();
    }

    private void OnRefreshGold(IEngineCommandData command) => m_UIDev.RefreshGold();

    private void OnShowGetHero(IEngineCommandData command)
    {
        var won = (Cmd_ShowGetHero)command;
        (m_aHeroReawardLogicUI.nHeroSN, m_aHeroReawardLogicUI.bHero) = (won.nSN, won.bHero);
        // Opened only after the number and the flag are set, so that it shows the new prize and
        // not the last one.
        m_aHeroReawardLogicUI.Open();
    }

    private void OnHeroSelected(IEngineCommandData command) => m_UIDev.ChangerSelectHero(((Cmd_ChangerSelectHero)command).nSN);

    /// <summary>
    /// Unpacks the command and goes through the same method that direct callers use, so both ways
    /// show the same pop-up.
    /// </summary>
    private void OnRewardsGranted(IEngineCommandData command)
    {
        var rewards = (Cmd_OpenShuijinReawardLogicUI)command;
        OpenShuijinReawardLogicUI(rewards.obj, rewards._nGold, rewards.strText);
    }

    /// <summary>
    /// The first command makes the prompt and later ones reuse it.
    /// </summary>
    private void OnOpenRating(IEngineCommandData command) => (m_aPingJiaUILogic ??= UIManager.Make<PingJiaUILogic>()).Open();
}
