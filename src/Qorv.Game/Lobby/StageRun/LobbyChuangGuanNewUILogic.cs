namespace Qorv.Game.Lobby;

/// <summary>The page on which the difficulty of a stage run is chosen.</summary>
public sealed class LobbyChuangGuanNewUILogic() : WindowLogic<LobbyChuangGuanNewDev>(TemplatePath, E_UIWindow_Level.E_UIWindow_Level_Menu)
{
    public const string TemplatePath = "Prefer/UI/ChuangGuanUI/LobbyChuangGuanUINew";

    public LobbyUINewLogic m_aLobbyUINewLogic = null!;

    public override void OnUIOpen()
    {
        base.OnUIOpen();
        m_UIDev.Init();
        m_aLobbyUINewLogic.OpenGuideNewUILogic(false, T_GuideStep.E_Chuangguan);
    }

    public void OnStartGameEvent()
    {
        m_aLobbyUINewLogic.StartGameEvent();
        Close();
    }

    public void OnBackEvent()
    {
        m_aLobbyUINewLogic.OnBackByType(T_LobbyPage.E_Hero);
        Close();
    }

    protected override void Subscribe() => (m_UIDev.OnBackEvent, m_UIDev.OnStartGameEvent) = (OnBackEvent, OnStartGameEvent);
}
