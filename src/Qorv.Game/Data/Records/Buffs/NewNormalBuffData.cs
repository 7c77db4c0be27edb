namespace Qorv.Game.Data;

/// <summary>A skill talent: it sits on one skill and changes its values. Two with the same serial number are equal.</summary>
public sealed class NewNormalBuffData : BuffDataRealBase
{
    public T_NewNormalBuff m_eNewNormalBuff;

    /// <summary>Kinds that cannot be held together with this one.</summary>
    public List<T_NewNormalBuff> m_ltmutualType = [];

    public float m_fBuffValue;

    /// <summary>Selects, by their attribute, which of the skill's buffs are changed.</summary>
    public List<T_BaseCharacterAttribute> m_ltNarmalAttribute = [];

    /// <summary>The buff that an add-buff talent gives the skill.</summary>
    public BuffDataRealBase? m_aAddBuff;

    /// <summary>It can be taken only onto a skill.</summary>
    public bool m_bNeedSkill;

    /// <summary>The amount is added; otherwise it multiplies.</summary>
    public bool m_bAdd = true;

    public override bool Equals(object? obj) => obj is NewNormalBuffData other && other.nSN == nSN;

    public override int GetHashCode() => AssetName.GetHashCode(StringComparison.Ordinal);
}

/// <summary>What a skill talent changes.</summary>
public enum T_NewNormalBuff
{
    E_None = 0,
    E_AddSkillFixValue = 1,

    /// <summary>Fires several copies of the projectile.</summary>
    E_AddDandaoStart = 2,

    /// <summary>More projectiles in a pattern.</summary>
    E_AddDandao = 3,

    /// <summary>Projectiles split.</summary>
    E_FirstSplitDanDao = 4,

    E_FirstSplitFixValue = 5,

    /// <summary>Split projectiles split again.</summary>
    E_ScendSplitDanDao = 6,

    E_ScendSplitFixValue = 7,
    E_SkillScale = 8,

    /// <summary>Ricochet from foe to foe.</summary>
    E_SkillTanTiao = 9,

    E_SkillTanTiaoFixValue = 10,

    /// <summary>Pierce.</summary>
    E_SkillChuangTou = 11,

    E_SkillChuangTouFixValue = 12,

    /// <summary>Bounce off walls.</summary>
    E_SkillFanTan = 13,

    E_SkillFanTanScale = 14,
    E_SkillTrace = 15,
    E_bufffValue = 16,
    E_bufffStep = 17,
    E_buffTime = 18,
    E_buffAttackNum = 19,
    E_buffPercentValue = 20,
    E_buffActiveWeight = 21,
    E_buffCurValue = 22,
    E_SummonNumAdd = 23,
    E_SummonHP = 24,
    E_SummonAttack = 25,
    E_SkillCD = 26,
    E_AddSelfBuff = 27,
    E_AddOtherBuff = 28,
    E_AddTargetBuff = 29,
    E_SkillHurtScale = 30,
    E_buffbAddOther = 31,
    E_BulletHurtR = 32,

    /// <summary>Pass through walls.</summary>
    E_SkillChuangQiang = 33,

    E_BulletContinueTime = 34,
    E_SummonTime = 35,
    E_AddExtendBuff = 36,
}
