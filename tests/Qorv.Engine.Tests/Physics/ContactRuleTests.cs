/*
 * Checks when contacts begin and end, who hears of them and what a moving shape meets on its way.
 * Feelers write down what they hear; a test moves or switches nodes, steps the world, and compares
 * the lists. Positions are mostly set by hand, so a move takes effect at the next step. The
 * fixture's world is disposed after each test, and the shots come from a named pool.
 */
namespace Qorv.Engine.Tests.Physics;

public sealed class ContactRuleTests : IDisposable
{
    private readonly TestWorld world = new(
        ("Shot.json", """{ "tag": "Bullet", "CircleShape": { "Radius": 0.1 }, "Feeler": {} }"""),
        ("Layers.json", """{ "type": "LayerPlan", "Names": { "Shot": 12 }, "Apart": { "Shot": ["Shot"] } }"""));

    private static Pool Shots => Pool.Named("shots");

    public void Dispose() => world.Dispose();

    [Fact]
    public void Both_sides_hear_one_beginning_in_the_step_and_one_end()
    {
        var (left, right) = (Feeler.Ball("left"), Feeler.Ball("right", 0.8f));
        right.Node.Tag = "Enemy";
        // The right node now has two shapes that touch the left ball, yet only one beginning may
        // be heard.
        right.Node.Add<BoxShape>();
        Contact seen = default;
        left.Began = contact => seen = contact;
        Assert.Empty(left.Heard);

        world.Step(3);
        // The normal points from the other shape towards the one that hears, here to the left.
        Assert.Equal(("Enemy", -Vector2.UnitX), (seen.Tag, seen.Normal));
        // The left ball ends at x 0.5 and the right one begins at 0.3, so the point must lie in
        // that overlap.
        Assert.InRange(seen.Point.X, 0.29f, 0.51f);

        right.Node.Position = new Vector2(2, 0);
        world.Step();
        Assert.Equal(["+right", "-right"], left.Heard);
        Assert.Equal(["+left", "-left"], right.Heard);
    }

    [Fact]
    public void Switching_off_a_shape_that_many_touch_ends_the_touches_left_from_the_last_begun_back()
    {
        var hub = Feeler.Ball("hub", radius: 2);
        var balls = Enumerable.Range(0, 16).Select(i => Feeler.Ball($"b{i}", MathF.Cos(i) * 2, MathF.Sin(i) * 2, 0.2f)).ToList();
        world.Step();
        Assert.Equal(16, hub.Heard.Count);

        // Every other one leaves, and some come back, so that the full list of touches closes its gaps to grow.
        foreach (var ball in balls.Where((_, i) => i % 2 == 0))
            ball.Node.Position += new Vector2(10, 0);
        world.Step();
        foreach (var ball in balls.Where((_, i) => i % 4 == 0))
            ball.Node.Position -= new Vector2(10, 0);
        world.Step();
        // A ball is still in when its last beginning is later than its last end; a missing end has
        // index -1. The names are then sorted by that last beginning.
        var stillIn = balls.Select(ball => ball.Node.Name).Where(name => hub.Heard.LastIndexOf($"+{name}") > hub.Heard.LastIndexOf($"-{name}"))
            .OrderBy(name => hub.Heard.LastIndexOf($"+{name}")).ToList();
        // Eight of the 16 never left, and four of the eight that left came back.
        Assert.Equal(12, stillIn.Count);

        var before = hub.Heard.Count;
        hub.Node.Require<Shape>().Enabled = false;
        Assert.Equal([.. stillIn.AsEnumerable().Reverse().Select(name => $"-{name}")], hub.Heard.Skip(before));
    }

    [Fact]
    public void A_trigger_is_entered_and_left_and_raises_no_contact()
    {
        var (hero, zone) = (Feeler.Ball("hero"), Feeler.On("zone", 0, 0, new BoxShape { IsTrigger = true }));
        world.Step(2);
        hero.Node.Position = new Vector2(2, 0);
        world.Step();
        Assert.Equal(["in hero", "out hero"], zone.Heard);
        Assert.Equal(["in zone", "out zone"], hero.Heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Switching_off_ends_a_contact_at_once_and_switching_on_begins_it_at_the_next_step(bool wholeNode)
    {
        var (area, actor) = (Feeler.Ball("area"), Feeler.Ball("actor"));
        Action<bool> turn = wholeNode ? on => actor.Node.Active = on : on => actor.Node.Require<Shape>().Enabled = on;
        world.Step();
        turn(false);
        turn(true);
        // The end is heard without a step, but switching on again adds nothing until the next one.
        Assert.Equal(["+actor", "-actor"], area.Heard);
        world.Step();
        Assert.Equal(["+actor", "-actor", "+actor"], area.Heard);
    }

    [Fact]
    public void What_lies_on_the_way_is_met_in_order_and_not_at_all_once_the_shot_is_returned_even_if_it_is_reused()
    {
        // The balls are made from the farthest to the nearest, so the order of making them cannot
        // pass for the order on the way.
        var far = Feeler.Ball("far", 2.2f, radius: 0.1f);
        Feeler.Ball("second", 1.4f, radius: 0.1f);
        Feeler.Ball("first", 0.6f, radius: 0.1f);
        var shot = Spawn();
        shot.Began = contact =>
        {
            if (contact.Other.Name != "second")
                return;

            Shots.Return(shot.Node);
            // The pool hands back the same object in the middle of the sweep. The rest of the old
            // way, with "far" at 2.2, must not be reported to the new shot.
            Assert.Same(shot, Spawn());
            shot.Node.Position = new Vector2(2.9f, 0);
        };
        world.Step();
        shot.Node.Position = new Vector2(2.8f, 0);
        world.Step(3);
        Assert.Equal(["+first", "+second"], shot.Heard);
        Assert.Empty(far.Heard);
    }

    [Fact]
    public void Placing_after_a_spawn_and_jumping_touch_nothing_on_the_way()
    {
        var post = Feeler.Ball("post", 1, radius: 0.2f);
        var shot = Spawn().Node;
        // Placed before its first step, the shot has no earlier place to sweep from, so the post
        // at x 1 is not met.
        shot.Position = new Vector2(2, 0);
        world.Step();
        shot.Teleport(Vector2.Zero);
        world.Step();
        // A move of 18 or more cells in one step counts as a jump even without Teleport, unlike
        // the 2.8 cells swept in the test above.
        shot.Position = new Vector2(20, 0);
        world.Step();
        Assert.Empty(post.Heard);
    }

    [Fact]
    public void The_first_move_of_a_shot_fired_by_a_scheduled_call_is_swept()
    {
        var post = Feeler.Ball("post", 0.5f, radius: 0.1f);
        // Flight covers one cell in a frame of a sixtieth of a second, so the first move passes
        // right over the post at 0.5.
        post.Schedule(() => Spawn().Node.Add<Flight>(), 0);
        world.Step(3);
        Assert.Equal(["+Shot", "-Shot"], post.Heard);
    }

    [Fact]
    public void A_child_shape_reports_upward_unless_the_child_listens_itself()
    {
        var hook = TestWorld.Add("hook").Add<Feeler>();
        var head = hook.Node.AddChild("head");
        // The head has no Feeler, so its contact goes up to the hook, and the other side is told
        // of the hook as well.
        head.Add(new CircleShape { Offset = new Vector2(5, 0) });
        // The shot under the same hook has its own Feeler and keeps its contact to itself.
        var orbiter = Spawn(hook.Node);
        var (caught, grazed) = (Feeler.Ball("caught", 5), Feeler.Ball("grazed"));
        world.Step();
        Assert.Equal(["+caught"], hook.Heard);
        Assert.Equal(["+hook"], caught.Heard);
        Assert.Equal(["+grazed"], orbiter.Heard);
        Assert.Equal(["+Shot"], grazed.Heard);
    }

    [Fact]
    public void Contacts_stand_still_at_time_scale_0_and_survive_a_hook_that_throws()
    {
        var (one, other) = (Feeler.Ball("one"), Feeler.Ball("other"));
        one.Began = other.Began = _ => throw new InvalidOperationException("clumsy");
        Clock.Scale = 0;
        world.Step();
        Assert.Empty(one.Heard);
        Clock.Scale = 1;
        world.Step();
        // Both lists have their line because Feeler writes it before it calls the hook that
        // throws.
        Assert.Equal((1, 1), (one.Heard.Count, other.Heard.Count));
        world.ExpectError("clumsy");
    }

    [Fact]
    public void A_ray_finds_the_nearest_solid_shape_on_its_layers()
    {
        Feeler.Ball("other layer", 2);
        Feeler.On("trigger", 3, 0, new CircleShape { IsTrigger = true }).Node.Layer = 12;
        Feeler.Ball("far", 9).Node.Layer = 12;
        Feeler.On("near", 6, 0, new BoxShape { Size = new Vector2(2) }).Node.Layer = 12;
        // The direction is 3 long, but the distance is in cells: the box at 6 is 2 wide and begins
        // at 5. The ball at 2 is on another layer and the one at 3 is a trigger, so both are
        // passed over.
        var hit = Rays.Cast(Vector2.Zero, new Vector2(3, 0), 100, Layers.Mask("Shot"))!.Value;
        Assert.Equal(("near", 5, new Vector2(5, 0)), (hit.Shape.Node.Name, hit.Distance, hit.Point));
        Assert.Null(Rays.Cast(Vector2.Zero, Vector2.UnitX, 4.9f, Layers.Mask(12)));
        Assert.Null(Rays.Cast(Vector2.Zero, Vector2.Zero, 100, Layers.All));
        Assert.Contains("Layers.json: Names.Wal", Assert.Throws<ContentException>(() => Layers.Named("Wal")).Message);
    }

    private static Feeler Spawn(Node? parent = null) => Shots.Spawn(Content.Require<Template>("Shot"), parent).Require<Feeler>();
}
