namespace Qorv.Engine.Tests.Sound;

/// <summary>Makes clips from text, and measures samples.</summary>
internal static class Listening
{
    public static SoundClip Clip(string text, string kit = "") => SoundClip.Read(
        new ContentLibrary(ContentFiles.Empty.With(("Audio/a.sound", text), ("Audio/k.kit", kit)), new Catalog()), "Audio/a")!;

    public static short[] Samples(this SoundClip clip)
    {
        var recording = clip.Render().GetAwaiter().GetResult();
        var samples = new short[recording.Frames * Pcm.Channels];
        for (var i = 0; i < recording.Frames; i++)
            Pcm.Write(samples, i, recording[i]);
        return samples;
    }

    /// <summary>A clip that a mixer can play without waiting.</summary>
    public static SoundClip Rendered(string text)
    {
        var clip = Clip(text);
        clip.Samples();
        return clip;
    }

    public static short[] Take(this Mixer mixer, float seconds)
    {
        var samples = new short[At(seconds)];
        mixer.Mix(samples);
        return samples;
    }

    public static short[] Between(this short[] samples, float from, float to) => samples[At(from)..At(to)];

    public static float Peak(this short[] samples) => samples.Max(sample => Math.Abs((float)sample)) / short.MaxValue;

    public static double Decibels(this short[] samples) =>
        20 * Math.Log10(Math.Sqrt(samples.Average(sample => (double)sample * sample)) / short.MaxValue);

    /// <summary>The pitch of a plain tone, from how often its left channel rises through zero.</summary>
    public static double Hertz(this short[] samples) =>
        Left(samples).Zip(Left(samples).Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0)
        * (double)Pcm.Rate * Pcm.Channels / samples.Length;

    /// <summary>The largest jump between neighbouring samples of the left channel.</summary>
    public static int LargestStep(this short[] samples) =>
        Left(samples).Zip(Left(samples).Skip(1), (a, b) => Math.Abs(a - b)).Max();

    private static IEnumerable<short> Left(short[] samples) => samples.Where((_, index) => index % Pcm.Channels == 0);

    private static int At(float seconds) => (int)(seconds * Pcm.Rate) * Pcm.Channels;
}
