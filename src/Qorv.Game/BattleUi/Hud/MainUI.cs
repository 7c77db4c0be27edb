namespace Qorv.Game.BattleUi;

/// <summary>
/// The battle HUD. It stays open for the whole battle, owns the battle's other windows, turns commands into displays, and
/// relays the player's input and choices to the hero and the host.
/// </summary>
public sealed partial class MainUI() : WindowLogic<MainUIDev>(TemplatePath, E_UIWindow_Level.E_UIWindow_Level_HUD)
{
    public const string TemplatePath = "Prefer/UI/MainUI";

    /// <summary>The battle's host, which sets this before <see cref="Init"/>.</summary>
    public MainGameSceneLogic m_aSceneLogic = null!;

    public MainGamePauseUILogic m_aMainGamePauseUILogic = null!;

    /// <summary>The settlement.</summary>
    public ShowVictoryLogicUI m_aShowVictoryLogicUI = null!;

    /// <summary>The skill offer.</summary>
    public DaluandouxuanjinengLogicUI m_aDaluandouxuanjinengLogicUI = null!;

    /// <summary>Tower defence's choice of a hero, and its shop.</summary>
    public TaFangSelectHeroLogicUI m_aTaFangSelectHeroLogicUI = null!;

    public RandomRoomTipUILogic m_aRandomRoomTipUILogic = null!;
    public ShowPlayerDataUILogic m_aShowPlayerDataUILogic = null!;
    public ShowBossTipUILogic m_aShowBossTipUILogic = null!;

    /// <summary>The revive prompt.</summary>
    public FuhuoUILogic m_aFuhuoUILogic = null!;

    public SpReawardUILogic m_aSpReawardUILogic = null!;
    public GuideNewUILogic m_aGuideNewUILogic = null!;

    /// <summary>The rank of the last victory.</summary>
    public int nPaiMing;

    /// <summary>The gold of the last victory.</summary>
    public int nGoldNum;

    /// <summary>The last victory was a real one, and not the way out of a lost run.</summary>
    public bool bRealV = true;

    private static PlayerControl? Hero => PlayerManager.Instance.m_aPlayerControl;

    private static bool IsTowerDefence => PublicConst.m_eCurSceneType == T_CopeSceneType.E_TaFang;

    private static bool IsHookBrawl => PublicConst.m_eCurSceneType == T_CopeSceneType.E_Goufei;

    public override void Init()
    {
        base.Init();
        (m_aMainGamePauseUILogic = UIManager.Make<MainGamePauseUILogic>()).m_aMainUI = this;
        (m_aShowVictoryLogicUI = UIManager.Make<ShowVictoryLogicUI>()).m_aMainUI = this;
        (m_aDaluandouxuanjinengLogicUI = UIManager.Make<DaluandouxuanjinengLogicUI>()).m_aMainUI = this;
        (m_aTaFangSelectHeroLogicUI = UIManager.Make<TaFangSelectHeroLogicUI>()).m_aMainUI = this;
        (m_aShowPlayerDataUILogic = UIManager.Make<ShowPlayerDataUILogic>()).m_aMainUI = this;
        m_aRandomRoomTipUILogic = UIManager.Make<RandomRoomTipUILogic>();
        m_aShowBossTipUILogic = UIManager.Make<ShowBossTipUILogic>();
        (m_aFuhuoUILogic = UIManager.Make<FuhuoUILogic>()).m_aMainUI = this;
        (m_aSpReawardUILogic = UIManager.Make<SpReawardUILogic>()).m_aMainUI = this;
        m_aGuideNewUILogic = UIManager.Make<GuideNewUILogic>();
    }

    public override void OnUIOpen()
    {
        base.OnUIOpen();
        m_UIDev.Init();
        InitPlayer();
        if (PublicConst.bNetWorking)
            PlayerManager.Instance.m_ltControlBase.ForEach(AddHeadBar);
    }

    public override void Release()
    {
        base.Release();
        UILogicBase?[] children =
        [
            m_aGuideNewUILogic, m_aMainGamePauseUILogic, m_aShowVictoryLogicUI, m_aDaluandouxuanjinengLogicUI, m_aTaFangSelectHeroLogicUI,
            m_aShowPlayerDataUILogic, m_aRandomRoomTipUILogic, m_aShowBossTipUILogic, m_aFuhuoUILogic, m_aSpReawardUILogic,
        ];
        foreach (var child in children)
            child?.Release();
    }

    /// <summary>Shows the layer of a room index, which counts from 0.</summary>
    public void SetLayer(int nIndex) => m_UIDev.SetLayer(nIndex + 1);

    /// <summary>Hands the controls to the hero, if there is one yet.</summary>
    public void InitPlayer()
    {
        if (Hero is not { m_aPlayerData: { } values } hero)
            return;

        m_UIDev.InitPlayerData(values.CurMaxHP, values.CurHP, values.CurMaxMP, values.CurMP);
        m_UIDev.InitSkillButton(hero.m_ltSkill);
    }

    /// <summary>Shows the values and the skills of a hero who has taken another's place.</summary>
    public void RestInitPlayerData()
    {
        if (Hero is not { m_aPlayerData: { } values } hero)
            return;

        m_UIDev.RestInitPlayerData(values.CurMaxHP, values.CurHP, values.CurMaxMP, values.CurMP);
        m_UIDev.InitSkillButton(hero.m_ltSkill);
    }

    /// <summary>Names the skill that works on the whole room; none hides the line.</summary>
    public void ShowSceneRandomSkill(BaseSkill? aSkill) => m_UIDev.ShowSceneRandomSkill(aSkill);

    public void MoveJoystick(Vector2 vDir, bool bEnd)
    {
        if (IsTowerDefence)
            return;

        if (bEnd)
            Hero?.OnJoystickMoveEnd();
        else
            Hero?.OnJoystickMove(vDir);
    }

    public void SkillJoystick(Vector2 vDir, Vector2 vPos, int nSkillID, bool bEnd)
    {
        if (IsTowerDefence)
            return;

        if (bEnd)
            Hero?.OnSkillJoystickMoveEnd(vDir, vPos, nSkillID);
        else
            Hero?.OnSkillJoystickMove(vDir, vPos, nSkillID);
    }

    /// <summary>Turns the effect of the skill that is being steered.</summary>
    public void OnSkillJokQua(float rotation)
    {
        if (Hero is { m_bDie: false } hero)
            hero.OnSkillJokQua(rotation);
    }

    protected override void Subscribe()
    {
        m_UIDev.m_aMiniMap.Require<CameraView>().Camera = m_aSceneLogic.m_aMiniMapCamera;
        m_UIDev.MoveJoystick = MoveJoystick;
        m_UIDev.SkillJoystick = SkillJoystick;
        m_UIDev.OnSkillJokQua = OnSkillJokQua;
        m_UIDev.OnRestCallEvent = OnRestCallEvent;
        m_UIDev.OnSelectBuffCallEvent = OnSelectBuffCallEvent;
        m_UIDev.OnShowPlayerDataEvent = OnShowPlayerDataEvent;
        m_UIDev.OnPauseUIEvent = OnPauseUIEvent;
        m_UIDev.OnShowVictoryUIEvent = OnShowVictoryUIEvent;
        m_UIDev.OnShowPlayerDieEvent = OnShowPlayerDieEvent;
    }
}
