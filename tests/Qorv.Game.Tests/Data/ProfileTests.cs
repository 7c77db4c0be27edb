/*
 * Checks the rules by which Store changes the profile: items, currencies, skills, partners,
 * progress and the shop's gold streak. Each test loads the small design, calls the Store methods
 * and compares the result, mostly with Saved(), which reads the file again and so proves that the
 * change was written as well as made.
 */
using static Qorv.Game.Tests.Data.SmallDesign;

namespace Qorv.Game.Tests.Data;

public sealed class ProfileTests
{
    [Fact]
    public void Each_item_code_reaches_its_own_counter_and_the_file()
    {
        using var game = Load();
        Store.AddUnLockSkill(1001);
        // Codes 3 to 6 lead to the four partner debris counters, so 3 fills index 0 and 6 fills
        // index 3. The -5 leaves the gold at 30, code 8 touches none of the counters compared, and
        // skill 1002 gains no cards because it was not unlocked.
        foreach (var (code, count) in new[] { (0, 2), (1, 30), (1, -5), (2, 4), (3, 5), (6, 7), (8, 9), (1001, 2), (1002, 2) })
            Store.AddItem(code, count);

        var saved = Saved();
        Assert.Equal((2, 30, 4), (saved.nDaodanKaNum, saved.nGoldNum, saved.nHeroDebris));
        Assert.Equal([5, 0, 0, 7], saved.ltPetDebrisNew);
        Assert.Equal([(1001, 3)], saved.ltUnLoackSkillLv.Select(skill => (skill.nSN, skill.nCardNum)));
    }

    [Fact]
    public void Overspending_leaves_nothing_and_counts_in_full()
    {
        using var game = Load();
        Store.AddGoldNum(30);
        Store.AddHeroDebrisNum(3);
        Store.AddPetDebrisNum(1, 3);
        Store.SubGoldNum(100);
        Store.SubHeroDebrisNum(9);
        Store.SubPetDebrisNum(1, 9);
        // Index 4 lies past the four qualities and must be passed over without an exception.
        Store.SubPetDebrisNum(4, 9);

        var saved = Saved();
        Assert.Equal((0, 30, 100), (saved.nGoldNum, saved.nAllGoldNum, saved.nCostGoldNum));
        Assert.Equal((0, 3, 0, 3), (saved.nHeroDebris, saved.nAllHeroDebris, saved.ltPetDebrisNew[1], saved.ltAllPetDebrisNew[1]));
    }

    /// <summary>
    /// The limit is 1 plus the nCount of the skill's upgrades: 1001 has 4 and stops at 5. Skill
    /// 1004 has no upgrades and 1999 no design data, so both stay at 1 and are not marked full.
    /// </summary>
    [Theory]
    [InlineData(1001, 3, 4, false)]
    [InlineData(1001, 9, 5, true)]
    [InlineData(1004, 3, 1, false)]
    [InlineData(1999, 3, 1, false)]
    public void Cards_and_levels_stop_at_the_skills_limit(int skill, int added, int expected, bool markedFull)
    {
        using var game = Load();
        Store.AddUnLockSkill(skill);
        Store.AddSkillCardNum(skill, added);
        Store.AddSkillLvUp(skill, added);

        var saved = Assert.Single(Saved().ltUnLoackSkillLv);
        Assert.Equal((expected, expected, markedFull), (saved.nCardNum, saved.nLv, saved.bFullLv));
        Assert.Equal(expected == 4, Store.GetUnLockAndNotFullCardNumSkill().Contains(skill));
    }

    [Fact]
    public void A_level_beyond_the_design_data_is_capped_on_loading_and_marked_by_the_check()
    {
        using var game = Load(profile => profile.ltUnLoackSkillLv.AddRange([new() { nSN = 1999, nLv = 9 }, new() { nSN = 1002, nLv = 9 }]));
        // Skill 1002 has two upgrades and is cut from 9 to 3. Skill 1999 keeps its 9, as no design
        // data gives it a limit.
        Assert.Equal((9, 3, 0), (Store.GetSkillLvBySN(1999), Store.GetSkillLvBySN(1002), Store.GetSkillFullLvCount()));

        Store.CheckSkillFullLv();
        Assert.Equal(1, Store.GetSkillFullLvCount());
    }

    [Fact]
    public void Partners_are_owned_once_and_only_under_the_current_numbering()
    {
        // Partner 5999 is not in the design and must be gone at the end, which Assert.Single
        // proves together with the refused second 6001.
        using var game = Load(profile => profile.ltAllGetPet.Add(new PetSaveData { nSN = 5999 }));
        foreach (var pet in new[] { 6001, 6001, 6000 })
            Store.AddPet(pet);
        game.ExpectError("AddPet Error SN = 6000");
        Store.AddPetQin(6001, 95);
        Store.AddPetQin(6001, 10);
        Store.CheckPet();

        var saved = Assert.Single(Saved().ltAllGetPet);
        Assert.Equal((6001, 100, 100, TimeStamp.Now), (saved.nSN, saved.fQin, saved.nTopQin, saved.nLastUseTime));
    }

    [Fact]
    public void Progress_keeps_within_its_bounds()
    {
        using var game = Load();
        Store.SetOpenNormalLayer(12);
        Store.SetOpenNormalLayer(10);
        Store.EndLessStar = -3;
        Store.AddBossDataByType(0);
        // Five entries are there at first, so seven withdrawals stop at 0. The two added later
        // count as one advert, since the call is counted and not the amount.
        for (var entry = 0; entry < 7; entry++)
            Store.SubBossCount(0);
        Store.AddBossCount(0, 2);

        var saved = Saved();
        var dungeon = Assert.Single(saved.m_aPlayGameSaveData.m_ltBossSceneSaveData);
        Assert.Equal((12, 1, 2, 1), (saved.nOpenNormalLayer, saved.nEndLessStar, dungeon.m_nEnterCount, dungeon.m_nBossADCount));
    }

    [Fact]
    public void The_gold_streak_grows_while_the_gold_is_taken_every_day()
    {
        using var game = Load();
        int Visit(int day, bool takesGold, bool refresh = false)
        {
            Store.InitShopSaveData([new ShopCardSaveData { nSN = 1 }], new DateTime(2025, 1, 29).AddDays(day), refresh);
            if (takesGold)
                Store.SetShopSaveData(0);
            return Store.GetLianXuGoldCount();
        }

        // The visits run from left to right, each on the state left by the one before. A refresh
        // on the same day keeps the 2. Day 3 still shows 4, but its gold is left lying, so day 4
        // starts again at 1.
        Assert.Equal(
            [1, 2, 2, 3, 4, 1],
            [Visit(0, false), Visit(1, true), Visit(1, false, refresh: true), Visit(2, true), Visit(3, false), Visit(4, true)]);
    }
}
