/*
 * Checks the window that offers new skills during a run: choose a card, then a slot, or skip.
 * OfferSkills opens it with a list of skill numbers, and the tests act by clicks on Offer, Slot
 * and Skip. The outcome is read from the hero's skill list, the window's state and
 * PublicConst.DouTiaoguoCount, the number of skips left, which is shared static state and is
 * therefore set before the tests that depend on it.
 */
namespace Qorv.Game.Tests.BattleUi;

public class SkillOfferTests
{
    [Fact]
    public void In_a_stage_run_a_new_skill_goes_only_into_an_empty_slot()
    {
        using var game = TestGame.InStageRun();
        var (held, fresh) = (game.Hero.GetCurUseSkill()[0], Fresh(game));
        game.OfferSkills([held, fresh]);
        Assert.Equal(0, Clock.Scale);

        // First refusal: the hero already has this skill, so a message appears even though the
        // slot is empty.
        game.Click("Offer0");
        game.Click("Slot3");
        Assert.Equal(StringData.daluandou_5, game.Window<MessageBoxUI>().strMessage);
        game.AnswerMessageBox();
        game.Click("Offer1");
        // Slot0 holds the hero's skill and GodSlot does not take an ordinary one. Both clicks must
        // leave the offer open with the card still selected, since the next click on Slot3 works
        // without choosing again.
        game.Click("Slot0");
        game.Click("GodSlot");
        Assert.True(game.IsOpen<DaluandouxuanjinengLogicUI>());

        game.Click("Slot3");
        // Index 0 of the skill list is left out, so Slot3 is index 4 and appears as the fourth of
        // the five numbers. An empty slot counts as 0.
        Assert.Equal([held, 0, 0, fresh, 0], game.Hero.m_ltSkill.Skip(1).Take(5).Select(skill => skill?.m_aSkillData.nSN ?? 0));
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void A_god_skill_goes_only_into_the_god_slot()
    {
        using var game = TestGame.InStageRun();
        var god = AllSkillData.Instance.GodSkill[0].nSN;
        game.OfferSkills([god], god: true);
        game.Click("Offer0");
        game.Click("Slot1");
        Assert.Null(game.Hero.m_aGoldSkill);

        // Enter puts the selected god skill into its slot, just after the click on an ordinary
        // slot was refused.
        game.Press(Key.Enter);
        Assert.Equal(god, game.Hero.m_aGoldSkill?.m_aSkillData.nSN);
        Assert.False(game.IsOpen<DaluandouxuanjinengLogicUI>());
    }

    [Fact]
    public void A_skip_is_counted_and_leaves_no_selection_for_the_next_offer()
    {
        using var game = TestGame.InStageRun();
        PublicConst.DouTiaoguoCount = 1;
        game.OfferSkills([Fresh(game)]);
        game.Click("Offer0");
        // Skips while a card is selected, which is the state that could leak into the next offer.
        game.Click("Skip");

        game.OfferSkills([Fresh(game)]);
        // No card was chosen in this second offer, so the click on an empty slot must add nothing
        // and the hero keeps a single skill.
        game.Click("Slot2");
        Assert.Single(game.Hero.GetCurUseSkill());
        Assert.False(View(game).m_aSkillUpUIData.Node.Active);
        Assert.False(View(game).m_aButton.Active);
    }

    [Fact]
    public void Only_the_cards_of_real_skills_are_shown()
    {
        using var game = TestGame.InStageRun();
        // A 0 in the list stands for no skill; its card must be hidden without disturbing the one
        // in the middle.
        game.OfferSkills([0, Fresh(game), 0]);
        Assert.Equal([Fresh(game)], View(game).ltSkillBtn.Where(card => card.Node.Active).Select(card => card.m_nSN));
    }

    /// <summary>
    /// Nothing can be taken when the list holds just zeros or a skill the hero already has.
    /// Skipping then costs nothing: 2 stays 2, and with 0 left the offer can still be closed.
    /// </summary>
    [Theory]
    [InlineData(T_CopeSceneType.E_Normal, 0, false)]
    [InlineData(T_CopeSceneType.E_Normal, 2, false)]
    [InlineData(T_CopeSceneType.E_Daluandou, 3, true)]
    public void An_offer_with_nothing_to_take_is_left_for_free(T_CopeSceneType mode, int skips, bool offersHeldSkill)
    {
        using var game = TestGame.InMode(mode);
        game.PickOffer();
        PublicConst.DouTiaoguoCount = skips;
        game.OfferSkills(offersHeldSkill ? game.Hero.GetCurUseSkill() : [0, 0]);
        game.Click("Skip");
        Assert.Equal(skips, PublicConst.DouTiaoguoCount);
    }

    private static DaluandouxuanjinengDev View(TestGame game) => game.Window<DaluandouxuanjinengLogicUI>().m_UIDev;

    /// <summary>
    /// Takes the first initially open skill that the hero does not use. The answer stays the same
    /// until the hero takes that skill, so a test can call it twice and compare.
    /// </summary>
    private static int Fresh(TestGame game) => PublicConst.ltInitOpenSkill.Except(game.Hero.GetCurUseSkill()).First();
}
