/*
 * Checks what a shot does when it meets an enemy, a wall or a shield, and how talents alter that:
 * piercing, ricochets, blasts, bounces and splinters. The usual course is to place dummies, give
 * talents to the hero's skill or special buffs to the hero, fire, let everything settle and
 * compare the losses in the order of the dummies. Losses add up over the shots of one test, so
 * later expectations include earlier hits. The last tests cover reuse, repeated ending and memory
 * use in flight.
 */
using static Qorv.Game.Data.T_NewNormalBuff;

namespace Qorv.Game.Tests.Combat;

public sealed class HitTests : IDisposable
{
    private readonly Gallery gallery = new();

    public void Dispose() => gallery.Dispose();

    [Fact]
    public void A_shot_passes_its_own_camp_and_ends_at_the_first_enemy()
    {
        var row = gallery.Dummies((2, 0), (4, 0), (6, 0));
        // The shot takes its camp from the hero, so this dummy now counts as a friend standing in
        // the way.
        row[0].m_eCamp = T_Camp.Player;
        gallery.Fire(Gallery.Shot);
        gallery.Settle();
        Gallery.AssertLost(row, 0, 100, 0);
    }

    [Fact]
    public void A_shot_for_its_own_camp_passes_enemies()
    {
        var row = gallery.Dummies((2, 0), (4, 0));
        row[1].m_eCamp = T_Camp.Player;
        gallery.Fire(Gallery.Shot, before: shot => (shot.bSelfCamp, shot.Node.Get<BulletBaseMove>()!.fInitR) = (true, 1));
        gallery.Settle();
        Gallery.AssertLost(row, 0, 100);
    }

    [Theory]
    [InlineData(1, 0, 100, 50, 0)]
    [InlineData(2, 0, 100, 50, 25)]
    [InlineData(2, 0.3f, 100, 80, 64)]
    public void Each_pierce_carries_a_share_of_the_damage_on(float pierces, float bonus, float first, float second, float third)
    {
        // Each further enemy takes the previous damage times 0.5 plus the bonus: 100, 50, 25
        // without one and 100, 80, 64 with 0.3. One pierce reaches two enemies and two reach
        // three, so the fourth dummy stays unhurt.
        var row = gallery.Dummies((3, 0), (5, 0), (7, 0), (9, 0));
        gallery.Learn((E_SkillChuangTou, pierces), (E_SkillChuangTouFixValue, bonus));
        gallery.Fire(Gallery.Shot);
        gallery.Settle();
        Gallery.AssertLost(row, first, second, third, 0);
    }

    [Fact]
    public void A_ricochet_seeks_the_enemy_nearest_to_the_firer_within_ten_units()
    {
        // The second dummy is only 2 from the hit but 8.2 from the hero, and the third is 4 from
        // the hero. The third takes the 50, which shows that the distance is measured from the
        // firer.
        var crowd = gallery.Dummies((8, 0), (8, 2), (0, -4));
        gallery.Learn((E_SkillTanTiao, 1));
        gallery.Fire(Gallery.Shot);
        gallery.Settle();
        Gallery.AssertLost(crowd, 100, 0, 50);

        // Both are now about 10.2 from the hero (the root of 100 + 4), just out of reach although
        // they stand less than 3 from the hit.
        crowd[1].SetPos(Gallery.Origin.X + 10, Gallery.Origin.Y + 2);
        crowd[2].SetPos(Gallery.Origin.X + 10, Gallery.Origin.Y - 2);
        gallery.Fire(Gallery.Shot);
        gallery.Settle();
        Gallery.AssertLost(crowd, 200, 0, 50);
    }

    [Fact]
    public void A_shot_that_may_both_pierce_and_ricochet_only_pierces()
    {
        // A pierce would go on to the dummy at 8, a ricochet back to the one at 3 from the hero,
        // so the losses tell which happened.
        var crowd = gallery.Dummies((4, 0), (8, 0), (0, 3));
        gallery.Learn((E_SkillTanTiao, 1), (E_SkillChuangTou, 1));
        gallery.Fire(Gallery.Shot);
        gallery.Settle();
        Gallery.AssertLost(crowd, 100, 50, 0);
    }

    [Theory]
    [InlineData("pierce", 100, 70, 0, 0)]
    [InlineData("ricochet", 100, 0, 0, 70)]
    [InlineData("splash", 100, 0, 100, 0)]
    public void Special_talents_change_the_hits_of_normal_attacks_only(string talent, float first, float behind, float beside, float near)
    {
        // Each place answers to one talent: behind on the line for the pierce, 2 beside the hit
        // for the splash, and 4 from the hero for the ricochet.
        var crowd = gallery.Dummies((5, 0), (9, 0), (5, 2), (0, -4));
        gallery.Hero.AddSpecialBuff(Content.Require<SpecialBuffData>("DesignData/Buff/SpBuff/" + talent));
        gallery.Fire(Gallery.Shot);
        gallery.Settle();
        Gallery.AssertLost(crowd, 100, 0, 0, 0);

        // The special buff sits on the hero during both shots; only this flag differs. The first
        // dummy is hit by both, hence 100 + first.
        gallery.Fire(Gallery.Shot, before: shot => shot.bNormal = true);
        gallery.Settle();
        Gallery.AssertLost(crowd, 100 + first, behind, beside, near);
    }

    [Theory]
    [InlineData(T_SpecialBuff.E_Bounce, -90)]
    [InlineData(T_SpecialBuff.E_ChuanQiang, 90)]
    public void Special_talents_let_a_normal_attack_outlast_a_wall(T_SpecialBuff kind, float heading)
    {
        // A bounce turns the heading from 90 to -90, while passing through the wall keeps it at
        // 90.
        gallery.Hero.AddSpecialBuffFun(new SpecialBuffData { m_eSpecialBuffType = kind, m_fSpecialBuffValue = 1 });
        var shot = gallery.Fire(Gallery.Shot, angle: 90, before: shot => shot.bNormal = true);
        gallery.Run(2);
        Assert.Equal((true, heading), (shot.IsLive, MathF.Round(shot.Node.Rotation)));
        gallery.Run(3.1f);
        Assert.False(shot.IsLive);
    }

    [Fact]
    public void The_third_wall_ends_a_shot_of_two_bounces_which_grows_only_once()
    {
        gallery.Learn((E_SkillFanTan, 2), (E_SkillFanTanScale, 0.5f));
        var shot = gallery.Fire(Gallery.Shot, angle: 90);
        gallery.RunUntil(() => shot.nBounceCount == 1);
        Assert.Equal(-90, shot.Node.Rotation, 0.1f);
        gallery.RunUntil(() => shot.nBounceCount == 2);
        // The scale is read after the second bounce; growth on each bounce would have brought it
        // past 1.5.
        Assert.Equal(new Vector2(1.5f), shot.Node.LocalScale);
        gallery.RunUntil(() => !shot.IsLive);
        // Fired upwards, the shot meets the top, the bottom and the top again, so it has to end
        // near the upper wall.
        Assert.Equal(Gallery.Height - 1, shot.Node.Position.Y, 0.6f);
    }

    [Fact]
    public void A_shot_that_passes_walls_lives_five_seconds()
    {
        gallery.Learn((E_SkillChuangQiang, 1));
        var shot = gallery.Fire(Gallery.Shot);
        gallery.Run(4.9f);
        Assert.True(shot.IsLive);
        gallery.Run(0.2f);
        Assert.Empty(Gallery.Live);
    }

    [Fact]
    public void A_blast_hurts_whoever_is_near_the_hit()
    {
        // The blast reaches 2 from the hit: the dummy at 1.5 is inside, and the near edge of the
        // one at 3 is still 2.5 away. The dummy that was hit directly pays only once.
        var crowd = gallery.Dummies((5, 0), (5, 1.5f), (5, -3));
        gallery.Learn((E_BulletHurtR, 2));
        gallery.Fire(Gallery.Shot);
        gallery.Settle();
        Gallery.AssertLost(crowd, 100, 100, 0);
    }

    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 0)]
    public void A_shield_stops_only_the_shots_of_other_camps(bool own, float lost)
    {
        var behind = gallery.Dummies((6, 0));
        var shield = Scene.Add(new Node("Shield") { Tag = CombatTags.Shield, LocalPosition = Gallery.Origin + new Vector2(3, 0) });
        shield.Add(new CircleShape { Radius = 1 });
        // The flag picks the shield's camp: the hero's own lets the shot through to the dummy, the
        // dummy's stops it.
        shield.Add(new BulletDun { m_eCamp = own ? T_Camp.Player : behind[0].m_eCamp });
        gallery.Fire(Gallery.Shot);
        gallery.Settle();
        Gallery.AssertLost(behind, lost);
    }

    [Fact]
    public void Splinters_take_half_the_damage_spare_their_source_and_split_once_more_at_most()
    {
        var source = gallery.Dummies((3, 0));
        // A split makes one more splinter than the talent says, and each carries half the damage
        // raised by the fix value: 100 * 0.5 * 1.2 = 60 for three, then 60 * 0.5 * 1.5 = 45 for
        // two.
        gallery.Learn((E_FirstSplitDanDao, 2), (E_FirstSplitFixValue, 0.2f), (E_ScendSplitDanDao, 1), (E_ScendSplitFixValue, 0.5f));
        gallery.Fire(Gallery.Shot);
        gallery.RunUntil(() => Gallery.Lost(source[0]) > 0);
        // A new list, so it keeps these three splinters while the live ones change below.
        var first = Gallery.Shots;
        Assert.Equal([(1, 60), (1, 60), (1, 60)], first.Select(shot => (shot.nSplitCount, (int)MathF.Round(shot.nHurtValue))));
        gallery.Run(0.3f);
        Gallery.AssertLost(source, 100);

        // The hit is dealt by hand because splinters spare their source in flight.
        first[0].Hurt(source[0]);
        var second = Gallery.Shots.FindAll(shot => shot.nSplitCount == 2);
        Assert.Equal([45, 45], second.Select(shot => MathF.Round(shot.nHurtValue)));
        second[0].Hurt(source[0]);
        // Two of the first splinters and one of the second remain; the last hit ended its splinter
        // without making new ones.
        Assert.Equal(3, Gallery.Shots.Count);
    }

    [Fact]
    public void A_reused_projectile_has_nothing_of_the_talents_of_its_last_flight()
    {
        gallery.Learn((E_SkillChuangTou, 3), (E_SkillFanTan, 5), (E_BulletHurtR, 2), (E_SkillChuangQiang, 1), (E_SkillTrace, 1));
        var shot = gallery.Fire(Gallery.Shot, args: new BulletAgs { nSplitCount = 1 });
        Assert.IsType<BulletTraceMove>(shot.m_aBulletBaseMove);
        shot.DoDestroy();

        // The dummy fires under the same skill id, yet none of the hero's talents may show on its
        // shot.
        Assert.Same(shot, gallery.Fire(Gallery.Shot, firer: gallery.Dummies((0, 5))[0]));
        Assert.Equal((false, false, false, 0f, 0), (shot.bChuanTou, shot.bBounce, shot.bChuanQiang, shot.fHurtR, shot.nSplitCount));
        Assert.IsType<BulletBaseMove>(shot.m_aBulletBaseMove);
        // A timer left from the last flight would cut this one short.
        Assert.Null(shot.Node.Get<DestroySelf>());
    }

    [Fact]
    public void A_flight_ends_once_however_often_it_is_ended()
    {
        var shot = gallery.Fire(Gallery.Shot, before: shot => shot.strDestroyPath = "Prefer/Effect/Hit/Spark");
        shot.DoDestroy();
        shot.DoDestroy();
        // The effect is counted because a second pass through the ending would spawn another one.
        Assert.Single(Gallery.Spawned("Prefer/Effect/Hit/Spark"));
    }

    [Fact]
    public void Thousands_of_projectiles_fly_without_allocating()
    {
        // Homing shots end when there is no enemy, so one has to stand there to keep them flying.
        gallery.Dummies((20, 0));
        string[] kinds = [Gallery.Shot, Gallery.Homing, Gallery.Boomerang, Gallery.Area];
        // Makes 500 of each kind. The low speed keeps the moving ones clear of the walls during
        // the test; the area has no mover and is left alone.
        for (var i = 0; i < 2000; i++)
            gallery.Fire(kinds[i % kinds.Length], angle: i, before: shot => shot.Node.Get<BulletBaseMove>()?.fSpeed = 0.5f);
        // Lets first-time work and growing lists finish before the memory is measured.
        gallery.Run(0.3f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        gallery.Step(20);
        // The allowance is 1000 bytes a frame, or half a byte for each projectile, so a single
        // object allocated per projectile would exceed it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 20_000);
        Assert.Equal(2000, Gallery.Live.Count);
    }
}
