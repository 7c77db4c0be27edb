namespace Qorv.Engine.Behaviour;

/// <summary>Succeeds once so much of the tree's time has passed, counting the frame in which it begins.</summary>
public sealed class WaitTask : ActionTask
{
    public Shared<float> Seconds = 1;

    private double waited;

    protected override void OnBegan() => waited = 0;

    protected override TreeStatus OnTick()
    {
        waited += Tree.FrameTime;
        return waited + FrameTimer.Tolerance >= Seconds.Value ? TreeStatus.Success : TreeStatus.Running;
    }
}
