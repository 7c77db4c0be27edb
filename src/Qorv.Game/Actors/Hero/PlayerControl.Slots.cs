namespace Qorv.Game.Actors;

// Slot 0 is the normal attack and slots 1 to 5 hold the deployed skills. The innate, extend and god skills lie outside the slots.
public partial class PlayerControl
{
    private const int SlotCount = 6;

    /// <summary>The hero's innate skill.</summary>
    public BaseSkill? m_aGeniusSkill;

    /// <summary>The extra passive that the day's event grants.</summary>
    public BaseSkill? m_aExtendSkill;

    /// <summary>The god skill chosen during the run.</summary>
    public BaseSkill? m_aGoldSkill;

    /// <summary>The serial numbers of the skills that <see cref="SaveOldSkill"/> put aside.</summary>
    public List<int> m_ltOldPlayerSkill = [];

    private BaseSkill?[] savedSlots = [];

    private List<SkillData?> SlotRecords => m_aPlayerData.m_ltSkillData;

    public override void InitSkill()
    {
        base.InitSkill();
        foreach (var passive in m_ltSkill.OfType<BaseSkill>().Where(skill => skill.IsPlainPassive))
        {
            passive.AddPassiveBuffs();
            m_aMapUseSkill.TryAdd(passive.m_aSkillData.nSN, 1);
        }

        if (PublicConst.m_eCurSceneType == T_CopeSceneType.E_Daluandou && !string.IsNullOrEmpty(strAutoSkillBulletPath))
            GetSkillByIndex(0)?.ObjPath = strAutoSkillBulletPath;
        ReportLoadout();
        if (PublicConst.bHasRunTimeData && GameData.Instance.m_aSaveRunTimeData is { nGodSkillSN: not 0 } snapshot)
            AddGodSkill(snapshot.nGodSkillSN);
    }

    public override void AddSkill(SkillData? a)
    {
        m_ltSkill.Add(a is null ? null : BaseSkill.Create(a, this, OwnedLevel(a.nSN)));
        if (a is not null)
            RandomBuffManager.Instance.AddBuffBySkill(a.nSN);
    }

    /// <summary>Replaces the god skill.</summary>
    public void AddGodSkill(int nSN)
    {
        if (AllSkillData.Instance.GetSkillDataBySN(nSN) is not { } record)
        {
            MyLog.LogAlways($"AddGodSkill: no skill has the serial number {nSN}");
            return;
        }

        Withdraw(m_aGoldSkill);
        m_aGoldSkill = BaseSkill.CreatePlain(record, this, 1);
        Bestow(m_aGoldSkill);
        AnnounceSkills();
    }

    /// <summary>On a day that grants one, gives the hero a random passive card beside its slots.</summary>
    public void AddExtendSkill()
    {
        m_aExtendSkill = null;
        if (!RandomEventManager.Instance.HasKey(T_Globe_Event.E_ExtendSkill))
            return;

        var passives = AllSkillData.Instance.GetSkillDataByShow_SkillType(T_Show_SkillType.E_Beidong);
        if (passives.Count == 0)
            return;

        var record = Chance.Pick(passives);
        m_aExtendSkill = BaseSkill.CreatePlain(record, this, GameData.Instance.GetSkillLvBySN(record.nSN));
        foreach (var buff in record.arrSelfBaseBuff)
            AddBuff(new BaseBuff(buff, nID, 1, record.nSN, m_aExtendSkill));
    }

    /// <summary>Puts skills into the slots from 1 on. An entry of 0, or of the slot's own skill, changes nothing.</summary>
    public void RefreshSkill(List<int> _ltSN)
    {
        Dictionary<int, Func<BaseSkill?>> changes = [];
        for (var slot = 1; slot <= _ltSN.Count; slot++)
        {
            var serial = _ltSN[slot - 1];
            if (serial == 0 || SlotRecords.ElementAtOrDefault(slot)?.nSN == serial)
                continue;
            if (AllSkillData.Instance.GetSkillDataBySN(serial) is { } record)
                changes[slot] = () => BaseSkill.Create(record, this, IsRoomRun ? OwnedLevel(serial) : 1);
        }

        ReplaceSlots(changes);
    }

    /// <summary>Remembers the slots, before a room lends the hero other skills.</summary>
    public void SaveOldSkill()
    {
        m_ltOldPlayerSkill = GetCurUseSkill();
        savedSlots = [.. m_ltSkill];
    }

    /// <summary>Returns each saved skill, talents and all, to its slot. A slot that was empty keeps the skill that it was lent.</summary>
    public void RestoreOldSkill()
    {
        Dictionary<int, Func<BaseSkill?>> changes = [];
        for (var slot = 1; slot < m_ltSkill.Count; slot++)
        {
            var (saved, lent) = (savedSlots.ElementAtOrDefault(slot), m_ltSkill[slot]);
            var wouldBeTwice = lent is not null && m_ltOldPlayerSkill.Contains(lent.m_aSkillData.nSN);
            if (saved != lent && (saved is not null || wouldBeTwice))
                changes[slot] = () => saved;

            // Out of its slot a skill does not hear of its summons' deaths.
            if (saved is not null && saved != lent)
                saved.m_nCurSummonNum = CountSummonsOf(saved);
        }

        savedSlots = [];
        ReplaceSlots(changes);
    }

    /// <summary>The serial numbers of the deployed skills, without gaps.</summary>
    public List<int> GetCurUseSkill() => [.. m_ltSkill.Skip(1).OfType<BaseSkill>().Select(skill => skill.m_aSkillData.nSN)];

    /// <summary>There is room for another skill.</summary>
    public bool HasEmpetSkill() => Enumerable.Range(1, SlotCount - 1).Any(slot => GetSkillByIndex(slot) is null);

    /// <summary>Finds slot skills, proc skills and the god skill, but neither the innate nor the extend skill.</summary>
    public override BaseSkill? GetSkillById(int nID)
    {
        if (base.GetSkillById(nID) is { } inSlot)
            return inSlot;

        foreach (var proc in m_ltSpecialSkill)
        {
            if (proc.m_nSkillId == nID)
                return proc;
        }

        return m_aGoldSkill?.m_nSkillId == nID ? m_aGoldSkill : null;
    }

    public BaseSkill? GetSkillBySNFromAllSkill(int nSKillSN) =>
        GetSkillBySN(nSKillSN) ?? m_ltSpecialSkill.Find(proc => proc.m_aSkillData.nSN == nSKillSN);

    public override List<BaseSkill> GetBeiDongByTargetType(T_SkillBeiDongType eType)
    {
        var passives = base.GetBeiDongByTargetType(eType);
        if (m_aGeniusSkill is { } innate && innate.IsTargetBeiDongType(eType))
            passives.Add(innate);
        return passives;
    }

    private static int OwnedLevel(int serial) => RandomEventManager.Instance.HasKey(T_Globe_Event.E_SkillFull)
        ? MyTools.GetSkillFullLv(serial)
        : GameData.Instance.GetSkillLvBySN(serial);

    private static void AnnounceSkills() => CommandManager.Instance.VQueueCommand(new Cmd_RefreshPlayerSkill());

    // All old skills leave before any new one comes: one that only changes its slot would otherwise take its own offers away.
    // Each new skill is made only in its turn, since it reads the cooldown scale that the passives give at that moment.
    private void ReplaceSlots(Dictionary<int, Func<BaseSkill?>> changes)
    {
        foreach (var slot in changes.Keys)
            Withdraw(GetSkillByIndex(slot));

        foreach (var (slot, make) in changes)
        {
            var skill = make();
            SetPadded(SlotRecords, slot, skill?.m_aSkillData);
            SetPadded(m_ltSkill, slot, skill);
            if (skill is not null)
                Bestow(skill);
        }

        AnnounceSkills();
    }

    private int CountSummonsOf(BaseSkill skill) => PlayerManager.Instance.m_ltControlBase.OfType<SummonControl>()
        .Count(summon => summon.bNeedCount && summon.m_aOwner == this && summon.nSkillSN == skill.m_aSkillData.nSN);

    private static void SetPadded<T>(List<T?> list, int index, T? value) where T : class
    {
        while (list.Count <= index)
            list.Add(null);
        list[index] = value;
    }

    /// <summary>Opens the offers of a skill and of the talents on it, and gives a passive's buffs.</summary>
    private static void Bestow(BaseSkill skill)
    {
        RandomBuffManager.Instance.AddBuffBySkill(skill.m_aSkillData.nSN);
        foreach (var talent in skill.m_ltNewNormalBuffData)
            RandomBuffManager.Instance.AddBuffByBuff(talent.nSN, skill.m_aSkillData.nSN);
        skill.AddPassiveBuffs();
    }

    /// <summary>Undoes <see cref="Bestow"/>.</summary>
    private void Withdraw(BaseSkill? skill)
    {
        if (skill is null)
            return;

        if (!skill.m_aSkillData.m_bInitiative)
        {
            foreach (var buff in skill.arrSelfBaseBuff)
                DelBuffsBySN(buff.nSN);
        }

        RandomBuffManager.Instance.DelBuffBySkill(skill);
    }

    private void ReportLoadout()
    {
        var records = m_ltSkill.OfType<BaseSkill>().Select(skill => skill.m_aSkillData).OrderBy(record => record.nSN);
        var names = string.Concat(records.Select(record => record.m_strSkillName + ","));
        Dictionary<string, object> values = new() { ["使用技能"] = names };
        var stage = PublicConst.m_aCurCopeScene?.nSN ?? 0;
        switch (PublicConst.m_eCurSceneType)
        {
            case T_CopeSceneType.E_WuJin:
                Analytics.Send("技能_无尽副本", values);
                break;
            case T_CopeSceneType.E_Boss:
                values["进入boss副本"] = stage;
                Analytics.Send("技能_boss副本", values);
                break;
            case T_CopeSceneType.E_Dlc:
                values["进入Dlc副本"] = stage;
                Analytics.Send("技能_Dlc副本", values);
                break;
        }
    }
}
