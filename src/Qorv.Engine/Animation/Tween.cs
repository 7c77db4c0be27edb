namespace Qorv.Engine.Animation;

/// <summary>The timing that all tweens share: delay, rounds, easing and callbacks.</summary>
internal abstract class Tween(Node node, TweenOptions options)
{
    /// <summary>The life of the node that the tween belongs to: the next one, if the node is inactive now.</summary>
    private readonly int activation = node.ActiveInScene ? node.Activation : node.Activation + 1;

    private double elapsed = -options.Delay;
    private bool begun;

    public Node Node => node;

    public object? Player => options.Player;

    public int StartFrame { get; } = Clock.Frame;

    public bool IsOver { get; private set; }

    /// <summary>The node is destroyed or, unless the tween loops, was deactivated.</summary>
    public bool IsOrphaned => !node.IsAlive || (!Loops && node.Activation + (node.ActiveInScene ? 0 : 1) != activation);

    protected bool Loops => options.Loop != TweenLoop.None;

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
        if (node.IsAlive)
            Abandon();
    }

    /// <summary>Inside the call that starts the tween.</summary>
    public virtual void Prepare() { }

    /// <summary>Takes off whatever the tween has laid over the node's own pose.</summary>
    public virtual void Lift() { }

    /// <summary>When the delay is over.</summary>
    protected virtual void Begin() { }

    /// <summary>Shows the state at a share of the round, and answers the number for the update callback.</summary>
    protected abstract float Apply(float time, float progress, bool moving);

    protected virtual void Abandon() { }
}

internal sealed class ValueTween(Node node, float from, float to, TweenOptions options) : Tween(node, options)
{
    protected override float Apply(float time, float progress, bool moving) => float.Lerp(from, to, progress);
}
