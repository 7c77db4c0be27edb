using System.Runtime.InteropServices;

namespace Qorv.Engine.Scenes;

/// <summary>
/// An object in the tree of the scene: a name, a pose, components and children. A new node lies outside the scene, where no
/// hook runs, until it is given to <see cref="Scene.Add"/> or put under a node that is inside.
/// </summary>
public sealed partial class Node(string name)
{
    /// <summary>The head of the chain of the node's tweens.</summary>
    internal Tween? NewestTween;

    private readonly List<Node> children = [];
    private Node? parent;
    private bool active = true;
    private bool isSceneRoot;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    /// <summary>False once destroyed. Nodes that wait in a pool are alive.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The node's own switch; setting it runs the hooks of the whole subtree at once.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            UpdateActivity();
        }
    }

    /// <summary>The node is in the scene, and it and all its ancestors are active.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>Counts the times the node became active, which tells one life of a pooled node from the next.</summary>
    public int Activation { get; private set; }

    /// <summary>None for a root of the scene, and for a node outside it.</summary>
    public Node? Parent => parent is { isSceneRoot: false } ? parent : null;

    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's place among its siblings, which is the order of drawing and layout on a canvas.</summary>
    public int SiblingIndex
    {
        get => parent?.IndexOfChild(this) ?? 0;
        set
        {
            if (parent is null)
                return;

            parent.children.RemoveAt(SiblingIndex);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
        }
    }

    /// <summary>For walks that run no game code and must not allocate.</summary>
    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);

    /// <summary>Makes an empty node as the last child.</summary>
    public Node AddChild(string childName)
    {
        var child = new Node(childName);
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the node under another, as its last child; under none it becomes a root of the scene.</summary>
    public void SetParent(Node? newParent, bool keepWorldPose = false)
    {
        if (!IsAlive)
            return;

        for (var above = newParent; above is not null; above = above.parent)
        {
            if (above == this)
                throw new ArgumentException($"{this} cannot be put below itself.", nameof(newParent));
        }

        var (position, right, mirrored, scale) = keepWorldPose ? (Position, Right, IsMirrored, WorldScale) : default;
        Unlink();
        parent = newParent is { IsAlive: true } ? newParent : World.Current.Root;
        parent.children.Add(this);
        if (keepWorldPose)
            SetWorldPose(position, right, mirrored, scale);
        UpdateActivity();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>The child of that name, active or not; "a/b" goes down several levels and ".." up.</summary>
    public Node? Child(string path)
    {
        var node = this;
        foreach (var range in path.AsSpan().Split('/'))
        {
            var step = path.AsSpan(range);
            node = step switch { "." => node, ".." => node.Parent, _ => node.DirectChild(step) };
            if (node is null)
                return null;
        }

        return node;
    }

    /// <summary>The first node below this one, depth first and active or not, that passes a test.</summary>
    public Node? Descendant(Func<Node, bool> test)
    {
        foreach (var child in children)
        {
            if ((test(child) ? child : child.Descendant(test)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Ends the node and its children for good, at once.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;

        IsAlive = false;
        UpdateActivity();
        Unlink();
        while (children.Count > 0)
        {
            var child = children[^1];
            child.Destroy();
            child.Unlink();
        }

        foreach (var component in components)
            component.Destroy();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal static Node CreateSceneRoot() => new("") { isSceneRoot = true, ActiveInScene = true };

    /// <summary>Takes the node out of the scene.</summary>
    internal void Detach()
    {
        Unlink();
        UpdateActivity();
    }

    /// <summary>Moves another node's children here in one stroke, so that the hooks of each can find all the others.</summary>
    internal void AdoptChildrenOf(Node holder)
    {
        foreach (var child in holder.children)
            child.parent = this;
        children.AddRange(holder.children);
        UpdateActivity(holder.ChildSpan);
        holder.children.Clear();
    }

    private void Unlink()
    {
        parent?.children.RemoveAt(parent.IndexOfChild(this));
        parent = null;
    }

    private int IndexOfChild(Node child)
    {
        var siblings = ChildSpan;

        // From both ends: among thousands of projectiles it is mostly the oldest or the newest that leaves.
        var (front, back) = (0, siblings.Length - 1);
        while (siblings[front] != child && siblings[back] != child)
            (front, back) = (front + 1, back - 1);
        return siblings[front] == child ? front : back;
    }

    private Node? DirectChild(ReadOnlySpan<char> childName)
    {
        foreach (var child in children)
        {
            if (childName.SequenceEqual(child.Name))
                return child;
        }

        return null;
    }

    private void UpdateActivity()
    {
        if (ActiveInScene != ShouldBeActive)
            UpdateActivity([this]);
    }

    /// <summary>Settles the flags of whole subtrees before any hook runs, since hooks may change the tree again.</summary>
    private static void UpdateActivity(ReadOnlySpan<Node> subtrees)
    {
        var affected = World.Current.ComponentStack;
        var first = affected.Count;
        foreach (var subtree in subtrees)
            subtree.SpreadActivity(affected);
        var end = affected.Count;
        for (var i = first; i < end; i++)
            affected[i].CreateOnce();
        for (var i = first; i < end; i++)
            affected[i].UpdateRunning();
        affected.RemoveRange(first, end - first);
    }

    private bool ShouldBeActive => active && IsAlive && parent is { ActiveInScene: true };

    private void SpreadActivity(List<Component> affected)
    {
        if (ActiveInScene == ShouldBeActive)
            return;

        ActiveInScene = !ActiveInScene;
        if (ActiveInScene)
            Activation++;
        affected.AddRange(ComponentSpan);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }
}
