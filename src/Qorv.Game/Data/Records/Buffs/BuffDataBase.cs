namespace Qorv.Game.Data;

/// <summary>A buff that changes an attribute.</summary>
public sealed class BuffDataBase : BuffDataRealBase
{
    /// <summary>It applies <see cref="arrOtherBuff"/> when it acts.</summary>
    public bool bAddOtherBuff;

    /// <summary>Those buffs take their value from this one.</summary>
    public bool bUseOutSideValue = true;

    public BuffDataRealBase[] arrOtherBuff = [];

    /// <summary>The attribute that the value is multiplied by.</summary>
    public T_BaseCharacterAttribute m_eDependCharacterAttribute;

    /// <summary>Takes the base value of that attribute, not the current one.</summary>
    public bool m_bDependBaseAttribute = true;

    /// <summary>Applied at the start.</summary>
    public float m_fValue;

    /// <summary>Applied at each later tick or trigger.</summary>
    public float m_fStepValue;

    /// <summary>The attribute that is changed.</summary>
    public T_BaseCharacterAttribute m_eBaseCharacterAttribute;

    /// <summary>It changes the base value, not the temporary one.</summary>
    public bool m_bBaseAttribute = true;

    /// <summary>Its amounts are applied as they come and add up; otherwise its value counts in the temporary sum.</summary>
    public bool m_bImmediately = true;

    /// <summary>The value is a multiplier: the attribute is scaled by 1 plus the value.</summary>
    public bool m_bBeishu = true;

    /// <summary>The number of attacks that it lasts.</summary>
    public int m_nAttackNum;

    /// <summary>The threshold of a buff that a share of HP sets off.</summary>
    public float fPercentValue;

    public BuffUPData[] arrBuffUPData = [];
    public T_SkillPosType m_KillOtherSpawPosType;

    /// <summary>The template spawned when the bearer kills or dies.</summary>
    public string KillOtherSpaw = "";

    /// <summary>The value is capped at <see cref="m_fLimitScale"/> times this attribute.</summary>
    public T_BaseCharacterAttribute m_eUpLimitCharacterAttribute;

    public float m_fLimitScale;

    /// <summary>Seconds before the same actor can get it again.</summary>
    public float m_fInvitTime;
}

/// <summary>The growth of one of a buff's values.</summary>
public sealed class BuffUPData : LevelGrowth
{
    public T_BuffUp m_eType;
}

/// <summary>The values of a buff that can grow with its level.</summary>
public enum T_BuffUp
{
    E_None = 0,
    E_AllTime = 1,
    E_Value = 2,
    E_StepValue = 3,
    E_AttackNum = 4,
    E_PercentValue = 5,
    E_ActiveWeight = 6,
}
