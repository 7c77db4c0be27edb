/*
 * Checks keyframed visuals, particle emitters and one-shot effects by the pictures they produce. A
 * test builds nodes through a Studio, lets its host run for some seconds or frames, then reads
 * positions, colours or sprite names from the draw commands that Shoot returns. The expected
 * values are worked out from the authored numbers and from defaults that the tests leave
 * unwritten, so a changed default can shift them.
 */
using Qorv.Engine.Tests.Drawing;

namespace Qorv.Engine.Tests.Animation;

public class EffectTests
{
    [Fact]
    public void Keyframes_move_the_picture_but_not_the_node_and_start_over_on_enable()
    {
        using var studio = new Studio();
        var node = studio.Add("""
            { "SpriteView": { "Sprite": "Art:a" }, "Keyframes": { "Delay": 0.5, "Duration": 1, "Scale": [0, 4], "Alpha": [1, 0] } }
            """);
        Assert.Empty(studio.Shoot());
        // The 0.5 delay leaves half of the one-second run, so scale is 2 and alpha 0.5. At scale 2
        // the corner of a picture one unit wide lies at 1.
        studio.Host.Run(1);
        var drawn = Assert.Single(studio.Shoot());
        Studio.AssertNear(Vector2.One, Studio.Where(drawn, drawn.Area.Max));
        Assert.Equal(0.5f, drawn.Color.A, 0.001f);
        Assert.Equal(Vector2.One, node.LocalScale);

        node.Active = false;
        node.Active = true;
        Assert.Empty(studio.Shoot());
    }

    /// <summary>
    /// With no spread, one second at speed 2 leads 2 up. Gravity takes off 4 * 1 / 2 and leaves 0.
    /// Drag 20 ends the flight after about 2 / 20, which the radius of 1 raises to 1.1.
    /// </summary>
    [Theory]
    [InlineData("", 0, 2)]
    [InlineData(""" "Gravity": 4 """, 0, 0)]
    [InlineData(""" "Drag": 20, "Radius": 1 """, 0, 1.1f)]
    [InlineData(""" "Direction": 180 """, -2, 0)]
    public void A_particle_flies_as_its_emitter_says(string values, float x, float y)
    {
        using var studio = new Studio();
        studio.Add($$"""{ "Particles": { "Sprite": "Art:a", "Burst": 1, "Life": 2, "Speed": 2, "Spread": 0, {{values}} } }""");
        studio.Host.Run(1);
        Studio.AssertNear(new(x, y), Studio.Where(Assert.Single(studio.Shoot())));
    }

    [Theory]
    [InlineData(true, new[] { 1f, 2, 3, 4 })]
    [InlineData(false, new[] { 4f, 4, 4, 4 })]
    public void A_trail_is_spread_along_the_way_that_its_node_came(bool inWorld, float[] expected)
    {
        using var studio = new Studio();
        var emitter = TestWorld.Add().Add(new Particles { Sprite = Studio.Sprite("a"), Rate = 4, Life = new(0.9f), InWorld = inWorld });
        // This picture fixes where the way begins. Births then fall at 0.25, 0.5, 0.75 and 1 of
        // 1.02 seconds, the first near 4 * 0.25 / 1.02, which rounds to 1.
        studio.Shoot();
        emitter.Node.Position = new Vector2(4, 0);
        studio.Host.Run(1.02f);
        Assert.Equal(expected, studio.Shoot().Select(command => MathF.Round(Studio.Where(command).X)));
    }

    [Fact]
    public void An_emitter_that_was_long_unseen_shows_the_usual_number_and_draws_nothing_from_the_rules()
    {
        using var studio = new Studio();
        studio.Add("""{ "Particles": { "Sprite": "Art:a", "Rate": 20, "Life": 0.5 } }""");
        Chance.Reseed(5);
        studio.Host.Run(100.02f);
        // About 2000 particles were due, but 20 a second living 0.5 seconds leave 10 alive.
        Assert.Equal(10, studio.Shoot().Length);
        Assert.Equal(10, studio.Shoot().Length);
        // The shared stream still gives its first number after the seed, so the emitter took none
        // from it.
        Assert.Equal(new RandomStream(5).Draw(0, 1000000), Chance.Draw(0, 1000000));
    }

    [Fact]
    public void A_one_shot_returns_when_its_longest_part_is_over_and_plays_anew_on_reuse()
    {
        using var studio = new Studio();
        var template = studio.Template("""
            { "OneShot": {}, "Keyframes": { "Duration": 0.2 },
              "children": { "Sparks": { "Particles": { "Sprite": "Art:a", "Burst": 3, "Life": [0.3, 0.5] } } } }
            """);
        for (var use = 0; use < 2; use++)
        {
            var effect = Pool.Named("effects").Spawn(template);
            Assert.Equal("aaa", studio.Names());
            // The longest possible life, 0.5 seconds, is 30 frames of 1/60, so frame 29 is the
            // last before the return.
            studio.Host.Step(29);
            Assert.False(effect.IsShelved);
            studio.Host.Step();
            Assert.True(effect.IsShelved);
        }

        // Made without the pool, this copy has no shelf to return to and is destroyed instead.
        var loose = template.Create();
        studio.Host.Run(0.5f);
        Assert.False(loose.IsAlive);
    }
}
