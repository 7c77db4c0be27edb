/*
 * Runs the proofs that the words left after the options name, and prints their failures and
 * counts. Two further roles, which need a folder, save or play there until the process is killed.
 */
using Qorv.Dev.Proofs;

namespace Qorv.Dev.Commands;

internal sealed class ProveCommand : ICommand
{
    private const int UsualKills = 200, UsualKillsPerChange = 10, UsualDamagedFiles = 10_000;

    public string Name => "prove";

    public string Usage => "kills [--runs N] [--aims N] | damage [--runs N] [--seed S] | full-disk [--folder DIR]";

    public string Summary => "Proves that the saves outlast a killed process, damaged files or a full disk.";

    public bool Run(Arguments arguments)
    {
        // A given 0 is refused, so 0 runs means that the option is absent, and each proof then
        // puts in its own usual number.
        var (runs, seed, folder) = (arguments.Number("--runs", 0), arguments.Number("--seed", 1), arguments.Option("--folder"));
        var (aims, act, quit) = (arguments.Number("--aims", UsualKillsPerChange), arguments.Option("--act"), arguments.Option("--end") == KillProof.QuitAtFlip);
        switch (arguments.Rest(), folder)
        {
            case (["kills"], null):
                // A single & evaluates both sides, so the second proof is run and told even when
                // the first has failed.
                return Tell(KillProof.Run(runs > 0 ? runs : UsualKills)) & Tell(KillProof.RunCampaign(aims));
            case (["damage"], null):
                return Tell(DamageProof.Run(runs > 0 ? runs : UsualDamagedFiles, seed, Console.Error)) & Tell(StandInProof.Run());
            case (["full-disk"], null):
                return Tell(FullDiskProof.Run());
            case (["full-disk"], _) when Directory.Exists(folder) && new DriveInfo(folder).TotalSize <= FullDiskProof.LargestDisk:
                return Tell(FullDiskProof.Run(folder));
            // Reached only with a folder that is absent or on too large a disk, as the two cases
            // above take the others. The shift by 20 turns bytes into MB.
            case (["full-disk"], _):
                throw new UsageException($"{folder} has to be a folder on a disk of at most {FullDiskProof.LargestDisk >> 20} MB.");
            case ([KillProof.VictimRole], not null):
                KillProof.SaveUntilKilled(folder);
                return true;
            // An act that is absent or unknown fails the guard, and ends in the usage error below.
            case ([KillProof.ActVictimRole], not null) when Enum.TryParse<PlayerAct>(act, out var played):
                KillProof.PlayUntilKilled(folder, played, quit);
                return true;
            default:
                throw new UsageException("Name one proof.");
        }
    }

    private static bool Tell(ProofResult result)
    {
        result.Failures.ForEach(Console.WriteLine);
        foreach (var (what, count) in result.Counts)
            Console.WriteLine($"{count,6}  {what}");
        Console.WriteLine($"{result.Failures.Count,6}  failures");
        return result.Failures.Count == 0;
    }
}
