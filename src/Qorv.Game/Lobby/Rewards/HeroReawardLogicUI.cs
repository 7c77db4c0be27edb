namespace Qorv.Game.Lobby;

/// <summary>The pop-up that shows a hero or a partner whom the player has just gained. The opener sets who it is.</summary>
public sealed class HeroReawardLogicUI : UILogicBase
{
    public const string TemplatePath = "Prefer/UI/HeroReaward";

    public Action? OnRestButtonEvent;
    public HeroReawardDev m_UIDev = null!;
    public int nHeroSN;

    /// <summary>The number names a hero, and not a partner.</summary>
    public bool bHero;

    public override void Init()
    {
        base.Init();
        m_eLevel = E_UIWindow_Level.E_UIWindow_Level_MsgBox;
        UI_PATH = TemplatePath;
    }

    public override void InitLoadSucceeObj()
    {
        base.InitLoadSucceeObj();
        m_UIDev = View<HeroReawardDev>();
        m_UIDev.ReturnLobbyEvent = OnRestButton;
    }

    public override void OnUIOpen()
    {
        base.OnUIOpen();
        m_UIDev.Init(nHeroSN, bHero);
    }

    public void OnRestButton()
    {
        OnRestButtonEvent?.Invoke();
        Close();
    }
}
