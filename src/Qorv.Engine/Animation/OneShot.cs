namespace Qorv.Engine.Animation;

/// <summary>Sits on the root of an effect and returns it to its pool when it has played; one without a pool is destroyed.</summary>
public sealed class OneShot : Component
{
    /// <summary>Seconds. At 0 it lasts as long as the longest of the keyframes and particles on and below its node.</summary>
    public float Lifetime;

    public bool Unscaled;

    private Moment start;
    private float playTime;

    protected override void OnCreated() => playTime = Node.GetAllInTree<IFinite>().Select(part => part.PlayTime).DefaultIfEmpty().Max();

    protected override void OnEnabled() => start = Moment.Now;

    protected override void OnFrame()
    {
        if (start.Age(Unscaled) + FrameTimer.Tolerance < (Lifetime > 0 ? Lifetime : playTime))
            return;

        if (Pool.Of(Node) is { } pool)
            pool.Return(Node);
        else
            Node.Destroy();
    }
}
