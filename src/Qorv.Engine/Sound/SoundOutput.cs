namespace Qorv.Engine.Sound;

/// <summary>Names one playing of a clip. The default names none, and one that is over is ignored.</summary>
public readonly record struct VoiceId(long Number);

/// <summary>Where the host sends sound. It never answers back, so a run goes the same way with or without a device.</summary>
public interface ISoundOutput
{
    /// <summary>Plays a clip from its start, unless too much is playing. A pitch of 2 is an octave up and twice as fast.</summary>
    VoiceId Play(SoundClip clip, float gain, float pitch, bool loop);

    void SetGain(VoiceId id, float gain);

    void Stop(VoiceId id);
}

/// <summary>The output of a host without sound.</summary>
public sealed class Silence : ISoundOutput
{
    public VoiceId Play(SoundClip clip, float gain, float pitch, bool loop) => default;

    public void SetGain(VoiceId id, float gain) { }

    public void Stop(VoiceId id) { }
}
