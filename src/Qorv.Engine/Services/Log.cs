namespace Qorv.Engine.Services;

public enum LogLevel { Information, Warning, Error, Assertion, Exception }

public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace);

/// <summary>The log. It keeps nothing itself: hosts and the game listen to it.</summary>
public static class Log
{
    public static event Action<LogEntry> Written
    {
        add => World.Current.LogListeners += value;
        remove => World.Current.LogListeners -= value;
    }

    public static void Information(string message) => Write(new(LogLevel.Information, message, ""));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message, ""));

    public static void Error(string message) => Write(new(LogLevel.Error, message, Environment.StackTrace));

    /// <summary>An error whose origin is plain, and which may come by the hundred: it goes without the costly stack trace.</summary>
    public static void BriefError(string message) => Write(new(LogLevel.Error, message, ""));

    public static void Assert(bool condition, string message)
    {
        if (!condition)
            Write(new(LogLevel.Assertion, message, Environment.StackTrace));
    }

    public static void Exception(Exception exception) => Write(EntryFor(exception));

    private static LogEntry EntryFor(Exception exception) =>
        new(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "");

    private static void Write(LogEntry entry) => Tell(World.Current.LogListeners, entry);

    /// <summary>Logging never throws: a listener that fails, on a full disk say, is reported to the others.</summary>
    private static void Tell(Action<LogEntry>? listeners, LogEntry entry)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener(entry);
            }
            catch (Exception exception)
            {
                Tell(listeners - listener, EntryFor(exception));
            }
        }
    }
}
