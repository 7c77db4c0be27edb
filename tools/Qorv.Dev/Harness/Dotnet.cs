namespace Qorv.Dev.Harness;

/// <summary>
/// The runtime's host that runs this program. The processes that the tools and tests start run on it too, and not on whatever
/// host comes first on the path, which may be another version or none.
/// </summary>
public static class Dotnet
{
    public static string Host { get; } = Find();

    private static string Find()
    {
        if (Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } named && File.Exists(named))
            return named;

        var own = Environment.ProcessPath;
        return own is not null && Path.GetFileNameWithoutExtension(own) == "dotnet" ? own : "dotnet";
    }
}
