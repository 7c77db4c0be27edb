/*
 * Checks how projectiles travel: plain flight under speed factors, lobs, boomerangs, homing shots
 * and lasers. Most tests fire at the template's known speed, run for a set time and compare the
 * distance covered from Origin. Expected places follow from speed times seconds, so a change to
 * the speeds in the gallery's templates changes them as well.
 */
namespace Qorv.Game.Tests.Combat;

public sealed class MovementTests : IDisposable
{
    private readonly Gallery gallery = new();

    public void Dispose() => gallery.Dispose();

    /// <summary>
    /// The hostile speed is 10 * day * (1 - slowing): 10 * 1.5 * 0.5 = 7.5. In E_TaFang the day's
    /// factor is left out, which gives 5 for the same input.
    /// </summary>
    [Theory]
    [InlineData(T_CopeSceneType.E_Normal, 1, 0.5f, 5)]
    [InlineData(T_CopeSceneType.E_Normal, 0.75f, 0, 7.5f)]
    [InlineData(T_CopeSceneType.E_Normal, 1.5f, 0.5f, 7.5f)]
    [InlineData(T_CopeSceneType.E_TaFang, 1.5f, 0.5f, 5)]
    public void The_days_event_and_the_heros_slowing_scale_enemy_shots_but_not_his_own(
        T_CopeSceneType mode, float day, float slowing, float speed)
    {
        PublicConst.m_eCurSceneType = mode;
        RandomEventManager.Instance.m_mapRandomEventAtrr[(int)T_Globe_Event.E_MonsterSpeed] = day;
        gallery.Hero.m_aPlayerData.SetTempAttributeByType(T_BaseCharacterAttribute.E_MonsterBulletSpeedLow, slowing);
        var own = gallery.Fire(Gallery.Shot);
        var hostile = gallery.Fire(Gallery.Shot, firer: gallery.Dummies((0, 3))[0]);
        gallery.Run(1);
        Assert.Equal(10, Gallery.Offset(own).X, 0.01f);
        Assert.Equal(speed, Gallery.Offset(hostile).X, 0.01f);
    }

    [Fact]
    public void A_lob_rises_falls_and_lands_where_its_target_stood()
    {
        var target = gallery.Dummies((6, 0))[0];
        var lob = gallery.Fire(Gallery.Lob, target: target);
        // The target moves after the shot, so landing at its old place shows that the aim was
        // fixed when firing.
        target.SetPos(Gallery.Origin.X, Gallery.Origin.Y + 5);
        gallery.Run(1);
        // At speed 3 the 6 units take two seconds; after one the lob is halfway and 1 above its
        // line.
        Gallery.AssertNear((3, 1), Gallery.Offset(lob), 0.05f);
        gallery.Run(1.05f);
        // The lob has ended by now, and the one live projectile is the area it left at the landing
        // place.
        Gallery.AssertNear((6, 0), Gallery.Offset(Assert.Single(Gallery.Live)));
    }

    [Fact]
    public void A_lob_without_a_target_flies_its_authored_time_whatever_its_last_flight_was()
    {
        // This flight would take four seconds. It is ended at once so that the next lob reuses the
        // object, and an inherited flight time would show.
        gallery.Fire(Gallery.Lob, target: gallery.Dummies((12, 0))[0]).DoDestroy();
        gallery.Fire(Gallery.Lob, angle: 90);
        gallery.Run(1.05f);
        Gallery.AssertNear((0, 3), Gallery.Offset(Assert.Single(Gallery.Live)));
    }

    [Fact]
    public void A_boomerang_hits_going_hovers_and_hits_coming_back()
    {
        var row = gallery.Dummies((3, 0), (5, 0));
        var boomerang = gallery.Fire(Gallery.Boomerang);
        gallery.Run(1.4f);
        // One second out at speed 10 reaches 10, and the half second of standing still keeps it
        // there at 1.4.
        Assert.Equal(10, Gallery.Offset(boomerang).X, 0.2f);
        gallery.Settle();
        Assert.InRange(Gallery.Offset(boomerang).X, 0.8f, 1);
        Gallery.AssertLost(row, 200, 200);
    }

    [Fact]
    public void A_homing_shot_finds_an_enemy_behind_it_and_ends_when_there_is_none()
    {
        // No dummy exists yet, so this shot has nothing to seek.
        var lonely = gallery.Fire(Gallery.Homing);
        gallery.Run(0.2f);
        Assert.False(lonely.IsLive);

        var behind = gallery.Dummies((-6, 3));
        gallery.Fire(Gallery.Homing);
        gallery.Settle();
        Gallery.AssertLost(behind, 100);
    }

    [Fact]
    public void A_laser_reaches_to_the_wall()
    {
        // Two dummies stand on the line, one behind the other, and the third 3 to its side.
        var row = gallery.Dummies((4, 0), (20, 0), (4, 3));
        var laser = gallery.Fire("Prefer/Skill/Base/Laser");
        gallery.Step(3);
        Assert.Equal(Gallery.Width - 1, laser.m_axLine!.FXef.Position.X, 0.01f);
        Gallery.AssertLost(row, 100, 100, 0);
    }
}
