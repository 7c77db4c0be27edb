using System.Text.Json;

namespace Qorv.Engine.Assets;

/// <summary>
/// Builds a tree of nodes from JSON. Keys that begin with a small letter describe the node; the others are its components,
/// by class name. Null takes away a component or a child that the base has.
/// </summary>
internal sealed class TemplateReader(ContentLibrary library)
{
    private readonly List<(Component Component, Document Values)> unfilled = [];

    public static Node Read(ContentLibrary library, Document document, string name)
    {
        var reader = new TemplateReader(library);
        var root = reader.ReadNode(document, name);

        // Values come last, since they may refer to any node or component of the tree.
        foreach (var (component, values) in reader.unfilled)
            new ValueReader(library, component.Node).Fill(component, values);
        return root;
    }

    private static IEnumerable<KeyValuePair<string, Document>> Present(Document document) => document.Kind == JsonValueKind.Object
        ? document.Fields.Where(field => field.Value.Kind != JsonValueKind.Null)
        : throw document.Mistake("an object is expected");

    private Node ReadNode(Document document, string name)
    {
        var node = new Node(name);
        var values = new ValueReader(library, node);
        foreach (var (key, value) in Present(document))
        {
            switch (key)
            {
                case "tag": node.Tag = value.Text; break;
                case "layer": node.Layer = values.Read<int>(value); break;
                case "active": node.Active = values.Read<bool>(value); break;
                case "position": node.LocalPosition = values.Read<Vector2>(value); break;
                case "rotation": node.LocalRotation = values.Read<float>(value); break;
                case "yaw": node.Yaw = values.Read<float>(value); break;
                case "scale": node.LocalScale = values.Read<Vector2>(value); break;
                case "depth": node.Depth = values.Read<float>(value); break;
                case "children": ReadChildren(node, value); break;
                default: ReadComponents(node, key, value, values); break;
            }
        }

        return node;
    }

    private void ReadChildren(Node node, Document children)
    {
        foreach (var (name, child) in Present(children))
            ReadNode(child, name).SetParent(node);
    }

    /// <summary>One component, or a list of several of the same class. The key may name a base class, with "type" inside.</summary>
    private void ReadComponents(Node node, string key, Document value, ValueReader values)
    {
        var type = library.Catalog.FindType(key, typeof(Component)) ?? throw value.Mistake("no such component");
        foreach (var document in value.Kind == JsonValueKind.Array ? value.Items : [value])
        {
            var expected = document.Has(Document.TypeKey) ? typeof(Component) : type;
            unfilled.Add((node.Add((Component)values.Construct(document, expected)), document));
        }
    }
}
