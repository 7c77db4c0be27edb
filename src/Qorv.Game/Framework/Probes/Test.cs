namespace Qorv.Game.Framework;

/// <summary>For developers: a bench for trying out list cells, contacts, curves and distance fields.</summary>
public sealed class Test : Component
{
    private const int CurveSegments = 50;

    /// <summary>The control points of a curve.</summary>
    public List<Node> anchor = [];

    /// <summary>The sampled curve.</summary>
    public List<Vector2> point = [];

    public Label? m_aText;

    private readonly List<Shape> overlapping = [];

    /// <summary>The signed distance from a point to a turned box, given by its centre and half extents.</summary>
    public static float sdInclineBox(Vector2 vP, Vector2 vC, float fAngleZ, Vector2 vSize)
    {
        var beyond = Vector2.Abs((vP - vC).Rotated(-fAngleZ)) - vSize;
        return MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) + Vector2.Max(beyond, Vector2.Zero).Length();
    }

    /// <summary>The direction in which the distance to a turned box grows.</summary>
    public static Vector2 GetInclineBoxGradient(Vector2 vP, Vector2 vC, float fAngleZ, Vector2 vSize) =>
        GetBoxGradient((vP - vC).Rotated(-fAngleZ), Vector2.Zero, vSize).Rotated(fAngleZ);

    /// <summary>The direction in which the distance to an upright box grows.</summary>
    public static Vector2 GetBoxGradient(Vector2 vP, Vector2 vC, Vector2 vSize)
    {
        var beyond = Vector2.Abs(vP - vC) - vSize;
        var direction = beyond is { X: > 0, Y: > 0 } ? beyond.Normalized() : beyond.X > beyond.Y ? Vector2.UnitX : Vector2.UnitY;
        return Vector2.CopySign(direction, vP - vC);
    }

    public void ScrollCellIndex(int idx)
    {
        Node.Name = $"Cell {idx}";
        m_aText?.Text = Node.Name;
    }

    /// <summary>Samples the Bezier curve of the anchors into <see cref="point"/>.</summary>
    public void GetPathPoints() =>
        point = anchor.Count == 0 ? [] : [.. Enumerable.Range(0, CurveSegments + 1).Select(i => CurveAt((float)i / CurveSegments))];

    protected override void OnContactBegan(Contact contact) => Log.Information($"Contact began: {contact.Other}");

    protected override void OnAreaEntered(Shape other)
    {
        overlapping.Add(other);
        Log.Information($"Area entered: {other.Node}");
    }

    protected override void OnFixedStep()
    {
        foreach (var other in overlapping)
            Log.Information($"Area stayed in: {other.Node}");
    }

    protected override void OnAreaLeft(Shape other)
    {
        overlapping.Remove(other);
        Log.Information($"Area left: {other.Node}");
    }

    private Vector2 CurveAt(float share)
    {
        var points = anchor.Select(node => node.Position).ToArray();
        for (var count = points.Length - 1; count > 0; count--)
        {
            for (var i = 0; i < count; i++)
                points[i] = Maths.Lerp(points[i], points[i + 1], share);
        }

        return points[0];
    }
}
