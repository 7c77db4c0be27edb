/*
 * Checks the achievement wall by clicking through it in a simulated lobby: what a reward pays,
 * what an entry shows before it is earned, and whether the design table refers only to content
 * that exists. Finish picks a row of the table and marks its record in the profile as finished,
 * and Open brings up the wall and returns its view for the asserts. Table and Profile are read
 * through static state of the running game, so a TestGame has to exist before either is touched.
 * Where a reward must survive, the test restarts the game and reads the profile again.
 */
using static Qorv.Game.Tests.Lobby.LobbyProbes;

namespace Qorv.Game.Tests.Lobby;

public class AchievementScreenTests
{
    private const int PartnerReward = 8, HeroReward = 9;

    /// <summary>
    /// Values of m_eJiangli that pay out through a chest. 8 and 9 are left out because they give a
    /// partner and a hero, which have a test of their own. Each value also indexes ltChengjiuWeight
    /// in the test below.
    /// </summary>
    public static TheoryData<int> BundleKinds => [0, 1, 2, 3, 4, 5, 6, 7, 10];

    private static DataNode Table => AllSkillData.Instance.m_aAllChengJiuData;

    [Theory]
    [MemberData(nameof(BundleKinds))]
    public void A_chest_grants_what_it_lists_and_only_once(int kind)
    {
        using var game = TestGame.InLobby();
        var row = Finish("m_eJiangli", kind);
        var wall = Open(game);
        // The finished row has to be selected as soon as the wall opens, because the clicks that
        // follow never choose an entry.
        Assert.Equal((row["nSN"].Int, "领取奖励"), (wall.m_aCurSelect!.m_nSN, wall.m_aSliderText.Text));

        game.Click("Reward");
        game.Click("Chest");
        var popUp = game.Window<ShuijinReawardLogicUI>().m_UIDev;
        var listed = new Dictionary<int, int>(popUp.m_amapItemData);
        var gold = listed[PublicConst.JinbiKaSN];
        Assert.Equal((row["m_strItemName"].Text + " 奖励", listed.Count), (popUp.m_aTopText.Text, popUp._ltItemObj.Count));
        // Only a lower bound is checked: a configured 1000 needs at least 900, and a larger amount
        // passes.
        Assert.True(gold >= 0.9 * AllSkillData.Instance.m_aConfigData.ltChengjiuWeight[kind].nGoldNum);
        game.Click("Collect");
        Assert.Equal(MyTools.GetNumString((float)gold), wall.m_aGoldText.Text);
        Assert.Equal((false, true, false), (wall.m_aBottom.Active, wall.m_aBottom2.Active, wall.m_aCurSelect.m_aNew.Active));
        // Calls the chest handler directly once the reward is collected. A second payment would
        // show after the restart, where the gold must equal exactly what the one chest listed.
        wall.OnClickBaoXiangButton();

        using var again = game.RestartInLobby();
        // The four consecutive codes line up with the four entries of ltPetDebrisNew, and a code
        // the chest did not list counts as 0.
        var debrisCodes = Enumerable.Range(PublicConst.PetDebris0SN, 4);
        Assert.True(GameData.Instance.GetChengJiuData(row["nSN"].Int)!.bGet);
        Assert.Equal((gold, listed[PublicConst.HeroDebrisSN]), (Profile.nGoldNum, Profile.nHeroDebris));
        Assert.Equal(debrisCodes.Select(code => listed.GetValueOrDefault(code)), Profile.ltPetDebrisNew);
        // A listed 1 must leave exactly 2 cards of that skill, while a listed 3 may leave 2 to 4.
        Assert.All(
            listed.Where(item => item.Key >= PublicConst.SkillSNStart),
            item => Assert.InRange(GameData.Instance.GetSkillCardNumBySN(item.Key), 2, 1 + item.Value));
    }

    [Fact]
    public void The_day_of_gold_doubles_a_chest()
    {
        // The exact factor needs the same chest gold in both games and a starting balance of 0,
        // since s + 2g equals 2(s + g) only when s is 0.
        Assert.Equal(2 * GoldOfChest(doubled: false), GoldOfChest(doubled: true));

        static double GoldOfChest(bool doubled)
        {
            using var game = TestGame.InLobby();
            // Removes whatever event the game started with, so the plain run is not doubled by
            // chance and the other run has this one event alone.
            RandomEventManager.Instance.m_mapRandomEventAtrr.Clear();
            if (doubled)
                RandomEventManager.Instance.m_mapRandomEventAtrr[(int)T_Globe_Event.E_Glod] = 1;
            Finish("m_eJiangli", 0);
            Open(game);
            game.Click("Reward");
            return Profile.nGoldNum;
        }
    }

    [Fact]
    public void A_hero_and_a_partner_join_for_their_achievements()
    {
        using var game = TestGame.InLobby();
        // Both achievements are finished before the wall opens, so one visit has to offer the two
        // rewards in turn, the hero first.
        var (hero, partner) = (Finish("m_eJiangli", HeroReward)["m_nPetsn"].Int, Finish("m_eJiangli", PartnerReward)["m_nPetsn"].Int);
        var wall = Open(game);
        game.Click("Reward");
        Assert.Equal(hero, WelcomeNewcomer(game));

        game.Click(wall.ltChengJiuItemCom[1].Node);
        game.Click("Reward");
        // A partner arrives in a different window from a hero and is welcomed without a chest to
        // click.
        Assert.Equal("成就奖励", game.Window<SongCongwuUI>().m_UIDev.m_aTitipText.Text);
        game.Click("Welcome");
        Assert.False(game.IsOpen<SongCongwuUI>());

        using var again = game.RestartInLobby();
        Assert.True(GameData.Instance.HaveHero(hero) && GameData.Instance.HavePet(partner));
        // An owned hero must leave the random pool, or a later summon could draw it again.
        Assert.DoesNotContain(hero, AllSkillData.Instance.m_ltRandomHeroData);
    }

    [Fact]
    public void An_unfinished_achievement_keeps_its_chest_its_riddle_or_its_secret()
    {
        // The opened layer of 2 is the progress that the wall shows as 2/5 below.
        using var game = TestGame.InLobby(edit: profile => profile.nOpenNormalLayer = 2);
        var wall = Open(game);
        // Clicking for a reward too early must change nothing: the chest stays black and no record
        // becomes bGet.
        game.Click("Reward");
        Assert.Equal(("2/5", Color.Black), (wall.m_aSliderText.Text, wall.m_aBaoXiang.Tint));
        Assert.DoesNotContain(Profile.m_altChengJiuSaveData, record => record.bGet);
        // Rows of show type 2 stay off the list until they are finished. Rows of type 1 are
        // listed, but show strDes2 and no progress.
        Assert.DoesNotContain(wall.ltChengJiuItemCom, entry => entry.aItem["m_echengjiuShowType"].Is(2));

        var riddle = wall.ltChengJiuItemCom.First(entry => entry.aItem["m_echengjiuShowType"].Is(1));
        // The riddle may lie outside the visible part of the list, so it is scrolled into view
        // before the click.
        wall.m_aContent.GetAbove<ScrollView>()!.Reveal(riddle.Node);
        game.Click(riddle.Node);
        Assert.Equal((riddle.aItem["strDes2"].Text, false), (wall.m_aDesText.Text, wall.m_aSliderText.Node.Active));

        game.Press(Key.Escape);
        var secret = Finish("m_echengjiuShowType", 2);
        // The returned view is dropped because the asserts go on using the first one, which relies
        // on the page handing out the same view when it reopens.
        Open(game);
        Assert.Equal((secret["strDes1"].Text, true), (wall.m_aDesText.Text, wall.m_aSliderText.Node.Active));
        // The selected entry must offer a point that the pointer can hit, so selecting it out of
        // sight is not enough.
        Assert.NotNull(Pointer.PointOn(wall.m_aCurSelect!.Node));
        Assert.Single(wall.ltChengJiuItemCom, entry => entry.m_BG.Active);
    }

    [Fact]
    public void A_record_without_a_row_is_kept_but_not_listed_even_when_it_is_the_only_one()
    {
        using var game = TestGame.InLobby();
        var stray = new ChengJiuSaveData { m_nSN = 99_999, bFinish = true };
        // The stray record replaces the whole list, so the wall has nothing to select and must
        // open with a null selection instead of taking a first entry.
        Profile.m_altChengJiuSaveData = [stray];

        var wall = Open(game);
        Assert.Empty(wall.ltChengJiuItemCom);
        Assert.Null(wall.m_aCurSelect);
        Assert.Equal([stray], Profile.m_altChengJiuSaveData);
    }

    [Fact]
    public void Every_achievement_names_things_that_the_game_has_and_asks_for_no_more_of_them()
    {
        using var game = TestGame.InLobby();
        var design = AllSkillData.Instance;
        var cards = Content.LoadAll<SkillData>(PublicConst.PlayerSkillPath).Select(skill => skill.nSN).ToList();
        var enemies = Content.LoadAll<Template>("Prefer/Enemy").Select(enemy => enemy.Root.Get<EnemyControl>()?.nSN).ToList();
        // Upper limits for ncount by finish type, taken from the amount of content that exists.
        // With 30 partners, a row of type 8 could ask for 30 but not 31; types without an entry
        // are limited only by int.MaxValue.
        Dictionary<int, int> most = new()
        {
            [8] = design.ltPetData.Count, [9] = cards.Count, [10] = cards.Count, [91] = design.m_aAllHeroData.Count,
        };

        Assert.All(Table, row =>
        {
            var condition = row["m_fValue"];
            Assert.InRange(condition["ncount"].Int, 1, most.GetValueOrDefault(row["m_echengjiuFinishType"].Int, int.MaxValue));
            Assert.All(condition["enemysn"], enemy => Assert.Contains(enemy.Int, enemies));
            // skillsn may hold one number or a list of them; a single number is wrapped so that
            // both forms go through the same check.
            var skills = condition["skillsn"].TryInt(out var one) ? [one] : condition["skillsn"].Select(skill => skill.Int);
            Assert.All(skills, skill => Assert.Contains(skill, cards));
            Assert.NotNull(Content.Load<Sprite>(row["m_aStrIcon"].Text));
            Assert.NotNull(MyTools.GetChengjiuBaoXiangSpriteQuality(row["m_eJiangli"].Int, row["baoxiangicon"].Text));
        });
    }

    /// <summary>Finishes the first achievement that has this value, and returns its row.</summary>
    private static DataNode Finish(string key, int value)
    {
        // First throws when no row has the value, and the profile must already hold a record for
        // the row found.
        var row = Table.First(row => row[key].Is(value));
        ChengJiuManager.Instance.FinishChengJiu(GameData.Instance.GetChengJiuData(row["nSN"].Int)!);
        return row;
    }

    private static LobbyChengJiuUIDev Open(TestGame game)
    {
        game.Click("Achievements");
        return game.Window<LobbyChengJiuUILogic>().m_UIDev;
    }
}
