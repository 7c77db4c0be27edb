/*
 * Shows one of two looks for a toggle's state, the off look being optional, and passes each
 * reported change on.
 */
namespace Qorv.Game.Framework;

/// <summary>A toggle with a look for each state and a "new" marker.</summary>
public sealed class MyToggle : Component
{
    public Action<bool>? OnSelectEvent;
    public Toggle aToggle = null!;
    public Node m_aOn = null!;
    public Node? m_aOff;
    public Node? m_aNewTip;
    public Node? m_aNewBG;

    public bool isOn() => aToggle.IsOn;

    /// <summary>
    /// Leaves aToggle itself untouched; the looks switch before the event, so handlers find them up
    /// to date.
    /// </summary>
    public void OnChange(bool bOn)
    {
        m_aOn.Active = bOn;
        m_aOff?.Active = !bOn;
        OnSelectEvent?.Invoke(bOn);
    }

    public void ShowNew(bool bShow)
    {
        m_aNewTip?.Active = bShow;
        m_aNewBG?.Active = bShow;
    }

    public void SetName(string strName)
    {
        // Each look has its own label, so renaming just one would make the name change with the
        // state.
        m_aOn.GetInTree<Label>()?.Text = strName;
        m_aOff?.GetInTree<Label>()?.Text = strName;
    }
}
