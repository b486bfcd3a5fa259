/*
 * Gives PendingWork a short delay, a faulted task and one that a TaskCompletionSource holds open,
 * to show that WaitAll names only the last and counts a failed task as finished.
 */
namespace Brindel.Engine.Tests.Core;

public class PendingWorkTests
{
    [Fact]
    public void Waiting_lets_running_work_finish_and_names_only_what_is_still_running_at_the_timeout()
    {
        var pending = new PendingWork();
        var stuck = new TaskCompletionSource();
        pending.Track("the quick photo", Task.Delay(50));
        pending.Track("the failed photo", Task.FromException(new IOException("disk full")));
        pending.Track("the stuck share picture", stuck.Task);

        var unfinished = pending.WaitAll(TimeSpan.FromMilliseconds(300));

        Assert.Equal(["the stuck share picture"], unfinished);
        Assert.Equal(1, pending.Count);
        // Once the source completes, even a zero timeout finds nothing left.
        stuck.SetResult();
        Assert.Empty(pending.WaitAll(TimeSpan.Zero));
    }
}
