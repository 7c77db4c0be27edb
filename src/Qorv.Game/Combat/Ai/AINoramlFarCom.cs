namespace Qorv.Game.Combat;

/// <summary>A ranged fighter: backs away from an opponent in view, and otherwise approaches and patrols by turns.</summary>
public sealed class AINoramlFarCom : AINewBaseCom
{
    private const int MostRetreat = 10;
    private const int PatrolRadius = 5;
    private const float PauseAfterStopping = 0.5f;

    /// <summary>How much farther than its view distance the actor may retreat.</summary>
    public int nRandomER = 10;

    /// <summary>The current walk is a retreat or a patrol, which does not stop near the target.</summary>
    public bool bOut;

    public T_MoveState m_eMoveState;

    /// <summary>What comes next while the target is out of view: an approach or a patrol.</summary>
    public enum T_MoveState { E_Traget = 0, E_XunLuo = 1 }

    public override void ClearPath()
    {
        base.ClearPath();
        m_fWaitTime = PauseAfterStopping;
    }

    protected override void StopIfNear(float distance)
    {
        if (!bOut)
            base.StopIfNear(distance);
    }

    protected override bool Replan()
    {
        m_aTargetControl = Nearest(float.MaxValue, lockOnOnly: true);
        if (m_aTargetControl is not { } target)
            return false;

        SeekPathToTarget(DistanceTo(target) <= m_OwnControl.fViewDis ? Retreat(target) : ApproachOrPatrol(target));
        return true;
    }

    private Vector2 Retreat(ControlBase target)
    {
        bOut = true;
        var distance = Math.Min((int)m_OwnControl.fViewDis, MostRetreat);
        return MyTools.GetRandomPosExcept(target.GetPos(), distance, distance + nRandomER);
    }

    private Vector2 ApproachOrPatrol(ControlBase target)
    {
        bOut = m_eMoveState == T_MoveState.E_XunLuo;
        m_eMoveState = bOut ? T_MoveState.E_Traget : T_MoveState.E_XunLuo;
        return bOut ? MyTools.GetRandomPos(m_OwnControl.GetPos(), PatrolRadius) : GoalBeside(target);
    }
}
