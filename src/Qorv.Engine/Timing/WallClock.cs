namespace Qorv.Engine.Timing;

/// <summary>The date and the tick count of the machine.</summary>
public interface IWallClock
{
    DateTime UtcNow { get; }

    TimeZoneInfo TimeZone { get; }

    int TickCount { get; }
}

public sealed class SystemClock : IWallClock
{
    public DateTime UtcNow => DateTime.UtcNow;

    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;

    public int TickCount => Environment.TickCount;
}

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class ManualClock(DateTime utcNow, int tickCount = 0) : IWallClock
{
    private TimeSpan uptime = TimeSpan.FromMilliseconds(tickCount);

    public DateTime UtcNow { get; set; } = DateTime.SpecifyKind(utcNow, DateTimeKind.Utc);

    public TimeZoneInfo TimeZone { get; set; } = TimeZoneInfo.Utc;

    public int TickCount => unchecked((int)(uptime.Ticks / TimeSpan.TicksPerMillisecond));

    public void Advance(TimeSpan time)
    {
        UtcNow += time;
        uptime += time;
    }
}
