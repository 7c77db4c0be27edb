namespace Qorv.Game.Data;

/// <summary>A local time as saved files hold it: the top bit set, and the instant in UTC ticks below. 0 is "never set".</summary>
public static class TimeStamp
{
    private const long LocalMark = long.MinValue;
    private const long TicksMask = (1L << 62) - 1;

    /// <summary>Leaves room to add a zone's offset and a day to any decoded time.</summary>
    private static readonly long LastTicks = DateTime.MaxValue.AddDays(-2).Ticks;

    public static long Now => LocalMark | Clock.UtcNow.Ticks;

    public static long Encode(DateTime localTime)
    {
        var offset = Clock.TimeZone.GetUtcOffset(DateTime.SpecifyKind(localTime, DateTimeKind.Unspecified));
        return LocalMark | ((localTime.Ticks - offset.Ticks) & TicksMask);
    }

    /// <summary>The local time of a stamp; none when the number is no time.</summary>
    public static DateTime? Decode(long stamp)
    {
        var ticks = stamp & TicksMask;
        if (ticks > LastTicks)
            return null;
        if ((stamp & LocalMark) == 0)
            return new DateTime(ticks);

        var localTime = TimeZoneInfo.ConvertTimeFromUtc(new DateTime(ticks, DateTimeKind.Utc), Clock.TimeZone);
        return DateTime.SpecifyKind(localTime, DateTimeKind.Local);
    }
}
