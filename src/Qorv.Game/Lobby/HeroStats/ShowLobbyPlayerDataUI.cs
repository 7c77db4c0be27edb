namespace Qorv.Game.Lobby;

/// <summary>The panel with the base attributes of the selected hero.</summary>
public sealed class ShowLobbyPlayerDataUI()
    : WindowLogic<ShowLobbyPlayerParentDataDev>(TemplatePath, E_UIWindow_Level.E_UIWindow_Level_MsgBox)
{
    public const string TemplatePath = "Prefer/UI/ShowLobbyHeroDataUI";

    public MainUI? m_aMainUI;

    public override void OnUIOpen()
    {
        base.OnUIOpen();
        m_UIDev.ShowData();
    }

    protected override void Subscribe() => m_UIDev.OnCloseButtonEvent = Close;
}
