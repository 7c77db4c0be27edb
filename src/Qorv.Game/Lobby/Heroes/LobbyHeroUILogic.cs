namespace Qorv.Game.Lobby;

/// <summary>The hero screen: look at the heroes, select one, summon another.</summary>
public sealed class LobbyHeroUILogic() : LobbyPage<LobbyHeroUIDev>(TemplatePath, T_LobbyPage.E_Hero)
{
    public const string TemplatePath = "Prefer/UI/HeroUI/HeroUI";

    public override void OnUIOpen()
    {
        base.OnUIOpen();
        m_UIDev.Init();
    }

    protected override void Subscribe() => m_UIDev.OnBackEvent = OnBackEvent;
}
