namespace Qorv.Engine.Animation;

/// <summary>A pair of numbers of a node's pose that a tween can drive. A turn is the rotation and the yaw.</summary>
internal sealed record PoseChannel(Func<Node, Vector2> Read, Action<Node, Vector2> Write)
{
    public static readonly PoseChannel LocalPosition = new(node => node.LocalPosition, (node, value) => node.LocalPosition = value);

    public static readonly PoseChannel WorldPosition = new(node => node.Position, (node, value) => node.Position = value);

    public static readonly PoseChannel Scale = new(node => node.LocalScale, (node, value) => node.LocalScale = value);

    public static readonly PoseChannel LocalTurn = new(
        node => new(node.LocalRotation, node.Yaw),
        (node, value) => (node.LocalRotation, node.Yaw) = (value.X, value.Y));

    public static readonly PoseChannel WorldTurn = new(
        node => new(node.LocalRotation + RotationAbove(node), node.Yaw),
        (node, value) => (node.LocalRotation, node.Yaw) = (value.X - RotationAbove(node), value.Y));

    private static float RotationAbove(Node node) => node.Parent?.Rotation ?? 0;
}
