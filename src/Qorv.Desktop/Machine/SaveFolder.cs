using Qorv.Engine.Services;

namespace Qorv.Desktop.Machine;

/// <summary>
/// The player's save folder, held against other copies of the game. The system lets go of it however the process ends.
/// When the folder or its lock vanishes while the game runs, the lock is taken again before anything is written there.
/// </summary>
public sealed class SaveFolder : IDisposable
{
    public const string OverrideVariable = "QORV_DATA";

    private readonly Lock gate = new();
    private FileStream? hold;

    /// <summary>Where the held lock file was when it was taken, as the system names it.</summary>
    private string? heldAt;

    public SaveFolder(string location)
    {
        Location = Path.GetFullPath(location);
        try
        {
            if (!TryTake())
                throw new StartupException(AlreadyRunning);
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

    private string AlreadyRunning => $"{Installation.Title} is already running on the save folder {Location}.";

    private string LockFile => Path.Combine(Location, "running.lock");

    /// <summary>AppData on Windows, Application Support on macOS, and XDG_DATA_HOME elsewhere.</summary>
    private static Environment.SpecialFolder PerUserData =>
        OperatingSystem.IsWindows() ? Environment.SpecialFolder.ApplicationData : Environment.SpecialFolder.LocalApplicationData;

    /// <summary>Storage in the folder that writes nothing while another copy of the game holds it.</summary>
    public FolderStorage CreateStorage() => new(Location, Hold);

    /// <summary>Makes sure that the lock is held, and takes it again when it was lost. Throws while that cannot be done.</summary>
    public void Hold()
    {
        lock (gate)
        {
            if (hold is not null && IsStillHeld(hold))
                return;

            hold?.Dispose();
            hold = null;
            if (!TryTake())
                throw new IOException(AlreadyRunning);
        }
    }

    public void Dispose()
    {
        lock (gate)
            hold?.Dispose();
    }

    /// <summary>On Linux the system names the file that is held: after it was deleted or moved, that is no longer its place.</summary>
    private static string? PlaceOf(FileStream file) =>
        OperatingSystem.IsLinux() ? new FileInfo($"/proc/self/fd/{file.SafeFileHandle.DangerousGetHandle()}").LinkTarget : null;

    private bool IsStillHeld(FileStream file) => File.Exists(LockFile) && PlaceOf(file) == heldAt;

    /// <summary>Takes the lock: false when another copy holds it, and an exception when the folder cannot be written.</summary>
    private bool TryTake()
    {
        Directory.CreateDirectory(Location);
        try
        {
            hold = new FileStream(LockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(LockFile))
        {
            return false;
        }

        heldAt = PlaceOf(hold);
        return true;
    }
}
