/*
 * Builds a physical, single-target skill in code, as a new SkillData on each call, so changing one
 * result leaves the others alone.
 */
namespace Qorv.Game.Data;

/// <summary>The attack that needs no file: one shot for the full attack value.</summary>
public static class BasicAttack
{
    public const int SerialNumber = 1;

    /// <summary>
    /// Stands in for a null or empty path; one of only blanks is kept as given.
    /// </summary>
    private const string DefaultProjectile = "Prefer/Skill/Bullet";

    /// <summary>
    /// Fields not set here keep SkillData's defaults, so flat damage stays 0 and an attack of 50
    /// gives 1 × 50 at full charge.
    /// </summary>
    public static SkillData Create(string? projectile = null) => new()
    {
        nSN = SerialNumber,
        m_strSkillName = "普通攻击",
        ObjPath = string.IsNullOrEmpty(projectile) ? DefaultProjectile : projectile,
        nBulletNum = 1,
        m_eUseType = T_UseType.E_Immediately,
        m_eSkillContinueType = T_SkillContinueType.E_Immediately,
        m_eMoveType = T_MoveType.E_Move,
        m_eAttackType = T_AttackType.E_Physics,
        m_eAttackTargetNumType = T_AttackTargetNumType.E_One,
        m_eAttackTargetType = T_TargetType.E_Other,
        m_eDependCharacterAttribute = T_BaseCharacterAttribute.E_Attack,
        m_fAttackHurtMaxValue = 1,
    };
}
