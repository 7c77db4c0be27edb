namespace Qorv.Game.Data;

// Unlocked skills, their cards and levels, and the loadouts.
public sealed partial class GameData
{
    /// <summary>The loadout in use. Choosing one is saved with the next change.</summary>
    public int CurSelectSkillGroupIndxe
    {
        get => m_aSaveData.m_nCurSkillGroup;
        set => m_aSaveData.m_nCurSkillGroup = value;
    }

    /// <summary>The unlocked skills that the design data still has, each with its record. The others stay as they are.</summary>
    private IEnumerable<(SkillLv Owned, SkillData Design)> KnownSkills =>
        from owned in m_aSaveData.ltUnLoackSkillLv
        let design = AllSkillData.Instance.GetSkillDataBySN(owned.nSN)
        where design is not null
        select (owned, design);

    private IEnumerable<(SkillLv Owned, SkillData Design)> SkillsLackingCards =>
        KnownSkills.Where(skill => skill.Owned.nCardNum < skill.Design.MaxLevel);

    /// <summary>The live list of the loadout in use, for the caller to edit and save; none when the index names no loadout.</summary>
    public List<int>? GetCurSelectSkill() => m_aSaveData.m_nCurSkillGroup switch
    {
        0 => m_aSaveData.ltSelectSkill,
        1 => m_aSaveData.ltSelectSkill2,
        2 => m_aSaveData.ltSelectSkill3,
        3 => m_aSaveData.ltSelectSkill4,
        4 => m_aSaveData.ltSelectSkill5,
        _ => null,
    };

    public bool HasSkillUnLock(int nSN) => FindSkill(nSN) is not null;

    /// <summary>The skill's level; 1 when it is locked.</summary>
    public int GetSkillLvBySN(int nSN) => FindSkill(nSN)?.nLv ?? 1;

    /// <summary>The skill's cards; 1 when it is locked.</summary>
    public int GetSkillCardNumBySN(int nSN) => FindSkill(nSN)?.nCardNum ?? 1;

    public int GetSkillFullLevel(int nSn) => MyTools.GetSkillFullLv(nSn);

    public bool SkillIsFullLevel(int nSn) => Known(nSn).Any(skill => skill.Owned.nLv == skill.Design.MaxLevel);

    public bool SkillIsFullCard(int nSn) => Known(nSn).Any(skill => skill.Owned.nCardNum == skill.Design.MaxLevel);

    public int GetSkillFullLvCount() => m_aSaveData.ltUnLoackSkillLv.Count(skill => skill.bFullLv);

    public List<int> GetUnLockSkillByQuality(int nQuality) => NumbersOfQuality(KnownSkills, nQuality);

    public List<int> GetUnLockAndNotFullCardNumSkillByQuality(int nQuality) => NumbersOfQuality(SkillsLackingCards, nQuality);

    public List<int> GetUnLockAndNotFullCardNumSkill() => [.. SkillsLackingCards.Select(skill => skill.Owned.nSN)];

    public void AddUnLockSkill(int nSN)
    {
        if (HasSkillUnLock(nSN))
            return;

        m_aSaveData.ltUnLoackSkillLv.Add(NewSkill(nSN));
        Achievements.CheckUnLockSkillCount();
        SavePlayerData();
    }

    /// <summary>Grants so many cards, up to the skill's limit. Cards of a locked skill are lost.</summary>
    public void AddSkillCardNum(int nSN, int nLv)
    {
        foreach (var (owned, design) in Known(nSN))
            owned.nCardNum = HasLevels(design) ? Math.Min(owned.nCardNum + nLv, design.MaxLevel) : 1;
        SavePlayerData();
    }

    /// <summary>Raises a skill by so many levels, up to its highest.</summary>
    public void AddSkillLvUp(int nSN, int nLv)
    {
        foreach (var (owned, design) in Known(nSN))
        {
            owned.nLv = HasLevels(design) ? owned.nLv + nLv : 1;
            owned.bFullLv |= CapLevel(owned, design);
        }

        Achievements.CheckSkillFullLvCount();
        SavePlayerData();
    }

    /// <summary>Caps all levels at what the design data now allows, and marks those at the top as full.</summary>
    public void CheckSkillFullLv()
    {
        foreach (var (owned, design) in KnownSkills)
            owned.bFullLv |= CapLevel(owned, design);
        SavePlayerData();
    }

    /// <summary>Caps all levels at what the design data now allows, without marking or saving.</summary>
    public void RemoveFullLevel()
    {
        foreach (var owned in m_aSaveData.ltUnLoackSkillLv)
        {
            if (AllSkillData.Instance.GetSkillDataBySN(owned.nSN) is { } design)
                CapLevel(owned, design);
            else
                MyLog.Log($"RemoveFullLevel  {owned.nSN}");
        }
    }

    private static SkillLv NewSkill(int number) => new() { nSN = number, nLv = 1, nCardNum = 1 };

    private static bool HasLevels(SkillData design) => design.arrSkillUPDescribe is [_, ..];

    /// <summary>True when the skill has levels and stands at the highest.</summary>
    private static bool CapLevel(SkillLv owned, SkillData design)
    {
        if (!HasLevels(design) || owned.nLv < design.MaxLevel)
            return false;

        owned.nLv = design.MaxLevel;
        return true;
    }

    private static List<int> NumbersOfQuality(IEnumerable<(SkillLv Owned, SkillData Design)> skills, int quality) =>
        [.. skills.Where(skill => (int)skill.Design.m_eQuality == quality).Select(skill => skill.Owned.nSN)];

    private SkillLv? FindSkill(int number) => m_aSaveData.ltUnLoackSkillLv.Find(skill => skill.nSN == number);

    private IEnumerable<(SkillLv Owned, SkillData Design)> Known(int number) => KnownSkills.Where(skill => skill.Owned.nSN == number);
}
