/*
 * Replays acts of the player on test disks and compares what the next start finds with the state
 * before and after the act. PlayerActs arranges a game, plays the act, reads the saved state
 * through Look and lets Judge name the outcome. One test cuts the disk off after ever more
 * changes, one quits in the card flip, and one refuses writes of the profile. The state before
 * must be read after Arrange and before the disk is told to fail, or the set-up itself would be
 * disturbed.
 */
using Qorv.Dev.Proofs;

namespace Qorv.Game.Tests.Data;

/// <summary>
/// The disk stops at each change that an act of the player makes, as it would if the process were killed there. The next
/// start has to find the state before the act or after it, never half of it, and never a run lost with its rewards.
/// </summary>
public sealed class WholeActTests
{
    /// <summary>
    /// A new value of the enum becomes a case by itself, so PlayerActs has to be able to arrange,
    /// play and judge it.
    /// </summary>
    public static TheoryData<PlayerAct> Acts => [.. Enum.GetValues<PlayerAct>()];

    [Theory]
    [MemberData(nameof(Acts))]
    public void A_stop_at_any_change_of_an_act_leaves_the_old_state_or_the_new(PlayerAct act)
    {
        List<string> outcomes = [];
        // The loop has no bound of its own: it ends in the first round in which the disk did not
        // have to stop. An act of one change needs two rounds, "old" with 0 changes allowed and
        // "new" with 1.
        for (var allowed = 0; ; allowed++)
        {
            var disk = new StoppingDisk();
            var game = PlayerActs.Arrange(act, new GameSetup { Storage = disk });
            // Arranging the game writes too, so the count taken here is subtracted later.
            var (before, changesBefore) = (PlayerActs.Look(disk), disk.Changes);
            disk.StopAfter(allowed);
            PlayerActs.Play(act, game);
            var after = PlayerActs.Look(disk);
            game.Dispose();

            // The next game gets the inner disk, which holds just what got through before the stop
            // and no longer refuses anything.
            using var next = TestGame.Start(new GameSetup { Storage = disk.Disk });
            outcomes.Add(PlayerActs.Judge(act, PlayerActs.Look(disk.Disk), before, after));
            if (disk.HasStopped)
                continue;

            // Reached once, with the states of the full round. Were both equal, "old" and "new"
            // could not be told apart.
            Assert.NotEqual(before, after);
            Assert.Equal("old", outcomes[0]);
            Assert.Equal("new", outcomes[^1]);
            Assert.DoesNotContain(outcomes, outcome => outcome is "half" or "lost run");
            // Relies on the order of the enum: acts before Settlement must save in a single
            // change, including whatever Dispose writes, so no stop can fall between two halves.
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
        // Makes sure that there was a run to lose; otherwise the comparison below would prove
        // little.
        Assert.True(before.CanContinue);
        Assert.Equal(PlayerActs.AtFlip(act, before), PlayerActs.Look(disk));
    }

    [Theory]
    [InlineData(PlayerAct.Settlement)]
    [InlineData(PlayerAct.CardFlip)]
    public void A_run_whose_rewards_the_disk_refuses_stays_on_the_disk_until_they_are_written(PlayerAct act)
    {
        var disk = new RefusingDisk();
        var game = PlayerActs.Arrange(act, new GameSetup { Storage = disk, ToleratedErrors = ["Could not write"] });
        var before = PlayerActs.Look(disk);
        disk.RefusesProfile = true;
        PlayerActs.Play(act, game);

        // The game has already let go of the run in memory, so the snapshot is the last trace of
        // it while the profile cannot be written.
        Assert.True(disk.Exists(SnapshotFile));
        Assert.False(GameData.Instance.HasRunTimeData());
        // Copied before the retry, because the successful save lets the snapshot be deleted.
        var killedNow = disk.Copy();

        disk.RefusesProfile = false;
        GameData.Instance.SavePlayerData();
        game.Step();
        Assert.False(disk.Exists(SnapshotFile));
        game.Dispose();

        // Killed before the retry, the player finds the run as it was before the act: the rewards
        // were not saved, but neither was the run lost.
        using var next = TestGame.Start(new GameSetup { Storage = killedNow });
        Assert.Equal(before, PlayerActs.Look(killedNow));
    }

    private const string SnapshotFile = "RunTimeSave.byte";

    /// <summary>A disk that, while told to, refuses every write of the profile, as a full one would.</summary>
    private sealed class RefusingDisk : IStorage
    {
        private readonly MemoryStorage disk = new();

        public bool RefusesProfile { get; set; }

        /// <summary>What a process killed now would find.</summary>
        public MemoryStorage Copy()
        {
            var copy = new MemoryStorage();
            // Only these names are carried over; a further file that the next start depends on
            // must be added here.
            foreach (var name in new[] { "SaveData.byte", "SaveDataOld.byte", SnapshotFile })
            {
                if (disk.Exists(name))
                    copy.Write(name, disk.Read(name));
            }

            return copy;
        }

        public bool Exists(string name) => disk.Exists(name);

        public byte[] Read(string name) => disk.Read(name);

        public void Write(string name, byte[] bytes)
        {
            // Refuses nothing but a Write under this exact name. The old save, the snapshot, and
            // Append, Rename and Delete still go through.
            if (RefusesProfile && name == "SaveData.byte")
                throw new IOException("No space left on device");
            disk.Write(name, bytes);
        }

        public void Append(string name, byte[] bytes) => disk.Append(name, bytes);

        public void Rename(string name, string newName) => disk.Rename(name, newName);

        public void Delete(string name) => disk.Delete(name);
    }
}
