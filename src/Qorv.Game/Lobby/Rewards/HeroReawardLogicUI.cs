namespace Qorv.Game.Lobby;

/// <summary>The pop-up that shows a hero or a partner whom the player has just gained. The opener sets who it is.</summary>
public sealed class HeroReawardLogicUI() : WindowLogic<HeroReawardDev>(TemplatePath, E_UIWindow_Level.E_UIWindow_Level_MsgBox)
{
    public const string TemplatePath = "Prefer/UI/HeroReaward";

    public Action? OnRestButtonEvent;
    public int nHeroSN;

    /// <summary>The number names a hero, and not a partner.</summary>
    public bool bHero;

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

    protected override void Subscribe() => m_UIDev.ReturnLobbyEvent = OnRestButton;
}
