namespace Qorv.Game.BattleUi;

/// <summary>The view of <see cref="MainGamePauseUILogic"/>.</summary>
public sealed class MainGamePauseUIDev : UIDevBase
{
    /// <summary>The player leaves the battle.</summary>
    public Action? OnRestButtonEvent;

    public Action? OnResumeButtonEvent, OnCloseButtonEvent;
    public TwoStateButton m_aBGM = null!, m_aSound = null!, m_aShake = null!;

    private static SaveData Profile => GameData.Instance.m_aSaveData;

    public void ShowSettings()
    {
        m_aBGM.SetState(Profile.bOpenBG);
        m_aSound.SetState(Profile.bOpenSound);
        m_aShake.SetState(Profile.bShake);
    }

    public void OnOpenBGButton(bool bState)
    {
        GameData.Instance.OpenBG = !GameData.Instance.OpenBG;
        CommandManager.Instance.VTriggerCommand(new Cmd_OpenBG { bOpen = GameData.Instance.OpenBG });
        ShowSettings();
    }

    public void OnOpenSoundButton(bool bState)
    {
        Profile.bOpenSound = !Profile.bOpenSound;
        CommandManager.Instance.VTriggerCommand(new Cmd_OpenSound { bOpen = Profile.bOpenSound });
        ShowSettings();
    }

    public void OnShakeButton(bool bState)
    {
        Profile.bShake = !Profile.bShake;
        GameData.Instance.SavePlayerData();
        ShowSettings();
    }

    public void OnResumeButton() => OnResumeButtonEvent?.Invoke();

    public void OnRestButton() => OnRestButtonEvent?.Invoke();

    public void OnCloseButton() => OnCloseButtonEvent?.Invoke();

    protected override void OnStarted()
    {
        m_aBGM.OnButtonClickEvent = OnOpenBGButton;
        m_aSound.OnButtonClickEvent = OnOpenSoundButton;
        m_aShake.OnButtonClickEvent = OnShakeButton;
    }
}
