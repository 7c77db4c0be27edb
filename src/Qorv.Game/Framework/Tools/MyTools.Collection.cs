namespace Qorv.Game.Framework;

// What the player's collection still lacks. An owned hero or partner counts as the debris that it is worth.
public static partial class MyTools
{
    private const int PetTries = 100;

    /// <summary>The price of a partner's chest, by quality.</summary>
    public static readonly IReadOnlyList<int> DebrisPerPet =
        [PublicConst.PetNumLv1, PublicConst.PetNumLv2, PublicConst.PetNumLv3, PublicConst.PetNumLv4];

    /// <summary>The skills of the run pool that are still locked.</summary>
    public static List<int> GetUnLockSkill() =>
        [.. AllSkillData.Instance.RandomNormalSkill.Select(skill => skill.nSN).Where(number => !GameData.Instance.HasSkillUnLock(number))];

    /// <summary>The heroes of the run pool that the player does not own.</summary>
    public static List<int> GetUnLockHero() => AllSkillData.Instance.m_ltRandomHeroData.FindAll(hero => !GameData.Instance.HaveHero(hero));

    /// <summary>A random partner of a quality that the player does not own; 0 when none turns up.</summary>
    public static int GetRandomPetByQua(int nQua)
    {
        var pets = AllSkillData.Instance.GetRandomPetDataByQua((T_Quality)nQua);
        for (var attempt = 0; attempt < PetTries && pets.Count > 0; attempt++)
        {
            var pet = Chance.Pick(pets);
            if (!GameData.Instance.HavePet(pet.nSN))
                return pet.nSN;
        }

        return 0;
    }

    public static int GetAllHeroDebrisCount() =>
        GameData.Instance.HeroDebrisNum + GameData.Instance.m_aSaveData.ltAllGetHero.Count * PublicConst.HeroNum;

    public static bool IsHeroDebrisFull() => GetAllHeroDebrisCount() >= Config.AllHeroSuiPianNum;

    /// <summary>The size of the partner collection of a quality, in debris. Drops owned partners that have left the design data.</summary>
    public static int GetAllPetDebrisCountByType(int nType)
    {
        MyLog.Log($"GetAllPetDebrisCountByType1 {nType}");
        var (store, registry) = (GameData.Instance, AllSkillData.Instance);
        if (store.m_aSaveData.ltAllGetPet is not { } owned)
        {
            MyLog.Log("GetAllPetDebrisCountByType2 ltAllGetPet null ");
            store.m_aSaveData.ltAllGetPet = [];
            store.SavePlayerData();
            return 0;
        }

        MyLog.Log($"GetAllPetDebrisCountByType3 ltAllGetPet len  {owned.Count}");
        if (owned.RemoveAll(pet => registry.GetPetDataBySN(pet.nSN) is null) > 0)
            store.SavePlayerData();

        var bought = owned.Count(pet =>
            registry.GetPetDataBySN(pet.nSN)?.m_eQuality == (T_Quality)nType && registry.InNotChengJiuPetDataBySN(pet.nSN));
        return store.GetPetDebrisNumByType(nType) + bought * DebrisPerPet[nType];
    }
}
