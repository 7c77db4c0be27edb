namespace Qorv.Engine.Tests;

/// <summary>A headless world whose content is the given files, and which knows the components of these tests.</summary>
internal sealed class TestWorld(params (string File, string Text)[] files)
    : HeadlessHost(new Host { Seed = 1, Files = ContentFiles.Empty.With(files), Catalog = Types })
{
    private static readonly Catalog Types = new(typeof(TestWorld).Assembly);

    public static Node Add(string name = "node", Vector2 position = default) => Scene.Add(new Node(name) { LocalPosition = position });
}
