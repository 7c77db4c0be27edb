using System.Net.NetworkInformation;

namespace Qorv.Engine.Services;

/// <summary>The way by which the machine reaches the network.</summary>
public enum Uplink { None, Carrier, LocalNetwork }

/// <summary>Requests that run in the background. Each gives none when it fails, and at once when its address is empty.</summary>
public static class Network
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public static Uplink Reachability => Application.IsNetworkReachable ? Uplink.LocalNetwork : Uplink.None;

    public static Task<string?> GetText(string address) => Request(HttpMethod.Get, address, async response =>
        response.IsSuccessStatusCode ? await response.Content.ReadAsStringAsync().ConfigureAwait(false) : null);

    /// <summary>One header of the answer to a HEAD request. Redirects are not followed.</summary>
    public static Task<string?> GetHeader(string address, string name) => Request(HttpMethod.Head, address, response =>
        Task.FromResult(response.Headers.TryGetValues(name, out var values) ? values.First() : null));

    /// <summary>The round trip to a host, in milliseconds.</summary>
    public static async Task<int?> Ping(string host)
    {
        if (host.Length == 0)
            return null;

        try
        {
            using var ping = new Ping();
            var reply = await ping.SendPingAsync(host, Patience).ConfigureAwait(false);
            return reply.Status == IPStatus.Success ? (int)reply.RoundtripTime : null;
        }
        catch (Exception exception) when (exception is PingException or PlatformNotSupportedException)
        {
            return null;
        }
    }

    private static async Task<string?> Request(HttpMethod method, string address, Func<HttpResponseMessage, Task<string?>> read)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return null;

        try
        {
            // This machine itself is never reached through a proxy that the environment names.
            var handler = new SocketsHttpHandler { AllowAutoRedirect = method != HttpMethod.Head, UseProxy = !uri.IsLoopback };
            using var client = new HttpClient(handler) { Timeout = Patience };
            using var response = await client.SendAsync(new HttpRequestMessage(method, uri)).ConfigureAwait(false);
            return await read(response).ConfigureAwait(false);
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException)
        {
            return null;
        }
    }
}
