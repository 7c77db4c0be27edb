namespace Qorv.Engine.Animation;

/// <summary>A tween of one channel of a node's pose.</summary>
internal abstract class PoseTween : Tween
{
    protected PoseChannel Channel { get; private set; } = PoseChannel.Scale;

    /// <summary>The target, the origin or the strength.</summary>
    protected Vector2 Amount { get; private set; }

    public PoseTween Of(PoseChannel channel, Vector2 amount)
    {
        (Channel, Amount) = (channel, amount);
        return this;
    }
}

internal sealed class PoseToTween : PoseTween
{
    private Vector2 origin;

    protected override void Begin() => origin = Channel.Read(Node);

    protected override float Apply(float time, float progress, bool moving)
    {
        Channel.Write(Node, Vector2.Lerp(origin, Amount, progress));
        return progress;
    }
}

/// <summary>A tween that leads a node away from its pose for a while, and owes it back.</summary>
internal abstract class ReturningTween : PoseTween
{
    private Vector2? written;

    protected Vector2 Rest { get; private set; }

    public override void Clear()
    {
        base.Clear();
        written = null;
    }

    protected void TakeRest() => Rest = Channel.Read(Node);

    protected void Show(Vector2 value)
    {
        Channel.Write(Node, value);
        written = Channel.Read(Node);
    }

    /// <summary>Goes back to rest, unless someone else has set the pose since.</summary>
    protected override void Abandon()
    {
        if (written == Channel.Read(Node))
            Channel.Write(Node, Rest);
        written = null;
    }
}

internal sealed class PoseFromTween : ReturningTween
{
    protected override void Prepare()
    {
        TakeRest();
        Show(Amount);
    }

    protected override float Apply(float time, float progress, bool moving)
    {
        Show(Vector2.Lerp(Amount, Rest, progress));
        return progress;
    }
}

/// <summary>An offset that is laid over the pose anew in each frame, so that it adds to whatever else moves the node.</summary>
internal abstract class JoltTween : ReturningTween
{
    public override void Lift() => Abandon();

    protected sealed override float Apply(float time, float progress, bool moving)
    {
        var share = ShareAt(time, moving);
        TakeRest();
        Show(Rest + Amount * share);
        return progress;
    }

    /// <summary>The offset, as a share of the strength.</summary>
    protected abstract Vector2 ShareAt(float time, bool moving);
}

internal sealed class ShakeTween : JoltTween
{
    private Vector2 tremble;

    protected override Vector2 ShareAt(float time, bool moving)
    {
        if (moving)
            tremble = new Vector2(Chance.Cosmetic.Draw(-1f, 1f), Chance.Cosmetic.Draw(-1f, 1f));
        return tremble * (Loops ? 1 : 1 - time);
    }
}

internal sealed class PunchTween : JoltTween
{
    /// <summary>Brings the first swing to its full strength.</summary>
    private const float Gain = 1.4f;

    protected override Vector2 ShareAt(float time, bool moving) => new(Gain * float.SinPi(3 * time) * (1 - time) * (1 - time));
}
