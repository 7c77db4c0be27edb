/*
 * Sets the game's renderer beside a plain batch on the same draw list and reports how many times
 * the batch's cost it takes. Measure plays a seeded crowd for a while to fill the list, then hands
 * it to Compare on an offscreen device. There the two draw in turn into one target, and each
 * timing includes reading the pixels back. The reading is also timed alone, so that its median can
 * be taken off both.
 */
using Microsoft.Xna.Framework.Graphics;
using Qorv.Desktop.Rendering;
using Qorv.Dev.Pictures;

namespace Qorv.Dev.Bench;

/// <summary>The renderer against a <see cref="BareBatch"/> on one picture of the crowded battle, turn by turn.</summary>
internal sealed class DrawingBench : Benchmark
{
    private const int PlayedFrames = 300, WarmRounds = 60, Rounds = 120;

    /// <summary>How far the two pictures may differ, in the mean of their colours from 0 to 255, and still count as the same.</summary>
    private const double Likeness = 8;

    public override string Name => "drawing";

    public override IEnumerable<Reading> Measure()
    {
        Screenshots.UseRealFont();
        var (game, crowd) = Crowd.InStageRun(Crowd.UsualProjectiles);
        using var _ = game;
        var picture = new DrawList();
        game.World.Display.Size = Screenshots.UsualSize;
        for (var i = 0; i < PlayedFrames; i++)
        {
            crowd.Refill();
            game.Step();
            game.World.Draw(picture);
        }

        // The game is disposed only when the enumeration ends, so it outlives the drawing of its
        // picture.
        yield return Offscreen.Run(device => Compare(device, picture));
    }

    private static Reading Compare(GraphicsDevice device, DrawList picture)
    {
        using var target = new RenderTarget2D(device, (int)Screenshots.UsualSize.X, (int)Screenshots.UsualSize.Y);
        using var renderer = new Renderer(device, Offscreen.Typeface, patient: true);
        using var bare = new BareBatch(device, picture, target.Bounds);
        var (ourPixels, barePixels) = (new byte[4 * target.Width * target.Height], new byte[4 * target.Width * target.Height]);
        var (ours, theirs, reading) = (new Samples(), new Samples(), new Samples());
        Samples.WarmUp(WarmRounds, () => Round(new Samples(), new Samples()));
        for (var i = 0; i < Rounds; i++)
        {
            Round(ours, theirs);
            // Nothing is left to draw here, so this times the copy alone. It brings back the bare
            // batch's pixels, as that one drew last.
            reading.Take(() => target.GetData(barePixels));
        }

        if (ourPixels.Zip(barePixels, (one, other) => Math.Abs(one - other)).Average() is > Likeness and var difference)
            throw new InvalidOperationException($"The bare batch draws another picture: the colours are {difference:F1} apart.");

        // Reading the pixels is what waits for the device, but copying them is no part of drawing.
        var (ourTime, bareTime) = (ours.Median - reading.Median, theirs.Median - reading.Median);
        // Medians of 3.0 and 2.5 ms with 0.5 ms of reading give 2.5 / 2.0 = 1.25, which still
        // meets the goal.
        return Reading.AtMost(1.25, "drawing the crowded battle against a bare batch", ourTime / bareTime, "x the cost",
            $"{ourTime:F2} ms against {bareTime:F2} ms, for {bare.Count} sprites on {target.Width} by {target.Height} pixels");

        void Round(Samples ofRenderer, Samples ofBatch)
        {
            ofRenderer.Take(() => Finish(() => renderer.Draw(picture, target.Bounds), ourPixels));
            ofBatch.Take(() => Finish(bare.Draw, barePixels));
        }

        void Finish(Action draw, byte[] pixels)
        {
            // Both draw into this target, which is taken off the device again before its pixels
            // are read.
            device.SetRenderTarget(target);
            draw();
            device.SetRenderTarget(null);
            target.GetData(pixels);
        }
    }
}
