namespace Qorv.Game.Combat;

/// <summary>A skirmisher that chooses among all its skills, the first one too.</summary>
public sealed class AINormalCopeCom : SkirmishingAI
{
    public override List<BaseSkill> GetNotInCDSkills() => m_OwnControl.GetNotInCDAutoSkills();
}
