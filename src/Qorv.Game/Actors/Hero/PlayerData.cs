namespace Qorv.Game.Actors;

/// <summary>The hero's attributes: its body's numbers, plus what the day's event, its innate skill and the partners add.</summary>
public class PlayerData(ControlBase aControlBase) : BaseData(aControlBase)
{
    public PlayerControl? m_aPlayerControl = aControlBase as PlayerControl;

    /// <summary>The deployed partner.</summary>
    public PetData? m_aCurPetData;

    /// <summary>What the profile knows of the deployed partner.</summary>
    public PetSaveData? m_aPetSaveData;

    private static T_CopeSceneType Mode => PublicConst.m_eCurSceneType;

    private static SaveRunTimeData? ResumedRun => PublicConst.bHasRunTimeData ? GameData.Instance.m_aSaveRunTimeData : null;

    public override void Init()
    {
        base.Init();
        if (!PublicConst.bHasRunTimeData)
            GetRandmoEventArtt();
        AddPetAttribute();
        m_ltSkillData = ChooseSlots();
        InitSkillData();
        InitPetData();
    }

    /// <summary>Sets the record up with the given skills and without any bonus.</summary>
    public void InitOnSkill(List<SkillData?> ltSkill)
    {
        base.Init();
        m_ltSkillData = ltSkill;
        base.InitSkillData();
    }

    /// <summary>Makes the extend skill and the innate skill. The brawl and the hook mode are fought without the latter.</summary>
    public override void InitSkillData()
    {
        if (m_aPlayerControl is not { } hero)
            return;

        hero.AddExtendSkill();
        if (Mode is T_CopeSceneType.E_Daluandou or T_CopeSceneType.E_Goufei || SkillInHeroTable("m_nExtraSkillSN") is not { } innate)
            return;

        hero.m_aGeniusSkill = BaseSkill.CreatePlain(innate, hero, 1);
        hero.m_aGeniusSkill.AddPassiveBuffs();
    }

    /// <summary>Adds the attribute bonus of the day's event.</summary>
    public void GetRandmoEventArtt()
    {
        var events = RandomEventManager.Instance;
        for (var attribute = T_BaseCharacterAttribute.E_None + 1; attribute < T_BaseCharacterAttribute.E_Max; attribute++)
        {
            if (events.HasKey((int)attribute))
                AddBaseAttributeByType(attribute, events.m_mapRandomEventAtrr[(int)attribute]);
        }
    }

    /// <summary>Adds the bonuses for the partners that the player owns.</summary>
    public void AddPetAttribute()
    {
        if (Mode is not (T_CopeSceneType.E_Normal or T_CopeSceneType.E_WuJin or T_CopeSceneType.E_Boss or T_CopeSceneType.E_Dlc
            or T_CopeSceneType.E_RealWuJin))
        {
            return;
        }

        foreach (var (attribute, bonus) in AllSkillData.Instance.m_mapPetAddAttribute)
            AddBaseAttributeByType(attribute, bonus);
    }

    /// <summary>Looks the deployed partner up and gives the hero its buffs.</summary>
    public void InitPetData()
    {
        if (Mode is T_CopeSceneType.E_Daluandou or T_CopeSceneType.E_Goufei or T_CopeSceneType.E_TaFang or T_CopeSceneType.E_Boss)
            return;

        var serial = ResumedRun?.nPetSN ?? GameData.Instance.SelectPetSN;
        m_aCurPetData = serial == 0 ? null : AllSkillData.Instance.GetPetDataBySN(serial);
        if (m_aCurPetData is null)
            return;

        foreach (var buff in m_aCurPetData.arrBaseBuff)
            m_aControl.AddBuff(new BaseBuff(buff, m_aControl.nID, 1, 0));
        m_aPetSaveData = GameData.Instance.GetPetBySN(serial);
    }

    /// <summary>Raises a base value, without cap or floor. A changed maximum refills what it limits.</summary>
    public void AddBaseAttributeByType(T_BaseCharacterAttribute eType, float nValue)
    {
        m_mapBaseAttribute[eType] = m_mapBaseAttribute.GetValueOrDefault(eType) + nValue;
        if (eType == T_BaseCharacterAttribute.E_MaxMP)
        {
            CurMP = BaseMaxMP;
        }
        else if (eType == T_BaseCharacterAttribute.E_MaxHP)
        {
            MyLog.Log("AddBaseAttributeByType1111 " + nValue.ToText());
            CurHP = BaseMaxHP;
        }
    }

    private static SkillData? HeroSkill(int serial) => AllSkillData.Instance.HeroSkill.Find(record => record.nSN == serial);

    private static SkillData? SavedSlot(RunTime_Skill saved, int slot) =>
        saved.nSkillSN == 0 ? null : slot == 0 ? HeroSkill(saved.nSkillSN) : AllSkillData.Instance.GetSkillDataBySN(saved.nSkillSN);

    private SkillData? SkillInHeroTable(string key)
    {
        var serial = AllSkillData.Instance.m_aAllHeroData.Row(m_aControl.nSN)[key];
        return AllSkillData.Instance.HeroSkill.Find(record => serial.Is(record.nSN));
    }

    /// <summary>The loadout is the lobby's own list, not a copy: what the hero swaps during a battle changes it.</summary>
    private List<SkillData?> ChooseSlots()
    {
        var registry = AllSkillData.Instance;
        if (Mode == T_CopeSceneType.E_TaFang)
        {
            var drawn = registry.GetSkillDataBySN(Chance.Pick(registry.arrTaFangSkillSN));
            return [SkillInHeroTable("m_nNormalSkillSN"), drawn, null, null, null, null];
        }

        return ResumedRun is { } run ? [.. run.ltSkill.Select(SavedSlot)] : registry.SelectPlayerSkill;
    }
}
