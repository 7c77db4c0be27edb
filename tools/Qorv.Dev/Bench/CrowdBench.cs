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

    /// <summary>One more crowded battle, its frames timed by part and by kind of component.</summary>
    public override IEnumerable<string> Explain()
    {
        var (battle, costs) = (new Battle(Crowd.UsualProjectiles), new FrameCosts());
        battle.Play(costs);
        var all = battle.Times.Mean;
        yield return $"Where a frame of the crowded battle goes, in ms: the mean of {Frames} frames, each timed in parts";
        yield return Line("all of the frame", all);
        yield return Line("replacing projectiles", battle.Refills.Mean);
        foreach (var (part, milliseconds) in costs.Parts)
            yield return Line(part, milliseconds);

        yield return "Frame hooks by kind of component, what they call included:";
        var kinds = costs.Hooks.ToList();
        foreach (var group in kinds.GroupBy(hook => Area(hook.Kind)).OrderByDescending(group => group.Sum(hook => hook.Milliseconds)))
            yield return Line(group.Key, group.Sum(hook => hook.Milliseconds));
        foreach (var (kind, milliseconds) in kinds.OrderByDescending(hook => hook.Milliseconds).Take(8))
            yield return Line($"  {kind.Name}", milliseconds);

        static string Line(string what, double milliseconds) => $"  {what,-40}{milliseconds,7:F3}";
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
            for (var i = 0; i < Frames; i++)
                Times.Take(Frame);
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
