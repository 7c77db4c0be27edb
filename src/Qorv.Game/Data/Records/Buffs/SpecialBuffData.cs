namespace Qorv.Game.Data;

/// <summary>A special talent of the hero, such as piercing shots or cleared cooldowns.</summary>
public sealed class SpecialBuffData : BuffDataRealBase
{
    public T_SpecialBuff m_eSpecialBuffType;
    public float m_fSpecialBuffValue;

    /// <summary>What is lost at each step, such as a bounce.</summary>
    public float m_fDampStepValue;

    /// <summary>The skill that a skill-casting talent casts.</summary>
    public SkillData? m_fSpecialSkill;

    /// <summary>Has no effect on play.</summary>
    public BuffDataRealBase? m_aBuff;

    public T_HeroType m_eHeroType;

    /// <summary>Kinds that cannot be held together with this one.</summary>
    public List<T_SpecialBuff> m_ltmutualType = [];

    /// <summary>Skills that rule this talent out.</summary>
    public List<int> m_ltmutualSkillSN = [];

    public float m_fMaxSpecialBuffValue;
}

/// <summary>The effects of special talents.</summary>
public enum T_SpecialBuff
{
    /// <summary>Pierce.</summary>
    E_ChuanTou = 0,

    /// <summary>Ricochet from foe to foe.</summary>
    E_TanTiao = 1,

    E_Bounce = 2,

    /// <summary>Pass through walls.</summary>
    E_ChuanQiang = 3,

    /// <summary>Area damage.</summary>
    E_Fanwei = 4,

    /// <summary>Homing.</summary>
    E_Zhuizhong = 5,

    E_ClearCD = 6,
    E_KillEnemyClearCD = 7,
    E_AttackUseSkill = 8,
    E_TimeUseSkill = 9,
    E_NoMagicCost = 10,
    E_Buff = 11,
    E_KillEnemyUseSkill = 12,
}

/// <summary>The heroes that a talent suits: ranged, melee or all.</summary>
public enum T_HeroType
{
    E_Yuangong = 0,
    E_Jinzhan = 1,
    E_All = 2,
}
