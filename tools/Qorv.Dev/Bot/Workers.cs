using System.Diagnostics;
using System.Text.Json;
using Qorv.Dev.Harness;
using Qorv.Dev.Pictures;

namespace Qorv.Dev.Bot;

/// <summary>Spreads trials over child processes, since a process holds one world. They talk in lines of JSON.</summary>
internal static class Workers
{
    /// <summary>The mode of the command that makes a process a worker.</summary>
    public const string Mode = "worker";

    /// <summary>A frame that never ends is beyond the watchdog, so the worker is given up after this long.</summary>
    private static readonly TimeSpan LongestTrial = TimeSpan.FromMinutes(10);

    /// <summary>The outcomes, in the order of the trials.</summary>
    public static IEnumerable<Outcome> Run(IReadOnlyList<Trial> trials, int jobs)
    {
        if (jobs == 1 || trials.Count == 1)
            return trials.Select(RunHere);

        var outcomes = trials.Select(_ => new TaskCompletionSource<Outcome>()).ToList();
        var taken = -1;
        for (var job = 0; job < Math.Min(jobs, trials.Count); job++)
            _ = Task.Run(Work);
        return outcomes.Select(outcome => outcome.Task.GetAwaiter().GetResult());

        async Task Work()
        {
            Process? worker = null;
            for (int index; (index = Interlocked.Increment(ref taken)) < trials.Count;)
            {
                var trial = trials[index];
                try
                {
                    outcomes[index].SetResult(await Ask(worker ??= Start(), trial));
                }
                catch (Exception exception)
                {
                    worker?.Kill();
                    worker?.Dispose();
                    worker = null;
                    var failure = exception is TimeoutException ? new RunFailure(Verdict.Stall, "The game hangs.") : exception;
                    outcomes[index].SetResult(trial.Failed(failure));
                }
            }

            worker?.StandardInput.Close();
            worker?.Dispose();
        }
    }

    /// <summary>The worker's side: runs trials until its input ends.</summary>
    public static void Serve()
    {
        while (Console.ReadLine() is { } line)
            Console.WriteLine(JsonSerializer.Serialize(RunHere(JsonSerializer.Deserialize<Trial>(line)!)));
    }

    private static Outcome RunHere(Trial trial)
    {
        if (trial.PictureFolder is not null)
            Screenshots.UseRealFont();
        return trial.Run();
    }

    private static Process Start()
    {
        string[] words = [typeof(Workers).Assembly.Location, "bot", "--mode", Mode];
        return Process.Start(new ProcessStartInfo(Dotnet.Host, words) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
    }

    private static async Task<Outcome> Ask(Process worker, Trial trial)
    {
        await worker.StandardInput.WriteLineAsync(JsonSerializer.Serialize(trial));
        var answer = await worker.StandardOutput.ReadLineAsync().WaitAsync(LongestTrial);
        return JsonSerializer.Deserialize<Outcome>(answer ?? throw new InvalidOperationException("The game's process died."))!;
    }
}
