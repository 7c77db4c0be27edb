using System.Runtime.InteropServices;

namespace Qorv.Game.BattleUi;

/// <summary>
/// Keeps the names of dropped items apart, once everything has moved in a frame: each goes to the nearest free place to its item,
/// the lowest first, and none on the hero. They share their parent with the head bars. A name that a floating number passes over
/// hides till it has gone by: moving the names out of the way of rising numbers would set them all jumping, and a name seen through
/// a number only blurs it.
/// </summary>
public sealed class ItemLabelSpread : Component
{
    /// <summary>The least room between two names, in canvas units: enough that two names side by side never read as one.</summary>
    private const float Gap = 12;

    /// <summary>What a name is moved beyond touching its neighbour, so that rounding never leaves the two overlapping.</summary>
    private const float Hair = 0.01f;

    private static readonly Comparison<ItemNameDev> LowestFirst = Compare;

    private readonly List<ItemNameDev> order = [];
    private readonly List<Area> placed = [], numbers = [];

    /// <summary>The parent of the floating numbers.</summary>
    public Node? m_aNumbers;

    protected override FramePhase Phase => FramePhase.Late;

    /// <summary>Lowest first, and the older of two at one height, so that the same drops are always laid out alike.</summary>
    private static int Compare(ItemNameDev one, ItemNameDev other) =>
        one.vHome.Y != other.vHome.Y ? one.vHome.Y.CompareTo(other.vHome.Y) : one.nID.CompareTo(other.nID);

    protected override void OnFrame() => Spread();

    public void Spread()
    {
        order.Clear();
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Active && children[i].Get<ItemNameDev>() is { } label)
                order.Add(label);
        }

        order.Sort(LowestFirst);
        numbers.Clear();
        if (m_aNumbers is not null)
            HurtFontTween.AddShown(m_aNumbers, numbers);
        // Each name takes half the gap on every side, so that two that merely touch stand the whole gap apart.
        placed.Clear();
        if (Overhead.HeroFigure() is { } hero)
            placed.Add(Padded(hero));
        foreach (var label in order)
        {
            var home = Padded(label.HomeBox);
            var move = Clearance.Nudge(home, CollectionsMarshal.AsSpan(placed), Hair);
            placed.Add(home.Moved(move));
            label.Node.Rect.AnchoredPosition = label.vHome + move;
            label.Node.Rect.Shade = Color.White with { A = Touches(label.HomeBox.Moved(move), numbers) ? 0 : 1 };
        }
    }

    private static Area Padded(Area box) => Area.Between(box.Min - new Vector2(Gap / 2), box.Max + new Vector2(Gap / 2));

    private static bool Touches(Area box, List<Area> others)
    {
        foreach (var other in others)
        {
            if (box.Overlaps(other))
                return true;
        }

        return false;
    }
}
