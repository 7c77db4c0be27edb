/*
 * Turns an activated cast into a projectile in the scene. FreeBullet picks the template, the
 * skill's own or a carrier that multiplies it; Fire loads it, works out the damage and hands both
 * to the holder. The damage is computed anew at each Fire, so charge, attributes and talents count
 * as they stand at that moment.
 */
namespace Qorv.Game.Combat;

public partial class BaseSkill
{
    /// <summary>Tells a carrier what to emit, when a talent multiplies the skill's projectile.</summary>
    public readonly SkillDataExtent m_aSkillDataExtent = new();

    /// <summary>The damage of one projectile, before the target's defence.</summary>
    public float GetDamage()
    {
        var charge = PressScale();
        var multiplier = MyTools.Lerp(m_fHurtMinValue, m_fHurtMaxValue, charge);
        var fixedDamage = MyTools.Lerp(m_fFixHurtMinValue, m_fFixHurtMaxValue, charge);
        var skillBonus = m_aSkillData.m_bNormal ? 0 : HolderValue(T_BaseCharacterAttribute.E_SkillHurt);
        // At half charge a multiplier of 1 to 2 gives 1.5; with an attribute of 100, a bonus of 10
        // and fixed damage of 5 that makes 165, which a talent sum of 0.2 raises to 198.
        var damage = multiplier * ScalingValue() + skillBonus + fixedDamage;
        var talentScale = GetNewNormalBuffDataValue(T_NewNormalBuff.E_SkillHurtScale);
        return MyTools.IsZero(talentScale) ? damage : damage * (1 + talentScale);
    }

    /// <summary>Fires the skill's projectile, or a carrier that emits several copies of it.</summary>
    public virtual void FreeBullet()
    {
        if (m_aSkillData.nBulletNum <= 0)
            return;

        var path = ObjPath;
        if (HavNewNormalBuffDataType(T_NewNormalBuff.E_AddDandaoStart))
        {
            m_aSkillDataExtent.m_aBaseSkillBulletPath = ObjPath;
            // The talent's value counts the extra copies: 1 gives 2 in all and picks
            // StartDanDaoAdd2.
            m_aSkillDataExtent.nBulletCount = (int)GetNewNormalBuffDataValue(T_NewNormalBuff.E_AddDandaoStart) + 1;
            path = m_aSkillDataExtent.nBulletCount switch
            {
                2 => PublicConst.StartDanDaoAdd2,
                3 => PublicConst.StartDanDaoAdd3,
                4 => PublicConst.StartDanDaoAdd4,
                _ => PublicConst.StartDanDaoAdd1,
            };
        }

        Fire(path ?? "", m_aSkillPos, m_aEnemy);
    }

    private void Fire(string path, Vector2 position, ControlBase? target)
    {
        if (ResouceLoadManager.Instance.LoadObj(path, null) is not { } projectile)
            return;

        // Added after GetDamage, so the talent's scale does not multiply it.
        var damage = GetDamage() + HolderValue(T_BaseCharacterAttribute.E_ExterDamage);
        projectile.Position = position;
        m_aControlBase.FreeBullet(target, m_nSkillId, projectile, damage, fStartAngle, nLevel, m_fBulletNum, m_aSkillDataExtent);
    }

    /// <summary>
    /// E_None leaves the multiplier unscaled; HP and MP count by their base value, whatever the
    /// record's flag says.
    /// </summary>
    private float ScalingValue() => m_aSkillData.m_eDependCharacterAttribute switch
    {
        T_BaseCharacterAttribute.E_None => 1,
        var attribute and (T_BaseCharacterAttribute.E_HP or T_BaseCharacterAttribute.E_MP) => HolderValue(attribute, ofBase: true),
        var attribute => HolderValue(attribute, m_aSkillData.m_bDependBaseAttribute),
    };

    private float HolderValue(T_BaseCharacterAttribute attribute, bool ofBase = false) =>
        m_aControlBase.m_aPlayerData?.GetBaseOrCurAttributeByType(attribute, ofBase) ?? 0;
}
