/*
 * Passes the close and gift-code clicks to the actions that the window logic sets, sends the
 * rating prompt as a command, and keeps the joystick setting in the store itself.
 */
namespace Qorv.Game.Lobby;

/// <summary>The view of the lobby's settings.</summary>
public sealed class ShowPauseInLobbyData : SwitchesDev
{
    public Action? OnCloseButtonEvent;
    public Action? OnOpenCDKeyUIEvent;
    public TwoStateButton m_aJoyStrick = null!;
    public Label m_aAppVer = null!;

    public override void ShowSettings()
    {
        base.ShowSettings();
        SetJoyStrickButton();
    }

    public void OnCloseButton() => OnCloseButtonEvent?.Invoke();

    public void OnCDKEYButton() => OnOpenCDKeyUIEvent?.Invoke();

    /// <summary>Asks for the rating prompt.</summary>
    public void OnOpenPingJia() => CommandManager.Instance.VTriggerCommand(new Cmd_OnOpenPingJiaUI());

    /// <summary>
    /// The passed state is not used: the stored setting is flipped, and the button is then redrawn
    /// from it.
    /// </summary>
    public void OnJoyStrickButton(bool bState)
    {
        Store.FixMoveJoystick = !Store.FixMoveJoystick;
        SetJoyStrickButton();
    }

    public void SetJoyStrickButton() => m_aJoyStrick.SetState(Store.FixMoveJoystick);

    protected override void OnStarted()
    {
        base.OnStarted();
        m_aJoyStrick.OnButtonClickEvent = OnJoyStrickButton;
    }
}
