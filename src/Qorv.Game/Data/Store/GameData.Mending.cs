using System.Runtime.InteropServices;
using static Qorv.Game.Data.Bounds;

namespace Qorv.Game.Data;

// A profile has no checksum and may be older than the design data, so one that can be read may still make no sense.
// Mending changes nothing in a sound profile, and keeps belongings whose records are gone, in case they come back.
public sealed partial class GameData
{
    private const int LoadoutSize = 5;

    private static AllSkillData Registry => AllSkillData.Instance;

    private List<int>[] Loadouts =>
    [
        m_aSaveData.ltSelectSkill, m_aSaveData.ltSelectSkill2, m_aSaveData.ltSelectSkill3, m_aSaveData.ltSelectSkill4,
        m_aSaveData.ltSelectSkill5,
    ];

    /// <summary>Takes back the choices that name no record. Call this after the design data is loaded.</summary>
    public void FitProfileToDesign()
    {
        if (!Registry.m_aAllHeroData.Row(SelectHeroSN).Exists)
            m_aSaveData.nSelectHeroSN = 0;
        if (Registry.GetPetDataBySN(SelectPetSN) is null)
            m_aSaveData.nSelectPetSN = 0;

        foreach (var loadout in Loadouts)
        {
            loadout.RemoveRange(Math.Min(LoadoutSize, loadout.Count), Math.Max(0, loadout.Count - LoadoutSize));
            for (var slot = 0; slot < loadout.Count; slot++)
            {
                if (!IsSkillCard(loadout[slot]) || loadout.IndexOf(loadout[slot]) < slot)
                    loadout[slot] = 0;
            }
        }

        foreach (var ladder in Registry.m_aBossCopeSceneList.m_ltCope)
        {
            if (GetBossDataByType((int)ladder.m_eType) is { } dungeon)
                Limit(ref dungeon.nCurIndex, most: ladder.m_ltCopeSN.Count - 1);
        }

        if (!Shop.ltShopCardData.TrueForAll(card => IsItem(card.nSN)))
            Shop.m_lShopDay = Never;
    }

    private static bool IsSkillCard(int number) =>
        number >= PublicConst.SkillSNStart && Registry.PlayerSkill.Exists(card => card.nSN == number);

    private static bool IsItem(int code) => code is >= PublicConst.DaodanKaSN and <= PublicConst.PetDebris3SN || IsSkillCard(code);

    private void MendRanges()
    {
        var profile = m_aSaveData;
        Limit(ref profile.m_nCurSkillGroup, most: Loadouts.Length - 1);
        Limit(ref profile.nOpenNormalCopeSn, least: FirstStage);
        Limit(ref profile.nEndLessStar, least: 1, MostLayers);
        Limit(ref profile.nGoldNum);
        Limit(ref profile.nAllGoldNum);
        Limit(ref profile.nCostGoldNum);
        Limit(ref profile.nHeroDebris);
        Limit(ref profile.nAllHeroDebris);
        Limit(ref Shop.m_nGetGoldCount);
        MendDebris(profile.ltPetDebrisNew);
        MendDebris(profile.ltAllPetDebrisNew);
        foreach (var pet in profile.ltAllGetPet)
            Limit(ref pet.fQin, 0, MaxAffection);
        foreach (var achievement in profile.m_altChengJiuSaveData)
            Limit(ref achievement.m_nCurCount);
        foreach (var skill in profile.ltUnLoackSkillLv)
        {
            Limit(ref skill.nLv, least: 1);
            Limit(ref skill.nCardNum, least: 1);
        }
    }

    /// <summary>Whatever the profile's version: the shop and the rewards look up every quality.</summary>
    private static void MendDebris(List<int> debris)
    {
        debris.AddRange(new int[Math.Max(0, Qualities - debris.Count)]);
        foreach (ref var count in CollectionsMarshal.AsSpan(debris))
            Limit(ref count);
    }
}
