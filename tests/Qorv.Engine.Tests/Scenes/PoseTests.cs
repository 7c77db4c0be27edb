/*
 * Checks how a node's local pose and its parent's combine into a world pose, with rotation, scale
 * and the mirroring that a yaw of 180 gives, and how children are ordered. The tests set poses on
 * small trees and compare world points through AssertNear. Points are compared rather than angles
 * where a mirror is involved, since an angle alone does not show it.
 */
namespace Qorv.Engine.Tests.Scenes;

public sealed class PoseTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The parent turns by 90 degrees and doubles, so local (1, 0) lands 2 above it at (10, 2).
    /// Moving by one in own space adds one world unit, not two, giving (10, 3). From there local
    /// (0, 1) is a point again and takes the scale: 2 to the left, (8, 3).
    /// </summary>
    [Fact]
    public void Points_take_the_parents_scale_and_moves_in_own_space_do_not()
    {
        var parent = TestWorld.Add("parent", new Vector2(10, 0));
        (parent.Rotation, parent.LocalScale) = (90, new Vector2(2));
        var child = parent.AddChild("child");
        child.LocalPosition = Vector2.UnitX;
        AssertNear(new Vector2(10, 2), child.Position);
        child.MoveInOwnSpace(Vector2.UnitX);
        AssertNear(new Vector2(10, 3), child.Position);
        AssertNear(new Vector2(8, 3), child.ToWorld(Vector2.UnitY));
    }

    [Fact]
    public void A_world_rotation_points_the_same_way_under_a_mirrored_parent()
    {
        var body = TestWorld.Add();
        (body.Yaw, body.LocalRotation) = (180, 20);
        var weapon = body.AddChild("weapon");
        weapon.Rotation = 30;
        // Body and weapon both lie at the origin, so this world point is also the weapon's
        // direction.
        AssertNear(Maths.Direction(30), weapon.ToWorld(Vector2.UnitX));
        // Up is 30 + 90 degrees. If the body's mirror showed through, it would point to -60
        // instead.
        AssertNear(Maths.Direction(120), weapon.Up);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(180, 0)]
    [InlineData(0, 180)]
    [InlineData(180, 180)]
    public void Reparenting_can_keep_the_world_pose_mirror_included(float yaw, float parentYaw)
    {
        var (node, parent) = (TestWorld.Add("node", new Vector2(1, 2)), TestWorld.Add("parent", new Vector2(5, 5)));
        (node.LocalRotation, node.Yaw) = (25, yaw);
        (parent.LocalRotation, parent.Yaw, parent.LocalScale) = (70, parentYaw, new Vector2(2));
        // The point lies off both axes, so a lost mirror moves it just as a wrong position, angle
        // or scale does. A point on the x axis could miss a flip.
        var corner = node.ToWorld(new Vector2(3, 1));
        node.SetParent(parent, keepWorldPose: true);
        AssertNear(corner, node.ToWorld(new Vector2(3, 1)));
    }

    [Fact]
    public void Siblings_are_appended_and_can_be_reordered_but_no_node_goes_below_itself()
    {
        var parent = TestWorld.Add();
        var nodes = "abcde".Select(name => parent.AddChild($"{name}")).ToList();
        // Setting the same parent again moves the node to the end: abcde becomes bcdea. Putting d
        // at index 0 then gives dbcea.
        nodes[0].SetParent(parent);
        nodes[3].SiblingIndex = 0;
        Assert.Equal("dbcea", string.Concat(parent.Children.Select(child => child.Name)));
        Assert.Throws<ArgumentException>(() => parent.SetParent(nodes[0]));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}");
}
