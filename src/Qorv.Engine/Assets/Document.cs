using System.Text.Json;

namespace Qorv.Engine.Assets;

/// <summary>A JSON value that remembers where it was written, even after it was merged into a file that builds on its own.</summary>
internal sealed class Document
{
    public const string Extension = ".json";

    /// <summary>Names the class of a record, of an inline object, or of a component that differs from its key.</summary>
    public const string TypeKey = "type";

    /// <summary>Names the file that an object starts from.</summary>
    public const string BaseKey = "base";

    private readonly string file;
    private readonly string key;

    public Document(JsonElement value, string file, string key = "")
    {
        (Value, this.file, this.key) = (value, file, key);
        if (value.ValueKind == JsonValueKind.Array)
            Items.AddRange(value.EnumerateArray().Select((item, index) => new Document(item, file, $"{key}[{index}]")));
        if (value.ValueKind != JsonValueKind.Object)
            return;

        foreach (var member in value.EnumerateObject())
        {
            var child = new Document(member.Value, file, key.Length == 0 ? member.Name : $"{key}.{member.Name}");
            if (!Fields.TryAdd(member.Name, child))
                throw child.Mistake("written twice");
        }
    }

    private Document(Document place) => (Value, file, key) = (place.Value, place.file, place.key);

    public JsonElement Value { get; }

    public JsonValueKind Kind => Value.ValueKind;

    public OrderedDictionary<string, Document> Fields { get; } = [];

    public List<Document> Items { get; } = [];

    public string Text => Kind == JsonValueKind.String ? Value.GetString()! : throw Mistake("a text is expected");

    public bool Has(string name) => Fields.ContainsKey(name);

    public ContentException Mistake(string problem) => new(file, key, problem);

    /// <summary>This value laid over another: objects merge key by key, and anything else replaces.</summary>
    public Document Over(Document under)
    {
        if (Kind != JsonValueKind.Object || under.Kind != JsonValueKind.Object)
            return this;

        var merged = new Document(this);
        foreach (var (name, value) in under.Fields)
            merged.Fields[name] = value;
        foreach (var (name, value) in Fields)
            merged.Fields[name] = under.Fields.TryGetValue(name, out var inherited) ? value.Over(inherited) : value;
        return merged;
    }

    /// <summary>This value with every object that names a base laid over that base.</summary>
    public Document WithBases(Func<Document, Document> loadBase)
    {
        var own = new Document(this);
        own.Items.AddRange(Items.Select(item => item.WithBases(loadBase)));
        foreach (var (name, value) in Fields.Where(field => field.Key != BaseKey))
            own.Fields[name] = value.WithBases(loadBase);
        return Fields.TryGetValue(BaseKey, out var path) ? own.Over(loadBase(path)) : own;
    }
}

/// <summary>Reads JSON files, comments allowed, and resolves their bases.</summary>
internal sealed class Documents(ContentFiles files)
{
    private static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private readonly HashSet<string> loading = [];

    public Document? Load(string path) => files.Parsed(path, Parse);

    private Document? Parse(string path)
    {
        var file = path + Document.Extension;
        if (files.ReadText(file) is not { } text)
            return null;

        loading.Add(path);
        try
        {
            return new Document(JsonElement.Parse(text, Lenient), file).WithBases(LoadBase);
        }
        catch (JsonException exception)
        {
            throw new ContentException(file, $"line {exception.LineNumber + 1}", "not valid JSON");
        }
        finally
        {
            loading.Remove(path);
        }
    }

    private Document LoadBase(Document path) => loading.Contains(path.Text)
        ? throw path.Mistake("the bases run in a circle")
        : Load(path.Text) ?? throw path.Mistake($"no such file: {path.Text}");
}
