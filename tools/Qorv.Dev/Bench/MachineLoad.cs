using System.Globalization;

namespace Qorv.Dev.Bench;

/// <summary>How busy the machine is apart from the benchmarks, which decides whether their figures mean anything.</summary>
internal static class MachineLoad
{
    /// <summary>Beyond this share of the cores kept busy by others, the figures say more about them than about the game.</summary>
    public const double MostBusyShare = 0.25;

    private static readonly TimeSpan Glance = TimeSpan.FromSeconds(2);

    public static int Cores => Environment.ProcessorCount;

    /// <summary>Over one, five and fifteen minutes; none where the system does not tell.</summary>
    public static string Averages => Read("/proc/loadavg") is { } line ? string.Join(' ', line.Split(' ').Take(3)) : "unknown";

    /// <summary>The greatest number of busy cores that still leaves the figures meaningful.</summary>
    public static double MostBusyCores => Cores * MostBusyShare;

    /// <summary>How many cores were busy, on the average, over a short look while this process waits.</summary>
    public static double BusyCores()
    {
        if (Times() is not var (busyBefore, allBefore))
            return FirstAverage();

        Thread.Sleep(Glance);
        if (Times() is not var (busyAfter, allAfter) || allAfter <= allBefore)
            return FirstAverage();

        return Cores * (double)(busyAfter - busyBefore) / (allAfter - allBefore);
    }

    private static double FirstAverage() =>
        double.TryParse(Averages.Split(' ')[0], CultureInfo.InvariantCulture, out var load) ? load : 0;

    /// <summary>The busy and all time of the cores since the start of the system, from the first line of /proc/stat.</summary>
    private static (long Busy, long All)? Times()
    {
        if (Read("/proc/stat") is not { } line || !line.StartsWith("cpu ", StringComparison.Ordinal))
            return null;

        var counts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Skip(1).Select(long.Parse).ToArray();

        // Idle and waiting for the disk are the fourth and fifth.
        var all = counts.Take(8).Sum();
        return (all - counts[3] - counts[4], all);
    }

    private static string? Read(string path)
    {
        try
        {
            return File.ReadLines(path).FirstOrDefault();
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }
}
