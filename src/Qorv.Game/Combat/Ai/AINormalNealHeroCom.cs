/*
 * Replan follows the nearest opponent, while UpdateUseSkill looks up its own target within
 * CastDistance, so the two may differ.
 */
namespace Qorv.Game.Combat;

/// <summary>Fights as a hero would: finishes each walk, and casts on the move.</summary>
public sealed class AINormalNealHeroCom : AINewBaseCom
{
    protected override float StandDistance => 5;

    protected override float PaceWhileWalking => 0;

    public override void UpdateUseSkill(float deltaTime)
    {
        if (!IsSkillDue(deltaTime))
            return;

        // With a period of 4, a failed attempt resumes from about 2, but PickSkillWhenIdle
        // restarts from 0 when no skill is ready.
        fUseSkillInterval /= 2;
        if (PickSkillWhenIdle() is { } skill && TryCast(skill, CastDistance, T_TargetType.E_Other, lockOnOnly: false))
            fUseSkillInterval = 0;
    }

    public override List<BaseSkill> GetNotInCDSkills() => m_OwnControl.GetNotInCDSkills();

    protected override bool Replan() => Follow(T_TargetType.E_Other, lockOnOnly: true);
}
