using System.Runtime.InteropServices;
using HurtType = Qorv.Game.Framework.Cmd_ShowHurtValue.HurtType;

namespace Qorv.Game.BattleUi;

// What hangs over the actors and the items: floating numbers, head bars, labels and the partner's speech.
public sealed partial class MainUIDev
{
    private const float TalkTime = 4;
    private const float TalkLift = 0.4f;

    /// <summary>The room between the bubble and what it is moved off, in canvas units.</summary>
    private const float TalkGap = 6;

    /// <summary>The least room between two floating texts, in canvas units, so that two numbers side by side never read as one.</summary>
    private const float NumberGap = 18;

    /// <summary>The farthest that a floating number is moved to make room, in canvas units.</summary>
    private const float NumberReach = 260;

    /// <summary>What the bubble keeps from the screen's edge.</summary>
    private static readonly Vector2 TalkEdge = new(8);

    /// <summary>
    /// How far the tail's middle stands out from the edge of the bubble's sheet, and how near it comes to a corner along the upper
    /// and lower edges. On the short sides it stands at the middle.
    /// </summary>
    private const float TailDrop = 5, TailInset = 40;

    /// <summary>The edges of the sheet that the tail may stand on: the anchor, the way out of the sheet, and the tail's turn.</summary>
    private static readonly (Vector2 Anchor, Vector2 Out, float Turn)[] TailEdges =
    [
        (Anchor.Bottom, new(0, -1), 0), (Anchor.Top, new(0, 1), 180), (Anchor.Left, new(-1, 0), -90), (Anchor.Right, new(1, 0), 90),
    ];

    /// <summary>
    /// The parts of the HUD that the bubble and the floating numbers keep off, by name. The sticks count while they are drawn:
    /// the fixed one stands in the corner in place of the hint, a floating one where the press landed, and the aiming one over
    /// the skill bar.
    /// </summary>
    private static readonly string[] HudPartNames =
    [
        "Hero", "RoomEvent", "Room", "Brawl", "Ranking", "Boss", "MiniMap", "KillFeed", "Menu", "Skills", "MoveHint", "MoveStick",
        "AimStick",
    ];

    /// <summary>The parent of the floating numbers.</summary>
    public Node m_aHurtFont = null!;

    /// <summary>The parent of the head bars and the item labels.</summary>
    public Node m_aMonsterHPParent = null!;

    /// <summary>The templates of the head bars: of other camps, and of the player's.</summary>
    public string strMonsterHPPath = "", strSelfMonsterHPPath = "";

    public string HurtFontPath = HurtFontTween.TemplatePath;

    /// <summary>The partner's speech bubble.</summary>
    public Node m_aPetTalk = null!;

    public Label m_aTalkText = null!;

    /// <summary>The bubble's tail, which points at the partner wherever the bubble had to go.</summary>
    public Node m_aTalkTail = null!;

    /// <summary>The least time between two numbers of one kind over one actor.</summary>
    public float fHurtInvitTime = 0.3f;

    public readonly List<MonsterHP> ltMonsterHP = [];
    public readonly List<ItemNameDev> ltItemNameDev = [];

    /// <summary>What a new floating text or the bubble must keep off, gathered anew each time.</summary>
    private readonly List<Area> m_aTaken = [];

    private UiRect[]? m_arrHudParts;

    /// <summary>When each actor last showed a heal, and damage.</summary>
    private readonly Dictionary<int, float> m_mapAddHurtVauleTime = [], m_mapSubHurtVauleTime = [];

    public void ShowHurtValue(int nId, Vector2 vPos, float fValue, string strDes, HurtType n)
    {
        if (n != HurtType.E_Spe && (Mode == T_CopeSceneType.E_TaFang || !TakeTurn(nId, n)))
            return;

        if (ResouceLoadManager.Instance.LoadObj(HurtFontPath, m_aHurtFont)?.Require<HurtFontTween>() is not { } number)
            return;

        number.Show(vPos, fValue, n, strDes);
        MakeRoomFor(number);
    }

    public MonsterHP? HeadBarOf(int nID)
    {
        foreach (var bar in ltMonsterHP)
        {
            if (bar.nID == nID)
                return bar;
        }

        return null;
    }

    public void ShowMonsterHP(int nID, T_Camp eCamp, bool bEnemyWave, Vector2 vPos, float fCurHP, float fMaxHP)
    {
        var path = eCamp == T_Camp.Player ? strSelfMonsterHPPath : strMonsterHPPath;
        if (ltMonsterHP.Spawn(path, m_aMonsterHPParent) is not { } bar)
            return;

        (bar.nID, bar.bEnemyWave) = (nID, bEnemyWave);
        bar.Show(vPos, fCurHP / fMaxHP, m_aMonsterHPParent, m_aMiniMapBG);
    }

    public void SetMonsterHP(int nID, Vector2 vPos, float fCurHP, float fMaxHP) =>
        HeadBarOf(nID)?.Show(vPos, fCurHP / fMaxHP, m_aMonsterHPParent, m_aMiniMapBG);

    public void DelMonsterHP(int nID) => ltMonsterHP.Return(HeadBarOf(nID));

    public void ShowItemName(int nID, string strName, T_Quality eQua, Vector2 vPos)
    {
        if (ltItemNameDev.Spawn(ItemNameDev.TemplatePath, m_aMonsterHPParent) is not { } label)
            return;

        label.Init(nID, strName, eQua);
        label.Show(vPos);
    }

    public void SetItemName(int nID, Vector2 vPos) => LabelOf(nID)?.Show(vPos);

    public void DelItemName(int nID) => ltItemNameDev.Return(LabelOf(nID));

    public void ShowPetTalk(string strTalk)
    {
        m_aPetTalk.Active = true;
        m_aTalkText.Text = strTalk;
        Schedule(ClosePetTalk, TalkTime);
    }

    public void ClosePetTalk() => m_aPetTalk.Active = false;

    /// <summary>
    /// The bubble follows the partner, but stays whole on the screen, off the rest of the HUD, which would hide it, and off the
    /// partner's head, the hero, the names of drops and the floating numbers.
    /// </summary>
    public void SetPetTalkPos(Vector2 vPos)
    {
        var (reach, shape) = (UIManager.Instance.UIRootRectTransform.Size / 2 - TalkEdge, TalkShape);
        var lowest = -reach - shape.Min;
        var highest = reach - shape.Max;
        var point = Vector2.Clamp(Overhead.CanvasPointOver(vPos, TalkLift), lowest, highest);
        if (m_aPetTalk.Active)
        {
            var move = Clearance.Nudge(TalkBoxAt(point), CollectionsMarshal.AsSpan(TalkKeepsClear(reach)), TalkGap);
            point = Vector2.Clamp(point + move, lowest, highest);
        }

        m_aPetTalk.Rect.AnchoredPosition = point;
        PointTailAt(Overhead.CanvasPointOver(vPos) - point);
    }

    /// <summary>
    /// Puts the tail where it points most nearly at the partner's head, given from the bubble's point: on the upper or lower edge,
    /// slid along it toward the head, or at the middle of a side. So a bubble pushed aside still reads as the partner's.
    /// </summary>
    private void PointTailAt(Vector2 head)
    {
        var sheet = SheetArea;
        var along = Math.Clamp(head.X - sheet.Centre.X, TailInset - sheet.Width / 2, sheet.Width / 2 - TailInset);
        var (best, bestAim, bestOffset) = (TailEdges[0], float.MinValue, Vector2.Zero);
        foreach (var edge in TailEdges)
        {
            var offset = edge.Out * TailDrop + (edge.Out.X == 0 ? new Vector2(along, 0) : Vector2.Zero);
            var at = sheet.Centre + edge.Out * sheet.Size / 2 + offset;
            var aim = Vector2.Dot((head - at).Normalized(), edge.Out);
            if (aim > bestAim)
                (best, bestAim, bestOffset) = (edge, aim, offset);
        }

        var tail = m_aTalkTail.Rect;
        (tail.AnchorMin, tail.AnchorMax, tail.AnchoredPosition) = (best.Anchor, best.Anchor, bestOffset);
        m_aTalkTail.LocalRotation = best.Turn;
    }

    /// <summary>Where the bubble's sheet lies, from the bubble's point.</summary>
    private Area SheetArea => m_aTalkTail.Parent!.Rect is var sheet ? Clearance.Around(sheet.AnchoredPosition, sheet.Size) : default;

    /// <summary>Where the bubble lies from its point: the sheet, and room on every side for the tail to stand out.</summary>
    private Area TalkShape
    {
        get
        {
            var (sheet, tail) = (SheetArea, new Vector2(TailDrop + m_aTalkTail.Rect.Size.Y / 2));
            return Area.Between(sheet.Min - tail, sheet.Max + tail);
        }
    }

    /// <summary>Where the bubble lies on the canvas, while it shows.</summary>
    public Area? TalkBox => m_aPetTalk.Active ? TalkBoxAt(m_aPetTalk.Rect.AnchoredPosition) : null;

    private Area TalkBoxAt(Vector2 point) => TalkShape.Moved(point);

    /// <summary>
    /// On the canvas: the HUD's parts that show, what lies beyond the edges of the screen, the partner up to the top of its head,
    /// which a bubble that cannot stand just over it must leave in sight, the hero, names and numbers.
    /// </summary>
    private List<Area> TalkKeepsClear(Vector2 reach)
    {
        m_aTaken.Clear();
        AddHudParts();
        var (width, height) = (reach.X * 2, reach.Y * 2);
        m_aTaken.Add(new Area(-reach.X - width, -reach.Y - height, width, height * 3));
        m_aTaken.Add(new Area(reach.X, -reach.Y - height, width, height * 3));
        m_aTaken.Add(new Area(-reach.X, reach.Y, width, height));
        m_aTaken.Add(new Area(-reach.X, -reach.Y - height, width, height));
        if (PlayerManager.Instance.m_aPetControl is { IsAlive: true } partner)
            m_aTaken.Add(Overhead.FigureOf(partner, headRoom: 0));
        if (Overhead.HeroFigure() is { } hero)
            m_aTaken.Add(hero);
        foreach (var label in ltItemNameDev)
            m_aTaken.Add(label.Box);
        HurtFontTween.AddShown(m_aHurtFont, m_aTaken);
        return m_aTaken;
    }

    /// <summary>
    /// Adds where the parts of the HUD that show lie on the canvas, grown downward by some reach: what hangs over the world lies
    /// under them.
    /// </summary>
    private void AddHudParts(float reachDown = 0)
    {
        m_arrHudParts ??= [.. HudPartNames.Select(name => Node.Child(name)?.Rect).OfType<UiRect>()];
        var canvas = UIManager.Instance.UIRootRectTransform;
        foreach (var part in m_arrHudParts)
        {
            var drawn = part.Node.ActiveInScene && part.Node.Get<Stick>() is not { Visible: false };
            if (drawn && part.ScreenArea is var area && !area.IsEmpty)
                m_aTaken.Add(Area.Between(canvas.ScreenToLocal(area.Min) - new Vector2(0, reachDown), canvas.ScreenToLocal(area.Max)));
        }
    }

    private ItemNameDev? LabelOf(int id)
    {
        foreach (var label in ltItemNameDev)
        {
            if (label.nID == id)
                return label;
        }

        return null;
    }

    /// <summary>
    /// Moves a new number off the hero, the numbers that still show, the bubble, the head bars and the names of drops, and far
    /// enough from the HUD that it does not drift under it. A newer number rises faster than an older one, so it keeps clear of the
    /// way that an older one has come, and is never moved down. Where the room near its point is too small for all that, it lets
    /// the rest go, then the other numbers, rather than stray across the screen: it always keeps off the HUD and the hero.
    /// </summary>
    private void MakeRoomFor(HurtFontTween number)
    {
        if (number.Box is not { } box)
            return;

        m_aTaken.Clear();
        AddHudParts(HurtFontTween.Rise * number.Node.LocalScale.Y);
        if (Overhead.HeroFigure() is { } hero)
            m_aTaken.Add(hero);
        var mustKeepOff = m_aTaken.Count;
        HurtFontTween.AddShown(m_aHurtFont, m_aTaken, besides: number);
        var numbersToo = m_aTaken.Count;
        if (TalkBox is { } talk)
            m_aTaken.Add(talk);
        var overhead = m_aMonsterHPParent.Children;
        for (var i = 0; i < overhead.Count; i++)
        {
            if (overhead[i].Active && (overhead[i].Get<ItemNameDev>()?.Box ?? overhead[i].Get<MonsterHP>()?.Box) is { } taken)
                m_aTaken.Add(taken);
        }

        var all = CollectionsMarshal.AsSpan(m_aTaken);
        if (!Clearance.TryNudge(box, all, NumberGap, NumberReach, Clearance.NeverDown, out var move)
            && !Clearance.TryNudge(box, all[..numbersToo], NumberGap, NumberReach, Clearance.NeverDown, out move))
            move = Clearance.Nudge(box, all[..mustKeepOff], NumberGap, Clearance.NeverDown);
        number.Shift(move);
    }

    /// <summary>False when the actor showed a number of this kind only a moment ago.</summary>
    private bool TakeTurn(int id, HurtType kind)
    {
        if (id <= 0)
            return true;

        var shownAt = kind == HurtType.E_Add ? m_mapAddHurtVauleTime : m_mapSubHurtVauleTime;
        if (shownAt.TryGetValue(id, out var time) && Clock.Time - time < fHurtInvitTime)
            return false;

        shownAt[id] = Clock.Time;
        return true;
    }
}
