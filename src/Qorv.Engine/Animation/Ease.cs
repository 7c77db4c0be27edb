namespace Qorv.Engine.Animation;

/// <summary>How a change gathers and loses speed. "In" starts gently and "Out" ends gently; "Back" overshoots.</summary>
public enum Ease
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic,
    InSine, OutSine, InOutSine,
    InBack, OutBack,
}

public static class Easing
{
    private const float Overshoot = 1.7f;

    /// <summary>The share of the way that is covered after a share of the time; exactly 0 at the start and 1 at the end.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutQuad => Reversed(Ease.InQuad, t),
        Ease.OutCubic => Reversed(Ease.InCubic, t),
        Ease.OutSine => Reversed(Ease.InSine, t),
        Ease.OutBack => Reversed(Ease.InBack, t),
        Ease.InOutQuad => BothEnds(Ease.InQuad, t),
        Ease.InOutSine => BothEnds(Ease.InSine, t),
        _ => t,
    };

    private static float Reversed(Ease ease, float t) => 1 - ease.At(1 - t);

    private static float BothEnds(Ease ease, float t) => t < 0.5f ? ease.At(2 * t) / 2 : 1 - ease.At(2 - 2 * t) / 2;
}
