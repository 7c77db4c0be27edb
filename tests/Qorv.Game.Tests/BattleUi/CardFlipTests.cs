/*
 * Plays the card-flip reward window from the deal to the victory screen and compares the profile
 * before and after. Rewards go to cards in the order they are clicked, not by their place on the
 * table, and reach the profile once Collect has closed the window. Both tests let the deal run for
 * DealTime before the first click.
 */
namespace Qorv.Game.Tests.BattleUi;

public class CardFlipTests
{
    private const int Gold = PublicConst.JinbiKaSN, HeroDebris = PublicConst.HeroDebrisSN;
    private const float DealTime = 2.5f;

    private static GameData Profile => GameData.Instance;

    [Fact]
    public void The_allowed_cards_turn_up_the_rewards_in_order_and_each_is_granted_once()
    {
        using var game = TestGame.InStageRun();
        var (gold, skill) = (Profile.GoldNum, MyTools.GetUnLockSkill()[0]);
        game.OpenCardFlip((Gold, 500), (skill, 1), (HeroDebris, 4), (Gold, 9999));
        game.Run(DealTime);
        // The second click on card 5 uses up no turn. Cards 5, 0 and 3 take the gold, the skill
        // and the debris, and the click on card 1 comes after the three allowed turns, so it shows
        // nothing.
        foreach (var card in new[] { 5, 5, 0, 3, 1 })
            game.Click($"Card{card}");
        Assert.Equal([skill, 0, 0, HeroDebris, 0, Gold], View(game).m_ltSkillDev.Select(card => card.m_nSN));
        Assert.False(View(game).m_aCloseBtn.Active);

        game.Run(3);
        Assert.Equal([false, true, true, false, true, false], View(game).m_ltSkillDev.Select(card => card.m_aClose.Active));
        Collect(game);
        Assert.Equal((gold + 500, 4, true), (Profile.GoldNum, Profile.HeroDebrisNum, Profile.HasSkillUnLock(skill)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_swap_replaces_the_card_that_was_confirmed_however_soon_the_window_is_closed(float wait)
    {
        using var game = TestGame.InStageRun();
        var gold = Profile.GoldNum;
        game.OpenCardFlip((Gold, 1), (Gold, 20), (Gold, 300), (HeroDebris, 7));
        game.Run(DealTime);
        for (var card = 0; card < 3; card++)
            game.Click($"Card{card}");
        game.Run(2.5f);
        // With no card chosen yet, Swap must not even ask for confirmation.
        game.Click("Swap");
        Assert.False(game.IsOpen<MessageBoxUI>());

        game.Click(View(game).m_ltSkillDev[1].m_aChangeBtn);
        game.Click("Swap");
        game.AnswerMessageBox();
        // Choosing card 2 after the answer must not redirect the swap. Card 1 gives up its 20 gold
        // for the 7 debris, leaving 1 + 300 = 301 gold; a redirected swap would leave 21.
        game.Click(View(game).m_ltSkillDev[2].m_aChangeBtn);
        game.Run(wait);
        Assert.False(View(game).m_aADBtn.Node.Active);
        Collect(game);
        Assert.Equal((gold + 301, 7), (Profile.GoldNum, Profile.HeroDebrisNum));
    }

    private static GetRewardSkillUIDev View(TestGame game) => game.Window<GetRewardSkillUILogic>().m_UIDev;

    private static void Collect(TestGame game)
    {
        game.Click("Collect");
        game.RunUntil(game.IsOpen<ShowVictoryLogicUI>, limitSeconds: 5);
    }
}
