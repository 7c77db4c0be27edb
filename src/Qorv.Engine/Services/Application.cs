namespace Qorv.Engine.Services;

/// <summary>The program round the game.</summary>
public static class Application
{
    public static string Version => World.Current.Host.Version;

    public static bool IsNetworkReachable => World.Current.Host.IsNetworkReachable;

    /// <summary>How often the host tries to show a picture. The game's own steps do not depend on it.</summary>
    public static int TargetFrameRate
    {
        get => World.Current.Host.TargetFrameRate;
        set => World.Current.Host.TargetFrameRate = value;
    }

    /// <summary>A setting of this installation; the empty text when it is not set.</summary>
    public static string Setting(string key) => World.Current.Host.Settings.GetValueOrDefault(key) ?? "";

    /// <summary>Shows an http or https address in the browser; anything else is ignored.</summary>
    public static void OpenWebAddress(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            World.Current.Host.Browser?.Invoke(uri);
    }
}
