/*
 * Exercises the lobby shop: purchases, the gift, the daily gold, the redraw and the change of day.
 * Stock is the saved list of ten cards, and an index into it matches the card on the page and the
 * button "Ware" plus that index: 0 is the daily gold, 1 the wrapped gift, and cards from 2 on cost
 * gold. Tests call Start for a known purse, then Open, which can plant chosen wares first, and use
 * the helpers at the end to buy, claim or move the clock.
 */
using static Qorv.Game.Tests.Lobby.LobbyProbes;

namespace Qorv.Game.Tests.Lobby;

public class ShopTests
{
    private const int Gold = 1, HeroDebris = 2, BlueDebris = 4, OpenSkill = 1000, LockedSkill = 1030;
    private const int Purse = 100_000;

    /// <summary>
    /// Looked up on each use, so after a restart it gives the list of the game then running.
    /// </summary>
    private static List<ShopCardSaveData> Stock => GameData.Instance.GetShopSaveData();

    [Theory]
    [InlineData(HeroDebris, false)]
    [InlineData(BlueDebris, false)]
    [InlineData(BlueDebris, true)]
    [InlineData(OpenSkill, false)]
    public void A_card_is_sold_once_at_its_price_and_an_advert_makes_five_of_it(int code, bool advert)
    {
        using var game = Start(Purse);
        var shop = Open(game, code);
        var price = code switch { HeroDebris => 50_000, BlueDebris => Config.ltPetPrice[1], _ => Config.ltSkillPrice[0] };
        // Counted before the purchase, because the profile may already hold some of this ware.
        // Held reads the current profile, so the same function serves after the restart.
        var held = Held();
        Assert.Equal($"{price}", shop.ltShopCardUIDev[2].m_aPrice.Text);

        game.Click("Ware2");
        if (advert)
            BuyFive(game);
        else
            game.Click("Buy");
        // A sold card must not open the purchase panel again, neither now nor after the restart.
        game.Click("Ware2");
        Assert.False(shop.m_BuyObj.Active);
        Assert.Equal(MyTools.GetNumString((float)(Purse - price)), shop.m_aGoldText.Text);

        using var again = game.RestartInLobby();
        shop = Open(again);
        again.Click("Ware2");
        Assert.False(shop.m_BuyObj.Active);
        // The advert multiplies the goods, not the price: one price is paid for five pieces.
        Assert.Equal((Purse - price, held + (advert ? 5 : 1)), (Profile.nGoldNum, Held()));

        int Held() => code switch
        {
            HeroDebris => Profile.nHeroDebris,
            BlueDebris => Profile.ltPetDebrisNew[1],
            _ => GameData.Instance.GetSkillCardNumBySN(code),
        };
    }

    [Fact]
    public void Nothing_is_sold_short_of_its_price_or_behind_a_lock()
    {
        // The gold card costs 2000, so this purse is one coin short.
        using var game = Start(gold: 1999);
        var shop = Open(game, Gold, LockedSkill);
        game.Click("Ware2");
        Assert.Equal("金币不足", game.Message());
        game.AnswerMessageBox();

        Profile.nGoldNum = Purse;
        // Card 3 holds the locked skill. It must answer with a tip and leave the purchase panel
        // shut, although the purse is now full.
        game.Click(shop.ltShopCardUIDev[3].Node.Rect.ScreenArea.Centre);
        Assert.Equal(StringData.shangdian_6, game.Tip());
        Assert.False(shop.m_BuyObj.Active);

        game.Click("Ware2");
        // Escape has to close the purchase panel alone; the shop beneath stays open and nothing is
        // paid.
        game.Press(Key.Escape);
        Assert.Equal((false, true, Purse), (shop.m_BuyObj.Active, game.IsOpen<LobbyShopUILogic>(), Profile.nGoldNum));
        Assert.DoesNotContain(Stock, card => card.bGet);
    }

    [Fact]
    public void The_gift_is_free_and_wrapped_and_each_card_has_an_advert_of_its_own()
    {
        using var game = Start(gold: 0);
        // A known ware inside the gift makes the result countable, while the card's name must
        // still hide it.
        Stock[1].nSN = Gold;
        var shop = Open(game, Gold);
        Assert.Equal("每日礼物", shop.ltShopCardUIDev[1].m_aName.Text);

        game.Click("Ware1");
        BuyFive(game);
        Assert.Equal(5000, Profile.nGoldNum);
        Assert.All(shop.ltLobbySkillButton, card => Assert.Equal("1000枚金币", card.m_aName.Text));

        game.Click("Ware2");
        BuyFive(game);
        // The second advert works although the gift already used one: 5000 held, 2000 paid, five
        // packs of 1000 gained, 8000 in all.
        Assert.Equal(5000 - 2000 + 5000, Profile.nGoldNum);
    }

    [Fact]
    public void The_redraw_renews_every_card_once_a_day()
    {
        using var game = Start(gold: 0);
        var shop = Open(game);
        var before = Stock.ConvertAll(card => card.nSN);
        ClaimDailyGold(game);

        game.Click("Redraw");
        game.AnswerMessageBox();
        Assert.NotEqual(before, Stock.Select(card => card.nSN));
        Assert.False(shop.m_aShuaXinButton.Node.Active);
        // The redraw also renews card 0, so the daily gold can be claimed twice on one day. Both
        // claims pay the first-day amount, which is why the total below is twice LianxunGold.
        ClaimDailyGold(game);
        var redrawn = Stock.ConvertAll(card => card.nSN);

        using var again = game.RestartInLobby();
        shop = Open(again);
        Assert.Equal(redrawn, shop.ltShopCardUIDev.Select(card => card.m_nSN));
        Assert.Equal((2 * Config.LianxunGold, true, false), (Profile.nGoldNum, Stock[0].bGet, shop.m_aShuaXinButton.Node.Active));

        // A new day brings the button back, and using it hides it once more.
        PassDay(again);
        again.Click("Redraw");
        again.AnswerMessageBox();
        Assert.False(shop.m_aShuaXinButton.Node.Active);
    }

    [Fact]
    public void The_daily_gold_grows_with_each_midnight_until_a_day_is_missed()
    {
        using var game = Start(gold: 0);
        var shop = Open(game);
        Assert.Contains("11小时59分", shop.m_aTime.Text);

        // Each round claims once and then crosses one midnight, so the payments are one, two and
        // three times LianxunGold.
        foreach (var streak in new[] { 1, 2, 3 })
        {
            var gold = Profile.nGoldNum;
            ClaimDailyGold(game);
            Assert.Equal(gold + streak * Config.LianxunGold, Profile.nGoldNum);
            PassDay(game);
        }

        // The loop has already moved past the third claim's day. This second step leaves a whole
        // day unclaimed, and the offer falls back to the single amount.
        PassDay(game);
        Assert.Equal($"{Config.LianxunGold}枚金币", shop.ltShopCardUIDev[0].m_aName.Text);
    }

    [Fact]
    public void Midnight_drops_a_purchase_that_waits_for_its_confirmation()
    {
        using var game = Start(Purse);
        var shop = Open(game, BlueDebris);
        game.Click("Ware2");
        // Stops at the confirmation box, unlike the BuyFive helper, so that midnight falls while
        // the purchase is pending.
        game.Click("BuyFive");

        PassDay(game);
        Assert.False(shop.m_BuyObj.Active);
        // The box can still be answered after the page was renewed, but the answer must neither
        // take gold nor mark a card as sold.
        game.AnswerMessageBox();
        Assert.Equal((Purse, false), (Profile.nGoldNum, shop.m_BuyObj2.Active));
        Assert.DoesNotContain(Stock, card => card.bGet);
    }

    [Fact]
    public void A_closed_shop_draws_its_new_cards_when_it_is_next_opened()
    {
        using var game = Start(gold: 0);
        Open(game);
        game.Press(Key.Escape);
        var day = GameData.Instance.GetShopTime();

        PassDay(game);
        Assert.Equal(day, GameData.Instance.GetShopTime());
        Open(game);
        Assert.Equal(day + 1, GameData.Instance.GetShopTime());
    }

    [Fact]
    public void A_draw_never_wraps_a_locked_skill_and_runs_to_gold_when_little_is_left_to_collect()
    {
        using var game = Start(gold: 0);
        // The draw is random, so it is repeated to give a locked skill many chances to turn up in
        // the gift.
        for (var draw = 0; draw < 50; draw++)
        {
            MyTools.RefershShopData(Clock.LocalNow, bRefresh: true);
            Assert.True(Stock[1].nSN < PublicConst.SkillSNStart || GameData.Instance.HasSkillUnLock(Stock[1].nSN));
        }

        // Collects all normal skills and all partner debris, which leaves hero debris as the only
        // ware besides gold. It fills two cards, and gold fills the other eight.
        foreach (var skill in AllSkillData.Instance.RandomNormalSkill)
        {
            GameData.Instance.AddUnLockSkill(skill.nSN);
            GameData.Instance.AddSkillCardNum(skill.nSN, skill.MaxLevel);
        }

        foreach (var (quality, full) in Config.ltAllPetSuiPianNum.Index())
            GameData.Instance.AddPetDebrisNum(quality, full);
        MyTools.RefershShopData(Clock.LocalNow, bRefresh: true);
        Assert.Equal([Gold, HeroDebris, HeroDebris, .. Enumerable.Repeat(Gold, 7)], Stock.Select(card => card.nSN));

        // With hero debris complete as well, all ten cards fall back to gold.
        GameData.Instance.AddHeroDebrisNum(Config.AllHeroSuiPianNum);
        MyTools.RefershShopData(Clock.LocalNow, bRefresh: true);
        Assert.Equal(Enumerable.Repeat(Gold, 10), Stock.Select(card => card.nSN));
    }

    private static TestGame Start(int gold) => TestGame.InLobby(edit: profile => (profile.nGoldNum, profile.nOpenNormalLayer) = (gold, 20));

    /// <summary>Opens the shop with these item codes on its first cards that cost gold.</summary>
    private static ShopUIDev Open(TestGame game, params int[] codes)
    {
        // Planted before the click, so the page opens on these wares. The first code goes to card
        // 2, since 0 and 1 do not cost gold; with no codes the drawn stock stays untouched.
        foreach (var (index, code) in codes.Index())
            Stock[2 + index] = new ShopCardSaveData { nSN = code, bSkill = code >= PublicConst.SkillSNStart };
        game.Click("Shop");
        game.Step();
        return game.Window<LobbyShopUILogic>().m_UIDev;
    }

    /// <summary>
    /// Needs the purchase panel of a card to be open. Confirms the box and collects the goods, so
    /// the page is free for the next click.
    /// </summary>
    private static void BuyFive(TestGame game)
    {
        game.Click("BuyFive");
        game.AnswerMessageBox();
        game.Click("Collect");
    }

    private static void ClaimDailyGold(TestGame game)
    {
        game.Click("Ware0");
        game.Click("Claim");
    }

    /// <summary>
    /// Moving the clock is not enough by itself: the game has to run on for the open page to notice
    /// the new date.
    /// </summary>
    private static void PassDay(TestGame game)
    {
        game.WallClock.Advance(TimeSpan.FromDays(1));
        game.Run(1.1f);
    }
}
