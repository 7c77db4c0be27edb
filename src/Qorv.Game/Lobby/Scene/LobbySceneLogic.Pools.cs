/*
 * Builds the lists of rooms, skills, heroes, partners, talents and maps that runs draw from. A
 * text list passes through Entries and Numbers, and where records are wanted through Records,
 * which drop what can't be parsed or found. BuildRunPools fills the pools once during loading, and
 * UnLockSceneData later appends the content of extra scenes to the same lists. Everything is
 * appended and nothing is checked for repeats, so a number listed twice stands in its pool twice.
 */
using static Qorv.Game.Lobby.DesignFiles;

namespace Qorv.Game.Lobby;

// The pools that runs draw from. A bad entry is skipped and never stops a list.
public partial class LobbySceneLogic
{
    /// <summary>
    /// Passed to both Numbers and Records, so an entry that is no number and a number without a
    /// skill are logged under the same text.
    /// </summary>
    private const string BadPoolSkill = "RandomSkillPath 错误的技能sn ";
    private const string BadPoolTalent = "InitSpBuff 错误的天赋sn ";

    /// <summary>The branch rooms of real-endless runs.</summary>
    public static void InitRandomRealWuJinCopeScene() => Registry.m_ltRandomRealWuJinCopeSceneSN.AddRange(
        Numbers(Entries(PublicConst.RandomRealWuJinCopePath), "InitRandomRealWuJinCopeScene 错误的子副本sn "));

    /// <summary>The branch rooms of stage runs.</summary>
    public static void InitRandomNormalCopeScene() => Registry.m_ltRandomNormalCopeSceneSN.AddRange(
        Numbers(Entries(PublicConst.RandomNormalCopePath), "InitRandomNormalCopeScene 错误的子副本sn "));

    public static void InitRandomSkill() => AddPoolSkills(Numbers(Entries(PublicConst.RandomSkillPath), BadPoolSkill), BadPoolSkill);

    /// <summary>The god skills.</summary>
    public static void InitRandomGoldSkill() =>
        Registry.RandomGodSkill.AddRange(Records(Numbers(Entries(PublicConst.RandomGoldSkillPath)), Registry.GetGodSkillDataBySN));

    /// <summary>
    /// The numbers are stored as they are. A serial number without a hero is not noticed here.
    /// </summary>
    public static void InitRandomHero() =>
        Registry.m_ltRandomHeroData.AddRange(Numbers(Entries(PublicConst.RandomHeroPath), "RandomHeroPath 错误的英雄sn "));

    /// <summary>
    /// Each partner found goes into ltNotChengJiuPetData, but only those the player does not own go
    /// into ltRandomPetData. The profile must therefore be loaded before this runs.
    /// </summary>
    public static void InitRandomPet()
    {
        foreach (var pet in Records(Numbers(Entries(PublicConst.RandomPetPath), "RandomPetPath 错误的伙计sn "), Registry.GetPetDataBySN))
        {
            Registry.ltNotChengJiuPetData.Add(pet);
            if (!GameData.Instance.HavePet(pet.nSN))
                Registry.ltRandomPetData.Add(pet);
        }
    }

    /// <summary>The two pools of special talents.</summary>
    public static void InitSpBuff()
    {
        Registry.m_ltSpeciaBuffData1.AddRange(ListedTalents(PublicConst.RandomSpBuffPath1));
        Registry.m_ltSpeciaBuffData2.AddRange(ListedTalents(PublicConst.RandomSpBuffPath2));
    }

    public static void InitRandoMap() => Registry.ltMapData.AddRange(Numbers(Entries(PublicConst.RandomMapPath), "InitRandoMap 错误的地图sn "));

    public static void InitTwoBossPath() => Registry.m_ltTwoBossPath.AddRange(Lines(PublicConst.TwoBossPath));

    /// <summary>Adds the content of won extra scenes to the pools, once for every time that a scene is listed.</summary>
    public static void UnLockSceneData(List<int> ltSN)
    {
        foreach (var scene in Records(ltSN, Registry.GetDLCCopeSceneDataBySN, "UnLockSceneData 错误的DLC场景解锁 sn "))
        {
            // A scene without content is logged, and the loop goes on with the next.
            if (scene.aCopeUnLockData is { } content)
                AddToPools(content);
            else
                MyLog.LogError($"UnLockSceneData 错误的场景解锁 sn {scene.nSN}");
        }
    }

    /// <summary>
    /// Each call fills lists of its own, so the order among them is free, but all need the records
    /// that LoadRecordFolders reads.
    /// </summary>
    private static void BuildRunPools()
    {
        InitRandomRealWuJinCopeScene();
        InitRandomNormalCopeScene();
        InitRandomSkill();
        InitRandomGoldSkill();
        InitRandomHero();
        InitRandomPet();
        InitSpBuff();
        InitRandoMap();
        InitTwoBossPath();
        InitBossInfo();
    }

    /// <summary>
    /// Evaluated lazily: the file is read and bad entries are logged only when the caller's
    /// AddRange walks the result.
    /// </summary>
    private static IEnumerable<SpecialBuffData> ListedTalents(string path) =>
        Records(Numbers(Entries(path), BadPoolTalent), Registry.GetSpecialBuffDataBySN, BadPoolTalent);

    /// <summary>A skill that the player has at its highest level is offered no more.</summary>
    private static void AddPoolSkills(IEnumerable<int> numbers, string complaint) => Registry.RandomNormalSkill.AddRange(
        Records(numbers, Registry.GetSkillDataBySN, complaint).Where(skill => !GameData.Instance.SkillIsFullLevel(skill.nSN)));

    private static void AddToPools(CopeUnLockData content)
    {
        // Goes through the same filter as the base pool, so a skill already at its highest level
        // is left out here too.
        AddPoolSkills(content.ltSkillSN, "UnLockSceneData 错误的技能sn ");
        Registry.m_ltRandomHeroData.AddRange(content.ltHeroSN);
        foreach (var pet in Records(content.ltPetSN, Registry.GetPetDataBySN, "UnLockSceneData 错误的伙计sn "))
        {
            Registry.ltNotChengJiuPetData.Add(pet);
            Registry.ltRandomPetData.Add(pet);
        }

        Registry.RandomGodSkill.AddRange(Records(content.ltGoldSkillSN, Registry.GetGodSkillDataBySN, "UnLockSceneData 错误的神技sn "));
        // 0 means that the content brings no map of its own.
        if (content.nSceneSN != 0)
            Registry.ltMapData.Add(content.nSceneSN);
        // Without a complaint, unknown talent numbers are skipped silently, unlike those in the
        // text lists.
        Registry.m_ltSpeciaBuffData1.AddRange(Records(content.ltTianfuSN1, Registry.GetSpecialBuffDataBySN));
        Registry.m_ltSpeciaBuffData2.AddRange(Records(content.ltTianfuSN2, Registry.GetSpecialBuffDataBySN));
    }
}
