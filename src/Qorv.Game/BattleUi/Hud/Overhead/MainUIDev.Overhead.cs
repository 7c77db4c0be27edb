using System.Runtime.InteropServices;
using HurtType = Qorv.Game.Framework.Cmd_ShowHurtValue.HurtType;

namespace Qorv.Game.BattleUi;

// What hangs over the actors and the items: floating numbers, head bars, labels and the partner's speech.
public sealed partial class MainUIDev
{
    private const float TalkTime = 4;
    private const float TalkLift = 0.4f;

    /// <summary>
    /// The room between the bubble and what it keeps off, in canvas units: a little more than the tip of the lower tail hangs below
    /// the bubble's point.
    /// </summary>
    private const float TalkGap = 8;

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
    /// The bubble follows the partner, but stays whole on the screen, off the rest of the HUD, which would hide it, and off the hero,
    /// the names of drops and the floating numbers.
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
    /// Puts the tail on the edge of the sheet that faces the partner's head, given from the bubble's point: a side where the head
    /// lies farther beyond that side than above or below the sheet, else the upper or lower edge. Along its edge the tail slides
    /// toward the head, so that a bubble pushed aside still reads as the partner's.
    /// </summary>
    private void PointTailAt(Vector2 head)
    {
        var sheet = SheetArea;
        var beyond = head - Vector2.Clamp(head, sheet.Min, sheet.Max);
        var along = Math.Clamp(head.X - sheet.Centre.X, TailInset - sheet.Width / 2, sheet.Width / 2 - TailInset);
        var (anchor, offset, turn) =
            MathF.Abs(beyond.X) > MathF.Abs(beyond.Y)
                ? beyond.X < 0 ? (Anchor.Left, new Vector2(-TailDrop, 0), -90f) : (Anchor.Right, new Vector2(TailDrop, 0), 90f)
                : beyond.Y > 0 ? (Anchor.Top, new Vector2(along, TailDrop), 180f) : (Anchor.Bottom, new Vector2(along, -TailDrop), 0f);
        var tail = m_aTalkTail.Rect;
        (tail.AnchorMin, tail.AnchorMax, tail.AnchoredPosition) = (anchor, anchor, offset);
        m_aTalkTail.LocalRotation = turn;
    }

    /// <summary>Where the bubble's sheet lies, from the bubble's point.</summary>
    private Area SheetArea => m_aTalkTail.Parent!.Rect is var sheet ? Clearance.Around(sheet.AnchoredPosition, sheet.Size) : default;

    /// <summary>
    /// Where the bubble lies from its point: the sheet, with room above and aside for the tail to stand out, and below down to the
    /// point, which stands over the partner's head; the tip of the lower tail hangs a little lower.
    /// </summary>
    private Area TalkShape
    {
        get
        {
            var (sheet, tail) = (SheetArea, TailDrop + m_aTalkTail.Rect.Size.Y / 2);
            return Area.Between(new Vector2(sheet.X - tail, 0), sheet.Max + new Vector2(tail));
        }
    }

    /// <summary>Where the bubble lies on the canvas, while it shows.</summary>
    public Area? TalkBox => m_aPetTalk.Active ? TalkBoxAt(m_aPetTalk.Rect.AnchoredPosition) : null;

    private Area TalkBoxAt(Vector2 point) => TalkShape.Moved(point);

    /// <summary>
    /// On the canvas: the HUD's parts that show, what lies beyond the edges of the screen, the partner, which a bubble that cannot
    /// stand over it must leave in sight, the hero, names and numbers.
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
            m_aTaken.Add(Overhead.FigureOf(partner));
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
