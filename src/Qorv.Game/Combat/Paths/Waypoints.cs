namespace Qorv.Game.Combat;

/// <summary>What every walker does with a path.</summary>
public static class Waypoints
{
    /// <summary>A waypoint counts as reached within this distance.</summary>
    public const float Reach = 0.3f;

    /// <summary>The path from where the actor stands to the goal; none or empty when there is no way.</summary>
    public static List<NodeItem>? Plan(ControlBase actor, Vector2 goal) =>
        AStartFindPath.Instance.FindingPath(actor.GetPos(), goal, actor.fPlayerR);

    /// <summary>Takes the first waypoint off the path. When none is left, the path becomes none too.</summary>
    public static NodeItem? TakeNext(ref List<NodeItem>? path)
    {
        if (path is not [var next, ..])
        {
            path = null;
            return null;
        }

        path.RemoveAt(0);
        return next;
    }
}
