namespace Qorv.Game.Lobby;

/// <summary>The skill page, where the player arranges the loadouts and raises skills.</summary>
public sealed class SkillUILogic : UILogicBase
{
    public const string TemplatePath = "Prefer/UI/SkillUI/SkillUI";

    public SkillUIDev m_UIDev = null!;
    public LobbyUINewLogic m_aLobbyUINewLogic = null!;

    public override void Init()
    {
        base.Init();
        (UI_PATH, m_eLevel) = (TemplatePath, E_UIWindow_Level.E_UIWindow_Level_Menu);
    }

    public override void AddListener()
    {
        base.AddListener();
        CommandManager.Instance.VAddListener(OnHandleRefreshSkillOrPet, CommandType.CmdType_RefreshSkillOrPet);
    }

    public override void RemoveListener()
    {
        base.RemoveListener();
        CommandManager.Instance.VRemoveListener(OnHandleRefreshSkillOrPet, CommandType.CmdType_RefreshSkillOrPet);
    }

    public override void InitLoadSucceeObj()
    {
        base.InitLoadSucceeObj();
        m_UIDev = View<SkillUIDev>();
        m_UIDev.OnBackEvent = OnBackEvent;
    }

    public override void OnUIOpen()
    {
        base.OnUIOpen();
        m_UIDev.Init();
        if (!GameData.Instance.HavGuideStep((int)T_GuideStep.E_Skill))
            m_aLobbyUINewLogic.OpenGuideNewUILogic(true, T_GuideStep.E_Skill);
    }

    public void OnHandleRefreshSkillOrPet(IEngineCommandData _) => m_UIDev.RefreshSkillOrPet();

    public void OnBackEvent()
    {
        m_aLobbyUINewLogic.OnBackByType(T_LobbyPage.E_Skill);
        Close();
    }
}
