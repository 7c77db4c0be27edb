using System.Text;
using EngineLog = Qorv.Engine.Services.Log;

namespace Qorv.Game.Framework;

/// <summary>Writes log lines stamped with the frame number. As a component, it mirrors the whole log into a file.</summary>
public sealed class MyLog : Component
{
    /// <summary>While the file cannot be written, only the latest lines wait for it.</summary>
    public const int MostWaitingLines = 1000;

    private const string MirrorFile = "/outLog.txt";

    private static Queue<string> mWriteTxt = new();

    private string outpath = "";

    public static int WaitingLines => mWriteTxt.Count;

    public static void Log(object? message)
    {
        if (PublicConst.bUseLog)
            EngineLog.Information(Stamped(message));
    }

    public static void Log(params object?[] obj)
    {
        if (PublicConst.bUseLog)
            EngineLog.Information(Stamped(Joined(obj)));
    }

    public static void LogWarning(params object?[] obj)
    {
        if (PublicConst.bUseLog)
            EngineLog.Warning(Stamped(Joined(obj)));
    }

    public static void LogError(object? message)
    {
        if (PublicConst.bUseLog)
            EngineLog.Error(Stamped(message));
    }

    public static void LogError(params object?[] obj)
    {
        if (PublicConst.bUseLog)
            LogAlways(obj);
    }

    /// <summary>Logs an error even when logging is switched off.</summary>
    public static void LogAlways(params object?[] obj) => EngineLog.Error(Stamped(Joined(obj)));

    /// <summary>The line of <see cref="LogAlways"/> without its stack trace, for the notices of a busy frame.</summary>
    public static void LogBusyFrame(params object?[] obj) => EngineLog.BriefError(Stamped(Joined(obj)));

    public void HandleLog(string logString, string stackTrace, LogLevel type)
    {
        mWriteTxt.Enqueue(logString);
        if (type is LogLevel.Error or LogLevel.Information or LogLevel.Exception)
            mWriteTxt.Enqueue(stackTrace);
        while (mWriteTxt.Count > MostWaitingLines)
            mWriteTxt.Dequeue();
    }

    protected override void OnStarted()
    {
        outpath = MirrorFile;
        TryFile(() => Storage.Delete(outpath));
        EngineLog.Written += entry => HandleLog(entry.Message, entry.StackTrace, entry.Level);
    }

    protected override void OnFrame()
    {
        if (mWriteTxt.Count > 0 && TryFile(() => Storage.AppendText(outpath, string.Join('\n', mWriteTxt) + "\n")))
            mWriteTxt.Clear();
    }

    /// <summary>A failure is not logged: that line could not be written either.</summary>
    private static bool TryFile(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    // A crowded frame logs a line for every load past the warning counts, so these two spare the general formatting.
    private static string Stamped(object? message) => string.Concat(NumberText.Text(message), " frameCount ", NumberText.Text(Clock.Frame));

    private static string Joined(object?[] values)
    {
        var line = new StringBuilder();
        foreach (var value in values)
            line.Append(NumberText.Text(value)).Append(" + ");
        return line.ToString();
    }
}
