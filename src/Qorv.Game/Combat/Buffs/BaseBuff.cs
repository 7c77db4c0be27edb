using static Qorv.Game.Data.T_NewNormalBuff;

namespace Qorv.Game.Combat;

/// <summary>A buff on an attribute, with its record's values grown by its level and by the talents of its skill.</summary>
public class BaseBuff : BaseRealBuff
{
    private const float PassOnThreshold = 0.1f;

    private static readonly T_NewNormalBuff[] TalentsAtBirth =
        [E_buffTime, E_bufffValue, E_bufffStep, E_buffAttackNum, E_buffPercentValue, E_buffActiveWeight, E_buffbAddOther];

    /// <summary>Raised when the buff is triggered; its actor listens.</summary>
    public Action<T_BuffActiveType, BaseBuff>? OnEffectEvent;

    /// <summary>None for a talent or a hook upgrade, which an actor takes on as a record and never keeps as a buff.</summary>
    public BuffDataBase m_aBuffData = null!;

    /// <summary>Applied when the buff starts.</summary>
    public float m_fValue;

    /// <summary>Applied at each trigger.</summary>
    public float m_fStepValue;

    public int m_nAttackNum;

    /// <summary>The share of HP at which a low-HP buff fires.</summary>
    public float m_fPercentValue;

    /// <summary>The chance that the buff takes hold.</summary>
    public float fActiveWeight;

    // The same values before talents, which are proportional to them.
    public float m_fInitValue;
    public float m_fInitStepValue;
    public int m_nInitAttackNum;
    public float m_fInitPercentValue;
    public float fInitActiveWeight;
    public float m_fInitAllTime;

    /// <summary>The bearer passes the buff on to its summons.</summary>
    public bool m_bAddOther;

    public BaseBuff(BuffDataRealBase aBuffData, int nOwnId, int nLv, int nSkillSN, BaseSkill? aSkill = null)
        : base(aBuffData, nOwnId, nLv, nSkillSN, aSkill)
    {
        if (aBuffData is not BuffDataBase record)
            return;

        m_aBuffData = record;
        Init();
    }

    private bool IsOnVitals => m_aBuffData.m_eBaseCharacterAttribute is T_BaseCharacterAttribute.E_HP or T_BaseCharacterAttribute.E_MP;

    public sealed override void Init()
    {
        base.Init();
        if (m_aBuffData is not { } record)
            return;

        (m_fValue, m_fStepValue, m_nAttackNum) = (record.m_fValue, record.m_fStepValue, record.m_nAttackNum);
        (m_fPercentValue, fActiveWeight, m_bAddOther) = (record.fPercentValue, record.m_fActiveWeight, record.m_bAddOther);
        foreach (var growth in record.arrBuffUPData)
            Grow(growth);

        (m_fInitValue, m_fInitStepValue, m_nInitAttackNum) = (m_fValue, m_fStepValue, m_nAttackNum);
        (m_fInitPercentValue, fInitActiveWeight, m_fInitAllTime) = (m_fPercentValue, fActiveWeight, m_fAllTime);
        foreach (var kind in TalentsAtBirth)
        {
            if (m_aSkill?.GetNewNormalBuffDataValue(kind, record.m_eBaseCharacterAttribute) is { } talent)
                ApplyTalent(kind, talent.fValue);
        }
    }

    /// <summary>Follows a talent that the skill gained later, if the record allows. A live buff's life never changes.</summary>
    public void RefreshBuffData(T_NewNormalBuff eType, float fValue, bool bAdd)
    {
        if (m_aBuffData.m_bRefreshData && eType != E_buffTime)
            ApplyTalent(eType, fValue);
    }

    /// <summary>Counts one finished skill of the bearer. The last attack of the count ends the buff without acting.</summary>
    public void AttackTick()
    {
        if (m_aBuffData.m_eBuffActiveType != T_BuffActiveType.E_Attack)
            return;

        if (++m_nCurAttackNum < m_nAttackNum)
            AttackEffect();
        else
            SetNeedDel();
    }

    public void AttackEffect() => OnSomeTypeTrigger(T_BuffActiveType.E_Attack);

    public void BeHurTick() => OnSomeTypeTrigger(T_BuffActiveType.E_BeHurt);

    public void ActiveHurTick() => OnSomeTypeTrigger(T_BuffActiveType.E_ActiveHurt);

    public void OnSomeTypeTrigger(T_BuffActiveType eType) => OnEffectEvent?.Invoke(eType, this);

    /// <summary>The buff changes a base value, for good.</summary>
    public bool bChangeBaseAttribute() => m_aBuffData.m_bBaseAttribute || IsOnVitals;

    /// <summary>The attribute that the buff scales with is read at its base value.</summary>
    public bool bDependBaseAttribute() => m_aBuffData.m_bDependBaseAttribute || IsOnVitals;

    private void Grow(BuffUPData growth)
    {
        var gain = growth.RefreshStep() * (nLevel - 1);
        switch (growth.m_eType)
        {
            case T_BuffUp.E_AllTime: m_fAllTime += gain; break;
            case T_BuffUp.E_Value: m_fValue += gain; break;
            case T_BuffUp.E_StepValue: m_fStepValue += gain; break;
            case T_BuffUp.E_AttackNum: m_nAttackNum = (int)(m_nAttackNum + gain); break;
            case T_BuffUp.E_PercentValue: m_fPercentValue = WholeUnlessFraction(m_fPercentValue + gain); break;
            case T_BuffUp.E_ActiveWeight: fActiveWeight += gain; break;
        }

        static float WholeUnlessFraction(float value) => value < 1 ? value : MathF.Truncate(value);
    }

    private void ApplyTalent(T_NewNormalBuff kind, float amount)
    {
        switch (kind)
        {
            case E_buffTime: m_fAllTime += amount; break;
            case E_bufffValue: m_fValue += m_fInitValue * amount; break;
            case E_bufffStep: m_fStepValue += m_fInitStepValue * amount; break;
            case E_buffAttackNum: m_nAttackNum += (int)amount; break;
            case E_buffPercentValue: m_fPercentValue += m_fInitPercentValue * amount; break;
            case E_buffActiveWeight: fActiveWeight += fInitActiveWeight * amount; break;
            case E_buffCurValue: m_fCurValue += m_fInitValue * amount; break;
            case E_buffbAddOther: m_bAddOther = amount > PassOnThreshold; break;
        }
    }
}
