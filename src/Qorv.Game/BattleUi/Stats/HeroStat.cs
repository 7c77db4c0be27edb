using static Qorv.Game.BattleUi.ShowPlayerDataLable;

namespace Qorv.Game.BattleUi;

/// <summary>An attribute that the player is shown: in the lobby from its key in the hero table, in battle from the living hero.</summary>
internal sealed record HeroStat(string Caption, int Form, string Key, Func<BaseData, float> Current)
{
    /// <summary>In the order in which they are shown.</summary>
    public static IReadOnlyList<HeroStat> All { get; } =
    [
        new("血量:", Number, "m_nMaxHp", hero => hero.CurMaxHP),
        new("回血:", Percent, "m_nRevertHp", hero => hero.CurRevertHPSpeed),
        new("攻击:", Number, "m_nMaxAttack", hero => hero.CurAttack),
        new("护甲:", Number, "m_nDefense", hero => hero.CurDefense),
        new("暴击:", Percent, "m_nCrit", hero => hero.CurCrit),
        new("爆伤:", Percent, "m_nCritValue", hero => hero.CurCritValue),
        new("闪避:", Percent, "m_nDoge", hero => hero.CurDodge),
        new("能量:", Number, "m_nMaxMp", hero => hero.CurMaxMP),
        new("攻速:", Percent, "m_nAttackSpeed", hero => hero.CurAttackSpeed),
        new("移速:", Number, "m_nMoveSpeed", hero => hero.CurMoveSpeed),
        new("吸血:", Percent, "m_nBlood", hero => hero.CurSuckBlood),
        new("回能:", Percent, "m_nRevertMp", hero => hero.CurRevertMPSpeed),
    ];

    /// <summary>Fills rows, in order, from a hero's row of the table. What that lacks shows as 0.</summary>
    public static void Fill(IEnumerable<ShowPlayerDataLable> rows, int heroNumber)
    {
        var hero = AllSkillData.Instance.m_aAllHeroData.Row(heroNumber);
        foreach (var (row, stat) in rows.Zip(All))
            row.SetData(stat.Caption, hero[stat.Key].Exists ? hero[stat.Key].Float : 0, stat.Form);
    }
}
