namespace Qorv.Game.Combat;

/// <summary>The talents on offer between rooms, in one pool per quality. The pools follow the hero's skills and talents.</summary>
public partial class RandomBuffManager : Singleton<RandomBuffManager>
{
    private const float SkillTalentWeight = 2;

    public Dictionary<T_Quality, List<CurBuffData>> m_mapCurBuffData = [];

    /// <summary>By skill: the talents that may attach to it.</summary>
    public Dictionary<int, AffixBuffData> m_mapAffixSkill = [];

    /// <summary>By talent: the further talents that holding it opens.</summary>
    public Dictionary<int, AffixBuffData> m_mapAffixBuff = [];

    public override void InitSingleton()
    {
        base.InitSingleton();
        for (var quality = T_Quality.E_Lev1; quality <= T_Quality.E_Lev4; quality++)
            m_mapCurBuffData[quality] = [];
    }

    /// <summary>A run begins: the modes that offer talents start with the attribute talents, the others with nothing.</summary>
    public void InitCurBuff(T_CopeSceneType eType)
    {
        foreach (var pool in m_mapCurBuffData.Values)
            pool.Clear();
        if (eType is not (T_CopeSceneType.E_Normal or T_CopeSceneType.E_WuJin or T_CopeSceneType.E_Dlc or T_CopeSceneType.E_RealWuJin))
            return;

        foreach (var record in AllSkillData.Instance.m_ltAllWuJinNormalBuffData)
            m_mapCurBuffData[record.m_eQuality].Add(new CurBuffData { m_aBuffDataRealBase = record, nCount = 1 });
    }

    /// <summary>The hero gained a skill.</summary>
    public void AddBuffBySkill(int nSkillSN)
    {
        foreach (var record in OpenedBy(m_mapAffixSkill, nSkillSN))
            AddBuff(record, nSkillSN);
    }

    /// <summary>The hero gained a talent, on a skill or (0) on none.</summary>
    public void AddBuffByBuff(int nBuffSN, int nSkillSN)
    {
        foreach (var record in OpenedBy(m_mapAffixBuff, nBuffSN))
            AddBuff(record, nSkillSN);
    }

    /// <summary>The hero lost a skill: takes back what it opened, and what each copy of a talent on it did.</summary>
    public void DelBuffBySkill(BaseSkill aBaseSkill)
    {
        var skillSN = aBaseSkill.m_aSkillData.nSN;
        foreach (var talent in aBaseSkill.m_ltNewNormalBuffData)
            DelBuffByBuffFromSkill(talent.nSN, skillSN);
        foreach (var record in OpenedBy(m_mapAffixSkill, skillSN))
            DelBuff(record, skillSN);
    }

    public void DelBuffByBuffFromSkill(int nBuffSN, int nSkllSN)
    {
        foreach (var record in OpenedBy(m_mapAffixBuff, nBuffSN))
            DelBuff(record, nSkllSN);
    }

    /// <summary>Grants a record its place in the pool once more.</summary>
    public void AddBuff(BuffDataRealBase a, int nSkillSN)
    {
        if (EntryOf(a) is not { } entry)
            m_mapCurBuffData[a.m_eQuality].Add(entry = new CurBuffData { m_aBuffDataRealBase = a });

        entry.nCount++;
        if (nSkillSN != 0 && a.m_eT_BuffCopeType != T_BuffCopeType.E_Normal && !entry.ltSkillSN.Contains(nSkillSN))
        {
            entry.ltSkillSN.Add(nSkillSN);
            entry.fW = SkillTalentWeight;
        }
    }

    /// <summary>Takes one grant back. The record leaves the pool with the last.</summary>
    public void DelBuff(BuffDataRealBase a, int nSkillSN)
    {
        if (EntryOf(a) is not { } entry)
            return;

        entry.ltSkillSN.Remove(nSkillSN);
        if (--entry.nCount == 0)
            m_mapCurBuffData[a.m_eQuality].Remove(entry);
    }

    /// <summary>The skill talent with that serial number, else the buff.</summary>
    public BuffDataRealBase? GetBuffDataRealBaseBySn(int nBuffSN) =>
        (BuffDataRealBase?)AllSkillData.Instance.GetNewNormalBuffDataBySN(nBuffSN) ?? AllSkillData.Instance.GetSkillBuffDataBySN(nBuffSN);

    private CurBuffData? EntryOf(BuffDataRealBase record) =>
        m_mapCurBuffData[record.m_eQuality].Find(entry => entry.m_aBuffDataRealBase.nSN == record.nSN);

    private IEnumerable<BuffDataRealBase> OpenedBy(Dictionary<int, AffixBuffData> table, int key) =>
        table.TryGetValue(key, out var row)
            ? row.m_lt.Select(affix => GetBuffDataRealBaseBySn(affix.nBuffSN)).OfType<BuffDataRealBase>()
            : [];
}
