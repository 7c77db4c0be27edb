/*
 * Walks a hero rightwards and casts its queued skills. Movement seeks first, which may plan or
 * clear the path, then takes a waypoint if none is held or steers to the held one; reaching it
 * clears the path and halts the hero. A cast needs an opponent in range and no skill in progress.
 */
namespace Qorv.Game.Combat;

/// <summary>Plays a hero in tower defence: marches in from the left, then goes for the nearest opponent.</summary>
public sealed class PlayerAICom : TowerDefenceAI
{
    private const float MarchEndsAtX = 13;
    private const float SkillPeriod = 0.3f;
    private const float SkillHeadStart = 0.1f;

    /// <summary>The hero is still marching in.</summary>
    public bool bStartMove = true;

    public override void RefreshData()
    {
        base.RefreshData();
        queSkill.Clear();
        // Writes to the actor, so m_OwnControl must be set by now.
        ClearPath();
        bStartMove = true;
    }

    public override void UpdateUseSkill(float deltaTime)
    {
        // Queueing precedes the check for a skill in progress, so skills that get ready during a
        // cast keep their order.
        if (!IsSkillDue(deltaTime) || !QueueReadySkills() || m_OwnControl.m_aCurSkill is not null)
            return;
        if (Nearest(CastDistance) is not { } target)
            return;

        fUseSkillInterval = 0;
        var skill = queSkill.Dequeue();
        var isPlaced = skill.m_aSkillData.m_aT_SkillDirectionType == T_SkillDirectionType.E_Pos;
        Cast(skill, target, (isPlaced ? target : m_OwnControl).GetPos());
    }

    public override void UpdateMoveToTarget(float deltaTime)
    {
        if (!m_OwnControl.bCanMove)
            return;

        Seek(deltaTime);
        if (m_aCurNode is null)
        {
            GetNextNode();
            return;
        }

        m_OwnControl.GetCurMoveSpeedByNode(m_aCurNode);
        if (m_OwnControl.IsMovetoTargetPos(m_aCurNode.vPos))
            ClearPath();
    }

    public override void ClearPath()
    {
        base.ClearPath();
        (m_OwnControl.MoveVector, m_OwnControl.inputVector) = (Vector2.Zero, Vector2.Zero);
    }

    public override void SeekPathToTarget(Vector2 vTargetPos)
    {
        // Once a seek finds the hero at X 13 or beyond, the flag stays false, even if the hero is
        // back at 12, until RefreshData.
        bStartMove &= m_OwnControl.GetPos().X < MarchEndsAtX;
        if (bStartMove)
            March(MarchStride);
        else
            base.SeekPathToTarget(vTargetPos);
    }

    protected override ControlBase? ChooseTarget() => Nearest(float.MaxValue);

    protected override void OnStarted()
    {
        base.OnStarted();
        (fUseSkillInterval, fAllUseSkillInterval) = (SkillHeadStart, SkillPeriod);
    }
}
