/*
 * Finds the folder that holds the game's content and reads the settings file beside it. Folder is
 * searched for on first use, and the content and settings paths are built on it. Whatever keeps
 * the game from starting here, be it a missing folder, an unreadable file or an unfit key, ends in
 * a StartupException with a message for the player.
 */
using System.Text.Json;

namespace Qorv.Desktop.Machine;

/// <summary>The shipped files: beside the program when it is packed, and otherwise at the top of the repository.</summary>
public static class Installation
{
    public const string Title = "Quillfernhollow";

    private const string SettingsFile = "settings.json";
    private const string ContentName = "content";
    private const string CipherKey = "CipherKey";
    /// <summary>
    /// Counted in chars, which equals bytes in ASCII or UTF-8, because ReadSettings admits only
    /// characters from space to tilde.
    /// </summary>
    private const int CipherKeyLength = 32;

    /// <summary>
    /// Kept once found. A failed search throws before anything is stored, so the next call searches
    /// again.
    /// </summary>
    public static string Folder => field ??= FindFolder();

    public static string ContentFolder => Path.Combine(Folder, ContentName);

    public static string SettingsPath => Path.Combine(Folder, SettingsFile);

    public static Dictionary<string, string> ReadSettings() => ReadSettings(SettingsPath);

    /// <summary>No message quotes the file, since it holds the cipher key.</summary>
    public static Dictionary<string, string> ReadSettings(string file)
    {
        Dictionary<string, string>? settings;
        try
        {
            var lenient = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
            using var document = JsonDocument.Parse(File.ReadAllText(file), lenient);
            // A null value becomes an empty text. A number or a nested object throws
            // InvalidOperationException, and a name that comes twice throws ArgumentException,
            // both caught below.
            settings = document.RootElement.EnumerateObject().ToDictionary(pair => pair.Name, pair => pair.Value.GetString() ?? "");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{file} cannot be read: restore it from the game's archive.");
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            throw new StartupException($"{file}: a JSON object of texts is expected.");
        }

        // With a wrong key the profile would read as damaged, so it is better not to start.
        return settings.GetValueOrDefault(CipherKey) is { Length: CipherKeyLength } key && !key.AsSpan().ContainsAnyExceptInRange(' ', '~')
            ? settings
            : throw new StartupException($"{file}: {CipherKey}: {CipherKeyLength} printable ASCII characters are expected.");
    }

    /// <summary>
    /// Climbs from the program's own folder to the root and takes the nearest one with a content
    /// folder in it: run from game/bin/Debug, it finds game/content if neither bin nor Debug has
    /// one.
    /// </summary>
    private static string FindFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, ContentName)))
                return folder.FullName;
        }

        throw new StartupException($"The folder \"{ContentName}\" is missing from {AppContext.BaseDirectory}: unpack the whole archive.");
    }
}
