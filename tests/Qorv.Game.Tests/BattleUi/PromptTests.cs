/*
 * Checks the prompts that interrupt a battle: talent and reward offers, the pause, announcements,
 * the stats window, prizes and the revive. A test usually opens a prompt through a command or a
 * window method, answers it by a named click or a key, then looks at the hero, the open windows
 * and two signs of a halt, Clock.Scale and Battle.m_bPuse. The prompts share those two, so the
 * tests check that a closed prompt leaves neither of them set.
 */
using Qorv.Game.Tests.Battle;
using static Qorv.Game.Tests.BattleUi.HudSteps;

namespace Qorv.Game.Tests.BattleUi;

public sealed class PromptTests
{
    private const int Fireball = 1000;

    /// <summary>
    /// Builds a new object at each read, so offers do not share a talent. The value 2.5 fills the
    /// placeholder of the description, which gives the 伤害+2.5 expected on the card.
    /// </summary>
    private static NewNormalBuffData Talent => new()
    {
        m_eT_BuffCopeType = T_BuffCopeType.E_NewNormal, m_eNewNormalBuff = T_NewNormalBuff.E_AddSkillFixValue,
        strDescribe = "伤害+{0}", m_fBuffValue = 2.5f, m_bNeedSkill = true,
    };

    [Fact]
    public void A_picked_talent_goes_to_its_skill_and_a_card_counts_only_for_a_skill_that_the_hero_has()
    {
        using var game = InQuietRoom();
        game.Deploy(Fireball);
        var card = game.Hud.m_aSelectBuffDev.ltBuffBtn[0];
        OfferTalent(game, Fireball);
        Assert.Equal(("0/6", "伤害+2.5"), (card.m_aNewBuffText.Text, card.m_aDescribe.Text));
        // One talent is offered, so just one card may be active.
        Assert.Equal([card], game.Hud.m_aSelectBuffDev.ltBuffBtn.Where(other => other.Node.Active));
        game.Click("Buff1");
        Assert.Equal(1, game.Hero.GetSkillBySN(Fireball)!.GetAllBuffCount());

        // This skill is not one that was deployed, so the card has no count to show and its text
        // must be empty instead of 0/6.
        OfferTalent(game, TestGame.SkillAimedBy(T_SkillDirectionType.E_Pos));
        Assert.Equal("", card.m_aNewBuffText.Text);
        game.Click("SkipBuff");
        // Skipping has to close the offer and also lift the m_bPuse that OfferTalent set.
        Assert.False(game.IsOfferOpen || game.Battle.m_bPuse);
    }

    /// <summary>
    /// The heading names the room passed and the plate the next one: index 3 gives room 3 in the
    /// heading and layer 4 on the plate. Index 0 in the normal mode means that no room has been
    /// passed yet, so the heading announces the start, while the endless mode still says 第 0 关.
    /// </summary>
    [Theory]
    [InlineData(T_CopeSceneType.E_Normal, 0, "即将开始，选择奖励")]
    [InlineData(T_CopeSceneType.E_Normal, 3, "通过第 3 关，选择奖励")]
    [InlineData(T_CopeSceneType.E_WuJin, 0, "无尽模式：通过第 0 关")]
    public void An_offer_names_the_room_passed_and_the_plate_the_one_to_come(T_CopeSceneType mode, int index, string heading)
    {
        using var game = InQuietRoom(fixedStick: true);
        var buff = Registry.m_ltAllSpeciaBuffData[0];
        game.Command(new Cmd_ShowGoToNextScene { nType = 3, nIndex = index, t_CopeSceneType = mode, ltBuffDataBase = [buff] });
        Assert.Equal((heading, $"第 {index + 1} 层"), (game.Hud.m_aSelectBuffDev.TopText.Text, game.Hud.m_aLayer.Text));
        // The stick is hidden while the offer is open and must come back once a card is taken, as
        // the last assertion checks.
        Assert.False(game.Hud.joystick.Visible);

        game.Click("Buff1");
        Assert.Contains(buff, game.Hero.m_aPlayerData.m_ltAllSpecialBuffData);
        Assert.True(game.Hud.joystick.Visible);
    }

    [Fact]
    public void Escape_pauses_and_resumes_and_the_switches_outlast_a_restart()
    {
        using var game = InQuietRoom();
        game.Deploy(Fireball);
        game.Press(Key.Escape);
        Assert.Equal(0, Clock.Scale);
        // The key of the first skill is pressed during the pause. The check after the resume shows
        // that the press was neither obeyed nor kept for later, since the skill is not in
        // cooldown.
        game.Press(Key.Digit1);
        foreach (var setting in new[] { "Music", "Sound", "Shake" })
            game.Click(setting);
        game.Press(Key.Escape);
        game.Run(1);
        Assert.Equal(1, Clock.Scale);
        Assert.False(game.Hero.m_ltSkill[1]!.InCD());

        using var restarted = game.RestartInLobby();
        // One click turned each switch off; reading false after the restart shows that the values
        // were stored and not just held in memory.
        Assert.Equal((false, false, false), (Profile.bOpenBG, Profile.bOpenSound, Profile.bShake));
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("skills")]
    [InlineData("talents")]
    [InlineData("rule")]
    [InlineData("boss")]
    [InlineData("stats")]
    [InlineData("prize")]
    [InlineData("revive")]
    public void Leaving_after_the_automatic_pause_dismisses_whatever_was_waiting(string waiting)
    {
        // The run's own offer is picked first, so that what waits at the pause is just what the
        // case opens.
        using var game = TestGame.InBattle(RunSteps.Endless);
        game.PickOffer();
        var (hud, wentOn) = (game.Window<MainUI>(), false);
        // Maps each case to the action that puts one prompt on screen. The cases with a callback
        // set wentOn, which shows later whether leaving wrongly let the battle continue. The
        // nothing case does no more than pause.
        Action open = waiting switch
        {
            "skills" => () => game.Command(new Cmd_ShowDaLuanDouSelectSkill { ltSkillData = [Fireball], ltCurSkillData = [0, 0, 0, 0, 0] }),
            "talents" => () => OfferTalent(game, Fireball),
            "rule" => () => hud.OpenRandomRoomTip("", "", () => wentOn = true),
            "boss" => () => hud.OpenShowBossTip("", "", Color.White, "", () => wentOn = true),
            "stats" => () => game.Click("Stats"),
            "prize" => () => game.Command(new Cmd_ShowSpReawardUI { nSN = PublicConst.JinbiKaSN, nCount = 5 }),
            "revive" => game.KillHero,
            _ => () => { }
            ,
        };
        open();
        // Losing and regaining the application's focus must leave the pause menu open, because the
        // next line clicks its Leave button.
        game.World.SetApplicationPaused(true);
        game.World.SetApplicationPaused(false);
        game.Click("Leave");
        game.WaitForSettlement();

        Assert.False(wentOn || game.IsOfferOpen);
        // Tips are filtered out because they may still be on screen; the list then has to be
        // exactly the main window and the settlement, in that order.
        Assert.Equal([typeof(MainUI), typeof(ShowVictoryLogicUI)],
            UIManager.Instance.m_ltUIBase.Where(window => window is not TipsUILogic).Select(window => window.GetType()));
    }

    [Fact]
    public void The_snapshot_says_dead_while_the_revive_is_on_offer_and_revived_once_it_is_taken()
    {
        using var game = InQuietRoom();
        game.Deploy(TestGame.SkillAimedBy(T_SkillDirectionType.E_Arrows));
        // The key is held so that the hero dies in the middle of aiming, and death has to end the
        // aim.
        game.Hold(Key.Digit1);
        game.KillHero();
        Assert.False(game.Hud.IsAiming());
        Assert.Equal((true, 0), Snapshot());

        game.Revive();
        Assert.Equal((false, 1), Snapshot());
        Assert.False(game.Hero.m_bDie || game.Battle.m_bPuse);

        // Reads the saved run afresh at each call. Without a save it gives (false, 0), which
        // matches neither expected pair, so a missing snapshot fails the test.
        static (bool, int) Snapshot() => GameData.Instance.ReadSaveRunTimeData() is { } saved ? (saved.bDie, saved.nFuHuoCount) : default;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_announcement_holds_the_battle_and_ignores_taps_until_it_can_have_been_read(bool boss)
    {
        using var game = InQuietRoom();
        var (hud, started) = (game.Window<MainUI>(), 0);
        // The second round shows that the waiting time starts again at each opening and that the
        // earlier callback is not called once more.
        for (var round = 1; round <= 2; round++)
        {
            if (boss)
                hud.OpenShowBossTip("", "", Color.White, "", () => started++);
            else
                hud.OpenRandomRoomTip("", "", () => started++);
            // The first tap comes after 1.4 seconds and is ignored; the second comes after 1.55
            // and is accepted. The wait has to run on although Clock.Scale is 0.
            game.Run(1.4f);
            game.Click("Dismiss");
            // In the first round started is still 0 here, in the second still 1, because the tap
            // came too early to count.
            Assert.Equal((round - 1, 0), (started, Clock.Scale));

            game.Run(0.15f);
            game.Click("Dismiss");
            Assert.Equal((round, 1), (started, Clock.Scale));
        }
    }

    [Fact]
    public void The_stats_are_one_fresh_set_of_rows_at_each_opening()
    {
        using var game = InQuietRoom();
        game.Click("Stats");
        game.Press(Key.Escape);
        var values = game.Hero.m_aPlayerData;
        // Adding the gap between the wanted and the current value to the base keeps whatever else
        // contributes to the attribute, so the current value ends at 0.25, and the maximum health
        // at 12300.
        values.m_mapBaseAttribute[T_BaseCharacterAttribute.E_Dodge] += 0.25f - values.CurDodge;
        values.m_mapBaseAttribute[T_BaseCharacterAttribute.E_MaxHP] += 12300 - values.CurMaxHP;
        game.Click("Stats");

        var rows = game.Window<ShowPlayerDataUILogic>().m_UIDev.m_aCentent.GetAllInTree<ShowPlayerDataLable>()
            .ConvertAll(row => row.m_aDes.Text + row.m_aCurValue.Text);
        // Twelve rows after the second opening show that the old rows were not kept beside the new
        // ones. The new values appear as 1.23万 for 12300 and 25% for 0.25.
        Assert.Equal((12, "血量:1.23万", "闪避:25%", 0), (rows.Count, rows[0], rows[6], Clock.Scale));
    }

    [Fact]
    public void An_accepted_prize_goes_to_the_hero_and_the_run_goes_on()
    {
        using var game = InQuietRoom();
        // Sets the halt by hand, so that the last assertion can show that accepting the prize
        // lifts it.
        game.Battle.m_bPuse = true;
        game.Command(new Cmd_ShowSpReawardUI { nSN = PublicConst.PetDebris1SN, nCount = 3 });
        Assert.Equal(StringData.petsuipian_8, game.Window<SpReawardUILogic>().m_UIDev.aSpReawardItem.m_aName.Text);
        game.Click("Accept");
        Assert.Equal(3, game.Hero.m_amapItemData[PublicConst.PetDebris1SN]);
        Assert.False(game.IsOpen<SpReawardUILogic>() || game.Battle.m_bPuse);
    }

    /// <summary>
    /// Opens an offer of one talent for the given skill. The battle is halted first, because the
    /// callers check that answering the offer releases it.
    /// </summary>
    private static void OfferTalent(TestGame game, int skill)
    {
        game.Battle.m_bPuse = true;
        var offer = new CurRandomBuffData { m_aBuffDataRealBase = Talent, nSkillSN = skill };
        game.Command(new Cmd_ShowGoToNextScene { nType = 4, ltCurRandomBuffData = [offer] });
    }
}
