namespace Qorv.Game.Data;

/// <summary>A skill: a normal attack, a skill card, a god skill, or the skill of an enemy or a partner.</summary>
public class SkillData : DesignDataBase
{
    /// <summary>The families that the skill belongs to in random skill offers.</summary>
    public List<T_Random_SkillType> ltRandom_SkillType = [];

    public string m_strSkillName = "";

    /// <summary>"atlas path:sprite name".</summary>
    public string SkillIconPath = "";

    /// <summary>The tabs under which the skill screen lists it.</summary>
    public List<T_Show_SkillType> ltShowSkillType = [];

    /// <summary>Gold.</summary>
    public int nPrice;

    public T_Quality m_eQuality;
    public string strDescribe = "";
    public string strShortDescribe = "";

    /// <summary>The text about its special effect.</summary>
    public string strSPDescribe = "";

    /// <summary>It is a normal attack.</summary>
    public bool m_bNormal;

    public T_SkillType m_eSkillType;
    public T_NotNormalSkillType m_eNotNormalSkillType;

    /// <summary>Tells how to unlock the card.</summary>
    public string strUnLocktDescribe = "";

    public string m_SoundPath = "";

    /// <summary>It is cast by a button or an AI; otherwise it is passive.</summary>
    public bool m_bInitiative = true;

    /// <summary>What sets off a passive skill.</summary>
    public T_SkillBeiDongType m_eBeiDongType;

    public T_MoveType m_eMoveType;

    /// <summary>Has no effect on play.</summary>
    public T_AttackType m_eAttackType;

    public T_SkillDirectionType m_aT_SkillDirectionType;
    public T_UseType m_eUseType;

    /// <summary>Seconds to charge or to hold before the skill goes off.</summary>
    public float m_fSingTime;

    /// <summary>The hero fires it in the direction of movement.</summary>
    public bool UseMoveDir;

    public T_SkillContinueType m_eSkillContinueType;

    /// <summary>Seconds that the continuous phase lasts.</summary>
    public float m_fContinueTime;

    public T_SkillSubContinueType m_eSkillSubContinueType;

    /// <summary>The length of a dash.</summary>
    public float fMoveDis;

    /// <summary>The move to the target is a leap.</summary>
    public bool bUpY;

    public bool bCanBreak;
    public T_BreakContinueType m_eT_BreakContinueType;

    /// <summary>Buffs given when the skill is broken off.</summary>
    public BuffDataRealBase[] arrBreakBaseBuff = [];

    /// <summary>Buffs held through the continuous phase.</summary>
    public BuffDataRealBase[] arrContinueBaseBuff = [];

    /// <summary>Has no effect on play.</summary>
    public T_AttackTargetNumType m_eAttackTargetNumType;

    /// <summary>Has no effect on play.</summary>
    public int m_nHurtRadius;

    public T_TargetType m_eAttackTargetType;

    /// <summary>The caster's attribute that the damage is a multiple of.</summary>
    public T_BaseCharacterAttribute m_eDependCharacterAttribute;

    /// <summary>Takes the base value of that attribute, not the current one.</summary>
    public bool m_bDependBaseAttribute;

    /// <summary>Flat damage without any charge.</summary>
    public float m_fFixAttackHurtMinValue;

    /// <summary>Flat damage at full charge.</summary>
    public float m_fFixAttackHurtMaxValue;

    public float m_fHideFixAttackHurtValue;

    /// <summary>The multiple of the attribute dealt without any charge.</summary>
    public float m_fAttackHurtMinValue;

    /// <summary>The multiple of the attribute dealt at full charge.</summary>
    public float m_fAttackHurtMaxValue;

    /// <summary>Damage is multiplied by <see cref="m_fHurtDependValue"/> on a target that has the attribute below.</summary>
    public bool m_bHurtDependPerpetual;

    public T_BaseCharacterAttribute m_eHurtDependCharacterAttribute = T_BaseCharacterAttribute.E_Attack;
    public float m_fHurtDependValue = 1;

    /// <summary>Cooldown in seconds.</summary>
    public float m_fCD;

    /// <summary>The range from which an AI casts it.</summary>
    public float m_AttackDistance;

    public int nBulletNum;

    /// <summary>The template of the projectile or effect.</summary>
    public string ObjPath = "";

    /// <summary>Buffs for the caster; a passive skill gives them for good.</summary>
    public BuffDataRealBase[] arrSelfBaseBuff = [];

    /// <summary>Buffs for whoever is hit.</summary>
    public BuffDataRealBase[] arrOtherBaseBuff = [];

    /// <summary>Buffs given on activation to the target, or to all whom <see cref="m_eAddBuffType"/> selects.</summary>
    public BuffDataRealBase[] arrTargetBaseBuff = [];

    /// <summary>Energy spent per cast.</summary>
    public int m_nMagicCost;

    /// <summary>Its hits shake the camera.</summary>
    public bool bShake;

    public T_SkillPosType m_eSkillPosType;

    /// <summary>How the skill's values grow with its level.</summary>
    public SkillUPData[] arrSkillUPData = [];

    /// <summary>The growing numbers in its texts. The first also sets <see cref="MaxLevel"/>.</summary>
    public SkillUPDescribe[] arrSkillUPDescribe = [];

    public string strSkillAniName = "";

    /// <summary>Bonuses that the caster has while a hit is worked out.</summary>
    public SkillSpeicAttributeData[] arrSkillSpeicAttributeData = [];

    /// <summary>The cooldown-clearing talent works on it.</summary>
    public bool bRestCD = true;

    public T_TargetType m_eAddBuffType;

    /// <summary>Buffs for the caster when the skill ends.</summary>
    public BuffDataRealBase[] arrEndSelfBaseBuff = [];

    /// <summary>The template spawned when the skill ends.</summary>
    public string EndObjPath = "";

    public int nSummonNum = 1;

    /// <summary>The chance that a passive skill goes off.</summary>
    public float fBeiDongW = 1;

    /// <summary>It cannot be cast while <see cref="nSummonNum"/> of its summons live.</summary>
    public bool bLimitSummonNum;

    /// <summary>The highest level of the card, and the most cards of it that can be held.</summary>
    public int MaxLevel => arrSkillUPDescribe is [var first, ..] ? first.nCount + 1 : 1;
}

/// <summary>A special skill, such as one that refreshes cooldowns.</summary>
public sealed class NotNormalSkillData : SkillData;
