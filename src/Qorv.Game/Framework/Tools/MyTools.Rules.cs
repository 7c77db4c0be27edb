namespace Qorv.Game.Framework;

// Caps, modes, unlocks, and what items look like.
public static partial class MyTools
{
    private const string ChestAtlas = "Prefer/UI/Atlas/ChengJiu";

    /// <summary>What the achievement table says of a chest that has no icon of its own.</summary>
    private const string NoChestIcon = "null";

    private static readonly TimeSpan ShopAdvertPause = TimeSpan.FromMinutes(2);

    private static readonly string[] PetDebrisNames =
        [StringData.petsuipian_7, StringData.petsuipian_8, StringData.petsuipian_9, StringData.petsuipian_10];

    private static ConfigData Config => AllSkillData.Instance.m_aConfigData;

    /// <summary>An attribute's cap; the largest float when it has none.</summary>
    public static float GetShangXianByType(T_BaseCharacterAttribute eType) => ListedValue(Config.m_ltShangXian, eType) ?? float.MaxValue;

    /// <summary>The value past which an attribute's talents are offered no more; -1 when there is none.</summary>
    public static float GetRefershShangXianByType(T_BaseCharacterAttribute eType) => ListedValue(Config.m_ltRefershShangXian, eType) ?? -1;

    /// <summary>Whether a mode is played layer after layer.</summary>
    public static bool IsLoopCopeData(T_CopeSceneType eCopeSceneType) =>
        eCopeSceneType is T_CopeSceneType.E_Normal or T_CopeSceneType.E_WuJin or T_CopeSceneType.E_RealWuJin;

    /// <summary>The stage layer that unlocks a kind of reward; 0 when the unlock table does not list it.</summary>
    public static int GetUnLockLayerByType(int nType, int nSubType) => AllSkillData.Instance.m_aChuangGuanUnLockData
        .FirstOrDefault(entry => entry["rewardtype"].Is(nType) && entry["reward"]["subrewardtype"].Is(nSubType))?["unlocklayer"].Int ?? 0;

    public static void SetShopADTime(DateTime a)
    {
        PublicConst.ShopADTime = TimeStamp.Encode(a);
        PublicConst.ShowADDateTime = a + ShopAdvertPause;
    }

    /// <summary>The template of a kind of drop; empty for the kinds that have none.</summary>
    public static string GetItemObjByItemType(int nType) => nType switch
    {
        0 => "Prefer/Item/Item0",
        1 or 2 or 5 or 6 => "Prefer/Item/Item1",
        _ => "",
    };

    /// <summary>The icon of partner debris, by its item code.</summary>
    public static string GetPetSuiPianPath(int nSN) => PublicConst.PetSuiPianPath + nSN;

    /// <summary>The name of partner debris, by its item code.</summary>
    public static string GetPetSuiPianName(int nSN) => PetDebrisNames.ElementAtOrDefault(nSN - PublicConst.PetDebris0SN) ?? "";

    /// <summary>The quality of partner debris, by its item code.</summary>
    public static int GetPetSuiPianQua(int nSN) =>
        nSN is >= PublicConst.PetDebris0SN and <= PublicConst.PetDebris3SN ? nSN - PublicConst.PetDebris0SN : 0;

    /// <summary>The picture of an achievement's chest: its own icon, or that of its kind of reward.</summary>
    public static Sprite? GetChengjiuBaoXiangSpriteQuality(int nType, string? strBaoXiangIcon) => strBaoXiangIcon == NoChestIcon
        ? UIManager.Instance.SetSpriteFromSpriteAtlas(ChestAtlas, $"baoxianglv{nType}")
        : UIManager.Instance.SetSpriteFromSpriteAtlas(strBaoXiangIcon);

    private static float? ListedValue(List<EnemyAttribute>? values, T_BaseCharacterAttribute attribute)
    {
        for (var i = 0; i < values?.Count; i++)
        {
            if (values[i].m_eType == attribute)
                return values[i].fValue;
        }

        return null;
    }
}
