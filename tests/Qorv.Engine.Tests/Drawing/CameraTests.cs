/*
 * Checks a camera's FollowRig by the camera's position and size, and a ShakeSource by where the
 * sprite lands in the picture. Each test uses the camera of its own Studio and steps the host
 * between a change and the check.
 */
namespace Qorv.Engine.Tests.Drawing;

public class CameraTests
{
    [Fact]
    public void The_rig_takes_up_a_target_at_once_then_glides_and_holds_when_it_is_inactive()
    {
        using var studio = new Studio();
        var (camera, hero) = (studio.Camera.Node, TestWorld.Add(position: new(4, 0)));
        camera.Add<FollowRig>().Target = hero;
        studio.Host.Step();
        // The first sight of a target is an exact jump, not a glide from the origin.
        Assert.Equal(hero.Position, camera.Position);

        hero.Position = new Vector2(6, 0);
        studio.Host.Step();
        // One frame covers part of the way from 4 to 6, at most half of it.
        Assert.InRange(camera.Position.X, 4.1f, 5);
        studio.Host.Run(2);
        Studio.AssertNear(hero.Position, camera.Position);

        (hero.Active, hero.Position) = (false, Vector2.Zero);
        studio.Host.Run(1);
        Studio.AssertNear(new(6, 0), camera.Position);
    }

    [Fact]
    public void A_camera_freed_from_its_rig_stays_as_placed_until_the_rig_is_back()
    {
        using var studio = new Studio();
        var camera = studio.Camera;
        var rig = camera.Node.Add(new FollowRig { Size = 7 });
        rig.Enabled = false;
        (camera.Node.Position, camera.Size) = (new(17, 8), 9);
        studio.Host.Step();
        Assert.Equal((new(17, 8), 9), (camera.Node.Position, camera.Size));

        rig.Enabled = true;
        // No frame runs in between: enabling the rig applies its place and size immediately.
        Assert.Equal((Vector2.Zero, 7), (camera.Node.Position, camera.Size));
    }

    [Fact]
    public void Shakes_move_the_picture_but_not_the_camera_do_not_add_up_and_die_away()
    {
        using var studio = new Studio();
        var source = studio.Add("""{ "SpriteView": { "Sprite": "Art:a" }, "ShakeSource": { "Strength": 0.2 } }""").Require<ShakeSource>();
        // Ten shakes of 0.2 would reach up to 2 if they added up. The bound of 0.3 leaves room for
        // 0.2 on both axes at once.
        for (var hit = 0; hit < 10; hit++)
            source.Shake();
        studio.Host.Step();
        Assert.InRange(Studio.Where(studio.Shoot()[0]).Length(), 0.05f, 0.3f);
        Assert.Equal(Vector2.Zero, studio.Camera.Node.Position);

        // The duration counts from the last shake, and one frame has already passed, so the shake
        // is over.
        studio.Host.Run(source.Duration);
        Studio.AssertNear(Vector2.Zero, Studio.Where(studio.Shoot()[0]));
    }
}
