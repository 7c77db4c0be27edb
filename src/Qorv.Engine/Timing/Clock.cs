namespace Qorv.Engine.Timing;

/// <summary>Time as the game sees it, in seconds. Scaled time follows <see cref="Scale"/>; real time does not.</summary>
public static class Clock
{
    /// <summary>The length of every frame, and of the fixed step.</summary>
    public const float StepTime = 1f / FramesPerSecond;

    public const int FramesPerSecond = 60;

    /// <summary>1 is normal speed. At 0 the scaled clock, the fixed step and contacts stand still.</summary>
    public static float Scale
    {
        get => World.Current.Time.Scale;
        set => World.Current.Time.Scale = value;
    }

    /// <summary>Scaled time since start-up.</summary>
    public static float Time => (float)World.Current.Time.Scaled;

    /// <summary>The scaled length of this frame.</summary>
    public static float FrameTime => World.Current.Time.FrameTime;

    public static float UnscaledFrameTime => StepTime;

    /// <summary>Unscaled time since start-up.</summary>
    public static float RealTime => (float)World.Current.Time.Real;

    public static int Frame => World.Current.Time.Frame;

    public static DateTime UtcNow => World.Current.Host.WallClock.UtcNow;

    public static DateTime LocalNow => DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(UtcNow, TimeZone), DateTimeKind.Local);

    public static TimeZoneInfo TimeZone => World.Current.Host.WallClock.TimeZone;

    /// <summary>Milliseconds since the machine started; wraps round.</summary>
    public static int TickCount => World.Current.Host.WallClock.TickCount;
}
