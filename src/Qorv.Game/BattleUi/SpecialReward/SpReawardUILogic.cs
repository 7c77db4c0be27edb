/*
 * Carries a prize from the caller to the view and its acceptance back to the main UI. SetData must
 * come before opening, because OnUIOpen copies the stored values into the view.
 */
namespace Qorv.Game.BattleUi;

/// <summary>The pop-up with the prize of a resource room.</summary>
public sealed class SpReawardUILogic() : WindowLogic<SpReawardUIDev>(TemplatePath, E_UIWindow_Level.E_UIWindow_Level_PopUI)
{
    public const string TemplatePath = "Prefer/UI/SpReawardUI";

    public MainUI m_aMainUI = null!;

    /// <summary>The item code.</summary>
    public int m_nSN;

    public int m_nCount;

    /// <summary>The room that gave it.</summary>
    public int nIndex;

    public void SetData(int nSN, int nCount, int _nIndex) => (m_nSN, m_nCount, nIndex) = (nSN, nCount, _nIndex);

    public override void OnUIOpen()
    {
        base.OnUIOpen();
        m_UIDev.SetData(m_nSN, m_nCount);
    }

    public void OnClickBackCall(int nSN, int nCount)
    {
        // Uses the values the view sends back, which are those OnUIOpen gave it.
        m_aMainUI.OnSpReawardUILogicCallBack(nSN, nCount);
        Close();
    }

    protected override void Subscribe() => m_UIDev.OnClickBackCall = OnClickBackCall;
}
