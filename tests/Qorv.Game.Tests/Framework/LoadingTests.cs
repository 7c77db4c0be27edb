/*
 * Covers the loading of templates and records, the warning about too many loads in a frame, the
 * log mirror and the stored user id. Content comes from files in memory, and failing writes are
 * simulated by the storage. Loader and preferences are reached statically and belong to the
 * running game, so a test starts its game before it touches them.
 */
namespace Qorv.Game.Tests.Framework;

public sealed class LoadingTests
{
    /// <summary>
    /// Only the second buff is a SpecialBuffData, so asking for that type must give a single
    /// record.
    /// </summary>
    private static readonly GameSetup Setup = new()
    {
        Files = ContentFiles.Empty.With(
            ("Prefer/Thing.json", "{}"),
            ("Buffs/plain.json", """{ "type": "BuffDataBase" }"""),
            ("Buffs/special.json", """{ "type": "SpecialBuffData" }""")),
    };

    private static ResouceLoadManager Loader => ResouceLoadManager.Instance;

    [Fact]
    public void A_reused_object_is_placed_like_a_new_one()
    {
        using var game = TestGame.Bare(Setup);
        // An object loaded without a parent goes below the node named Spawn, which must therefore
        // exist before the first load.
        var (spawn, holder) = (Scene.Add(new Node("Spawn")), Scene.Add(new Node("Holder")));
        var thing = Loader.LoadObj("Prefer/Thing")!;
        Assert.Same(spawn, thing.Parent);

        (thing.Position, thing.Rotation) = (new Vector2(3, 4), 90);
        // Destroying keeps the object for reuse: the next load returns the same instance, so the
        // position and rotation set above must be undone.
        Loader.DestroyObj(thing);
        Assert.Same(thing, Loader.LoadObj("Prefer/Thing", holder));
        Assert.Equal((holder, Vector2.Zero, 0f), (thing.Parent!, thing.LocalPosition, thing.Rotation));

        Assert.Null(Loader.LoadObj("Prefer/Nothing"));
        game.ExpectError("错误的路径：Prefer/Nothing");
    }

    [Fact]
    public void A_folder_gives_the_same_records_whichever_type_was_asked_for_first()
    {
        using var game = TestGame.Bare(Setup);
        var all = Loader.LoadAllNoInstance<BuffDataRealBase>("Buffs/");
        // Asks for the base type first and the derived one second; both must yield the same
        // instance, not a second copy.
        Assert.Same(all[1], Assert.Single(Loader.LoadAllNoInstance<SpecialBuffData>("Buffs/")));
    }

    [Theory]
    [InlineData(T_CopeSceneType.E_Normal, 51)]
    [InlineData(T_CopeSceneType.E_Max, 0)]
    public void A_busy_frame_is_reported_outside_the_lobby(T_CopeSceneType mode, int warnings)
    {
        using var game = TestGame.Bare(Setup);
        List<string> lines = [];
        Log.Written += entry => lines.Add(entry.Message);
        PublicConst.m_eCurSceneType = mode;
        // No step lies between the loads, so they share frame 0. Of 100 loads, 51 are reported:
        // the first 49 pass silently, and the 50th to the 100th give one line each.
        for (var i = 0; i < 100; i++)
            Loader.LoadObj("Prefer/Thing");

        Assert.Equal(warnings, lines.Count);
        // Compares two truths so that one line serves both cases: in the lobby there is no last
        // line and none is expected.
        Assert.Equal(warnings > 0, lines.LastOrDefault() == "同一帧超过100个加载  + Prefer/Thing + 100 + 0 +  frameCount 0");
    }

    [Fact]
    public void The_log_mirror_starts_afresh_obeys_the_switch_and_catches_up_after_a_failure()
    {
        var storage = new MemoryStorage();
        storage.Write("outLog.txt", "last run"u8.ToArray());
        using var game = TestGame.InFirstScene(new GameSetup { Storage = storage });
        // The warning cannot be written in the first step and must be kept for the second. The
        // switch goes off after it, so it silences only the later error.
        storage.RefusesWrites = true;
        MyLog.LogWarning("x", 5);
        PublicConst.bUseLog = false;
        MyLog.LogError("silenced");
        game.Step();
        storage.RefusesWrites = false;
        game.Step();

        var mirror = Storage.ReadText("outLog.txt");
        Assert.EndsWith("x + 5 +  frameCount 1\n", mirror);
        Assert.DoesNotContain("last run", mirror);
    }

    [Fact]
    public void The_user_id_outlasts_a_restart()
    {
        using var first = TestGame.InFirstScene();
        var id = Preferences.Get("UserID");
        // Keeps the setup but changes the seed, so an id drawn anew would differ from the stored
        // one.
        using var second = TestGame.Start(first.Setup with { Seed = 2 });
        Assert.NotEmpty(id);
        Assert.Equal(id, Preferences.Get("UserID"));
    }
}
