using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Qorv.Engine.Services;

public enum DataKind { Missing, Object, List, Text, Number, Truth }

/// <summary>
/// A value in a JSON table. Members keep the order of the file and are reached by name or by position. What is absent or null
/// is a node that does not exist, so a chain of look-ups never throws; only asking for a number that is not there does.
/// </summary>
public sealed class DataNode : IReadOnlyList<DataNode>
{
    private static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private readonly DataNode[] children = [];
    private readonly Dictionary<string, DataNode>? members;

    private DataNode(string key, JsonElement element)
    {
        Key = key;
        (Kind, Text) = element.ValueKind switch
        {
            JsonValueKind.Object => (DataKind.Object, ""),
            JsonValueKind.Array => (DataKind.List, ""),
            JsonValueKind.String => (DataKind.Text, element.GetString()!),
            JsonValueKind.Number => (DataKind.Number, element.GetRawText()),
            JsonValueKind.True or JsonValueKind.False => (DataKind.Truth, element.GetRawText()),
            _ => (DataKind.Missing, ""),
        };

        if (Kind == DataKind.List)
        {
            children = [.. element.EnumerateArray().Select(item => new DataNode("", item))];
        }
        else if (Kind == DataKind.Object)
        {
            children = [.. element.EnumerateObject().Select(member => new DataNode(member.Name, member.Value))];
            members = children.DistinctBy(child => child.Key).ToDictionary(child => child.Key);
        }
    }

    public static DataNode Missing { get; } = new("", default);

    public DataKind Kind { get; }

    public bool Exists => Kind != DataKind.Missing;

    /// <summary>The name that the node has in its object; empty in a list.</summary>
    public string Key { get; }

    /// <summary>A string's content, or a number as it is written; empty for an object, a list and a missing node.</summary>
    public string Text { get; }

    /// <summary>The value as a whole number, whether written as a number or as a string. Throws when it is none.</summary>
    public int Int => TryInt(out var value) ? value : throw NotA("whole number");

    /// <summary>The value as a number, whether written as a number or as a string. Throws when it is none.</summary>
    public float Float =>
        float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : throw NotA("number");

    public int Count => children.Length;

    public DataNode this[int position] => position >= 0 && position < Count ? children[position] : Missing;

    public DataNode this[string name] => members?.GetValueOrDefault(name) ?? Missing;

    /// <summary>Reads one JSON document, which may hold comments. Throws <see cref="JsonException"/> when it is broken.</summary>
    public static DataNode Parse(string json)
    {
        using var document = JsonDocument.Parse(json, Lenient);
        try
        {
            return new DataNode("", document.RootElement);
        }
        catch (InvalidOperationException exception)
        {
            // The parser lets a broken escape through until the string is read.
            throw new JsonException(exception.Message, exception);
        }
    }

    /// <summary>The member whose name is this number, in a table keyed by serial number.</summary>
    public DataNode Row(int number) => this[number.ToString(CultureInfo.InvariantCulture)];

    public bool TryInt(out int value) =>
        int.TryParse(Text, Kind == DataKind.Number ? NumberStyles.Float : NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>Whether the value is this whole number.</summary>
    public bool Is(int number) => TryInt(out var value) && value == number;

    public IEnumerator<DataNode> GetEnumerator() => children.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Text;

    private FormatException NotA(string what) => new(Exists ? $"{Key}: \"{Text}\" is not a {what}." : $"A {what} is missing.");
}
