/*
 * Times the engine's contact step and an all-pairs loop on the same swarm and reports how many
 * times longer the loop's median is. In each step the local Step moves the swarm, wraps it, and
 * then times the two one after the other, so both bear the same load on the machine. The counts of
 * overlaps and new hits only describe the scene in the reading's note.
 */
using Qorv.Dev.Harness;

namespace Qorv.Dev.Bench;

/// <summary>The engine's contact step against a plain loop over the same shapes, turn by turn.</summary>
internal sealed class ContactBench : Benchmark
{
    private const int Actors = 500, Projectiles = 2000, WarmSteps = 300, Steps = 900;

    /// <summary>Gives each actor the floor that it has in the crowded battle.</summary>
    private static readonly Vector2 Field = new(78, 43);

    public override string Name => "contacts";

    public override IEnumerable<Reading> Measure()
    {
        using var game = TestGame.Bare();
        var (begun, overlaps, steps) = (0, 0, 0);
        var swarm = new Swarm(Field) { Hit = _ => begun++ };
        swarm.Fill(Actors, Projectiles);
        // Actors have to come first: CountOverlaps takes the first 500 shapes for them.
        CircleShape[] shapes = [.. swarm.Actors.Concat(swarm.Shots).Select(node => node.Require<CircleShape>())];
        var circles = new (Vector2 Centre, float Radius)[shapes.Length];

        var (engine, loop) = (new Samples(), new Samples());
        // The warm-up's times go into samples that are thrown away, but its overlaps, hits and
        // steps all stay in the counts, so the averages still hold.
        Samples.WarmUp(WarmSteps, () => Step(new Samples(), new Samples()));
        for (var i = 0; i < Steps; i++)
            Step(engine, loop);
        yield return Reading.AtLeast(5, "contact step against an all-pairs loop", loop.Median / engine.Median, "x faster",
            $"{engine.Median:F2} ms against {loop.Median:F2} ms, with {overlaps / steps} overlaps and {begun / steps} new hits in a step");

        void Step(Samples ofEngine, Samples ofLoop)
        {
            game.World.Hooks.RunFixedStep();
            swarm.Wrap();
            ofEngine.Take(game.World.Contacts.Step);
            ofLoop.Take(() => overlaps += CountOverlaps(shapes, circles));
            steps++;
        }
    }

    /// <summary>Tries every pair but those of two projectiles, which never meet. It neither sweeps nor tells anyone.</summary>
    private static int CountOverlaps(CircleShape[] shapes, (Vector2 Centre, float Radius)[] circles)
    {
        // Reading the centres afresh is part of the loop's measured time.
        for (var i = 0; i < shapes.Length; i++)
            circles[i] = (shapes[i].Centre, shapes[i].Radius);

        var count = 0;
        for (var actor = 0; actor < Actors; actor++)
        {
            // Starting past the actor tries each pair once: 124,750 pairs of actors and 1,000,000
            // of an actor and a projectile.
            for (var other = actor + 1; other < circles.Length; other++)
            {
                var reach = circles[actor].Radius + circles[other].Radius;
                // Compares squares to spare a root. Circles that just touch do not count: radii 1
                // and 2 at distance 3 give 9 < 9.
                if (Vector2.DistanceSquared(circles[actor].Centre, circles[other].Centre) < reach * reach)
                    count++;
            }
        }

        return count;
    }
}
