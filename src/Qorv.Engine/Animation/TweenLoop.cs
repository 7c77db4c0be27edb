namespace Qorv.Engine.Animation;

/// <summary>What follows the first round: nothing, the same again, or the way back.</summary>
public enum TweenLoop { None, Loop, PingPong }

internal static class Looping
{
    /// <summary>The place between start (0) and end (1) after so many rounds.</summary>
    public static float ShareOfRound(this TweenLoop loop, double rounds) => (float)(loop switch
    {
        TweenLoop.Loop => rounds % 1,
        TweenLoop.PingPong => 1 - Math.Abs(rounds % 2 - 1),
        _ => Math.Min(rounds, 1),
    });
}
