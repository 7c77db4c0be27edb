namespace Qorv.Engine.Services;

/// <summary>
/// Storage in a folder on disk, which is made when it is first written to. <paramref name="beforeChange"/> runs before every
/// change, and may refuse it by throwing an <see cref="IOException"/>.
/// </summary>
public sealed class FolderStorage(string folder, Action? beforeChange = null) : IStorage
{
    private const string UnfinishedSuffix = ".tmp";

    /// <summary>Anything that has the name counts: a file, a folder, a pipe, a link, even one that leads nowhere.</summary>
    public bool Exists(string name) => Path.Exists(PathOf(name));

    public byte[] Read(string name)
    {
        byte[] bytes = [];
        Attempt(() => bytes = PlainFile.Read(PathOf(name), Storage.MostBytes));
        return bytes;
    }

    public void Write(string name, byte[] bytes) => Change(() =>
    {
        var unfinished = ClearedUnfinishedPath(name);
        var made = false;
        try
        {
            using (var stream = new FileStream(unfinished, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                made = true;
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(unfinished, PathOf(name), overwrite: true);
            made = false;
            PlainFile.FlushFolder(folder);
        }
        catch (Exception) when (made)
        {
            // On a full disk, half a file would hold on to the last of the room.
            File.Delete(unfinished);
            throw;
        }
    });

    /// <summary>Only a plain file is added to: a link is never followed, and nothing else is opened.</summary>
    public void Append(string name, byte[] bytes) => Change(() => PlainFile.Append(PathOf(name), bytes));

    /// <summary>A folder or a link is moved itself; a link is never followed.</summary>
    public void Rename(string name, string newName) => Change(() =>
    {
        var (from, to) = (PathOf(name), PathOf(newName));
        if (Directory.Exists(from) && new DirectoryInfo(from).LinkTarget is null)
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
        PlainFile.FlushFolder(folder);
    });

    public void Delete(string name)
    {
        if (Exists(name))
            Change(() =>
            {
                File.Delete(PathOf(name));
                PlainFile.FlushFolder(folder);
            });
    }

    private static void Attempt(Action operation)
    {
        try
        {
            operation();
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new IOException(exception.Message, exception);
        }
    }

    private void Change(Action change) => Attempt(() =>
    {
        beforeChange?.Invoke();
        Directory.CreateDirectory(folder);
        change();
    });

    /// <summary>
    /// Where a write makes its file, once whatever was left there, a link above all, is taken away, so that the file is made
    /// where nothing is. A folder there cannot be taken away as a file; the next name is taken, and no folder stops every save.
    /// </summary>
    private string ClearedUnfinishedPath(string name)
    {
        for (var number = 0; ; number++)
        {
            var unfinished = PathOf(number == 0 ? name + UnfinishedSuffix : $"{name}.{number}{UnfinishedSuffix}");
            if (Directory.Exists(unfinished) && new DirectoryInfo(unfinished).LinkTarget is null)
                continue;

            File.Delete(unfinished);
            return unfinished;
        }
    }

    private string PathOf(string name) => Path.Combine(folder, name);
}
