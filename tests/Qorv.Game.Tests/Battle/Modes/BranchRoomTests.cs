/*
 * Takes a run through each branch room by every way it can end: won, won after a revival, lost,
 * given up, or cut off by a restart. Enter starts an endless run, clears one room, gives the hero
 * a talent, goes into the branch room and notes hero, loadout and partner as a Company. After the
 * ending, AssertGoesOn compares the run with that Company and lets AssertPlayable try out the
 * controls, the camera and the spawning. The rule tip is left open by Enter, so a test has to
 * close it before the room begins.
 */
using static Qorv.Game.Tests.Battle.Modes.ModeSteps;
using static Qorv.Game.Tests.Battle.RunSteps;

namespace Qorv.Game.Tests.Battle.Modes;

/// <summary>What holds in every branch room: however it ends, the run goes on with the real hero or ends cleanly.</summary>
public class BranchRoomTests
{
    public static TheoryData<BranchRoom> Rooms => [.. Enum.GetValues<BranchRoom>()];

    /// <summary>
    /// Rooms numbered above ResourceGold are left out of the longer tests.
    /// </summary>
    public static TheoryData<BranchRoom> Kinds => [.. Enum.GetValues<BranchRoom>().Where(room => room <= BranchRoom.ResourceGold)];

    [Fact]
    public void Every_branch_room_can_be_drawn()
    {
        using var game = TestGame.InLobby();

        // The list that rooms are drawn from has to match both the data table and the enum, in the
        // same order.
        Assert.Equal(Registry.ltSubCopeSceneData.Select(room => room.nSN), Registry.m_ltRandomRealWuJinCopeSceneSN);
        Assert.Equal(Enum.GetValues<BranchRoom>().Select(room => (int)room), Registry.m_ltRandomRealWuJinCopeSceneSN);
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void A_won_room_gives_one_reward_and_one_layer(BranchRoom room)
    {
        using var game = Enter(room, out var before);
        game.CloseRuleTip();

        game.WinBranchRoom();
        game.TakeBranchReward();

        AssertGoesOn(game, before, layer: 2);
        Assert.Equal(0, game.Penalties());
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_revived_hero_can_still_win_the_room(BranchRoom room)
    {
        using var game = Enter(room, out var before);
        game.CloseRuleTip();

        game.KillHero();
        // The marksman room offers no revival: the fight goes on without the hero and can still be
        // won.
        if (room == BranchRoom.Marksman)
            Assert.False(game.IsOpen<FuhuoUILogic>());
        else
            game.Revive();
        game.Run(0.5f);

        Assert.Equal(1, game.RunManager.nEndLessIndex);
        Assert.False(game.Room.bVeictyJieSuan);
        game.WinBranchRoom();
        game.TakeBranchReward();
        AssertGoesOn(game, before, layer: 2);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_death_ends_the_run_but_a_substitutes_costs_only_a_penalty(BranchRoom room)
    {
        using var game = Enter(room, out var before);
        // Listening has to start before the death, or the defeat would go unseen.
        var defeats = Listen<Cmd_ShowPlayerDefeat>();
        game.CloseRuleTip();
        game.Run(2);

        // In the marksman room the hero's death alone loses nothing while his archers stand, so
        // they are felled first.
        if (room == BranchRoom.Marksman)
            game.Enemies.FindAll(archer => archer.m_eCamp == T_Camp.Player).ForEach(Fell);
        game.KillHero();
        if (room != BranchRoom.Marksman)
            game.DeclineRevive();

        // Where a substitute fights, the loss is only confirmed in a box: the run moves on a layer
        // with one penalty and no defeat is announced.
        if (game.Room is SubstituteSceneManager)
        {
            game.AnswerMessageBox();
            AssertGoesOn(game, before, layer: 2);
            Assert.Equal(1, game.Penalties());
            Assert.Empty(defeats);
        }
        else
        {
            game.WaitForSettlement();
            // Another 65 seconds give anything still running time to bring a second defeat, an
            // offer or a box, none of which may come.
            game.Run(65);
            Assert.Single(defeats);
            Assert.False(game.IsOfferOpen || game.IsOpen<MessageBoxUI>());
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Giving_up_settles_with_the_real_hero_and_leaves_nothing_to_the_next_run(BranchRoom room)
    {
        using var game = Enter(room, out var before);
        game.CloseRuleTip();
        game.Run(2);

        game.GiveUp();
        game.WaitForSettlement();

        // The real hero must be back by the time of the settlement, whoever fought in the room.
        Assert.Same(before.Hero, game.Hero);
        game.LeaveSettlement();
        Assert.False(PublicConst.bHasRunTimeData);
        // A second run in the same process shows up anything the abandoned room left in shared
        // state.
        game.StartBattle(Endless);
        game.PickOffer();
        AssertPlayable(game);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_run_that_is_killed_in_the_room_goes_on_at_that_layer(BranchRoom room)
    {
        var game = Enter(room, out var before);
        game.CloseRuleTip();
        game.Run(2);

        using var resumed = game.RestartAndResume();

        // The restart creates a new hero object, so that reference is swapped while loadout and
        // partner must still match. The layer stays 1, as the room was neither won nor lost.
        AssertGoesOn(resumed, before with { Hero = resumed.Hero }, layer: 1);
    }

    private static TestGame Enter(BranchRoom room, out Company before)
    {
        var game = TestGame.InMode(ChallengeMode.Endless);
        game.ClearRoom();
        var skill = game.Hero.GetCurUseSkill()[0];
        // The talent gives the loadout something that could get lost on the way through the room.
        game.Hero.AddNewNormalBuff(Registry.m_ltAllNewNormalBuffData[0], skill);
        game.BranchInto(room);
        // Noted before the caller closes the rule tip, while the real hero and his own skills are
        // still in play.
        before = new Company(game.Hero, Loadout(game.Hero), Cast.m_aPetControl!.nSN);
        return game;
    }

    /// <summary>
    /// Describes each skill as text, such as "1000: 3,7" for skill 1000 with talents 3 and 7, so
    /// that loadouts compare by value even across a restart. OfType drops the empty slots.
    /// </summary>
    private static string[] Loadout(PlayerControl hero) =>
    [
        .. hero.m_ltSkill.OfType<BaseSkill>()
            .Select(skill => $"{skill.m_aSkillData.nSN}: {string.Join(',', skill.m_ltNewNormalBuffData.Select(talent => talent.nSN))}"),
    ];

    private static void AssertGoesOn(TestGame game, Company before, int layer)
    {
        game.Step(2);
        Assert.Null(game.RunManager.m_aSubCopeSceneData);
        Assert.Equal(layer, game.RunManager.nEndLessIndex);
        // The index counts from zero and the display from one, so index 2 is shown as 3.
        Assert.Contains($"{layer + 1}", game.Hud.m_aLayer.Text);
        Assert.Same(before.Hero, game.Hero);
        Assert.Equal(before.Loadout, Loadout(game.Hero));
        Assert.Equal(before.Partner, Cast.m_aPetControl!.nSN);
        AssertPlayable(game);
    }

    /// <summary>The hero walks, can be hurt and attacks by itself, its partner is there, the camera follows, and enemies come.</summary>
    private static void AssertPlayable(TestGame game)
    {
        Assert.True(game.Hero is { bUseAuto: true, bGuoGuanInvincible: false, bDie: false });
        Assert.True(Cast.m_aPetControl!.Node.ActiveInScene);

        var start = game.Hero.GetPos();
        foreach (var key in new[] { Key.D, Key.W })
        {
            game.Hold(key);
            game.Run(0.4f);
            game.Release(key);
        }

        // Enemies are awaited before the 0.7 seconds, which also give the camera time to catch up
        // with the hero.
        game.WaitForEnemies();
        game.Run(0.7f);
        Assert.NotEqual(start, game.Hero.GetPos());
        Assert.InRange(Vector2.Distance(Camera.Main!.Node.Position, game.Hero.GetPos()), 0, 1);
        // A room may show its whole floor, as the dodge room does, so the camera has to be back at
        // the size used in battle.
        Assert.Equal(game.Battle.m_aVirtualCamera.Size, Camera.Main.Size);
    }

    /// <summary>
    /// Its members are compared one by one, since record equality would compare the array by
    /// reference.
    /// </summary>
    private sealed record Company(PlayerControl Hero, string[] Loadout, int Partner);
}
