/*
 * Checks which instances a pool hands out again, what it resets on them and how it parts with
 * them. Spawn takes a node made from the Thing template out of the pool, and Return gives it back
 * for the next Spawn. The Witness on each node shows whether it was reused or made anew, since a
 * reused one hears no second created or started.
 */
namespace Qorv.Engine.Tests.Scenes;

public sealed class PoolTests : IDisposable
{
    private readonly TestWorld world = new(("Thing.json", """{ "position": [3, 3], "scale": 2, "depth": 1, "Witness": { "Value": 7 } }"""));

    /// <summary>
    /// Looked up on each use, because a static field would outlive the world of a single test.
    /// </summary>
    private static Pool Things => Pool.Named("things");

    public void Dispose() => world.Dispose();

    [Fact]
    public void Reuse_resets_the_pose_and_nothing_else()
    {
        var parent = TestWorld.Add();
        var node = Spawn();
        var witness = node.Require<Witness>();
        world.Step();
        witness.Take();
        (node.Name, node.Position, node.Rotation, node.Yaw, node.LocalScale, node.Depth) = ("other", Vector2.One, 30, 180, Vector2.One, 9);
        witness.Value = 8;
        Things.Return(node);
        // A second return must not list the node twice. The last line of the test would show it,
        // as the next Spawn would then hand out a node that is in use.
        Things.Return(node);
        Assert.Equal([parent], Scene.Roots);

        parent.AddChild("older");
        Assert.Same(node, Spawn(parent));
        // The position becomes zero and not the template's [3, 3], while scale 2 and depth 1 do
        // come from the template. Right is UnitX only if rotation and yaw are both undone.
        Assert.Equal((Vector2.Zero, Vector2.UnitX, new Vector2(2), 1), (node.LocalPosition, node.Right, node.LocalScale, node.Depth));
        Assert.Equal((1, 8), (node.SiblingIndex, witness.Value));
        world.Step();
        Assert.Equal("disabled enabled step frame", witness.Take());
        Assert.NotSame(node, Spawn());
    }

    /// <summary>
    /// One node is inactive but was not returned, the other was returned and then destroyed.
    /// Neither state alone makes an instance free for reuse.
    /// </summary>
    [Fact]
    public void Only_returned_and_living_instances_are_reused()
    {
        var (deactivated, destroyed) = (Spawn(), Spawn());
        deactivated.Active = false;
        Things.Return(destroyed);
        destroyed.Destroy();
        Assert.DoesNotContain(Spawn(), new[] { deactivated, destroyed });
    }

    [Fact]
    public void Destroy_all_spares_what_is_out_but_no_longer_knows_it()
    {
        var (idle, outside) = (Spawn(), Spawn());
        Things.Return(idle);
        Assert.NotNull(Things.Registered("Thing"));
        Things.DestroyAll();
        Assert.Equal((false, true), (idle.IsAlive, outside.IsAlive));
        Assert.Null(Things.Registered("Thing"));

        Things.Return(outside);
        Assert.False(outside.IsAlive);
        world.ExpectError("does not know");
    }

    /// <summary>
    /// Without the Load, this Return reports an error, as the test above shows. No step runs here,
    /// so the scene change is still pending when the node comes back.
    /// </summary>
    [Fact]
    public void What_expires_between_destroy_all_and_the_scene_change_is_no_error()
    {
        var effect = Spawn();
        Things.DestroyAll();
        Scene.Load("Next");
        Things.Return(effect);
        Assert.False(effect.IsAlive);
        Assert.Empty(world.Errors);
    }

    /// <summary>
    /// Drift goes, and a new Witness is made with the template's value of 7. Its Original leads to
    /// the component it was made from.
    /// </summary>
    [Fact]
    public void An_instance_gets_its_templates_components_back_on_request()
    {
        var node = Spawn();
        node.Remove(node.Require<Witness>());
        node.Add<Drift>();
        node.RestoreComponents();
        var witness = Assert.IsType<Witness>(Assert.Single(node.Components));
        Assert.Equal("created(7) enabled", witness.Take());
        Assert.Equal(7, ((Witness)witness.Original!).Value);
    }

    private static Node Spawn(Node? parent = null) => Things.Spawn(Content.Require<Template>("Thing"), parent);
}
