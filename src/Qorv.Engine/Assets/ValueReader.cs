/*
 * Fills objects from JSON: Fill looks up each key with Members.Named and sets the member to what
 * Read makes of the value. Read chooses by the type of the member, not by the JSON, and calls
 * itself again for list items, map values and inline objects. Construct is separate from Fill so
 * that a caller can register a new object, or finish the whole tree of nodes, before values that
 * refer to it are read. Problems in the content surface as a ContentException that names the file
 * and key.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Qorv.Engine.Assets;

/// <summary>Turns JSON into values of the types that fields ask for. References to nodes are paths that start at the holder.</summary>
internal sealed class ValueReader(ContentLibrary library, Node? holder)
{
    /// <summary>A new object of the class that the document names, or else of the expected one.</summary>
    public object Construct(Document document, Type expected)
    {
        var type = document.Fields.TryGetValue(Document.TypeKey, out var name)
            ? library.Catalog.FindType(name.Text, expected) ?? throw name.Mistake($"no such kind of {expected.Name}: {name.Text}")
            : expected;
        if (type.IsAbstract)
            throw document.Mistake($"\"{Document.TypeKey}\" must name a kind of {type.Name}");
        // Structs pass without this test, because reflection lists no parameterless constructor
        // for most of them, yet Activator can still create one.
        if (!type.IsValueType && type.GetConstructor(Type.EmptyTypes) is null)
            throw document.Mistake($"a {type.Name} cannot be written in content");
        return Activator.CreateInstance(type)!;
    }

    /// <summary>
    /// A member that the document does not mention keeps the value its constructor gave it, while a
    /// key that matches no member is a mistake. A struct arrives boxed, so the members are set on
    /// the caller's box.
    /// </summary>
    public void Fill(object target, Document document)
    {
        Expect(document, JsonValueKind.Object, "an object");
        foreach (var (name, value) in document.Fields.Where(field => field.Key != Document.TypeKey))
        {
            var member = Members.Named(target.GetType(), name) ?? throw value.Mistake("no such field");
            try
            {
                member.Set(target, Read(value, member.Type));
            }
            catch (TargetInvocationException refusal)
            {
                // Reflection wraps what a property setter or a From method throws. A
                // ContentException inside is passed on with its own place; any other is reported
                // at this value with the innermost message.
                throw refusal.InnerException as ContentException ?? value.Mistake(refusal.GetBaseException().Message);
            }
        }
    }

    public T Read<T>(Document document) => (T)Read(document, typeof(T))!;

    private object? Read(Document document, Type type)
    {
        // Null suits reference types and nullable ones: an int? field becomes null, while an int
        // field is a mistake.
        if (document.Kind == JsonValueKind.Null)
            return type.IsValueType && Nullable.GetUnderlyingType(type) is null ? throw document.Mistake("cannot be null") : null;

        // An int? is read as an int from here on, since reflection accepts the boxed int for both.
        type = Nullable.GetUnderlyingType(type) ?? type;
        // The first fitting case wins, so bool must stand before the primitive numbers and the
        // special types before ReadObject. A record written as a text is a path to a shared file;
        // written as an object, it falls through and becomes an inline one.
        return type switch
        {
            _ when type == typeof(string) => document.Text,
            _ when type == typeof(bool) => document.Kind is JsonValueKind.True or JsonValueKind.False
                ? document.Value.GetBoolean()
                : throw document.Mistake("true or false is expected"),
            { IsEnum: true } => ReadEnum(document, type),
            { IsPrimitive: true } => ReadNumber(document, type),
            _ when type == typeof(Vector2) => new Vector2(ReadFloats(document, 2)),
            _ when type == typeof(Vector3) => new Vector3(ReadFloats(document, 3)),
            _ when type == typeof(Area) => ReadFloats(document, 4) is var sides ? new Area(sides[0], sides[1], sides[2], sides[3]) : null,
            _ when type == typeof(Color) => Color.TryParse(document.Text, out var color)
                ? color
                : throw document.Mistake("#rrggbb or #rrggbbaa is expected"),
            _ when type == typeof(Node) => FindNode(document, document.Text),
            _ when type.IsAssignableTo(typeof(Component)) => FindComponent(document, type),
            _ when type.IsAssignableTo(typeof(Delegate)) => Bind(document, type),
            _ when type.IsAssignableTo(typeof(IList)) => ReadList(document, type),
            _ when type.IsAssignableTo(typeof(IDictionary)) => ReadMap(document, type),
            _ when type.IsAssignableTo(typeof(IAsset)) => LoadAsset(document, type),
            _ when type.IsAssignableTo(typeof(Record)) && document.Kind == JsonValueKind.String => LoadAsset(document, type),
            _ => ReadObject(document, type),
        };
    }

    private static void Expect(Document document, JsonValueKind kind, string what)
    {
        if (document.Kind != kind)
            throw document.Mistake($"{what} is expected");
    }

    /// <summary>
    /// IsDefined accepts only an exact name, which keeps out the digits and comma-separated lists
    /// that Enum.Parse alone would take.
    /// </summary>
    private static object ReadEnum(Document document, Type type) => Enum.IsDefined(type, document.Text)
        ? Enum.Parse(type, document.Text)
        : throw document.Mistake($"no such {type.Name}: {document.Text}");

    /// <summary>
    /// The raw text is parsed as the field's own type, so nothing is rounded or cut: for an int 3.5
    /// fails on its format, and for a byte 300 overflows.
    /// </summary>
    private static object ReadNumber(Document document, Type type)
    {
        Expect(document, JsonValueKind.Number, "a number");
        try
        {
            return Convert.ChangeType(document.Value.GetRawText(), type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            throw document.Mistake($"does not fit a field of type {type.Name}");
        }
    }

    /// <summary>A list of so many numbers, or one number that stands for all of them.</summary>
    private float[] ReadFloats(Document document, int count)
    {
        // A scale of 2 becomes (2, 2) for a Vector2.
        if (document.Kind == JsonValueKind.Number)
            return [.. Enumerable.Repeat(Read<float>(document), count)];
        // A value that is neither a number nor a list has no items, so it fails the count as well.
        return document.Items.Count == count ? Read<float[]>(document) : throw document.Mistake($"{count} numbers are expected");
    }

    private object ReadList(Document document, Type type)
    {
        // An array tells its element type; another list type must be generic, with the item type
        // as its first argument.
        var itemType = type.GetElementType() ?? type.GetGenericArguments()[0];
        var items = itemType == typeof(Sprite) && document.Kind == JsonValueKind.String
            ? ReadSprites(document)
            : ReadItems(document, itemType);
        // A list type is built by its constructor that takes a collection. The brackets pass the
        // array as one argument instead of spreading it.
        return type.IsArray ? items : Activator.CreateInstance(type, [items])!;
    }

    private Array ReadItems(Document document, Type itemType)
    {
        Expect(document, JsonValueKind.Array, "a list");
        // The array has the exact item type, so it can be assigned to an array field directly.
        var items = Array.CreateInstance(itemType, document.Items.Count);
        for (var i = 0; i < items.Length; i++)
            items.SetValue(Read(document.Items[i], itemType), i);
        return items;
    }

    /// <summary>One text in place of a list: a single sprite, or a run of <see cref="Stills"/>.</summary>
    private Sprite[] ReadSprites(Document document) =>
    [
        .. Stills.Expand(document.Text)
            .Select(path => (Sprite?)library.Load(typeof(Sprite), path) ?? throw document.Mistake($"no such Sprite: {path}")),
    ];

    private object ReadMap(Document document, Type type)
    {
        Expect(document, JsonValueKind.Object, "an object");
        var map = (IDictionary)Activator.CreateInstance(type)!;
        // Assignment through the indexer lets a later key replace an equal one: with int keys, "1"
        // and "01" both give 1, and the second value stays.
        foreach (var (name, value) in document.Fields)
            map[ReadKey(name, type.GetGenericArguments()[0], value)] = Read(value, type.GetGenericArguments()[1]);
        return map;
    }

    /// <summary>
    /// Handles keys of type string, enum and int; any other type, or a name that does not parse, is
    /// reported at the value under that key.
    /// </summary>
    private static object ReadKey(string name, Type type, Document place) => type switch
    {
        _ when type == typeof(string) => name,
        { IsEnum: true } when Enum.IsDefined(type, name) => Enum.Parse(type, name),
        _ when type == typeof(int) && int.TryParse(name, CultureInfo.InvariantCulture, out var number) => number,
        _ => throw place.Mistake($"not a key of type {type.Name}"),
    };

    /// <summary>An inline object. Its class may offer a short form through a static method From, which takes one value.</summary>
    private object ReadObject(Document document, Type type)
    {
        // Without a From method, a value that is not an object goes on to Fill, which refuses it.
        // A JSON object never takes the short form.
        if (document.Kind != JsonValueKind.Object && ShortForm(document, type) is { } from)
            return from.Invoke(null, [Read(document, from.GetParameters()[0].ParameterType)])!;

        var target = Construct(document, type);
        Fill(target, document);
        return target;
    }

    /// <summary>
    /// False sorts before true, so the overload whose parameter agrees with the JSON comes first: a
    /// text prefers From(string), a number prefers another From. This is only a preference; a
    /// single From is used in either case, and reading its parameter then reports a mismatch.
    /// </summary>
    private static MethodInfo? ShortForm(Document document, Type type) => type
        .GetMethods(BindingFlags.Public | BindingFlags.Static)
        .Where(method => method.Name == "From" && method.GetParameters().Length == 1)
        .OrderBy(method => method.GetParameters()[0].ParameterType == typeof(string) != (document.Kind == JsonValueKind.String))
        .FirstOrDefault();

    private object LoadAsset(Document document, Type type) =>
        library.Load(type, document.Text) ?? throw document.Mistake($"no such {type.Name}: {document.Text}");

    /// <summary>
    /// A reader without a holder, as used for records, can resolve no nodes, components or
    /// bindings, and each attempt is a mistake.
    /// </summary>
    private Node FindNode(Document document, string path) => holder?.Child(path) ?? throw document.Mistake($"no such node: {path}");

    /// <summary>
    /// Takes the first component on the node that is of the type or derived from it.
    /// </summary>
    private Component FindComponent(Document document, Type type) =>
        FindNode(document, document.Text).Components.FirstOrDefault(type.IsInstanceOfType)
        ?? throw document.Mistake($"no {type.Name} on {document.Text}");

    /// <summary>Reads "path:Method", which binds an event to a public method of a component on that node.</summary>
    private Delegate Bind(Document document, Type type)
    {
        // The text must hold exactly one colon.
        if (document.Text.Split(':') is not [var path, var method])
            throw document.Mistake("\"path:Method\" is expected");

        // The parameter types of the delegate pick the overload: an Action<int> looks for a public
        // method that takes one int.
        var parameters = type.GetMethod(nameof(Action.Invoke))!.GetParameters().Select(parameter => parameter.ParameterType).ToArray();
        // The first component with a matching method wins. It becomes the delegate's target, which
        // lets Copier point the binding at the copied component later.
        return FindNode(document, path).Components
            .Select(component => component.GetType().GetMethod(method, parameters)?.CreateDelegate(type, component))
            .FirstOrDefault(binding => binding is not null) ?? throw document.Mistake($"no method {method} on {path}");
    }
}
