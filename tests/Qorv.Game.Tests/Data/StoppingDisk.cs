namespace Qorv.Game.Tests.Data;

/// <summary>
/// A save folder that takes so many more changes and then no more, as the disk of a process that was killed at that moment:
/// the game goes on, and what it writes afterwards is lost without a word. Only the saved files count: the log goes on.
/// </summary>
public sealed class StoppingDisk : IStorage
{
    private int? changesLeft;

    /// <summary>What is on the disk.</summary>
    public MemoryStorage Disk { get; } = new();

    /// <summary>A change came after the stop.</summary>
    public bool HasStopped { get; private set; }

    /// <summary>The changes taken so far.</summary>
    public int Changes { get; private set; }

    /// <summary>Takes so many more changes, and no more.</summary>
    public void StopAfter(int changes) => changesLeft = changes;

    public bool Exists(string name) => Disk.Exists(name);

    public byte[] Read(string name) => Disk.Read(name);

    public void Write(string name, byte[] bytes) => Change(name, () => Disk.Write(name, bytes));

    public void Append(string name, byte[] bytes) => Change(name, () => Disk.Append(name, bytes));

    public void Rename(string name, string newName) => Change(name, () => Disk.Rename(name, newName));

    public void Delete(string name) => Change(name, () => Disk.Delete(name));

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
        change();
    }
}
