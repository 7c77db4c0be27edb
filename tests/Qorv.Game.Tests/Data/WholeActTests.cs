using Qorv.Dev.Proofs;

namespace Qorv.Game.Tests.Data;

/// <summary>
/// The disk stops at each change that an act of the player makes, as it would if the process were killed there. The next
/// start has to find the state before the act or after it, never half of it, and never a run lost with its rewards.
/// </summary>
public sealed class WholeActTests
{
    public static TheoryData<PlayerAct> Acts => [.. Enum.GetValues<PlayerAct>()];

    [Theory]
    [MemberData(nameof(Acts))]
    public void A_stop_at_any_change_of_an_act_leaves_the_old_state_or_the_new(PlayerAct act)
    {
        List<string> outcomes = [];
        for (var allowed = 0; ; allowed++)
        {
            var disk = new StoppingDisk();
            var game = PlayerActs.Arrange(act, new GameSetup { Storage = disk });
            var (before, changesBefore) = (PlayerActs.Look(disk), disk.Changes);
            disk.StopAfter(allowed);
            PlayerActs.Play(act, game);
            var after = PlayerActs.Look(disk);
            game.Dispose();

            using var next = TestGame.Start(new GameSetup { Storage = disk.Disk });
            outcomes.Add(PlayerActs.Judge(act, PlayerActs.Look(disk.Disk), before, after));
            if (disk.HasStopped)
                continue;

            Assert.NotEqual(before, after);
            Assert.Equal("old", outcomes[0]);
            Assert.Equal("new", outcomes[^1]);
            Assert.DoesNotContain(outcomes, outcome => outcome is "half" or "lost run");
            if (act < PlayerAct.Settlement)
                Assert.Equal(1, disk.Changes - changesBefore);
            return;
        }
    }

    [Theory]
    [InlineData(PlayerAct.CardFlip)]
    [InlineData(PlayerAct.WonCardFlip)]
    public void A_quit_at_the_card_flip_keeps_the_rewards_of_the_run(PlayerAct act)
    {
        var disk = new MemoryStorage();
        var game = PlayerActs.Arrange(act, new GameSetup { Storage = disk });
        var before = PlayerActs.Look(disk);
        PlayerActs.EndInCardFlip(game, won: act == PlayerAct.WonCardFlip);

        game.World.SetApplicationPaused(true);
        game.Dispose();
        using var next = TestGame.Start(new GameSetup { Storage = disk });
        Assert.True(before.CanContinue);
        Assert.Equal(PlayerActs.AtFlip(act, before), PlayerActs.Look(disk));
    }
}
