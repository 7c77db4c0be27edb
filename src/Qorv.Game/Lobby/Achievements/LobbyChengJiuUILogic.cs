/*
 * Connects the achievements view to the lobby: it refills the view at each opening, and hands the
 * back button to the page's own handler and a granted bundle to the lobby logic, which opens the
 * reward window.
 */
namespace Qorv.Game.Lobby;

/// <summary>The achievements screen.</summary>
public sealed class LobbyChengJiuUILogic() : LobbyPage<LobbyChengJiuUIDev>(TemplatePath, T_LobbyPage.E_Chengjiu)
{
    public const string TemplatePath = "Prefer/UI/ChengJiuUI/ChengJiuUI";

    public override void OnUIOpen()
    {
        base.OnUIOpen();
        m_UIDev.Init();
    }

    /// <summary>Shows what a chest has just granted.</summary>
    public void OnClickBaoXiangEvent(List<int> codes, int gold, string title) =>
        m_aLobbyUINewLogic.OpenShuijinReawardLogicUI(codes, gold, title);

    protected override void Subscribe()
    {
        m_UIDev.OnBackEvent = OnBackEvent;
        m_UIDev.OnClickBaoXiangEvent = OnClickBaoXiangEvent;
    }
}
