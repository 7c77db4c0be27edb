namespace Qorv.Game.Lobby;

/// <summary>The partner screen: look at the partners, deploy one, open their chests.</summary>
public sealed class LobbyPetUILogic : UILogicBase
{
    public const string TemplatePath = "Prefer/UI/PetUI/PetUI";

    public LobbyPetUIDev m_UIDev = null!;
    public LobbyUINewLogic m_aLobbyUINewLogic = null!;

    public override void Init()
    {
        base.Init();
        m_eLevel = E_UIWindow_Level.E_UIWindow_Level_Menu;
        UI_PATH = TemplatePath;
    }

    public override void InitLoadSucceeObj()
    {
        base.InitLoadSucceeObj();
        m_UIDev = View<LobbyPetUIDev>();
        m_UIDev.OnBackEvent = OnBackEvent;
    }

    public override void OnUIOpen()
    {
        base.OnUIOpen();
        m_UIDev.Init();
        if (!GameData.Instance.HavGuideStep((int)T_GuideStep.E_Pet))
            m_aLobbyUINewLogic.OpenGuideNewUILogic(true, T_GuideStep.E_Pet);
    }

    public void OnBackEvent()
    {
        m_aLobbyUINewLogic.OnBackByType(T_LobbyPage.E_Pet);
        Close();
    }
}
