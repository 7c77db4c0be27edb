/*
 * Measures how long a packed game takes from the start of its process to a lobby that is visible.
 * Measure packs and unpacks the game in a scratch folder, then launches it several times and
 * reports the median. Each launch gets its own virtual screen, which is sampled until some time
 * after the lobby's log line. The last sample then serves as the model, and the first one that
 * resembles it gives the time.
 */
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using Qorv.Desktop.Machine;
using Qorv.Dev.Commands;

namespace Qorv.Dev.Bench;

/// <summary>Packs the game, unpacks it elsewhere, and watches the screen from the start of its process until the lobby is there.</summary>
internal sealed class LaunchBench : Benchmark
{
    private const string System = "linux-x64";
    private const int Launches = 3;

    /// <summary>What the lobby writes to the log just before it opens its main screen.</summary>
    private const string LobbyLine = "Lobbying 6666666666";

    /// <summary>The share of the screen that has to look as it does in the end. The rest may be figures that move.</summary>
    private const double Likeness = 0.85;

    private const int ColourTolerance = 6;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3), Patience = TimeSpan.FromSeconds(60);

    public override string Name => "launch";

    public override IEnumerable<Reading> Measure()
    {
        using var folder = new ScratchFolder();
        if (!new PackCommand().Run(new Arguments([System, "--to", folder.Path])))
            throw new InvalidOperationException("The game could not be packed.");
        using (var archive = new GZipStream(File.OpenRead(folder[$"{Installation.Title}-{System}.tar.gz"]), CompressionMode.Decompress))
            TarFile.ExtractToDirectory(archive, folder.Path, overwriteFiles: false);

        var program = Path.Combine(folder[Installation.Title], Installation.Title);
        // The list makes each launch happen once, though the times are read twice below.
        var seconds = Enumerable.Range(0, Launches).Select(_ => Launch(program)).ToList();
        yield return Reading.AtMost(2.5, "launch of the packed game to its lobby", seconds.Order().ElementAt(Launches / 2), "s",
            $"the median of {string.Join(", ", seconds.Select(time => $"{time:F2}"))}");
    }

    private static double Launch(string program)
    {
        using var screen = new VirtualScreen();
        // Started after the screen is up, so preparing the server and the save folder does not
        // count.
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(screen.Admit(new ProcessStartInfo(program) { RedirectStandardError = true }))!;
        var lobby = new TaskCompletionSource<TimeSpan>();
        // The line arrives on another thread, and the task carries its time over. Only the first
        // match counts; the data is null at the end of the stream.
        game.ErrorDataReceived += (_, line) => _ = line.Data?.Contains(LobbyLine) == true && lobby.TrySetResult(watch.Elapsed);
        game.BeginErrorReadLine();

        List<(List<int> Colours, TimeSpan Time)> glances = [];
        // A line logged at 1.8 s moves the end from 60 s to 4.8 s.
        while (!game.HasExited && watch.Elapsed < (lobby.Task.IsCompleted ? lobby.Task.Result + Settling : Patience))
        {
            glances.Add((screen.Glance(), watch.Elapsed));
            Thread.Sleep(10);
        }

        // Has to be asked before the kill, which ends the process in any case.
        var survived = !game.HasExited;
        game.Kill();
        game.WaitForExit();
        // The last glance matches itself, so something is found unless there are no glances; then
        // the time is zero and the launch fails below.
        var shown = glances.Find(glance => AreAlike(glance.Colours, glances[^1].Colours)).Time;
        return survived && lobby.Task.IsCompleted && shown > lobby.Task.Result
            ? shown.TotalSeconds
            : throw new InvalidOperationException("The lobby did not come up on the screen.");
    }

    /// <summary>
    /// Of 576 points, 490 have to match.
    /// </summary>
    private static bool AreAlike(List<int> one, List<int> other) => one.Zip(other).Count(IsSameColour) >= Likeness * one.Count;

    /// <summary>
    /// Compares the three colour bytes one by one: 0x20 against 0x26 passes, against 0x27 it does
    /// not.
    /// </summary>
    private static bool IsSameColour((int One, int Other) pair) =>
        Enumerable.Range(0, 3).All(part => Math.Abs((byte)(pair.One >> 8 * part) - (byte)(pair.Other >> 8 * part)) <= ColourTolerance);
}
