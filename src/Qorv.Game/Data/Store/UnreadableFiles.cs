namespace Qorv.Game.Data;

/// <summary>
/// Keeps saved files that could not be read from being overwritten: a wrong key setting must not cost the player's progress.
/// "SaveData.byte" is kept as "SaveData.unreadable-1.byte", the next such file under the next number.
/// </summary>
internal sealed class UnreadableFiles
{
    private readonly List<string> notCopied = [];

    /// <summary>Copies a file aside, unless it is absent or an equal copy is there already.</summary>
    public void Keep(string file)
    {
        if (!Storage.Exists(file))
            return;

        try
        {
            var bytes = Storage.Read(file);
            Storage.Write(NamesFor(file).First(name => !Storage.Exists(name) || Storage.Read(name).SequenceEqual(bytes)), bytes);
        }
        catch (IOException exception)
        {
            MyLog.LogAlways($"Could not keep a copy of {file}: {exception.Message}");
            notCopied.Add(file);
        }
    }

    /// <summary>Renames the files that could not be copied. Throws while that fails too, and then nothing may be saved.</summary>
    public void MoveRestAside()
    {
        while (notCopied is [var file, ..])
        {
            if (Storage.Exists(file))
                Storage.Rename(file, NamesFor(file).First(name => !Storage.Exists(name)));
            notCopied.RemoveAt(0);
        }
    }

    private static IEnumerable<string> NamesFor(string file) =>
        Enumerable.Range(1, int.MaxValue).Select(number => Path.ChangeExtension(file, $"unreadable-{number}{Path.GetExtension(file)}"));
}
