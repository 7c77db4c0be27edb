/*
 * Checks the delayed calls of DelayThread, which run with the frames of the game, and the
 * countdown DelayTime, which is ticked by hand.
 */
namespace Qorv.Game.Tests.Framework;

public sealed class TimerTests
{
    [Fact]
    public void A_delayed_call_is_pending_once_and_waits_out_a_pause()
    {
        using var game = TestGame.InFirstScene();
        var fired = 0;
        void Count() => fired++;
        DelayThread.GetInstans().AddDelayEvent(0.1f, Count);
        // Adding the same callback again replaces its delay: otherwise the first would have fired
        // after 0.1 seconds.
        DelayThread.GetInstans().AddDelayEvent(1, Count);
        game.Run(0.5f);
        Clock.Scale = 0;
        game.Run(2);
        Assert.Equal(0, fired);

        Clock.Scale = 1;
        game.Run(2);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void A_delayed_call_that_throws_is_not_fired_again()
    {
        using var game = TestGame.InFirstScene();
        DelayThread.GetInstans().AddDelayEvent(0, () => throw new InvalidOperationException("broken"));
        // Three frames but one error: the call is gone after its first attempt, even though it
        // threw.
        game.Step(3);
        Assert.Single(game.Errors);
        game.ExpectError("broken");
    }

    [Fact]
    public void A_countdown_fires_only_below_zero_and_never_after_a_stop()
    {
        using var game = TestGame.Bare();
        var (countdown, fired) = (new DelayTime(), 0);
        countdown.StartDelayFunction(1, () => fired++);
        // Reaches exactly 0, which is not yet below zero. The next tick goes to -0.5 and fires,
        // and the one after it must not fire again.
        countdown.Tick(1);
        Assert.Equal(0, fired);
        countdown.Tick(0.5f);
        countdown.Tick(0.5f);
        Assert.Equal(1, fired);

        countdown.StopDelay();
        // A reset after a stop must not arm the countdown again.
        countdown.ResetDelay();
        countdown.Tick(2);
        Assert.Equal(1, fired);
    }
}
