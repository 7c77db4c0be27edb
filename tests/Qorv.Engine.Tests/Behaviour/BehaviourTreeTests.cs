/*
 * Checks the order in which a BehaviourTree ticks, aborts and restarts its tasks. With wraps a
 * JSON tree in the content file of an actor, Started creates and starts that actor, and Trace
 * steps frames and returns what the scripted tasks wrote into the tree's Lines. A trace such as "a
 * b | b c end |" reads as one group of events for each frame, with a bar between frames. Time,
 * shared variables and restarts are tested on the same setup.
 */
namespace Qorv.Engine.Tests.Behaviour;

public sealed class BehaviourTreeTests
{
    /// <summary>
    /// In the first case b runs on in frame one and succeeds in frame two, where a is not ticked
    /// again; c then ends the tree, so the third frame is empty. The selector mirrors this with
    /// failure in place of success.
    /// </summary>
    [Theory]
    [InlineData("SequenceTask", "S", "RS", "S", "a b | b c end |")]
    [InlineData("SequenceTask", "S", "F", "S", "a b end | |")]
    [InlineData("SelectorTask", "F", "RF", "F", "a b | b c end |")]
    [InlineData("SelectorTask", "F", "S", "S", "a b end | |")]
    public void A_composite_resumes_at_its_running_child(string type, string a, string b, string c, string trace)
    {
        using var world = With($$"""{ "type": "{{type}}", "Children": [{{Play("a", a)}}, {{Play("b", b)}}, {{Play("c", c)}}] }""");
        Assert.Equal(trace, Trace(world, Started(), frames: 3));
    }

    [Fact]
    public void A_repeat_runs_its_child_once_a_frame_whatever_it_reports()
    {
        // The child alternates between failure and success, and neither ends the repeat or brings
        // a second tick in the same frame.
        using var world = With($$"""{ "type": "RepeatTask", "Child": {{Play("a", "FS")}} }""");
        Assert.Equal("a | a | a | a", Trace(world, Started(), frames: 4));
    }

    /// <summary>
    /// A failure of a becomes success, so the sequence reaches b; a success becomes failure and
    /// ends the sequence there.
    /// </summary>
    [Theory]
    [InlineData("F", "a b end |")]
    [InlineData("S", "a end |")]
    public void An_inverter_swaps_success_and_failure(string result, string trace)
    {
        using var world = With($$"""
            { "type": "SequenceTask", "Children": [{ "type": "InvertTask", "Child": {{Play("a", result)}} }, {{Play("b", "S")}}] }
            """);
        Assert.Equal(trace, Trace(world, Started(), frames: 2));
    }

    [Fact]
    public void A_guard_aborts_the_running_branch_and_the_selector_goes_on()
    {
        // The condition is asked again in each frame while the branch runs. Its third answer is
        // failure, which aborts a and lets the selector reach "else" within that frame. From then
        // on "else" is the running child and the guard is not asked.
        using var world = With($$"""
            { "type": "SelectorTask", "Children": [
              { "type": "GuardTask", "Condition": {{Play("if", "SSF")}},
                "Child": { "type": "SequenceTask", "Children": [{{Play("a", "R")}}] } },
              {{Play("else", "R")}} ] }
            """);
        Assert.Equal("if a | if a | if a-aborted else | else", Trace(world, Started(), frames: 4));
    }

    [Fact]
    public void A_random_selector_tries_each_child_once_in_every_order()
    {
        // Children that fail make the selector try them all, so each frame writes one complete
        // order. Eighty frames make it very unlikely that one of the six orders is missing.
        using var world = With($$"""
            { "type": "RepeatTask", "Child": { "type": "RandomSelectorTask",
              "Children": [{{Play("a", "F")}}, {{Play("b", "F")}}, {{Play("c", "F")}}] } }
            """);
        Assert.Equal(["a b c", "a c b", "b a c", "b c a", "c a b", "c b a"], Trace(world, Started(), 80).Split(" | ").Distinct().Order());
    }

    [Fact]
    public void A_wait_counts_the_time_that_the_tree_supplies()
    {
        using var world = With("""{ "type": "WaitTask", "Seconds": 0.1 }""");
        var tree = Started();
        tree.Paused = true;
        // A paused tree supplies a frame time of 0, so this second does not count. The wait of 0.1
        // then takes six frames of 1/60, and ends on the sixth.
        world.Run(1);
        tree.Paused = false;
        world.Step(5);
        Assert.True(tree.IsTicking);
        world.Step();
        Assert.False(tree.IsTicking);
    }

    [Fact]
    public void Variables_are_shared_by_name_within_one_instance_and_a_restart_resets_them()
    {
        // Both tasks name "sum", and the second also declares its start value of 10. One round
        // gives (10 + 2) * 2 = 24 and the next (24 + 2) * 2 = 52.
        using var world = With("""
            { "type": "RepeatTask", "Child": { "type": "SequenceTask", "Children": [
              { "type": "AddTask", "Sum": "sum", "Amount": 2 },
              { "type": "AddTask", "Sum": { "Name": "sum", "Value": 10 }, "Amount": "sum" } ] } }
            """);
        var first = Started();
        world.Step();
        var second = Started();
        world.Step();
        // The first tree has run two rounds and the second one, so their equal names do not join
        // them.
        Assert.Equal((52, 24), (first.Variable<int>("sum")!.Value, second.Variable<int>("sum")!.Value));
        first.Start();
        // The value is back at once; no frame needs to run after Start.
        Assert.Equal(10, first.Variable<int>("sum")!.Value);
    }

    [Fact]
    public void Deactivation_stops_the_tree_and_a_restart_resets_its_tasks_without_loading_them_again()
    {
        using var world = With(Play("a", "RRS"));
        var tree = Started();
        world.Step(2);
        tree.Send("Stop");
        tree.Send("Other");
        // Deactivation aborts the running task and completes the tree. Activation alone does not
        // start it again, so the second "Stop" goes unheard and the step below adds nothing.
        tree.Node.Active = false;
        tree.Node.Active = true;
        tree.Send("Stop");
        Assert.Equal("a a a-told a-aborted end", Trace(world, tree, 1));

        tree.Start();
        tree.Send("Stop");
        // A single "a-told" shows that OnLoaded did not subscribe twice. Three ticks before the
        // end show that the script began again at its first letter.
        Assert.Equal("a-told a | a | a end", Trace(world, tree, 3));
    }

    [Fact]
    public void Nothing_ticks_after_a_task_that_deactivates_its_node_and_a_task_that_throws_fails()
    {
        using var world = With(
            $$"""{ "type": "SelectorTask", "Children": [{{Play("a", "!")}}, {{Play("b", "X")}}, {{Play("c", "S")}}] }""");
        // The exception of a counts as failure, so b is tried. It deactivates the node in the
        // middle of its tick, which aborts it and ends the tree before c.
        Assert.Equal("a b b-aborted end |", Trace(world, Started(), frames: 2));
        world.ExpectError("clumsy");
    }

    private static TestWorld With(string root) => new(("Actor.json", $$"""{ "TracedTree": { "Root": {{root}} } }"""));

    private static string Play(string name, string script) =>
        $$"""{ "type": "ScriptedTask", "Name": "{{name}}", "Script": "{{script}}" }""";

    private static TracedTree Started()
    {
        var tree = Content.Require<Template>("Actor").Create().Require<TracedTree>();
        tree.Start();
        // Start must not tick by itself, or the first frame of each trace would hold too much.
        Assert.Empty(tree.Lines);
        return tree;
    }

    /// <summary>What happened since the last trace, with a bar between frames.</summary>
    private static string Trace(TestWorld world, TracedTree tree, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            if (frame > 0)
                tree.Lines.Add("|");
            // The bar is written before the step, so the lines that a test caused before calling
            // Trace fall into the first frame's group.
            world.Step();
        }

        var trace = string.Join(' ', tree.Lines);
        // Emptied so that the next call tells only what is new.
        tree.Lines.Clear();
        return trace;
    }

    private sealed class TracedTree : BehaviourTree
    {
        public List<string> Lines { get; } = [];

        public bool Paused { get; set; }

        /// <summary>
        /// Lets a test stop the tree's time while the world's frames go on.
        /// </summary>
        public override float FrameTime => Paused ? 0 : base.FrameTime;
    }

    /// <summary>Takes one letter of its script for each tick: Success, Failure, Running, X to deactivate and ! to throw.</summary>
    private sealed class ScriptedTask : ActionTask
    {
        public string Name = "";
        public string Script = "";

        /// <summary>
        /// Nothing here sets this back to 0; the tree's restart does, which the restart test relies
        /// on.
        /// </summary>
        private int ticks;

        /// <summary>
        /// The cast ties this task to a TracedTree, the component that With writes.
        /// </summary>
        private List<string> Lines => ((TracedTree)Tree).Lines;

        /// <summary>
        /// Runs once for a loaded task, not at each start, so the subscription is not doubled.
        /// </summary>
        protected override void OnLoaded() => Subscribe("Stop", () => Lines.Add($"{Name}-told"));

        protected override TreeStatus OnTick()
        {
            Lines.Add(Name);
            var letter = Script[ticks++ % Script.Length];
            // Set before the result is returned, so deactivation strikes while the task is still
            // ticking.
            Node.Active = letter != 'X';
            return letter switch
            {
                'S' => TreeStatus.Success,
                'R' => TreeStatus.Running,
                '!' => throw new InvalidOperationException("clumsy"),
                _ => TreeStatus.Failure,
            };
        }

        protected override void OnFinished()
        {
            // A task that ended by itself has its result in Status by now; Running means that it
            // was cut off.
            if (Status == TreeStatus.Running)
                Lines.Add($"{Name}-aborted");
        }

        protected override void OnTreeCompleted()
        {
            // Each task is told of the end, so one name alone writes the line. A traced tree needs
            // a task called "a" for "end" to appear.
            if (Name == "a")
                Lines.Add("end");
        }
    }

    /// <summary>
    /// Adds one shared value to another. If both are the same variable, the sum is doubled.
    /// </summary>
    private sealed class AddTask : ActionTask
    {
        public Shared<int> Sum = new();
        public Shared<int> Amount = 1;

        protected override TreeStatus OnTick()
        {
            Sum.Value += Amount.Value;
            return TreeStatus.Success;
        }
    }
}
