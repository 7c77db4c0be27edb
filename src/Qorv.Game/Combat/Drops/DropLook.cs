namespace Qorv.Game.Combat;

/// <summary>What an item code stands for when it lies on the floor.</summary>
internal readonly record struct DropLook(T_ItemType Type, T_Quality Quality, string? IconPath, string Name)
{
    public static DropLook Of(int code)
    {
        if (ItemFace.Of(code) is not { } face)
        {
            MyLog.LogAlways("No item has the code ", code);
            return new(T_ItemType.E_JiNeng, T_Quality.E_Lev1, null, "");
        }

        // Gold has a body of its own, and shows no icon.
        return new(TypeOf(code), face.Quality, code == PublicConst.JinbiKaSN ? null : face.Icon, face.Name);
    }

    private static T_ItemType TypeOf(int code) => code switch
    {
        PublicConst.JinbiKaSN => T_ItemType.E_JinBi,
        PublicConst.HeroDebrisSN => T_ItemType.E_Hero,
        >= PublicConst.PetDebris0SN and <= PublicConst.PetDebris3SN => T_ItemType.E_Pet,
        PublicConst.MoShiSN => T_ItemType.E_MoShi,
        _ => T_ItemType.E_JiNeng,
    };
}
