/*
 * Checks areas that hurt, mark and pull whoever stands inside them, and how their effects stop
 * when the target leaves or the area ends. Each test builds its own gallery, places dummies around
 * the hero, fires an area template and advances simulated time before it reads losses and marks.
 * The mark is the E_Ice attribute raised by the buff that the area template lists, so IsMarked
 * tells whether that buff is still held.
 */
namespace Qorv.Game.Tests.Combat;

public sealed class AreaTests : IDisposable
{
    private readonly Gallery gallery = new();

    public void Dispose() => gallery.Dispose();

    [Theory]
    [InlineData(0, 300)]
    [InlineData(2, 500)]
    public void An_area_hurts_on_entry_and_every_second_of_its_life(float talent, float lost)
    {
        // The area's radius is 2, so the dummy at 1 is inside and the one at 4 outside. A life of
        // 2.5 seconds hurts at 0, 1 and 2, which makes 300; the talent of 2 adds the hits at 3 and
        // 4.
        var crowd = gallery.Dummies((1, 0), (4, 0));
        gallery.Learn((T_NewNormalBuff.E_BulletContinueTime, talent));
        gallery.Fire(Gallery.Area);
        gallery.Settle();
        Gallery.AssertLost(crowd, lost, 0);
        Assert.False(IsMarked(crowd[0]));
    }

    [Fact]
    public void Whoever_leaves_loses_the_buffs_and_the_pull()
    {
        var dummy = gallery.Dummies((1.5f, 0))[0];
        gallery.Fire(Gallery.Area, before: area => ((BulletContinue)area).bMoveToCenter = true);
        gallery.Run(0.5f);
        Assert.True(IsMarked(dummy));
        Assert.Equal(1, dummy.GetPos().X - Gallery.Origin.X, 0.1f);

        dummy.Node.Teleport(Gallery.Origin + new Vector2(6, 0));
        gallery.Step(3);
        Assert.False(IsMarked(dummy));
        Assert.Equal(Vector2.Zero, dummy.m_vMoveVector);
    }

    [Fact]
    public void Whoever_leaves_and_returns_within_a_frame_is_inside()
    {
        var dummy = gallery.Dummies((1, 0));
        var area = (BulletContinue)gallery.Fire(Gallery.Area);
        gallery.Step(3);
        area.OnExit(dummy[0]);
        area.OnEnter(dummy[0]);
        // An unbroken stay of this length would cost two hits, on entry and after a second; the
        // return counts as a new entry and makes it three.
        gallery.Run(1.2f);
        Assert.True(IsMarked(dummy[0]));
        Gallery.AssertLost(dummy, 300);
    }

    [Fact]
    public void An_area_whose_lifetime_component_expires_takes_its_buffs_back()
    {
        var dummy = gallery.Dummies((1, 0))[0];
        var area = gallery.Fire(Gallery.Area);
        area.Node.Add(new DestroySelf { fAllTime = 0.5f });
        gallery.Run(0.6f);
        Assert.Empty(Gallery.Live);
        Assert.False(IsMarked(dummy));
    }

    [Fact]
    public void An_area_that_a_hit_ends_hurts_nobody_after_that()
    {
        var crowd = gallery.Dummies((1, 0), (-1, 0));
        var area = gallery.Fire(Gallery.Area);
        gallery.Run(0.5f);
        var tripwire = new BaseBuff(Content.Load<BuffDataBase>(Gallery.Tripwire)!, crowd[0].nID, 1, 0);
        foreach (var dummy in crowd)
            dummy.AddBuff(tripwire);
        tripwire.OnEffectEvent = (trigger, _) =>
        {
            if (trigger == T_BuffActiveType.E_BeHurt)
                area.DoDestroy();
        };
        gallery.Run(0.6f);
        Assert.False(area.IsLive);
        // Both dummies lose 100 on entry, before the tripwire is attached. At one second the first
        // hit ends the area from inside its own round of hits, so the other dummy is spared: 200 +
        // 100.
        Assert.Equal(300, crowd.Sum(Gallery.Lost), 4f);
    }

    [Fact]
    public void A_thrown_area_sets_to_work_where_it_stops_and_flies_again_when_reused()
    {
        var blocker = gallery.Dummies((4, 0))[0];
        var area = gallery.Fire(Gallery.ThrownArea);
        gallery.Settle();
        // Contact comes at 4 - 2 - 0.5 = 1.5, the blocker's distance less both radii.
        Assert.Equal(1.5f, Gallery.Offset(area).X, 0.2f);
        Assert.True(Gallery.Lost(blocker) > 0);

        Assert.Same(area, gallery.Fire(Gallery.ThrownArea, angle: 90));
        // Nothing stands in this direction, so the area is still flying after 4 units and has
        // stopped at 5 when checked again.
        gallery.Run(0.4f);
        Assert.False(area.bActive);
        gallery.Run(0.3f);
        Assert.True(area.bActive);
        Assert.Equal(5, Gallery.Offset(area).Y, 0.2f);
    }

    [Fact]
    public void A_straight_area_that_an_enemy_stopped_moves_again_when_reused()
    {
        gallery.Dummies((4, 0));
        var area = gallery.Fire(Gallery.DriftingArea);
        gallery.Settle();
        Assert.Same(area, gallery.Fire(Gallery.DriftingArea, angle: 90));
        gallery.Run(0.5f);
        Assert.Equal(5, Gallery.Offset(area).Y, 0.01f);
    }

    private static bool IsMarked(ControlBase actor) => actor.m_aPlayerData.GetTempAttributeByType(T_BaseCharacterAttribute.E_Ice) > 0;
}
