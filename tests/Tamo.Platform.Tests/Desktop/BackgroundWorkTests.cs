/*
 * Queues a job that throws ahead of a normal one and checks that the second still runs and the
 * fault can be taken just once.
 */
using Tamo.Desktop;

namespace Tamo.Platform.Tests;

public class BackgroundWorkTests
{
    [Fact]
    public void A_job_that_throws_is_reported_and_the_work_goes_on_and_ends_idle()
    {
        var work = new BackgroundWork();
        using var later = new ManualResetEventSlim();
        work.Add(urgent: false, () => throw new InvalidDataException("The picture holds nothing."));
        work.Add(urgent: false, later.Set);

        Assert.True(later.Wait(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken), "the job after the one that threw ran");
        // The event is set from inside the second job, so that job may still be finishing when the
        // wait ends.
        work.Dispose();

        Assert.True(work.IsIdle);
        Assert.True(work.TryTakeFault(out var fault));
        Assert.Equal("The picture holds nothing.", fault.Message);
        Assert.False(work.TryTakeFault(out _));
    }
}
