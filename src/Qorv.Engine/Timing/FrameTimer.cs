namespace Qorv.Engine.Timing;

/// <summary>The counters behind <see cref="Clock"/>.</summary>
internal sealed class FrameTimer
{
    /// <summary>Absorbs the rounding of a float delay, so that a wait of 0.1 s lasts six frames and not seven.</summary>
    public const double Tolerance = 1e-5;

    private float stepsOwed;

    public float Scale { get; set; } = 1;

    public double Scaled { get; private set; }

    public double Real => (double)Frame / Clock.FramesPerSecond;

    public float FrameTime { get; private set; }

    public int Frame { get; private set; }

    public void BeginFrame()
    {
        Frame++;
        FrameTime = Clock.StepTime * Scale;
        Scaled += (double)Scale / Clock.FramesPerSecond;
        stepsOwed += Scale;
    }

    /// <summary>True once for each fixed step that scaled time has covered.</summary>
    public bool TakeStep()
    {
        if (stepsOwed < 1)
            return false;

        stepsOwed--;
        return true;
    }
}
