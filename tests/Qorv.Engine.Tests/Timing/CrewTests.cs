namespace Qorv.Engine.Tests.Timing;

/// <summary>Alone, so that no other test's world has the crew busy while these look for its threads.</summary>
[Collection(nameof(CrewTests))]
public class CrewTests
{
    /// <summary>Only what a hang would take: the tests go on as soon as the threads come.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(200)]
    public void Every_part_runs_once_before_the_job_returns(int parts)
    {
        var runs = new int[parts];
        Crew.Run(parts, part => Interlocked.Increment(ref runs[part]));
        Assert.All(runs, count => Assert.Equal(1, count));
    }

    [Fact]
    public void After_a_rest_a_job_rings_for_the_crew()
    {
        if (Crew.Size == 0)
            return;

        using var asleep = RestUntilAsleep();

        // The game's thread would do every part itself: its own parts wait for another thread to take one.
        var caller = Environment.CurrentManagedThreadId;
        var until = DateTime.UtcNow + Patience;
        using var helped = new ManualResetEventSlim();
        Crew.Run(64, _ =>
        {
            if (Environment.CurrentManagedThreadId != caller)
                helped.Set();
            else if (until - DateTime.UtcNow is var left && left > TimeSpan.Zero)
                helped.Wait(left);
        });
        Assert.True(helped.IsSet, "No thread of the crew woke for the job.");
    }

    [Fact]
    public void What_the_crew_allocates_in_a_job_is_counted_when_it_returns()
    {
        if (Crew.Size == 0)
            return;

        // Each array takes 1 KB. The caller's parts wait until another thread has taken one, so the crew does some of them.
        var (kept, caller, until) = (new byte[64][], Environment.CurrentManagedThreadId, DateTime.UtcNow + Patience);
        using var helped = new ManualResetEventSlim();
        var before = GC.GetAllocatedBytesForCurrentThread() + Crew.AllocatedBytes;
        Crew.Run(kept.Length, part =>
        {
            kept[part] = new byte[1024 - 24];
            if (Environment.CurrentManagedThreadId != caller)
                helped.Set();
            else if (until - DateTime.UtcNow is var left && left > TimeSpan.Zero)
                helped.Wait(left);
        });
        var counted = GC.GetAllocatedBytesForCurrentThread() + Crew.AllocatedBytes - before;

        Assert.True(helped.IsSet, "No thread of the crew took a part.");
        Assert.InRange(counted, kept.Length * 1024, long.MaxValue);
    }

    [Fact]
    public void After_a_rest_every_thread_of_the_crew_wakes_for_a_job()
    {
        if (Crew.Size == 0)
            return;

        using var asleep = RestUntilAsleep();

        // Each part keeps its thread until every thread has taken one, so that no thread can take the parts of another.
        var threads = new System.Collections.Concurrent.ConcurrentDictionary<int, bool>();
        var until = DateTime.UtcNow + Patience;
        Crew.Run(64, _ =>
        {
            threads.TryAdd(Environment.CurrentManagedThreadId, true);
            while (threads.Count <= Crew.Size && DateTime.UtcNow < until)
                Thread.Sleep(1);
        });
        Assert.Equal(Crew.Size + 1, threads.Count);
    }

    [Fact]
    public void A_part_that_throws_is_thrown_again_once_the_other_parts_have_ended()
    {
        var done = 0;
        var thrown = Assert.Throws<InvalidOperationException>(() => Crew.Run(50, part =>
        {
            if (part == 7)
                throw new InvalidOperationException("seven");
            Thread.SpinWait(1000);
            Interlocked.Increment(ref done);
        }));
        Assert.Equal("seven", thrown.Message);
        Assert.Equal(49, done);
    }

    [Fact]
    public void In_many_small_jobs_one_after_another_each_part_runs_once()
    {
        // Threads of the crew come to a job just as it ends as often as on time; one that joined an ended job could run a
        // part of the next twice, or leave it waiting for good.
        var (runs, wrong) = (new int[4], 0);
        Action<int> part = index => Interlocked.Increment(ref runs[index]);
        for (var job = 0; job < 500_000; job++)
        {
            Array.Clear(runs);
            Crew.Run(runs.Length, part);
            if (runs.AsSpan().ContainsAnyExcept(1))
                wrong++;
        }

        Assert.Equal(0, wrong);
    }

    [Fact]
    public void Jobs_from_several_threads_at_once_all_run_whole()
    {
        var totals = new long[8];
        System.Threading.Tasks.Parallel.For(0, totals.Length, caller =>
        {
            for (var job = 0; job < 200; job++)
                Crew.Run(16, part => Interlocked.Add(ref totals[caller], part + 1));
        });
        Assert.All(totals, total => Assert.Equal(200 * 16 * 17 / 2, total));
    }

    /// <summary>Sends the crew to sleep, and rouses it at the end: a crew that rests sleeps again after each job.</summary>
    private static Rousing RestUntilAsleep()
    {
        // A job starts the crew if need be, and wakes it, but unlike a rouse it leaves none on its way up afterwards. A thread
        // counts as asleep from just before it waits, so only a count that holds for a while tells that every one waits.
        Crew.Rest();
        Crew.Run(64, _ => { });
        Assert.True(SpinWait.SpinUntil(() => Crew.Sleeping == Crew.Size && StillAllAsleep(), Patience), "The crew did not go to sleep.");
        return default;

        static bool StillAllAsleep()
        {
            Thread.Sleep(20);
            return Crew.Sleeping == Crew.Size;
        }
    }

    private readonly struct Rousing : IDisposable
    {
        public void Dispose() => Crew.Rouse();
    }
}

[CollectionDefinition(nameof(CrewTests), DisableParallelization = true)]
public class CrewTestsAlone;
