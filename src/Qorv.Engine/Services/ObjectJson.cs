using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Qorv.Engine.Services;

/// <summary>Plain objects as JSON, for saved files: public fields that hold numbers, truths, texts, lists and other such objects.</summary>
public static class ObjectJson
{
    private static readonly JsonWriterOptions Layout = new() { Indented = true, NewLine = "\n" };

    /// <summary>Writes every field, in the order of declaration. What is null is written as an empty or new value.</summary>
    public static string Write(object value)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Layout))
            Write(writer, value, value.GetType());
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>
    /// Unknown keys are ignored, and a field whose key is absent or null keeps what the constructor gave it.
    /// Throws <see cref="JsonException"/> for a text that is no object, and for a value that does not fit its field.
    /// </summary>
    public static T Read<T>(string json) where T : class, new() => Read<T>(DataNode.Parse(json));

    /// <inheritdoc cref="Read{T}(string)"/>
    public static T Read<T>(DataNode node) where T : class, new() => (T)Read(node, typeof(T));

    private static void Write(Utf8JsonWriter writer, object? value, Type type)
    {
        switch (value ?? (type == typeof(string) ? "" : Activator.CreateInstance(type)!))
        {
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool truth:
                writer.WriteBooleanValue(truth);
                break;
            case int number:
                writer.WriteNumberValue(number);
                break;
            case long number:
                writer.WriteNumberValue(number);
                break;
            case float number when float.IsFinite(number):
                writer.WriteNumberValue(number);
                break;
            case double number when double.IsFinite(number):
                writer.WriteNumberValue(number);
                break;
            case float or double:
                // JSON has no number for infinity and NaN.
                writer.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
            case IList items:
                writer.WriteStartArray();
                var itemType = ItemType(type);
                foreach (var item in items)
                    Write(writer, item, itemType);
                writer.WriteEndArray();
                break;
            case var record:
                WriteFields(writer, record);
                break;
        }
    }

    private static void WriteFields(Utf8JsonWriter writer, object record)
    {
        writer.WriteStartObject();
        foreach (var member in Members.Of(record.GetType()))
        {
            writer.WritePropertyName(member.Name);
            Write(writer, member.Get(record), member.Type);
        }

        writer.WriteEndObject();
    }

    private static object Read(DataNode node, Type type) => node.Kind switch
    {
        DataKind.Text when type == typeof(string) => node.Text,
        DataKind.Text or DataKind.Number or DataKind.Truth when type.IsPrimitive => ReadPrimitive(node, type),
        DataKind.List when type.IsAssignableTo(typeof(IList)) => ReadList(node, type),
        DataKind.Object when type.IsClass && !type.IsAssignableTo(typeof(IEnumerable)) => ReadFields(node, type),
        _ => throw Mismatch(node, type),
    };

    private static object ReadPrimitive(DataNode node, Type type)
    {
        try
        {
            return Convert.ChangeType(node.Text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            throw Mismatch(node, type);
        }
    }

    private static IList ReadList(DataNode node, Type type)
    {
        var items = (IList)Activator.CreateInstance(type)!;
        foreach (var item in node.Where(item => item.Exists))
            items.Add(Read(item, ItemType(type)));
        return items;
    }

    private static object ReadFields(DataNode node, Type type)
    {
        var record = Activator.CreateInstance(type)!;
        foreach (var member in Members.Of(type).Where(member => node[member.Name].Exists))
            member.Set(record, Read(node[member.Name], member.Type));
        return record;
    }

    private static Type ItemType(Type listType) => listType.GenericTypeArguments[0];

    private static JsonException Mismatch(DataNode node, Type type) => new($"The value of \"{node.Key}\" is no {type.Name}.");
}
