namespace Qorv.Game.Data;

// Older profiles counted debris for each hero and each partner.
public sealed partial class GameData
{
    public int GetHeroDebrisBySN(int nSN) => FindHeroDebris(nSN)?.nNum ?? 0;

    public void AddHeroDebris(int nSN, int nNum)
    {
        if (FindHeroDebris(nSN) is { } debris)
            debris.nNum += nNum;
        else
            m_aSaveData.ltHeroDebris.Add(new HeroDebris { nSN = nSN, nNum = nNum });
        SavePlayerData();
    }

    public void ClearHeroDebris(int nSN)
    {
        if (FindHeroDebris(nSN) is { } debris)
            m_aSaveData.ltHeroDebris.Remove(debris);
        SavePlayerData();
    }

    /// <summary>Always 0: debris no longer belongs to one partner.</summary>
    public int GetPetDebrisBySN(int nSN) => 0;

    /// <summary>Adds debris in the old form, without saving, to try out its conversion. Returns 0.</summary>
    public int TestAddPetDebrisBySN(int nSN, int nNum)
    {
        if (m_aSaveData.ltPetDebris.Find(entry => entry.nSN == nSN) is { } debris)
            debris.nNum += nNum;
        else
            m_aSaveData.ltPetDebris.Add(new PetDebris { nSN = nSN, nNum = nNum });
        return 0;
    }

    public void ClearPetDebris()
    {
        m_aSaveData.ltPetDebris.Clear();
        SavePlayerData();
    }

    private HeroDebris? FindHeroDebris(int number) => m_aSaveData.ltHeroDebris.Find(debris => debris.nSN == number);
}
