/*
 * Plays the first stage with seeds 1 to 5 and reports the game time played for each second of real
 * time.
 */
using Qorv.Dev.Bot;

namespace Qorv.Dev.Bench;

/// <summary>Whole stage runs of the bot, each from a new player's first frame back to the lobby.</summary>
internal sealed class BotBench : Benchmark
{
    private const int Runs = 5;

    public override string Name => "bot";

    public override IEnumerable<Reading> Measure()
    {
        // An untimed run with seed 6, which the measured runs do not use, takes the costs of a
        // first run.
        Play(seed: Runs + 1);
        var runs = Enumerable.Range(1, Runs).Select(Play).ToList();
        var (played, taken) = (runs.Sum(run => run.GameSeconds), runs.Sum(run => run.RealSeconds));
        yield return Reading.AtLeast(100, "a bot's stage run", played / taken, "x real time",
            $"{Runs} runs, {played / 60:F0} minutes of play in {taken:F1} s");
    }

    private static Outcome Play(int seed)
    {
        var outcome = new Trial(Scenario.FirstStage, seed, Standing.New).Run();
        // A failed run ends the benchmark instead of entering the sums.
        return outcome.IsFailure ? throw new RunFailure(outcome.Verdict, outcome.Note) : outcome;
    }
}
