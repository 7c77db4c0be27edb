namespace Qorv.Game.BattleUi;

/// <summary>The view of <see cref="SpReawardUILogic"/>.</summary>
public sealed class SpReawardUIDev : UIDevBase
{
    /// <summary>The prize was accepted: its item code and count.</summary>
    public Action<int, int>? OnClickBackCall;

    public SpReawardItem aSpReawardItem = null!;
    public int m_nSN, m_nCount;

    public void SetData(int nSN, int nCount)
    {
        (m_nSN, m_nCount) = (nSN, nCount);
        aSpReawardItem.SetData(nSN, nCount);
    }

    public void OnButtonClick() => OnClickBackCall?.Invoke(m_nSN, m_nCount);
}
