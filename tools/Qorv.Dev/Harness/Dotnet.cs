namespace Qorv.Dev.Harness;

/// <summary>
/// The runtime's host that runs this program. The processes that the tools and tests start run on it too, and not on whatever
/// host comes first on the path, which may be another version or none.
/// </summary>
public static class Dotnet
{
    public static string Host { get; } = Find();

    /// <summary>This process's own host, else the one that the host of a test run names, else the first on the path.</summary>
    private static string Find()
    {
        if (Environment.ProcessPath is { } own && Path.GetFileNameWithoutExtension(own) == "dotnet")
            return own;

        return Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } named && File.Exists(named) ? named : "dotnet";
    }
}
