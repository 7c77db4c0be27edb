/*
 * Drives shapes into tile maps through the engine's physics step and checks where they stop, which
 * contacts they report and what a step allocates. Paint builds a map on layer 11 and Shoot sends
 * off a moving feeler on layer 12; a test hangs its reaction on Began, which runs inside the step,
 * and then steps the world. xUnit makes a new instance for each test, so each has its own world
 * and its own random stream, whose draws depend on the order in which the test asks for them.
 */
using System.Xml.Linq;

namespace Qorv.Engine.Tests.Physics;

public sealed class WallTests : IDisposable
{
    private static readonly Sprite Stone =
        new() { Name = "stone", File = "", Element = new XElement("g"), Box = default, Bounds = default };

    private static readonly string[] Room =
    [
        "#########",
        "#       #",
        "#  #    #",
        "#     # #",
        "#      ##",
        "#########",
    ];

    /// <summary>
    /// The 12 must match the layer that Shoot sets. Being apart from itself, that layer lets
    /// hundreds of shots share one place without contacts that would upset the counts.
    /// </summary>
    private readonly TestWorld world = new(
        ("Layers.json", """{ "type": "LayerPlan", "Names": { "Shot": 12 }, "Apart": { "Shot": ["Shot"] } }"""));

    private readonly RandomStream random = new(5);

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The face lies at x = 5, the left edge of column 5, and a shot covers one unit a step, as
    /// much as the wall is thick. The slowest case, 5 units at 70 degrees, takes about 15 of the 30
    /// steps and drifts about 14 units up or down, which stays within the 40 rows around y = 20.
    /// </summary>
    [Fact]
    public void A_shot_at_60_units_a_second_always_meets_the_near_face_of_a_thin_wall()
    {
        Paint([.. Enumerable.Repeat("     #", 40)]);
        var stopped = 0;
        for (var i = 0; i < 300; i++)
        {
            var shot = Shoot(new Vector2(random.Draw(0f, 4f), 20), random.Draw(-70f, 70f), i, size: random.Draw(0.01f, 0.6f));
            shot.Began = contact =>
            {
                Assert.Equal(("Wall", -1), (contact.Tag, MathF.Round(contact.Normal.X, 3)));
                Assert.Equal(5, contact.Point.X, 0.001f);
                Assert.True(shot.Node.Position.X < 5);
                // Switched off in its first contact, a shot is not counted again, so a total of
                // 300 means that none slipped through.
                shot.Node.Active = false;
                stopped++;
            };
        }

        world.Step(30);
        Assert.Equal(300, stopped);
    }

    [Fact]
    public void A_bouncing_shot_never_leaves_the_room_or_stays_in_a_wall()
    {
        var map = Paint(Room);
        var bounces = 0;
        // ToList matters here: a lazy query would make 400 new shots each time Check walks it.
        var shots = Enumerable.Range(0, 400).Select(i =>
        {
            // Some start against the wall, and some fly along it or straight into a corner.
            var start = i % 3 == 0 ? new Vector2(1.05f, 2) : new Vector2(random.Draw(1.5f, 2.5f), random.Draw(1.5f, 4.5f));
            var angle = i % 5 == 0 ? i * 9 : random.Draw(0f, 360f);
            // Half of i picks the shape, so circles and boxes both get even and odd values of i: 0
            // and 1 are circles, 2 and 3 are boxes. With sizes up to 0.7, a shot that starts at x
            // = 1.05 can overlap the wall from the outset.
            var shot = Shoot(i % 7 == 0 ? new Vector2(2, 2) : start, angle, i / 2, random.Draw(0.05f, 0.7f));
            shot.Node.Require<Flight>().Speed = random.Draw(3f, 60f);
            shot.Began = contact =>
            {
                shot.Node.Right = Vector2.Reflect(shot.Node.Right, contact.Normal);
                bounces++;
            };
            return shot.Node;
        }).ToList();

        // Scheduled calls see the shots after the contacts and before their next move.
        void Check()
        {
            // The bounds come first because the cast to int cuts towards zero: x = -0.5 would pass
            // for column 0.
            foreach (var at in shots.Select(shot => shot.Position))
                Assert.True(map.Bounds.Contains(at) && !map.Has((int)at.X, (int)at.Y), $"a shot is at {at}");
            map.Schedule(Check, 0);
        }

        Check();
        world.Run(10);
        // This is 25 bounces a shot on average, so the test cannot pass with shots that hardly
        // move.
        Assert.True(bounces > 10_000, $"only {bounces} bounces");
    }

    /// <summary>
    /// The Feeler sits on the root and the shape on its child. The head is put at x = 0.5, inside
    /// the wall tile that spans 0 to 1, and must end at the face plus its radius, 1 + 0.2.
    /// </summary>
    [Fact]
    public void A_hook_head_that_is_turned_stays_at_the_face_while_its_root_keeps_still()
    {
        Paint(Room);
        var hook = TestWorld.Add("hook", new Vector2(2, 1.7f)).Add<Feeler>();
        var head = hook.Node.AddChild("head");
        head.Add(new CircleShape { Radius = 0.2f });
        hook.Began = contact => head.Right = contact.Normal;
        world.Step();
        head.Position = new Vector2(0.5f, 1.7f);
        world.Step();
        Assert.Equal(1.2f, head.Position.X, 0.01f);
        Assert.Equal(new Vector2(2, 1.7f), hook.Node.Position);
    }

    /// <summary>
    /// A circle of radius 0.25 at height 1.1 reaches 0.15 into the tiles. Passing ten of them must
    /// give one beginning and one end, and 15 steps of one unit must still carry it from -2 to 13.
    /// </summary>
    [Fact]
    public void Sliding_along_the_tiles_is_one_touch_that_holds_nothing_back()
    {
        Paint("##########");
        var shot = Shoot(new Vector2(-2, 1.1f), 0, 0, size: 0.5f);
        world.Step(15);
        Assert.Equal(["+walls", "-walls"], shot.Heard);
        Assert.Equal(13, shot.Node.Position.X, 0.001f);
    }

    [Fact]
    public void Contacts_and_rays_follow_a_rebuilt_map()
    {
        var map = Paint("   #");
        var ball = Feeler.Ball("ball", 1.5f, 0.5f, radius: 0.2f);
        // The mask admits only the layer that Paint uses, so the ray measures the map and not the
        // ball. From x = -1 it is 4 units to column 3, and 2 once column 1 is filled.
        float? Look() => Rays.Cast(new Vector2(-1, 0.5f), Vector2.UnitX, float.PositiveInfinity, Layers.Mask(11))?.Distance;
        world.Step();
        Assert.Equal(4, Look());

        map.Set(1, 0, Stone);
        // No step lies between the change and this ray, so a query must see the new tile at once.
        Assert.Equal(2, Look());
        world.Step();
        map.Clear();
        world.Step();
        Assert.Null(Look());
        Assert.Equal(["+walls", "-walls"], ball.Heard);
    }

    [Fact]
    public void A_warm_step_full_of_contacts_allocates_nothing()
    {
        Paint(Room);
        var shots = Enumerable.Range(0, 30).Select(i => TestWorld.Add("shot", new Vector2(2, 2))).ToList();
        foreach (var shot in shots)
        {
            shot.Add(new CircleShape { Radius = 0.2f });
            shot.Add<Bouncer>();
            shot.Add<Flight>();
        }

        // The same flight twice: the first lets every list grow to the size that the second needs.
        long Fly()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // The tuple assigns from left to right, so the jump back to the start happens while
            // the shot is inactive.
            for (var i = 0; i < shots.Count; i++)
                (shots[i].Active, shots[i].Position, shots[i].Rotation, shots[i].Active) = (false, new Vector2(2, 2), i * 12, true);
            world.Step(120);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Fly();
        Fly();
        // Only this third flight is held to zero; the results of the two before it are dropped.
        Assert.Equal(0, Fly());
    }

    /// <summary>
    /// The node's name is what a Feeler notes as +walls and -walls. A character without an entry in
    /// the legend, such as the space, leaves its cell empty.
    /// </summary>
    private static TileMap Paint(params string[] rows)
    {
        var node = TestWorld.Add("walls");
        (node.Tag, node.Layer) = ("Wall", 11);
        node.Add<TileShape>();
        return node.Add(new TileMap { Rows = rows, Legend = new() { ["#"] = [Stone] } });
    }

    /// <summary>Even numbers are round and odd ones are boxes. Shots all lie on a layer that does not meet itself.</summary>
    private static Feeler Shoot(Vector2 from, float angle, int number, float size)
    {
        Shape shape = number % 2 == 0 ? new CircleShape { Radius = size / 2 } : new BoxShape { Size = new Vector2(size, size / 2) };
        var shot = Feeler.On("shot", from.X, from.Y, shape);
        (shot.Node.Rotation, shot.Node.Layer) = (angle, 12);
        shot.Node.Add<Flight>();
        return shot;
    }

    /// <summary>
    /// Turns a shot as the lambda in the bounce test does, but through the component's own hook.
    /// Its shots are not put on layer 12, so contacts with anything but tiles are passed over.
    /// </summary>
    private sealed class Bouncer : Component
    {
        protected override void OnContactBegan(Contact contact)
        {
            if (contact.OtherShape is TileShape)
                Node.Right = Vector2.Reflect(Node.Right, contact.Normal);
        }
    }
}
