namespace Qorv.Game.Framework;

// Numbers, qualities and attributes as the player reads them.
public static partial class MyTools
{
    private static readonly (float Size, string Name)[] LargeUnits =
        [(1e28f, "穰"), (1e24f, "姊"), (1e20f, "垓"), (1e16f, "京"), (1e12f, "兆"), (1e8f, "亿"), (1e4f, "万")];

    private static readonly string[] QualityNames = ["普通", "稀有", "史诗", "传说"];
    private static readonly string[] QualityColours = [StringData.daoju_0, StringData.daoju_1, StringData.daoju_2, StringData.daoju_3];
    private static readonly string[] AdvertNames = ["水晶", "商店", "结算", "Boss副本", "刷新随机事件", "刷新商店", "复活", "换一换"];

    /// <summary>A number rounded up or, from ten thousand on, in the Chinese units: "12.35万".</summary>
    public static string GetNumString(float d)
    {
        if (d >= PublicConst.MaxValue)
            return "NB";

        foreach (var (size, name) in LargeUnits)
        {
            if (d >= size)
                return NumberText.Format("{0:N}{1}", d / size, name);
        }

        return NumberText.Format("{0}", Maths.CeilToInt(d));
    }

    /// <summary>A text in the colour of a quality.</summary>
    public static string GetQualityString(T_Quality eType, string strDes) =>
        NumberText.Format(QualityColours.ElementAtOrDefault((int)eType) ?? "", strDes);

    /// <summary>A quality's name in its colour.</summary>
    public static string GetQuality(T_Quality eType) => GetQualityString(eType, QualityNames.ElementAtOrDefault((int)eType) ?? "");

    /// <summary>An attribute's name; empty for those that the player never sees.</summary>
    public static string GetCharacterAttribute(T_BaseCharacterAttribute eType) => eType switch
    {
        T_BaseCharacterAttribute.E_MoveSpeed => "移速",
        T_BaseCharacterAttribute.E_AttackSpeed => "攻速",
        T_BaseCharacterAttribute.E_Attack => "攻击",
        T_BaseCharacterAttribute.E_HP => "血量",
        T_BaseCharacterAttribute.E_MaxHP => "最大血量",
        T_BaseCharacterAttribute.E_PhysicsDefense => "护甲",
        T_BaseCharacterAttribute.E_MP => "能量",
        T_BaseCharacterAttribute.E_MaxMP => "最大能量",
        T_BaseCharacterAttribute.E_SuckBlood => "吸血",
        T_BaseCharacterAttribute.E_ExterDamage => "额外伤害",
        T_BaseCharacterAttribute.E_RevertHP => "回血速度",
        T_BaseCharacterAttribute.E_RevertMP => "回魔速度",
        T_BaseCharacterAttribute.E_Crit => "暴击",
        T_BaseCharacterAttribute.E_CritValue => "爆伤",
        T_BaseCharacterAttribute.E_CutHurtValue => "减伤",
        T_BaseCharacterAttribute.E_Dodge => "闪避",
        T_BaseCharacterAttribute.E_Baotou => "爆头",
        T_BaseCharacterAttribute.E_Miaosha => "秒杀",
        T_BaseCharacterAttribute.E_MingZhong => "命中",
        _ => "",
    };

    /// <summary>The name of the place where an advert is offered; the kinds count from 1.</summary>
    public static string GetADName(int nType) => AdvertNames.ElementAtOrDefault(nType - 1) ?? "无";

    /// <summary>Removes all carriage returns, in place.</summary>
    public static void RemoveR(string?[]? arrStr)
    {
        foreach (ref var text in arrStr.AsSpan())
            text = text?.Replace("\r", "", StringComparison.Ordinal);
    }

    /// <summary>Removes all carriage returns in place, and gives the texts that are not empty then.</summary>
    public static string[] RemoveRAndEmpty(string?[]? arrStr)
    {
        RemoveR(arrStr);
        return [.. (arrStr ?? []).OfType<string>().Where(text => text.Length > 0)];
    }
}
