namespace Qorv.Game.Combat;

/// <summary>What an item code stands for when it lies on the floor.</summary>
internal readonly record struct DropLook(T_ItemType Type, T_Quality Quality, string? IconPath, string Name)
{
    public const int PrankCardCode = 0;
    public const int GoldCode = 1;
    public const int HeroDebrisCode = 2;
    public const int FirstPetDebrisCode = 3;
    public const int LastPetDebrisCode = 6;
    public const int MagicStoneCode = 8;

    private static readonly string[] PetDebrisNames = ["普通伙计碎片", "稀有伙计碎片", "史诗伙计碎片", "传说伙计碎片"];

    public static DropLook Of(int code) => code switch
    {
        PrankCardCode => new(T_ItemType.E_JiNeng, T_Quality.E_Lev4, PublicConst.DaodanIconPath, "捣蛋卡"),
        GoldCode => new(T_ItemType.E_JinBi, T_Quality.E_Lev4, null, "金币"),
        HeroDebrisCode => new(T_ItemType.E_Hero, T_Quality.E_Lev4, PublicConst.HeroIconPath, "冒险家碎片"),
        >= FirstPetDebrisCode and <= LastPetDebrisCode => new(T_ItemType.E_Pet, (T_Quality)(code - FirstPetDebrisCode),
            PublicConst.PetSuiPianPath + code, PetDebrisNames[code - FirstPetDebrisCode]),
        MagicStoneCode => new(T_ItemType.E_MoShi, T_Quality.E_Lev4, PublicConst.MoShiIconPath, "魔石"),
        _ => OfSkill(code),
    };

    private static DropLook OfSkill(int code)
    {
        if (AllSkillData.Instance.GetSkillDataBySN(code) is { } skill)
            return new(T_ItemType.E_JiNeng, skill.m_eQuality, skill.SkillIconPath, skill.m_strSkillName);

        MyLog.LogAlways("No item has the code ", code);
        return new(T_ItemType.E_JiNeng, T_Quality.E_Lev1, null, "");
    }
}
