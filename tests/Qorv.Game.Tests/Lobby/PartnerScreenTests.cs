/*
 * Exercises the partner page through clicks: buying from the quality chests, deploying into the
 * slot, and what the detail panel shows. Each test starts a game of its own in the lobby, prepares
 * the profile and reaches the page through Open. Results are read from the page's objects and from
 * Profile, which after a restart holds what was saved and loaded again.
 */
using static Qorv.Game.Tests.Lobby.LobbyProbes;

namespace Qorv.Game.Tests.Lobby;

public class PartnerScreenTests
{
    [Theory]
    [InlineData(0, 30)]
    [InlineData(1, 50)]
    [InlineData(2, 100)]
    [InlineData(3, 200)]
    public void A_chest_takes_its_price_for_a_new_partner_of_its_quality_who_can_be_deployed(int quality, int price)
    {
        // One debris short of two prices pays for exactly one partner: at price 30 the profile
        // holds 59, the first click leaves 29, and the second click must be refused.
        using var game = TestGame.InLobby(edit: profile => profile.ltPetDebrisNew[quality] = 2 * price - 1);
        var yard = Open(game);
        Assert.Equal([quality], yard.m_ltPetNew.Index().Where(marker => marker.Item.Active).Select(marker => marker.Index));

        game.Click($"Chest{quality}");
        var partner = WelcomeNewcomer(game);
        var card = yard.ltPet.Single(card => card.m_aPetData.nSN == partner);
        Assert.NotEqual(TestGame.SettledPartner, partner);
        Assert.Equal(((T_Quality)quality, false, true), (card.m_aPetData.m_eQuality, card.bLock, card.m_aText.Node.Active));
        Assert.Equal(($"{price - 1}/{price}", false), (yard.m_ltSliderText[quality].Text, yard.m_ltPetNew[quality].Active));

        game.Click($"Chest{quality}");
        Assert.Equal("碎片不足", game.Tip());

        game.Click(card.Node);
        game.Click("Deploy");
        Assert.DoesNotContain(card, yard.ltPet);

        using var again = game.RestartInLobby();
        Assert.Equal((partner, price - 1, 2), (Profile.nSelectPetSN, Profile.ltPetDebrisNew[quality], Profile.ltAllGetPet.Count));
        Assert.Equal(partner, Open(again).m_aSelectPet.m_aPetData!.nSN);
    }

    [Fact]
    public void A_chest_with_nobody_left_in_it_costs_nothing()
    {
        using var game = TestGame.InLobby(edit: profile => profile.ltPetDebrisNew[0] = 30);
        // Collects partners of quality 0 until the draw yields no positive number. The 30 debris
        // would pay for a chest of this quality, so only its emptiness can explain the refusal.
        while (MyTools.GetRandomPetByQua(0) is > 0 and var partner)
            GameData.Instance.AddPet(partner);

        Assert.False(Open(game).m_ltPetNew[0].Active);
        game.Click("Chest0");
        Assert.Equal(("当前类型伙计已满", 30), (game.Tip(), Profile.ltPetDebrisNew[0]));
    }

    [Fact]
    public void Deploying_swaps_with_the_slot_and_intimacy_shows_for_owned_partners_only()
    {
        using var game = TestGame.InLobby(progress: Progress.Rich);
        // The fraction must be cut off, not rounded: 57.9 has to show as 57.
        Profile.ltAllGetPet[0].fQin = 57.9f;
        var yard = Open(game);
        var previous = Profile.nSelectPetSN;

        game.Click(yard.ltPet.First(card => card.bLock).Node);
        Assert.Equal((false, false), (yard.m_aCurPet.m_aText.Node.Active, yard.m_aPetUIData.m_aShangzheng.Active));
        game.Press(Key.Escape);

        game.Click(yard.ltPet.Single(card => card.m_aPetData.nSN == TestGame.SettledPartner).Node);
        Assert.Equal((true, "57"), (yard.m_aCurPet.m_aText.Node.Active, yard.m_aCurPet.m_aText.Text));
        Assert.Equal("亲密度:57", yard.m_aPetUIData.m_aLv.Text);
        game.Click("Deploy");
        Assert.Equal((TestGame.SettledPartner, 57), (Profile.nSelectPetSN, yard.m_aSelectPet.nNum));
        // Owned cards stand before locked ones, so TakeWhile returns just the owned part, and the
        // partner that left the slot must be back in it.
        Assert.Equal([6001, 6009, 6013, previous], yard.ltPet.TakeWhile(card => !card.bLock).Select(card => card.m_aPetData.nSN));
    }

    [Fact]
    public void No_detail_outlasts_the_page()
    {
        using var game = TestGame.InLobby();
        var yard = Open(game);
        game.Click(yard.ltPet[0].Node);
        yard.OnClickBackButton();

        Open(game);
        // If the selection from the first visit had survived, this click would deploy that partner
        // and nSelectPetSN would no longer be 0.
        game.Click("Slot");
        Assert.Equal((false, 0), (yard.m_aPetDataObj.Active, Profile.nSelectPetSN));
    }

    private static LobbyPetUIDev Open(TestGame game)
    {
        game.Click("Partners");
        return game.Window<LobbyPetUILogic>().m_UIDev;
    }
}
