/*
 * Starts the game on damaged saves, one case per seed, and records each case that does not get
 * into a battle. Run first plays one interrupted run per resumable mode and keeps their storages
 * as originals. For each seed, Spoil builds a fresh storage from one of them, and Play goes from
 * the lobby into a room. The seed sets the game, the kind of damage and the dice, which Spoil and
 * then Play draw from, so a failure can be replayed from its seed.
 */
using Qorv.Dev.Bot;
using Qorv.Dev.Harness;
using Qorv.Game.Data;
using Qorv.Game.Framework;
using Qorv.Game.Lobby;

namespace Qorv.Dev.Proofs;

/// <summary>Whatever has happened to the saved files, the game reaches a lobby from which a battle starts.</summary>
public static class DamageProof
{
    private const string Profile = "SaveData.byte", LastGood = "SaveDataOld.byte", Snapshot = "RunTimeSave.byte";
    private const int RoomsPlayed = 6, CasesPerReport = 250;

    /// <summary>One case in so many also opens the lobby's pages, fights for a while, and leaves by way of the settlement.</summary>
    private const int TourEvery = 7, TourDecisions = 40;

    private static readonly string[] ResumableModes = ["stage", "endless", "real-endless"];
    private static readonly string[] DamageReports = ["存档坏了", "ReadSaveData ", "ReadSaveRunTimeData ", "错误的DLC场景解锁"];

    private static readonly T_LobbyPage[] Pages =
    [
        T_LobbyPage.E_Skill, T_LobbyPage.E_Pet, T_LobbyPage.E_Hero, T_LobbyPage.E_Chengjiu, T_LobbyPage.E_Shop, T_LobbyPage.E_HeroData,
        T_LobbyPage.E_Set, T_LobbyPage.E_Tiaozhan, T_LobbyPage.E_World,
    ];

    public static ProofResult Run(int cases, int firstSeed = 1, TextWriter? progress = null)
    {
        var (result, originals) = (new ProofResult(), ResumableModes.Select(InterruptedRun).ToList());
        for (var seed = firstSeed; seed < firstSeed + cases; seed++)
        {
            var dice = new RandomStream(seed);
            // Seed 7 gives kind 1, BitFlipped, and is also a tour. As 6 and 7 share no factor, any
            // 42 seeds in a row tour once with each kind.
            var (kind, file) = ((DamageKind)(seed % Enum.GetValues<DamageKind>().Length), dice.Draw(0, 2) == 0 ? Profile : Snapshot);
            var saves = Spoil(originals[dice.Draw(0, originals.Count)], file, kind, dice);
            var game = TestGame.Start(new GameSetup { Seed = seed, Storage = saves, ToleratedErrors = DamageReports });
            result.Count($"{file}, {kind}");
            try
            {
                result.Count(Play(game, dice, tour: seed % TourEvery == 0));
            }
            catch (Exception exception)
            {
                // A RunFailure is told by its message alone; any other exception is written out
                // whole, with its stack trace. The next seed then goes on.
                result.Failures.Add($"seed {seed}, {file}, {kind}: {(exception is RunFailure ? exception.Message : exception)}");
            }

            game.World.Dispose();
            // Reports follow the seed's number, not the count of cases: from first seed 200, the
            // first one comes at 250, after 51 cases.
            if (seed % CasesPerReport == 0)
                progress?.WriteLine($"Up to seed {seed}: {result.Failures.Count} failures.");
        }

        return result;
    }

    /// <summary>The save folder of a player who was some rooms into a run.</summary>
    private static IStorage InterruptedRun(string mode, int index)
    {
        var scenario = Scenario.Named(mode)!;
        using var game = TestGame.Start(new GameSetup { Seed = index + 1 });
        Profiles.Prepare(game, index == 0 ? Standing.Mid : Standing.Rich, scenario);
        game.WaitForLobby();
        game.StartBattle(scenario.Stage);
        game.PickOffer();
        game.ClearRooms(RoomsPlayed);
        // The run is left without going home, so that its snapshot is still in the storage for
        // Spoil to read.
        return game.Setup.Storage;
    }

    private static MemoryStorage Spoil(IStorage original, string file, DamageKind kind, RandomStream dice)
    {
        var (saves, damage) = (new MemoryStorage(), new Damage(dice));
        saves.Write(Profile, original.Read(Profile));
        // The last good copy is damaged too in 1 case of 3. With the profile as the target, that
        // leaves neither profile file whole.
        saves.Write(LastGood, dice.Draw(0, 3) == 0 ? damage.Apply(kind, original.Read(Profile)) : original.Read(Profile));
        if (file == Snapshot || dice.Draw(0, 4) == 0)
            saves.Write(Snapshot, original.Read(Snapshot));
        // This has to come last, as it replaces the intact copy written above. When the snapshot
        // is the target, the profile stays intact; when the profile is, a snapshot is there only 1
        // time in 4.
        saves.Write(file, damage.Apply(kind, original.Read(file)));
        return saves;
    }

    /// <summary>Plays into a room, and tells how it got there.</summary>
    private static string Play(TestGame game, RandomStream dice, bool tour)
    {
        var player = new Player(game);
        player.WaitForLobby();
        // Noted in the lobby, before a battle is entered, because the answer at the end depends on
        // it.
        var resumes = PublicConst.bHasRunTimeData;
        if (tour)
            OpenPages(game, player);

        // Damage may have locked the other modes, so only the first stage has to be reached by clicks.
        if (resumes || dice.Draw(0, 2) == 0)
        {
            player.Enter(Scenario.FirstStage);
        }
        else
        {
            player.GoHome();
            // The bound is one below the number of modes because "boss" is filtered out: of 5
            // modes 4 remain, and the draw gives 0 to 3.
            game.StartBattle(Scenario.Modes.Where(mode => mode.Name != "boss").ElementAt(dice.Draw(0, Scenario.Modes.Count - 1)).Stage);
        }

        var run = game.RunManager;
        while (run.m_aSceneData is null)
            player.Act(fights: true);
        for (var decision = 0; decision < (tour ? TourDecisions : 1); decision++)
            player.Act(fights: true);
        if (tour)
            player.GoHome();
        return resumes ? "the run was continued" : "a new battle was started";
    }

    private static void OpenPages(TestGame game, Player player)
    {
        foreach (var page in Pages)
        {
            // Going home first opens each page from the same place, and not on top of the one
            // before.
            player.GoHome();
            game.Lobby.OnOpenLobbyPageUIEvent(page);
            player.Hands.Wait();
        }

        player.GoHome();
    }
}
