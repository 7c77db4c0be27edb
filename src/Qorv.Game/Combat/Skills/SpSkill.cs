namespace Qorv.Game.Combat;

/// <summary>A skill that, on activation, ends the cooldowns of the skills in its holder's other slots.</summary>
public class SpSkill : BaseSkill
{
    public override void ActiveSkill()
    {
        base.ActiveSkill();
        if (m_aSkillData.m_eNotNormalSkillType != T_NotNormalSkillType.E_ShuaXinCD)
            return;

        foreach (var skill in m_aControlBase.m_ltSkill)
        {
            if (skill is not null && skill.m_aSkillData.nSN != m_aSkillData.nSN)
                skill.RefreshSkillCD();
        }
    }
}
