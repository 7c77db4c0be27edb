using System.Diagnostics;

namespace Qorv.Dev.Bench;

/// <summary>How long a piece of work took, and what it allocated, each time that it ran.</summary>
internal sealed class Samples
{
    private readonly List<double> milliseconds = [];
    private readonly List<long> bytes = [];

    public double Median => Percentile(50);

    /// <summary>In milliseconds.</summary>
    public double Mean => milliseconds.Average();

    public double MeanBytes => bytes.Average();

    public long MostBytes => bytes.Max();

    /// <summary>
    /// Times the work, and counts what every thread allocated meanwhile: the crew does parts of a crowded frame, and what it
    /// allocates would go unseen on the calling thread. The count is precise, and taken outside the time.
    /// </summary>
    public void Take(Action work)
    {
        var (bytesBefore, start) = (GC.GetTotalAllocatedBytes(precise: true), Stopwatch.GetTimestamp());
        work();
        var (time, allocated) = (Stopwatch.GetElapsedTime(start), GC.GetTotalAllocatedBytes(precise: true) - bytesBefore);
        milliseconds.Add(time.TotalMilliseconds);
        bytes.Add(allocated);
    }

    /// <summary>In milliseconds.</summary>
    public double Percentile(int percent) => milliseconds.Order().ElementAt((milliseconds.Count - 1) * percent / 100);

    /// <summary>Runs work untimed, so many times and for long enough that the runtime has compiled it in earnest.</summary>
    public static void WarmUp(int times, Action work)
    {
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < times; i++)
        {
            work();

            // Waiting instead of working on keeps the number of runs, and with it the seeded scene, the same on every machine.
            if (watch.Elapsed < TimeSpan.FromSeconds(2.0 * i / times))
                Thread.Sleep(1);
        }
    }
}
