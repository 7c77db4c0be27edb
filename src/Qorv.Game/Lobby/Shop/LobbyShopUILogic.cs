namespace Qorv.Game.Lobby;

/// <summary>The shop, with its ten cards a day.</summary>
public sealed class LobbyShopUILogic() : LobbyPage<ShopUIDev>(TemplatePath, T_LobbyPage.E_Shop)
{
    public const string TemplatePath = "Prefer/UI/Shop/LobbyShopUI";

    public override void OnUIOpen()
    {
        base.OnUIOpen();
        m_UIDev.Init();
    }

    protected override void Subscribe() => m_UIDev.OnBackEvent = OnBackEvent;
}
