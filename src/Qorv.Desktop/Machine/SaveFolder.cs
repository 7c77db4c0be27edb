namespace Qorv.Desktop.Machine;

/// <summary>The player's save folder, held against other copies of the game. The system lets go of it however the process ends.</summary>
public sealed class SaveFolder : IDisposable
{
    public const string OverrideVariable = "QORV_DATA";

    private readonly FileStream? hold;

    public SaveFolder(string location)
    {
        Location = Path.GetFullPath(location);
        var lockFile = Path.Combine(Location, "running.lock");
        try
        {
            Directory.CreateDirectory(Location);
            hold = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            throw new StartupException($"{Installation.Title} is already running on the save folder {Location}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Where nothing can be written there is nothing to guard, and a profile that is there can still be played.
            Warning = $"Progress cannot be saved in {Location}: set {OverrideVariable} to a writable folder.";
        }
    }

    public static string UsualLocation => Environment.GetEnvironmentVariable(OverrideVariable) is { Length: > 0 } chosen
        ? chosen
        : Path.Combine(Environment.GetFolderPath(PerUserData, Environment.SpecialFolderOption.DoNotVerify), Installation.Title);

    public string Location { get; }

    /// <summary>What to tell the player about a folder that cannot be written; else none.</summary>
    public string? Warning { get; }

    /// <summary>AppData on Windows, Application Support on macOS, and XDG_DATA_HOME elsewhere.</summary>
    private static Environment.SpecialFolder PerUserData =>
        OperatingSystem.IsWindows() ? Environment.SpecialFolder.ApplicationData : Environment.SpecialFolder.LocalApplicationData;

    public void Dispose() => hold?.Dispose();
}
