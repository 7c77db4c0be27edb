/*
 * Collects the outcomes of the bot's runs and writes them as text. Add stores a run and prints its
 * line at once, while Finish works from the stored list, so it belongs after the last Add. Both
 * share the same helpers for time and speed.
 */
namespace Qorv.Dev.Bot;

/// <summary>Prints each run as it comes in, and the sums at the end.</summary>
internal sealed class Report(TextWriter output)
{
    private readonly List<Outcome> outcomes = [];

    public bool HasFailure => outcomes.Exists(outcome => outcome.IsFailure);

    public void Add(Outcome run)
    {
        outcomes.Add(run);
        var line = $"{run.Mode,-16} seed {run.Seed,-5} {Lower(run.Profile),-4} {Lower(run.Verdict),-6} {run.Layers,3} layers "
            + $"{Minutes(run.GameSeconds),6} {Speed([run]),4}x";
        // A failure puts its note on indented lines below; otherwise it follows on the same line,
        // and TrimEnd drops the gap left by an empty note.
        output.WriteLine(run.IsFailure ? $"{line}\n    {run.Note.ReplaceLineEndings("\n    ")}" : $"{line}  {run.Note}".TrimEnd());
    }

    /// <summary>Sums up each mode, lets the caller have its say, and ends with the totals.</summary>
    public void Finish(string? remark = null)
    {
        output.WriteLine();
        foreach (var mode in outcomes.GroupBy(run => run.Mode))
        {
            var wins = mode.Where(run => run.Verdict == Verdict.Won).ToList();
            // The average over wins is guarded, since Average throws on an empty sequence.
            output.WriteLine($"{mode.Key,-16} {wins.Count,3} of {mode.Count(),3} won, {mode.Average(run => run.Layers),4:F1} layers and "
                + $"{Minutes(mode.Average(run => run.GameSeconds))} a run"
                + (wins.Count > 0 ? $", {Minutes(wins.Average(run => run.GameSeconds))} a win" : "") + $", {Speed(mode)} times real time");
        }

        output.WriteLine($"{outcomes.Sum(run => (long)run.Frames)} frames, {outcomes.Sum(run => run.GameSeconds) / 60:F0} game minutes, "
            + $"{Speed(outcomes)} times real time");
        if (remark is not null)
            output.WriteLine(remark);
        output.WriteLine($"{outcomes.Count} runs, {Count(Verdict.Won)} won, {Count(Verdict.Lost)} lost, "
            + $"{Count(Verdict.Error)} errors, {Count(Verdict.Stall)} stalls");
    }

    private static string Lower(Enum value) => value.ToString().ToLowerInvariant();

    /// <summary>
    /// Fractions are cut off and hours are not split out: 125.9 gives 2:05, and 3725 gives 62:05.
    /// </summary>
    private static string Minutes(double seconds) => $"{(int)seconds / 60}:{(int)seconds % 60:D2}";

    /// <summary>
    /// Divides the sums instead of averaging the ratios: 600 game seconds in 10 and 60 in 30 give
    /// 660 / 40, cut to 16. The floor of 0.001 prevents a division by zero, so no runs give 0.
    /// </summary>
    private static int Speed(IEnumerable<Outcome> runs) =>
        (int)(runs.Sum(run => run.GameSeconds) / Math.Max(runs.Sum(run => run.RealSeconds), 0.001));

    private int Count(Verdict verdict) => outcomes.Count(run => run.Verdict == verdict);
}
