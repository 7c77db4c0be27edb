namespace Qorv.Game.Framework;

/// <summary>Plays sound templates by the player's sound setting.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    /// <summary>1 while the sound setting is on, else 0.</summary>
    public static float SoundVolume => GameData.Instance.OpenSound ? 1 : 0;

    public Node? PlaySound(string strPath)
    {
        var sound = ResouceLoadManager.Instance.LoadObj(strPath);
        sound?.Get<SoundSource>()?.Volume = SoundVolume;
        return sound;
    }
}
