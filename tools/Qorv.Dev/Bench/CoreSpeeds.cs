using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Qorv.Dev.Bench;

/// <summary>
/// How quickly each core fetches from memory, compared with the quickest. Where the machine is a share of a larger one, others'
/// work can slow some of its cores several times over while none of its own is busy: their reckoning of arithmetic stays the
/// same, but their fetches from memory wait, and the game's frames are mostly such fetches. So each core in turn follows a chain
/// of links through a few megabytes, more than a core's own cache holds, and the best of a few tries is kept.
/// </summary>
internal static class CoreSpeeds
{
    /// <summary>A core whose fetches take longer than the quickest core's by this much is slowed.</summary>
    public const double SlowedFrom = 1.5;

    private const int Links = 1 << 20, Steps = 400_000, Tries = 3;

    private static int[]? chain;
    private static int lastLink;

    /// <summary>Nanoseconds a fetch, for each core that this process may use; none where a thread cannot be tied to a core.</summary>
    public static IReadOnlyList<(int Core, double Nanoseconds)>? Measure()
    {
        try
        {
            return OperatingSystem.IsLinux() && Allowed() is { Count: > 1 } cores ? MeasureOn(cores) : null;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    private static List<(int Core, double Nanoseconds)>? MeasureOn(List<int> cores)
    {
        chain ??= Chain();
        var times = new List<(int, double)>();
        var thread = new Thread(() =>
        {
            foreach (var core in cores)
            {
                if (TieTo([core]))
                    times.Add((core, Best()));
            }
        });
        thread.Start();
        thread.Join();
        return times.Count == cores.Count ? times : null;
    }

    /// <summary>
    /// How many cores are slowed, as a share of the cores that the runtime counts (which a quota can make fewer than those that
    /// may be used), and the slowest one's time against the quickest. That is the quickest of these times, or a quicker one seen
    /// at another look: where all cores are slowed alike, only a look at another moment can tell.
    /// </summary>
    public static (double Slowed, double Slowest) Judge(
        IReadOnlyList<(int Core, double Nanoseconds)> times, double quickest = double.MaxValue)
    {
        quickest = Math.Min(quickest, times.Min(time => time.Nanoseconds));
        var slowed = times.Count(time => time.Nanoseconds > quickest * SlowedFrom);
        return ((double)slowed * Environment.ProcessorCount / times.Count, times.Max(time => time.Nanoseconds) / quickest);
    }

    private static double Best()
    {
        var best = double.MaxValue;
        for (var i = 0; i < Tries; i++)
        {
            var start = Stopwatch.GetTimestamp();
            lastLink = Follow(chain!, lastLink, Steps);
            best = Math.Min(best, Stopwatch.GetElapsedTime(start).TotalMilliseconds * 1e6 / Steps);
        }

        return best;
    }

    /// <summary>Each link leads to the next one, which is known only once the link is fetched. Compiled in full at once, so
    /// that the first core is not timed on quicker and slower code than the others.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Follow(int[] links, int at, int steps)
    {
        for (var i = 0; i < steps; i++)
            at = links[at];
        return at;
    }

    /// <summary>One loop through every link in a shuffled order, so that no fetch can be guessed ahead.</summary>
    private static int[] Chain()
    {
        var order = Enumerable.Range(0, Links).ToArray();
        new Random(7).Shuffle(order);
        var links = new int[Links];
        for (var i = 0; i < Links; i++)
            links[order[i]] = order[(i + 1) % Links];
        return links;
    }

    private static List<int>? Allowed()
    {
        var mask = new ulong[16];
        if (sched_getaffinity(0, mask.Length * sizeof(ulong), mask) != 0)
            return null;

        return [.. Enumerable.Range(0, mask.Length * 64).Where(core => (mask[core / 64] & (1UL << (core % 64))) != 0)];
    }

    private static bool TieTo(IEnumerable<int> cores)
    {
        var mask = new ulong[16];
        foreach (var core in cores)
            mask[core / 64] |= 1UL << (core % 64);
        return sched_setaffinity(0, mask.Length * sizeof(ulong), mask) == 0;
    }

    // The calling thread alone, where the process is zero.
    [DllImport("libc", SetLastError = true)]
    private static extern int sched_getaffinity(int process, nint size, [Out] ulong[] mask);

    [DllImport("libc", SetLastError = true)]
    private static extern int sched_setaffinity(int process, nint size, ulong[] mask);
}
