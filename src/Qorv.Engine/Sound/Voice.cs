namespace Qorv.Engine.Sound;

/// <summary>One of the mixer's players, reused for clip after clip.</summary>
internal sealed class Voice
{
    /// <summary>A change of gain is spread over a few milliseconds: at once to the ear, but without a click.</summary>
    private const float GainPerFrame = 1 / (0.005f * Pcm.Rate);

    private float pitch;
    private float heardGain;

    /// <summary>None while the voice is free.</summary>
    public SoundClip? Clip { get; private set; }

    public VoiceId Id { get; private set; }

    public float Gain { get; set; }

    public bool Loops { get; private set; }

    /// <summary>How far the voice has come, in frames of its clip.</summary>
    public double Position { get; private set; }

    /// <summary>False once stopped, even while the last few milliseconds fade.</summary>
    public bool IsPlaying { get; private set; }

    public void Start(VoiceId id, SoundClip clip, float gain, float pitch, bool loop) =>
        (Id, Clip, Gain, this.pitch, Loops, Position, IsPlaying) = (id, clip, gain, pitch, loop, 0, true);

    public void Stop()
    {
        (Gain, IsPlaying) = (0, false);
        if (Position == 0)
            Free();
    }

    /// <summary>Adds the next frames to a mix. A clip that is still being rendered waits at its start.</summary>
    public void AddTo(Span<Vector2> mix)
    {
        if (Clip?.Render() is not { IsCompletedSuccessfully: true } rendering)
            return;

        var samples = rendering.Result;
        var length = samples.Frames;
        if (Position == 0)
            heardGain = Gain;

        foreach (ref var frame in mix)
        {
            var index = (int)Position;
            var value = Vector2.Lerp(samples[index], samples[(index + 1) % length], (float)(Position - index));
            heardGain += Math.Clamp(Gain - heardGain, -GainPerFrame, GainPerFrame);
            frame += value * heardGain;

            Position = Loops ? (Position + pitch) % length : Position + pitch;
            if (Position >= length || (!IsPlaying && heardGain == 0))
            {
                Free();
                return;
            }
        }
    }

    private void Free() => (Clip, IsPlaying) = (null, false);
}
