/*
 * Checks how a background search hands over its outcome: a result, a failure or a cancellation.
 * Events and the cancellation token hold the work at a known point, so that the state can be read
 * before and after it ends without relying on timing.
 */
using Lexigrow.Hints;

namespace Lexigrow.Tests.Hints;

public sealed class BackgroundSearchTests
{
    /// <summary>
    /// Bounds each wait, so a broken search fails the test instead of hanging it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public void Result_IsTheWorksOnceItEnded_AndRunsOnAnotherThread()
    {
        var caller = Environment.CurrentManagedThreadId;
        using var release = new ManualResetEventSlim();
        using var search = new BackgroundSearch<string>(_ =>
        {
            release.Wait(Patience);
            return Environment.CurrentManagedThreadId == caller ? "caller" : "worker";
        });

        // nothing waits for the work: until it ends there is no result
        Assert.False(search.IsFinished);
        Assert.Null(search.Result);
        release.Set();
        // Waiting on the handle only reports that the task ended; Task.Wait would throw for a
        // failed or cancelled one.
        Assert.True(((IAsyncResult)search.Task).AsyncWaitHandle.WaitOne(Patience));

        Assert.Equal("worker", search.Result);
        Assert.Null(search.Failure);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Cancel_StopsTheWorkThroughItsToken_AndDropsAResultThatStillCame(bool workObservesTheToken)
    {
        using var started = new ManualResetEventSlim();
        using var search = new BackgroundSearch<string>(cancel =>
        {
            started.Set();
            // True once the token is cancelled, false if the patience runs out first.
            var stopped = cancel.WaitHandle.WaitOne(Patience);
            if (workObservesTheToken)
            {
                cancel.ThrowIfCancellationRequested();
            }

            return stopped ? "late" : "never cancelled";
        });
        // The work must be running before it is cancelled, or it might never start and the case
        // that ignores the token would not be tested.
        Assert.True(started.Wait(Patience));

        search.Cancel();

        Assert.True(search.IsCancelled);
        Assert.True(((IAsyncResult)search.Task).AsyncWaitHandle.WaitOne(Patience));
        Assert.True(search.IsFinished);
        Assert.Null(search.Result);
        Assert.Null(search.Failure);
        // Work that throws for its token ends as a cancelled task; work that returns "late"
        // completes normally, yet its result is still withheld.
        Assert.Equal(workObservesTheToken, search.Task.IsCanceled);
    }

    [Fact]
    public void Failure_IsTheWorksException_AndThereIsNoResult()
    {
        using var search = new BackgroundSearch<string>(_ => throw new InvalidDataException("no such board"));
        Assert.True(((IAsyncResult)search.Task).AsyncWaitHandle.WaitOne(Patience));

        Assert.IsType<InvalidDataException>(search.Failure);
        Assert.Null(search.Result);
    }

    [Fact]
    public void Dispose_CancelsTheWorkStillRunning()
    {
        // Carried out of the work so that the test can look at it after the search is disposed.
        CancellationToken token = default;
        using var started = new ManualResetEventSlim();
        var search = new BackgroundSearch<string>(cancel =>
        {
            token = cancel;
            started.Set();
            cancel.WaitHandle.WaitOne(Patience);
            return "done";
        });
        Assert.True(started.Wait(Patience));

        search.Dispose();

        Assert.True(token.IsCancellationRequested);
        Assert.True(((IAsyncResult)search.Task).AsyncWaitHandle.WaitOne(Patience));
        Assert.Null(search.Result);
    }
}
