namespace Qorv.Game.Data;

/// <summary>
/// Keeps saved files that could not be read from being overwritten: a wrong key setting must not cost the player's progress.
/// "SaveData.byte" is kept as "SaveData.unreadable-1.byte", the next such file under the next number. A file is copied while
/// it stays in its place; what cannot be read at all, a folder, a pipe, a device or a file far too large, is moved aside.
/// </summary>
internal sealed class UnreadableFiles
{
    private readonly List<string> notKept = [];

    /// <summary>Keeps a file aside, unless it is absent or an equal copy is there already.</summary>
    public void Keep(string file)
    {
        if (!Storage.Exists(file))
            return;

        if (TryRead(file) is not { } bytes)
        {
            MoveAside(file);
            return;
        }

        try
        {
            var copy = NamesFor(file).First(name => !Storage.Exists(name) || Holds(name, bytes));
            if (!Storage.Exists(copy))
                Storage.Write(copy, bytes);
            TellKept(file, copy);
        }
        catch (IOException exception)
        {
            MyLog.LogAlways($"Could not keep a copy of {file}: {exception.Message}");
            Remember(file);
        }
    }

    /// <summary>
    /// Moves aside what cannot be read at all from the name of a file that is about to be replaced, so that it can be. A plain
    /// file is left to be replaced. A failure is logged and nothing more: the write that follows fails as well.
    /// </summary>
    public static void Clear(string file)
    {
        if (Storage.Exists(file) && TryRead(file) is null)
            _ = TryMoveAside(file);
    }

    /// <summary>Moves aside the files that could not be kept. Throws while that fails, and then nothing may be saved.</summary>
    public void MoveRestAside()
    {
        while (notKept is [var file, ..])
        {
            if (Storage.Exists(file))
                Rename(file);
            notKept.RemoveAt(0);
        }
    }

    private static IEnumerable<string> NamesFor(string file) =>
        Enumerable.Range(1, int.MaxValue).Select(number => Path.ChangeExtension(file, $"unreadable-{number}{Path.GetExtension(file)}"));

    private static bool Holds(string name, byte[] bytes) => TryRead(name)?.SequenceEqual(bytes) ?? false;

    private static byte[]? TryRead(string file)
    {
        try
        {
            return Storage.Read(file);
        }
        catch (IOException)
        {
            return null;
        }
    }

    private static void Rename(string file)
    {
        var aside = NamesFor(file).First(name => !Storage.Exists(name));
        Storage.Rename(file, aside);
        TellKept(file, aside);
    }

    private static void TellKept(string file, string aside) =>
        MyLog.LogWarning($"{Path.GetFileName(file)} could not be used and is kept as {Path.GetFileName(aside)}.");

    private static bool TryMoveAside(string file)
    {
        try
        {
            Rename(file);
            return true;
        }
        catch (IOException exception)
        {
            MyLog.LogAlways($"Could not keep a copy of {file}: {exception.Message}");
            return false;
        }
    }

    private void MoveAside(string file)
    {
        if (!TryMoveAside(file))
            Remember(file);
    }

    private void Remember(string file)
    {
        if (!notKept.Contains(file))
            notKept.Add(file);
    }
}
