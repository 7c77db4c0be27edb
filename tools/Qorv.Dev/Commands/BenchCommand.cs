using System.Diagnostics;
using System.Text.Json;
using Qorv.Dev.Bench;

namespace Qorv.Dev.Commands;

internal sealed class BenchCommand : ICommand
{
    /// <summary>Makes a process measure one benchmark itself, and answer in lines of JSON.</summary>
    private const string WorkerOption = "--worker";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(15);

    public string Name => "bench";

    public string Usage => $"[{string.Join('|', Benchmark.All.Select(benchmark => benchmark.Name))}...]";

    public string Summary => "Measures speed and memory, and fails when a goal is missed.";

    public bool Run(Arguments arguments)
    {
        if (arguments.Option(WorkerOption) is { } name)
        {
            foreach (var reading in Named(name).Measure())
                Console.WriteLine(JsonSerializer.Serialize(reading));
            return true;
        }

        var (met, missed) = (0, 0);
        foreach (var benchmark in arguments.Rest() is { Count: > 0 } names ? [.. names.Select(Named)] : Benchmark.All)
        {
            var (readings, finished) = MeasureApart(benchmark);
            readings.ForEach(Console.WriteLine);
            if (!finished)
                Console.WriteLine($"MISSED {benchmark.Name} could not be measured");
            met += readings.Count(reading => reading.IsMet);
            missed += readings.Count(reading => !reading.IsMet) + (finished ? 0 : 1);
        }

        Console.WriteLine($"{met} goals met, {missed} missed");
        return missed == 0;
    }

    private static Benchmark Named(string name) =>
        Benchmark.All.FirstOrDefault(benchmark => benchmark.Name == name) ?? throw new UsageException($"There is no benchmark {name}.");

    /// <summary>In a new process, so that none inherits the heap of another.</summary>
    private (List<Reading> Readings, bool Finished) MeasureApart(Benchmark benchmark)
    {
        string[] words = [typeof(BenchCommand).Assembly.Location, Name, WorkerOption, benchmark.Name];
        var start = new ProcessStartInfo("dotnet", words) { RedirectStandardOutput = true };
        using var screen = benchmark.OpensWindow ? new VirtualScreen() : null;
        using var worker = Process.Start(screen?.Admit(start) ?? start)!;
        var output = worker.StandardOutput.ReadToEndAsync();
        if (!worker.WaitForExit(Patience))
            worker.Kill(entireProcessTree: true);
        worker.WaitForExit();

        var answers = output.Result.Split('\n').Where(line => line.StartsWith('{'));
        return ([.. answers.Select(line => JsonSerializer.Deserialize<Reading>(line)!)], worker.ExitCode == 0);
    }
}
