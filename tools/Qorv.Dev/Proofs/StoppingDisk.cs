namespace Qorv.Dev.Proofs;

/// <summary>
/// A save folder that takes so many more changes and then no more, as the disk of a process that was killed at that moment:
/// the game goes on, and what it writes afterwards is lost without a word. Only the saved files count: the log goes on.
/// </summary>
public sealed class StoppingDisk(IStorage disk) : IStorage
{
    private int? changesLeft;

    public StoppingDisk() : this(new MemoryStorage())
    {
    }

    /// <summary>Told of each change of a saved file just before it is made, with the file's name.</summary>
    public event Action<string>? Changing;

    /// <summary>What is on the disk.</summary>
    public IStorage Disk => disk;

    /// <summary>A change came after the stop.</summary>
    public bool HasStopped { get; private set; }

    /// <summary>The changes taken so far.</summary>
    public int Changes { get; private set; }

    /// <summary>Takes so many more changes, and no more.</summary>
    public void StopAfter(int changes) => changesLeft = changes;

    public bool Exists(string name) => disk.Exists(name);

    public byte[] Read(string name) => disk.Read(name);

    public void Write(string name, byte[] bytes) => Change(name, () => disk.Write(name, bytes));

    public void Append(string name, byte[] bytes) => Change(name, () => disk.Append(name, bytes));

    public void Rename(string name, string newName) => Change(name, () => disk.Rename(name, newName));

    public void Delete(string name) => Change(name, () => disk.Delete(name));

    private void Change(string name, Action change)
    {
        if (!name.EndsWith(".byte", StringComparison.Ordinal))
        {
            change();
            return;
        }

        if (changesLeft is 0)
        {
            HasStopped = true;
            return;
        }

        changesLeft--;
        Changes++;
        Changing?.Invoke(name);
        change();
    }
}
