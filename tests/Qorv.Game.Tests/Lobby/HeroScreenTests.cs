/*
 * Checks the hero page: summoning with debris, selecting a hero and closing the page in steps.
 * Open clicks through to the page and returns its view, where m_aSelectHero is the slot with the
 * selected hero and ltHero holds the cards of the others. Selecting swaps the two, so the card
 * then shows the hero that was in the slot.
 */
using static Qorv.Game.Tests.Lobby.LobbyProbes;

namespace Qorv.Game.Tests.Lobby;

public class HeroScreenTests
{
    private const int Starter = 201;

    [Fact]
    public void A_summoned_hero_is_presented_can_be_selected_and_outlasts_a_restart()
    {
        // A summon costs 100, so 250 shows as 250/100 with the slider held at 1, and 150 must be
        // left afterwards.
        using var game = TestGame.InLobby(edit: profile => profile.nHeroDebris = 250);
        var hall = Open(game);
        Assert.Equal(("250/100", 1f, true), (hall.m_aSliderText.Text, hall.m_aSlider.Value, hall.m_aNew.Active));
        // Every card is still black because the one hero owned sits in the slot and not among the
        // cards.
        Assert.All(hall.ltHero, card => Assert.Equal(Color.Black, card.m_aCurSpriteImage!.Tint));

        game.Click("Summon");
        var hero = WelcomeNewcomer(game);
        // Taken after the summon, since the new hero must have moved to the front of the list.
        var card = hall.ltHero[0];
        Assert.Contains(hero, AllSkillData.Instance.m_ltRandomHeroData);
        Assert.Equal((hero, Color.White, 0), (card.m_nSN, card.m_aCurSpriteImage!.Tint, card.Node.SiblingIndex));

        game.Click(card.Node);
        game.Click("Select");
        // The card that was clicked now holds the starter, and the detail has closed.
        Assert.Equal((hero, Starter, false), (hall.m_aSelectHero.m_nSN, card.m_nSN, hall.m_aBG.Active));
        game.Press(Key.Escape);
        Assert.False(game.IsOpen<LobbyHeroUILogic>());

        using var again = game.RestartInLobby();
        Assert.Equal((hero, 150), (Profile.nSelectHeroSN, Profile.nHeroDebris));
        // The starter is the only unlocked card, as the summoned hero now fills the slot.
        Assert.Equal([Starter], Open(again).ltHero.Where(owned => !owned.bLock).Select(owned => owned.m_nSN));
    }

    /// <summary>
    /// 99 is one short of the price. 100 is enough, but with each hero of the pool already owned
    /// there is nobody to draw, so the debris must stay.
    /// </summary>
    [Theory]
    [InlineData(99, false, "冒险家碎片不足")]
    [InlineData(100, true, "当前冒险家已集齐")]
    public void A_refused_summon_costs_nothing(int debris, bool ownsPool, string tip)
    {
        using var game = TestGame.InLobby(edit: profile => profile.nHeroDebris = debris);
        if (ownsPool)
            MyTools.GetUnLockHero().ForEach(GameData.Instance.AddHero);
        // Counted after the pool has been granted, so the comparison below covers the summon
        // alone.
        var heroes = Profile.ltAllGetHero.Count;

        Assert.False(Open(game).m_aNew.Active);
        game.Click("Summon");
        Assert.Equal(tip, game.Tip());
        Assert.Equal((debris, heroes), (Profile.nHeroDebris, Profile.ltAllGetHero.Count));
    }

    [Fact]
    public void The_slot_takes_an_owned_hero_but_not_a_locked_one()
    {
        using var game = TestGame.InLobby(progress: Progress.Rich);
        var hall = Open(game);
        var selected = Profile.nSelectHeroSN;

        // The last card is a locked hero. Its detail opens without the select button, and clicking
        // the slot must neither select it nor close the detail.
        game.Click(hall.ltHero[^1].Node);
        Assert.False(hall.m_aShangzheng.Active);
        game.Click("Slot");
        Assert.Equal((selected, false), (Profile.nSelectHeroSN, hall.m_aBG.Active));

        game.Click(hall.ltHero[0].Node);
        game.Click("Slot");
        Assert.Equal(Starter, Profile.nSelectHeroSN);
    }

    [Fact]
    public void Esc_closes_the_detail_before_the_page_and_no_detail_outlasts_the_page()
    {
        using var game = TestGame.InLobby(progress: Progress.Rich);
        var hall = Open(game);
        game.Click(hall.ltHero[0].Node);
        game.Press(Key.Escape);
        Assert.Equal((false, true), (hall.m_aBG.Active, game.IsOpen<LobbyHeroUILogic>()));

        game.Click(hall.ltHero[0].Node);
        // Leaves the page by its back handler while the detail is still open, the way that could
        // carry the detail and its selection into the next visit.
        hall.OnClickBackButton();
        Open(game);
        Assert.False(hall.m_aHeroUIData.Node.Active);
        Assert.Null(hall.m_aCurSelectHero);
    }

    private static LobbyHeroUIDev Open(TestGame game)
    {
        game.Click("Heroes");
        return game.Window<LobbyHeroUILogic>().m_UIDev;
    }
}
