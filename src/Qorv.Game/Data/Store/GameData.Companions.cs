/*
 * Keeps the player's owned heroes and partners, and the selected one of each, in the profile
 * m_aSaveData. Additions look the number up first, so repeating one changes nothing. Changes are
 * made in memory before SavePlayerData is called. The selection setters accept any number;
 * FitProfileToDesign resets one that names no record.
 */
namespace Qorv.Game.Data;

// Owned heroes and partners.
public sealed partial class GameData
{
    private const float MaxAffection = 100;

    public int SelectHeroSN
    {
        get => m_aSaveData.nSelectHeroSN;
        set
        {
            Store(ref m_aSaveData.nSelectHeroSN, value);
            Queue(new Cmd_ChangerSelectHero { nSN = value });
        }
    }

    /// <summary>The partner that comes along; 0 for none.</summary>
    public int SelectPetSN
    {
        get => m_aSaveData.nSelectPetSN;
        set => Store(ref m_aSaveData.nSelectPetSN, value);
    }

    public bool HaveHero(int nSN) => GetHeroBySN(nSN) is not null;

    public HeroSaveData? GetHeroBySN(int nSN) => m_aSaveData.ltAllGetHero.Find(hero => hero.nSN == nSN);

    public void AddHero(int nSN)
    {
        if (HaveHero(nSN))
            return;

        m_aSaveData.ltAllGetHero.Add(new HeroSaveData { nSN = nSN });
        Achievements.CheckHeroCount();
        SavePlayerData();
    }

    public bool HavePet(int nSN) => GetPetBySN(nSN) is not null;

    public PetSaveData? GetPetBySN(int nSN) => m_aSaveData.ltAllGetPet.Find(pet => pet.nSN == nSN);

    public void AddPet(int nSN)
    {
        if (HavePet(nSN))
            return;
        // PetSNStart itself is refused too, matching the bound at which CheckPet removes entries.
        if (nSN <= PublicConst.PetSNStart)
        {
            MyLog.LogError($"AddPet Error SN = {nSN}");
            return;
        }

        m_aSaveData.ltAllGetPet.Add(new PetSaveData { nSN = nSN });
        Achievements.CheckHuojiCount();
        SavePlayerData();
        Queue(new Cmd_RefreshSkillOrPet());
    }

    /// <summary>Raises the affection of an owned partner.</summary>
    public void AddPetQin(int nSN, float fNum)
    {
        if (GetPetBySN(nSN) is not { } pet)
            return;

        pet.fQin = MathF.Min(pet.fQin + fNum, MaxAffection);
        // FadeAffection counts hours from this stamp, so a gain restarts the wait before affection
        // fades.
        pet.nLastUseTime = TimeStamp.Now;
        // The cast drops the fraction, so 41.9 records 41; the maximum keeps that peak after fQin
        // fades.
        pet.nTopQin = Math.Max(pet.nTopQin, (int)pet.fQin);
        SavePlayerData();
    }

    /// <summary>Drops the partners of the old numbering.</summary>
    public void CheckPet()
    {
        // Only the owned list is filtered; nSelectPetSN keeps its value.
        m_aSaveData.ltAllGetPet.RemoveAll(pet => pet.nSN <= PublicConst.PetSNStart);
        SavePlayerData();
    }
}
