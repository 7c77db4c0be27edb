namespace Qorv.Game.Framework;

// How skills grow and are described, and which ones enemies get.
public static partial class MyTools
{
    private const int LoadoutSize = 5;
    private const int TowerDefenceEnemySkills = 3;
    private const int BrawlEnemySkills = 4;
    private const float Percent = 100;

    /// <summary>The growth per level; 0 when there are no steps.</summary>
    public static float GetUpStep(float fStart, float fEnd, int nCount) => nCount == 0 ? 0 : (fEnd - fStart) / nCount;

    /// <summary>The value after so many steps.</summary>
    public static float GetCurUpData(int n, float fStart, float fStep) => n * fStep + fStart;

    public static float GetCurLevelValue(float fStart, float fEnd, int nCount, int nLevel) =>
        GetCurUpData(nLevel - 1, fStart, GetUpStep(fStart, fEnd, nCount));

    /// <summary>A skill's highest level; 1 for an unknown skill.</summary>
    public static int GetSkillFullLv(int nSN) => AllSkillData.Instance.GetSkillDataBySN(nSN)?.MaxLevel ?? 1;

    /// <inheritdoc cref="GetSkillFullLv"/>
    public static int GetSkillFullLevel(int nSn) => GetSkillFullLv(nSn);

    /// <summary>The short description with the numbers of a level.</summary>
    public static string GetSkillDescribe(SkillData aSkillData, int nLv) => FillIn(aSkillData.strShortDescribe, aSkillData, growth =>
        NumberText.Format(growth.m_bPercent ? "{0:0.0}%" : "{0:0.0}", growth.ValueAt(nLv) * (growth.m_bPercent ? Percent : 1)));

    /// <inheritdoc cref="GetSkillDescribe"/>
    public static string GetSkillShortDescribe(SkillData aSkillData, int nLv) => GetSkillDescribe(aSkillData, nLv);

    /// <summary>The upgrade screen's text: the numbers of a level beside those of the highest, then the cost and the cooldown.</summary>
    public static string GetSkillUpDataDescribe(SkillData aSkillData, int nLv)
    {
        if (aSkillData.arrSkillUPDescribe is not [_, ..])
            return aSkillData.strDescribe;

        var description = FillIn(aSkillData.strDescribe, aSkillData, growth => ValueAndMax(growth, nLv, growth.m_bPercent));
        return NumberText.Format(
            "{0}\n{1}{2}\n{3}{4}",
            description, StringData.jinengshenji_7, aSkillData.m_nMagicCost, StringData.jinengshenji_8, aSkillData.m_fCD);
    }

    /// <summary>An attribute's name with its percentage at a level and at the highest.</summary>
    public static string GetSkillCharacterAttribute(SkillUPCharacterAttributeData aSkillUPDescribe, int nLv) =>
        $"{GetCharacterAttribute(aSkillUPDescribe.m_eCharacterAttribute)}：{ValueAndMax(aSkillUPDescribe, nLv, percent: true)}";

    /// <summary>Whether every slot of the loadout in use holds a skill.</summary>
    public static bool CheckSelectPlayerSkillFull() =>
        GameData.Instance.GetCurSelectSkill() is { Count: >= LoadoutSize } loadout && !loadout.Contains(0);

    /// <summary>Different random skills for an enemy in tower defence.</summary>
    public static List<SkillData> GetTaFangEnemySkill() =>
        DrawDistinctSkills(AllSkillData.Instance.arrTaFangEnemySkillSN, TowerDefenceEnemySkills);

    /// <summary>A new basic attack that fires the actor's own projectile.</summary>
    public static SkillData GetAutoSkill(ControlBase aControlBase) => BasicAttack.Create(aControlBase.strAutoSkillBulletPath);

    /// <summary>A brawl enemy's skills: its basic attack, then random ones, with control skills first and attacks next.</summary>
    public static List<SkillData> GetDaluandouEnemySkill(ControlBase aControlBase) =>
    [
        GetAutoSkill(aControlBase),
        .. DrawDistinctSkills(AllSkillData.Instance.arrDaluandouSkillSN, BrawlEnemySkills)
            .OrderBy(skill => skill.m_eSkillType switch { T_SkillType.E_Kongzhi => 0, T_SkillType.E_gongji => 1, _ => 2 }),
    ];

    private static string FillIn(string text, SkillData skill, Func<SkillUPDescribe, string> show) =>
        skill.arrSkillUPDescribe is [_, ..] ? NumberText.Format(text, [.. skill.arrSkillUPDescribe.Select(show)]) : text;

    private static string ValueAndMax(LevelGrowth growth, int level, bool percent)
    {
        var (scale, unit) = percent ? (Percent, "%") : (1, "");
        return NumberText.Format(
            "{0}{2}(<color=#ff5502>Max:{1}{2}</color>)", growth.ValueAt(level) * scale, growth.fEndValue * scale, unit);
    }

    /// <summary>So many different skills of a list, or all that it has.</summary>
    private static List<SkillData> DrawDistinctSkills(List<int> numbers, int count)
    {
        var candidates = numbers.Select(AllSkillData.Instance.GetSkillDataBySN).OfType<SkillData>().ToList();
        var drawn = new List<SkillData>();
        while (drawn.Count < count && candidates.Count > 0)
        {
            var skill = Chance.Pick(candidates);
            candidates.RemoveAll(candidate => candidate == skill);
            drawn.Add(skill);
        }

        return drawn;
    }
}
