using Qorv.Dev.Bot;
using Qorv.Dev.Harness;
using Qorv.Game.Data;
using Qorv.Game.Framework;

namespace Qorv.Dev.Proofs;

/// <summary>On a full disk play goes on, the error is logged, the old profile stays whole, and saving resumes when there is room.</summary>
public static class FullDiskProof
{
    /// <summary>The proof fills the disk that it is given, so it takes none that might be in real use.</summary>
    public const long LargestDisk = 16 << 20;

    private const string Profile = "SaveData.byte", Complaint = "Could not write";
    private const int OldGold = 777, Rooms = 3, BlockSize = 4096;

    /// <summary>On storage that refuses every change.</summary>
    public static ProofResult Run()
    {
        var storage = new MemoryStorage();
        return Run(storage, full => storage.RefusesWrites = full, () => storage.Names);
    }

    /// <summary>In a folder on a small disk of its own.</summary>
    public static ProofResult Run(string disk)
    {
        var folder = Directory.CreateDirectory(Path.Combine(disk, Path.GetRandomFileName()));
        var (saves, ballast) = (folder.CreateSubdirectory("saves"), Path.Combine(folder.FullName, "ballast"));
        try
        {
            return Run(new FolderStorage(saves.FullName), SetFull, () => saves.GetFiles().Select(file => file.Name));
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        // One block stays free, so that a save fails halfway.
        void SetFull(bool full)
        {
            File.Delete(ballast);
            if (full)
                File.WriteAllBytes(ballast, new byte[Math.Max(0, new DriveInfo(disk).AvailableFreeSpace - BlockSize)]);
        }
    }

    private static ProofResult Run(IStorage storage, Action<bool> setFull, Func<IEnumerable<string>> files)
    {
        var (result, setup) = (new ProofResult(), new GameSetup { Storage = storage, ToleratedErrors = [Complaint] });
        TestGame.InLobby(setup, edit: profile => profile.nGoldNum = OldGold).Dispose();
        var (oldProfile, oldFiles) = (storage.Read(Profile), files().ToList());

        // The start deletes the last log, and the room that this makes is taken away again.
        setFull(true);
        using var game = TestGame.Start(setup);
        setFull(true);
        Log.Written += entry =>
        {
            if (entry.Message.Contains(Complaint))
                result.Count("failed writes that were logged");
        };
        result.Require(GameData.Instance.GoldNum == OldGold, "The start on the full disk did not find the profile.");

        game.WaitForLobby();
        game.StartBattle(TestGame.FirstStage);
        game.PickOffer();
        game.ClearRooms(Rooms);
        new Player(game).GoHome();
        result.Require(GameData.Instance.GoldNum > OldGold, "The run earned nothing.");
        result.Require(result.Counts.Count > 0, "No failed write was logged.");
        result.Require(storage.Read(Profile).SequenceEqual(oldProfile), "The old profile was changed.");
        foreach (var stray in files().Except(oldFiles))
            result.Failures.Add($"{stray} was left behind.");

        for (var line = 0; line < 10 * MyLog.MostWaitingLines; line++)
        {
            MyLog.LogWarning("A line for which there is no room.");
            game.Step();
        }

        result.Counts["log lines that waited"] = MyLog.WaitingLines;
        result.Require(MyLog.WaitingLines <= MyLog.MostWaitingLines, "The log's queue grows without bound.");

        setFull(false);
        GameData.Instance.AddGoldNum(1);
        game.Step();
        result.Require(MyLog.WaitingLines == 0, "The log did not catch up.");
        var gold = GameData.Instance.GoldNum;
        using var next = game.Restart();
        result.Require(GameData.Instance.GoldNum == gold, "What was earned meanwhile was not saved once there was room.");
        return result;
    }
}
