namespace Qorv.Game.Lobby;

/// <summary>A page over the main screen. On the way back, that screen refreshes what <paramref name="page"/> may have changed.</summary>
public abstract class LobbyPage<TView>(string templatePath, T_LobbyPage page)
    : WindowLogic<TView>(templatePath, E_UIWindow_Level.E_UIWindow_Level_Menu) where TView : Component
{
    public LobbyUINewLogic m_aLobbyUINewLogic = null!;

    public void OnBackEvent()
    {
        m_aLobbyUINewLogic.OnBackByType(page);
        Close();
    }
}
