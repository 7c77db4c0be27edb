namespace Qorv.Engine.Animation;

internal sealed class PoseToTween(Node node, PoseChannel channel, Vector2 target, TweenOptions options) : Tween(node, options)
{
    private Vector2 origin;

    protected override void Begin() => origin = channel.Read(Node);

    protected override float Apply(float time, float progress, bool moving)
    {
        channel.Write(Node, Vector2.Lerp(origin, target, progress));
        return progress;
    }
}

/// <summary>A tween that leads a node away from its pose for a while, and owes it back.</summary>
internal abstract class ReturningTween(Node node, PoseChannel channel, TweenOptions options) : Tween(node, options)
{
    private Vector2? written;

    protected Vector2 Rest { get; private set; }

    protected void TakeRest() => Rest = channel.Read(Node);

    protected void Show(Vector2 value)
    {
        channel.Write(Node, value);
        written = channel.Read(Node);
    }

    /// <summary>Goes back to rest, unless someone else has set the pose since.</summary>
    protected override void Abandon()
    {
        if (written == channel.Read(Node))
            channel.Write(Node, Rest);
        written = null;
    }
}

internal sealed class PoseFromTween(Node node, PoseChannel channel, Vector2 origin, TweenOptions options)
    : ReturningTween(node, channel, options)
{
    public override void Prepare()
    {
        TakeRest();
        Show(origin);
    }

    protected override float Apply(float time, float progress, bool moving)
    {
        Show(Vector2.Lerp(origin, Rest, progress));
        return progress;
    }
}

internal enum JoltKind { Shake, Punch }

/// <summary>An offset that is laid over the pose anew in each frame, so that it adds to whatever else moves the node.</summary>
internal sealed class JoltTween(Node node, PoseChannel channel, JoltKind kind, Vector2 strength, TweenOptions options)
    : ReturningTween(node, channel, options)
{
    /// <summary>Brings the first swing of a punch to its full strength.</summary>
    private const float PunchGain = 1.4f;

    private Vector2 tremble;

    public override void Lift() => Abandon();

    protected override float Apply(float time, float progress, bool moving)
    {
        if (kind == JoltKind.Shake && moving)
            tremble = new Vector2(Chance.Cosmetic.Draw(-1f, 1f), Chance.Cosmetic.Draw(-1f, 1f));

        var left = 1 - time;
        var share = kind == JoltKind.Shake ? tremble * (Loops ? 1 : left) : new Vector2(PunchGain * float.SinPi(3 * time) * left * left);
        TakeRest();
        Show(Rest + strength * share);
        return progress;
    }
}
