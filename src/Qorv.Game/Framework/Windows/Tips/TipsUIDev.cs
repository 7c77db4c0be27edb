namespace Qorv.Game.Framework;

/// <summary>The view of <see cref="TipsUILogic"/>: a tip in the middle of the screen and one for achievements.</summary>
public sealed class TipsUIDev : Component
{
    private const float ShowTime = 1;

    /// <summary>How far the achievement banner keeps from the edges of the screen.</summary>
    private const float BannerMargin = 24;

    /// <summary>How far apart, at most, the places are that the achievement banner tries.</summary>
    private const float BannerStep = 20;

    // The achievement banner's two shapes: the usual one, and the slim one that it takes when that covers less.
    private const float BannerWidth = 600, BannerHeight = 120, SlimBannerHeight = 68;

    public Node m_aMidTips = null!;
    public Label m_aMidText = null!;
    public Node m_aChengJiu = null!;
    public Label m_aChengJiuText = null!;

    /// <summary>The light behind the achievement banner's trophy, and the trophy.</summary>
    public UiRect m_aChengJiuRays = null!, m_aChengJiuTrophy = null!;

    /// <summary>What the window in front shows where, and whether it is a text or a control.</summary>
    private readonly List<(Area Area, bool IsControl)> parts = [];

    /// <summary>Those of <see cref="parts"/> that lie across the row of places being tried.</summary>
    private readonly List<(Area Area, bool IsControl)> inBand = [];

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
    /// Puts the achievement banner where it covers the least text and the fewest controls of the window in front, taking its slim
    /// shape when that covers fewer; see <see cref="BestPlace"/>.
    /// </summary>
    private void PlaceBanner()
    {
        parts.Clear();
        if (FrontWindow() is { } front)
            Gather(front);

        Shape(slim: false);
        var (place, covered) = BestPlace();
        if (covered.Controls > 0)
        {
            Shape(slim: true);
            var (slimPlace, slimCovered) = BestPlace();
            if (slimCovered.Controls < covered.Controls)
                place = slimPlace;
            else
                Shape(slim: false);
        }

        m_aChengJiu.Rect.AnchoredPosition = place;
    }

    /// <summary>Gives the achievement banner its usual shape or its slim one.</summary>
    public void Shape(bool slim)
    {
        var height = slim ? SlimBannerHeight : BannerHeight;
        m_aChengJiu.Rect.Size = new Vector2(BannerWidth, height);
        var (left, trophy) = (height * 0.58f, height * 0.77f);
        m_aChengJiuRays.Sized(trophy * 2.3f, trophy * 2.3f).CentredAt(Anchor.Left, left, 4);
        m_aChengJiuTrophy.Sized(trophy, trophy).CentredAt(Anchor.Left, left, 4);
        m_aChengJiuText.Stretched(left + trophy / 2 + 20, height * 0.2f, 32, height * 0.2f);
    }

    /// <summary>
    /// The place where the banner in its present shape covers the least text and the fewest controls, among equal places the
    /// least of the pictures, and among those the one nearest the middle of the top edge.
    /// </summary>
    private (Vector2 Place, (float Controls, float Pictures, float Distance) Covered) BestPlace()
    {
        var banner = m_aChengJiu.Rect;
        var room = (Node.Rect.Size - banner.Size) / 2 - new Vector2(BannerMargin);
        var (columns, rows) = (Steps(room.X), Steps(room.Y));
        var top = new Vector2(0, room.Y);

        // A move on the canvas moves the banner on the screen in proportion, so two readings give every place.
        banner.AnchoredPosition = Vector2.Zero;
        var middle = banner.ScreenArea;
        banner.AnchoredPosition = Vector2.One;
        var perUnit = banner.ScreenArea.Min - middle.Min;
        var (best, least) = (top, (Controls: float.MaxValue, Pictures: float.MaxValue, Distance: float.MaxValue));
        for (var row = 0; row <= rows; row++)
        {
            var height = room.Y * (1 - 2f * row / rows);
            var band = middle with { X = float.MinValue / 4, Y = middle.Y + height * perUnit.Y, Width = float.MaxValue / 2 };
            inBand.Clear();
            foreach (var part in parts)
            {
                if (part.Area.Overlaps(band))
                    inBand.Add(part);
            }

            for (var column = 0; column <= columns; column++)
            {
                var place = new Vector2(room.X * (2f * column / columns - 1), height);
                var shift = place * perUnit;
                var covered = Covered(middle with { X = middle.X + shift.X, Y = middle.Y + shift.Y }, Vector2.Distance(place, top));
                if (covered.CompareTo(least) < 0)
                    (best, least) = (place, covered);
            }
        }

        return (best, least);

        static int Steps(float reach) => Math.Max(2, 2 * (int)MathF.Ceiling(reach / BannerStep));
    }

    /// <summary>How much of the texts and controls, and of the other pictures, in the present band an area covers.</summary>
    private (float Controls, float Pictures, float Distance) Covered(Area area, float distance)
    {
        var (controls, pictures) = (0f, 0f);
        foreach (var (part, isControl) in inBand)
        {
            if (part.Intersection(area) is { IsEmpty: false } overlap)
            {
                if (isControl)
                    controls += overlap.Width * overlap.Height;
                else
                    pictures += overlap.Width * overlap.Height;
            }
        }

        return (controls, pictures, distance);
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
    /// Notes the places of the texts and controls under a node, and of its other pictures, on the screen. What spreads across much
    /// of the screen is a backdrop, and counts as neither.
    /// </summary>
    private void Gather(Node node)
    {
        if (!node.Active)
            return;

        if (node.Get<UiRect>() is { } rect && !rect.ScreenArea.IsEmpty && !IsBackdrop(rect))
        {
            if (node.Get<Label>() is { Text.Length: > 0 } || node.Get<Widget>() is not null)
                parts.Add((rect.ScreenArea, true));
            else if (node.Get<Picture>() is { Sprite: not null, Tint.A: > 0 })
                parts.Add((rect.ScreenArea, false));
        }

        for (var i = 0; i < node.Children.Count; i++)
            Gather(node.Children[i]);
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
