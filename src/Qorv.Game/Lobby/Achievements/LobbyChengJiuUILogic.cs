namespace Qorv.Game.Lobby;

/// <summary>The achievements screen.</summary>
public sealed class LobbyChengJiuUILogic : UILogicBase
{
    public const string TemplatePath = "Prefer/UI/ChengJiuUI/ChengJiuUI";

    public LobbyChengJiuUIDev m_UIDev = null!;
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
        m_UIDev = View<LobbyChengJiuUIDev>();
        m_UIDev.OnBackEvent = OnBackEvent;
        m_UIDev.OnClickBaoXiangEvent = OnClickBaoXiangEvent;
    }

    public override void OnUIOpen()
    {
        base.OnUIOpen();
        m_UIDev.Init();
    }

    public void OnBackEvent()
    {
        m_aLobbyUINewLogic.OnBackByType(T_LobbyPage.E_Chengjiu);
        Close();
    }

    /// <summary>Shows what a chest has just granted.</summary>
    public void OnClickBaoXiangEvent(List<int> codes, int gold, string title) =>
        m_aLobbyUINewLogic.OpenShuijinReawardLogicUI(codes, gold, title);
}
