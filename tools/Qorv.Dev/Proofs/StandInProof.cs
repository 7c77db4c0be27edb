using System.Diagnostics;
using System.Globalization;
using System.Text;
using Qorv.Dev.Bot;
using Qorv.Dev.Harness;
using Qorv.Game.Data;
using Qorv.Game.Framework;

namespace Qorv.Dev.Proofs;

/// <summary>
/// Whatever stands in a saved file's place on disk, the start ends in a lobby from which a battle starts, what could not be used
/// is kept aside under a name that the log tells, and the last good copy is never replaced by it.
/// </summary>
public static class StandInProof
{
    private const string Profile = "SaveData.byte", LastGood = "SaveDataOld.byte", Snapshot = "RunTimeSave.byte";
    private const string Outside = "outside.txt";
    private const int LastGoodGold = 777;

    /// <summary>Long enough for any start on any machine; a start that waits longer waits for good.</summary>
    private static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(2);

    private static readonly string[] DamageReports = ["存档坏了", "ReadSaveData ", "ReadSaveRunTimeData "];

    /// <summary>
    /// The files that a stand-in takes the place of: the profile alone, the profile with the last good copy, the last good copy
    /// alone, the snapshot.
    /// </summary>
    private static readonly string[][] Places = [[Profile], [Profile, LastGood], [LastGood], [Snapshot]];

    public static ProofResult Run(long hugeBytes = StandIns.HugeBytes)
    {
        var (result, saves) = (new ProofResult(), SavesOfAnInterruptedRun());
        foreach (var files in Places)
        {
            foreach (var kind in Enum.GetValues<StandIn>().Where(kind => kind != StandIn.Missing || files[0] != Snapshot))
                InFolder(result, saves, $"{kind} in the place of {string.Join(" and ", files)}", folder => Try(folder, kind, files, hugeBytes));
        }

        InFolder(result, saves, "links at the names of the unfinished files", TryLinksAtUnfinishedFiles);
        return result;
    }

    private static Dictionary<string, byte[]> SavesOfAnInterruptedRun()
    {
        var scenario = Scenario.Named("stage")!;
        using var game = TestGame.Start();
        Profiles.Prepare(game, Standing.Mid, scenario);
        game.WaitForLobby();
        game.StartBattle(scenario.Stage);
        game.PickOffer();
        game.ClearRooms(3);

        // The last good copy is the profile of an earlier start, with other gold than a new profile or the latest one.
        GameData.Instance.AddGoldNum(LastGoodGold);
        GameData.Instance.FlushPlayerData();
        var lastGood = game.Setup.Storage.Read(Profile);
        GameData.Instance.AddGoldNum(LastGoodGold);
        GameData.Instance.FlushPlayerData();
        return new() { [Profile] = game.Setup.Storage.Read(Profile), [LastGood] = lastGood, [Snapshot] = game.Setup.Storage.Read(Snapshot) };
    }

    private static void InFolder(ProofResult result, Dictionary<string, byte[]> saves, string what, Func<string, string?> attempt)
    {
        var root = Directory.CreateTempSubdirectory("qorv-");
        var folder = root.CreateSubdirectory("saves").FullName;
        foreach (var (name, bytes) in saves)
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
        try
        {
            if (attempt(folder) is { } failure)
                result.Failures.Add($"{what}: {failure}");
            else
                result.Count("stand-ins after which a battle started");
        }
        catch (Exception exception)
        {
            result.Failures.Add($"{what}: {exception}");
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    private static string? Try(string folder, StandIn kind, string[] files, long hugeBytes)
    {
        var (profile, lastGood) = (File.ReadAllBytes(Path.Combine(folder, Profile)), File.ReadAllBytes(Path.Combine(folder, LastGood)));
        foreach (var file in files)
            StandIns.Put(kind, Path.Combine(folder, file), File.ReadAllBytes(Path.Combine(folder, file)), hugeBytes);
        var standIn = kind is StandIn.Empty or StandIn.EmptyRecord ? File.ReadAllBytes(Path.Combine(folder, files[^1])) : null;

        using var watch = new Watch(kind == StandIn.Pipe ? files.Select(file => Path.Combine(folder, file)) : []);
        using var game = TestGame.Start(new GameSetup { Storage = new FolderStorage(folder), ToleratedErrors = DamageReports });
        var (rolledBack, rebuilt, resumes) = (PublicConst.bSaveCurBed, PublicConst.bSaveBed, PublicConst.bHasRunTimeData);
        var gold = GameData.Instance.GoldNum;
        Play(game);
        if (watch.Woke)
            return "the start waited on a pipe";

        var expected = files switch
        {
            [Profile] => (rolledBack: true, rebuilt: false, gold: GoldIn(lastGood)),
            [Profile, LastGood] => (rolledBack: false, rebuilt: kind != StandIn.Missing, gold: 0.0),
            [LastGood] => (rolledBack: false, rebuilt: false, gold: GoldIn(profile)),
            _ => (rolledBack: false, rebuilt: false, gold),
        };
        if ((rolledBack, rebuilt, gold) != expected)
            return $"the start rolled back {rolledBack}, rebuilt {rebuilt} and had {gold} gold, not {expected}";
        if (resumes && files[0] == Snapshot)
            return "a run was offered from a snapshot that cannot be read";

        // Until a start reads the profile whole, the last good copy stays as it was, or aside.
        var copy = Path.Combine(folder, LastGood);
        if (files is [Profile] && !File.ReadAllBytes(copy).SequenceEqual(lastGood))
            return "the last good copy was replaced";
        if (files is [_, LastGood] && Path.Exists(copy) && !(standIn is not null && File.ReadAllBytes(copy).SequenceEqual(standIn)))
            return "a last good copy was made from a profile that was not read";
        if (files is [LastGood] && !(File.Exists(copy) && File.ReadAllBytes(copy).SequenceEqual(profile)))
            return "no last good copy was made from the profile that was read";

        GameData.Instance.AddGoldNum(1);
        GameData.Instance.FlushPlayerData();
        if (GoldIn(File.ReadAllBytes(Path.Combine(folder, Profile))) != GameData.Instance.GoldNum)
            return "the profile was not saved in the stand-in's place";
        // A plain file that stands in for the last good copy is replaced by the profile read whole, as an old copy is.
        var replaced = files is [LastGood] && standIn is not null;
        return kind == StandIn.Missing || replaced ? null : NotKept(game, folder, kind, files, hugeBytes);
    }

    /// <summary>Links at the unfinished files' names lead out of the folder; saves leave what they lead to alone.</summary>
    private static string? TryLinksAtUnfinishedFiles(string folder)
    {
        var outside = Path.Combine(Path.GetDirectoryName(folder)!, Outside);
        File.WriteAllText(outside, "not a save");
        foreach (var file in new[] { Profile, LastGood, Snapshot, "preferences.json" })
            File.CreateSymbolicLink(Path.Combine(folder, file + ".tmp"), outside);

        using var game = TestGame.Start(new GameSetup { Storage = new FolderStorage(folder) });
        Play(game);
        GameData.Instance.AddGoldNum(1);
        GameData.Instance.FlushPlayerData();
        return File.ReadAllText(outside) != "not a save" ? "a save was written through a link"
            : GoldIn(File.ReadAllBytes(Path.Combine(folder, Profile))) != GameData.Instance.GoldNum ? "the profile was not saved"
            : null;
    }

    private static string? NotKept(TestGame game, string folder, StandIn kind, string[] files, long hugeBytes)
    {
        foreach (var file in files)
        {
            var kept = Path.ChangeExtension(file, "unreadable-1" + Path.GetExtension(file));
            if (!StandIns.IsKept(kind, Path.Combine(folder, kept), Path.Combine(folder, file), hugeBytes))
                return $"{file} was not kept as {kept}";
            if (!game.Notices.Any(notice => notice.Message.Contains($"{file} could not be used and is kept as {kept}")))
                return $"the log did not tell that {file} was kept as {kept}";
        }

        return null;
    }

    private static void Play(TestGame game)
    {
        var player = new Player(game);
        player.WaitForLobby();
        player.Enter(Scenario.FirstStage);
        while (game.RunManager.m_aSceneData is null)
            player.Act(fights: true);
        player.Act(fights: true);
    }

    private static double GoldIn(byte[] profile) => double.Parse(
        DataNode.Parse(Encoding.UTF8.GetString(GameData.Instance.Decrypt(profile)!))["nGoldNum"].Text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Should a start wait on a pipe for too long, this opens the pipe for writing again and again, which lets every read of it
    /// end, so that the proof fails instead of waiting. A writer that finds no reader gives up after a second.
    /// </summary>
    private sealed class Watch : IDisposable
    {
        private readonly CancellationTokenSource done = new();
        private readonly Task watching;

        public Watch(IEnumerable<string> pipes)
        {
            var watched = pipes.ToList();
            watching = watched.Count == 0 ? Task.CompletedTask : Task.Run(() => Feed(watched, done.Token));
        }

        public bool Woke { get; private set; }

        public void Dispose()
        {
            done.Cancel();
            watching.Wait();
            done.Dispose();
        }

        private async Task Feed(List<string> pipes, CancellationToken token)
        {
            try
            {
                await Task.Delay(LongestStart, token);
            }
            catch (OperationCanceledException)
            {
                return;
            }

            Woke = true;
            while (!token.IsCancellationRequested)
            {
                foreach (var pipe in pipes)
                {
                    using var writer = Process.Start("timeout", ["1", "sh", "-c", """[ -p "$0" ] && : > "$0" """, pipe])!;
                    await writer.WaitForExitAsync(CancellationToken.None);
                }
            }
        }
    }
}
