using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace Qorv.Engine.Timing;

/// <summary>
/// Threads that share out the numbered parts of a job with the game's thread, for the few jobs of a frame that split up well.
/// After a job they stay awake for a moment, since the next job of the frame comes soon; then they sleep until one comes.
/// While the crew is on one job, another that comes from elsewhere, from a second world say, runs on its caller's thread alone.
/// </summary>
internal static class Crew
{
    /// <summary>How long a thread of the crew waits awake for the next job.</summary>
    private static readonly long AwakeTicks = Stopwatch.Frequency / 1000;

    private static readonly int Size = Math.Clamp(Environment.ProcessorCount - 1, 0, 7);
    private static readonly SemaphoreSlim Wakeups = new(0);
    private static readonly Lock Starting = new();
    private static Job? current;
    private static int jobNumber;
    private static int sleeping;
    private static int isBusy;
    private static bool isStarted;

    /// <summary>
    /// Runs every part of a job, some on other threads, and returns when all are done. Parts must not share what they change.
    /// The first exception that a part throws is thrown again here, once every part has ended.
    /// </summary>
    public static void Run(int count, Action<int> part)
    {
        if (count <= 1 || Size == 0 || Interlocked.Exchange(ref isBusy, 1) == 1)
        {
            var alone = new Job(part, count);
            alone.DoParts();
            alone.Failure?.Throw();
            return;
        }

        try
        {
            RunWithCrew(count, part);
        }
        finally
        {
            Volatile.Write(ref isBusy, 0);
        }
    }

    private static void RunWithCrew(int count, Action<int> part)
    {
        StartOnce();
        var job = new Job(part, count);
        Volatile.Write(ref current, job);
        Interlocked.Increment(ref jobNumber);
        var asleep = Math.Min(Volatile.Read(ref sleeping), count - 1);
        if (asleep > 0)
            Wakeups.Release(asleep);

        job.DoParts();
        var spinner = new SpinWait();
        while (Volatile.Read(ref job.Left) > 0)
            spinner.SpinOnce(sleep1Threshold: -1);
        Volatile.Write(ref current, null);
        job.Failure?.Throw();
    }

    private static void StartOnce()
    {
        if (isStarted)
            return;

        lock (Starting)
        {
            if (isStarted)
                return;

            for (var i = 0; i < Size; i++)
                new Thread(Work) { IsBackground = true, Name = $"Crew {i + 1}" }.Start();
            isStarted = true;
        }
    }

    private static void Work()
    {
        var seen = 0;
        while (true)
        {
            var waitedSince = Stopwatch.GetTimestamp();
            while (Volatile.Read(ref jobNumber) == seen)
            {
                if (Stopwatch.GetTimestamp() - waitedSince < AwakeTicks)
                {
                    Thread.SpinWait(20);
                    continue;
                }

                Interlocked.Increment(ref sleeping);
                if (Volatile.Read(ref jobNumber) == seen)
                    Wakeups.Wait();
                Interlocked.Decrement(ref sleeping);
                waitedSince = Stopwatch.GetTimestamp();
            }

            seen = Volatile.Read(ref jobNumber);
            Volatile.Read(ref current)?.DoParts();
        }
    }

    /// <summary>One job. A thread that comes late only finds that its parts are all taken.</summary>
    private sealed class Job(Action<int> part, int parts)
    {
        private readonly int count = parts;
        private int next;

        public int Left = parts;
        public ExceptionDispatchInfo? Failure;

        public void DoParts()
        {
            int index;
            while ((index = Interlocked.Increment(ref next) - 1) < count)
            {
                try
                {
                    part(index);
                }
                catch (Exception exception)
                {
                    Interlocked.CompareExchange(ref Failure, ExceptionDispatchInfo.Capture(exception), null);
                }
                finally
                {
                    Interlocked.Decrement(ref Left);
                }
            }
        }
    }
}
