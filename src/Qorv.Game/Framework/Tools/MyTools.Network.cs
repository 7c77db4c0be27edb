using System.Globalization;
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Qorv.Game.Framework;

/// <summary>The families of IP addresses.</summary>
public enum ADDRESSFAM { IPv4, IPv6 }

// The time and the addresses of the device.
public static partial class MyTools
{
    internal static readonly TimeSpan BeijingOffset = TimeSpan.FromHours(8);

    /// <summary>The device's local time, which the game trusts as it would a time from the network.</summary>
    public static DateTime GetBeijingTime(out bool bNetTime)
    {
        bNetTime = true;
        return Clock.LocalNow;
    }

    /// <summary>A probe that logs Beijing's time by the date header of a web site. Does nothing unless one is set.</summary>
    public static IEnumerator<Wait> GetBeijingTime()
    {
        if (!Uri.TryCreate(GameSettings.DateProbeAddress, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            yield break;

        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !address.IsLoopback });
        using var request = new HttpRequestMessage(HttpMethod.Head, address);
        var answer = client.SendAsync(request);
        while (!answer.IsCompleted)
            yield return Wait.NextFrame;

        using var response = answer.IsCompletedSuccessfully ? answer.Result : null;
        if (response is null)
            MyLog.LogError($"{answer.Exception?.GetBaseException().Message ?? "The request timed out."}\n");
        else if (!response.IsSuccessStatusCode)
            MyLog.LogError($"{(int)response.StatusCode} {response.ReasonPhrase}\n{response.Content.ReadAsStringAsync().Result}");
        else if (response.Headers.TryGetValues("date", out var dates) && GMTStrParse(dates.First(), out var time))
            MyLog.Log(NumberText.Format("1111111111111 {0}", time + BeijingOffset));
    }

    /// <summary>Reads a date as HTTP writes it: "Mon, 10 Mar 2025 12:00:00 GMT".</summary>
    public static bool GMTStrParse(string? gmtStr, out DateTime gmtTime) =>
        DateTime.TryParseExact(gmtStr, "r", CultureInfo.InvariantCulture, DateTimeStyles.None, out gmtTime);

    /// <summary>The addresses of the device's host name.</summary>
    public static List<string> GetIP() =>
    [
        .. Dns.GetHostAddresses(Dns.GetHostName())
            .Where(address => address.AddressFamily is AddressFamily.InterNetwork or AddressFamily.InterNetworkV6)
            .Select(address => address.ToString()),
    ];

    /// <summary>The first IPv4 address of any network interface, whichever family is asked for.</summary>
    public static string? GetIP(ADDRESSFAM Addfam)
    {
        var address = NetworkInterface.GetAllNetworkInterfaces()
            .Where(adapter => adapter.Supports(NetworkInterfaceComponent.IPv4))
            .SelectMany(adapter => adapter.GetIPProperties().UnicastAddresses)
            .FirstOrDefault(entry => entry.Address.AddressFamily == AddressFamily.InterNetwork)?.Address.ToString();
        if (address is not null)
            Log.Information(address);
        return address;
    }
}
