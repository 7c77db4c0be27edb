/*
 * Checks when a requested scene load takes place, which nodes outlive it and what happens if it
 * fails. Scene.Load only leaves a request, and the running step carries it out at its end,
 * followed by the actions given to AtFrameEnd. The tests therefore make the request inside a
 * Witness hook or before a step, and look at Scene.Roots afterwards.
 */
namespace Qorv.Engine.Tests.Scenes;

public sealed class SceneTests : IDisposable
{
    private readonly TestWorld world = new(
        ("Scenes/Town.json", """{ "children": { "Inn": { "Neighbour": {} }, "Well": { "Neighbour": {} } } }"""),
        ("Scenes/Broken.json", """{ "children": { "Inn": { "Nobody": {} } } }"""));

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_load_waits_for_the_end_of_the_frame_and_spares_only_kept_roots()
    {
        var kept = TestWorld.Add("kept");
        Scene.Keep(kept);
        var child = kept.AddChild("child");
        var caller = TestWorld.Add("caller").Add<Witness>();
        caller.On("step", () => Scene.Load("Town"));
        // A root added while the old scene is being torn down must go with it: "last words" is
        // missing from the roots below.
        caller.On("destroyed", () => TestWorld.Add("last words"));
        world.Step();

        Assert.EndsWith("step frame disabled destroyed", caller.Take());
        Assert.Equal(["kept", "Inn", "Well"], Scene.Roots.Select(root => root.Name));
        Assert.True(child.IsAlive);
        // Inn counts both neighbours, itself and Well, so the whole scene is created before any of
        // it is started.
        Assert.Equal(2, Scene.Find("Inn")!.Require<Neighbour>().CreatedAtStart);
    }

    [Fact]
    public void An_action_for_the_end_of_the_frame_runs_once_after_the_load_and_between_frames_at_once()
    {
        List<string> heard = [];
        var caller = TestWorld.Add("caller").Add<Witness>();
        caller.On("step", () =>
        {
            Scene.AtFrameEnd(() => heard.Add(string.Join(' ', Scene.Roots.Select(root => root.Name))));
            // An action asked for by another action at the end of the frame still runs within the
            // same step, after the ones already waiting.
            Scene.AtFrameEnd(() => Scene.AtFrameEnd(() => heard.Add("asked for at the end")));
            Scene.Load("Town");
        });
        world.Step();
        Assert.Equal(["Inn Well", "asked for at the end"], heard);

        // No step follows, so the action has to run inside this very call.
        Scene.AtFrameEnd(() => heard.Add("between frames"));
        Assert.Equal("between frames", heard[^1]);
    }

    /// <summary>
    /// One name has no file, the other names a component that does not exist. The second error must
    /// give the file and the path to the faulty entry.
    /// </summary>
    [Theory]
    [InlineData("Nowhere", "no scene named")]
    [InlineData("Broken", "content/Scenes/Broken.json: children.Inn.Nobody")]
    public void A_scene_that_cannot_be_loaded_leaves_the_old_one_standing(string name, string error)
    {
        var old = TestWorld.Add();
        Scene.Load(name);
        world.Step();
        Assert.True(old.IsAlive);
        world.ExpectError(error);
    }

    private sealed class Neighbour : Component
    {
        private bool created;

        public int CreatedAtStart { get; private set; }

        protected override void OnCreated() => created = true;

        /// <summary>
        /// Counts the roots whose Neighbour has been created by now. A root without one, such as
        /// "kept", gives null, which the pattern does not match.
        /// </summary>
        protected override void OnStarted() => CreatedAtStart = Scene.Roots.Count(root => root.Get<Neighbour>() is { created: true });
    }
}
