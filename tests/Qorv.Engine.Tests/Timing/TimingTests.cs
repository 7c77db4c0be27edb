/*
 * Checks scheduled calls, routines and clocks by the numbers of the frames in which they fire. A
 * step is 1/60 s, so 0.1 s is 6 frames and 0.5 s is 30. Note adds the current frame to a list, and
 * each test compares that list after stepping the world.
 */
using Qorv.Engine.Tests.Scenes;

namespace Qorv.Engine.Tests.Timing;

public sealed class TimingTests : IDisposable
{
    private readonly TestWorld world = new();
    /// <summary>
    /// Must be initialised after the world, since the node is added to the scene of that world.
    /// </summary>
    private readonly Witness owner = TestWorld.Add().Add<Witness>();
    private readonly List<int> frames = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void At_time_scale_0_only_frames_and_real_time_go_on()
    {
        var (date, ticks) = (Clock.UtcNow, Clock.TickCount);
        owner.Take();
        owner.Schedule(Note, 0.1f);
        Clock.Scale = 0;
        world.Step();
        Assert.Equal("started frame", owner.Take());
        world.Step(59);
        Assert.Equal((0, 0, 1), (Clock.Time, Clock.FrameTime, Clock.RealTime));
        Assert.Equal((date.AddSeconds(1), ticks + 1000), (Clock.UtcNow, Clock.TickCount));

        Clock.Scale = 1;
        world.Run(1);
        // The 60 frames at scale 0 do not count towards the delay; 6 more at scale 1 make 66.
        Assert.Equal([66], frames);
    }

    [Fact]
    public void Calls_fire_as_often_as_scheduled_also_on_an_inactive_node()
    {
        owner.Schedule(Note, 0.5f);
        owner.Schedule(Note, 0.1f);
        owner.Node.Active = false;
        owner.Schedule(Note, 0.1f);
        world.Run(1);
        // Calls come in order of their due time, not of scheduling, and the same method scheduled
        // twice fires twice.
        Assert.Equal([6, 6, 30], frames);
    }

    [Fact]
    public void Cancelling_and_destroying_drop_only_the_calls_that_they_name()
    {
        var (destroyed, cleared) = (TestWorld.Add().Add<Witness>(), TestWorld.Add().Add<Witness>());
        foreach (var component in new[] { owner, owner, destroyed, cleared })
            component.Schedule(Note, 0.1f);
        // This lambda is another delegate than Note, so cancelling Note drops both earlier calls
        // of the owner but leaves this one, due at frame 12.
        owner.Schedule(() => Note(), 0.2f);
        owner.CancelScheduled(Note);
        cleared.CancelAllScheduled();
        destroyed.Node.Destroy();
        world.Run(1);
        Assert.Equal([12], frames);
    }

    [Fact]
    public void A_call_that_schedules_itself_neither_spins_nor_delays_others()
    {
        var rounds = 0;
        void Again()
        {
            rounds++;
            owner.Schedule(Again, 0);
        }

        // With a delay of 0 the call waits for the next step, even when made from within a call;
        // otherwise the first step would never end.
        owner.Schedule(Again, 0);
        owner.Schedule(Note, 0.1f);
        world.Step(10);
        Assert.Equal(10, rounds);
        Assert.Equal([6], frames);
    }

    /// <summary>
    /// Steps notes frame 0 on starting, frame 1 after NextFrame, and frame 31 after 30 more. The
    /// interruptions come at frame 5, during the long wait.
    /// </summary>
    [Theory]
    [InlineData("nothing", new[] { 0, 1, 31 })]
    [InlineData("stop", new[] { 0, 1 })]
    [InlineData("destroy", new[] { 0, 1 })]
    [InlineData("reuse", new[] { 0, 1 })]
    public void A_routine_begins_at_once_and_dies_with_its_node(string interruption, int[] expected)
    {
        var routine = owner.StartRoutine(Steps());
        world.Step(5);
        switch (interruption)
        {
            case "stop": routine.Stop(); break;
            case "destroy": owner.Node.Destroy(); break;
            // Assigned from left to right: off, then on. The node ends up active, but the routine
            // must not come back with it.
            case "reuse": (owner.Node.Active, owner.Node.Active) = (false, true); break;
        }

        world.Run(1);
        Assert.Equal(expected, frames);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void The_local_date_follows_the_clocks_zone()
    {
        var clock = (ManualClock)world.World.Host.WallClock;
        clock.UtcNow = new DateTime(2025, 1, 1, 20, 0, 0);
        clock.TimeZone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(8), "", "");
        // 20:00 UTC plus 8 hours is 04:00 on the next day, so the date must change as well as the
        // hour.
        Assert.Equal(new DateTime(2025, 1, 2, 4, 0, 0), Clock.LocalNow);
    }

    private void Note() => frames.Add(Clock.Frame);

    private IEnumerator<Wait> Steps()
    {
        Note();
        yield return Wait.NextFrame;
        Note();
        yield return Wait.Seconds(0.5f);
        Note();
    }
}
