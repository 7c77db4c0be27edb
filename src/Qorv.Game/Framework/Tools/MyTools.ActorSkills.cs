namespace Qorv.Game.Framework;

// The skills that are made up for one actor.
public static partial class MyTools
{
    private const int BrawlEnemySkills = 4;

    /// <summary>A new basic attack that fires the actor's own projectile.</summary>
    public static SkillData GetAutoSkill(ControlBase aControlBase) => BasicAttack.Create(aControlBase.strAutoSkillBulletPath);

    /// <summary>A brawl enemy's skills: its basic attack, then random ones, with control skills first and attacks next.</summary>
    public static List<SkillData> GetDaluandouEnemySkill(ControlBase aControlBase) =>
    [
        GetAutoSkill(aControlBase),
        .. DrawDistinctSkills(AllSkillData.Instance.arrDaluandouSkillSN, BrawlEnemySkills)
            .OrderBy(skill => skill.m_eSkillType switch { T_SkillType.E_Kongzhi => 0, T_SkillType.E_gongji => 1, _ => 2 }),
    ];
}
