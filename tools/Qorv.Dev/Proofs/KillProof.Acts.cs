using System.Diagnostics;
using Qorv.Dev.Harness;

namespace Qorv.Dev.Proofs;

// The campaign: kills aimed at each save of each act of the player, and quits at the card flip.
public static partial class KillProof
{
    /// <summary>The word of the command that makes a process the victim of an act.</summary>
    public const string ActVictimRole = "act-victim";

    /// <summary>The longest wait after the victim has told of a change, and before it is killed.</summary>
    private const int LongestAimMicroseconds = 3000;

    /// <summary>The victim's end that quits at the card flip instead of playing the act through.</summary>
    public const string QuitAtFlip = "quit";

    private const string Quit = QuitAtFlip, Done = "done";

    /// <summary>
    /// Kills a victim so many times at each change that each act makes, each time a little after the victim has told of
    /// that change, and has it quit at the card flip as often. Each next start has to find the state before the act or after
    /// it, or a run's rewards banked on the way: never half an act, and never a run lost with its rewards.
    /// </summary>
    public static ProofResult RunCampaign(int killsPerChange, IReadOnlyList<PlayerAct>? acts = null)
    {
        var (result, dice) = (new ProofResult(), new RandomStream(killsPerChange));
        foreach (var act in acts ?? Enum.GetValues<PlayerAct>())
        {
            var (before, after, changes) = Rehearse(act);
            result.Require(changes > 0, $"{act} changed nothing on the disk.");
            for (var change = 1; change <= changes; change++)
            {
                for (var kill = 0; kill < killsPerChange; kill++)
                {
                    var aim = dice.Draw(0, LongestAimMicroseconds);
                    var verdict = Judge(act, before, after, folder => KillActVictim(folder, act, $"change {change}", aim));
                    result.Count($"{act}, kill at change {change} of {changes}: {verdict}");
                    result.Require(verdict is not ("half" or "lost run"), $"{act}: a kill {aim} µs after change {change} left {verdict}.");
                }
            }

            if (act is not (PlayerAct.CardFlip or PlayerAct.WonCardFlip))
                continue;

            for (var quit = 0; quit < killsPerChange; quit++)
            {
                var verdict = Judge(act, before, after, folder => KillActVictim(folder, act, Quit, dice.Draw(0, LongestAimMicroseconds)));
                var isBanked = verdict == "rewards banked at the flip";
                result.Count($"{act}, quit at the flip: {verdict}");
                result.Require(isBanked, $"{act}: a quit at the flip left {verdict}.");
            }
        }

        return result;
    }

    /// <summary>The victim's side: sets the act up, tells of each change that it makes, and waits to be killed.</summary>
    public static void PlayUntilKilled(string folder, PlayerAct act, bool quitAtFlip)
    {
        var disk = new StoppingDisk(new FolderStorage(folder));
        using var game = PlayerActs.Arrange(act, new GameSetup { Storage = disk });
        var told = 0;
        disk.Changing += _ => Console.WriteLine($"change {++told}");
        if (quitAtFlip)
        {
            PlayerActs.EndInCardFlip(game, won: act == PlayerAct.WonCardFlip);
            game.World.SetApplicationPaused(true);
            Console.WriteLine(Quit);
        }
        else
        {
            PlayerActs.Play(act, game);
            Console.WriteLine(Done);
        }

        Console.ReadLine();
    }

    /// <summary>Plays the act once in memory, for the states before and after it and the number of changes that it makes.</summary>
    private static (ActState Before, ActState After, int Changes) Rehearse(PlayerAct act)
    {
        var disk = new StoppingDisk();
        using var game = PlayerActs.Arrange(act, new GameSetup { Storage = disk });
        var (before, changesBefore) = (PlayerActs.Look(disk), disk.Changes);
        PlayerActs.Play(act, game);
        return (before, PlayerActs.Look(disk), disk.Changes - changesBefore);
    }

    /// <summary>Has a victim die on a fresh folder, and names what the next start finds there.</summary>
    private static string Judge(PlayerAct act, ActState before, ActState after, Action<string> die)
    {
        var folder = Directory.CreateTempSubdirectory("qorv-");
        try
        {
            die(folder.FullName);
            var disk = new FolderStorage(folder.FullName);
            using var game = TestGame.Start(new GameSetup { Storage = disk });
            return PlayerActs.Judge(act, PlayerActs.Look(disk), before, after);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Kills a victim so many microseconds after it has told a line; at the end of the act, if it never does.</summary>
    private static void KillActVictim(string folder, PlayerAct act, string line, int microseconds)
    {
        List<string> words = [typeof(KillProof).Assembly.Location, "prove", ActVictimRole, "--folder", folder, "--act", $"{act}"];
        if (line == Quit)
            words.AddRange(["--end", QuitAtFlip]);
        var start = new ProcessStartInfo(Dotnet.Host, words) { RedirectStandardInput = true, RedirectStandardOutput = true };
        using var victim = Process.Start(start)!;
        for (var told = ReadLine(victim); told is not null && told != line && told != Done;)
            told = ReadLine(victim);

        var aim = Stopwatch.StartNew();
        while (aim.Elapsed.TotalMicroseconds < microseconds)
            Thread.SpinWait(1);
        victim.Kill();
        victim.WaitForExit();
    }
}
