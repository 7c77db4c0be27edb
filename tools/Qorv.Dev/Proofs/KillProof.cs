using System.Diagnostics;
using Qorv.Dev.Harness;
using Qorv.Game.Data;
using Qorv.Game.Framework;

namespace Qorv.Dev.Proofs;

/// <summary>
/// A process that is killed while it saves leaves the old profile or the new one. The victim earns one gold with each save and
/// tells of it afterwards, so the next start has to find the last amount that was told, or one more.
/// </summary>
public static partial class KillProof
{
    /// <summary>The word of the command that makes a process the victim.</summary>
    public const string VictimRole = "victim";

    private const int FirstGold = 1000, LongestLifeMilliseconds = 30;

    /// <summary>How long a victim may take to tell its next line, which only a hang exceeds: a victim loads the whole game.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    public static ProofResult Run(int kills)
    {
        var (result, dice, folder) = (new ProofResult(), new RandomStream(kills), Directory.CreateTempSubdirectory("qorv-"));
        try
        {
            using (Start(folder.FullName))
                GameData.Instance.AddGoldNum(FirstGold);

            for (var kill = 1; kill <= kills; kill++)
            {
                var told = KillVictim(folder.FullName, dice.Draw(0, LongestLifeMilliseconds));
                if (folder.GetFiles("SaveData.byte.tmp").Length > 0)
                    result.Count("kills that cut a write short");

                var game = Start(folder.FullName);
                var gain = GameData.Instance.GoldNum - told;
                var isWhole = gain is 0 or 1 && game.Errors.Count == 0 && !PublicConst.bSaveBed && !PublicConst.bSaveCurBed;
                result.Require(isWhole, $"Kill {kill} came after the save of {told} gold, and left {GameData.Instance.GoldNum}.");
                result.Count(!isWhole ? "starts with neither" : gain == 0 ? "starts with the old profile" : "starts with the new profile");
                game.World.Dispose();
            }

            result.Counts["files in the end"] = folder.GetFiles().Length;
            return result;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The victim's side. It ends by itself only when the process that should have killed it is gone.</summary>
    public static void SaveUntilKilled(string folder)
    {
        using var game = Start(folder);
        for (var orphaned = Task.Run(Console.ReadLine); !orphaned.IsCompleted;)
        {
            GameData.Instance.AddGoldNum(1);
            game.Step();
            Console.WriteLine(GameData.Instance.GoldNum);
        }
    }

    private static TestGame Start(string folder) => TestGame.Start(new GameSetup { Storage = new FolderStorage(folder) });

    /// <summary>The victim's next line; none once it has ended. A victim that hangs is killed, and the proof fails.</summary>
    private static string? ReadLine(Process victim)
    {
        var reading = victim.StandardOutput.ReadLineAsync();
        if (reading.Wait(Patience))
            return reading.Result;

        victim.Kill();
        victim.WaitForExit();
        throw new TimeoutException($"The victim told nothing for {Patience.TotalMinutes} minutes.");
    }

    /// <summary>Kills a victim so long after its first save, and gives the last amount that it told.</summary>
    private static int KillVictim(string folder, int milliseconds)
    {
        string[] words = [typeof(KillProof).Assembly.Location, "prove", VictimRole, "--folder", folder];
        var start = new ProcessStartInfo(Dotnet.Host, words) { RedirectStandardInput = true, RedirectStandardOutput = true };
        using var victim = Process.Start(start)!;
        var first = ReadLine(victim) ?? throw new InvalidOperationException("The victim ended before it saved.");
        Thread.Sleep(milliseconds);
        victim.Kill();
        victim.WaitForExit();
        return int.Parse($"{first}\n{victim.StandardOutput.ReadToEnd()}".TrimEnd().Split('\n')[^1]);
    }
}
