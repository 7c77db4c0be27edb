/*
 * Turns the command line into trials of the game, and answers whether they passed. The mode picks
 * the path: the worker mode only serves, a campaign runs by itself, and any other mode becomes a
 * list of trials that Workers plays and a Report collects. A profile, hero or picture folder from
 * the command line is laid over the trials of that last path.
 */
using Qorv.Dev.Bot;
using Qorv.Dev.Pictures;

namespace Qorv.Dev.Commands;

internal sealed class BotCommand : ICommand
{
    private const int MonkeyFramesPerRun = 20_000;

    public string Name => "bot";

    public string Usage => "--mode MODE [--runs N] [--frames N] [--seed S] [--profile new|mid|rich] [--hero SN] [--jobs N] [--shots DIR]";

    public string Summary => "Plays the game by mouse and keyboard, and fails on any error or stall.";

    public bool Run(Arguments arguments)
    {
        var mode = arguments.Option("--mode") ?? Scenario.FirstStage.Name;
        // For "all" the usual number is one run per scenario, so with the usual seed of 1 each
        // scenario is played once.
        var runs = arguments.Number("--runs", mode switch { "all" => Scenario.All.Count, "campaign" => Campaign.UsualRuns, _ => 1 });
        var (frames, seed) = (arguments.Number("--frames", MonkeyFramesPerRun), arguments.Number("--seed", 1));
        var (jobs, folder) = (arguments.Number("--jobs", Environment.ProcessorCount), arguments.Option("--shots"));
        var profile = arguments.Option("--profile") is { } name ? ParseProfile(name) : (Standing?)null;
        // Number refuses a given 0, so 0 here means that the option is absent, and it becomes
        // null.
        var hero = arguments.Number("--hero", 0) is > 0 and var number ? number : (int?)null;
        if (arguments.Rest() is [var extra, ..])
            throw new UsageException($"{extra} is not understood.");

        if (mode == Workers.Mode)
        {
            Workers.Serve();
            return true;
        }

        var report = new Report(Console.Out);
        if (mode == "campaign")
            return RunCampaign(report, seed, runs, folder);

        // The trials are made lazily, and the spread below makes them all before Workers starts:
        // an unknown mode throws before anything is played. A trial keeps its own profile unless
        // one was given.
        var trials = (mode == "monkey" ? MonkeyTrials(frames, seed) : Enumerable.Range(0, runs).Select(run => BotTrial(mode, seed + run)))
            .Select(trial => trial with { Profile = profile ?? trial.Profile, Hero = hero, PictureFolder = folder });
        foreach (var outcome in Workers.Run([.. trials], jobs))
            report.Add(outcome);
        report.Finish();
        return !report.HasFailure;
    }

    /// <summary>The seed alone settles what "all" plays, so that a run can be repeated from its line of the report.</summary>
    private static Trial BotTrial(string mode, int seed)
    {
        if (mode == "all")
        {
            // Seeds count from 1. If there were 10 scenarios, seed 12 would give round 1 and index
            // 1, the second scenario, as Rich; rounds 0, 3, 6 and so on play as Mid.
            var (round, index) = Math.DivRem(seed - 1, Scenario.All.Count);
            return new Trial(Scenario.All[index], seed, round % 3 == 0 ? Standing.Mid : Standing.Rich);
        }

        var scenario = Scenario.Named(mode) ?? throw new UsageException(
            $"There is no mode {mode}. There are: all monkey campaign idle {string.Join(' ', Scenario.All.Select(known => known.Name))}");
        return new Trial(scenario, seed, scenario == Scenario.FirstStage || scenario == Scenario.Idle ? Standing.New : Standing.Mid);
    }

    private static IEnumerable<Trial> MonkeyTrials(int frames, int seed)
    {
        var profiles = Enum.GetValues<Standing>();
        // Asked for 50,000 frames from seed 1, this yields trials of 20,000, 20,000 and 10,000
        // frames with seeds 1, 2 and 3. The seed also picks the profile, so successive trials take
        // the profiles in turn.
        for (; frames > 0; frames -= MonkeyFramesPerRun, seed++)
        {
            var trial = new Trial(Scenario.FirstStage, seed, profiles[seed % profiles.Length]);
            yield return trial with { MonkeyFrames = Math.Min(frames, MonkeyFramesPerRun) };
        }
    }

    private static bool RunCampaign(Report report, int seed, int runs, string? folder)
    {
        if (folder is not null)
            Screenshots.UseRealFont();
        var left = new Campaign(seed, folder).Run(runs, report.Add);
        report.Finish(left.Count == 0 ? "Every mode is open and every world is cleared." : $"Left undone: {string.Join(' ', left)}");
        return left.Count == 0 && !report.HasFailure;
    }

    /// <summary>
    /// TryParse accepts any number as well, such as "99"; IsDefined refuses those that no profile
    /// has.
    /// </summary>
    private static Standing ParseProfile(string name) =>
        Enum.TryParse<Standing>(name, ignoreCase: true, out var standing) && Enum.IsDefined(standing)
            ? standing
            : throw new UsageException($"There is no profile {name}.");
}
