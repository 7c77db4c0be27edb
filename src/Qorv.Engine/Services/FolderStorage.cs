namespace Qorv.Engine.Services;

/// <summary>Storage in a folder on disk, which is made when it is first written to.</summary>
public sealed class FolderStorage(string folder) : IStorage
{
    private const string UnfinishedSuffix = ".tmp";

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name)
    {
        byte[] bytes = [];
        Attempt(() => bytes = File.ReadAllBytes(PathOf(name)));
        return bytes;
    }

    public void Write(string name, byte[] bytes) => Attempt(() =>
    {
        Directory.CreateDirectory(folder);
        var unfinished = PathOf(name + UnfinishedSuffix);
        try
        {
            using (var stream = File.Create(unfinished))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(unfinished, PathOf(name), overwrite: true);
        }
        catch (Exception) when (File.Exists(unfinished))
        {
            // On a full disk, half a file would hold on to the last of the room.
            File.Delete(unfinished);
            throw;
        }
    });

    public void Append(string name, byte[] bytes) => Attempt(() =>
    {
        Directory.CreateDirectory(folder);
        File.AppendAllBytes(PathOf(name), bytes);
    });

    public void Rename(string name, string newName) => Attempt(() => File.Move(PathOf(name), PathOf(newName), overwrite: true));

    public void Delete(string name)
    {
        if (Exists(name))
            Attempt(() => File.Delete(PathOf(name)));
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

    private string PathOf(string name) => Path.Combine(folder, name);
}
