namespace Qorv.Engine.Scenes;

public sealed partial class Node
{
    /// <summary>The template that this node is an instance of; none for its children and for nodes made by code.</summary>
    public Template? Template { get; internal set; }

    /// <summary>The node was returned to its pool and has not been spawned again.</summary>
    public bool IsShelved { get; internal set; }

    internal Pool.Shelf? Shelf { get; set; }

    /// <summary>Copies the subtree, with its present values and active flags, into the scene. The copy belongs to no pool.</summary>
    public Node Clone(Node? newParent = null) => Scene.Add(Copier.Copy(this), newParent);

    /// <summary>Gives an instance's root its template's components back: added ones go, removed ones return as authored.</summary>
    public void RestoreComponents()
    {
        if (Template is null)
            return;

        for (var i = components.Length - 1; i >= 0; i--)
        {
            if (components[i].Original is null)
                Remove(components[i]);
        }

        foreach (var original in Template.Root.components)
        {
            if (!HasCopyOf(original))
                Add(Copier.CopyComponent(original, this));
        }
    }

    private bool HasCopyOf(Component original)
    {
        foreach (var component in components)
        {
            if (component.Original == original)
                return true;
        }

        return false;
    }
}
