using System.ComponentModel;
using System.Diagnostics;
using Qorv.Engine.Services;

namespace Qorv.Desktop.Machine;

/// <summary>Shows web pages in the player's browser.</summary>
public static class Browser
{
    public static void Open(Uri address)
    {
        try
        {
            if (CommandFor(address) is { } command)
                Process.Start(command)?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No browser could be opened: {exception.Message}");
        }
    }

    /// <summary>The address goes to the system's opener as one argument, never through a shell. None unless it is a web address.</summary>
    public static ProcessStartInfo? CommandFor(Uri address) =>
        address.Scheme is not ("http" or "https") ? null
        : OperatingSystem.IsWindows() ? new("rundll32.exe", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
        : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
}
