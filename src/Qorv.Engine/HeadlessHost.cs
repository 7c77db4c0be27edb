using System.Runtime.CompilerServices;

namespace Qorv.Engine;

/// <summary>Runs a world without a window, as fast as it can, and remembers what was logged as an error.</summary>
public partial class HeadlessHost : IDisposable
{
    private readonly List<LogEntry> errors = [];

    public HeadlessHost(Host host)
    {
        World = new World(host);
        Log.Written += entry =>
        {
            if (IsError(entry))
                errors.Add(entry);
        };
    }

    public World World { get; }

    /// <summary>The errors and exceptions that nobody has expected so far.</summary>
    public IReadOnlyList<LogEntry> Errors => errors;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            (World.Host.WallClock as ManualClock)?.Advance(TimeAt(World.Time.Frame + 1) - TimeAt(World.Time.Frame));
            World.Step();
        }
    }

    /// <summary>Steps for so many seconds of real time.</summary>
    public void Run(float seconds) => Step(Maths.RoundToInt(seconds * Clock.FramesPerSecond));

    /// <summary>Steps until a condition holds; throws when it still does not after the time limit.</summary>
    public void RunUntil(Func<bool> condition, float limitSeconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame >= limitSeconds * Clock.FramesPerSecond)
                throw new TimeoutException($"After {limitSeconds} s still not: {what}\n{DescribeErrors()}");
            Step();
        }
    }

    /// <summary>Ticks off the logged errors that contain a text; throws when there is none.</summary>
    public void ExpectError(string text)
    {
        if (errors.RemoveAll(entry => entry.Message.Contains(text, StringComparison.Ordinal)) == 0)
            throw new InvalidOperationException($"No error containing \"{text}\" was logged.\n{DescribeErrors()}");
    }

    /// <summary>Throws when an error was logged that nobody expected.</summary>
    public void Dispose()
    {
        GC.SuppressFinalize(this);
        World.Dispose();
        if (errors.Count > 0)
            throw new InvalidOperationException($"{errors.Count} unexpected errors were logged.\n{DescribeErrors()}");
    }

    protected virtual bool IsError(LogEntry entry) => entry.Level >= LogLevel.Error;

    /// <summary>A frame is no whole number of ticks, so adding up one length would lose time.</summary>
    private static TimeSpan TimeAt(int frame) => new(frame * TimeSpan.TicksPerSecond / Clock.FramesPerSecond);

    private string DescribeErrors() =>
        string.Join('\n', errors.DistinctBy(entry => entry.Message).Take(5).Select(entry => $"{entry.Message}\n{entry.StackTrace}"));
}
