namespace Qorv.Dev.Bench;

/// <summary>The cost of a frame of the crowded battle: its projectiles replaced, the world stepped and its draw list filled.</summary>
internal sealed class CrowdBench : Benchmark
{
    private const int WarmFrames = 600, Frames = 1800, DenseProjectiles = 4000;
    private const double FrameMilliseconds = 1000.0 / Clock.FramesPerSecond;

    public override string Name => "crowd";

    public override IEnumerable<Reading> Measure()
    {
        var usual = Play(Crowd.UsualProjectiles);
        var (frames, slow) = (usual.Frames, usual.Frames.Percentile(99));
        yield return Reading.AtLeast(8, "crowded battle, median frame", FrameMilliseconds / frames.Median, "x real time", usual.Summary);
        yield return Reading.AtLeast(2, "crowded battle, 99th percentile", FrameMilliseconds / slow, "x real time", $"{slow:F2} ms");

        var dense = Play(DenseProjectiles);
        yield return Reading.AtMost(4.6, "4,000 projectiles against 1,000", dense.Frames.Median / frames.Median, "x the cost", dense.Summary);
        yield return Reading.AtMost(16, "allocation in a crowded frame", frames.MeanBytes / 1024, "KB",
            $"the mean; {frames.MostBytes / 1024.0:F1} KB at most");
        yield return Reading.AtMost(0, "full collections in the crowded room", usual.FullCollections, "");
    }

    private static (Samples Frames, int FullCollections, string Summary) Play(int projectiles)
    {
        var (game, crowd) = Crowd.InStageRun(projectiles);
        using var _ = game;
        var (picture, frames) = (new DrawList(), new Samples());
        Samples.WarmUp(WarmFrames, Frame);

        var (collections, fired) = (GC.CollectionCount(GC.MaxGeneration), crowd.Fired);
        for (var i = 0; i < Frames; i++)
            frames.Take(Frame);
        return (frames, GC.CollectionCount(GC.MaxGeneration) - collections,
            $"{frames.Median:F2} ms, with {(crowd.Fired - fired) / Frames} projectiles replaced and {picture.Commands.Length} things drawn");

        void Frame()
        {
            crowd.Refill();
            game.Step();
            game.World.Draw(picture);
        }
    }
}
