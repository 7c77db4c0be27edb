namespace Qorv.Engine.Scenes;

/// <summary>Hands out instances of templates and takes them back for reuse. Pools outlive scenes.</summary>
public sealed class Pool
{
    private readonly Dictionary<string, Shelf> shelves = [];

    private Pool(string name) => Name = name;

    public string Name { get; }

    /// <summary>The pool of that name, made on first use.</summary>
    public static Pool Named(string name)
    {
        var pools = World.Current.Pools;
        return pools.TryGetValue(name, out var pool) ? pool : pools[name] = new Pool(name);
    }

    /// <summary>The pool that a node was spawned from, unless it has forgotten the node since.</summary>
    public static Pool? Of(Node node) => node.Shelf is { Forgotten: false } shelf ? shelf.Pool : null;

    /// <summary>The template that this pool has spawned from under a path, if any.</summary>
    public Template? Registered(string path) => shelves.GetValueOrDefault(path)?.Template;

    /// <summary>An active instance, new or reused: the parent's last child, at its origin, unrotated, with the template's scale.</summary>
    public Node Spawn(Template template, Node? parent = null)
    {
        if (!shelves.TryGetValue(template.Path, out var shelf))
            shelves[template.Path] = shelf = new Shelf(this, template);

        var node = shelf.Take();
        (node.LocalRotation, node.Yaw, node.LocalScale, node.Depth) = (0, 0, template.Root.LocalScale, template.Root.Depth);
        if (node.Placement is null)
            node.LocalPosition = Vector2.Zero;
        node.Active = true;
        node.SetParent(parent);
        return node;
    }

    /// <summary>Deactivates and detaches an instance. Nothing of its state is reset.</summary>
    public void Return(Node node)
    {
        if (!node.IsAlive || node.IsShelved)
            return;

        if (Of(node) != this)
        {
            // A scene that is being left has emptied the pool, but runs on to the end of the frame.
            if (node.Shelf?.Pool != this || World.Current.NextSceneName is null)
                Log.Error($"The pool \"{Name}\" does not know {node}; it is destroyed.");
            node.Destroy();
            return;
        }

        node.Shelf!.Put(node);
    }

    /// <summary>Destroys the idle instances, and forgets the templates and the instances that are out.</summary>
    public void DestroyAll()
    {
        foreach (var shelf in shelves.Values)
            shelf.Forget();
        shelves.Clear();
    }

    /// <summary>The idle instances of one template.</summary>
    internal sealed class Shelf(Pool pool, Template template)
    {
        private readonly Queue<Node> idle = new();

        public Pool Pool => pool;

        public Template Template => template;

        public bool Forgotten { get; private set; }

        public Node Take()
        {
            while (idle.TryDequeue(out var reused))
            {
                reused.IsShelved = false;
                if (reused.IsAlive)
                    return reused;
            }

            var node = template.Build();
            node.Shelf = this;
            return node;
        }

        public void Put(Node node)
        {
            // Marked first and queued last: a disabled hook may return the node again, or spawn another of its kind.
            node.IsShelved = true;
            node.Active = false;
            node.Detach();
            idle.Enqueue(node);
        }

        public void Forget()
        {
            Forgotten = true;
            while (idle.TryDequeue(out var node))
                node.Destroy();
        }
    }
}
