namespace Qorv.Game.Actors;

// Special talents are summed by kind, and never taken away.
public partial class BaseData
{
    public Dictionary<T_SpecialBuff, SpecialBuffDataAttribute> m_mapSpecialBuffData = [];

    /// <summary>Every special talent gained, in order, repeats included.</summary>
    public List<SpecialBuffData> m_ltAllSpecialBuffData = [];

    public virtual void AddSpecialBuff(BuffDataRealBase aBaseBuff)
    {
        if (aBaseBuff is not SpecialBuffData talent)
            return;

        m_ltAllSpecialBuffData.Add(talent);
        var total = m_mapSpecialBuffData[talent.m_eSpecialBuffType] = GetSpecialBuffAttribute(talent.m_eSpecialBuffType) ?? new();
        total.m_fSpecialBuffValue += talent.m_fSpecialBuffValue;
        if (MyTools.IsZero(total.m_fDampStepValue))
            total.m_fDampStepValue = talent.m_fDampStepValue;
        total.nSkillSN = talent.m_fSpecialSkill?.nSN ?? 0;
    }

    /// <summary>The summed amount of a kind; 0 without one.</summary>
    public float GetSpecialBuff(T_SpecialBuff eType) => GetSpecialBuffAttribute(eType)?.m_fSpecialBuffValue ?? 0;

    public SpecialBuffDataAttribute? GetSpecialBuffAttribute(T_SpecialBuff eType) => m_mapSpecialBuffData.GetValueOrDefault(eType);

    public bool GetHavSpecialBuffKey(T_SpecialBuff eType) => m_mapSpecialBuffData.ContainsKey(eType);

    /// <summary>The latest talent of some kind casts that skill.</summary>
    public bool GetHaveSpecialBuffSkill(int nSkillSN) =>
        nSkillSN != 0 && m_mapSpecialBuffData.Values.Any(total => total.nSkillSN == nSkillSN);
}
