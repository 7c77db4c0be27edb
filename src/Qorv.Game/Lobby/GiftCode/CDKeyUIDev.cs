namespace Qorv.Game.Lobby;

/// <summary>The view of the gift-code window.</summary>
public sealed class CDKeyUIDev : Component
{
    /// <summary>The player has sent this code.</summary>
    public Action<string>? onButtonEvent;

    public Action? onCloseButtonEvent;
    public TextField m_aInputField = null!;

    public void OnButtonClick() => onButtonEvent?.Invoke(m_aInputField.Text);

    public void OnClose() => onCloseButtonEvent?.Invoke();
}
