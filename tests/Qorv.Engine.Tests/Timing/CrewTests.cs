namespace Qorv.Engine.Tests.Timing;

public class CrewTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(200, false)]
    [InlineData(200, true)]
    public void Every_part_runs_once_before_the_job_returns(int parts, bool restingFirst)
    {
        if (restingFirst)
        {
            // The threads go to sleep at once, and a job must ring for them.
            Crew.Rouse();
            Crew.Rest();
            Thread.Sleep(20);
        }

        var runs = new int[parts];
        Crew.Run(parts, part => Interlocked.Increment(ref runs[part]));
        Assert.All(runs, count => Assert.Equal(1, count));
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
}
