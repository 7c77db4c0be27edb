namespace Qorv.Game.Lobby;

/// <summary>One of a hero's base attributes: its key in the hero table, its caption, and whether it reads as a percentage.</summary>
internal sealed record HeroStat(string Key, string Caption, bool IsShare)
{
    /// <summary>In the order in which they are shown.</summary>
    public static IReadOnlyList<HeroStat> All { get; } =
    [
        new("m_nMaxHp", "血量:", false), new("m_nRevertHp", "回血:", true), new("m_nMaxAttack", "攻击:", false),
        new("m_nDefense", "护甲:", false), new("m_nCrit", "暴击:", true), new("m_nCritValue", "爆伤:", true),
        new("m_nDoge", "闪避:", true), new("m_nMaxMp", "能量:", false), new("m_nAttackSpeed", "攻速:", true),
        new("m_nMoveSpeed", "移速:", false), new("m_nBlood", "吸血:", true), new("m_nRevertMp", "回能:", true),
    ];

    /// <summary>Fills rows, in order, with the attributes of a hero. What the table lacks shows as 0.</summary>
    public static void Fill(IEnumerable<ShowPlayerDataLable> rows, int heroNumber)
    {
        var hero = AllSkillData.Instance.m_aAllHeroData.Row(heroNumber);
        foreach (var (row, stat) in rows.Zip(All))
            row.SetData(stat.Caption, hero[stat.Key].Exists ? hero[stat.Key].Float : 0, stat.IsShare ? 1 : 0);
    }
}
