namespace Qorv.Engine.Physics;

/// <summary>A touch, as one of its two sides sees it.</summary>
/// <param name="Other">The object that was met: the node of its shape or, when that has no tag, the nearest above that has.</param>
/// <param name="OtherShape">The shape that was met.</param>
/// <param name="Point">Where the two first met.</param>
/// <param name="Normal">Points away from the other object, at length 1.</param>
public readonly record struct Contact(Node Other, Shape OtherShape, Vector2 Point, Vector2 Normal)
{
    public string Tag => Other.Tag;
}
