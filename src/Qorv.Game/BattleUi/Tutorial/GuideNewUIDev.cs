namespace Qorv.Game.BattleUi;

/// <summary>The view of the tutorial: it dims the screen, lifts one control above the dimming, and lets the guide speak.</summary>
public sealed class GuideNewUIDev : UIDevBase
{
    /// <summary>Above the overlay, below the tips and the loading screen.</summary>
    public const int RaisedOrder = 46;

    private const string HandSuffix = "_Hand";

    // The guide speaks near the bottom of the screen, or above the highlighted control when that is down there.
    private const float LowSpeech = -350, LowControl = -170, SpeechClearance = 200;

    /// <summary>How far each bubble stands aside from the middle, towards its own side.</summary>
    public const float BubbleShift = 170;

    /// <summary>How far the guide keeps from what it must not cover, when it has to move for it.</summary>
    private const float SpeechMargin = 16;

    /// <summary>The step has ended.</summary>
    public Action? OnClickEvent;

    public List<GuideDataList> m_ltGuideDataList = [];

    /// <summary>The frame around the highlighted control.</summary>
    public UiRect m_aSelectObj = null!;

    public Node m_aHandObj = null!, m_aLeft = null!, m_aRight = null!;
    public Label m_aLeftText = null!, m_aRightText = null!;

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

    private Node? raised;
    private Node? handMarker;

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
        base.Close();
    }

    protected override void OnFrame()
    {
        if (bOpen)
            FollowTarget();
    }

    /// <summary>
    /// The usual height, unless the guide would cover the highlighted control or what is kept clear of it there; then the
    /// nearest height, above or below one of them, at which it covers neither and stays on the screen.
    /// </summary>
    private float SpeechHeight(float usual)
    {
        var space = m_aSpeech.Node.Parent!.Rect;
        var footprint = Offset(Bounds(m_aSpeech.Node, space), -m_aSpeech.AnchoredPosition.Y);
        var frame = HasTarget ? Bounds(m_aSelectObj.Node, space) : default;
        var kept = Scene.Find(static node => node.Name == Kit.KeepClearMark && node.IsShown) is { } marker ? Bounds(marker, space) : default;
        if (IsFree(usual))
            return usual;

        var best = usual;
        var found = false;
        foreach (var obstacle in (ReadOnlySpan<Area>)[frame, kept])
        {
            if (obstacle.IsEmpty)
                continue;
            foreach (var height in (ReadOnlySpan<float>)[obstacle.Max.Y - footprint.Min.Y + SpeechMargin, obstacle.Min.Y - footprint.Max.Y - SpeechMargin])
            {
                if (IsFree(height) && IsOnScreen(height) && (!found || MathF.Abs(height - usual) < MathF.Abs(best - usual)))
                    (best, found) = (height, true);
            }
        }

        return best;

        bool IsFree(float height) => Offset(footprint, height) is var place && !place.Overlaps(frame) && !place.Overlaps(kept);

        bool IsOnScreen(float height) =>
            Offset(footprint, height) is var place && place.Min.Y >= space.Area.Min.Y && place.Max.Y <= space.Area.Max.Y;
    }

    private static Area Offset(Area area, float height) => area with { Y = area.Y + height };

    /// <summary>The upright box round what is shown of a subtree, in the space of another rectangle.</summary>
    private static Area Bounds(Node root, UiRect space)
    {
        var bounds = default(Area);
        Gather(root, space, ref bounds);
        return bounds;
    }

    private static void Gather(Node node, UiRect space, ref Area bounds)
    {
        if (!node.Active)
            return;
        if (node.Get<UiRect>() is { } rect && rect.Size is { X: > 0, Y: > 0 })
        {
            var screen = rect.ScreenArea;
            var (from, to) = (space.ScreenToLocal(screen.Min), space.ScreenToLocal(screen.Max));
            var area = Area.Between(Vector2.Min(from, to), Vector2.Max(from, to));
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
        if (control.Get<Canvas>() is { } canvas)
            control.Remove(canvas);
    }

    private void Highlight(string name)
    {
        (m_strCurSelectName, m_aCurSelectObj) = (name, FindShown(name));
        var control = m_aCurSelectObj?.Parent;
        if (raised is { IsAlive: true } && raised != control)
            Lower(raised);

        raised = control;
        if (control is not null)
            (control.Get<Canvas>() ?? control.Add<Canvas>()).SortingOrder = RaisedOrder;
    }

    private void Speak(GuideData line)
    {
        if (Enum.IsDefined(line.m_eDir))
        {
            var onLeft = line.m_eDir == T_Dir.E_Left;
            (m_aLeft.Active, m_aRight.Active, m_aCurText) = (onLeft, !onLeft, onLeft ? m_aLeftText : m_aRightText);
            m_aTapHint.Rect.AnchoredPosition.X = onLeft ? -BubbleShift : BubbleShift;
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
        var usual = HasTarget && middle < LowControl ? middle + m_aSelectObj.Height / 2 + SpeechClearance : LowSpeech;
        m_aSpeech.AnchoredPosition.Y = SpeechHeight(usual);
        m_aHandObj.Active = waits && handMarker is { IsAlive: true };
        if (m_aHandObj.Active)
            m_aHandObj.Position = handMarker!.Position;
    }
}
