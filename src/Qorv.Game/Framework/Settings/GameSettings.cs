namespace Qorv.Game.Framework;

/// <summary>The settings of this installation. An address or endpoint that is left empty is never opened.</summary>
public static class GameSettings
{
    /// <summary>The key of the save files: 32 printable ASCII characters. Never log it.</summary>
    public static string CipherKey => Application.Setting(nameof(CipherKey));

    public static string FirstStoreAddress => Application.Setting(nameof(FirstStoreAddress));

    public static string SecondStoreAddress => Application.Setting(nameof(SecondStoreAddress));

    /// <summary>The page that the lobby's link opens.</summary>
    public static string LobbyLinkAddress => Application.Setting(nameof(LobbyLinkAddress));

    /// <summary>The identifier under which an app store lists the game.</summary>
    public static string GamePackage => Application.Setting(nameof(GamePackage));

    public static string StoreAppPackage => Application.Setting(nameof(StoreAppPackage));

    /// <summary>A web site whose answers carry a date header.</summary>
    public static string DateProbeAddress => Application.Setting(nameof(DateProbeAddress));

    public static string TimeProbeAddress => Application.Setting(nameof(TimeProbeAddress));

    public static string IpProbeAddress => Application.Setting(nameof(IpProbeAddress));

    public static string PingProbeHost => Application.Setting(nameof(PingProbeHost));
}
