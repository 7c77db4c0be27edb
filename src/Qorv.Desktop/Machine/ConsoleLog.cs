/*
 * Formats each log entry by its level and message for the given writer, and remembers the last one
 * to drop repeats.
 */
using Qorv.Engine.Assets;
using Qorv.Engine.Services;

namespace Qorv.Desktop.Machine;

/// <summary>Writes the log as text. A fault that comes back every frame is told once.</summary>
public sealed class ConsoleLog(TextWriter output)
{
    private const string ContentMistake = nameof(ContentException) + ": ";

    private LogEntry last;

    public void Write(LogEntry entry)
    {
        // Only an unbroken run is dropped: another entry in between lets the fault be told again.
        // Information and lower levels are repeated.
        if (entry == last && entry.Level > LogLevel.Information)
            return;

        last = entry;
        if (entry.Message.StartsWith(ContentMistake, StringComparison.Ordinal))
            output.WriteLine(entry.Message[ContentMistake.Length..]);
        else if (entry.Level >= LogLevel.Assertion)
            output.WriteLine($"[{entry.Level}] {entry.Message}\n{entry.StackTrace}");
        else
            output.WriteLine($"[{entry.Level}] {entry.Message}");
    }
}
