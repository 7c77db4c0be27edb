/*
 * Checks the patterns by which a carrier projectile emits others: fans, rows, sweeps, volleys,
 * splits, orbits, enemies and summons. With writes a carrier template around one pattern component
 * and hands it to a new gallery; the test fires that carrier and reads the angles, places or
 * actors that came out. Each test makes its gallery itself because the template differs from case
 * to case, and the using declaration disposes it.
 */
using static Qorv.Game.Data.T_NewNormalBuff;

namespace Qorv.Game.Tests.Combat;

public sealed class PatternTests
{
    private const string Carrier = "Test/Carrier";

    /// <summary>
    /// Whole-number division comes first: 30 / 4 is 7, doubled to a step of 14, so the fan runs
    /// -30, -16, -2, 12. It starts at the negative edge and does not reach the positive one; 40 / 5
    /// gives steps of 16.
    /// </summary>
    [Theory]
    [InlineData(5, 40, new float[] { -40, -24, -8, 8, 24 })]
    [InlineData(1, 30, new float[] { -30 })]
    [InlineData(4, 30, new float[] { -30, -16, -2, 12 })]
    [InlineData(0, 30, new float[] { })]
    public void A_fan_spreads_by_whole_degrees(int count, int halfSpread, float[] angles)
    {
        using var gallery = With("BulletAngleView", $""" "nNum": {count}, "nAngle": {halfSpread} """);
        gallery.Fire(Carrier);
        Assert.Equal(angles, Angles);
    }

    [Fact]
    public void A_count_grows_with_the_level_and_then_with_talents()
    {
        using var gallery = With("BulletAngleView", """ "nNum": 3 """, """ "m_bSkillUp": true """);
        gallery.Learn((E_AddDandao, 2));
        gallery.Fire(Carrier, countFactor: 1.5f);
        // 3 * 1.5 is 4.5, cut to 4. The talent is already learned but does not count, since the
        // carrier does not list its kind.
        Assert.Equal(4, Gallery.Shots.Count);
        gallery.Fire(Carrier, countFactor: 1.5f, before: carrier => carrier.m_ltNewNormalBuffType.Add(E_AddDandao));
        // The talent is added after the factor, 4 + 2 = 6; the other way round 5 * 1.5 would give
        // 7. The first four shots are still in the air.
        Assert.Equal(4 + 6, Gallery.Shots.Count);
    }

    [Theory]
    [InlineData(PublicConst.StartDanDaoAdd1, 4, new float[] { 0, -12, 12, -24 })]
    [InlineData(PublicConst.SplitDanDao1, 3, new float[] { -36, -12, 12 })]
    public void A_carrier_fan_emits_what_comes_with_the_shot(string carrier, int count, float[] angles)
    {
        using var gallery = new Gallery();
        // The carrier gets the path and number of its children from these arguments, so one
        // template serves any shot.
        var extent = new SkillDataExtent { m_aBaseSkillBulletPath = Gallery.Shot, nBulletCount = count };
        gallery.Fire(carrier, args: new BulletAgs { m_aSkillDataExtent = extent });
        Assert.Equal(angles, Angles);
    }

    [Theory]
    [InlineData(4, new[] { -1.5f, -0.5f, 0.5f, 1.5f })]
    [InlineData(3, new[] { -1f, 0, 1 })]
    [InlineData(0, new[] { 0f })]
    public void A_row_is_centred_across_the_aim(int count, float[] places)
    {
        // With a spacing of 1, four shots start at -1.5 and three at -1. A count of 0 still emits
        // one shot on the line of aim.
        using var gallery = With("BulletPosView", $""" "nNum": {count}, "nAngle": 1 """);
        gallery.Fire(Carrier);
        Assert.Equal(places, Gallery.Shots.Select(shot => Gallery.Offset(shot).Y));
    }

    [Fact]
    public void A_sweep_emits_its_fan_one_by_one_and_ends_two_seconds_later()
    {
        using var gallery = With("BulletIntervalTimeAngleView",
            """ "nNum": 3, "nAngle": 30, "fIntervalTime": 0.5, "bDestoryTime": true """);
        var carrier = gallery.Fire(Carrier);
        // The shots leave at 0, 0.5 and 1 second, so the checks at 0.45 and 1.1 see one and three
        // of them.
        gallery.Run(0.45f);
        Assert.Equal([-30], Angles);
        gallery.Run(0.65f);
        Assert.Equal([-30, -10, 10], Angles);
        // The carrier is alive at 3.4 seconds and gone at 3.6, which fits one more interval after
        // the last shot and then two seconds.
        gallery.Run(2.3f);
        Assert.True(carrier.IsLive);
        gallery.Run(0.2f);
        Assert.False(carrier.IsLive);
    }

    [Fact]
    public void A_volley_follows_its_target_and_keeps_its_last_aim_once_that_is_gone()
    {
        using var gallery = With("BulletIntervalTimeView", """ "nNum": 3, "fIntervalTime": 0.3 """, """ "bFollowEnemyAngle": true """);
        var target = gallery.Dummies((0, 6))[0];
        gallery.Fire(Carrier, target: target);
        gallery.Run(0.35f);
        target.Die();
        gallery.RunUntil(() => target.Node.IsShelved);
        // From here the target's last place would lie at 135 degrees, so a third shot at 90 shows
        // that the old aim was kept.
        gallery.Hero.SetPos(Gallery.Origin.X + 6, Gallery.Origin.Y);
        gallery.Run(0.3f);
        Assert.Equal([0, 90, 90], Angles);
    }

    [Fact]
    public void An_aimed_split_picks_the_next_nearest_enemies_and_needs_a_target()
    {
        using var gallery = With("ButtleSplitView", "");
        // After the target at 3, the nearest are those at 4 (90 degrees) and 5 (-90 degrees); the
        // one at 7 gets no shot.
        var crowd = gallery.Dummies((3, 0), (-7, 0), (0, -5), (0, 4));
        gallery.Fire(Carrier);
        Assert.Empty(Gallery.Live);
        gallery.Fire(Carrier, target: crowd[0]);
        Assert.Equal([0, 90, -90], Angles);
    }

    [Fact]
    public void Orbiting_children_follow_the_firer_and_end_with_their_carrier()
    {
        using var gallery = new Gallery();
        gallery.Fire("Prefer/Skill/Card/WhirlBlades");
        // The hero moves after firing, so blades that circled their starting point would not be 2
        // away from him.
        gallery.Hero.SetPos(Gallery.Origin.X + 3, Gallery.Origin.Y);
        gallery.Run(1);
        var blades = Gallery.Live.OfType<BulletTimeContinue>();
        Assert.Equal([2, 2, 2], blades.Select(blade => MathF.Round(Vector2.Distance(blade.Node.Position, gallery.Hero.GetPos()), 2)));
        gallery.Run(4.1f);
        Assert.Empty(Gallery.Live);
    }

    [Fact]
    public void An_emitted_enemy_has_a_third_of_its_firers_numbers_or_its_own_when_the_firer_is_gone()
    {
        using var gallery = With("BulletDelayView", """ "bDestoryTime": true, "fDestoryTime": 0.2 """,
            """ "m_eSpawType": "E_Enemy" """, Gallery.Dummy);
        var firer = gallery.Dummies((5, 0))[0];
        gallery.Fire(Carrier, firer: firer);
        gallery.Run(0.3f);
        var child = PlayerManager.Instance.m_ltControlBase[^1];
        // A third of 90000 health and 90 attack is 30000 and 30. The newest actor is last in the
        // list.
        Assert.Equal((Gallery.DummyHealth / 3, 30), (child.m_aPlayerData.CurHP, child.m_aPlayerData.BaseAttack));

        gallery.Fire(Carrier, firer: firer);
        // The firer goes after the shot but before the carrier emits, so there are no numbers left
        // to divide and the child keeps those of its template.
        firer.Release();
        gallery.Run(0.3f);
        var orphan = PlayerManager.Instance.m_ltControlBase[^1];
        Assert.Equal((Gallery.DummyHealth, 90), (orphan.m_aPlayerData.CurHP, orphan.m_aPlayerData.BaseAttack));
    }

    [Fact]
    public void A_summon_called_from_beyond_a_wall_appears_on_the_floor()
    {
        using var gallery = With("BulletSummonView", """ "fR": 0 """, """ "m_eSpawType": "E_Summon" """, Gallery.Summon);
        // The callback moves the carrier beyond the upper wall, and a radius of 0 adds no offset
        // that could bring the summon back inside.
        gallery.Fire(Carrier, before: carrier => carrier.Node.Position = new Vector2(Gallery.Origin.X, Gallery.Height + 0.5f));
        Assert.True(MyTools.IsFloot(Assert.Single(PlayerManager.Instance.m_ltControlBase).GetPos()));
    }

    [Fact]
    public void A_summon_gets_its_numbers_and_its_skills_at_the_carriers_level()
    {
        // Growth runs from start to end in nCount steps beginning at level 1, so level 3 is two
        // steps up: 100 + 2 * 100 = 300 health and 1 + 2 * 0.25 = 1.5 attack. With bScale the
        // attack value multiplies the hero's own.
        const string growth = """
            "fR": 2, "ltSummonUPData": [
              { "m_eCharacterAttribute": "E_MaxHP", "nCount": 4, "fStartValue": 100, "fEndValue": 500 },
              { "m_eCharacterAttribute": "E_Attack", "nCount": 4, "fStartValue": 1, "fEndValue": 2, "bScale": true } ]
            """;
        using var gallery = With("BulletSummonView", growth, """ "m_eSpawType": "E_Summon" """, Gallery.Summon);
        gallery.Learn((E_SummonHP, 1.5f));
        gallery.Fire(Carrier, level: 3);
        var summon = Assert.Single(PlayerManager.Instance.m_ltControlBase);
        // The talent multiplies the health after growth, 300 * 1.5 = 450.
        Assert.Equal(300 * 1.5f, summon.m_aPlayerData.CurHP);
        Assert.Equal(gallery.Hero.m_aPlayerData.CurAttack * 1.5f, summon.m_aPlayerData.BaseAttack);
        Assert.Equal((T_Camp.Player, 3), (summon.m_eCamp, Assert.Single(summon.m_ltSkill)!.nLevel));
        Gallery.AssertNear((2, 0), summon.GetPos() - Gallery.Origin);
    }

    [Fact]
    public void A_call_for_a_room_enemy_goes_to_the_room()
    {
        using var gallery = With("BulletSummonView", "",
            $$""" "m_eSpawType": "E_SceneEnemyWave", "m_aSceneEnemyData": { "nType": 1, "strPath": "{{Gallery.Dummy}}" } """);
        // Listening has to start before the shot, or the command would be missed.
        var calls = Listen<Cmd_SpawnSceneEnemy>();
        gallery.Fire(Carrier);
        gallery.Settle();
        var call = Assert.Single(calls);
        Assert.Equal((Gallery.Dummy, 1, 10, Gallery.Origin, true), (call.strPath, call.nType, call.nWaveCount, call.vPos, call.bWuyu));
    }

    /// <summary>
    /// Adding 0 turns a negative zero left by rounding into a plain one. The live shots are read
    /// again at each use, in the order they were fired.
    /// </summary>
    private static IEnumerable<float> Angles => Gallery.Shots.Select(shot => MathF.Round(shot.Node.Rotation) + 0);

    /// <summary>
    /// The data argument goes into m_aData beside the child's path, and fields go onto the pattern
    /// component itself. Left empty, either one leaves a trailing comma, so these tests need a
    /// content reader that accepts it.
    /// </summary>
    private static Gallery With(string pattern, string data, string fields = "", string child = Gallery.Shot) => new((Carrier, $$"""
        { "BulletBase": {}, "{{pattern}}": { "m_aData": { "strObjPath": "{{child}}", {{data}} }, {{fields}} } }
        """));
}
