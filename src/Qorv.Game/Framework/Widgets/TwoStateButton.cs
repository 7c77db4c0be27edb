namespace Qorv.Game.Framework;

/// <summary>A switch. A click reports the stored state; the window decides whether it flips.</summary>
public sealed class TwoStateButton : Component
{
    public Action<bool>? OnButtonClickEvent;
    public Node m_aOpen = null!;
    public Node m_aClose = null!;
    public Node? m_aLock;
    public bool m_bState;

    public void SetState(bool bState)
    {
        m_bState = bState;
        m_aOpen.Active = bState;
        m_aClose.Active = !bState;
    }

    public void OnClickBtn() => OnButtonClickEvent?.Invoke(m_bState);
}
