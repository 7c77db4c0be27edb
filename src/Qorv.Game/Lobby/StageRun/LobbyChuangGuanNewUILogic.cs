/*
 * Opens the stage-run page, fills its view each time and hands a start on to the lobby.
 */
namespace Qorv.Game.Lobby;

/// <summary>The page on which the difficulty of a stage run is chosen.</summary>
public sealed class LobbyChuangGuanNewUILogic() : LobbyPage<LobbyChuangGuanNewDev>(TemplatePath, T_LobbyPage.E_Hero)
{
    public const string TemplatePath = "Prefer/UI/ChuangGuanUI/LobbyChuangGuanUINew";

    public override void OnUIOpen()
    {
        base.OnUIOpen();
        m_UIDev.Init();
        m_aLobbyUINewLogic.OpenGuideNewUILogic(false, T_GuideStep.E_Chuangguan);
    }

    public void OnStartGameEvent()
    {
        // The view has chosen the stage before it raises this event, so the lobby can start at
        // once.
        m_aLobbyUINewLogic.StartGameEvent();
        Close();
    }

    protected override void Subscribe() => (m_UIDev.OnBackEvent, m_UIDev.OnStartGameEvent) = (OnBackEvent, OnStartGameEvent);
}
