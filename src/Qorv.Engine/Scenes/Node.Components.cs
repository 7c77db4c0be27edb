using System.Runtime.CompilerServices;

namespace Qorv.Engine.Scenes;

public sealed partial class Node
{
    /// <summary>Replaced at each change: changes are rare, and every frame reads this of every node.</summary>
    private Component[] components = [];

    /// <summary>What the world's drawing needs to know of the components, worked out again after each change of them.</summary>
    private DrawParts? drawParts;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The visuals among the components, and those components that change how the node is drawn.</summary>
    internal DrawParts Drawing => drawParts ??= new DrawParts(components);

    /// <summary>For walks that run no game code and must not allocate.</summary>
    internal ReadOnlySpan<Component> ComponentSpan => components;

    /// <summary>How many of the running components have a contact hook.</summary>
    internal int ContactListeners { get; set; }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component. On an active node its created and enabled hooks run at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        (components, drawParts) = ([.. components, component], null);
        if (component is IPlacement placement)
            HandPlacementTo(placement);
        component.CreateOnce();
        component.UpdateRunning();
        return component;
    }

    public void Remove(Component component)
    {
        if (component == Placement)
            (localPosition, Placement) = (LocalPosition, null);
        if (Array.IndexOf(components, component) is not (>= 0 and var index))
            return;

        (components, drawParts) = ([.. components.AsSpan(0, index), .. components.AsSpan(index + 1)], null);
        component.Destroy();
    }

    /// <summary>The first component of that type, or of one derived from it, on this node.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)] // Only where the type is known is the test a cheap one.
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component whose absence is a mistake in the template.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}");

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The first such component on this node or, depth first, below it; inactive nodes count.</summary>
    public T? GetInTree<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].GetInTree<T>();
        return found;
    }

    /// <summary>Every such component on this node and below it, depth first; inactive nodes count.</summary>
    public List<T> GetAllInTree<T>() where T : class
    {
        List<T> found = [];
        CollectInTree(found);
        return found;
    }

    /// <summary>Appends what <see cref="GetAllInTree{T}"/> finds to the caller's list.</summary>
    public void CollectInTree<T>(List<T> found) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
            child.CollectInTree(found);
    }

    /// <summary>The nearest such component on this node or an ancestor.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>A walk over thousands of nodes a frame reads this, which spares it looking at every component of each.</summary>
    internal sealed class DrawParts
    {
        public DrawParts(Component[] components)
        {
            var visuals = 0;
            foreach (var component in components)
            {
                visuals += component is Visual ? 1 : 0;
                Canvas ??= component as Canvas;
                Group ??= component as DrawGroup;
                Keys ??= component as Keyframes;
                Puppet ??= component as Puppet;
            }

            Visuals = visuals == 0 ? [] : new Visual[visuals];
            visuals = 0;
            foreach (var component in components)
            {
                if (component is Visual visual)
                    Visuals[visuals++] = visual;
            }
        }

        public Visual[] Visuals { get; }

        public Canvas? Canvas { get; }

        public DrawGroup? Group { get; }

        /// <summary>What moves the node's picture.</summary>
        public Keyframes? Keys { get; }

        public Puppet? Puppet { get; }
    }
}
