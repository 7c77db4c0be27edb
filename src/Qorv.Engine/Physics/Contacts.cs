namespace Qorv.Engine.Physics;

/// <summary>What the game can tell the search for contacts.</summary>
public static class Contacts
{
    /// <summary>
    /// Puts a node somewhere without its shapes touching anything on the way. Setting the position is enough for a node that
    /// has just appeared, and for a jump beyond <see cref="MovingShape.LongestSweep"/>.
    /// </summary>
    public static void Teleport(this Node node, Vector2 position)
    {
        node.Position = position;
        Unplace(node);
    }

    private static void Unplace(Node node)
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component is MovingShape { IsRunning: true } shape)
                World.Current.Contacts.Unplace(shape);
        }

        foreach (var child in node.ChildSpan)
            Unplace(child);
    }
}
