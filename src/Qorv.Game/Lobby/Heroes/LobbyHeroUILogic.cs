namespace Qorv.Game.Lobby;

/// <summary>The hero screen: look at the heroes, select one, summon another.</summary>
public sealed class LobbyHeroUILogic : UILogicBase
{
    public const string TemplatePath = "Prefer/UI/HeroUI/HeroUI";

    public LobbyHeroUIDev m_UIDev = null!;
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
        m_UIDev = View<LobbyHeroUIDev>();
        m_UIDev.OnBackEvent = OnBackEvent;
    }

    public override void OnUIOpen()
    {
        base.OnUIOpen();
        m_UIDev.Init();
    }

    public void OnBackEvent()
    {
        m_aLobbyUINewLogic.OnBackByType(T_LobbyPage.E_Hero);
        Close();
    }
}
