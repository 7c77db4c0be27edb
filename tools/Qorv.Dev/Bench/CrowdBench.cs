using System.Diagnostics;

namespace Qorv.Dev.Bench;

/// <summary>The cost of a frame of the crowded battle: its projectiles replaced, the world stepped and its draw list filled.</summary>
internal sealed class CrowdBench : Benchmark
{
    private const int WarmFrames = 480, Frames = 600, DenseProjectiles = 4000;
    private const double FrameMilliseconds = 1000.0 / Clock.FramesPerSecond;

    /// <summary>The two sizes take turns, so that a passing load on the machine falls on both.</summary>
    private const int Rounds = 3;

    public override string Name => "crowd";

    public override bool Explains => true;

    public override IEnumerable<Reading> Measure()
    {
        var (usual, dense) = (new Battle(Crowd.UsualProjectiles), new Battle(DenseProjectiles));
        for (var round = 0; round < Rounds; round++)
        {
            usual.Play();
            dense.Play();
        }

        var (median, slow) = (usual.Times.Median, usual.Times.Percentile(99));
        yield return Reading.AtLeast(8, "crowded battle, median frame", FrameMilliseconds / median, "x real time", usual.Summary);
        yield return Reading.AtLeast(2, "crowded battle, 99th percentile", FrameMilliseconds / slow, "x real time", $"{slow:F2} ms");
        yield return Reading.AtMost(4.6, "4,000 projectiles against 1,000", dense.Times.Median / median, "x the cost", dense.Summary);
        yield return Reading.AtMost(16, "allocation in a crowded frame", usual.Times.MeanBytes / 1024, "KB",
            $"the mean; {usual.Times.MostBytes / 1024.0:F1} KB at most");
        yield return Reading.AtMost(0, "full collections in the crowded room", usual.FullCollections, "");
    }

    /// <summary>
    /// More crowded battles, two of each size: their frames timed by part and by kind of component, and then by kind of visual,
    /// which has the cameras draw on the game's thread alone.
    /// </summary>
    public override IEnumerable<string> Explain()
    {
        var (usual, dense) = (new Battle(Crowd.UsualProjectiles), new Battle(DenseProjectiles));
        var (usualCosts, denseCosts) = (new FrameCosts { TimesVisuals = false }, new FrameCosts { TimesVisuals = false });
        usual.Play(usualCosts);
        dense.Play(denseCosts);
        var (usualVisuals, denseVisuals) = (new FrameCosts(), new FrameCosts());
        new Battle(Crowd.UsualProjectiles).Play(usualVisuals);
        new Battle(DenseProjectiles).Play(denseVisuals);

        yield return $"Where a frame of the crowded battle goes, in ms: the mean of {Frames} frames, each timed in parts";
        yield return $"  {"",-44}{Crowd.UsualProjectiles,9:N0}{DenseProjectiles,9:N0} projectiles";
        yield return Line("all of the frame", usual.Times.Mean, dense.Times.Mean);
        yield return Line("all of the frame, in processor time", PerFrame(usual.ProcessorTime), PerFrame(dense.ProcessorTime));
        yield return Line("the quickest tenth of the frames, at most", usual.Times.Percentile(10), dense.Times.Percentile(10));
        yield return Line("replacing projectiles", usual.Refills.Mean, dense.Refills.Mean);
        foreach (var part in usualCosts.Parts.Select(part => part.Part).Union(denseCosts.Parts.Select(part => part.Part)))
            yield return Line(part, Of(usualCosts.Parts, part), Of(denseCosts.Parts, part));

        yield return "Frame hooks by kind of component, what they call included:";
        var (usualHooks, denseHooks) = (usualCosts.Hooks.ToList(), denseCosts.Hooks.ToList());
        foreach (var area in usualHooks.GroupBy(hook => Area(hook.Kind)).OrderByDescending(area => area.Sum(hook => hook.Milliseconds)))
            yield return Line(area.Key, area.Sum(hook => hook.Milliseconds), denseHooks.Where(hook => Area(hook.Kind) == area.Key).Sum(hook => hook.Milliseconds));
        foreach (var (kind, milliseconds) in usualHooks.OrderByDescending(hook => hook.Milliseconds).Take(8))
            yield return Line($"  {kind.Name}", milliseconds, Of(denseHooks, kind));

        yield return "What the main camera and the minimap drew, by kind of visual, on the game's thread alone; how many a frame,";
        yield return "and the things they added:";
        var denseKinds = denseVisuals.Visuals.ToList();
        foreach (var (kind, milliseconds, count, drawn) in usualVisuals.Visuals.OrderByDescending(visual => visual.Milliseconds))
        {
            var (_, denseMilliseconds, denseCount, denseDrawn) = denseKinds.Find(visual => visual.Kind == kind);
            yield return $"{Line($"  {kind.Name}", milliseconds, denseMilliseconds)}{count,9:F0}{denseCount,9:F0}{drawn,9:F0}{denseDrawn,9:F0}";
        }

        static double PerFrame(TimeSpan time) => time.TotalMilliseconds / Frames;

        static double Of<T>(IEnumerable<(T What, double Milliseconds)> costs, T what) =>
            costs.FirstOrDefault(cost => EqualityComparer<T>.Default.Equals(cost.What, what)).Milliseconds;

        static string Line(string what, double usualMilliseconds, double denseMilliseconds) =>
            $"  {what,-44}{usualMilliseconds,9:F3}{denseMilliseconds,9:F3}";
    }

    /// <summary>The folder of the game, or the engine, that a kind of component comes from.</summary>
    private static string Area(Type kind) => kind.Namespace switch
    {
        "Qorv.Game.Actors" => "actors and their AI",
        "Qorv.Game.Combat" => "skills, projectiles and effects",
        "Qorv.Game.BattleUi" => "the HUD",
        "Qorv.Game.Framework" => "the game's main loop and windows",
        { } name when name.StartsWith("Qorv.Engine", StringComparison.Ordinal) => "the engine's own",
        _ => "others",
    };

    private sealed class Battle(int projectiles)
    {
        private readonly DrawList picture = new();
        private int replaced;

        public Samples Times { get; } = new();

        /// <summary>The part of each frame that makes up the numbers.</summary>
        public Samples Refills { get; } = new();

        /// <summary>That of the whole process while the frames were timed, which a busy machine changes less than the time that passed.</summary>
        public TimeSpan ProcessorTime { get; private set; }

        public int FullCollections { get; private set; }

        public string Summary => $"{Times.Median:F2} ms, with {replaced} projectiles replaced and {picture.Commands.Length} things drawn";

        /// <summary>Plays a room. With costs, they time its frames after the warm-up, and so the frames take longer.</summary>
        public void Play(FrameCosts? costs = null)
        {
            var (game, crowd) = Crowd.InStageRun(projectiles);
            using var _ = game;

            // What the game before left behind is none of this room's doing.
            GC.Collect();
            Samples.WarmUp(WarmFrames, Frame);

            game.World.Costs = costs;
            var (collections, fired) = (GC.CollectionCount(GC.MaxGeneration), crowd.Fired);
            var processorTime = Process.GetCurrentProcess().TotalProcessorTime;
            for (var i = 0; i < Frames; i++)
                Times.Take(Frame);
            ProcessorTime += Process.GetCurrentProcess().TotalProcessorTime - processorTime;
            FullCollections += GC.CollectionCount(GC.MaxGeneration) - collections;
            replaced = (crowd.Fired - fired) / Frames;

            void Frame()
            {
                if (game.World.Costs is null)
                    crowd.Refill();
                else
                    Refills.Take(crowd.Refill);
                game.Step();
                game.World.Draw(picture);
            }
        }
    }
}
