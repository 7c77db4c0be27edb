using System.Diagnostics;
using System.Runtime.InteropServices;
using Qorv.Desktop;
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

    private Stopwatch? sinceFrame;
    private int fullCollections, collectionsSeen;
    private TimeSpan longestFrame;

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
        yield return Reading.AtMost(0, "full collections in the window's rooms", fullCollections, "",
            $"the longest frame in a room took {longestFrame.TotalMilliseconds:F0} ms");
    }

    private static T? Open<T>() where T : UILogicBase => (T?)UIManager.Instance.GetUI(typeof(T));

    private static IEnumerator<Wait> Tour()
    {
        foreach (var scenario in (Scenario[])[.. Scenario.Modes, .. Scenario.Worlds, Scenario.FirstStage])
        {
            while (Open<LobbyUINewLogic>() is null || Open<LoadingUI>() is not null)
                yield return Wait.NextFrame;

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

        var crowd = new Crowd(Battle!.m_aParentSceneManagerBase.m_aMySceneManager, Crowd.UsualProjectiles);
        for (var frame = 0; frame < CrowdSeconds * Clock.FramesPerSecond; frame++)
        {
            crowd.Refill();
            yield return Wait.NextFrame;
        }
    }

    private void Watch()
    {
        var (collections, isInRoom) = (GC.CollectionCount(GC.MaxGeneration), Battle is not null);
        if (isInRoom && sinceFrame is not null)
        {
            fullCollections += collections - collectionsSeen;
            longestFrame = sinceFrame.Elapsed > longestFrame ? sinceFrame.Elapsed : longestFrame;
        }

        (collectionsSeen, sinceFrame) = (collections, isInRoom ? Stopwatch.StartNew() : null);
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
