namespace Qorv.Engine.Scenes;

/// <summary>The nodes that are in play, and the change from one scene to the next.</summary>
public static class Scene
{
    private const string Folder = "Scenes/";

    /// <summary>The hooks of a dying scene may spawn more, which must go too; the limit ends a chain that never would.</summary>
    private const int ClearingRounds = 4;

    public static string Name => World.Current.SceneName;

    public static IReadOnlyList<Node> Roots => World.Current.Root.Children;

    /// <summary>Brings a node into the scene, as a root or under a parent.</summary>
    public static Node Add(Node node, Node? parent = null)
    {
        node.SetParent(parent);
        return node;
    }

    /// <summary>Lets a root, with whatever is below it at the time, outlive scene loads.</summary>
    public static void Keep(Node root) => World.Current.KeptRoots.Add(root);

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static void Load(string name) => World.Current.NextSceneName = name;

    /// <summary>Runs an action once, when this frame is over and its scene load is done; between frames, at once.</summary>
    public static void AtFrameEnd(Action action)
    {
        if (World.Current.IsStepping)
            World.Current.FrameEndActions.Add(action);
        else
            action();
    }

    /// <summary>The first active node of that name, depth first.</summary>
    public static Node? Find(string name) => Find(World.Current.Root, name, static (node, wanted) => node.Name == wanted);

    public static Node? FindTagged(string tag) => Find(World.Current.Root, tag, static (node, wanted) => node.Tag == wanted);

    /// <summary>The first active node that passes a test, depth first.</summary>
    public static Node? Find(Func<Node, bool> test) => Find(World.Current.Root, test, static (node, passes) => passes(node));

    internal static void Replace(World world, string name)
    {
        if (Content.Load<Template>(Folder + name) is not { } template)
        {
            Log.Error($"There is no scene named \"{name}\".");
            return;
        }

        var next = template.Build();
        world.KeptRoots.RemoveWhere(root => !root.IsAlive);
        for (var round = 0; round < ClearingRounds; round++)
            Roots.Except(world.KeptRoots).ToList().ForEach(root => root.Destroy());

        world.SceneName = name;
        world.Root.AdoptChildrenOf(next);
    }

    private static Node? Find<T>(Node above, T wanted, Func<Node, T, bool> matches)
    {
        foreach (var node in above.ChildSpan)
        {
            if (node.ActiveInScene && (matches(node, wanted) ? node : Find(node, wanted, matches)) is { } found)
                return found;
        }

        return null;
    }
}
