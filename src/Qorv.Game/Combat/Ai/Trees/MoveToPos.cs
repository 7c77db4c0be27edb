namespace Qorv.Game.Combat;

/// <summary>Walks toward a goal. It fails at each corner of the path, so that the tree thinks again, and succeeds at the end.</summary>
public sealed class MoveToPos : BTActiveBase
{
    public Shared<Vector2> MoveToTargetPos = new();
    public SharedControlBase aTarget = new();

    /// <summary>Succeeds early when the target is within the actor's attack distance.</summary>
    public bool bStopNearTarget;

    /// <summary>A waypoint counts as reached within this distance.</summary>
    public float fStopDis = Waypoints.Reach;

    private List<NodeItem>? path;
    private NodeItem? waypoint;
    private bool isStopped;

    protected override void OnLoaded() => Subscribe(MyBehaviorTree.StopEvent, OnStop);

    protected override void OnBegan()
    {
        path = Waypoints.Plan(Actor, MoveToTargetPos.Value);
        waypoint = Waypoints.TakeNext(ref path);
        isStopped = false;
    }

    protected override TreeStatus OnTick()
    {
        if (isStopped)
            return TreeStatus.Success;
        if (!Actor.bCanMove)
            return TreeStatus.Failure;
        if (waypoint is null)
            return (waypoint = Waypoints.TakeNext(ref path)) is null ? Arrive() : TreeStatus.Failure;

        var position = Actor.GetPos();
        var step = Actor.GetCurMoveSpeedByNode(waypoint).Length() * Tree.FrameTime;
        if (Vector2.Distance(position, waypoint.vPos) <= MathF.Max(step, fStopDis))
            waypoint = null;

        var isNearTarget = bStopNearTarget && aTarget.Value is { } target && Vector2.Distance(position, target.GetPos()) < Actor.fAttackDis;
        return isNearTarget ? Arrive() : TreeStatus.Running;
    }

    private TreeStatus Arrive()
    {
        waypoint = null;
        Actor.MoveVector = Vector2.Zero;
        return TreeStatus.Success;
    }

    private void OnStop()
    {
        isStopped = true;
        Actor.MoveVector = Vector2.Zero;
    }
}
