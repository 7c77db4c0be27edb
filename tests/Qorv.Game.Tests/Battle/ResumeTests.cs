/*
 * Ends a game in mid-run, starts it again and checks that the resumed run matches the one that was
 * left. State is turned into plain strings or numbers before the restart, because the profile, the
 * pools and the managers are shared statics that the new game uses too. RestartAndResume covers
 * the usual path; ResumeDeadInto walks through the lobby by hand so that it can choose the room in
 * between.
 */
using Qorv.Game.Tests.Battle.Modes;
using static Qorv.Game.Tests.Battle.RunSteps;

namespace Qorv.Game.Tests.Battle;

public class ResumeTests
{
    // These seeds deal no card that heals when it is taken up, as a resumed run would do anew.
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_run_that_is_killed_in_room_7_goes_on_with_all_that_the_hero_had(int seed)
    {
        var game = TestGame.InStageRun(seed, Progress.Rich);
        game.ClearRooms(5);
        // The sixth room is cleared on its own so that its offer stays open. What the hero is
        // given next is therefore in place before the pick leads on to room 7, whose index is 6.
        game.ClearRoom();
        GiveTalents(game.Hero);
        game.Hero.AddGodSkill(AllSkillData.Instance.RandomGodSkill[0].nSN);
        game.Hero.AddFixedBuff("DesignData/Buff/wujin/hearty");
        game.Hero.AddItem(PublicConst.HeroDebrisSN, 2);
        // A part of full health shows up in the description as 0.4, so a resume that heals the
        // hero would be noticed.
        game.Hero.m_aPlayerData.CurHP = game.Hero.m_aPlayerData.CurMaxHP * 0.4f;
        // A branch room needs at least five rooms since the last one, so zero keeps room 7 an
        // ordinary one.
        game.RunManager.nRealWuJinCount = 0;
        game.PickOffer();
        var before = Describe(game);

        using var resumed = game.RestartAndResume();

        Assert.Equal(6, resumed.RunManager.nEndLessIndex);
        Assert.False(resumed.IsOfferOpen);
        Assert.Equal(before, Describe(resumed));
        resumed.ClearRooms(1);
    }

    [Fact]
    public void A_resumed_run_keeps_its_challenge_factors_and_its_skips_and_draws_no_new_ones()
    {
        var game = TestGame.InBattle(LastStage);
        game.AnswerMessageBox();
        // Set before the pick, so that the count is there when the run moves on and its state is
        // kept.
        PublicConst.DouTiaoguoCount = 1;
        game.PickOffer();
        var before = Factors(game);

        using var resumed = game.RestartAndResume();

        // The box that announced the factors at the start must not come back, which would hint at
        // a new draw.
        Assert.False(resumed.IsOpen<MessageBoxUI>());
        // One factor for the hero and one for the enemies; without this check two empty lists
        // would count as equal.
        Assert.Equal(2, before.Length);
        Assert.Equal(before, Factors(resumed));
        Assert.Equal(1, PublicConst.DouTiaoguoCount);

        // The hero's factors are found by looking up each candidate among his buffs, those for the
        // enemies by the keys of the run's map.
        static int[] Factors(TestGame game) =>
        [
            .. AllSkillData.Instance.ltTiaoZhanyiziSelf.Select(factor => factor.nSN)
                .Where(factor => game.Hero.m_aPlayerData.GetBuffBySN(factor) is not null),
            .. game.RunManager.mapRealWuJinTiaozhanBuff.Keys,
        ];
    }

    [Fact]
    public void A_restart_is_no_way_round_a_death_and_no_way_to_a_second_revive()
    {
        var game = TestGame.InStageRun();
        game.KillHero();

        // The resumed run must open at the revive prompt again, or the Revive that follows would
        // fail.
        game = game.RestartAndResume();
        game.Revive();
        game.Step();

        // This second restart comes after the revive is spent, so the next death has to go
        // straight to the settlement.
        using var last = game.RestartAndResume();
        Assert.False(last.IsOpen<FuhuoUILogic>());
        last.KillHero();
        last.WaitForSettlement();
    }

    [Fact]
    public void A_hero_who_is_resumed_dead_into_the_dodge_room_and_revived_can_act_after_it()
    {
        using var game = ResumeDeadInto(BranchRoom.Dodge);
        game.Revive();
        game.RunUnharmed(() => game.IsOfferOpen);
        game.PickOffer();
        // The dodge room is played by a substitute, so the hero himself must be able to act again
        // once it is over.
        Assert.True(game.Hero.bCanTick);
    }

    [Theory]
    [InlineData(BranchRoom.Dodge)]
    [InlineData(BranchRoom.Marksman)]
    public void Declining_the_revive_of_a_resumed_run_ends_it_in_a_room_that_a_substitute_plays_too(BranchRoom room)
    {
        using var game = ResumeDeadInto(room);
        game.DeclineRevive();
        game.LeaveSettlement();
        // With the settlement left, no saved run may remain to be resumed.
        Assert.False(PublicConst.bHasRunTimeData);
    }

    /// <summary>A run that was killed at the revive prompt, and whose room turns out to be a branch room when it is resumed.</summary>
    private static TestGame ResumeDeadInto(BranchRoom room)
    {
        // The branch is made due and the next scene fetched before the hero dies, so the run stops
        // at the prompt with a branch room ahead.
        var run = TestGame.InStageRun();
        run.MakeBranchDue();
        run.RunManager.GetNextSceneData();
        run.KillHero();

        var game = run.RestartInLobby();
        // The room is forced between restart and resume: the new game must be up already, and the
        // run must not have been entered yet.
        TestGame.ForceBranchRoom(room);
        game.Click("Stage");
        game.AnswerMessageBox();
        game.WaitForBattle();
        game.CloseRuleTip();
        Assert.IsAssignableFrom<SubstituteSceneManager>(game.Room);
        return game;
    }

    /// <summary>Special talents, and a chain of skill talents in which each may have been opened by the one before.</summary>
    private static void GiveTalents(PlayerControl hero)
    {
        // The talents are picked as a list before the first is given, since each one added may
        // change which others the hero still needs. Six are taken from the end.
        foreach (var talent in AllSkillData.Instance.m_ltSpeciaBuffData1.Where(hero.CheckNeedSpBuff).TakeLast(6).ToList())
            hero.AddSpecialBuff(talent);

        var pools = RandomBuffManager.Instance;
        var skill = hero.GetCurUseSkill()[0];
        // A talent that is a key of the affix map is chosen, so that taking it can open further
        // talents and the offers have something to restore.
        var opener = AllSkillData.Instance.m_ltAllNewNormalBuffData.First(talent => pools.m_mapAffixBuff.ContainsKey(talent.nSN));
        hero.AddNewNormalBuff(opener, skill);
    }

    private static string[] Describe(TestGame game)
    {
        // One line per aspect, so a failed comparison names what was lost. Skills and their
        // talents keep the order of the slots, while other records are sorted because their order
        // carries no meaning here. Buffs not marked for saving are left out, and health is
        // compared as a share with one decimal, which hides rounding.
        var (hero, data) = (game.Hero, game.Hero.m_aPlayerData);
        var offers = RandomBuffManager.Instance.m_mapCurBuffData.Values.SelectMany(pool => pool);
        return
        [
            "skills " + string.Join(',', hero.m_ltSkill.Select(skill => skill?.m_aSkillData.nSN)),
            "talents " + string.Join(';', hero.m_ltSkill.Select(skill => Numbers(skill?.m_ltNewNormalBuffData ?? []))),
            "god skill " + hero.m_aGoldSkill?.m_aSkillData.nSN,
            "special talents " + Numbers(data.m_ltAllSpecialBuffData),
            "buffs " + Numbers(data.m_ltAllBuff.Select(buff => buff.m_aBuffData).Where(buff => buff.m_bSave)),
            "offers " + Numbers(offers.Select(entry => entry.m_aBuffDataRealBase)),
            "items " + string.Join(';', hero.m_amapItemData.OrderBy(item => item.Key)),
            $"HP {data.CurMaxHP:0}, defence {data.CurDefense:0}",
            $"family {PublicConst.eRandomSkillType}, room {game.RunManager.nSceneDataIndex}",
            $"health {data.CurHP / data.CurMaxHP:0.0}",
            "partner " + PlayerManager.Instance.m_aPetControl?.nSN,
        ];

        static string Numbers(IEnumerable<DesignDataBase> records) => string.Join(',', records.Select(record => record.nSN).Order());
    }
}
