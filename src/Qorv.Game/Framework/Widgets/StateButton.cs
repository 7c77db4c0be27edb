namespace Qorv.Game.Framework;

/// <summary>The marker that a <see cref="StateButton"/> shows.</summary>
public enum T_ButtonState { E_Normal, E_RedDot, E_New, E_Lock }

/// <summary>A button that can show a red dot, a "new" marker or a lock. Any of its parts may be absent.</summary>
public sealed class StateButton : Component
{
    public Action? OnClickEvent;
    public Button? m_aButton;
    public Node? m_aNew;
    public Node? m_aRedDot;
    public Node? m_aHeightLight;
    public Node? m_aLock;
    public Label? m_aText;
    public Label? m_aHeightLightText;
    public T_ButtonState m_eCurState;

    public void OnClickButton() => OnClickEvent?.Invoke();

    public void SetState(T_ButtonState n)
    {
        m_eCurState = n;
        if (!Enum.IsDefined(n))
            return;

        ShowMarkers(n);
        m_aLock?.Active = n == T_ButtonState.E_Lock;
    }

    protected override void OnCreated()
    {
        ShowMarkers(T_ButtonState.E_Normal);
        m_aButton?.Clicked += OnClickButton;
    }

    private void ShowMarkers(T_ButtonState state)
    {
        var highlighted = state is T_ButtonState.E_RedDot or T_ButtonState.E_New;
        m_aNew?.Active = state == T_ButtonState.E_New;
        m_aRedDot?.Active = state == T_ButtonState.E_RedDot;
        m_aHeightLight?.Active = highlighted;
        m_aHeightLightText?.Node.Active = highlighted;
        m_aText?.Node.Active = !highlighted;
    }
}
