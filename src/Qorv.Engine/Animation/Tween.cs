namespace Qorv.Engine.Animation;

/// <summary>The timing that all tweens share: delay, rounds, easing and callbacks. The objects are reused.</summary>
internal abstract class Tween
{
    /// <summary>The tween that was started before this one on the same node.</summary>
    public Tween? Older;

    private TweenOptions options;

    /// <summary>The life of the node that the tween belongs to: the next one, if the node is inactive now.</summary>
    private int activation;

    private double elapsed;
    private bool begun;

    public Node Node { get; private set; } = null!;

    public object? Player => options.Player;

    public int StartFrame { get; private set; }

    public bool IsOver { get; private set; }

    /// <summary>The node is destroyed or, unless the tween loops, was deactivated.</summary>
    public bool IsOrphaned => !Node.IsAlive || (!Loops && Life != activation);

    protected bool Loops => options.Loop != TweenLoop.None;

    private int Life => Node.Activation + (Node.ActiveInScene ? 0 : 1);

    public void Start(Node node, in TweenOptions newOptions)
    {
        (Node, options) = (node, newOptions);
        (activation, StartFrame, elapsed, begun, IsOver) = (Life, Clock.Frame, -options.Delay, false, false);
        Prepare();
    }

    public void Advance()
    {
        var frameTime = options.Unscaled ? Clock.UnscaledFrameTime : Clock.FrameTime;
        elapsed += frameTime;
        if (elapsed < 0 || (frameTime == 0 && !begun))
            return;

        if (!begun)
            Begin();
        begun = true;

        var rounds = options.Duration > 0 ? (elapsed + FrameTimer.Tolerance) / options.Duration : 1;
        var time = options.Loop.ShareOfRound(rounds);
        var completed = !Loops && rounds >= 1;
        IsOver = completed;
        var reported = Apply(time, options.Ease.At(time), moving: frameTime > 0);
        if (frameTime > 0)
            Guard.Run(reported, options.OnUpdate);
        if (completed)
            Guard.Run(options.OnComplete);
    }

    public void Stop()
    {
        IsOver = true;
        if (Node.IsAlive)
            Abandon();
    }

    /// <summary>Lets go of the scene, while the tween waits to be reused.</summary>
    public virtual void Clear() => (Node, Older, options) = (null!, null, default);

    /// <summary>Takes off whatever the tween has laid over the node's own pose.</summary>
    public virtual void Lift() { }

    /// <summary>Inside the call that starts the tween.</summary>
    protected virtual void Prepare() { }

    /// <summary>When the delay is over.</summary>
    protected virtual void Begin() { }

    /// <summary>Shows the state at a share of the round, and answers the number for the update callback.</summary>
    protected abstract float Apply(float time, float progress, bool moving);

    protected virtual void Abandon() { }
}

internal sealed class ValueTween : Tween
{
    private float from, to;

    public ValueTween Between(float start, float end)
    {
        (from, to) = (start, end);
        return this;
    }

    protected override float Apply(float time, float progress, bool moving) => float.Lerp(from, to, progress);
}
