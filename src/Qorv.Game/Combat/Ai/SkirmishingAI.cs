namespace Qorv.Game.Combat;

/// <summary>Never stands still: closes in on a far opponent, and darts away from a near one.</summary>
public abstract class SkirmishingAI : ReplanningAI
{
    private const float NearDistance = 4;
    private const int ApproachRadius = 2;

    /// <summary>The least and the most that the actor darts away.</summary>
    public int nRandomSR = 5, nRandomER = 8;

    /// <summary>The next goal of a skirmisher.</summary>
    public static Vector2 NextGoal(Vector2 own, Vector2 target, int leastDart, int mostDart) => Vector2.Distance(own, target) > NearDistance
        ? MyTools.GetRandomPos(target, ApproachRadius)
        : MyTools.GetRandomPosExcept(own, leastDart, mostDart);

    protected override bool Replan()
    {
        m_aTargetControl = Nearest(float.MaxValue);
        if (m_aTargetControl is null)
            return false;

        SeekPathToTarget(NextGoal(m_OwnControl.GetPos(), m_aTargetControl.GetPos(), nRandomSR, nRandomER));
        return true;
    }
}
