/*
 * Builds the design data and the loaded game that several test classes share. Files holds a
 * minimal set: empty lists and tables first, then the few records the tests count on. Load starts
 * a bare game on it, reads the profile, lets the caller change that and only then loads the design
 * data. Saved reads the file back through a second GameData, so a test can tell what was written
 * from what is only in memory.
 */
namespace Qorv.Game.Tests.Data;

/// <summary>Design data small enough to count by hand: skills 1001 to 1004, god skill 1100, partners 6001 to 6003.</summary>
internal static class SmallDesign
{
    private static readonly string[] EmptyLists =
    [
        PublicConst.RandomRealWuJinCopePath, PublicConst.RandomNormalCopePath, PublicConst.RandomSkillPath, PublicConst.RandomGoldSkillPath,
        PublicConst.RandomHeroPath, PublicConst.RandomPetPath, PublicConst.RandomSpBuffPath1, PublicConst.RandomSpBuffPath2,
        PublicConst.RandomMapPath, PublicConst.TwoBossPath, PublicConst.BossInfo, PublicConst.AllSkillBuffText, PublicConst.AllNetHeroText,
        PublicConst.RandomRealWuJintiaozhanPath, PublicConst.PuTongPath, PublicConst.JingYingPath, PublicConst.BossPath,
        PublicConst.DaluandouPath, PublicConst.GouFeiPath, PublicConst.SpeiceEnemyPath, PublicConst.TaFangPuTongPath,
        PublicConst.TaFangJingYingPath, PublicConst.TaFangBossPath, PublicConst.DaluandouSkillPath, PublicConst.DaluandouPlayerSkillPath,
        PublicConst.DaluandouBuffPath, PublicConst.TaFangSkillPath, PublicConst.TaFangEnemySkillPath, PublicConst.TipsPath,
    ];

    private static readonly string[] EmptyTables =
    [
        PublicConst.JsonSkillAffixDataPath, PublicConst.JsonBuffAffixDataPath, PublicConst.HeroDataPath, PublicConst.CDKeyDataPath,
        PublicConst.UnLockDataPath, PublicConst.ChengJiuDataPath, PublicConst.RandomGlobeDataPath,
    ];

    /// <summary>
    /// The file names do not follow the skill numbers, so nothing may rely on reading skills in
    /// order. The nCount values set the limits the tests expect: 4 upgrades let 1001 reach level 5,
    /// and 2 let 1002 reach level 3. RandomPetPath lists 6001 and 6002 but not 6003.
    /// </summary>
    private static readonly ContentFiles Files = ContentFiles.Empty
        .With(EmptyLists.Select(path => Text(path, "")))
        .With(EmptyTables.Select(path => Table(path, "{}")))
        .With(
            Record("ConfigData", "ConfigData", """
                "ltSkillPrice": [105, 200, 300, 400], "ltPetPrice": [50, 90, 130, 170],
                "ltAllPetSuiPianNum": [60, 0, 0, 0], "AllHeroSuiPianNum": 200, "nNormalCopeScene": 5
                """),
            Record("BossCopeSceneList", "BossCopeSceneList", ""),
            Record("Skill/a", "SkillData", """ "nSN": 1003, "m_eQuality": "E_Lev3", "arrSkillUPDescribe": [{ "nCount": 1 }] """),
            Record("Skill/b", "SkillData", """ "nSN": 1004 """),
            Record("Skill/c", "SkillData", """ "nSN": 1002, "m_eQuality": "E_Lev2", "arrSkillUPDescribe": [{ "nCount": 2 }] """),
            Record("Skill/d", "SkillData", """ "nSN": 1001, "arrSkillUPDescribe": [{ "nCount": 4 }] """),
            Record("GodSkill/a", "SkillData", """ "nSN": 1100 """),
            Record("Pet/a", "PetData", """ "nSN": 6003, "m_eQuality": "E_Lev2" """),
            Record("Pet/b", "PetData", PetWithAttack(6001, bonus: 2)),
            Record("Pet/c", "PetData", PetWithAttack(6002, bonus: 3)),
            Record("WujingCopeScene/stage", "CopeSceneData", """ "nSN": 5007 """),
            Text(PublicConst.RandomPetPath, "6001,6002"));

    public static GameData Store => GameData.Instance;

    /// <summary>A game with a new profile and this design data, with some files added or replaced.</summary>
    public static TestGame Load(params (string File, string Text)[] files) => Load(_ => { }, files);

    /// <summary>The same, with a profile that is changed before the design data is loaded.</summary>
    public static TestGame Load(Action<SaveData> prepare, params (string File, string Text)[] files)
    {
        // A file given by the caller replaces the one of the same name, as when a test needs an
        // event in the otherwise empty table.
        var game = TestGame.Bare(new GameSetup { Files = Files.With(files) });
        Store.ReadSaveData();
        // The profile is changed before the design data is loaded, because loading fits it to the
        // design, for example by cutting levels that are too high.
        prepare(Profile);
        LobbySceneLogic.LoadDesignData();
        return game;
    }

    public static (string, string) Text(string path, string text) => (path + ".txt", text);

    public static (string, string) Table(string path, string json) => (path + ".json", json);

    /// <summary>
    /// With no fields a comma is left before the closing brace, which the reader of these files has
    /// to accept.
    /// </summary>
    public static (string, string) Record(string path, string type, string fields) =>
        ($"DesignData/{path}.json", $$"""{ "type": "{{type}}", {{fields}} }""");

    /// <summary>The profile as the next start would find it.</summary>
    public static SaveData Saved()
    {
        // A separate instance leaves Store's own profile alone. It reads as a start does, so a
        // sound profile is also copied over the last good copy; take that copy's bytes beforehand
        // if they matter.
        var other = new GameData();
        other.ReadSaveData();
        return other.m_aSaveData;
    }

    /// <summary>
    /// The two partners get different bonuses, 2 and 3, so a total shows which of them was counted.
    /// </summary>
    private static string PetWithAttack(int number, int bonus) =>
        $$""" "nSN": {{number}}, "ltAddCharacterAttribute": [{ "m_eCharacterAttribute": "E_Attack", "fValue": {{bonus}} }] """;
}
