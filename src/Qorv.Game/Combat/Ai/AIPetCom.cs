namespace Qorv.Game.Combat;

/// <summary>The partner: a skirmisher that casts as soon as it appears, and attacks without breaking its stride.</summary>
public sealed class AIPetCom : SkirmishingAI
{
    private const float HeadStart = 3;

    public override void OnAutoSkillAction() { }

    protected override void OnEnabled() => fUseSkillInterval = HeadStart;
}
