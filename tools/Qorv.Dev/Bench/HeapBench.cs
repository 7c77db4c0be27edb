using Qorv.Dev.Bot;
using Qorv.Dev.Harness;

namespace Qorv.Dev.Bench;

/// <summary>Whether battles leave anything behind: the bot plays the first stage again and again, in one game.</summary>
internal sealed class HeapBench : Benchmark
{
    private const int Few = 5, Many = 50;

    public override string Name => "heap";

    public override IEnumerable<Reading> Measure()
    {
        // Set up as in the window. Held in memory, the save folder with its log would count as the game's.
        using var saves = new ScratchFolder();
        using var game = TestGame.Start(new GameSetup { Storage = new FolderStorage(saves.Path), ReadsAhead = true });
        Profiles.Prepare(game, Standing.Mid, Scenario.FirstStage);
        game.World.Host.AnalyticsSink = null;

        var (early, late) = (HeapAfter(Few), HeapAfter(Many - Few));
        yield return Reading.AtMost(5, $"the managed heap after {Many} battles against {Few}", 100 * (late / early - 1), "% more",
            $"{late:F1} MB against {early:F1} MB");

        double HeapAfter(int battles)
        {
            for (var i = 0; i < battles; i++)
                new Player(game).Play(Scenario.FirstStage);
            return GC.GetTotalMemory(forceFullCollection: true) / 1e6;
        }
    }
}
