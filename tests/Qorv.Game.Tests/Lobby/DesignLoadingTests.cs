/*
 * Checks how design content is read into the registry, using a small set of records that Load
 * starts a game with. Record, Text and Table describe single content entries that a test passes to
 * Load on top of that set, which is why numbers such as partner 6001 appear without being
 * declared. Each test then compares the numbers in the registry's lists, in order, and names the
 * errors it expects. Store changes the player's data and Saved reads it, for the tests where
 * ownership matters.
 */
using static Qorv.Game.Tests.Data.SmallDesign;

namespace Qorv.Game.Tests.Lobby;

public sealed class DesignLoadingTests
{
    [Fact]
    public void Skills_and_partners_are_sorted_by_quality_and_a_card_hides_a_god_skill()
    {
        // The twin is a god skill with the number of an existing card. Looking up 1001 must still
        // give the card, while 1100, which no card uses, gives the god skill.
        using var game = Load(Record("GodSkill/twin", "SkillData", """ "nSN": 1001 """));

        Assert.Equal([1, 1001, 1004, 1002, 1003], NumbersOf(Registry.PlayerSkill));
        Assert.Equal([6001, 6002, 6003], NumbersOf(Registry.ltPetData));
        Assert.Same(Registry.PlayerSkill[1], Registry.GetSkillDataBySN(1001));
        Assert.Same(Registry.GodSkill[0], Registry.GetSkillDataBySN(1100));
    }

    [Fact]
    public void Many_stages_with_the_same_unlock_layer_keep_the_order_of_their_files()
    {
        // Even numbers get layer 1 and odd ones layer 2: 5100 has 1 and 5101 has 2. Forty records
        // are enough for an unstable sort to mix up equal ones, which a very short list could
        // hide.
        var numbers = Enumerable.Range(5100, 40).ToArray();
        using var game = Load(
            [.. numbers.Select(n => Record($"WujingCopeScene/{n}", "CopeSceneData", $""" "nSN": {n}, "unLockLayer": {1 + n % 2} """))]);

        Assert.Equal(
            [5007, .. numbers.Where(n => n % 2 == 0), .. numbers.Where(n => n % 2 == 1)],
            NumbersOf(Registry.ltWujingCopeSceneData));
    }

    [Fact]
    public void A_buff_folder_can_be_in_the_look_up_list_and_still_load_as_its_own_type()
    {
        // The folder is named in the general look-up list, with a line end after it, and 11000
        // also in the list for special buffs. Both ways must lead to the same object, not to two
        // copies.
        using var game = Load(
            Text(PublicConst.AllSkillBuffText, PublicConst.SpBuffRandomBuffPath + "\r\n"),
            Text(PublicConst.RandomSpBuffPath2, "11000"),
            Record("Buff/SpBuff/pierce", "SpecialBuffData", """ "nSN": 11000 """));

        Assert.Same(Assert.Single(Registry.m_ltSpeciaBuffData2), Registry.GetSkillBuffDataBySN(11000));
    }

    [Fact]
    public void Line_ends_and_empty_entries_in_lists_are_no_mistakes()
    {
        // The trailing comma, the blank line and the mixed line ends must not create entries or
        // complaints. The last text pairs a number with a count, so 17000:3 gives 3.
        using var game = Load(
            Text(PublicConst.RandomSkillPath, "1001,\r\n1002,\r\n"),
            Text(PublicConst.PuTongPath, "Prefer/a\r\n\r\nPrefer/b\n"),
            Text(PublicConst.RandomRealWuJintiaozhanPath, "17000:3\n"));

        Assert.Equal([1001, 1002], NumbersOf(Registry.RandomNormalSkill));
        Assert.Equal(["Prefer/a", "Prefer/b"], Registry.arrPuTongPath);
        Assert.Equal(3, Registry.map_RealWuJinTiaozhanBuffCount[17000]);
    }

    [Fact]
    public void Bad_entries_are_logged_and_the_rest_of_their_list_is_loaded()
    {
        // fire is no number and 1999 has no skill, so 1002 alone remains.
        using var game = Load(
            Text(PublicConst.RandomSkillPath, "fire,1999,1002"),
            Text(PublicConst.BossInfo, "king,王,a:b,255,0,51\nking,假,a:b,0,0,0\nqueen,后\njack,仆,a:b,1,x,1"));

        Assert.Equal([1002], NumbersOf(Registry.RandomNormalSkill));
        var banner = Assert.Single(Registry.m_mapBossInfoData).Value;
        // Colour values are divided by 255, so 255, 0, 51 becomes 1, 0, 0.2.
        Assert.Equal(("王", new Color(1, 0, 0.2f)), (banner.strName, banner.aColor));
        foreach (var complaint in new[] { "错误的技能sn fire", "错误的技能sn 1999", "boss数据 king", "boss数据 queen", "boss数据 jack" })
            game.ExpectError(complaint);
    }

    [Fact]
    public void The_affix_tables_tell_the_talent_offers_what_attaches_to_what()
    {
        // nSN is written once as text and once as a number, and both must be read alike. The count
        // of -1 is passed on unchanged.
        using var game = Load(
            Table(PublicConst.JsonSkillAffixDataPath, """{ "1001": { "affix": [{ "nType": 0, "nSN": "12000", "nCount": -1 }] } }"""),
            Table(PublicConst.JsonBuffAffixDataPath, """{ "12000": { "affix": [{ "nType": 0, "nSN": 12001, "nCount": 2 }] } }"""));

        var offers = RandomBuffManager.Instance;
        Assert.Equal(
            [(12000, -1), (12001, 2)],
            offers.m_mapAffixSkill[1001].m_lt.Concat(offers.m_mapAffixBuff[12000].m_lt).Select(affix => (affix.nBuffSN, affix.nMaxCout)));
    }

    [Fact]
    public void A_broken_table_leaves_the_later_ones_empty_and_the_load_goes_on()
    {
        using var game = Load(Table(PublicConst.CDKeyDataPath, "{ broken"));

        game.ExpectError("InitJson Error ");
        // The hero table is read before the broken one and keeps its data, while the achievement
        // table comes after it and stays empty. Partners still load.
        Assert.Equal((true, false), (Registry.m_aAllHeroData.Exists, Registry.m_aAllChengJiuData.Exists));
        Assert.NotNull(Registry.GetPetDataBySN(6001));
    }

    [Fact]
    public void Pools_leave_out_what_the_player_has_and_take_in_every_won_extra_scene()
    {
        // The player owns partner 6001 and has skill 1001 at level 5. Scene 5201 is recorded twice
        // as won, and 5299 has no scene.
        using var game = Load(
            profile =>
            {
                profile.ltAllGetPet.Add(new PetSaveData { nSN = 6001 });
                profile.ltUnLoackSkillLv.Add(new SkillLv { nSN = 1001, nLv = 5 });
                profile.m_aDLCSceneSaveData.m_ltDLCSN.AddRange([5201, 5299, 5201]);
            },
            Text(PublicConst.RandomSkillPath, "1001,1002"),
            Record("DLCCopeScene/isle", "DLCCopeSceneData", """
                "nSN": 5201,
                "aCopeUnLockData": { "ltSkillSN": [1001, 1003], "ltPetSN": [6003],
                                     "ltHeroSN": [202], "ltGoldSkillSN": [1100], "nSceneSN": 4 }
                """));

        game.ExpectError("错误的DLC场景解锁 sn 5299");
        // 1001 is left out although both the pool text and the scene name it. 1003 appears twice
        // because 5201 is recorded twice, and the doubled entries below have the same cause.
        Assert.Equal([1002, 1003, 1003], NumbersOf(Registry.RandomNormalSkill));
        Assert.Equal([6002, 6003, 6003], NumbersOf(Registry.ltRandomPetData));
        // This list keeps 6001 although it is owned, unlike the random pool above.
        Assert.Equal([6001, 6002, 6003, 6003], NumbersOf(Registry.ltNotChengJiuPetData));
        Assert.Equal([202, 202], Registry.m_ltRandomHeroData);
        Assert.Equal([1100, 1100], NumbersOf(Registry.RandomGodSkill));
        Assert.Equal([4, 4], Registry.ltMapData);
    }

    [Fact]
    public void Partner_bonuses_follow_what_is_owned_however_often_they_are_summed()
    {
        using var game = Load();
        Store.AddPet(6001);
        LobbySceneLogic.SetRunTimeData();
        Store.AddPet(6002);
        // The second call must start from zero. Both partners together give 5; adding to the old
        // sum would count 6001 twice.
        LobbySceneLogic.SetRunTimeData();

        Assert.Equal(5, Registry.m_mapPetAddAttribute[T_BaseCharacterAttribute.E_Attack]);
    }

    [Fact]
    public void Old_debris_of_single_partners_becomes_debris_of_their_quality()
    {
        using var game = Load();
        // 6001 and 6002 share a quality, so 2 + 3 gives 5 in the first slot, and 6003 gives 4 in
        // the second. 6999 has no record, so its 5 go nowhere.
        foreach (var (pet, count) in new[] { (6001, 2), (6002, 3), (6003, 4), (6999, 5) })
            Store.TestAddPetDebrisBySN(pet, count);
        LobbySceneLogic.ChangtuDebris();

        Assert.Equal([5, 4, 0, 0], Saved().ltPetDebrisNew);
        Assert.Empty(Saved().ltPetDebris);
    }

    [Fact]
    public void The_selection_starts_with_the_normal_attack_of_the_selected_hero()
    {
        // Hero 201 names an existing skill, written as text, while 202 names 1299, which has no
        // record.
        using var game = Load(
            Table(PublicConst.HeroDataPath, """{ "201": { "m_nNormalSkillSN": "1200" }, "202": { "m_nNormalSkillSN": 1299 } }"""),
            Record("HeroSkill/bow", "SkillData", """ "nSN": 1200 """));

        Store.SelectHeroSN = 201;
        Registry.SetSelectPlayerSkill();
        Assert.Equal(1200, Assert.Single(Registry.SelectPlayerSkill)!.nSN);

        Store.SelectHeroSN = 202;
        Registry.SetSelectPlayerSkill();
        // The list must be cleared before it is filled, or the attack of hero 201 would remain
        // here.
        Assert.Empty(Registry.SelectPlayerSkill);
    }

    private static IEnumerable<int> NumbersOf(IEnumerable<DesignDataBase> records) => records.Select(record => record.nSN);
}
