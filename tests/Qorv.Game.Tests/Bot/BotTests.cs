/*
 * Lets a bot play whole runs and judges them by their Outcome. A Trial joins a scenario, a seed
 * and a profile; Play runs it and fails the test with the outcome's note if the run broke down, so
 * several tests need no assertion of their own. The Scenario lists feed the theories, so a
 * scenario added there is tested without a change here. The last test drives Hands directly to
 * check the watchdog that ends broken runs.
 */
using Qorv.Dev.Bot;

namespace Qorv.Game.Tests.Bot;

public class BotTests
{
    /// <summary>
    /// Leaves out the first stage, which other tests here play through Scenario.FirstStage.
    /// </summary>
    public static TheoryData<string> Battles => [.. Scenario.Stages.Skip(1).Concat(Scenario.Modes).Select(scenario => scenario.Name)];

    public static TheoryData<string> BranchRooms => [.. Scenario.BranchRooms.Select(scenario => scenario.Name)];

    [Fact]
    public void A_new_player_gets_through_the_tutorial_and_a_whole_run_and_goes_shopping()
    {
        List<Outcome> runs = [];
        new Campaign(seed: 1).Run(mostRuns: 1, runs.Add);
        Assert.False(runs.Single().IsFailure, runs[0].Note);
        Assert.True(runs[0].Layers >= 3);
    }

    [Fact]
    public void A_hero_who_stands_still_does_not_reach_the_first_boss() =>
        Assert.InRange(Play(new Trial(Scenario.Idle, Seed: 1, Standing.New)).Layers, 1, 18);

    [Fact]
    public void The_same_seed_plays_the_same_run()
    {
        var trial = new Trial(Scenario.FirstStage with { LeavesAtLayer = 2 }, Seed: 5, Standing.Rich);
        var (first, other, again) = (Play(trial), Play(trial with { Seed = 6 }), Play(trial));
        // RealSeconds depends on the speed of the machine, so it is set to 0 on both sides; the
        // other fields must agree.
        Assert.Equal(first with { RealSeconds = 0 }, again with { RealSeconds = 0 });
        // A different seed has to change the run, otherwise the equality above would prove nothing
        // about the seed.
        Assert.NotEqual(first.Frames, other.Frames);
    }

    [Theory, MemberData(nameof(Battles))]
    public void Every_mode_is_played_to_its_settlement(string mode)
    {
        // The longest runs are given up early; the others end by themselves.
        var scenario = Scenario.Named(mode)!;
        var isLong = Scenario.Stages.Contains(scenario) || scenario.LeavesAtLayer is not null;
        Play(new Trial(isLong ? scenario with { LeavesAtLayer = 11 } : scenario, Seed: 1, Standing.Mid));
    }

    [Fact]
    public void A_world_is_cleared_and_its_content_unlocked() =>
        Assert.Equal(Verdict.Won, Play(new Trial(Scenario.Worlds[0], Seed: 1, Standing.Rich)).Verdict);

    [Theory, MemberData(nameof(BranchRooms))]
    public void The_run_goes_on_after_every_branch_room(string room)
    {
        var outcome = Play(new Trial(Scenario.Named(room)! with { LayersBeforeBranch = 1 }, Seed: 1, Standing.Rich));
        // With one layer before the branch, a count of 3 requires the run to go on beyond the
        // branch room.
        Assert.Equal(3, outcome.Layers);
    }

    [Theory]
    [InlineData(Standing.New)]
    [InlineData(Standing.Rich)]
    public void Random_input_breaks_nothing_and_leaves_a_way_home(Standing profile) =>
        Play(new Trial(Scenario.FirstStage, Seed: 1, profile) { MonkeyFrames = 4000 });

    [Fact]
    public void The_watchdog_ends_a_run_at_a_logged_error_and_after_two_idle_minutes()
    {
        using var game = TestGame.InFirstScene();
        var hands = new Hands(game);
        // Stops one second short of two minutes without a failure; the next two seconds cross the
        // limit and must raise a stall.
        hands.Wait(119 * Clock.FramesPerSecond);
        Assert.Equal(Verdict.Stall, Assert.Throws<RunFailure>(() => hands.Wait(2 * Clock.FramesPerSecond)).Verdict);

        // Resets the idle time, so that the next failure comes from the logged error and not from
        // the same stall.
        hands.Watchdog.NoteProgress();
        Log.Error("Something broke.");
        Assert.Equal(Verdict.Error, Assert.Throws<RunFailure>(() => hands.Wait()).Verdict);
        // The error was logged on purpose, so it is declared as expected.
        game.ExpectError("Something broke.");
    }

    private static Outcome Play(Trial trial)
    {
        var outcome = trial.Run();
        Assert.False(outcome.IsFailure, outcome.Note);
        return outcome;
    }
}
