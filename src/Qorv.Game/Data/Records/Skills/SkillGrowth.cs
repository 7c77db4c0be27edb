namespace Qorv.Game.Data;

/// <summary>The growth of one of a skill's values.</summary>
public sealed class SkillUPData : LevelGrowth
{
    public T_SkillUp m_eType;
}

/// <summary>The growth of one number in a skill's texts.</summary>
public sealed class SkillUPDescribe : LevelGrowth
{
    public bool m_bPercent;
}

/// <summary>The growth of an attribute, for display.</summary>
public sealed class SkillUPCharacterAttributeData : LevelGrowth
{
    public T_BaseCharacterAttribute m_eCharacterAttribute;
    public bool bPercent;
}

/// <summary>The values of a skill that can grow with its level.</summary>
public enum T_SkillUp
{
    E_None = 0,
    E_ContinueTime = 1,
    E_MoveDis = 2,
    E_HurtValue = 3,
    E_HurtDependValue = 4,
    E_CD = 5,
    E_BulletNum = 6,
    E_FixValue = 7,

    /// <summary>The chance that a passive skill goes off.</summary>
    E_BeDongW = 8,
}
