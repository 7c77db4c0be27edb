namespace Qorv.Game.Framework;

/// <summary>The view of <see cref="TipsUILogic"/>: a tip in the middle of the screen and one for achievements.</summary>
public sealed class TipsUIDev : Component
{
    private const float ShowTime = 1;

    /// <summary>How far the achievement banner keeps from the edges of the screen.</summary>
    private const float BannerMargin = 24;

    /// <summary>The corners and edges where the achievement banner may stand, the ones tried first first.</summary>
    private static readonly Vector2[] BannerSpots = [new(0, 1), new(-1, 1), new(1, 1), new(0, -1), new(-1, -1), new(1, -1)];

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
        PlaceBanner();
    }

    /// <summary>
    /// Puts the achievement banner where it covers the least text and the fewest controls of the window in front, and among
    /// equal places the one where it covers the least of its pictures.
    /// </summary>
    private void PlaceBanner()
    {
        var banner = m_aChengJiu.Rect;
        var room = (Node.Rect.Size - banner.Size) / 2 - new Vector2(BannerMargin);
        var front = FrontWindow();
        var (best, least) = (Vector2.Zero, (Controls: float.MaxValue, Pictures: float.MaxValue));
        foreach (var spot in BannerSpots)
        {
            banner.AnchoredPosition = spot * room;
            var covered = (Controls: 0f, Pictures: 0f);
            if (front is not null)
                Cover(front, banner.ScreenArea, ref covered);
            if (covered.Controls < least.Controls || covered.Controls == least.Controls && covered.Pictures < least.Pictures)
                (best, least) = (banner.AnchoredPosition, covered);
        }

        banner.AnchoredPosition = best;
    }

    /// <summary>Whether a rectangle spreads over a quarter of the screen or more.</summary>
    public static bool IsBackdrop(UiRect rect) => rect.ScreenArea is var area && area.Width * area.Height * 4 >= Screen.Width * Screen.Height;

    /// <summary>The window that the player looks at: the last opened of those on the highest layer below the tips.</summary>
    private static Node? FrontWindow()
    {
        UILogicBase? front = null;
        foreach (var window in UIManager.Instance.m_ltUIBase)
        {
            if (window.bOpen && window.m_aUIObj is { IsShown: true } && window.m_eLevel < E_UIWindow_Level.E_UIWindow_Level_Loading
                && (front is null || window.m_eLevel >= front.m_eLevel))
                front = window;
        }

        return front?.m_aUIObj;
    }

    /// <summary>
    /// Adds how much of the texts and controls under a node, and of its other pictures, an area covers, in square pixels.
    /// What spreads across much of the screen is a backdrop, and counts as neither.
    /// </summary>
    private static void Cover(Node node, Area area, ref (float Controls, float Pictures) covered)
    {
        if (!node.Active)
            return;

        if (node.Get<UiRect>() is { } rect && rect.ScreenArea.Intersection(area) is { IsEmpty: false } overlap)
        {
            var size = overlap.Width * overlap.Height;
            if (node.Get<Label>() is { Text.Length: > 0 } || node.Get<Widget>() is not null && !IsBackdrop(rect))
                covered.Controls += size;
            else if (node.Get<Picture>() is { Sprite: not null, Tint.A: > 0 } && !IsBackdrop(rect))
                covered.Pictures += size;
        }

        for (var i = 0; i < node.Children.Count; i++)
            Cover(node.Children[i], area, ref covered);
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
