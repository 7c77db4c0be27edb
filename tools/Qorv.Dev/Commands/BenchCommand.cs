using System.Diagnostics;
using System.Text.Json;
using Qorv.Dev.Bench;
using Qorv.Dev.Harness;

namespace Qorv.Dev.Commands;

internal sealed class BenchCommand : ICommand
{
    /// <summary>Makes a process measure one benchmark itself, and answer in lines of JSON.</summary>
    private const string WorkerOption = "--worker";

    /// <summary>Also prints where the time goes, for the benchmarks that can tell.</summary>
    private const string BreakdownFlag = "--breakdown";

    /// <summary>Measures on a busy machine too, for profiling; the figures are then not judged.</summary>
    private const string AnywayFlag = "--anyway";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(15);

    private readonly List<Look> looks = [];

    public string Name => "bench";

    public string Usage => $"[{BreakdownFlag}] [{AnywayFlag}] [{string.Join('|', Benchmark.All.Select(benchmark => benchmark.Name))}...]";

    public string Summary => "Measures speed and memory, and fails when a goal is missed.";

    public bool Run(Arguments arguments)
    {
        var (explain, anyway) = (arguments.Flag(BreakdownFlag), arguments.Flag(AnywayFlag));
        if (arguments.Option(WorkerOption) is { } name)
        {
            var worker = Named(name);
            foreach (var reading in worker.Measure())
                Console.WriteLine(JsonSerializer.Serialize(reading));
            if (explain)
                worker.Explain().ToList().ForEach(Console.WriteLine);
            return true;
        }

        var chosen = arguments.Rest() is { Count: > 0 } names ? [.. names.Select(Named)] : Benchmark.All;
        Console.WriteLine($"{MachineLoad.Cores} cores, load average {MachineLoad.Averages}");
        var busiest = Glance("at the start");
        if (busiest > MachineLoad.MostBusyCores && !anyway)
            return NotJudged(busiest, "is");

        var (met, missed) = (0, 0);
        foreach (var benchmark in chosen)
        {
            var (readings, finished, told) = MeasureApart(benchmark, explain);
            told.ForEach(Console.WriteLine);
            readings.ForEach(Console.WriteLine);
            if (!finished)
                Console.WriteLine($"MISSED {benchmark.Name} could not be measured");
            met += readings.Count(reading => reading.IsMet);
            missed += readings.Count(reading => !reading.IsMet) + (finished ? 0 : 1);
            busiest = Math.Max(busiest, Glance($"after {benchmark.Name}"));
        }

        busiest = Math.Max(busiest, LookAgain());
        if (busiest > MachineLoad.MostBusyCores && !anyway)
            return NotJudged(busiest, "became");

        Console.WriteLine(anyway && busiest > MachineLoad.MostBusyCores
            ? $"Not judged, for the machine was busy: {met} goals met, {missed} missed"
            : $"{met} goals met, {missed} missed");
        return missed == 0 && busiest <= MachineLoad.MostBusyCores;
    }

    /// <summary>
    /// Looks how busy other work keeps the machine while no benchmark runs, and how many of its cores are slowed; answers the
    /// larger, in cores.
    /// </summary>
    private double Glance(string when)
    {
        var busy = MachineLoad.BusyCores();
        Console.WriteLine($"{busy,5:F1} cores busy {when}, with load average {MachineLoad.Averages}");
        if (CoreSpeeds.Measure() is not { } speeds)
        {
            Console.WriteLine("      the speed of each core is not known here: no thread can be tied to one");
            looks.Add(new Look(when, busy, null, 0));
            return busy;
        }

        var (slowed, slowest) = CoreSpeeds.Judge(speeds, Quickest);
        looks.Add(new Look(when, busy, speeds, slowed));
        Console.WriteLine($"{slowed,5:F1} cores slowed, fetching from memory in {speeds.Min(core => core.Nanoseconds):F0} to "
            + $"{speeds.Max(core => core.Nanoseconds):F0} ns, at up to {slowest:F1} times the quickest time of this run");
        return Math.Max(busy, slowed);
    }

    /// <summary>
    /// Judges every look again against the quickest time of the whole run: a machine whose cores were all slowed alike at one
    /// look, and not at a later one, gave figures that mean nothing either. Answers the most cores busy or slowed at a look.
    /// </summary>
    private double LookAgain()
    {
        var (busiest, quickest) = (0.0, Quickest);
        foreach (var look in looks)
        {
            var slowed = look.Speeds is null ? 0 : CoreSpeeds.Judge(look.Speeds, quickest).Slowed;
            busiest = Math.Max(busiest, Math.Max(look.Busy, slowed));
            if (slowed > MachineLoad.MostBusyCores && slowed > look.Slowed)
                Console.WriteLine($"{slowed,5:F1} cores were slowed {look.When}, against the quickest time of the run ({quickest:F0} ns)");
        }

        return busiest;
    }

    /// <summary>The quickest fetch of any core at any look so far, in nanoseconds.</summary>
    private double Quickest =>
        looks.SelectMany(look => look.Speeds ?? []).Select(core => core.Nanoseconds).DefaultIfEmpty(double.MaxValue).Min();

    /// <summary>What one look at the machine saw: how many cores other work kept busy, how quickly each core fetched from memory
    /// (where that can be known), and how many were slowed against the quickest time seen until then.</summary>
    private readonly record struct Look(string When, double Busy, IReadOnlyList<(int Core, double Nanoseconds)>? Speeds, double Slowed);

    private static bool NotJudged(double busy, string isOrBecame)
    {
        Console.WriteLine($"Not judged: the machine {isOrBecame} too busy, with {busy:F1} of its {MachineLoad.Cores} cores at other work "
            + $"or slowed by it (at most {MachineLoad.MostBusyCores:F1} leave the figures meaningful). Measure again when it is quiet, "
            + $"or give {AnywayFlag} to measure all the same.");
        return false;
    }

    private static Benchmark Named(string name) =>
        Benchmark.All.FirstOrDefault(benchmark => benchmark.Name == name) ?? throw new UsageException($"There is no benchmark {name}.");

    /// <summary>In a new process, so that none inherits the heap of another.</summary>
    private (List<Reading> Readings, bool Finished, List<string> Told) MeasureApart(Benchmark benchmark, bool explain)
    {
        string[] words =
            [typeof(BenchCommand).Assembly.Location, Name, WorkerOption, benchmark.Name, .. explain ? [BreakdownFlag] : Array.Empty<string>()];
        var start = new ProcessStartInfo(Dotnet.Host, words) { RedirectStandardOutput = true };
        using var screen = benchmark.OpensWindow ? new VirtualScreen() : null;
        using var worker = Process.Start(screen?.Admit(start) ?? start)!;
        var output = worker.StandardOutput.ReadToEndAsync();
        if (!worker.WaitForExit(Patience))
            worker.Kill(entireProcessTree: true);
        worker.WaitForExit();

        var lines = output.Result.Split('\n');
        var answers = lines.Where(line => line.StartsWith('{'));
        List<string> told = explain && benchmark.Explains ? [.. lines.Where(line => line.Length > 0 && !line.StartsWith('{'))] : [];
        return ([.. answers.Select(line => JsonSerializer.Deserialize<Reading>(line)!)], worker.ExitCode == 0, told);
    }
}
