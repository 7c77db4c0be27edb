namespace Qorv.Engine.Animation;

/// <summary>How a tween runs: <c>new(0.3f, Ease.OutBack) { Unscaled = true }</c>.</summary>
public readonly record struct TweenOptions(float Duration, Ease Ease = Ease.Linear)
{
    /// <summary>Seconds before the first round.</summary>
    public float Delay { get; init; }

    public TweenLoop Loop { get; init; }

    /// <summary>Runs on real time, and so while the time scale is 0.</summary>
    public bool Unscaled { get; init; }

    /// <summary>Positions and rotations are meant in the world, not in the parent's space.</summary>
    public bool InWorld { get; init; }

    /// <summary>Who plays the tween, for <see cref="Tweens.StopBeforePlay"/>.</summary>
    public object? Player { get; init; }

    /// <summary>Called after every change, with the number of a value tween or else with the eased progress.</summary>
    public Action<float>? OnUpdate { get; init; }

    /// <summary>Called once at the end; never for a tween that loops or is stopped.</summary>
    public Action? OnComplete { get; init; }
}
