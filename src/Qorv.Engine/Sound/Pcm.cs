namespace Qorv.Engine.Sound;

/// <summary>The one sample format of all sound: 16-bit stereo, left and right interleaved.</summary>
public static class Pcm
{
    /// <summary>Frames (a left and a right sample) per second.</summary>
    public const int Rate = 44100;

    /// <summary>Samples per frame.</summary>
    public const int Channels = 2;

    internal static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    internal static void Write(Span<short> samples, int frame, Vector2 value)
    {
        samples[frame * Channels] = (short)MathF.Round(value.X * short.MaxValue);
        samples[(frame * Channels) + 1] = (short)MathF.Round(value.Y * short.MaxValue);
    }
}
