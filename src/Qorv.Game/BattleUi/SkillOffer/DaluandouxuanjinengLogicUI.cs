namespace Qorv.Game.BattleUi;

/// <summary>The window that offers skills, in every mode. The battle stands still while it is open.</summary>
public sealed class DaluandouxuanjinengLogicUI()
    : PausingWindow<DaluandouxuanjinengDev>(TemplatePath, E_UIWindow_Level.E_UIWindow_Level_Menu)
{
    public const string TemplatePath = "Prefer/UI/Daluandouxuanjineng";

    public MainUI m_aMainUI = null!;

    /// <summary>The hero's skills by slot, 0 for an empty one.</summary>
    public List<int> ltSelectSN = [];

    /// <summary>The skills on offer.</summary>
    public List<int> ltRandomSN = [];

    /// <summary>The offer is the reward for a kill in the brawl.</summary>
    public bool bKill;

    public bool bGodSkill;
    public bool bNormalSkill;

    public void SetData(List<int> held, List<int> offered, bool kill, bool godSkill, bool normalSkill) =>
        (ltSelectSN, ltRandomSN, bKill, bGodSkill, bNormalSkill) = (held, offered, kill, godSkill, normalSkill);

    public override void OnUIOpen()
    {
        base.OnUIOpen();
        m_UIDev.Init(ltSelectSN, ltRandomSN, bKill, bGodSkill, bNormalSkill);
        if (PublicConst.m_eCurSceneType == T_CopeSceneType.E_Normal && !GameData.Instance.HavGuideStep((int)T_GuideStep.E_Fight2))
            m_aMainUI.OpenGuideNewUILogic(true, T_GuideStep.E_Fight1);
    }

    /// <summary>Hands on the new loadout, or none for a skip.</summary>
    public void OnSelectSkillEvent(List<int>? loadout)
    {
        m_aMainUI.OnDaluandouSelectSkill(loadout, bNormalSkill);
        Close();
    }

    public void OnSelectGodSkillEvent(int nSN)
    {
        m_aMainUI.OnSelectGodSkillEvent(nSN, bGodSkill);
        Close();
    }

    public void OpenGuideStep(T_GuideStep step)
    {
        if (!GameData.Instance.HavGuideStep((int)step))
            m_aMainUI.OpenGuideNewUILogic(true, step);
    }

    protected override void Subscribe()
    {
        m_UIDev.OnSelectSkillEvent = OnSelectSkillEvent;
        m_UIDev.OnSelectGodSkillEvent = OnSelectGodSkillEvent;
        m_UIDev.OnOpenGuideEvent = OpenGuideStep;
    }
}
