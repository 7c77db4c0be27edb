/*
 * Checks the tower defence shop, where skills, god skills and buffs are bought with the hero's
 * nMoShiNum. InShop starts the mode, recruits a hero and hands out 500; StockShop then fixes the
 * goods, so that prices and cards are known. A skill takes two clicks, card and slot, and is paid
 * for at the second, while a buff is bought at once for the hero whose tab is chosen.
 */
namespace Qorv.Game.Tests.BattleUi;

public class TowerShopTests
{
    private const int Stones = 500;

    private static CopeSceneData Mode => PublicConst.m_aCurCopeScene!;

    private static BuffDataBase Buff => AllSkillData.Instance.m_ltAllWuJinNormalBuffData[0];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_skill_is_paid_for_when_it_is_put_into_a_slot(bool god)
    {
        using var game = InShop();
        var skill = god ? AllSkillData.Instance.GodSkill[0] : Fresh(game);
        // Prices are lists indexed by the quality of the goods, with a separate list for god
        // skills.
        var price = (god ? Mode.ltTaFangGoldSkillPrice : Mode.ltTaFangSkillPrice)[(int)skill.m_eQuality];
        game.StockShop([skill.nSN], Buff);
        // One short of the price: the card must not even become selected. With the exact price the
        // purchase goes through and leaves 0.
        game.Hero.nMoShiNum = price - 1;
        game.Click("SkillOffer0");
        Assert.Null(Shop(game).SelectedSkill);

        game.Hero.nMoShiNum = price;
        game.Click("SkillOffer0");
        game.Click("Slot2");
        // Slot2 is index 3 of the skill list, because index 0 is not one of the numbered slots. A
        // god skill goes into such a slot here as well.
        Assert.Equal((0, skill), (game.Hero.nMoShiNum, game.Hero.m_ltSkill[3]!.m_aSkillData));
        Assert.False(game.IsOpen<TaFangSelectHeroLogicUI>());
    }

    [Fact]
    public void A_buff_goes_to_the_hero_whose_tab_is_chosen_up_to_the_limit()
    {
        using var game = InShop();
        game.Window<TaFangSelectHeroLogicUI>().Close();
        // Offers whichever of 201 and 202 is not the present hero, so the team gets a second,
        // different member.
        CommandManager.Instance.VTriggerCommand(new Cmd_ShowTaFangSelectHero { ltHero = [game.Hero.nSN == 201 ? 202 : 201] });
        game.RecruitHero();
        // Puts the first hero at the buff limit. The purchase is then refused and the 500 stay
        // untouched.
        game.Hero.nRandomBuffNum = AllSkillData.Instance.m_aConfigData.TaFangBuffNum;
        game.StockShop([], Buff);
        var buy = Shop(game).ltSkillBtn[0].m_aUseButton;
        Assert.Contains(Buff.m_strBuffName, Shop(game).ltSkillBtn[0].m_aName.Text);
        game.Click(buy);
        Assert.Equal(Stones, game.Hero.nMoShiNum);

        game.Click("HeroTab1");
        game.Click(buy);
        // The price leaves the first hero's nMoShiNum although the buff goes to the second hero,
        // whose count rises to 1.
        Assert.Equal(Stones - Mode.ltTaFangBuffPrice[(int)Buff.m_eQuality], game.Hero.nMoShiNum);
        Assert.Equal(1, PlayerManager.Instance.m_ltAIPlayerControl[1].nRandomBuffNum);
    }

    [Fact]
    public void A_skill_that_the_hero_has_is_not_sold_again()
    {
        using var game = InShop();
        game.StockShop([game.Hero.GetCurUseSkill()[0]]);
        game.Click("SkillOffer0");
        game.Click("Slot4");
        Assert.Equal((StringData.daluandou_5, Stones), (game.Window<MessageBoxUI>().strMessage, game.Hero.nMoShiNum));
    }

    [Fact]
    public void A_card_left_selected_is_not_bought_in_the_next_shop()
    {
        using var game = InShop();
        var skill = Fresh(game).nSN;
        game.StockShop([skill]);
        game.Click("SkillOffer0");
        game.Click("Skip");
        // Offers the same skill again, so a selection kept from the skipped shop would be bought
        // by the next click on a slot.
        game.StockShop([skill]);
        game.Click("Slot4");
        Assert.Equal(Stones, game.Hero.nMoShiNum);
        Assert.Null(game.Hero.GetSkillBySN(skill));
    }

    [Fact]
    public void Short_offers_hide_the_unused_cards_and_empty_ones_can_be_left()
    {
        using var game = InShop();
        game.StockShop([Fresh(game).nSN], Buff);
        Assert.Equal([true, false, false], Shop(game).ltLobbySkillButton.Select(card => card.Node.Active));
        // Skills take the first places and buffs follow. With one skill the buff sits in the
        // middle cell; with none, as in the buff test above, it sits in cell 0.
        Assert.Equal([false, true, false], Shop(game).ltSkillBtn.Select(cell => cell.Node.Active));

        game.StockShop([]);
        game.Click("Skip");
        CommandManager.Instance.VTriggerCommand(new Cmd_ShowTaFangSelectHero());
        // The command carries no heroes, so no hero card may be active, and the window must still
        // be possible to leave.
        Assert.DoesNotContain(game.Window<TaFangSelectHeroLogicUI>().m_UIDev.ltSelectHeroButtonDev, card => card.Node.Active);
        game.Click("Leave");
        Assert.False(game.IsOpen<TaFangSelectHeroLogicUI>());
    }

    /// <summary>
    /// Recruits before handing out the money, because nMoShiNum belongs to the recruited hero. The
    /// caller owns the returned game and disposes it.
    /// </summary>
    private static TestGame InShop()
    {
        var game = TestGame.InMode(T_CopeSceneType.E_TaFang);
        game.RecruitHero();
        game.Hero.nMoShiNum = Stones;
        return game;
    }

    private static TaFangSelectSkillUIDev Shop(TestGame game) => game.Window<TaFangSelectHeroLogicUI>().m_UIDev.m_aSkillDev;

    private static SkillData Fresh(TestGame game) =>
        AllSkillData.Instance.GetSkillDataBySN(PublicConst.ltInitOpenSkill.Except(game.Hero.GetCurUseSkill()).First())!;
}
