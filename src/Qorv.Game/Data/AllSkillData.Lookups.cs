/*
 * Reads the registry's lists, giving one record by serial number or a group by quality or show
 * type. Single look-ups scan a list from its start on each call, so a refilled list takes effect
 * at once and no index needs upkeep. Group queries build a new list in the source's order, empty
 * when nothing matches.
 */
namespace Qorv.Game.Data;

// A look-up by serial number gives the first match, or none.
public sealed partial class AllSkillData
{
    /// <summary>A skill card, or else a god skill.</summary>
    public SkillData? GetSkillDataBySN(int nSN) => Find(PlayerSkill, nSN) ?? GetGodSkillDataBySN(nSN);

    /// <summary>
    /// Searches god skills alone, so a number held only by a skill card gives null here, though
    /// GetSkillDataBySN finds it.
    /// </summary>
    public SkillData? GetGodSkillDataBySN(int nSN) => Find(GodSkill, nSN);

    public CopeSceneData? GetBossCopeSceneBySN(int nSN) => Find(ltBossCopeSceneData, nSN);

    public PetData? GetPetDataBySN(int nSN) => Find(ltPetData, nSN);

    public DLCCopeSceneData? GetDLCCopeSceneDataBySN(int nSN) => Find(ltDLCCopeSceneData, nSN);

    public CopeSceneData? GetSubCopeSceneDataBySN(int nSN) => Find(ltSubCopeSceneData, nSN);

    public SpecialBuffData? GetSpecialBuffDataBySN(int nSN) => Find(m_ltAllSpeciaBuffData, nSN);

    public NewNormalBuffData? GetNewNormalBuffDataBySN(int nSN) => Find(m_ltAllNewNormalBuffData, nSN);

    public BuffDataRealBase? GetSkillBuffDataBySN(int nSN) => Find(ltAllSkillBuff, nSN);

    public SceneLinkMonster? GetSceneLinkMonsterBySN(int nSN) => Find(m_ltSceneLinkMonster, nSN);

    /// <summary>A real-endless challenge buff, or else a challenge factor.</summary>
    public BuffDataRealBase? GetRealWuJintiaozhanBuffDataBySN(int nSN) =>
        Find(ltRealWuJinTiaozhanBuff, nSN) ?? Find(ltTiaoZhanyiziMonster, nSN) ?? Find(ltTiaoZhanyiziSelf, nSN);

    /// <summary>
    /// Tests the reward pool, not ownership; a partner listed only in ltPetData gives false.
    /// </summary>
    public bool InRandomPetDataBySN(int nSN) => Find(ltRandomPetData, nSN) is not null;

    /// <summary>Whether debris can buy the partner.</summary>
    public bool InNotChengJiuPetDataBySN(int nSN) => Find(ltNotChengJiuPetData, nSN) is not null;

    public List<PetData> GetPetDatasByQua(T_Quality nQua) => ltPetData.FindAll(pet => pet.m_eQuality == nQua);

    public List<PetData> GetRandomPetDataByQua(T_Quality nQua) => ltRandomPetData.FindAll(pet => pet.m_eQuality == nQua);

    /// <summary>
    /// A skill with two show types is returned for either of them.
    /// </summary>
    public List<SkillData> GetSkillDataByShow_SkillType(T_Show_SkillType nType) =>
        PlayerSkill.FindAll(skill => skill.ltShowSkillType.Contains(nType));

    private static T? Find<T>(List<T> records, int number) where T : DesignDataBase
    {
        foreach (var record in records)
        {
            if (record.nSN == number)
                return record;
        }

        // An empty list also ends here; the null lets callers chain further lists with ??.
        return null;
    }
}
