namespace Qorv.Game.BattleUi;

/// <summary>The view of an announcement. It ignores taps at first, so that one meant for the fight does not dismiss it unread.</summary>
public abstract class AnnouncementDev : UIDevBase
{
    private const float ReadingTime = 1.5f;

    public Action? OnCloseEvent;
    public Picture m_aBG = null!;
    public Label m_aName = null!, m_aDes1 = null!;

    /// <summary>Invites the tap, once it counts.</summary>
    public Node Hint = null!;

    public bool bCanClose;

    /// <summary>The real time since the card was filled.</summary>
    public float fTime;

    public override void Close()
    {
        m_aBG.Node.Active = false;
        base.Close();
    }

    public void OnButtonClick()
    {
        if (bCanClose)
            OnCloseEvent?.Invoke();
    }

    public void SetCanClose() => bCanClose = Hint.Active = true;

    protected void Show(string name, string description)
    {
        (m_aName.Text, m_aDes1.Text) = (name, description);
        m_aBG.Node.Active = true;
        Reset();
    }

    protected virtual void Reset() => (fTime, bCanClose, Hint.Active) = (0, false, false);

    protected override void OnEnabled() => Reset();

    protected override void OnFrame()
    {
        fTime += Clock.UnscaledFrameTime;
        if (fTime >= ReadingTime)
            SetCanClose();
    }
}
