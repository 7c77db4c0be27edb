using System.Collections.Concurrent;

namespace Qorv.Engine.Assets;

/// <summary>
/// The shipped files, by their path below the content folder. Only files found in the folder can be read, and names match
/// exactly, so a path means the same on every system. Several worlds can share one of these, and with it the parsed files.
/// </summary>
public sealed class ContentFiles
{
    private readonly Dictionary<string, Func<string>> readers;
    private readonly string[] names;
    private readonly ConcurrentDictionary<(Type, string), object?> parsed = new();

    private ContentFiles(Dictionary<string, Func<string>> readers)
    {
        this.readers = readers;
        names = [.. readers.Keys.Order(StringComparer.Ordinal)];
    }

    public static ContentFiles Empty { get; } = new([]);

    public static ContentFiles InFolder(string folder) => new(Directory
        .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .ToDictionary(
            file => Path.GetRelativePath(folder, file).Replace('\\', '/'),
            file => new Func<string>(() => File.ReadAllText(file))));

    /// <summary>These files with some added or replaced.</summary>
    public ContentFiles With(params IEnumerable<(string File, string Text)> files)
    {
        var merged = new Dictionary<string, Func<string>>(readers);
        foreach (var (file, text) in files)
            merged[file] = () => text;
        return new ContentFiles(merged);
    }

    public bool Exists(string file) => readers.ContainsKey(file);

    public string? ReadText(string file) => readers.GetValueOrDefault(file)?.Invoke();

    /// <summary>The files with an extension in a folder and its subfolders, in a stable order.</summary>
    public IEnumerable<string> Under(string folder, string extension)
    {
        var prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        return names.Where(name => name.StartsWith(prefix, StringComparison.Ordinal) && name.EndsWith(extension, StringComparison.Ordinal));
    }

    /// <summary>Keeps the unchanging result of parsing a path, for every world that uses these files.</summary>
    public T? Parsed<T>(string path, Func<string, T?> parse) where T : class =>
        (T?)parsed.GetOrAdd((typeof(T), path), static (key, parse) => parse(key.Item2), parse);
}
