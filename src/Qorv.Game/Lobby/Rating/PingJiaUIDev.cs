namespace Qorv.Game.Lobby;

/// <summary>The view of the rating prompt.</summary>
public sealed class PingJiaUIDev : Component
{
    public Action? OnCloseEvent;

    /// <summary>A store was chosen.</summary>
    public Action? OnClickPingJiaEvent;

    /// <summary>The close button.</summary>
    public void OnClickButton() => OnCloseEvent?.Invoke();

    public void OnFirstStoreButton() => RateAt(GameSettings.FirstStoreAddress);

    public void OnSecondStoreButton() => RateAt(GameSettings.SecondStoreAddress);

    public void OnStoreAppButton()
    {
        RateToOther(GameSettings.GamePackage, GameSettings.StoreAppPackage);
        OnClickPingJiaEvent?.Invoke();
    }

    /// <summary>Would show the game in a phone's store application. A desktop has none, so nothing happens.</summary>
    public static void RateToOther(string appPkg, string marketPkg) { }

    private void RateAt(string address)
    {
        Application.OpenWebAddress(address);
        OnClickPingJiaEvent?.Invoke();
    }
}
