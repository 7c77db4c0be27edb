using System.Diagnostics;
using System.Runtime.InteropServices;
using Qorv.Desktop;
using Qorv.Desktop.Rendering;
using Qorv.Dev.Bot;
using Qorv.Dev.Harness;
using Qorv.Game;
using Qorv.Game.Actors;
using Qorv.Game.Battle;
using Qorv.Game.BattleUi;
using Qorv.Game.Framework;
using Qorv.Game.Lobby;

namespace Qorv.Dev.Bench;

/// <summary>The real window, with sound, on a tour: a short visit to each mode and world, and last the crowded battle.</summary>
internal sealed class WindowBench : Benchmark
{
    private const string TourScene = "Tour";
    private const float VisitSeconds = 2.5f, CrowdSeconds = 5;

    private readonly List<Frame> frames = [];
    private readonly FrameCosts costs = new();
    private Dictionary<string, double> partsSeen = [];
    private Stopwatch? sinceFrame;
    private int fullCollections, collectionsSeen;
    private string room = "";
    private int frameInRoom;
    private Marks marks;

    public override string Name => "window";

    public override bool OpensWindow => true;

    private static MainGameSceneLogic? Battle => Open<LoadingUI>() is null ? Open<MainUI>()?.m_aSceneLogic : null;

    public override IEnumerable<Reading> Measure()
    {
        var tour = new Guide();
        QorvGame.Catalog.Templates[$"Scenes/{TourScene}"] = () =>
        {
            var scene = Content.Require<Template>($"Scenes/{QorvGame.FirstScene}").Build();
            scene.AddChild(TourScene).Add(tour = new Guide { Steps = Tour(), EachFrame = Watch });
            return scene;
        };

        // The game's own lines would bury the figures.
        var complaints = Console.Error;
        Console.SetError(TextWriter.Null);
        DesktopHost.Run(QorvGame.Catalog, TourScene);
        Console.SetError(complaints);
        if (tour.Failure is { } failure)
            throw new InvalidOperationException(failure);

        yield return Reading.AtMost(500, "memory in the window, at its peak", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6, "MB",
            $"{GC.GetTotalMemory(forceFullCollection: true) / 1e6:F0} MB of managed heap are left at the end");
        var longest = frames.MaxBy(frame => frame.Milliseconds);
        var median = frames.Select(frame => frame.Milliseconds).Order().ElementAtOrDefault(frames.Count / 2);
        yield return Reading.AtMost(0, "full collections in the window's rooms", fullCollections, "");
        yield return Reading.AtMost(2, "the longest frame in a room against the median", longest.Milliseconds / median, "x",
            $"{longest.Milliseconds:F0} ms, against {median:F1} ms; {longest}");
    }

    /// <summary>The longest frames in the rooms, and what happened in each besides the game.</summary>
    public override IEnumerable<string> Explain() =>
        ["The longest frames in the window's rooms:", .. frames.OrderByDescending(frame => frame.Milliseconds).Take(8).Select(frame => $"  {frame.Milliseconds,6:F1} ms  {frame}")];

    public override bool Explains => true;

    private static T? Open<T>() where T : UILogicBase => (T?)UIManager.Instance.GetUI(typeof(T));

    private IEnumerator<Wait> Tour()
    {
        foreach (var scenario in (Scenario[])[.. Scenario.Modes, .. Scenario.Worlds, Scenario.FirstStage])
        {
            while (Open<LobbyUINewLogic>() is null || Open<LoadingUI>() is not null)
                yield return Wait.NextFrame;

            room = scenario.Name;
            TestGame.ChooseStage(scenario.Stage);
            Open<LobbyUINewLogic>()!.StartGameEvent();
            while (Battle is null)
                yield return Wait.NextFrame;

            // The first offer, if there is one, is turned down.
            yield return Wait.RealSeconds(VisitSeconds / 2);
            Open<DaluandouxuanjinengLogicUI>()?.m_UIDev.OnNotSelect();
            yield return Wait.RealSeconds(VisitSeconds / 2);
            if (scenario != Scenario.FirstStage)
                Battle.ReturnToLobby();
        }

        while (PlayerManager.Instance.m_ltControlBase.Count == 0)
            yield return Wait.NextFrame;

        // Its first second is left out: no room fills with a thousand projectiles at once, and the pools grow meanwhile. They grow
        // by 11 MB that live on, which the collection of the young generations that comes next would have to move, so that second
        // ends with that collection: in play, a room fills over many collections.
        room = "";
        var crowd = new Crowd(Battle!.m_aParentSceneManagerBase.m_aMySceneManager, Crowd.UsualProjectiles);
        for (var frame = 0; frame < CrowdSeconds * Clock.FramesPerSecond; frame++)
        {
            room = frame < Clock.FramesPerSecond ? "" : "the crowded battle";
            crowd.Refill();
            if (frame == Clock.FramesPerSecond - 1)
                GC.Collect(1, GCCollectionMode.Forced, blocking: true);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Ends the frame that the last call began. The frame's length is read first: this bookkeeping is not the game's.</summary>
    private void Watch()
    {
        var milliseconds = sinceFrame?.Elapsed.TotalMilliseconds ?? 0;
        var (collections, isInRoom, now) = (GC.CollectionCount(GC.MaxGeneration), Battle is not null, Marks.Now());
        if (isInRoom && sinceFrame is not null)
        {
            fullCollections += collections - collectionsSeen;
            frameInRoom++;
            if (room.Length > 0)
            {
                var parts = costs.Totals.Select(part => (part.Part, part.Milliseconds - partsSeen.GetValueOrDefault(part.Part))).ToList();
                var (part, longest) = parts.MaxBy(part => part.Item2);
                var during = now - marks;
                frames.Add(new Frame(milliseconds, room, frameInRoom, during, parts.Sum(part => part.Item2),
                    $"{part} {longest:F0} ms", during.Collections > 0 ? LastCollection() : ""));
            }
        }
        else
            frameInRoom = 0;

        World.Current.Costs = costs;
        partsSeen = costs.Totals.ToDictionary(part => part.Part, part => part.Milliseconds);
        (collectionsSeen, sinceFrame, marks) = (collections, isInRoom ? Stopwatch.StartNew() : null, Marks.Now());
    }

    /// <summary>
    /// Counters of the runtime and the renderer, which tell a frame that compiled, collected or drew long from one that only
    /// played. The game's thread compiles and allocates, and so does the crew; collections pause all threads. Each thread's
    /// allocation is counted exactly: the runtime's cheap total lags behind what threads have taken, by up to a block each.
    /// </summary>
    private readonly record struct Marks(
        int Compiled, TimeSpan Compiling, int Collections, int Older, TimeSpan Paused, long Allocated, long CrewAllocated, TimeSpan Waited,
        TimeSpan Drawing, long Calls, long Uploaded, TimeSpan Uploading, int PagesMade, TimeSpan Showing)
    {
        public static Marks Now() => new(
            (int)System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true), System.Runtime.JitInfo.GetCompilationTime(currentThread: true),
            GC.CollectionCount(0), GC.CollectionCount(1), GC.GetTotalPauseDuration(), GC.GetAllocatedBytesForCurrentThread(),
            Crew.AllocatedBytes, Renderer.Waited, Renderer.Drawing, QuadBatch.Calls,
            Pages.Uploaded, Pages.Uploading, Pages.Made, Renderer.Showing);

        public static Marks operator -(Marks after, Marks before) => new(after.Compiled - before.Compiled,
            after.Compiling - before.Compiling, after.Collections - before.Collections, after.Older - before.Older,
            after.Paused - before.Paused, after.Allocated - before.Allocated, after.CrewAllocated - before.CrewAllocated,
            after.Waited - before.Waited, after.Drawing - before.Drawing, after.Calls - before.Calls,
            after.Uploaded - before.Uploaded, after.Uploading - before.Uploading, after.PagesMade - before.PagesMade,
            after.Showing - before.Showing);
    }

    /// <summary>What the last collection of the young generations found, which tells what made it long.</summary>
    private static string LastCollection()
    {
        var last = GC.GetGCMemoryInfo(GCKind.Ephemeral);
        var before = string.Join(", ", Enumerable.Range(0, 3).Select(generation => $"{last.GenerationInfo[generation].SizeBeforeBytes / 1e6:F1}"));
        return $" (the last, of generation {last.Generation}, paused {last.PauseDurations[0].TotalMilliseconds:F1} ms, promoted "
            + $"{last.PromotedBytes / 1e6:F1} MB of generations of {before} MB, with {last.PinnedObjectsCount} pinned objects"
            + $"{(last.Compacted ? ", compacting" : "")})";
    }

    /// <param name="World">The time of the world's step and of filling its draw list; the rest went to the renderer and the wait.</param>
    /// <param name="Collection">What the frame's last collection found, if it had one.</param>
    private readonly record struct Frame(
        double Milliseconds, string Room, int Number, Marks During, double World, string Costliest, string Collection)
    {
        public override string ToString() =>
            $"frame {Number} of {Room}: {World:F0} ms in the world's step and drawing, most in {Costliest}; "
            + $"{During.Drawing.TotalMilliseconds:F0} ms in the renderer, in {During.Calls} calls of the device, "
            + $"{During.Waited.TotalMilliseconds:F0} ms of them waiting for paintings, {During.Uploading.TotalMilliseconds:F0} ms uploading "
            + $"{During.Uploaded / 1000} thousand pixels and making {During.PagesMade} pages; "
            + $"{During.Showing.TotalMilliseconds:F0} ms showing the picture; "
            + $"{During.Compiled} methods compiled in {During.Compiling.TotalMilliseconds:F0} ms, "
            + $"{During.Collections} collections ({During.Older} of the older generations) pausing {During.Paused.TotalMilliseconds:F0} ms{Collection}; "
            + $"{During.Allocated / 1024} KB allocated by the game's thread, {During.CrewAllocated / 1024} KB by the crew";
    }

    /// <summary>Takes the steps of the tour through all scenes, and closes the window at its end or at the first exception.</summary>
    private sealed class Guide : Component
    {
        private const uint CloseRequest = 0x100;

        private Routine routine = null!;

        public IEnumerator<Wait> Steps { get; init; } = null!;

        public Action EachFrame { get; init; } = null!;

        public string? Failure { get; private set; } = "The tour did not come to its end.";

        protected override void OnStarted()
        {
            Scene.Keep(Node);
            Failure = null;
            Log.Written += entry => Failure ??= entry.Level == LogLevel.Exception ? $"{entry.Message}\n{entry.StackTrace}" : null;
            routine = StartRoutine(Steps);
        }

        protected override void OnFrame()
        {
            EachFrame();
            if (!routine.IsRunning || Failure is not null)
                _ = PushEvent(new WindowEvent { Kind = CloseRequest });
        }

        [DllImport("libSDL2-2.0.so.0", EntryPoint = "SDL_PushEvent")]
        private static extern int PushEvent(in WindowEvent happening);

        [StructLayout(LayoutKind.Sequential, Size = 56)]
        private struct WindowEvent
        {
            public uint Kind;
        }
    }
}
