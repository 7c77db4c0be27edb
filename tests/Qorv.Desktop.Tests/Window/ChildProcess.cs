using System.Collections.Concurrent;
using System.Diagnostics;

namespace Qorv.Desktop.Tests.Window;

/// <summary>A running program whose output, both streams together, is read line by line.</summary>
internal sealed class ChildProcess : IDisposable
{
    /// <summary>How long a wait for another program may take before it counts as a hang. It stands against a hang and measures no speed.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly BlockingCollection<string> unread = [];
    private readonly ConcurrentQueue<string> lines = [];
    private readonly Process process;

    /// <param name="variables">Laid over the environment; null takes a variable away.</param>
    public ChildProcess(string program, string[] arguments, params (string Name, string? Value)[] variables)
    {
        var start = new ProcessStartInfo(program, arguments);
        start.RedirectStandardInput = start.RedirectStandardOutput = start.RedirectStandardError = true;
        foreach (var (name, value) in variables)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += Receive;
        process.ErrorDataReceived += Receive;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public IReadOnlyCollection<string> Lines => lines;

    /// <summary>Skips to the next line that passes a test.</summary>
    public string WaitFor(Func<string, bool> test)
    {
        while (unread.TryTake(out var line, Patience))
        {
            if (test(line))
                return line;
        }

        throw new TimeoutException($"The line did not come. The output was:\n{string.Join('\n', lines)}");
    }

    public void WaitFor(string line) => WaitFor(line.Equals);

    public void Send(string line) => process.StandardInput.WriteLine(line);

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The program did not end.");
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private void Receive(object sender, DataReceivedEventArgs received)
    {
        if (received.Data is not { } line)
            return;

        lines.Enqueue(line);
        unread.Add(line);
    }
}
