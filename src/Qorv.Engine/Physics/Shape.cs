namespace Qorv.Engine.Physics;

/// <summary>
/// The outline with which a node touches others. It stops and pushes nothing: its contacts are told to the nearest node,
/// its own or one above, that has a component with a contact hook.
/// </summary>
public abstract class Shape : Component
{
    /// <summary>Makes the shape an area, which is entered and left and raises no contacts.</summary>
    public bool IsTrigger;

    private protected Shape() { }

    /// <summary>The layer of the shape's node; a node on layer 0 takes that of the node above it.</summary>
    public int Layer
    {
        get
        {
            var node = Node;
            while (node.Layer == 0 && node.Parent is { } above)
                node = above;
            return node.Layer;
        }
    }

    /// <summary>The object that others meet in this shape: the nearest tagged node up to the one that hears its contacts.</summary>
    internal Node Subject { get; private set; } = null!;

    /// <summary>The node that hears the shape's contacts, if any does.</summary>
    internal Node? Hearer { get; private set; }

    /// <summary>Rises whenever what was found for the shape, and is not told yet, stops being true.</summary>
    internal int Epoch { get; set; }

    internal ShapeTouches Touches => field ??= new ShapeTouches(this);

    /// <summary>The shape's place in the list that holds it.</summary>
    internal int Slot { get; set; }

    internal void FindHearer()
    {
        Node? tagged = null;
        var node = Node;
        for (; node is { ContactListeners: 0 }; node = node.Parent)
        {
            if (tagged is null && node.Tag.Length > 0)
                tagged = node;
        }

        var subject = tagged ?? node ?? Node;
        if (Hearer != node || Subject != subject)
            (Hearer, Subject) = (node, subject);
    }

    /// <summary>How far a ray travels until it meets the shape; none when it does not within the length.</summary>
    internal abstract float? Meet(Vector2 origin, Vector2 direction, float length);

    protected sealed override void OnEnabled() => World.Current.Contacts.Add(this);

    protected sealed override void OnDisabled() => World.Current.Contacts.Remove(this);
}
