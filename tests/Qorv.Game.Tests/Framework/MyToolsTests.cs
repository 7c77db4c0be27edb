/*
 * Checks the helpers of MyTools: number and date formats, weighted draws, reward lists, unlock
 * layers, deep copies and the time probe. Most tests load the small design, some with a table of
 * their own, and put the player into a state through Store before they draw. Rewards that can no
 * longer be used are turned into gold, which is added to the ref argument. The time probe talks to
 * a small HTTP server on loopback.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using static Qorv.Game.Tests.Data.SmallDesign;

namespace Qorv.Game.Tests.Framework;

public sealed class MyToolsTests
{
    /// <summary>
    /// Below 10000 the number is rounded up to a whole one, so -2.5 gives -2. From there on it is
    /// divided by its unit and shown with two decimals: 12345678 / 10000 = 1,234.57. Beyond the
    /// last unit the text is fixed.
    /// </summary>
    [Theory]
    [InlineData(-2.5f, "-2")]
    [InlineData(9999.2f, "10000")]
    [InlineData(10000f, "1.00万")]
    [InlineData(12345678f, "1,234.57万")]
    [InlineData(1e24f, "1.00姊")]
    [InlineData(5e28f, "5.00穰")]
    [InlineData(2e32f, "NB")]
    public void Large_numbers_are_shown_in_Chinese_units(float number, string shown) => Assert.Equal(shown, MyTools.GetNumString(number));

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void Numbers_and_dates_read_and_print_the_same_in_every_country(string country)
    {
        var before = CultureInfo.CurrentCulture;
        // Set before the game loads, so that parsing the tables runs under the foreign culture
        // too. German swaps point and comma, and Turkish has its own casing of the letter i.
        CultureInfo.CurrentCulture = new CultureInfo(country);
        try
        {
            using var game = Load(
                Table(PublicConst.HeroDataPath, """{ "201": { "m_nCrit": "0.25" } }"""),
                Record("Skill/e", "SkillData", """
                    "nSN": 1005, "m_fCD": 1.5, "m_nMagicCost": 20, "strShortDescribe": "{0} {1}", "strDescribe": "{0} {1}",
                    "arrSkillUPDescribe": [{ "m_bPercent": true, "nCount": 4, "fStartValue": 0.1, "fEndValue": 0.5 },
                                           { "nCount": 4, "fStartValue": 1, "fEndValue": 2 }]
                    """));
            var skill = Registry.GetSkillDataBySN(1005)!;
            Store.AddPet(6001);
            Store.AddPetQin(6001, 1.5f);

            // Level 1 is the start value, so level 3 has taken two of four steps: 0.1 + 2 × 0.1 =
            // 30% and 1 + 2 × 0.25 = 1.5.
            Assert.Equal("30.0% 1.5", MyTools.GetSkillDescribe(skill, 3));
            Assert.Equal(
                "30%(<color=#ff5502>Max:50%</color>) 1.5(<color=#ff5502>Max:2</color>)\n能量消耗：20\nCD：1.5",
                MyTools.GetSkillUpDataDescribe(skill, 3));
            Assert.Equal("1,234.57万", MyTools.GetNumString(12345678));
            // The 0.25 comes from a string in the table and the 1.5 from the save, so both ways of
            // reading are covered. A German parse would take the point in "0.25" for a group
            // separator.
            Assert.Equal((0.25f, 1.5f), (Registry.m_aAllHeroData[0]["m_nCrit"].Float, Saved().ltAllGetPet[0].fQin));
            Assert.True(MyTools.GMTStrParse("Fri, 04 Apr 2025 12:30:00 GMT", out var date));
            // The time stays in GMT and is not shifted to the zone of the machine.
            Assert.Equal(new DateTime(2025, 4, 4, 12, 30, 0), date);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_growth_without_steps_stays_at_its_start()
    {
        // nCount is left at 0, so there is no step width to compute; the value must stay at 2
        // instead of dividing by zero.
        var skill = new SkillData { strShortDescribe = "{0}", arrSkillUPDescribe = [new() { fStartValue = 2, fEndValue = 9 }] };

        Assert.Equal("2.0", MyTools.GetSkillDescribe(skill, 3));
        Assert.Equal(2, MyTools.GetCurLevelValue(2, 9, nCount: 0, nLevel: 1));
    }

    [Fact]
    public void Weighted_draws_follow_the_weights_and_fall_back_on_the_first()
    {
        using var game = TestGame.Bare();
        // Index 3 holds three quarters of the weight, so about 1500 of 2000 draws. The range
        // allows roughly four standard deviations to either side.
        var whole = Enumerable.Range(0, 2000).CountBy(_ => MyTools.RandomFun(new List<int> { 0, 1, 0, 3 })).ToDictionary();
        var fractional = Enumerable.Range(0, 2000).CountBy(_ => MyTools.RandomFun([0, 0.1f, 0, 0.3f])).ToDictionary();

        Assert.All([whole, fractional], counts =>
        {
            Assert.Equal([1, 3], counts.Keys.Order());
            Assert.InRange(counts[3], 1420, 1580);
        });
        // Without any weight to draw from, the answer is index 0, even for an empty list, where
        // the caller has no entry 0.
        Assert.Equal((0, 0), (MyTools.RandomFun(new List<int>()), MyTools.RandomFun([0f, 0f])));
    }

    /// <summary>
    /// The second list has three different numbers but only two of them qualify, and the repeated
    /// one counts once.
    /// </summary>
    [Theory]
    [InlineData("1001\n1002\n1003\n1004\n1100", 3)]
    [InlineData("1001\n1001\n1999\n1100", 2)]
    [InlineData("", 0)]
    public void A_tower_defence_enemy_gets_three_different_skills_or_all_there_are(string list, int expected)
    {
        using var game = Load(Text(PublicConst.TaFangEnemySkillPath, list));
        var skills = MyTools.GetTaFangEnemySkill();
        Assert.Equal((expected, expected), (skills.Count, skills.Distinct().Count()));
    }

    [Fact]
    public void A_skill_reward_falls_to_lower_qualities_and_then_to_one_gold_card()
    {
        using var game = Load();
        // Only the third quality has weight, but the single unlocked skill is of a lower one, so
        // the draw moves down to it.
        List<float> epicOnly = [0, 0, 1];
        var gold = 0;
        Store.AddUnLockSkill(1001);
        Assert.Equal([1001, 1001], MyTools.GetRandomSkillReaward(2, epicOnly, ref gold));
        // The fifth weight gives one 0 per draw, while the seventh gives a single 1 for the whole
        // call. Neither touches the gold.
        Assert.Equal([0, 0], MyTools.GetRandomSkillReaward(2, [0, 0, 0, 0, 1], ref gold));
        Assert.Equal([1], MyTools.GetRandomSkillReaward(2, [0, 0, 0, 0, 0, 0, 1], ref gold));
        Assert.Equal(0, gold);

        // With nine more cards the skill takes no further ones: three draws become one entry 1 and
        // 3 × 30 = 90 gold.
        Store.AddSkillCardNum(1001, 9);
        Assert.Equal([1], MyTools.GetRandomSkillReaward(3, epicOnly, ref gold));
        Assert.Equal(90, gold);
    }

    [Fact]
    public void Partner_debris_becomes_gold_once_partners_and_debris_fill_the_collection()
    {
        using var game = Load();
        var gold = 0;
        Store.AddPet(6001);
        // 6999 is not kept, as the single saved partner below shows.
        Store.AddPet(6999);
        // One debris short of the 30 that fill the collection, so both draws still give debris.
        Store.AddPetDebrisNum(0, 29);
        Assert.Equal([3, 3], MyTools.GetRandomPet(2, [1], ref gold));
        Assert.Equal(6001, Assert.Single(Saved().ltAllGetPet).nSN);
        // 6001 is owned already, which leaves 6002 for quality 0; a quality without a candidate
        // gives 0.
        Assert.Equal((6002, 0), (MyTools.GetRandomPetByQua(0), MyTools.GetRandomPetByQua(1)));

        Store.AddPetDebrisNum(0, 1);
        // At 30 the same two draws give no debris but 10 gold.
        Assert.Empty(MyTools.GetRandomPet(2, [1], ref gold));
        Assert.Equal(10, gold);
    }

    [Fact]
    public void Weights_stop_growing_at_the_last_layer()
    {
        List<float> grown = [];
        // Layer 7 counts as 5: 1 + 5 × 0.5 = 3.5 and 4 - 5 × 0.5 = 1.5.
        MyTools.GetCurSkillRandomData(nLayer: 7, nMaxLayer: 5, [1, 4], [0.5f, -0.5f], ref grown);
        Assert.Equal([3.5f, 1.5f], grown);
    }

    [Fact]
    public void The_first_matching_entry_tells_the_unlock_layer()
    {
        // The first entry has the wrong reward type, the second matches although its numbers are
        // strings, and the third matches too late. Without a match the layer is 0.
        using var game = Load(Table(PublicConst.UnLockDataPath, """
            [{ "unlocklayer": 3, "rewardtype": 1, "reward": { "subrewardtype": 1 } },
             { "unlocklayer": "5", "rewardtype": "0", "reward": { "subrewardtype": 1 } },
             { "unlocklayer": 9, "rewardtype": 0, "reward": { "subrewardtype": 1 } }]
            """));
        Assert.Equal((5, 0), (MyTools.GetUnLockLayerByType(0, 1), MyTools.GetUnLockLayerByType(0, 2)));
    }

    [Fact]
    public void A_deep_copy_shares_nothing_that_can_change()
    {
        var source = new RunTime_Skill { nSkillSN = 1001, ltNewBuffSN = [1, 2] };
        var copy = MyTools.DeepCopyByReflection(source);
        // Changes the source after copying: a shared list would show the 9 in the copy.
        source.ltNewBuffSN[0] = 9;

        Assert.Equal([1001, 1, 2], [copy.nSkillSN, .. copy.ltNewBuffSN]);
    }

    [Theory]
    [InlineData("200 OK", "1111111111111 04/04/2025 20:30:00")]
    [InlineData("503 Resting", "503 Resting")]
    public async Task The_time_probe_logs_what_the_server_answers(string status, string logged)
    {
        // Port 0 lets the system choose a free one, which is read back for the address.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var serving = Task.Run(() =>
        {
            using var client = server.AcceptSocket();
            client.Receive(new byte[4096]);
            // No length is given, so closing the socket marks the end of the answer.
            client.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nDate: Fri, 04 Apr 2025 12:30:00 GMT\r\n\r\n"));
        });
        var address = $"http://{server.LocalEndpoint}/";
        using var game = TestGame.Bare(new GameSetup { Settings = { [nameof(GameSettings.DateProbeAddress)] = address } });
        var lines = new List<string>();
        Log.Written += entry => lines.Add(entry.Message);

        using var probe = MyTools.GetBeijingTime();
        // Advances the routine by hand, since no frames of the game run here. The server answers
        // on a task of its own meanwhile.
        while (probe.MoveNext())
            Thread.Yield();

        // 12:30 GMT is 20:30 in Beijing, eight hours ahead.
        Assert.StartsWith(logged, Assert.Single(lines));
        if (status != "200 OK")
            game.ExpectError(status);
        // Brings any exception of the server task into the test.
        await serving;
    }
}
