namespace Qorv.Game.Framework;

/// <summary>What the two shared boxes have in common: a message, two callbacks, and a guard against the tap that opened them.</summary>
public abstract class QuestionBox<TView>(string templatePath) : WindowLogic<TView>(templatePath, E_UIWindow_Level.E_UIWindow_Level_MsgBox)
    where TView : QuestionBoxView
{
    public Action? OnButtonYesClickEvent;
    public Action? OnButtonNoClickEvent;
    public string strMessage = "";
    public int nType;

    /// <summary>How long after a request clicks are still ignored.</summary>
    public float fAllTime = 0.1f;

    /// <summary>The guard has opened: clicks count.</summary>
    public bool bClose;

    private float fTime;

    public override void OnUIOpen()
    {
        base.OnUIOpen();
        FillView();
    }

    public override void Tick(float deltaTime)
    {
        base.Tick(deltaTime);
        fTime += Clock.UnscaledFrameTime;
        if (fTime >= fAllTime)
            (fTime, bClose) = (0, true);
    }

    public void OnButtonYesClickCallBackEvent() => Answer(OnButtonYesClickEvent);

    public void OnButtonNoClickCallBackEvent() => Answer(OnButtonNoClickEvent);

    protected override void Subscribe()
    {
        m_UIDev.OnButtonYesClickCallBackEvent = OnButtonYesClickCallBackEvent;
        m_UIDev.OnButtonNoClickCallBackEvent = OnButtonNoClickCallBackEvent;
    }

    protected abstract void FillView();

    /// <summary>Takes a request. A box that is open shows it at once, so that its text and its callbacks always agree.</summary>
    protected void Ask(string message, Action? yes, Action? no)
    {
        (fTime, bClose) = (0, false);
        (strMessage, OnButtonYesClickEvent, OnButtonNoClickEvent) = (message, yes, no);
        if (m_bOpen)
            FillView();
    }

    private void Answer(Action? callback)
    {
        if (!bClose)
            return;

        Close();
        callback?.Invoke();
    }
}
