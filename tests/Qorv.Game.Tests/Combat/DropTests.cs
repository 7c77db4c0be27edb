/*
 * Follows dropped items from their landing to the hero's bag in a gallery scene. Drop makes an
 * item that belongs to the hero or another owner; it is then collected by activation, by the
 * room's rule or by touch. The tests read the result from the owner's item counts, from whether
 * the item's node is shelved, and from the label events gathered in labels.
 */
namespace Qorv.Game.Tests.Combat;

public sealed class DropTests : IDisposable
{
    private readonly Gallery gallery = new();
    private readonly List<Cmd_SpawnItemToUI> labels;

    /// <summary>
    /// Listening starts after the field initialiser has built the gallery and before a test drops
    /// anything, so no label is missed.
    /// </summary>
    public DropTests() => labels = Listen<Cmd_SpawnItemToUI>();

    public void Dispose() => gallery.Dispose();

    [Theory]
    [InlineData(0, "捣蛋卡", 3)]
    [InlineData(2, "冒险家碎片", 3)]
    [InlineData(3, "普通伙计碎片", 0)]
    [InlineData(6, "传说伙计碎片", 3)]
    [InlineData(8, "魔石", 3)]
    [InlineData(1011, "贯日长矛", 1)]
    public void An_item_shows_its_name_icon_and_quality_until_it_is_collected(int code, string name, int quality)
    {
        var item = Drop(code);
        Assert.NotNull(item.ItemObj!.m_aIcon!.Sprite);
        // Exactly one frame may be lit, and it must be the one at the index of the quality.
        Assert.Same(item.ItemObj.m_altQue[quality], Assert.Single(item.ItemObj.m_altQue, frame => frame.Active));
        item.SetActiveFlag();
        gallery.RunUntil(() => item.Node.IsShelved);
        Assert.Equal([true, false], labels.Select(label => label.bShow));
        Assert.Equal((name, (T_Quality)quality), (labels[0].strName, labels[0].eQua));
    }

    [Fact]
    public void In_a_run_gold_lands_on_the_diagonal_and_waits_for_the_room_to_be_cleared()
    {
        var gold = Drop(1);
        gallery.Run(2);
        var scatter = gold.Node.Position - Spot;
        // Equal x and y offsets mean the diagonal. The lower bound below makes sure that the gold
        // moved at all, since a scatter of zero would also be equal.
        Assert.Equal(scatter.X, scatter.Y, 0.001f);
        Assert.InRange(MathF.Abs(scatter.X), 0.001f, 2);
        // Two seconds on, the gold still lies there: nothing is credited until the call below
        // releases the items.
        Assert.Empty(gallery.Hero.m_amapItemData);

        PlayerManager.Instance.SetItemBaseActive();
        gallery.Run(0.5f);
        Assert.Equal(25, gallery.Hero.m_amapItemData[1]);
        Assert.Empty(labels);
    }

    [Fact]
    public void In_a_gold_room_items_fly_after_half_a_second()
    {
        PublicConst.m_eCurSubSceneType = T_CopeSceneType.E_Gold;
        var gold = Drop(1);
        // Just short of the half second; the second run takes it past that and leaves time for the
        // flight.
        gallery.Run(0.45f);
        Assert.False(gold.m_bMove);
        gallery.Run(0.5f);
        Assert.Equal(25, gallery.Hero.m_amapItemData[1]);
    }

    [Fact]
    public void Only_its_owner_picks_an_item_up_by_walking_over_it()
    {
        var card = Drop(0);
        gallery.Run(0.5f);
        // Another actor stands on the card first and must not get it. The hero then does the same
        // for as many frames, so only ownership differs.
        gallery.Dummies((3, 3))[0].Node.Teleport(card.Node.Position);
        gallery.Step(2);
        Assert.False(card.Node.IsShelved);
        gallery.Hero.Node.Teleport(card.Node.Position);
        gallery.Step(2);
        Assert.Equal(1, gallery.Hero.m_amapItemData[0]);
    }

    [Fact]
    public void An_item_whose_owner_goes_stays_put_or_vanishes_in_flight()
    {
        var owner = gallery.Dummies((-5, 0))[0];
        // Both belong to the dummy. One is sent off before its owner is removed and must be
        // shelved without being credited; the other is activated afterwards and must stay.
        var (flying, lying) = (Drop(1, owner), Drop(1, owner));
        flying.SetActiveFlag();
        gallery.Step();
        PlayerManager.Instance.DelControlBase(owner);
        lying.SetActiveFlag();
        gallery.Run(1);
        Assert.Equal((true, false), (flying.Node.IsShelved, lying.Node.IsShelved));
        Assert.Empty(owner.m_amapItemData);
    }

    private static Vector2 Spot => Gallery.Origin + new Vector2(10, 0);

    private ItemFly Drop(int code, ControlBase? owner = null)
    {
        var item = ResouceLoadManager.Instance.LoadObj("Prefer/Item/ItemBase", null)!.Require<ItemFly>();
        // The item receives its owner's id, not the object, so the owner can be gone by the time
        // it is collected.
        item.Init(Spot, code, Spot, (owner ?? gallery.Hero).nID);
        item.nGoldNum = 25;
        return item;
    }
}
