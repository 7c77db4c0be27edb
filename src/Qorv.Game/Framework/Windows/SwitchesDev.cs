/*
 * Flips the music, sound and shake settings in GameData. A click reaches the handler wired in
 * OnStarted, which changes the stored value and then redraws the switch from it, so the picture
 * follows the profile.
 */
namespace Qorv.Game.Framework;

/// <summary>A view with the switches for music, sound and screen shake. Each is saved as it flips.</summary>
public abstract class SwitchesDev : UIDevBase
{
    public TwoStateButton m_aBGM = null!, m_aSound = null!, m_aShake = null!;

    protected static GameData Store => GameData.Instance;

    /// <summary>Shows every switch as the profile has it.</summary>
    public virtual void ShowSettings()
    {
        SetShakeButton();
        SetSoundButton();
        SetBGButton();
    }

    /// <summary>
    /// Ignores bState, the state the button held, and inverts the stored value; the command goes
    /// out after the flip and so carries the new one.
    /// </summary>
    public void OnOpenBGButton(bool bState)
    {
        Store.OpenBG = !Store.OpenBG;
        CommandManager.Instance.VTriggerCommand(new Cmd_OpenBG { bOpen = Store.OpenBG });
        SetBGButton();
    }

    public void OnOpenSoundButton(bool bState)
    {
        Store.OpenSound = !Store.OpenSound;
        CommandManager.Instance.VTriggerCommand(new Cmd_OpenSound { bOpen = Store.OpenSound });
        SetSoundButton();
    }

    public void OnShakeButton(bool bState)
    {
        Store.m_aSaveData.bShake = !Store.m_aSaveData.bShake;
        // The flag is written straight into the save data, so the handler asks for the save
        // itself; no command is sent.
        Store.SavePlayerData();
        SetShakeButton();
    }

    public void SetBGButton() => m_aBGM.SetState(Store.OpenBG);

    public void SetSoundButton() => m_aSound.SetState(Store.OpenSound);

    public void SetShakeButton() => m_aShake.SetState(Store.m_aSaveData.bShake);

    protected override void OnStarted()
    {
        m_aBGM.OnButtonClickEvent = OnOpenBGButton;
        m_aSound.OnButtonClickEvent = OnOpenSoundButton;
        m_aShake.OnButtonClickEvent = OnShakeButton;
    }
}
