/*
 * Checks how a Puppet chooses its state and action and how it poses the parts of a layered sprite.
 * Tests set parameters or fire triggers, step the host, and then read State and Action or the
 * transforms in a picture. The doll is drawn as shadow, body and head, in that order, so index 0
 * serves as the unmoved reference and index 2 as the part under test. The last test poses the same
 * sprite as stills, without a Puppet.
 */
using Qorv.Engine.Tests.Drawing;

namespace Qorv.Engine.Tests.Animation;

public sealed class PuppetTests : IDisposable
{
    /// <summary>
    /// A point in the sprite's own measure; unmoved it lands at 0.75 units, as 48 / 64.
    /// </summary>
    private static readonly Vector2 Neck = new(0, 48);

    /// <summary>
    /// The test runner makes a new instance of the class for each test case, so no pose or
    /// parameter passes from one to the next.
    /// </summary>
    private readonly Studio studio = new();
    private readonly Puppet puppet;

    public PuppetTests() => puppet = studio.Add("""{ "SpriteView": { "Sprite": "Art:doll" }, "Puppet": {} }""").Require<Puppet>();

    public void Dispose() => studio.Dispose();

    [Fact]
    public void A_state_fades_in_and_parts_follow_their_carrier_about_its_joint()
    {
        puppet.Set("run", true);
        studio.Host.Step(3);
        // Three frames in, the neck is between its rest at 0 and its final -0.5, which shows a
        // blend and not a jump.
        Assert.InRange(Studio.Where(studio.Shoot()[2], Neck).X, -0.45f, -0.05f);

        studio.Host.Run(0.2f);
        var parts = studio.Shoot();
        Studio.AssertNear(new(0, 0.75f), Studio.Where(parts[0], Neck));
        // The neck has gone from (0, 0.75) to (-0.5, 0.25), which fits a quarter turn about a
        // joint at (0, 0.25), half a unit below it.
        Studio.AssertNear(new(-0.5f, 0.25f), Studio.Where(parts[2], Neck));
    }

    /// <summary>
    /// The attack lasts 30 frames at speed 1 and 15 at speed 2. A speed that is not a number must
    /// not freeze it: it plays at a tenth of the speed, 300 frames.
    /// </summary>
    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 15)]
    [InlineData(float.NaN, 300)]
    public void The_speed_parameter_scales_the_attack(float speed, int frames)
    {
        puppet.Trigger("attack");
        puppet.Set("attackspeed", speed);
        studio.Host.Step(frames - 1);
        Assert.Equal("attack", puppet.Action);
        studio.Host.Step(2);
        Assert.Null(puppet.Action);
    }

    [Fact]
    public void A_trigger_waits_for_what_outranks_it_and_is_used_once()
    {
        puppet.Trigger("cast");
        puppet.Trigger("attack");
        // A name without a clip is passed over and must not block the triggers that wait.
        puppet.Trigger("no such clip");
        studio.Host.Run(0.4f);
        Assert.Equal("cast", puppet.Action);
        studio.Host.Run(0.2f);
        Assert.Equal("attack", puppet.Action);

        puppet.Set("down", true);
        puppet.Trigger("cast");
        studio.Host.Step();
        // The state ends the running attack and holds the new trigger back until it is left.
        Assert.Equal(("down", null), (puppet.State, puppet.Action));
        puppet.Set("down", false);
        studio.Host.Step();
        Assert.Equal(("idle", "cast"), (puppet.State, puppet.Action));
        studio.Host.Run(0.6f);
        // Neither the used cast nor the interrupted attack may come back.
        Assert.Null(puppet.Action);
    }

    [Fact]
    public void Enabling_brings_back_the_default_state_and_values()
    {
        puppet.Set("run", true);
        puppet.Trigger("cast");
        // At the restart a parameter is set, one action runs and another trigger waits; all three
        // must be forgotten.
        puppet.Trigger("attack");
        studio.Host.Step();
        puppet.Node.Active = false;
        puppet.Node.Active = true;
        studio.Host.Step();
        Assert.Equal(("idle", null), (puppet.State, puppet.Action));
    }

    [Fact]
    public void Every_picture_of_a_frame_shows_its_pose_and_a_new_figure_is_posed_afresh()
    {
        puppet.Trigger("attack");
        studio.Host.Step(5);
        var first = studio.Shoot();
        Assert.NotEqual(first[0].Transform, first[2].Transform);
        // No frame passes between the two pictures, so drawing itself must not advance the pose.
        Assert.Equal(first.Select(part => part.Transform), studio.Shoot().Select(part => part.Transform));
        studio.Host.Step();
        Assert.NotEqual(first[2].Transform, studio.Shoot()[2].Transform);

        var view = puppet.Node.Require<SpriteView>();
        view.Sprite = Studio.Sprite("a");
        Assert.Equal("a", studio.Names());
        view.Sprite = Studio.Sprite("doll");
        var rewound = studio.Shoot();
        Assert.Equal("shadowbodyhead", string.Concat(rewound.Select(part => part.Sprite!.Name)));
        // Equal transforms of shadow and head mean the rest pose: the attack that had parted them
        // is not taken up again.
        Assert.Equal(rewound[0].Transform, rewound[2].Transform);
    }

    [Fact]
    public void One_text_names_a_run_of_stills_that_draw_in_their_poses()
    {
        var stills = studio.Add("""{ "FlipBook": { "Pages": "Art:doll@attack*4" } }""").Require<FlipBook>().Pages;
        var list = new DrawList();
        foreach (var still in stills)
            list.Sprite(still, Matrix3x2.Identity, Color.White);
        var heads = list.Commands.ToArray().Where(command => command.Sprite!.Name == "head");
        // Each still draws all its parts, so the heads are picked out. Four stills divide the
        // attack evenly, the first at its unmoved start.
        Assert.Equal([0, 16, 32, 48], heads.Select(head => head.Transform.Translation.Y));

        var mistake = Assert.Throws<ContentException>(() => studio.Add("""{ "FlipBook": { "Pages": "Art:doll@dance*4" } }"""));
        Assert.Contains("FlipBook.Pages: no such Sprite", mistake.Message);
    }

    /// <summary>
    /// Gives the loader a list of sprites to fill; the class and field names are the keys in the
    /// JSON and in the error message.
    /// </summary>
    private sealed class FlipBook : Component
    {
        public List<Sprite> Pages = [];
    }
}
