namespace Qorv.Engine.Physics;

/// <summary>A circle or a box. It touches whatever lies on the straight way from where the last step saw it to where it is now.</summary>
public abstract class MovingShape : Shape
{
    /// <summary>A longer move within one step is no flight but a jump, which touches nothing on the way.</summary>
    public const float LongestSweep = 3;

    /// <summary>The centre, in the node's own space.</summary>
    public Vector2 Offset;

    private Vector2 lastCentre;
    private Vector2 lastHearerPosition;
    private bool hearerMoved;

    private protected MovingShape() { }

    /// <summary>The centre in the world.</summary>
    public Vector2 Centre => Node.ToWorld(Offset);

    /// <summary>False from appearing or jumping until the engine has noted where the shape is.</summary>
    internal bool IsPlaced { get; set; }

    /// <summary>The outline at the beginning of this step's way.</summary>
    internal Figure Start { get; private set; }

    internal Vector2 Motion { get; private set; }

    /// <summary>No hook has moved the shape since the step measured its way.</summary>
    internal bool StandsWhereSeen => Centre == lastCentre;

    /// <summary>The node whose move carried the shape: the one that hears it, or its own when that one stood still.</summary>
    internal Node Carrier => hearerMoved ? Hearer! : Node;

    /// <summary>Makes the present place the beginning of the next way.</summary>
    internal void Place()
    {
        FindHearer();
        (lastCentre, lastHearerPosition, IsPlaced) = (Centre, Hearer?.Position ?? default, true);
    }

    /// <summary>Measures the way since the last step.</summary>
    internal void Advance()
    {
        FindHearer();
        var figure = Outline();
        var motion = figure.Centre - lastCentre;
        Motion = IsPlaced && motion.LengthSquared() <= LongestSweep * LongestSweep ? motion : Vector2.Zero;
        Start = figure.Moved(-Motion);
        (lastCentre, IsPlaced, hearerMoved) = (figure.Centre, true, false);
        if (Hearer is null || Hearer == Node)
            return;

        var position = Hearer.Position;
        (hearerMoved, lastHearerPosition) = (position != lastHearerPosition, position);
    }

    internal abstract Figure Outline();

    internal override float? Meet(Vector2 origin, Vector2 direction, float length) =>
        Sweeps.Meet(Figure.Circle(origin, 0), direction * length, Outline(), out var impact) ? impact.Time * length : null;
}

/// <summary>A circle, which grows with the larger of its node's two scales.</summary>
public sealed class CircleShape : MovingShape
{
    public float Radius = 0.5f;

    internal override Figure Outline()
    {
        var toWorld = Node.WorldMatrix;
        var (right, up) = (new Vector2(toWorld.M11, toWorld.M12), new Vector2(toWorld.M21, toWorld.M22));
        var scale = MathF.Sqrt(float.MaxNative(right.LengthSquared(), up.LengthSquared()));
        return Figure.Circle(Vector2.Transform(Offset, toWorld), MathF.Abs(Radius) * scale);
    }
}

/// <summary>A box, which turns and stretches with its node.</summary>
public sealed class BoxShape : MovingShape
{
    public Vector2 Size = Vector2.One;

    internal override Figure Outline()
    {
        var toWorld = Node.WorldMatrix;
        var right = new Vector2(toWorld.M11, toWorld.M12);
        var scale = new Vector2(right.Length(), new Vector2(toWorld.M21, toWorld.M22).Length());
        return Figure.Box(Vector2.Transform(Offset, toWorld), Vector2.Abs(Size) * scale / 2, scale.X > 0 ? right / scale.X : Node.Right);
    }
}
