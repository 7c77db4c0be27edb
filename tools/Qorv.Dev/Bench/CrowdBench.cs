namespace Qorv.Dev.Bench;

/// <summary>The cost of a frame of the crowded battle: its projectiles replaced, the world stepped and its draw list filled.</summary>
internal sealed class CrowdBench : Benchmark
{
    private const int WarmFrames = 480, Frames = 600, DenseProjectiles = 4000;
    private const double FrameMilliseconds = 1000.0 / Clock.FramesPerSecond;

    /// <summary>The two sizes take turns, so that a passing load on the machine falls on both.</summary>
    private const int Rounds = 3;

    public override string Name => "crowd";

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

    private sealed class Battle(int projectiles)
    {
        private readonly DrawList picture = new();
        private int replaced;

        public Samples Times { get; } = new();

        public int FullCollections { get; private set; }

        public string Summary => $"{Times.Median:F2} ms, with {replaced} projectiles replaced and {picture.Commands.Length} things drawn";

        public void Play()
        {
            var (game, crowd) = Crowd.InStageRun(projectiles);
            using var _ = game;

            // What the game before left behind is none of this room's doing.
            GC.Collect();
            Samples.WarmUp(WarmFrames, Frame);

            var (collections, fired) = (GC.CollectionCount(GC.MaxGeneration), crowd.Fired);
            for (var i = 0; i < Frames; i++)
                Times.Take(Frame);
            FullCollections += GC.CollectionCount(GC.MaxGeneration) - collections;
            replaced = (crowd.Fired - fired) / Frames;

            void Frame()
            {
                crowd.Refill();
                game.Step();
                game.World.Draw(picture);
            }
        }
    }
}
