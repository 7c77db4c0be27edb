namespace Qorv.Game.Lobby;

/// <summary>The view of the lobby's settings. Every switch is saved as it flips.</summary>
public sealed class ShowPauseInLobbyData : UIDevBase
{
    public Action? OnCloseButtonEvent;
    public Action? OnOpenCDKeyUIEvent;
    public TwoStateButton m_aBGM = null!, m_aSound = null!, m_aShake = null!, m_aJoyStrick = null!;
    public Label m_aAppVer = null!;

    private static GameData Store => GameData.Instance;

    public void OnCloseButton() => OnCloseButtonEvent?.Invoke();

    public void OnCDKEYButton() => OnOpenCDKeyUIEvent?.Invoke();

    /// <summary>Asks for the rating prompt.</summary>
    public void OnOpenPingJia() => CommandManager.Instance.VTriggerCommand(new Cmd_OnOpenPingJiaUI());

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
        Store.SavePlayerData();
        SetShakeButton();
    }

    public void OnJoyStrickButton(bool bState)
    {
        Store.FixMoveJoystick = !Store.FixMoveJoystick;
        SetJoyStrickButton();
    }

    public void SetBGButton() => m_aBGM.SetState(Store.OpenBG);

    public void SetSoundButton() => m_aSound.SetState(Store.OpenSound);

    public void SetShakeButton() => m_aShake.SetState(Store.m_aSaveData.bShake);

    public void SetJoyStrickButton() => m_aJoyStrick.SetState(Store.FixMoveJoystick);

    protected override void OnStarted()
    {
        m_aBGM.OnButtonClickEvent = OnOpenBGButton;
        m_aSound.OnButtonClickEvent = OnOpenSoundButton;
        m_aShake.OnButtonClickEvent = OnShakeButton;
        m_aJoyStrick.OnButtonClickEvent = OnJoyStrickButton;
    }
}
