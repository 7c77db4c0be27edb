namespace Qorv.Engine.Animation;

/// <summary>How far a bone is from rest. All zero is the figure as drawn, so the offsets of several clips simply add up.</summary>
internal struct BoneOffset
{
    /// <summary>Per cent of the figure's height, so that one clip suits a rat and a giant.</summary>
    public Vector2 Shift;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Turn;

    /// <summary>Degrees about the upright axis.</summary>
    public float Yaw;

    /// <summary>Per cent taller, and thinner so as to keep the volume; negative squashes.</summary>
    public float Stretch;

    /// <summary>Per cent larger.</summary>
    public float Grow;

    public readonly Matrix3x2 About(Vector2 joint, float figureHeight)
    {
        var (size, tall) = (1 + Grow / 100, MathF.Max(0.1f, 1 + Stretch / 100));
        var (width, height) = (size / MathF.Sqrt(tall) * float.CosPi(Yaw / 180), size * tall);
        var axis = Maths.Direction(Turn);
        var transform = new Matrix3x2(width * axis.X, width * axis.Y, -height * axis.Y, height * axis.X, 0, 0);
        transform.Translation = joint + Shift * figureHeight / 100 - Vector2.TransformNormal(joint, transform);
        return transform;
    }
}
