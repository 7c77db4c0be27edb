using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace Qorv.Engine.Timing;

/// <summary>
/// Threads that share out the numbered parts of a job with the game's thread, for the few jobs of a frame that split up well.
/// After a job they stay awake for a moment, since the next job of the frame comes soon; then each sleeps until it is rung for.
/// The world tells them when the game's thread has a stretch of its own work ahead (<see cref="Rest"/>), and rouses them before
/// the next jobs: a thread that waits awake keeps its core busy, and the cores that work share the machine's speed.
/// While the crew is on one job, another that comes from elsewhere, from a second world say, runs on its caller's thread alone.
/// </summary>
internal static class Crew
{
    /// <summary>
    /// How long a thread of the crew waits awake for the next job: longer than the work of a crowded frame takes, so that it
    /// sleeps between frames but not within one. Waking a thread that sleeps takes a tenth of a millisecond and more.
    /// </summary>
    private static readonly long AwakeTicks = Stopwatch.Frequency * 3 / 1000;

    internal static readonly int Size = Math.Clamp(Environment.ProcessorCount - 1, 0, 7);
    private static readonly Lock Starting = new();
    private static readonly Job TheJob = new();
    private static Member[] members = [];
    private static Job? current;
    private static int jobNumber;
    private static int isBusy;
    private static bool isResting;

    /// <summary>
    /// Runs every part of a job, some on other threads, and returns when all are done. Parts must not share what they change.
    /// The first exception that a part throws is thrown again here, once every part has ended.
    /// </summary>
    /// <param name="meanwhile">Other work for the caller's thread, which it does before it joins in; it must not touch what the
    /// parts read or change.</param>
    public static void Run(int count, Action<int> part, Action? meanwhile = null)
    {
        if (count <= 1 || Size == 0 || Interlocked.Exchange(ref isBusy, 1) == 1)
        {
            meanwhile?.Invoke();
            RunAlone(count, part);
            return;
        }

        try
        {
            RunWithCrew(count, part, meanwhile);
        }
        finally
        {
            Volatile.Write(ref isBusy, 0);
        }
    }

    /// <summary>
    /// Wakes the threads that sleep, so that they are awake for the jobs that are about to come. Where they sleep on the
    /// <see cref="Gong"/>, one call wakes them all; else the caller rings each bell: a thread takes a while to wake, and one
    /// woken by another that has just woken comes later still.
    /// </summary>
    public static void Rouse()
    {
        Volatile.Write(ref isResting, false);
        if (Size > 0 && Volatile.Read(ref isBusy) == 0)
        {
            StartOnce();
            if (Gong.Works)
            {
                Gong.Strike();
                return;
            }

            foreach (var member in members)
            {
                if (Volatile.Read(ref member.IsAsleep) == 1)
                    member.Bell.Set();
            }
        }
    }

    /// <summary>
    /// What the crew's threads have allocated since they started, as each counted after its last part. A job's parts are all
    /// counted by the time it returns.
    /// </summary>
    internal static long AllocatedBytes
    {
        get
        {
            long sum = 0;
            foreach (var member in members)
                sum += Volatile.Read(ref member.Allocated);
            return sum;
        }
    }

    /// <summary>The threads of the crew that sleep, or are about to.</summary>
    internal static int Sleeping => Gong.Works ? Gong.Sleeping : members.Count(member => Volatile.Read(ref member.IsAsleep) == 1);

    /// <summary>Sends the threads that wait awake to sleep until they are roused or rung for: no job comes for a while.</summary>
    public static void Rest() => Volatile.Write(ref isResting, true);

    private static void RunAlone(int count, Action<int> part)
    {
        ExceptionDispatchInfo? failure = null;
        for (var i = 0; i < count; i++)
        {
            try
            {
                part(i);
            }
            catch (Exception exception)
            {
                failure ??= ExceptionDispatchInfo.Capture(exception);
            }
        }

        failure?.Throw();
    }

    private static void RunWithCrew(int count, Action<int> part, Action? meanwhile)
    {
        StartOnce();
        var job = TheJob;
        job.Reset(part, count);
        Volatile.Write(ref current, job);
        Interlocked.Increment(ref jobNumber);
        RingSleepers();

        ExceptionDispatchInfo? failedMeanwhile = null;
        try
        {
            meanwhile?.Invoke();
        }
        catch (Exception exception)
        {
            failedMeanwhile = ExceptionDispatchInfo.Capture(exception);
        }

        job.DoParts();
        var spinner = new SpinWait();
        while (Volatile.Read(ref job.Left) > 0)
            spinner.SpinOnce(sleep1Threshold: -1);

        // The job is used again, so it waits for the threads that still look at it. Taking it away is a full fence: a thread
        // that counts itself a holder after this sees that it is gone, and one that did before is counted here.
        Interlocked.Exchange(ref current, null);
        while (Volatile.Read(ref job.Holders) > 0)
            Thread.SpinWait(4);
        var failure = job.Failure;
        job.Reset(null, 0);
        failedMeanwhile?.Throw();
        failure?.Throw();
    }

    /// <summary>
    /// Wakes the sleepers for a job: all at once on the <see cref="Gong"/>; else, since ringing a bell takes a while, the game's
    /// thread rings one, and each thread that wakes rings on.
    /// </summary>
    private static void RingSleepers()
    {
        if (Gong.Works)
        {
            Gong.Strike();
            return;
        }

        foreach (var member in members)
        {
            if (Volatile.Read(ref member.IsAsleep) == 1)
            {
                member.Bell.Set();
                return;
            }
        }
    }

    private static void StartOnce()
    {
        if (members.Length > 0)
            return;

        lock (Starting)
        {
            if (members.Length > 0)
                return;

            var all = new Member[Size];
            for (var i = 0; i < Size; i++)
            {
                var member = all[i] = new Member();
                new Thread(() => Work(member)) { IsBackground = true, Name = $"Crew {i + 1}" }.Start();
            }

            members = all;
        }
    }

    private static void Work(Member member)
    {
        var seen = 0;
        while (true)
        {
            var waitedSince = Stopwatch.GetTimestamp();
            while (Volatile.Read(ref jobNumber) == seen)
            {
                if (!Volatile.Read(ref isResting) && Stopwatch.GetTimestamp() - waitedSince < AwakeTicks)
                {
                    // Awake, but the core goes to any other thread that wants it, such as the window's painters.
                    if (!Thread.Yield())
                        Thread.SpinWait(20);
                    continue;
                }

                if (Gong.Works)
                    Gong.Sleep(ref jobNumber, seen);
                else
                {
                    // Asleep before looking again, so that a job posted meanwhile either is seen here or rings the bell.
                    member.Bell.Reset();
                    Interlocked.Exchange(ref member.IsAsleep, 1);
                    if (Volatile.Read(ref jobNumber) == seen)
                        member.Bell.Wait();
                    Volatile.Write(ref member.IsAsleep, 0);
                    RingSleepers();
                }

                waitedSince = Stopwatch.GetTimestamp();
            }

            seen = Volatile.Read(ref jobNumber);
            if (Volatile.Read(ref current) is not { } job)
                continue;

            Interlocked.Increment(ref job.Holders);
            if (Volatile.Read(ref current) == job)
                job.DoParts(member);
            Interlocked.Decrement(ref job.Holders);
        }
    }

    private sealed class Member
    {
        public readonly ManualResetEventSlim Bell = new(false, spinCount: 0);
        public int IsAsleep;

        /// <summary>What this thread has allocated, as of its last part.</summary>
        public long Allocated;
    }

    /// <summary>The job in hand: a thread that comes late only finds that its parts are all taken.</summary>
    private sealed class Job
    {
        public int Left;
        public int Holders;
        public ExceptionDispatchInfo? Failure;
        private Action<int>? part;
        private int count;
        private int next;

        public void Reset(Action<int>? work, int parts) => (part, count, next, Left, Failure) = (work, parts, 0, parts, null);

        /// <summary>Takes parts until none is left; a member of the crew counts what it allocated before it hands each back.</summary>
        public void DoParts(Member? member = null)
        {
            int index;
            while ((index = Interlocked.Increment(ref next) - 1) < count)
            {
                try
                {
                    part!(index);
                }
                catch (Exception exception)
                {
                    Interlocked.CompareExchange(ref Failure, ExceptionDispatchInfo.Capture(exception), null);
                }
                finally
                {
                    if (member is not null)
                        Volatile.Write(ref member.Allocated, GC.GetAllocatedBytesForCurrentThread());
                    Interlocked.Decrement(ref Left);
                }
            }
        }
    }
}
