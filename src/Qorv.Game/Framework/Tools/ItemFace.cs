namespace Qorv.Game.Framework;

/// <summary>The name, the icon and the quality by which the player knows an item.</summary>
internal readonly record struct ItemFace(string Name, string? Icon, T_Quality Quality = T_Quality.E_Lev4)
{
    /// <summary>None when the code names neither an item nor a skill.</summary>
    public static ItemFace? Of(int code) => code switch
    {
        PublicConst.DaodanKaSN => new("捣蛋卡", PublicConst.DaodanIconPath),
        PublicConst.JinbiKaSN => new(StringData.daoju_5, PublicConst.GoldIconPath),
        PublicConst.HeroDebrisSN => new(StringData.petsuipian_2, PublicConst.HeroIconPath),
        >= PublicConst.PetDebris0SN and <= PublicConst.PetDebris3SN =>
            new(MyTools.GetPetSuiPianName(code), MyTools.GetPetSuiPianPath(code), (T_Quality)MyTools.GetPetSuiPianQua(code)),
        PublicConst.MoShiSN => new("魔石", PublicConst.MoShiIconPath),
        >= PublicConst.SkillSNStart when AllSkillData.Instance.GetSkillDataBySN(code) is { } skill =>
            new(skill.m_strSkillName, skill.SkillIconPath, skill.m_eQuality),
        _ => null,
    };

    /// <summary>The face of a code, or a blank one.</summary>
    public static ItemFace OrBlank(int code) => Of(code) ?? new("", null, T_Quality.E_Lev1);
}
