/*
 * Checks how events move achievement records, when a record finishes, and what loading and saving
 * keep. Each test calls Load with a small table from Rows, which gives each listed type one row
 * with the same condition. It then reports events through ChengJiuManager or through Store
 * operations, and reads progress from the profile. Most expectations list exactly the types that
 * moved, so a type that counts by mistake fails the test too.
 */
using static Qorv.Game.Tests.Data.SmallDesign;

namespace Qorv.Game.Tests.Data;

/// <summary>In these tables an achievement's serial number is its finish type.</summary>
public sealed class AchievementTests
{
    private const int Enemy = 3001;
    private const int Skill = 1001;
    /// <summary>
    /// Goes inside the braces of a row's m_fValue. The goal of 9 keeps a single event from
    /// finishing anything.
    /// </summary>
    private const string OfEnemyAndSkill = """ "ncount": 9, "enemysn": [3001], "skillsn": 1001 """;

    private static ChengJiuManager Manager => ChengJiuManager.Instance;

    /// <summary>
    /// Reads the profile on each access, so it follows the one that Load has put in place.
    /// </summary>
    private static List<ChengJiuSaveData> Records => Profile.m_altChengJiuSaveData;

    private static IEnumerable<int> AllTypes => Enumerable.Range(0, 136);

    [Theory]
    [InlineData(T_CopeSceneType.E_Normal, Enemy, Skill, new[] { 13, 14, 51, 52, 53, 54, 58, 59, 62, 63 })]
    [InlineData(T_CopeSceneType.E_Daluandou, Enemy, Skill, new[] { 13, 14, 51, 52, 53, 56, 59, 60, 64, 65 })]
    [InlineData(T_CopeSceneType.E_WuJin, Enemy, 0, new[] { 13, 14, 53, 55 })]
    [InlineData(T_CopeSceneType.E_Normal, 0, Skill, new[] { 53, 54, 62, 63 })]
    [InlineData(T_CopeSceneType.E_TaFang, 0, 0, new[] { 53 })]
    public void A_kill_counts_once_for_each_type_that_it_fits(T_CopeSceneType mode, int enemy, int skill, int[] counted)
    {
        using var game = Load(Rows(OfEnemyAndSkill, AllTypes));
        Manager.CheckKillEnemy(mode, enemy, skill);
        // Serial 0 means no enemy or no skill, and the types that need one then stay at zero. With
        // neither, in E_TaFang, only 53 counts.
        Assert.Equal(counted, TypesAt(1));

        Manager.ClearDanJuType();
        // Only 14 and 52 start again from zero; the other types keep their progress.
        Assert.Equal(counted.Except([14, 52]), TypesAt(1));
    }

    [Theory]
    [InlineData(T_CopeSceneType.E_Normal, Enemy, new[] { 16, 17, 131, 132, 133 })]
    [InlineData(T_CopeSceneType.E_Boss, 0, new[] { 16, 22 })]
    [InlineData(T_CopeSceneType.E_RealWuJin, 0, new[] { 16, 23 })]
    [InlineData(T_CopeSceneType.E_Dlc, 0, new[] { 16 })]
    public void A_death_counts_for_its_mode_and_its_killer(T_CopeSceneType mode, int killer, int[] counted)
    {
        using var game = Load(Rows(OfEnemyAndSkill, AllTypes));
        // These three calls together report one death: type 16 counts in each mode, and the others
        // depend on the mode or the killer.
        Manager.CheckLeiJiDieNum();
        Manager.CheckOneCopeDieNum(mode);
        Manager.CheckOneCopeDieNumByEnemyAndSkill(mode, killer, 0);
        Assert.Equal(counted, TypesAt(1));
    }

    [Fact]
    public void The_profiles_operations_keep_their_achievements_up_to_date()
    {
        // No operation below reaches 999, so the test sees pure counting.
        using var game = Load(Rows(""" "ncount": 999, "bossscenetype": 0, "dlcsn": 5201 """, AllTypes));
        Store.AddGoldNum(50);
        Store.SubGoldNum(20);
        Store.SetOpenNormalLayer(6);
        Store.EndLessLayerNew = 7;
        Store.RealWuJinLayerNew = 8;
        Store.AddPet(6001);
        Store.AddHero(201);
        Store.AddUnLockSkill(1001);
        Store.AddUnLockSkill(1003);
        Store.AddSkillLvUp(1003, 1);
        Store.AddBossDataByType(0);
        Store.AddBossVictory(0);
        Manager.CheckLeijiBossVictory(0);
        Manager.CheckLeijiDlcVictory(5201);
        // The rows name 5201, so a win in another DLC must add nothing.
        Manager.CheckLeijiDlcVictory(5202);

        // Gold shows the three ways of counting: 50 earned in type 11, 30 held in type 12 and 20
        // spent in type 15.
        Assert.Equal(
            [(4, 6), (5, 7), (8, 1), (9, 1), (10, 2), (11, 50), (12, 30), (15, 20), (66, 8), (91, 1), (96, 1), (97, 1)],
            Records.Where(record => record.m_nCurCount > 0).Select(record => (record.m_nSN, (int)record.m_nCurCount)));
    }

    [Fact]
    public void An_achievement_finishes_once_and_for_good()
    {
        using var game = Load(Rows(""" "ncount": 1000 """, [Counted.GoldHeld]));
        var tips = Listen<Cmd_ChengJiuTips>();

        Store.AddGoldNum(1200);
        Store.SubGoldNum(1100);
        // Gold falls to 100 and then passes 1000 again, which must bring no second tip.
        Store.AddGoldNum(1200);
        // Lets waiting commands run, so that the tips have arrived before they are counted.
        CommandManager.Instance.VTick(CommandManager.kINFINITE);

        Assert.Equal(["成就达成：第12项"], tips.Select(tip => tip.str));
        Assert.Equal((true, TimeStamp.Now), Saved().m_altChengJiuSaveData.Select(record => (record.bFinish, record.m_lTime)).Single());
        Assert.True(Store.HasNewChengjiuFinish());
        // A finished achievement counts as new until it is marked as collected.
        Store.SetChengJiuGet(Counted.GoldHeld);
        Assert.False(Store.HasNewChengjiuFinish());
    }

    [Fact]
    public void Skill_uses_count_by_the_least_used_skill_of_the_row()
    {
        using var game = Load(Rows(""" "ncount": 9, "skillsn": [1001, 1002] """, [2, 3]));
        // The row names two skills and 1002 was not used, so the lower count is zero and neither
        // type moves.
        Manager.CheckUseSkill(new() { [1001] = 4 }, bLeiJi: false);
        Assert.Equal([2, 3], TypesAt(0));

        foreach (var inTotal in new[] { false, false, true, true })
            Manager.CheckUseSkill(new() { [1001] = 4, [1002] = 3 }, inTotal);
        // The lower count is 3. Type 2 adds up the two calls with true to 6, while type 3 stays at
        // 3 although it was reported twice.
        Assert.Equal([6, 3], Records.Select(record => record.m_nCurCount));
    }

    [Fact]
    public void Records_without_their_row_or_their_key_are_kept_and_skipped()
    {
        // The 136 saved records have serials from 1000 up and no row. The five rows lack the enemy
        // and skill keys, so only 53, which needs neither, can count.
        using var game = Load(
            profile => profile.m_altChengJiuSaveData.AddRange(
                AllTypes.Select(type => new ChengJiuSaveData { m_nSN = 1000 + type, nChengjiuFinishType = type, m_nMaxCount = 1 })),
            Rows(""" "ncount": 1 """, [3, 13, 51, 53, 62]));

        Manager.CheckKillEnemy(T_CopeSceneType.E_Normal, nEnemySN: 0, nSkill: 0);
        Manager.CheckUseSkill(new() { [Skill] = 1 }, bLeiJi: false);
        Manager.CheckPingLun();
        Store.AddGoldNum(5);

        Assert.Equal([53], Records.Where(record => record.bFinish || record.m_nCurCount > 0).Select(record => record.m_nSN));
        // All 136 records without a row survive saving, next to the 5 that have one.
        Assert.Equal(141, Saved().m_altChengJiuSaveData.Count);
    }

    [Fact]
    public void A_changed_row_keeps_the_progress()
    {
        // The saved goal of 50 gives way to the row's 5, which is written as a string. The
        // progress of 8 stays, and passing the new goal does not finish the record on load.
        using var game = Load(
            profile => profile.m_altChengJiuSaveData.Add(new ChengJiuSaveData { m_nSN = 53, m_nCurCount = 8, m_nMaxCount = 50 }),
            Rows(""" "ncount": "5" """, [53]));

        var record = Assert.Single(Saved().m_altChengJiuSaveData);
        Assert.Equal((53, 8, 5, false), (record.nChengjiuFinishType, record.m_nCurCount, record.m_nMaxCount, record.bFinish));
    }

    private static IEnumerable<int> TypesAt(int progress) =>
        Records.Where(record => record.m_nCurCount == progress).Select(record => record.m_nSN);

    /// <summary>
    /// With two dollar signs, double braces insert values and single braces are plain JSON. Each
    /// row ends in a comma, even the last, so the table's reader has to accept a trailing one.
    /// </summary>
    private static (string, string) Rows(string condition, IEnumerable<int> types) =>
        Table(PublicConst.ChengJiuDataPath, "{" + string.Concat(types.Select(type => $$"""
            "{{type}}": { "nSN": {{type}}, "m_echengjiuFinishType": {{type}}, "m_echengjiuShowType": 0,
                          "m_strItemName": "第{{type}}项", "m_fValue": { {{condition}} } },
            """)) + "}");
}
