using static Qorv.Game.Data.T_BaseCharacterAttribute;

namespace Qorv.Game.Actors;

// A buff is pending until the next tick, then active until it is marked and removed. Pending buffs count in rebuilds, but no
// trigger reaches them.
public partial class BaseData
{
    /// <summary>The active buffs, in the order they became active.</summary>
    public List<BaseBuff> m_ltAllBuff = [];

    /// <summary>The active buffs again, by what triggers them.</summary>
    public Dictionary<T_BuffActiveType, List<BaseBuff>> m_mapActiveTypeBuff = [];

    /// <summary>When the last dodge triggered buffs, on the scaled clock.</summary>
    public float fBuffMissTypeTriggerTime;

    /// <summary>The buffs that are about to be removed.</summary>
    public List<BaseBuff> ltDelBuff = [];

    /// <summary>The pending buffs.</summary>
    public List<BaseBuff> ltAddBuff = [];

    /// <summary>The attributes that this second's tick has refreshed already.</summary>
    public List<T_BaseCharacterAttribute> ltSecondTemp = [];

    private bool hurtBuffsAreFiring;
    private bool temporaryValuesWereWiped;

    public void AddBuff(BaseBuff aBaseBuff)
    {
        ltAddBuff.Add(aBaseBuff);
        aBaseBuff.SetActive(true);
    }

    /// <summary>Removes an active buff and rebuilds its attribute. A pending buff is left alone.</summary>
    public void DelBuff(BaseBuff aBaseBuff)
    {
        if (!m_ltAllBuff.Remove(aBaseBuff))
            return;

        GetBuffByBuffActiveType(aBaseBuff.m_aBuffData.m_eBuffActiveType).Remove(aBaseBuff);
        CalculateTempAttributeByType(aBaseBuff.m_aBuffData.m_eBaseCharacterAttribute);
    }

    /// <summary>Every frame: activates the pending buffs, ages all, and removes those that ended.</summary>
    public void TickBuff(float fDalteTime)
    {
        foreach (var buff in ltAddBuff)
        {
            m_ltAllBuff.Add(buff);
            GetBuffByBuffActiveType(buff.m_aBuffData.m_eBuffActiveType).Add(buff);
        }

        ltAddBuff.Clear();
        foreach (var buff in m_ltAllBuff)
        {
            buff.Tick(fDalteTime);
            if (buff.m_bNeedDel)
                ltDelBuff.Add(buff);
        }

        RemoveCollectedBuffs();
        if (CurHunLuanGongJI > 0)
            m_fHunLuanScale = Chance.Draw(PublicConst.HunLuanGongJIMin, PublicConst.HunLuanGongJIMax);
    }

    /// <summary>Every second: fires the periodic buffs and refreshes the values that depend on other attributes.</summary>
    public void SecondTick()
    {
        if (temporaryValuesWereWiped)
            RebuildImmediateBuffs();

        StoreShare(CurHP, CurMaxHP, E_CurHPPercentValue, E_SubHPPercentValue);
        StoreShare(CurMP, CurMaxMP, E_CurMPPercentValue, E_SubMPPercentValue);

        foreach (var buff in new BuffWalk(m_ltAllBuff))
        {
            var record = buff.m_aBuffData;
            if (record.m_eBuffActiveType == T_BuffActiveType.E_Second)
                buff.m_nCurSecond++;
            else if (record.m_bImmediately || ltSecondTemp.Contains(record.m_eBaseCharacterAttribute))
                continue;
            else
                ltSecondTemp.Add(record.m_eBaseCharacterAttribute);
            buff.OnSomeTypeTrigger(T_BuffActiveType.E_Second);
        }

        CurHP = MathF.Min(CurHP, CurMaxHP);
        ltSecondTemp.Clear();
    }

    /// <summary>Removes the timed buffs and zeroes every temporary value. Permanent buffs act again from the next second.</summary>
    public void RemoveTempBuff()
    {
        ltDelBuff.AddRange(m_ltAllBuff.Where(buff => buff.m_fAllTime >= 0));
        RemoveCollectedBuffs();
        ZeroAll(m_mapTempAttribute);
        temporaryValuesWereWiped = true;
    }

    /// <summary>The owner finished a skill.</summary>
    public void BuffAttackTick()
    {
        foreach (var buff in Walk(T_BuffActiveType.E_Attack))
            buff.AttackTick();
    }

    /// <summary>The owner dealt a hit.</summary>
    public void BuffActiveHurTick()
    {
        foreach (var buff in Walk(T_BuffActiveType.E_ActiveHurt))
            buff.ActiveHurTick();
    }

    /// <summary>The owner was hurt. The damage that these buffs deal to it does not set them off again.</summary>
    public void BuffBeHurTick()
    {
        if (hurtBuffsAreFiring)
            return;

        hurtBuffsAreFiring = true;
        try
        {
            foreach (var buff in Walk(T_BuffActiveType.E_BeHurt))
                buff.BeHurTick();
        }
        finally
        {
            hurtBuffsAreFiring = false;
        }
    }

    /// <summary>The owner dodged. Dodges in quick succession count as one.</summary>
    public void BuffMissTypeTrigger()
    {
        if (Clock.Time - fBuffMissTypeTriggerTime < PublicConst.BuffMissTypeTriggerTime)
            return;

        fBuffMissTypeTriggerTime = Clock.Time;
        foreach (var buff in Walk(T_BuffActiveType.E_Miss))
            buff.OnSomeTypeTrigger(T_BuffActiveType.E_Miss);
    }

    /// <summary>The owner lost HP: fires the buffs whose threshold that one blow crossed.</summary>
    public void BuffLostHP()
    {
        var before = Sum(E_OldHP) / CurMaxHP;
        var after = CurHP / CurMaxHP;
        foreach (var buff in Walk(T_BuffActiveType.E_LessHP))
        {
            if (before > buff.m_fPercentValue && after < buff.m_fPercentValue)
                buff.OnSomeTypeTrigger(T_BuffActiveType.E_LessHP);
        }
    }

    /// <summary>The live list of the active buffs with that trigger, not a copy.</summary>
    public List<BaseBuff> GetBuffByBuffActiveType(T_BuffActiveType eType) =>
        m_mapActiveTypeBuff.TryGetValue(eType, out var buffs) ? buffs : [];

    public List<BaseBuff> GetBuffsBySN(int nSN) => m_ltAllBuff.FindAll(buff => buff.m_aBuffData.nSN == nSN);

    public BaseBuff? GetBuffBySN(int nSN) => m_ltAllBuff.Find(buff => buff.m_aBuffData.nSN == nSN);

    public List<BaseBuff> GetBuffsByEffectType(T_BuffEffecType eType) =>
        m_ltAllBuff.FindAll(buff => buff.m_aBuffData.m_eBuffEffecType == eType);

    /// <summary>The first active buff on an attribute, else the first pending one.</summary>
    public BaseBuff? GetBuffByBuffAttribute(T_BaseCharacterAttribute eType) => FirstOn(eType, m_ltAllBuff) ?? FirstOn(eType, ltAddBuff);

    public List<BaseBuff> GetBuffByBuffAttribute(T_BaseCharacterAttribute eType, List<BaseBuff> ltBuff) =>
        ltBuff.FindAll(buff => buff.m_aBuffData.m_eBaseCharacterAttribute == eType);

    public List<BaseBuff> GetBuffsByBuffAttribute(T_BaseCharacterAttribute eType) => GetBuffByBuffAttribute(eType, m_ltAllBuff);

    /// <summary>The buffs on an attribute, pending ones too, that follow the later talents of their skill.</summary>
    public List<BaseBuff> GetBuffByBuffAttributeNeedRefrsh(T_BaseCharacterAttribute eType) =>
        GetBuffByBuffAttribute(eType, [.. m_ltAllBuff, .. ltAddBuff]).FindAll(buff => buff.m_aBuffData.m_bRefreshData);

    /// <summary>The active buffs that the owner passes on to its summons.</summary>
    public List<BaseBuff> GetBuffByAddOther() => m_ltAllBuff.FindAll(buff => buff.m_bAddOther);

    internal BuffWalk Walk(T_BuffActiveType trigger) => new(GetBuffByBuffActiveType(trigger));

    private static BaseBuff? FirstOn(T_BaseCharacterAttribute attribute, List<BaseBuff> buffs)
    {
        foreach (var buff in buffs)
        {
            if (buff.m_aBuffData.m_eBaseCharacterAttribute == attribute)
                return buff;
        }

        return null;
    }

    /// <summary>Takes one buff at a time off the list, since a removal may kill the owner, which removes more.</summary>
    private void RemoveCollectedBuffs()
    {
        while (ltDelBuff.Count > 0)
        {
            var buff = ltDelBuff[0];
            ltDelBuff.RemoveAt(0);
            m_aControl.DelBuff(buff);
        }
    }

    /// <summary>Immediate buffs get no refresh each second, so nothing else would bring their values back after a wipe.</summary>
    private void RebuildImmediateBuffs()
    {
        temporaryValuesWereWiped = false;
        foreach (var buff in new BuffWalk(m_ltAllBuff))
        {
            if (buff.m_aBuffData.m_bImmediately && !buff.bChangeBaseAttribute())
                CalculateTempAttributeByType(buff.m_aBuffData.m_eBaseCharacterAttribute);
        }
    }

    private void StoreShare(float current, float maximum, T_BaseCharacterAttribute held, T_BaseCharacterAttribute missing)
    {
        if (maximum <= 0)
            return;

        SetTempAttributeByType(held, current / maximum);
        SetTempAttributeByType(missing, MathF.Max(1 - current / maximum, 0));
    }
}
