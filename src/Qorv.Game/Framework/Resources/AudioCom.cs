namespace Qorv.Game.Framework;

/// <summary>Makes a sound that sits inside another template obey the sound setting.</summary>
public sealed class AudioCom : Component
{
    public SoundSource? m_aAudioSource;

    /// <summary>Plays the sound again, by the setting as it is now.</summary>
    public void Play()
    {
        ApplySetting();
        m_aAudioSource?.Play();
    }

    protected override void OnStarted()
    {
        m_aAudioSource = Node.Get<SoundSource>();
        ApplySetting();
    }

    protected override void OnEnabled() => ApplySetting();

    private void ApplySetting() => m_aAudioSource?.Volume = AudioManager.SoundVolume;
}
