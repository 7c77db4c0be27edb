namespace Qorv.Game.BattleUi;

/// <summary>The dimming, the frame and the hand of the tutorial, and the old owl who speaks from either side.</summary>
internal static class TutorialLayout
{
    private const string StepsFolder = "DesignData/Guide";
    private const string Guide = "Art/Heroes:owl_sage";
    private const float BubbleHeight = 236, TapHintHeight = 36 - BubbleHeight / 2;

    [Template(GuideNewUILogic.TemplatePath)]
    private static Node Build()
    {
        var view = Kit.Window<GuideNewUIDev>("GuideUINew");
        view.m_ltGuideDataList = [.. Content.LoadAll<GuideDataList>(StepsFolder)];
        view.m_aCover = view.Blocker(view.OnButtonClick).Named("TutorialCover").Keyed(Key.Enter, marked: false);

        // The frame lies under the lifted control, so that nothing on the control's edge is hidden by it.
        var under = view.Box("Under").With<Canvas>().Set(it => it.SortingOrder = GuideNewUIDev.RaisedOrder - 1);
        view.m_aSelectObj = under.Box("Frame", 100, 100).Off();
        view.m_aSelectObj.Image("highlight").Stretched(-18).Pulsing(0.015f);

        var front = view.Box("Front").With<Canvas>().Set(it => it.SortingOrder = GuideNewUIDev.GuideOrder);

        view.m_aSpeech = front.Box("Speech", 0, 0);
        view.m_aLeft = Speech(view.m_aSpeech, side: -1, out view.m_aLeftBubble, out view.m_aLeftText);
        view.m_aRight = Speech(view.m_aSpeech, side: 1, out view.m_aRightBubble, out view.m_aRightText);
        // Inside the bubble, so that it never lies over what the bubble stands beside.
        view.m_aTapHint = view.m_aSpeech.Caption("点击任意位置继续", 28).Sized(400, 40).At(0, TapHintHeight).Tinted(Theme.Gold)
            .Pulsing(0.04f).KeyHint(Key.Enter).Node;

        var pointer = front.Box("Hand", 0, 0).Off();
        pointer.Icon("hand", 124).At(22, -52).Node.Add(new Sway { Reach = new(0, 10), Period = 1.6f });
        view.m_aHandObj = pointer.Node;
        return view.Node;
    }

    /// <summary>
    /// The guide with a bubble, on the left for -1 and on the right for 1. What is on the bubble keeps to the edge by the guide,
    /// so that the bubble can be narrowed from its other edge.
    /// </summary>
    private static Node Speech(Component parent, int side, out UiRect bubble, out Label text)
    {
        var speech = parent.Box(side < 0 ? "Left" : "Right", 0, 0).Entering(fromZoom: 0.92f, sound: "talk").Off();
        var paper = speech.Paper(GuideNewUIDev.BubbleWidth, BubbleHeight).At(side * GuideNewUIDev.BubbleShift, 0);
        var (near, nearTop) = side < 0 ? (Anchor.Left, Anchor.TopLeft) : (Anchor.Right, Anchor.TopRight);
        paper.Image("bubble_tail", 64, 48).CentredAt(near, side * 12, 0).Node.LocalRotation = side * 90;
        paper.Badge("咕噜教授", Theme.Blue).CentredAt(nearTop, -side * 110, 0);
        text = paper.Body(size: 38).Stretched(44, 26, 44, 60);
        bubble = paper.Node.Rect;

        var guide = speech.Icon(Guide, 310).At(side * 780, 20);
        guide.Node.Yaw = side < 0 ? 180 : 0;
        guide.Node.Add(new Sway { Tilt = 2.5f });
        return speech.Node;
    }
}
