namespace Qorv.Game.BattleUi;

/// <summary>Presents a world and what clearing it adds to all runs: in the lobby before it is entered, in battle once it is won.</summary>
public sealed class UnLockDLCUILogic() : WindowLogic<UnLockDLCUIDev>(TemplatePath, E_UIWindow_Level.E_UIWindow_Level_PopUI)
{
    public const string TemplatePath = "Prefer/UI/DLC/UnLockSceneUI";

    public Action? OnCloseCallEvent;

    /// <summary>The player wants to enter the world with this serial number.</summary>
    public Action<int>? OnEntertCallEvent;

    public int m_nDLCSN;
    public bool bLock;

    /// <summary>The world has been cleared.</summary>
    public bool bFinish;

    public void SetData(int nSN, bool locked, bool finished) => (m_nDLCSN, bLock, bFinish) = (nSN, locked, finished);

    public override void OnUIOpen()
    {
        base.OnUIOpen();
        m_UIDev.SetData(m_nDLCSN, bLock, bFinish);
    }

    protected override void Subscribe() => (m_UIDev.OnCloseEvent, m_UIDev.OnEnterEvent) = (Dismiss, Enter);

    private void Dismiss()
    {
        Close();
        OnCloseCallEvent?.Invoke();
    }

    private void Enter(int world)
    {
        Close();
        OnEntertCallEvent?.Invoke(world);
    }
}
