namespace Qorv.Game.Combat;

/// <summary>A condition with a countdown, which runs only while it is asked and starts over after each success.</summary>
public abstract class AttackCondition : BTConditionalBase
{
    /// <summary>The time left.</summary>
    public float fCD;

    /// <summary>The time between two successes.</summary>
    public Shared<float> fSkillIntervalCD = 3;

    protected sealed override TreeStatus OnTick()
    {
        if (!Actor.bCanAttack)
            return TreeStatus.Failure;

        fCD -= Tree.FrameTime;
        return Answer(fCD <= 0 && TryWhenDue());
    }

    protected sealed override void OnFinished()
    {
        if (Status == TreeStatus.Success)
            RestartCountdown();
    }

    protected abstract bool TryWhenDue();

    protected void RestartCountdown() => fCD = fSkillIntervalCD.Value;
}

/// <summary>Succeeds when the countdown is over and no skill is in progress.</summary>
public sealed class CanAttack : AttackCondition
{
    protected override bool TryWhenDue() => Actor.m_aCurSkill is null;
}

/// <summary>When the countdown is over, chooses the first ready skill after slot 0 and the nearest opponent in view.</summary>
public sealed class CanAttackNew : AttackCondition
{
    public Shared<float> fViewDis = 3;
    public Shared<int> nSkillID = new();
    public SharedControlBase aTarget = new();

    protected override bool TryWhenDue()
    {
        var target = PlayerManager.Instance.GetNearEnemyControlBase(Actor, fViewDis.Value, T_TargetType.E_Other, false);
        if (target is null || Actor.GetNotInCDSkill() is not { } skill)
        {
            RestartCountdown();
            return false;
        }

        (nSkillID.Value, aTarget.Value) = (skill.m_nSkillId, target);
        return true;
    }
}

/// <summary>When the countdown is over, chooses any of the actor's skills, ready or not.</summary>
public sealed class AutoSelectSkill : AttackCondition
{
    public Shared<int> nSkillID = new();

    public AutoSelectSkill() => fCD = 1;

    protected override bool TryWhenDue()
    {
        if (Actor.m_ltSkill.Count == 0 || Chance.Pick(Actor.m_ltSkill) is not { } skill)
            return false;

        nSkillID.Value = skill.m_nSkillId;
        return true;
    }
}
