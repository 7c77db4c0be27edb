namespace Qorv.Engine.Sound;

/// <summary>Plays a clip. When the node is switched off a loop stops, while a one-shot rings out.</summary>
public sealed class SoundSource : Component
{
    /// <summary>None is silent.</summary>
    public SoundClip? Clip;

    public bool PlayOnEnable = true;

    public bool Loop;

    /// <summary>The authored level, which <see cref="Volume"/> multiplies.</summary>
    public float Gain = 1;

    /// <summary>Each playing is up to this many semitones higher or lower, so that a repeated sound does not tire.</summary>
    public float PitchSpread;

    /// <summary>For a node that is nothing but this sound: it goes back to its pool when the sound is over.</summary>
    public bool ReturnWhenDone;

    private VoiceId voice;
    private bool looping;
    private float secondsLeft;

    /// <summary>From 0 to 1; a change is heard at once.</summary>
    [Authored]
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            if (IsPlaying)
                Output.SetGain(voice, Gain * field);
        }
    } = 1;

    /// <summary>Counted on the unscaled clock, whether or not anything can be heard.</summary>
    public bool IsPlaying { get; private set; }

    private static ISoundOutput Output => World.Current.Host.Sound;

    /// <summary>Plays from the start. Does nothing while the source is switched off.</summary>
    public void Play()
    {
        Release();
        if (Clip is null || !IsRunning)
            return;

        var pitch = MathF.Pow(2, Chance.Cosmetic.Draw(-PitchSpread, PitchSpread) / Synthesis.Keys.Octave);
        voice = Output.Play(Clip, Gain * Volume, pitch, Loop);
        (IsPlaying, looping, secondsLeft) = (true, Loop, Clip.Seconds / pitch);
    }

    public void Stop()
    {
        Output.Stop(voice);
        IsPlaying = false;
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnFrame()
    {
        if (IsPlaying && !looping)
            IsPlaying = (secondsLeft -= Clock.UnscaledFrameTime) > 0;
        if (!IsPlaying && ReturnWhenDone)
            Pool.Of(Node)?.Return(Node);
    }

    protected override void OnDisabled() => Release();

    private void Release()
    {
        if (looping)
            Output.Stop(voice);
        IsPlaying = false;
    }
}
