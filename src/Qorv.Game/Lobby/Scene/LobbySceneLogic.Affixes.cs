namespace Qorv.Game.Lobby;

// Hands the tables of which talents attach to what to the manager of talent offers.
public partial class LobbySceneLogic
{
    static partial void StoreAffixTables(List<AffixBuffData> bySkill, List<AffixBuffData> byTalent)
    {
        foreach (var affixes in bySkill)
            RandomBuffManager.Instance.m_mapAffixSkill[affixes.nSN] = affixes;
        foreach (var affixes in byTalent)
            RandomBuffManager.Instance.m_mapAffixBuff[affixes.nSN] = affixes;
    }
}
