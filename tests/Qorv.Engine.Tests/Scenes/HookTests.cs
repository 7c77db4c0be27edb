/*
 * Pins down the order in which a component's hooks run while nodes are switched, stepped, changed
 * in the middle of a walk and destroyed, and what look-ups find among inactive nodes. The tests
 * put Witness components on nodes, act, step the world and compare the words that Take returns.
 * Take also empties the record, so a comparison covers only what happened since the last one.
 */
namespace Qorv.Engine.Tests.Scenes;

public sealed class HookTests : IDisposable
{
    private readonly TestWorld world =
        new(("Thing.json", """{ "active": false, "children": { "Part": { "Witness": { "Value": 7 } } } }"""));

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The witness sits one level below the node that is switched, so its hooks must come down from
    /// the ancestor. Creation waits for the first activation, and switching off and on again brings
    /// no second created or started.
    /// </summary>
    [Fact]
    public void Hooks_follow_the_life_of_an_ancestor()
    {
        var thing = Content.Require<Template>("Thing").Create();
        var witness = thing.GetInTree<Witness>()!;
        world.Step();
        Assert.Equal("", witness.Take());

        thing.Active = true;
        Assert.Equal("created(7) enabled", witness.Take());
        world.Step();
        Assert.Equal("started step frame", witness.Take());

        (thing.Active, thing.Active) = (false, true);
        world.Step();
        Assert.Equal("disabled enabled step frame", witness.Take());

        thing.Destroy();
        world.Step();
        Assert.Equal("disabled destroyed", witness.Take());
        Assert.False(witness.IsAlive || witness.Node.IsAlive);
        Assert.Empty(Scene.Roots);
    }

    /// <summary>
    /// The first witness switches the node back on before the second has heard that it went off.
    /// The second must still hear both, in that order.
    /// </summary>
    [Fact]
    public void A_hook_that_switches_its_node_back_on_cheats_no_other_component_of_its_hooks()
    {
        var node = TestWorld.Add();
        var (first, second) = (node.Add<Witness>(), node.Add<Witness>());
        first.On("disabled", () => node.Active = true);
        second.Take();
        node.Active = false;
        Assert.Equal("disabled enabled", second.Take());
    }

    /// <summary>
    /// The meddler was added first, so two components are still ahead in the walk when its action
    /// runs. The removed one must lose its frame, the last must get its own, and the added one is
    /// started but gets neither step nor frame yet.
    /// </summary>
    [Fact]
    public void The_frame_walk_survives_exceptions_removals_and_additions()
    {
        var node = TestWorld.Add();
        var (meddler, removed, last) = (node.Add<Witness>(), node.Add<Witness>(), node.Add<Witness>());
        Witness? added = null;
        meddler.On("frame", () =>
        {
            node.Remove(removed);
            added = node.Add<Witness>();
            throw new InvalidOperationException("clumsy");
        });
        world.Step();
        Assert.EndsWith("step disabled destroyed", removed.Take());
        Assert.EndsWith("frame", last.Take());
        Assert.Equal("created(0) enabled started", added!.Take());
        // The exception did not leave Step; it turns up as a reported error instead.
        world.ExpectError("clumsy");
    }

    [Fact]
    public void An_early_frame_hook_runs_first_whenever_it_was_added()
    {
        List<string> order = [];
        TestWorld.Add().Add<Witness>().On("frame", () => order.Add("normal"));
        TestWorld.Add().Add<EarlyWitness>().On("frame", () => order.Add("early"));
        world.Step();
        Assert.Equal(["early", "normal"], order);
    }

    /// <summary>
    /// The application starts out unpaused, so the first false changes nothing, and neither does
    /// the second true: four calls leave two hooks.
    /// </summary>
    [Fact]
    public void The_application_hook_tells_only_changes()
    {
        var witness = TestWorld.Add().Add<Witness>();
        witness.Take();
        foreach (var paused in new[] { false, true, true, false })
            world.World.SetApplicationPaused(paused);
        Assert.Equal("paused resumed", witness.Take());
    }

    [Fact]
    public void Look_ups_below_a_node_include_the_inactive_and_those_in_the_scene_do_not()
    {
        var root = TestWorld.Add();
        var deep = root.AddChild("first").AddChild("deep");
        (deep.Tag, deep.Active) = ("Prize", false);
        var expected = deep.Add<EarlyWitness>();
        root.AddChild("second").Add<Witness>();
        // The second child holds an active Witness, which a search that skipped inactive nodes
        // would return instead. An EarlyWitness matches because it derives from Witness.
        Assert.Same(expected, root.GetInTree<Witness>());
        Assert.Same(deep, root.Child("first/deep"));
        Assert.Null(Scene.Find("deep") ?? Scene.FindTagged("Prize"));

        deep.Active = true;
        Assert.Equal((deep, deep), (Scene.Find("deep"), Scene.FindTagged("Prize")));
    }

    private sealed class EarlyWitness : Witness
    {
        protected internal override FramePhase Phase => FramePhase.Early;
    }
}
