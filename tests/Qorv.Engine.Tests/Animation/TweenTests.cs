/*
 * Checks the timing, stopping and restoring done by Tweens on a single node. Each test starts
 * tweens, advances the TestWorld by seconds or frames, and compares the node, its visuals or
 * recorded callbacks with values worked out from start, target and duration. Exact comparisons are
 * used where a tween must land precisely on its end or rest value, and tolerant ones in
 * mid-course.
 */
using static Qorv.Engine.Tests.Drawing.Studio;

namespace Qorv.Engine.Tests.Animation;

public sealed class TweenTests : IDisposable
{
    private static readonly Vector2 Home = new(3, 4);

    /// <summary>
    /// Must stay above the node: field initialisers run in the order of the text, and the node is
    /// added through the static TestWorld.Add.
    /// </summary>
    private readonly TestWorld world = new();
    private readonly Node node = TestWorld.Add(position: Home);

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_tween_waits_out_its_delay_ends_on_its_target_and_completes_once()
    {
        var completions = 0;
        Tweens.MoveTo(node, new(13, 4), new(1) { Delay = 0.5f, OnComplete = () => completions++ });
        // At 0.4 seconds the delay still holds the node, yet the tween counts as running. At 1.0
        // half the move is done, 3 + 10 / 2 = 8; at 1.5 it is over.
        world.Run(0.4f);
        Assert.Equal((Home, true), (node.Position, Tweens.IsRunning(node)));
        world.Run(0.6f);
        AssertNear(new(8, 4), node.Position);
        world.Run(0.5f);
        Assert.Equal((new(13, 4), 1, false), (node.Position, completions, Tweens.IsRunning(node)));
        world.Run(1);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        // Neighbouring samples, a thousandth apart, may differ by at most 0.02, so a break in a
        // curve shows wherever it lies. New members of Ease are covered without a change here.
        foreach (var ease in Enum.GetValues<Ease>())
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.02f));
    }

    /// <summary>
    /// After 1.25 rounds from 0 to 10, no loop rests at 10, a loop is at 0.25 * 10 = 2.5, and a
    /// ping-pong is on its way back at 10 - 2.5 = 7.5.
    /// </summary>
    [Theory]
    [InlineData(TweenLoop.None, false, 10)]
    [InlineData(TweenLoop.Loop, false, 2.5f)]
    [InlineData(TweenLoop.PingPong, false, 7.5f)]
    [InlineData(TweenLoop.PingPong, true, 7.5f)]
    public void Loops_go_on_and_unscaled_ones_do_while_time_stands(TweenLoop loop, bool paused, float expected)
    {
        var value = 0f;
        Clock.Scale = paused ? 0 : 1;
        Tweens.Value(node, 0, 10, new(1) { Loop = loop, Unscaled = paused, OnUpdate = number => value = number });
        // This tween keeps to scaled time, so in the paused case it must stay at 0 while the other
        // goes on.
        Tweens.RotateTo(node, 90, 180, new(1));
        world.Run(1.25f);
        Assert.Equal(expected, value, 0.01f);
        Assert.Equal(paused ? (0, 0) : (90, 180), (node.LocalRotation, node.Yaw));
    }

    [Fact]
    public void The_stop_before_a_play_spares_only_what_others_began_in_this_frame()
    {
        List<string> completed = [];
        Play("old");
        world.Step();
        // Stops "old", which began a frame earlier. The next call spares "first", begun in this
        // frame by another player, and the repeated "second" replaces its own forerunner, so each
        // of the two completes once.
        Play("first");
        Play("second");
        Play("second");
        world.Run(1);
        Assert.Equal(["first", "second"], completed);

        Play("stopped");
        Tweens.Stop(node);
        Assert.False(Tweens.IsRunning(node));

        void Play(string player)
        {
            // The stop has to come before the new tween starts, or it would judge that one too.
            Tweens.StopBeforePlay(node, player);
            Tweens.Value(node, 0, 1, new(0.5f) { Player = player, OnComplete = () => completed.Add(player) });
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Shakes_punches_and_from_tweens_leave_the_node_at_rest(bool stopped)
    {
        Tweens.MoveFrom(node, new(50, 0), new(1));
        // A from-tween puts the node at its starting value at once, before a frame has run.
        Assert.Equal(new(50, 0), node.Position);
        Tweens.ShakePosition(node, Vector2.One, new(0.8f));
        Tweens.PunchPosition(node, Vector2.One, new(1.2f));
        Tweens.PunchScale(node, Vector2.One, new(1));
        world.Run(0.15f);
        // The punch adds its full strength of 1 to the scale of 1 near this moment.
        Assert.Equal(2, node.LocalScale.X, 0.1f);

        if (stopped)
            Tweens.Stop(node);
        else
            world.Run(2);
        // Two seconds outlast the longest effect, 1.2. A stop must give the same exact result, so
        // the from-tween lands on Home and offsets are taken back.
        Assert.Equal((Home, Vector2.One), (node.Position, node.LocalScale));
    }

    [Fact]
    public void Deactivation_ends_a_single_round_unfinished_and_only_pauses_a_loop()
    {
        Tweens.MoveFrom(node, Vector2.Zero, new(1) { OnComplete = () => Assert.Fail("completed in the next life") });
        Tweens.RotateTo(node, 100, 0, new(1) { Loop = TweenLoop.Loop });
        world.Run(0.25f);
        node.Active = false;
        // Stands for new use of the node while it is inactive; the ended move must not overwrite
        // it.
        node.Position = new Vector2(9, 9);
        world.Run(0.1f);
        node.Active = true;
        world.Run(1.25f);
        Assert.Equal(new(9, 9), node.Position);
        // The loop ran 0.25 + 1.25 = 1.5 rounds, so it is halfway to 100. Had the 0.1 inactive
        // seconds counted, it would be at 60.
        Assert.Equal(50, node.LocalRotation, 0.1f);
    }

    [Fact]
    public void A_fade_keeps_the_shares_of_alpha_below_it_and_a_replay_starts_from_the_original()
    {
        var solid = node.Add<SpriteView>();
        var veil = node.AddChild("veil").Add(new SpriteView { Tint = new Color(1, 0, 0, 0.5f) });
        Tweens.FadeTo(node, 0, new(0.5f));
        world.Run(1);
        Assert.Equal((0, 0), (solid.Tint.A, veil.Tint.A));

        Tweens.FadeTo(node, 0, new(0.5f));
        // Both alphas were 0 already. Fading to the same value again first restores 1 and 0.5,
        // before any frame runs.
        Assert.Equal((1, 0.5f), (solid.Tint.A, veil.Tint.A));
        world.Run(1);

        // Fading to another value goes on from the present 0, hence 0.5 at half time. Full alpha
        // means each visual's own share, so the veil ends at 0.5.
        Tweens.FadeTo(node, 1, new(1));
        world.Run(0.5f);
        Assert.Equal(0.5f, solid.Tint.A, 0.01f);
        world.Run(0.5f);
        Assert.Equal((Color.White, new Color(1, 0, 0, 0.5f)), (solid.Tint, veil.Tint));
    }

    [Fact]
    public void A_callback_may_throw_or_start_the_next_tween()
    {
        // Both tweens last no time and complete in the same run. The exception must be logged
        // without keeping the second callback from starting its tween.
        Tweens.Value(node, 0, 1, new(0) { OnComplete = () => throw new InvalidOperationException("broken callback") });
        Tweens.Value(node, 0, 1, new(0) { OnComplete = () => Tweens.ScaleTo(node, new(2), new(0.1f)) });
        world.Run(0.2f);
        world.ExpectError("broken callback");
        Assert.Equal(new(2), node.LocalScale);
    }
}
