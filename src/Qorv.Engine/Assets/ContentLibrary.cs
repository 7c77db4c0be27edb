namespace Qorv.Engine.Assets;

/// <summary>One world's loaded assets and records. A missing one is none; a broken one throws a <see cref="ContentException"/>.</summary>
public sealed class ContentLibrary(ContentFiles files, Catalog catalog)
{
    private readonly Dictionary<(Type, string), object?> assets = [];
    private readonly Dictionary<string, Record?> records = [];
    private Queue<string>? unread;

    public ContentFiles Files => files;

    public Catalog Catalog => catalog;

    internal Documents Documents { get; } = new(files);

    /// <summary>The record or asset at a path without extension; none when there is none of that type.</summary>
    public object? Load(Type type, string path)
    {
        if (type.IsAssignableTo(typeof(Record)))
            return LoadRecord(path) is { } record && type.IsInstanceOfType(record) ? record : null;
        if (!assets.TryGetValue((type, path), out var asset))
            asset = assets[(type, path)] = ReaderOf(type)(this, path);
        return asset;
    }

    /// <summary>The resource paths of the JSON files in a folder and its subfolders, in a stable order.</summary>
    public IEnumerable<string> PathsUnder(string folder) =>
        files.Under(folder, Document.Extension).Select(file => file[..^Document.Extension.Length]);

    /// <summary>Parses every JSON file, for the worlds that will use them. Any thread may do this.</summary>
    public static void ParseAhead(ContentFiles files)
    {
        var library = new ContentLibrary(files, new Catalog());
        foreach (var path in library.PathsUnder(""))
            Ahead(() => library.Documents.Load(path));
    }

    /// <summary>Looks at one more file, and reads it if it is a template.</summary>
    internal void ReadNextTemplate()
    {
        if ((unread ??= new(PathsUnder(""))).TryDequeue(out var path))
            ReadTemplate(path);
    }

    private static void Ahead(Func<object?> read)
    {
        try
        {
            read();
        }
        catch (Exception exception) when (exception is ContentException or IOException)
        {
            // Told when the game asks for the file.
        }
    }

    private void ReadTemplate(string path) => Ahead(() => ((Template?)Load(typeof(Template), path))?.Root);

    private static Func<ContentLibrary, string, object?> ReaderOf(Type type) =>
        type.GetMethod(nameof(TextFile.Read), [typeof(ContentLibrary), typeof(string)])
            ?.CreateDelegate<Func<ContentLibrary, string, object?>>()
        ?? throw new ArgumentException($"{type.Name} is neither a record nor an asset.", nameof(type));

    private Record? LoadRecord(string path)
    {
        if (records.TryGetValue(path, out var known))
            return known;
        if (Documents.Load(path) is not { } document || !document.Has(Document.TypeKey))
            return records[path] = null;

        var reader = new ValueReader(this, holder: null);
        var record = (Record)reader.Construct(document, typeof(Record));
        record.AssetPath = path;

        // Known before it is filled, because records may refer to each other in a circle.
        records[path] = record;
        try
        {
            reader.Fill(record, document);
        }
        catch (ContentException)
        {
            records.Remove(path);
            throw;
        }

        return record;
    }
}
