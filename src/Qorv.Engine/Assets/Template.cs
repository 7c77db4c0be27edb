namespace Qorv.Engine.Assets;

/// <summary>The pattern of a tree of nodes: a JSON file, or a function registered with the library.</summary>
public sealed class Template : IAsset<Template>
{
    private readonly Func<Node> make;
    private readonly bool isCode;

    /// <summary>A template whose function builds a new tree, outside the scene, for every instance.</summary>
    public Template(string path, Func<Node> build) : this(path, build, isCode: true) { }

    private Template(string path, Func<Node> make, bool isCode)
    {
        Path = path;
        this.make = make;
        this.isCode = isCode;
    }

    public string Path { get; }

    /// <summary>The authored tree, to read values without making an instance. It never enters the scene.</summary>
    public Node Root => field ??= make();

    public static Template? Read(ContentLibrary library, string path)
    {
        if (library.Catalog.Templates.TryGetValue(path, out var build))
            return new Template(path, build);
        if (library.Documents.Load(path) is not { } document || document.Has(Document.TypeKey))
            return null;

        return new Template(path, () => TemplateReader.Read(library, document, System.IO.Path.GetFileName(path)), isCode: false);
    }

    /// <summary>A new instance in the scene that belongs to no pool.</summary>
    public Node Create(Node? parent = null) => Scene.Add(Build(), parent);

    /// <summary>A new instance outside the scene: no hook has run yet.</summary>
    public Node Build()
    {
        var node = isCode ? make() : Copier.Copy(Root, linkOriginals: true);
        if (isCode)
        {
            foreach (var (component, original) in node.Components.Zip(Root.Components))
                component.Original = original;
        }

        node.Template = this;
        return node;
    }
}
