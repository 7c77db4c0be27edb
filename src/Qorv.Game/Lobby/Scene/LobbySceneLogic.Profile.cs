namespace Qorv.Game.Lobby;

// What follows from the profile and the design data together.
public partial class LobbySceneLogic
{
    /// <summary>Begins the progress record of each boss dungeon that has none.</summary>
    public static void CheckBossCopeScene()
    {
        foreach (var scene in Registry.ltWujingCopeSceneData.Where(scene => scene.m_eCopeSceneType == T_CopeSceneType.E_Boss))
        {
            var kind = (int)scene.m_eBossCopeSceneType;
            if (GameData.Instance.GetBossDataByType(kind) is null)
                GameData.Instance.AddBossDataByType(kind);
        }
    }

    /// <summary>Sums anew the bonuses of the partners that the player owns now. Runs before each battle.</summary>
    public static void SetRunTimeData()
    {
        var sums = Registry.m_mapPetAddAttribute;
        sums.Clear();
        var owned = GameData.Instance.m_aSaveData.ltAllGetPet.Select(pet => pet.nSN);
        foreach (var bonus in DesignFiles.Records(owned, Registry.GetPetDataBySN).SelectMany(pet => pet.ltAddCharacterAttribute))
            sums[bonus.m_eCharacterAttribute] = sums.GetValueOrDefault(bonus.m_eCharacterAttribute) + bonus.fValue;
    }

    /// <summary>Turns an older profile's debris of single partners into debris of their qualities.</summary>
    public static void ChangtuDebris()
    {
        var store = GameData.Instance;
        MyLog.Log($"ChangtuDebris {store.m_aSaveData.ltPetDebris.Count}");
        foreach (var debris in store.m_aSaveData.ltPetDebris)
        {
            if (Registry.GetPetDataBySN(debris.nSN) is { } pet)
                store.AddPetDebrisNum((int)pet.m_eQuality, debris.nNum);
        }

        store.ClearPetDebris();
    }
}
