namespace Qorv.Engine.Drawing;

/// <summary>
/// Has a subtree drawn as one thing, sorted by the place of this node: an actor with its effects, say. Within it the greater
/// depth lies behind, then the earlier sheet, then the earlier node. Only what belongs to the floor or the ground stays down there.
/// </summary>
public sealed class DrawGroup : Component
{
    public DrawOrder Order = DrawOrder.Standing;
}
