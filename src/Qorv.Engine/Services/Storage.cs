using System.Text;

namespace Qorv.Engine.Services;

/// <summary>The player's persistent folder. Names are plain file names; failures are <see cref="IOException"/>s.</summary>
public interface IStorage
{
    /// <summary>Whether anything has the name, be it a file or not.</summary>
    bool Exists(string name);

    /// <summary>
    /// The whole of a plain file. Anything else in its place, a folder, a pipe or a device, and a file of more than
    /// <see cref="Storage.MostBytes"/>, is an <see cref="IOException"/>, and nothing waits for it.
    /// </summary>
    byte[] Read(string name);

    /// <summary>Replaces a whole file. Whenever the process dies, the old content or the new one is there.</summary>
    void Write(string name, byte[] bytes);

    /// <summary>Adds to the end of a plain file, which is made when nothing has the name. Anything else is an <see cref="IOException"/>.</summary>
    void Append(string name, byte[] bytes);

    /// <summary>Renames a file over whatever has the new name.</summary>
    void Rename(string name, string newName);

    /// <summary>Does nothing for a file that is not there.</summary>
    void Delete(string name);
}

/// <summary>The persistent folder of the running game. A leading "/" of a name is ignored.</summary>
public static class Storage
{
    /// <summary>Many times the largest file that the game saves, so that only a file that is no save of ours is refused.</summary>
    public const int MostBytes = 16 << 20;

    private static IStorage Folder => World.Current.Host.Storage;

    public static bool Exists(string name) => Folder.Exists(Plain(name));

    public static byte[] Read(string name) => Folder.Read(Plain(name));

    public static string ReadText(string name) => Encoding.UTF8.GetString(Read(name)).TrimStart('\uFEFF');

    /// <inheritdoc cref="IStorage.Write"/>
    public static void Write(string name, byte[] bytes) => Folder.Write(Plain(name), bytes);

    /// <inheritdoc cref="IStorage.Write"/>
    public static void WriteText(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    public static void AppendText(string name, string text) => Folder.Append(Plain(name), Encoding.UTF8.GetBytes(text));

    public static void Rename(string name, string newName) => Folder.Rename(Plain(name), Plain(newName));

    public static void Delete(string name) => Folder.Delete(Plain(name));

    private static string Plain(string name) => Path.GetFileName(name);
}
