/*
 * Packs a two-channel tone into a Recording and reads every frame back, to bound the error that
 * packing adds.
 */
namespace Qorv.Engine.Tests.Sound;

public class RecordingTests
{
    [Theory]
    [InlineData(440, 0.01f, 0.51f)]
    [InlineData(440, 0.9f, 8)]
    [InlineData(21_000, 0.9f, 235)]
    public void A_packed_tone_stays_within_half_a_stride(float hertz, float level, float mostError)
    {
        var tone = Enumerable.Range(0, 1001).Select(i => level * Maths.Direction(360 * hertz * i / Pcm.Rate)).ToArray();
        var recording = new Recording(tone);

        Assert.Equal(tone.Length, recording.Frames);
        foreach (var (i, frame) in tone.Index())
        {
            // Scaled to 16-bit units, so 0.51 allows the faint tone little more than rounding.
            var error = Vector2.Abs(recording[i] - frame) * short.MaxValue;
            Assert.InRange(Math.Max(error.X, error.Y), 0, mostError);
        }
    }
}
