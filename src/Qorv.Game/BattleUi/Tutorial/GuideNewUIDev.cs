namespace Qorv.Game.BattleUi;

/// <summary>The view of the tutorial: it dims the screen, lifts one control above the dimming, and lets the guide speak.</summary>
public sealed class GuideNewUIDev : UIDevBase
{
    /// <summary>
    /// Above the overlay, below the tips and the loading screen: the control (with the frame just under it), the key caps that
    /// stand out past the control's edge, and the guide.
    /// </summary>
    public const int RaisedOrder = 46, CapOrder = RaisedOrder + 1, GuideOrder = RaisedOrder + 2;

    /// <summary>An open message box is drawn over the whole tutorial: its frame, the lifted control and the guide.</summary>
    public const int NoticeOrder = GuideOrder + 1;

    private const string HandSuffix = "_Hand";

    // The guide speaks near the bottom of the screen, or above the highlighted control when that is down there.
    private const float LowSpeech = -350, LowControl = -170, SpeechClearance = 200;

    /// <summary>How far each bubble stands aside from the middle, towards its own side, at its full width.</summary>
    public const float BubbleShift = 170;

    /// <summary>The width of a bubble, and the narrower one that it takes when it finds no room at the full one.</summary>
    public const float BubbleWidth = 860, NarrowBubbleWidth = 640;

    /// <summary>How far the guide keeps from what it must not cover, when it has to move for it.</summary>
    private const float SpeechMargin = 16;

    /// <summary>The step has ended.</summary>
    public Action? OnClickEvent;

    public List<GuideDataList> m_ltGuideDataList = [];

    /// <summary>The frame around the highlighted control.</summary>
    public UiRect m_aSelectObj = null!;

    public Node m_aHandObj = null!, m_aLeft = null!, m_aRight = null!;
    public Label m_aLeftText = null!, m_aRightText = null!;
    public UiRect m_aLeftBubble = null!, m_aRightBubble = null!;

    /// <summary>Holds both bubbles.</summary>
    public UiRect m_aSpeech = null!;

    /// <summary>Says that a tap anywhere goes on.</summary>
    public Node m_aTapHint = null!;

    /// <summary>Takes the taps, and Enter while the hint says so; else Enter reaches the highlighted control.</summary>
    public Button m_aCover = null!;

    public T_GuideStep m_aCurGuideStep;
    public GuideDataList? m_aGuideDataList;

    /// <summary>The line of the step that is shown.</summary>
    public int m_nCurStep;

    /// <summary>The marker inside the highlighted control.</summary>
    public Node? m_aCurSelectObj;

    public string m_strCurSelectName = "";
    public Label? m_aCurText;

    private readonly List<Area> obstacles = [];
    private readonly List<Node> keptClear = [];
    private readonly Func<Node, bool> gatherKeptClear;
    private Node? raised;
    private Node? handMarker;

    public GuideNewUIDev() => gatherKeptClear = node =>
    {
        if (node.Get<KeepClear>() is not null && node.IsShown)
            keptClear.Add(node);
        return false;
    };

    protected override FramePhase Phase => FramePhase.Late;

    private GuideData? Line => m_aGuideDataList?.m_ltGuideData.ElementAtOrDefault(m_nCurStep);

    private bool HasTarget => m_aCurSelectObj is { ActiveInScene: true, IsShown: true };

    /// <summary>A control that is not there, or was scrolled out of sight, cannot be tapped: then any tap has to do.</summary>
    private bool WaitsForControl => Line is { bNeedTouch: true } && HasTarget && Pointer.PointOn(raised!) is not null;

    public void Init(T_GuideStep eStep)
    {
        m_aCurGuideStep = eStep;
        m_aGuideDataList = m_ltGuideDataList.FindLast(list => list.m_eType == eStep);
        m_nCurStep = 0;
        ShowGuideStep();
    }

    public void ChangeGuideStep(T_GuideStep eStep) => Init(eStep);

    public void GotoNext()
    {
        m_nCurStep++;
        ShowGuideStep();
    }

    /// <summary>Shows the current line, or ends the step when there is none.</summary>
    public void ShowGuideStep()
    {
        if (Line is not { } line)
        {
            OnClickEvent?.Invoke();
            return;
        }

        if (line.m_aSelectName != m_strCurSelectName)
            Highlight(line.m_aSelectName);
        if (line.bNeedTouch && raised is not null && raised.Get<TapReceiver>() is null)
            raised.Add<TapReceiver>();
        handMarker = line.bNeedTouch ? FindShown(line.m_aSelectName + HandSuffix) : null;
        Speak(line);
        FollowTarget();
    }

    /// <summary>A tap anywhere but on the highlighted control.</summary>
    public void OnButtonClick()
    {
        if (Line is null || WaitsForControl)
            return;

        m_nCurStep++;
        if (Line is not null || m_aGuideDataList!.bNeedClose)
            ShowGuideStep();
    }

    public override void Close()
    {
        Highlight("");
        LiftNotices(false);
        base.Close();
    }

    protected override void OnFrame()
    {
        if (!bOpen)
            return;

        FollowTarget();
        LiftNotices(true);
    }

    /// <summary>
    /// Lets an open message box stand over the tutorial while it is up, so that the box can be read and answered; the tutorial
    /// goes on where it was once the box is closed. Late in the frame, so that a box opened in it is lifted before it is drawn.
    /// </summary>
    private static void LiftNotices(bool lift)
    {
        var windows = UIManager.Instance;
        foreach (var box in (ReadOnlySpan<UILogicBase?>)[windows.m_aMessageBox, windows.m_aAdMessageBox])
        {
            if (box?.m_aUIObj?.Get<Canvas>() is { } canvas)
                canvas.SortingOrder = lift && box.m_bOpen ? NoticeOrder : null;
        }
    }

    /// <summary>
    /// Puts the guide at its usual place, unless it would cover the highlighted control or what is kept clear of it there; then at
    /// the nearest place beside them at which it covers none and stays on the screen, with a narrower bubble if it must.
    /// </summary>
    private void PlaceSpeech(Vector2 usual)
    {
        var space = m_aSpeech.Node.Parent!.Rect;
        var bubble = m_aLeft.Active ? m_aLeftBubble : m_aRightBubble;
        var footprint = Offset(Bounds(m_aSpeech.Node, space), -m_aSpeech.AnchoredPosition);
        obstacles.Clear();
        if (HasTarget)
            obstacles.Add(Bounds(m_aSelectObj.Node, space));
        keptClear.Clear();
        Scene.Find(gatherKeptClear);
        foreach (var marker in keptClear)
            obstacles.Add(AreaIn(marker.Rect, space));

        var (place, width) = (usual, BubbleWidth);
        foreach (var candidate in (ReadOnlySpan<float>)[BubbleWidth, NarrowBubbleWidth])
        {
            // The bubble grows or shrinks at its edge away from the guide, which is the outermost edge of all on that side.
            var change = candidate - bubble.Width;
            var shape = m_aLeft.Active ? footprint with { Width = footprint.Width + change }
                : footprint with { X = footprint.X - change, Width = footprint.Width + change };
            if (NearestFree(shape, usual, space.Area) is { } free)
            {
                (place, width) = (free, candidate);
                break;
            }
        }

        foreach (var (each, side) in (ReadOnlySpan<(UiRect, int)>)[(m_aLeftBubble, -1), (m_aRightBubble, 1)])
        {
            if (each.Width != width)
                each.Size = each.Size with { X = width };
            each.AnchoredPosition.X = side * (BubbleShift + (BubbleWidth - width) / 2);
        }

        m_aTapHint.Rect.AnchoredPosition.X = bubble.AnchoredPosition.X;
        m_aSpeech.AnchoredPosition = place;
    }

    /// <summary>The free place for a shape nearest to the usual one: the usual one, or one that lies just beside an obstacle.</summary>
    private Vector2? NearestFree(Area shape, Vector2 usual, Area screen)
    {
        if (IsFree(usual))
            return usual;

        Vector2? best = null;
        Span<float> xs = stackalloc float[1 + 2 * obstacles.Count], ys = stackalloc float[xs.Length];
        (xs[0], ys[0]) = (usual.X, usual.Y);
        for (var i = 0; i < obstacles.Count; i++)
        {
            var (min, max) = (obstacles[i].Min, obstacles[i].Max);
            (xs[2 * i + 1], xs[2 * i + 2]) = (max.X - shape.Min.X + SpeechMargin, min.X - shape.Max.X - SpeechMargin);
            (ys[2 * i + 1], ys[2 * i + 2]) = (max.Y - shape.Min.Y + SpeechMargin, min.Y - shape.Max.Y - SpeechMargin);
        }

        foreach (var x in xs)
        {
            foreach (var y in ys)
            {
                var place = new Vector2(x, y);
                if (IsFree(place) && IsOnScreen(place) && (best is not { } found || Vector2.Distance(place, usual) < Vector2.Distance(found, usual)))
                    best = place;
            }
        }

        return best;

        bool IsFree(Vector2 offset)
        {
            var moved = Offset(shape, offset);
            foreach (var obstacle in obstacles)
            {
                if (moved.Overlaps(obstacle))
                    return false;
            }

            return true;
        }

        bool IsOnScreen(Vector2 offset) => Offset(shape, offset) is var moved && moved.Min.X >= screen.Min.X && moved.Min.Y >= screen.Min.Y
            && moved.Max.X <= screen.Max.X && moved.Max.Y <= screen.Max.Y;
    }

    private static Area Offset(Area area, Vector2 by) => area with { X = area.X + by.X, Y = area.Y + by.Y };

    /// <summary>The upright box round what is shown of a subtree, in the space of another rectangle.</summary>
    private static Area Bounds(Node root, UiRect space)
    {
        var bounds = default(Area);
        Gather(root, space, ref bounds);
        return bounds;
    }

    /// <summary>The upright box round a rectangle, in the space of another.</summary>
    private static Area AreaIn(UiRect rect, UiRect space)
    {
        var screen = rect.ScreenArea;
        var (from, to) = (space.ScreenToLocal(screen.Min), space.ScreenToLocal(screen.Max));
        return Area.Between(Vector2.Min(from, to), Vector2.Max(from, to));
    }

    private static void Gather(Node node, UiRect space, ref Area bounds)
    {
        if (!node.Active)
            return;
        if (node.Get<UiRect>() is { } rect && rect.Size is { X: > 0, Y: > 0 })
        {
            var area = AreaIn(rect, space);
            bounds = bounds.IsEmpty ? area : Area.Between(Vector2.Min(bounds.Min, area.Min), Vector2.Max(bounds.Max, area.Max));
        }

        for (var i = 0; i < node.Children.Count; i++)
            Gather(node.Children[i], space, ref bounds);
    }

    private static Node? FindShown(string name) => name.Length == 0 ? null : Scene.Find(node => node.Name == name && node.IsShown);

    private static void Lower(Node control)
    {
        if (control.Get<TapReceiver>() is { } receiver)
            control.Remove(receiver);
        foreach (var part in CapsOf(control).Append(control))
        {
            if (part.Get<Canvas>() is { } canvas)
                part.Remove(canvas);
        }
    }

    private static IEnumerable<Node> CapsOf(Node control) =>
        control.GetAllInTree<Picture>().Select(picture => picture.Node).Where(node => node.Name == Kit.KeyMarkName).ToList();

    private void Highlight(string name)
    {
        (m_strCurSelectName, m_aCurSelectObj) = (name, FindShown(name));
        var control = m_aCurSelectObj?.Parent;
        if (raised is { IsAlive: true } && raised != control)
            Lower(raised);

        raised = control;
        if (control is null)
            return;

        (control.Get<Canvas>() ?? control.Add<Canvas>()).SortingOrder = RaisedOrder;
        foreach (var cap in CapsOf(control))
            (cap.Get<Canvas>() ?? cap.Add<Canvas>()).SortingOrder = CapOrder;
    }

    private void Speak(GuideData line)
    {
        if (Enum.IsDefined(line.m_eDir))
        {
            var onLeft = line.m_eDir == T_Dir.E_Left;
            (m_aLeft.Active, m_aRight.Active, m_aCurText) = (onLeft, !onLeft, onLeft ? m_aLeftText : m_aRightText);
        }

        m_aCurText?.Text = line.m_aTalk;
    }

    /// <summary>Every frame, because controls slide into place and the window can change its size.</summary>
    private void FollowTarget()
    {
        var waits = WaitsForControl;
        m_aTapHint.Active = Line is not null && !waits;
        m_aCover.Key = m_aTapHint.Active ? Key.Enter : Key.None;
        m_aSelectObj.Node.Active = HasTarget;
        if (HasTarget)
        {
            var target = m_aCurSelectObj!;
            m_aSelectObj.Size = target.Rect.Size * target.WorldScale / Node.WorldScale;
            m_aSelectObj.Node.Position = target.ToWorld(target.Rect.Area.Centre);
        }

        var middle = m_aSelectObj.AnchoredPosition.Y;
        PlaceSpeech(new Vector2(0, HasTarget && middle < LowControl ? middle + m_aSelectObj.Height / 2 + SpeechClearance : LowSpeech));
        m_aHandObj.Active = waits && handMarker is { IsAlive: true };
        if (m_aHandObj.Active)
            m_aHandObj.Position = handMarker!.Position;
    }
}
