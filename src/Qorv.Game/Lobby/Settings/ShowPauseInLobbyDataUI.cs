namespace Qorv.Game.Lobby;

/// <summary>The lobby's settings, with the way to the gift codes and the rating prompt.</summary>
public sealed class ShowPauseInLobbyDataUI() : WindowLogic<ShowPauseInLobbyData>(TemplatePath, E_UIWindow_Level.E_UIWindow_Level_PopUI)
{
    public const string TemplatePath = "Prefer/UI/PauseInLobbyUI";

    public LobbyUINewLogic m_aLobbyUINewLogic = null!;

    /// <summary>The gift-code window, made on first use.</summary>
    public CDKeyUILogic? m_aCDKeyUILogic;

    public override void OnUIOpen()
    {
        base.OnUIOpen();
        m_UIDev.ShowSettings();
        m_UIDev.m_aAppVer.Text = "版本号：" + Application.Version;
    }

    public override void Release()
    {
        m_aCDKeyUILogic?.Release();
        base.Release();
    }

    public void OnOpenCDKeyUIEvent() => (m_aCDKeyUILogic ??= UIManager.Make<CDKeyUILogic>()).Open();

    protected override void Subscribe() => (m_UIDev.OnCloseButtonEvent, m_UIDev.OnOpenCDKeyUIEvent) = (Close, OnOpenCDKeyUIEvent);
}
