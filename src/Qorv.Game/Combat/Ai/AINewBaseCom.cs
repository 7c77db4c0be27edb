namespace Qorv.Game.Combat;

/// <summary>The base of most enemy AIs. It lets a running skill finish, and casts only within the skill's own range.</summary>
public abstract class AINewBaseCom : ReplanningAI
{
    /// <summary>The head start that the skill timer keeps after an attempt that came to nothing.</summary>
    private const float RetryHeadStart = 0.5f;

    /// <summary>How near to its target the actor is content to stand.</summary>
    protected virtual float StandDistance => m_OwnControl.fViewDis;

    public override void UpdateUseSkill(float deltaTime)
    {
        if (!IsSkillDue(deltaTime) || !m_OwnControl.bCanAttack)
            return;

        fUseSkillInterval = RetryHeadStart;
        if (PickSkillWhenIdle() is not { m_aSkillData: var record } skill)
            return;
        if (!TryCast(skill, record.m_AttackDistance, record.m_eAttackTargetType, lockOnOnly: true))
            return;

        ClearPath();
        fUseSkillInterval = 0;
    }

    public override void OnAutoSkillAction() { }

    public override void ClearPath()
    {
        base.ClearPath();
        m_fWaitTime = 0;
    }

    protected override void StopIfNear(float distance)
    {
        if (distance < StandDistance)
            ClearPath();
    }

    /// <summary>A random ready skill, unless one is running. With none ready, the skill timer starts over.</summary>
    protected BaseSkill? PickSkillWhenIdle()
    {
        if (m_OwnControl.m_aCurSkill is not null)
            return null;

        var skill = PickReadySkill();
        if (skill is null)
            fUseSkillInterval = 0;
        return skill;
    }

    /// <summary>Heads for the nearest actor of that kind, or stands when it is near enough. False when there is none.</summary>
    protected bool Follow(T_TargetType kind, bool lockOnOnly)
    {
        m_aTargetControl = Nearest(float.MaxValue, kind, lockOnOnly);
        if (m_aTargetControl is null)
            return false;

        if (DistanceTo(m_aTargetControl) > StandDistance)
            SeekPathToTarget(GoalBeside(m_aTargetControl));
        else
            ClearPath();
        return true;
    }

    /// <summary>Where to walk in order to reach the target: a random cell from which it is in view.</summary>
    protected virtual Vector2 GoalBeside(ControlBase target) => MyTools.GetRandomPos(target.GetPos(), (int)StandDistance - 1);
}
