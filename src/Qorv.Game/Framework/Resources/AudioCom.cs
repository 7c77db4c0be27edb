namespace Qorv.Game.Framework;

/// <summary>Makes a sound that sits inside another template obey the sound setting.</summary>
public sealed class AudioCom : Component
{
    public SoundSource? m_aAudioSource;

    protected override void OnStarted()
    {
        m_aAudioSource = Node.Get<SoundSource>();
        ApplySetting();
    }

    protected override void OnEnabled() => ApplySetting();

    private void ApplySetting() => m_aAudioSource?.Volume = AudioManager.SoundVolume;
}
