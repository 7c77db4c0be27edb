using System.Collections;

namespace Qorv.Dev.Checks;

/// <summary>All content as the rules see it: loaded, with its bases merged in, and with the place of every value.</summary>
public sealed class Survey
{
    private const string Data = "DesignData";

    private static readonly string[] Folders = [Data, "Prefer", "Scenes"];

    public Survey(ContentFiles files)
    {
        Files = files;
        Design = new Design(files);
        Pools = new Pools(Design);
    }

    public ContentFiles Files { get; }

    public Design Design { get; }

    public Pools Pools { get; }

    public Reach Reach => field ??= new Reach(Files, Design, Pools);

    /// <summary>What is only a base need not be complete, so it is left out.</summary>
    private List<Found<object>> Objects => field ??=
    [
        .. from path in Folders.SelectMany(Content.Library.PathsUnder)
           where Reach.InPlay.Contains(path) || !Reach.IsUsed(path)
           from found in InFile(path)
           select found,
    ];

    /// <summary>The records, components and inline objects of a class, in all JSON files.</summary>
    public IEnumerable<Found<T>> All<T>() => from found in Objects where found.Value is T select new Found<T>((T)found.Value, found.Place);

    /// <summary>The authored tree of a template; none for an empty path or one with nothing at it.</summary>
    public static Node? Root(string? path) => Content.Load<Template>(path)?.Root;

    private static IEnumerable<Found<object>> InFile(string path) =>
        Content.Load<Record>(path) is { } record ? InObject(record, Place.InJson(path))
        : !path.StartsWith(Data) && Root(path) is { } root ? InNode(root, Place.InJson(path))
        : [];

    private static IEnumerable<Found<object>> InNode(Node node, Place place) =>
    [
        .. node.Components.SelectMany(component => InObject(component, place[component.GetType().Name])),
        .. node.Children.SelectMany(child => InNode(child, place["children"][child.Name])),
    ];

    private static IEnumerable<Found<object>> InObject(object value, Place place) =>
        [new(value, place), .. Members.Of(value.GetType()).SelectMany(member => InValue(member.Get(value), place[member.Name]))];

    private static IEnumerable<Found<object>> InValue(object? value, Place place) => value switch
    {
        null or string or ValueType or Delegate or IAsset or Node or Component or Record { AssetPath: not null } => [],
        IEnumerable list => list.Cast<object?>().SelectMany((item, index) => InValue(item, place[index])),
        _ => InObject(value, place),
    };
}
