/*
 * Checks the hook, a projectile that grows a chain of segments, turns back at full length, at a
 * wall or on a catch, and drags its victim to the firer. The tests use the game's own hook
 * template and watch bBack for the moment it turns. They also make sure that the chain nodes go
 * when the hook does, and that settings given to one flight do not reach the next.
 */
namespace Qorv.Game.Tests.Combat;

public sealed class HookTests : IDisposable
{
    private const string Hook = "Prefer/Skill/Base/Hook";
    private const string Chain = "Prefer/Skill/Base/HookChain";

    private readonly Gallery gallery = new();

    public void Dispose() => gallery.Dispose();

    /// <summary>
    /// One angle lies along an axis and one does not, so the steps add up with different rounding.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(37)]
    public void A_hook_that_catches_nothing_turns_back_at_full_length_even_when_its_steps_land_exactly(float angle)
    {
        var hook = (BulletHook)gallery.Fire(Hook, angle);
        gallery.RunUntil(() => hook.bBack);
        Assert.Equal(8, hook.m_ltBody.Count);
        Assert.Equal(angle, (hook.m_aHead.Position - Gallery.Origin).Angle(), 0.1f);
        gallery.Settle();
        Assert.Empty(Gallery.Spawned(Chain));
    }

    [Fact]
    public void A_brawler_throws_its_hook_at_its_opponent()
    {
        // The enemy stands 5 above the hero, so a hook thrown at him has to head for -90.
        var brawler = gallery.Arena.SpawnEnemy(Gallery.Origin.X - Arena.Centre.X, 5, "Prefer/Enemy/Hook/snowman");
        gallery.RunUntil(() => Gallery.Live.Count > 0);
        var hook = Assert.IsType<BulletHook>(Gallery.Live[0]);
        Assert.Equal((brawler, -90), (hook.m_aControl, MathF.Round(hook.m_aCurBody!.Node.Rotation)));
        gallery.RunUntil(() => hook.bBack);
        Assert.Same(gallery.Hero, hook.m_aHurtControl);
    }

    [Fact]
    public void A_catch_on_the_fourth_segment_hurts_five_times_and_drags_one_enemy_home()
    {
        // The dummies stand almost together, so the hook could touch both, but only one may be
        // caught.
        var row = gallery.Dummies((4.2f, 0), (4.3f, 0.3f));
        gallery.Fire(Hook);
        gallery.Settle();
        Gallery.AssertLost(row, 500, 0);
        Assert.InRange(Vector2.Distance(row[0].GetPos(), Gallery.Origin), 0, 0.6f);
    }

    [Fact]
    public void The_hook_mode_sets_length_head_and_damage_for_one_flight()
    {
        var dummy = gallery.Dummies((2.8f, 0));
        var args = new BulletAgs { m_aRouGouAgs = new RouGouAgs { nLen = 6, fForWardMoveSpeed = 10, fHeadScale = 2, fHurtScale = 50 } };
        // This is global state and has to be set before the hook is fired.
        PublicConst.m_eCurSceneType = T_CopeSceneType.E_Goufei;
        var hook = (BulletHook)gallery.Fire(Hook, args: args);
        Assert.Equal((6, new Vector2(2)), (hook.m_nMaxCount, hook.m_aHead.LocalScale));
        gallery.Settle();
        // The scale of 50 raises each hit from 100 to 150, and the dummy at 2.8 takes three hits.
        Gallery.AssertLost(dummy, 3 * 150);

        gallery.Fire(Hook, angle: 90);
        // Reads the old reference on purpose: the second shot reuses the same object, which has to
        // be back at its authored 8 segments and scale although the mode is still on.
        Assert.Equal((8, Vector2.One), (hook.m_nMaxCount, hook.m_aHead.LocalScale));
    }

    [Fact]
    public void A_hook_goes_on_from_a_wall_in_the_reflected_direction()
    {
        gallery.Hero.SetPos(Gallery.Origin.X, Gallery.Height - 4);
        var hook = (BulletHook)gallery.Fire(Hook, angle: 45);
        gallery.RunUntil(() => hook.bBack);
        Assert.Equal(-45, hook.m_aCurBody!.Node.Rotation, 0.1f);
        gallery.Settle();
    }

    [Fact]
    public void A_catch_beside_a_wall_is_never_pushed_into_it()
    {
        var dummy = gallery.Dummies((0, 0))[0];
        gallery.Hero.SetPos(Gallery.Origin.X, Gallery.Height - 1.5f);
        // Starts the dummy on top of the hero, right below the wall, so the catch happens where
        // there is hardly any room.
        dummy.Node.Teleport(gallery.Hero.GetPos());
        var hook = (BulletHook)gallery.Fire(Hook, angle: 90);
        gallery.RunUntil(() => hook.m_aHurtControl == dummy);
        // Stops at the first frame that finds the dummy off the floor, so a short slip into the
        // wall is not missed.
        gallery.RunUntil(() => !hook.IsLive || !MyTools.IsFloot(dummy.GetPos()));
        Assert.True(MyTools.IsFloot(dummy.GetPos()));
    }

    [Fact]
    public void Clearing_the_room_in_mid_flight_takes_the_chain_along()
    {
        gallery.Fire(Hook);
        gallery.Run(0.2f);
        Assert.NotEmpty(Gallery.Spawned(Chain));
        PlayerManager.Instance.DelBullet();
        gallery.Fire(Hook);
        // A new hook begins with one chain node; more would be left over from the cleared one.
        Assert.Single(Gallery.Spawned(Chain));
    }
}
