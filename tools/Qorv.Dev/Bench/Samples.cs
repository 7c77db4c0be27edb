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
    /// Times the work, and counts what the calling thread and the crew allocated meanwhile: the crew does parts of a crowded
    /// frame. Other threads of the runtime, such as its compiler's, are none of the work's doing. The crew counts whatever job
    /// it did, so only one world may run meanwhile, as in every benchmark.
    /// </summary>
    public void Take(Action work)
    {
        var (bytesBefore, start) = (Allocated(), Stopwatch.GetTimestamp());
        work();
        var (time, allocated) = (Stopwatch.GetElapsedTime(start), Allocated() - bytesBefore);
        milliseconds.Add(time.TotalMilliseconds);
        bytes.Add(allocated);
    }

    private static long Allocated() => GC.GetAllocatedBytesForCurrentThread() + Crew.AllocatedBytes;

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
