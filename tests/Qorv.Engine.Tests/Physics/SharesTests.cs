/*
 * Plays the same crowded room twice, once with the search for contacts on one thread and once in
 * shares, and compares the two logs line by line. Play builds walls, 40 slow bodies and 800 fast
 * shots from a fixed seed, then steps the world 120 times. Handlers write the frame, names, point
 * and normal into one list, so a difference in order or in value shows up.
 */
using System.Xml.Linq;

namespace Qorv.Engine.Tests.Physics;

/// <summary>With many movers the crew searches for meetings in shares; what it finds must be what one thread finds, in order.</summary>
public sealed class SharesTests
{
    private static readonly Sprite Stone =
        new() { Name = "stone", File = "", Element = new XElement("g"), Box = default, Bounds = default };

    private const string Plan =
        """{ "type": "LayerPlan", "Names": { "Body": 5, "Shot": 12, "Spit": 13 }, "Apart": { "Shot": ["Shot", "Spit"], "Spit": ["Spit"] } }""";

    [Fact]
    public void The_crew_hears_of_every_contact_that_one_thread_does_in_the_same_order()
    {
        var (alone, inShares) = (Play(findsAlone: true), Play(findsAlone: false));
        // Guards against an empty success: two logs with next to nothing in them would also be
        // equal.
        Assert.True(alone.Count > 2000, $"only {alone.Count} contacts");
        Assert.Equal(alone, inShares);
    }

    /// <summary>Every contact of two seconds of a crowded room, as the shots hear of them.</summary>
    private static List<string> Play(bool findsAlone)
    {
        using var world = new TestWorld(("Layers.json", Plan));
        world.World.Contacts.FindsAlone = findsAlone;
        // The same seed and the same order of draws give both runs the same room.
        var random = new RandomStream(3);
        var walls = TestWorld.Add("walls");
        (walls.Tag, walls.Layer) = ("Wall", 11);
        walls.Add<TileShape>();
        // A room of 16 by 12 cells with a wall one cell thick, open inside from x 1 to 15 and y 1
        // to 11.
        walls.Add(new TileMap { Rows = [.. Enumerable.Range(0, 12).Select(y => y is 0 or 11 ? new string('#', 16) : "#" + new string(' ', 14) + "#")], Legend = new() { ["#"] = [Stone] } });

        var heard = new List<string>();
        // The handlers capture this variable itself, so their lines carry the frame being stepped
        // at that moment.
        var frame = 0;
        var bodies = new List<Feeler>();
        for (var i = 0; i < 40; i++)
        {
            var body = Feeler.Ball($"body{i}", random.Draw(2f, 14f), random.Draw(2f, 10f), 0.4f);
            body.Node.Layer = 5;
            body.Node.Add<Flight>().Speed = random.Draw(0.5f, 2f);
            body.Began = contact => heard.Add($"{frame} {body.Node.Name} {contact.Other.Name} {contact.Point} {contact.Normal}");
            bodies.Add(body);
        }

        var holder = TestWorld.Add("shots");
        for (var i = 0; i < 800; i++)
        {
            var node = holder.AddChild($"shot{i}");
            // With a radius of at most 0.3, a shot placed 0.5 or more from the walls starts clear
            // of them.
            node.Position = new Vector2(random.Draw(1.5f, 14.5f), random.Draw(1.5f, 10.5f));
            (node.Rotation, node.Layer) = (random.Draw(0f, 360f), i % 3 == 0 ? 13 : 12);
            node.Add(new CircleShape { Radius = random.Draw(0.05f, 0.3f) });
            node.Add<Flight>().Speed = random.Draw(3f, 30f);
            var shot = node.Add<Feeler>();
            shot.Began = contact =>
            {
                heard.Add($"{frame} {node.Name} {contact.Other.Name} {contact.Point} {contact.Normal}");
                if (contact.OtherShape is TileShape)
                    node.Right = Vector2.Reflect(node.Right, contact.Normal);
            };
            shot.Ended = contact => heard.Add($"{frame} {node.Name} left {contact.Other.Name}");
        }

        for (; frame < 120; frame++)
            world.Step();
        return heard;
    }
}
