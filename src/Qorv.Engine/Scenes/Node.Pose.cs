using System.Runtime.CompilerServices;

namespace Qorv.Engine.Scenes;

/// <summary>Takes over a node's local position; a rectangle on a canvas derives it from its anchors and its layout.</summary>
internal interface IPlacement
{
    Vector2 LocalPosition { get; set; }
}

// A pose applies scale, then rotation, then yaw, then position. World values are worked out when read, so none is ever stale.
public sealed partial class Node
{
    private Vector2 localPosition;
    private Vector2 turn = Vector2.UnitX;
    private float squeeze = 1;

    public Vector2 LocalPosition
    {
        get => Placement?.LocalPosition ?? localPosition;
        set
        {
            if (Placement is null)
                localPosition = value;
            else
                Placement.LocalPosition = value;
        }
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            turn = Maths.Direction(value);
            TurnCount++;
        }
    }

    /// <summary>Degrees about the upright axis: 180 mirrors the subtree, and values between squeeze it.</summary>
    public float Yaw
    {
        get;
        set
        {
            field = value;
            squeeze = Maths.Direction(value).X;
        }
    }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Orders drawing and nothing else: the greater depth lies further back.</summary>
    public float Depth { get; set; }

    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The angle of <see cref="Right"/>. Setting it also sets the yaw, so that the node is not mirrored in the world.</summary>
    public float Rotation
    {
        get => Right.Angle();
        set
        {
            var mirrored = Parent?.IsMirrored ?? false;
            var relative = value - (Parent?.Rotation ?? 0);
            Yaw = mirrored ? 180 : 0;
            LocalRotation = Maths.WrapAngle(mirrored ? relative + 180 : relative);
        }
    }

    /// <summary>The product of the scales from the root down to this node.</summary>
    public Vector2 WorldScale
    {
        get => LocalScale * (Parent?.WorldScale ?? Vector2.One);
        set
        {
            var above = Parent?.WorldScale ?? Vector2.One;
            if (above.X != 0 && above.Y != 0)
                LocalScale = value / above;
        }
    }

    /// <summary>The node's +x axis in the world, at length 1.</summary>
    public Vector2 Right
    {
        get => ToWorldDirection(Vector2.UnitX);
        set => Rotation = value.Angle();
    }

    public Vector2 Up => ToWorldDirection(Vector2.UnitY);

    /// <summary>The yaws from the root down to this node add up to a mirror image.</summary>
    public bool IsMirrored => squeeze < 0 != (Parent?.IsMirrored ?? false);

    /// <summary>From the node's own space to its parent's.</summary>
    public Matrix3x2 LocalMatrix
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            var (scale, position) = (LocalScale, LocalPosition);
            return new Matrix3x2(
                scale.X * turn.X * squeeze, scale.X * turn.Y,
                -scale.Y * turn.Y * squeeze, scale.Y * turn.X,
                position.X, position.Y);
        }
    }

    /// <summary>From the node's own space to the world.</summary>
    public Matrix3x2 WorldMatrix => Parent is { } above ? LocalMatrix * above.WorldMatrix : LocalMatrix;

    /// <summary>Counts the times the rotation was set, even to what it was.</summary>
    internal int TurnCount { get; private set; }

    internal IPlacement? Placement { get; set; }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in the node's own space; the origin when the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>A direction of the node's own space in the world; scale plays no part.</summary>
    public Vector2 ToWorldDirection(Vector2 direction)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            direction = direction.Rotated(node.turn);
            if (node.squeeze < 0)
                direction.X = -direction.X;
        }

        return direction;
    }

    /// <summary>Moves along the node's own axes, by world units.</summary>
    public void MoveInOwnSpace(Vector2 offset) => Position += ToWorldDirection(offset);

    private void SetWorldPose(Vector2 position, Vector2 right, bool mirrored, Vector2 scale)
    {
        var inParent = Parent is { } above ? new Vector2(Vector2.Dot(right, above.Right), Vector2.Dot(right, above.Up)) : right;
        var mirrorsItself = mirrored != (Parent?.IsMirrored ?? false);
        Yaw = mirrorsItself ? 180 : 0;
        LocalRotation = (mirrorsItself ? inParent with { X = -inParent.X } : inParent).Angle();
        (Position, WorldScale) = (position, scale);
    }

    private void HandPlacementTo(IPlacement placement)
    {
        Placement = placement;
        if (localPosition != Vector2.Zero)
            placement.LocalPosition = localPosition;
    }
}
