namespace Qorv.Engine.Sound;

/// <summary>
/// Adds up what is playing into one stream that never clips. In a crowd the oldest one-shot gives way to the newest;
/// loops are never cut. It belongs to the main thread.
/// </summary>
public sealed class Mixer : ISoundOutput
{
    public const int MaxVoices = 24;
    public const int MaxVoicesPerClip = 3;

    /// <summary>The highest sample that leaves the mixer, as a share of full scale.</summary>
    public const float Ceiling = 0.89f;

    /// <summary>Copies of a clip that start closer than this are heard as one, only louder, so the later one is left out.</summary>
    private const float ShortestRepeatFrames = 0.045f * Pcm.Rate;

    private const float LimiterRecoveryPerFrame = 1 / (0.25f * Pcm.Rate);
    private const int BlockFrames = 256;

    // Twice the cap, since a voice that has given way still needs a moment to fade.
    private readonly Voice[] voices = [.. Enumerable.Range(0, 2 * MaxVoices).Select(_ => new Voice())];
    private long started;
    private float limiterGain = 1;

    public int PlayingCount => voices.Count(voice => voice.IsPlaying);

    public VoiceId Play(SoundClip clip, float gain, float pitch, bool loop)
    {
        if (!loop && (HasJustStarted(clip) || !MakeRoom(clip, MaxVoicesPerClip)))
            return default;
        if (!MakeRoom(null, MaxVoices) || Array.Find(voices, static voice => voice.Clip is null) is not { } free)
            return default;

        _ = clip.Render();
        free.Start(new VoiceId(++started), clip, gain, pitch, loop);
        return free.Id;
    }

    public void SetGain(VoiceId id, float gain) => Find(id)?.Gain = gain;

    public void Stop(VoiceId id) => Find(id)?.Stop();

    /// <summary>Fills a buffer with the next samples, in the format of <see cref="Pcm"/>.</summary>
    public void Mix(Span<short> output)
    {
        Span<Vector2> block = stackalloc Vector2[BlockFrames];
        var frames = output.Length / Pcm.Channels;
        for (var first = 0; first < frames; first += BlockFrames)
        {
            var mix = block[..Math.Min(BlockFrames, frames - first)];
            mix.Clear();
            foreach (var voice in voices)
                voice.AddTo(mix);
            for (var i = 0; i < mix.Length; i++)
                Pcm.Write(output, first + i, Limit(mix[i]));
        }
    }

    /// <summary>Turns everything down just enough for a peak to fit, and slowly up again afterwards.</summary>
    private Vector2 Limit(Vector2 frame)
    {
        var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
        limiterGain = Math.Min(limiterGain + ((1 - limiterGain) * LimiterRecoveryPerFrame), Ceiling / peak);
        return frame * limiterGain;
    }

    private bool HasJustStarted(SoundClip clip)
    {
        foreach (var voice in voices)
        {
            if (voice.IsPlaying && voice.Clip == clip && voice.Position < ShortestRepeatFrames)
                return true;
        }

        return false;
    }

    /// <summary>Brings the voices of a clip (of any, for none) below a cap. False when only loops could give way.</summary>
    private bool MakeRoom(SoundClip? clip, int cap)
    {
        var count = 0;
        Voice? oldest = null;
        foreach (var voice in voices)
        {
            if (!voice.IsPlaying || (clip is not null && voice.Clip != clip))
                continue;

            count++;
            if (!voice.Loops && (oldest is null || voice.Id.Number < oldest.Id.Number))
                oldest = voice;
        }

        if (count < cap)
            return true;

        oldest?.Stop();
        return oldest is not null;
    }

    private Voice? Find(VoiceId id)
    {
        foreach (var voice in voices)
        {
            if (voice.IsPlaying && voice.Id == id)
                return voice;
        }

        return null;
    }
}
