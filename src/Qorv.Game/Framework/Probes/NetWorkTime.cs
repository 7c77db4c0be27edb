namespace Qorv.Game.Framework;

/// <summary>For developers: asks the configured services for the date, and logs the answer.</summary>
public sealed class NetWorkTime : Component
{
    /// <summary>The time service puts so many characters before its count of milliseconds.</summary>
    private const int AnswerPrefixLength = 2;

    /// <summary>The month and the day, joined by "_".</summary>
    public string monthAndDay = "";

    /// <summary>Waits for the web site's date header and gives the time in Beijing; the local time when that fails.</summary>
    public static DateTime GetBeijingTime() => BeijingTimeOf(AskForDateHeader().Result);

    public static bool GMTStrParse(string? gmtStr, out DateTime gmtTime) => MyTools.GMTStrParse(gmtStr, out gmtTime);

    /// <summary>Fills <see cref="monthAndDay"/> from the time service, or from the machine when that gives no time.</summary>
    public IEnumerator<Wait> GetTime()
    {
        var request = Network.GetText(GameSettings.TimeProbeAddress);
        yield return Wait.For(request);
        if (request.Result is not { Length: > AnswerPrefixLength } answer
            || !long.TryParse(answer.AsSpan(AnswerPrefixLength), out var milliseconds))
        {
            monthAndDay = MonthAndDayOf(Clock.LocalNow);
            yield break;
        }

        monthAndDay = MonthAndDayOf(TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, Clock.TimeZone).AddMilliseconds(milliseconds));
        MyLog.Log(monthAndDay);
    }

    protected override void OnStarted() => StartRoutine(LogBeijingTime());

    private static Task<string?> AskForDateHeader() => Network.GetHeader(GameSettings.DateProbeAddress, "date");

    private static IEnumerator<Wait> LogBeijingTime()
    {
        var request = AskForDateHeader();
        yield return Wait.For(request);
        MyLog.Log(BeijingTimeOf(request.Result));
    }

    private static DateTime BeijingTimeOf(string? dateHeader)
    {
        var parsed = GMTStrParse(dateHeader, out var time);
        MyLog.Log(parsed ? "aaaaaaaaaaa" : "bbbbbbbbb");
        return parsed ? time + MyTools.BeijingOffset : Clock.LocalNow;
    }

    private static string MonthAndDayOf(DateTime date) => $"{date.Month}_{date.Day}";
}
