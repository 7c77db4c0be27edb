/*
 * Advances an iterator one step at a time, with the wait it yields deciding when the next step may
 * run. Each call to Resume tests the clock, deadline and task kept from the last wait, then moves
 * the iterator on and stores the new ones. The end of the iterator, or an exception from it, stops
 * the routine.
 */
namespace Qorv.Engine.Timing;

/// <summary>How long a routine rests before its next step.</summary>
public readonly record struct Wait(float Duration, bool Unscaled, Task? Work = null)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(float duration) => new(duration, Unscaled: false);

    public static Wait RealSeconds(float duration) => new(duration, Unscaled: true);

    /// <summary>Until work in the background is done.</summary>
    public static Wait For(Task work) => new(0, Unscaled: true, work);
}

/// <summary>Work spread over frames. It ends when it is stopped, or when its owner's node is deactivated or destroyed.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly int activation;
    private bool stopped;
    /// <summary>
    /// Starts below any counted frame and due starts at zero, so the first Resume can take a step
    /// at once.
    /// </summary>
    private int lastFrame = -1;
    private double due;
    private bool unscaled;
    private Task? work;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
        activation = owner.Node.Activation;
    }

    public bool IsRunning => !stopped && Owner.IsAlive && Owner.Node.ActiveInScene && Owner.Node.Activation == activation;

    internal Component Owner { get; }

    public void Stop() => stopped = true;

    internal void Resume(FrameTimer time)
    {
        // The frame check limits a zero wait to one step a frame, even at scale 0. Failed or
        // cancelled tasks count as completed, so the steps go on.
        if (!IsRunning || lastFrame == time.Frame || Now(time) + FrameTimer.Tolerance < due || work is { IsCompleted: false })
            return;

        lastFrame = time.Frame;
        try
        {
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }

            (unscaled, work) = (steps.Current.Unscaled, steps.Current.Work);
            // Now must read the clock just chosen, since later calls compare this deadline with
            // that same clock.
            due = Now(time) + steps.Current.Duration;
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private double Now(FrameTimer time) => unscaled ? time.Real : time.Scaled;
}
