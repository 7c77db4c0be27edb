namespace Qorv.Game.Combat;

/// <summary>One buff on one actor: who gave it, and how long it has left.</summary>
public class BaseRealBuff(BuffDataRealBase aBuffData, int nOwnId, int nLv, int nSkillSN, BaseSkill? aSkill = null)
{
    public int m_nBuffId;

    /// <summary>The actor that gave the buff, and is credited with the damage that it does.</summary>
    public int m_nOwnId = nOwnId;

    public int nSkillSN = aSkill?.m_aSkillData.nSN ?? nSkillSN;
    public BuffDataRealBase m_aBuffDataRealBase = aBuffData;
    public bool m_bActive = true;

    /// <summary>The skill that gave the buff, whose talents change it.</summary>
    public BaseSkill? m_aSkill = aSkill;

    /// <summary>Seconds lived.</summary>
    public float m_fCurTime;

    /// <summary>The buff has ended; its actor removes it at the next tick.</summary>
    public bool m_bNeedDel;

    public int m_nCurSecond;
    public int m_nCurAttackNum;

    /// <summary>What the buff contributes now.</summary>
    public float m_fCurValue;

    public int nCurPercent;
    public Node? m_aEffectObj;
    public int nLevel = nLv;

    /// <summary>The life in seconds: negative for ever, 0 for one tick.</summary>
    public float m_fAllTime = aBuffData.m_fAllTime;

    public int m_nBuffSN;

    /// <summary>Takes the working values from the record.</summary>
    public virtual void Init() => m_fAllTime = m_aBuffDataRealBase.m_fAllTime;

    public virtual void SetActive(bool bActive) => m_bActive = bActive;

    public virtual void Tick(float fTime)
    {
        if (!IsBuffActive())
            return;

        m_fCurTime += fTime;
        if (m_fAllTime >= 0 && m_fAllTime <= m_fCurTime)
            SetNeedDel();
    }

    public void SetNeedDel() => m_bNeedDel = true;

    public bool IsBuffActive() => m_bActive && !m_bNeedDel;
}
