namespace Qorv.Game.Framework;

/// <summary>The view of <see cref="TipsUILogic"/>: a tip in the middle of the screen and one for achievements.</summary>
public sealed class TipsUIDev : Component
{
    private const float ShowTime = 1;

    public Node m_aMidTips = null!;
    public Label m_aMidText = null!;
    public Node m_aChengJiu = null!;
    public Label m_aChengJiuText = null!;

    private bool bShowTips;
    private float fTipsTime;
    private bool bShowChengJiu;
    private float fChengJiuTime;

    public void ShowMidTips(string str)
    {
        (m_aMidTips.Active, bShowTips, fTipsTime) = (true, true, 0);
        m_aMidText.Text = str;
    }

    public void HideMidTips() => (m_aMidTips.Active, bShowTips, fTipsTime) = (false, false, 0);

    public void ShowChengJiuTips(string str)
    {
        (m_aChengJiu.Active, bShowChengJiu, fChengJiuTime) = (true, true, 0);
        m_aChengJiuText.Text = str;
    }

    public void HideChengJiuTips() => (m_aChengJiu.Active, bShowChengJiu, fChengJiuTime) = (false, false, 0);

    protected override void OnFrame()
    {
        if (bShowTips && (fTipsTime += Clock.UnscaledFrameTime) >= ShowTime)
            HideMidTips();
        if (bShowChengJiu && (fChengJiuTime += Clock.UnscaledFrameTime) >= ShowTime)
            HideChengJiuTips();
    }
}
