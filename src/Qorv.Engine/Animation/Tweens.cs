namespace Qorv.Engine.Animation;

/// <summary>
/// Changes a node's pose or tint over time. A "to" tween starts from wherever the node is when its delay ends; a "from" tween
/// jumps at once and comes back. Looping tweens wait while their node is inactive; the others end when it is deactivated.
/// </summary>
public static class Tweens
{
    private static TweenRunner Runner => World.Current.Tweens;

    public static void MoveTo(Node node, Vector2 position, TweenOptions options) =>
        Pose<PoseToTween>(node, Place(options), position, options);

    public static void MoveFrom(Node node, Vector2 position, TweenOptions options) =>
        Pose<PoseFromTween>(node, Place(options), position, options);

    public static void ScaleTo(Node node, Vector2 scale, TweenOptions options) =>
        Pose<PoseToTween>(node, PoseChannel.Scale, scale, options);

    public static void ScaleFrom(Node node, Vector2 scale, TweenOptions options) =>
        Pose<PoseFromTween>(node, PoseChannel.Scale, scale, options);

    /// <summary>Angles are taken as written, so that from 0 to 360 is a full turn.</summary>
    public static void RotateTo(Node node, float rotation, float yaw, TweenOptions options) =>
        Pose<PoseToTween>(node, Turn(options), new(rotation, yaw), options);

    public static void RotateFrom(Node node, float rotation, float yaw, TweenOptions options) =>
        Pose<PoseFromTween>(node, Turn(options), new(rotation, yaw), options);

    /// <summary>Trembles at random about the present position, less and less unless it loops.</summary>
    public static void ShakePosition(Node node, Vector2 strength, TweenOptions options) =>
        Pose<ShakeTween>(node, Place(options), strength, options);

    public static void ShakeScale(Node node, Vector2 strength, TweenOptions options) =>
        Pose<ShakeTween>(node, PoseChannel.Scale, strength, options);

    public static void ShakeRotation(Node node, float rotation, float yaw, TweenOptions options) =>
        Pose<ShakeTween>(node, PoseChannel.LocalTurn, new(rotation, yaw), options);

    /// <summary>Springs out by about the strength and swings back to rest.</summary>
    public static void PunchPosition(Node node, Vector2 strength, TweenOptions options) =>
        Pose<PunchTween>(node, Place(options), strength, options);

    public static void PunchScale(Node node, Vector2 strength, TweenOptions options) =>
        Pose<PunchTween>(node, PoseChannel.Scale, strength, options);

    public static void PunchRotation(Node node, float rotation, float yaw, TweenOptions options) =>
        Pose<PunchTween>(node, PoseChannel.LocalTurn, new(rotation, yaw), options);

    /// <summary>
    /// Fades the visuals on and below the node: the most opaque one reaches the alpha and the others keep their share of it.
    /// Played again, or on a reused node, it starts over from the alphas that they had before.
    /// </summary>
    public static void FadeTo(Node node, float alpha, TweenOptions options) =>
        Runner.Start(Runner.Take<FadeTween>().To(alpha), node, options);

    /// <summary>Takes the tint of the visuals on and below the node to a colour.</summary>
    public static void ColorTo(Node node, Color color, TweenOptions options) =>
        Runner.Start(Runner.Take<ColorTween>().To(color), node, options);

    /// <summary>Hands the numbers from one to another to <see cref="TweenOptions.OnUpdate"/>.</summary>
    public static void Value(Node node, float from, float to, TweenOptions options) =>
        Runner.Start(Runner.Take<ValueTween>().Between(from, to), node, options);

    /// <summary>Whether the node carries a tween, be it still in its delay.</summary>
    public static bool IsRunning(Node node) => TweenRunner.IsRunning(node);

    /// <summary>Stops every tween of the node. Shakes, punches and "from" tweens go back to rest; the others stay where they are.</summary>
    public static void Stop(Node node) => TweenRunner.Stop(node, sparedBy: null);

    /// <summary>Like <see cref="Stop"/>, but spares what other players have begun in this frame.</summary>
    public static void StopBeforePlay(Node node, object player) => TweenRunner.Stop(node, player);

    private static PoseChannel Place(in TweenOptions options) => options.InWorld ? PoseChannel.WorldPosition : PoseChannel.LocalPosition;

    private static PoseChannel Turn(in TweenOptions options) => options.InWorld ? PoseChannel.WorldTurn : PoseChannel.LocalTurn;

    private static void Pose<T>(Node node, PoseChannel channel, Vector2 amount, in TweenOptions options) where T : PoseTween, new() =>
        Runner.Start(Runner.Take<T>().Of(channel, amount), node, options);
}
