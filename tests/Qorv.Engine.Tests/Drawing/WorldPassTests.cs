/*
 * Checks which visuals a camera draws, in what order and at what place. Scenes are mostly written
 * as JSON, built by Studio, and judged by the string of sprite names from back to front. The later
 * tests look at the draw commands themselves, both for the main camera and for a second one that
 * draws into a list of its own. The last test counts the memory that a second of play takes.
 */
namespace Qorv.Engine.Tests.Drawing;

public class WorldPassTests
{
    /// <summary>
    /// The children's depths and heights are chosen to mislead: sorted one by one, they would not
    /// stay together around the actor's feet at y 0.
    /// </summary>
    private const string Actor = """
        { "DrawGroup": {}, "depth": 2, "children": {
          "Front": { "depth": -10, "position": [0, 2], "SpriteView": { "Sprite": "Art:d" } },
          "Body": { "SpriteView": { "Sprite": "Art:c" } },
          "Back": { "depth": 10, "position": [0, -2], "SpriteView": { "Sprite": "Art:b", "Order": "Effects" } },
          "Aura": { "depth": -10, "SpriteView": { "Sprite": "Art:a", "Order": "Ground" } } } }
        """;

    /// <summary>
    /// A hero at 0.5 stands behind the feet and is drawn before the group; at -0.5 he stands in
    /// front and is drawn after it. Within the group the greater depth comes first: b (10), c (0),
    /// d (-10). The aura's Ground order takes it out of the group to the very back, while b's
    /// Effects order does not take b out.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "aebcdf")]
    [InlineData(-0.5f, "abcdef")]
    public void An_actor_is_sorted_by_its_feet_as_one_thing_whatever_its_depth(float heroY, string expected)
    {
        using var studio = new Studio();
        // At y 3 this would be the farthest back by position alone; its order puts it last.
        studio.Add("""{ "position": [0, 3], "SpriteView": { "Sprite": "Art:f", "Order": "Shots" } }""");
        studio.Add(Actor);
        studio.Add("""{ "SpriteView": { "Sprite": "Art:e" } }""").Position = new Vector2(0, heroY);
        Assert.Equal(expected, studio.Names());
    }

    [Fact]
    public void What_is_off_screen_inactive_disabled_or_hidden_from_the_camera_is_not_drawn()
    {
        using var studio = new Studio();
        // The child "Below" names no layer of its own, so it is left out only because its parent's
        // layer is hidden.
        studio.Camera.HiddenLayers = [7];
        // Orders after Standing are not drawn by this camera, which leaves out the shot.
        studio.Camera.LastOrder = DrawOrder.Standing;
        studio.Add("""
            { "children": {
              "Edge": { "position": [10, 0], "SpriteView": { "Sprite": "Art:a" } },
              "Far": { "position": [12, 0], "SpriteView": { "Sprite": "Art:b" } },
              "Inactive": { "active": false, "SpriteView": { "Sprite": "Art:c" } },
              "Disabled": { "SpriteView": { "Sprite": "Art:d", "Enabled": false } },
              "Hidden": { "layer": 7, "children": { "Below": { "SpriteView": { "Sprite": "Art:e" } } } },
              "Shot": { "SpriteView": { "Sprite": "Art:f", "Order": "Shots" } } } }
            """);
        // The view ends at x 9.6. The sprite at 10 is one cell wide and begins at 9.5, so a strip
        // of it shows; the one at 12 begins at 11.5.
        Assert.Equal("a", studio.Names());
    }

    [Fact]
    public void A_visual_added_or_removed_at_run_time_is_drawn_or_left_out_from_the_next_picture()
    {
        using var studio = new Studio();
        var node = studio.Add("""{ "SpriteView": { "Sprite": "Art:a" } }""");
        Assert.Equal("a", studio.Names());

        var added = node.Add(new SpriteView { Sprite = Studio.Sprite("b"), Order = DrawOrder.Shots });
        Assert.Equal("ab", studio.Names());
        // With two views on the node, Require gives the first one, so a goes and b stays.
        node.Remove(node.Require<SpriteView>());
        Assert.Equal("b", studio.Names());
        node.Remove(added);
        Assert.Equal("", studio.Names());
    }

    [Fact]
    public void What_lies_under_a_canvas_is_drawn_once_and_over_the_world()
    {
        using var studio = new Studio();
        studio.Add("""{ "Canvas": {}, "children": { "Icon": { "SpriteView": { "Sprite": "Art:b", "Order": "Floor" } } } }""");
        studio.Add("""{ "SpriteView": { "Sprite": "Art:a" } }""");
        // Floor would put the icon behind a in the world; under a canvas it still comes last, and
        // only once.
        Assert.Equal("ab", studio.Names());
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void A_sprite_fills_its_drawn_width(bool repeats, int pieces)
    {
        using var studio = new Studio();
        var view = TestWorld.Add().Add(new SpriteView { Sprite = Studio.Sprite("a"), Width = 2.5f, Repeats = repeats });
        var drawn = studio.Shoot();
        // One piece is stretched over the 2.5 cells, or three are needed because two pieces of one
        // cell leave half a cell open.
        Assert.Equal(pieces, drawn.Length);
        // The outer edges must lie at half the width on either side of the node, however many
        // pieces lie between them.
        Studio.AssertNear(new(-1.25f, -0.5f), Studio.Where(drawn[0], drawn[0].Area.Min));
        Studio.AssertNear(new(1.25f, 0.5f), Studio.Where(drawn[^1], drawn[^1].Area.Max));

        view.Width = 0;
        Assert.Empty(studio.Shoot());
    }

    [Fact]
    public void A_second_camera_draws_only_where_it_is_asked_to()
    {
        using var studio = new Studio();
        studio.Add("""{ "position": [41, 0], "SpriteView": { "Sprite": "Art:a" } }""");
        var miniMap = TestWorld.Add(position: new(40, 0)).Add(new Camera { Size = 10 });
        // The sprite at x 41 is far outside the main view, and the second camera adds nothing to
        // the world's own picture.
        Assert.Empty(studio.Shoot());

        var (list, area) = (new DrawList(), new Area(1000, 500, 200, 100));
        list.Reset(Screen.Size);
        miniMap.DrawInto(list, area);
        var kinds = list.Commands.ToArray().Select(command => command.Kind);
        Assert.Equal([DrawKind.Clip, DrawKind.Fill, DrawKind.Sprite, DrawKind.Clip], kinds);
        Assert.Equal(area, list.Commands[0].Area);
        // Size 10 shows 20 cells in 100 pixels, so 5 pixels to the cell. The sprite is one cell
        // right of the camera, and the area's centre is (1100, 550), which gives 1105.
        Studio.AssertNear(new(1105, 550), list.Commands[2].Transform.Translation);
    }

    [Fact]
    public void A_warm_frame_allocates_nothing()
    {
        using var studio = new Studio();
        studio.Add(Actor);
        var busy = studio.Add("""
            { "SpriteView": { "Sprite": "Art:doll" }, "Puppet": {}, "Keyframes": { "Loop": "Loop", "Scale": [1, 2] },
              "Particles": { "Sprite": "Art:a", "Rate": 60 }, "TileMap": { "Rows": ["##"], "Legend": { "#": "Art:b" } } }
            """);
        Tweens.ShakePosition(busy, Vector2.One, new(1) { Loop = TweenLoop.Loop });
        var list = new DrawList();

        // The first round lets code be compiled and buffers grow to their size; only the second is
        // measured. Both trigger the same attack, so the second round does nothing that is new.
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play()
        {
            busy.Require<Puppet>().Trigger("attack");
            for (var frame = 0; frame < 60; frame++)
            {
                studio.Host.Step();
                studio.Host.World.Draw(list);
            }
        }
    }
}
