/*
 * Keeps each file as a byte list in a dictionary. Changes reach it through Writable, which throws
 * while RefusesWrites is set; reads and lookups bypass that check.
 */
namespace Qorv.Engine.Services;

/// <summary>Storage that lasts as long as the object does.</summary>
public sealed class MemoryStorage : IStorage
{
    private readonly Dictionary<string, List<byte>> files = [];

    /// <summary>While set, every change fails as on a full or read-only disk.</summary>
    public bool RefusesWrites { get; set; }

    public IReadOnlyCollection<string> Names => files.Keys;

    public bool Exists(string name) => files.ContainsKey(name);

    /// <summary>
    /// Write and Append check no size, so a file can grow past the limit and then fails here, and
    /// in Rename too.
    /// </summary>
    public byte[] Read(string name) => files.TryGetValue(name, out var bytes)
        ? bytes.Count <= Storage.MostBytes ? [.. bytes] : throw new IOException($"{name} is too large to be read.")
        : throw new FileNotFoundException(null, name);

    public void Write(string name, byte[] bytes) => Writable[name] = [.. bytes];

    public void Append(string name, byte[] bytes)
    {
        if (!Writable.TryAdd(name, [.. bytes]))
            files[name].AddRange(bytes);
    }

    public void Rename(string name, string newName)
    {
        // Reading first means a missing source throws before anything changes. Deleting before
        // writing keeps the content when both names are equal.
        var bytes = Read(name);
        Delete(name);
        Write(newName, bytes);
    }

    public void Delete(string name) => Writable.Remove(name);

    private Dictionary<string, List<byte>> Writable => RefusesWrites ? throw new IOException("The storage cannot be written.") : files;
}
