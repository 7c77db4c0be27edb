namespace Qorv.Engine.Services;

/// <summary>A named event with texts and integers.</summary>
public sealed record AnalyticsEvent(string Name, IReadOnlyDictionary<string, object> Values);

/// <summary>Hands events to the host's sink. They never leave the machine.</summary>
public static class Analytics
{
    public static void Send(string name, params (string Key, object Value)[] values) => Send(name, values.ToDictionary());

    public static void Send(string name, IReadOnlyDictionary<string, object> values) =>
        World.Current.Host.AnalyticsSink?.Invoke(new AnalyticsEvent(name, values.ToDictionary()));
}
