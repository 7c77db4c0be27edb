/*
 * Walks an attacker leftwards and casts its queued skills. Movement seeks first, then steps along
 * the path; with an opponent in view, seeking clears the path. A cast clears it too and restarts
 * both timers.
 */
namespace Qorv.Game.Combat;

/// <summary>An attacker in tower defence: marches in from the right, then goes for a random hero.</summary>
public sealed class EnemyAICom : TowerDefenceAI
{
    private const float MarchEndsAtX = 16;

    public override void UpdateUseSkill(float deltaTime)
    {
        if (!IsSkillDue(deltaTime) || !QueueReadySkills() || Nearest(CastDistance) is not { } target)
            return;

        Cast(queSkill.Dequeue(), target, m_OwnControl.GetPos());
        ClearPath();
        (fUseSkillInterval, fSeekInterval) = (0, 0);
    }

    public override void UpdateMoveToTarget(float deltaTime)
    {
        if (!m_OwnControl.bCanMove)
            return;

        Seek(deltaTime);
        MoveToPos(deltaTime);
    }

    public override void SeekPathToTarget(Vector2 vTargetPos)
    {
        // At X 20 the march aims for X 10, whatever the target; at X 15 the path leads to the
        // target.
        if (m_OwnControl.GetPos().X < MarchEndsAtX)
            base.SeekPathToTarget(vTargetPos);
        else
            March(-MarchStride);
    }

    protected override ControlBase? ChooseTarget() => PlayerManager.Instance.GetRandomPlayerControlBase();

    protected override void OnEnabled() => StartAfresh();

    protected override void OnDisabled() => StartAfresh();

    /// <summary>
    /// The full seek timer makes the next seek due at once.
    /// </summary>
    private void StartAfresh()
    {
        RefreshData();
        queSkill.Clear();
        (fUseSkillInterval, fSeekInterval) = (0, fAllSeekInterval);
    }
}
