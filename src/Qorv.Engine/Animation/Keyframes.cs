namespace Qorv.Engine.Animation;

/// <summary>
/// Moves, scales, turns and fades the picture of the <see cref="SpriteView"/> on its node, from the start on every enable.
/// Each list is spread evenly over the duration. The node's own pose, and so its collider and children, stay as they are.
/// </summary>
public sealed class Keyframes : Component, IFinite
{
    public float Duration = 0.3f;

    /// <summary>Seconds for which the picture is hidden before it begins.</summary>
    public float Delay;

    public TweenLoop Loop;
    public Ease Ease;
    public bool Unscaled;

    /// <summary>Factors; those for one axis multiply the common one.</summary>
    public float[] Scale = [], ScaleX = [], ScaleY = [];

    /// <summary>Offsets in the node's own units.</summary>
    public float[] X = [], Y = [];

    public float[] Rotation = [];
    public float[] Alpha = [];
    public Color[] Colors = [];

    private Moment start;

    float IFinite.PlayTime => Loop == TweenLoop.None ? Delay + Duration : 0;

    /// <summary>The present offset of the picture within its node, and the factor of its tint.</summary>
    internal (Matrix3x2 Pose, Color Tint) Sample()
    {
        var age = start.Age(Unscaled) - Delay;
        if (age < 0)
            return (Matrix3x2.Identity, Color.Clear);

        var t = Ease.At(Loop.ShareOfRound(Duration > 0 ? age / Duration : 1));
        var scale = Scale.At(t, 1) * new Vector2(ScaleX.At(t, 1), ScaleY.At(t, 1));
        var turn = Rotation.Length == 0 ? Vector2.UnitX : Maths.Direction(Rotation.At(t));
        var pose = new Matrix3x2(scale.X * turn.X, scale.X * turn.Y, -scale.Y * turn.Y, scale.Y * turn.X, X.At(t), Y.At(t));
        return (pose, Colors.At(t) * new Color(1, 1, 1, Alpha.At(t, 1)));
    }

    protected override void OnEnabled() => start = Moment.Now;
}
