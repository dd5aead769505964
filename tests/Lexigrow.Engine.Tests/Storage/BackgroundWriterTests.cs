/*
 * Checks the queue that runs named writes on another thread: their order, the replacement of
 * pending ones, disposal and the handing over of faults. Results are read after WaitForIdle or
 * Dispose has returned, when the writes are done.
 */
using Lexigrow.Engine.Storage;

namespace Lexigrow.Engine.Tests.Storage;

public sealed class BackgroundWriterTests
{
    [Fact]
    public void Writes_RunInTheOrderAskedFor_AndAPendingOneOfTheSameFileIsReplacedInItsPlace()
    {
        var done = new List<string>();
        using var hold = new ManualResetEventSlim();
        using var writer = new BackgroundWriter();

        writer.Submit("first", () =>
        {
            // Blocks the writer so that the next three submissions stay pending; otherwise "store
            // 1" could run before "store 2" replaces it.
            hold.Wait();
            done.Add("first");
        });
        writer.Submit("store", () => done.Add("store 1"));
        writer.Submit("cache", () => done.Add("cache"));
        // Takes the place of "store 1", and so runs ahead of "cache", which was submitted earlier.
        writer.Submit("store", () => done.Add("store 2"));
        Assert.True(writer.IsBusy);
        hold.Set();
        writer.WaitForIdle();

        Assert.Equal(["first", "store 2", "cache"], done);
        Assert.False(writer.IsBusy);
    }

    [Fact]
    public void Dispose_WaitsForTheWritesAskedFor_AndTakesNoneAfter()
    {
        var written = 0;
        var writer = new BackgroundWriter();
        writer.Submit("slow", () =>
        {
            // Gives Dispose a write that is still unfinished to wait for.
            Thread.Sleep(50);
            Interlocked.Increment(ref written);
        });

        writer.Dispose();

        Assert.Equal(1, written);
        Assert.False(writer.Submit("late", () => written++));
        writer.WaitForIdle();
        Assert.Equal(1, written);
    }

    [Fact]
    public void AFaultOfAWrite_IsThrownOnTheWaitingThread_OnceAndTheWritesAfterItStillRun()
    {
        var after = false;
        using var writer = new BackgroundWriter();
        writer.Submit("bad", () => throw new InvalidOperationException("a fault of the game"));
        writer.Submit("good", () => after = true);

        var fault = Assert.Throws<InvalidOperationException>(writer.WaitForIdle);

        Assert.Equal("a fault of the game", fault.Message);
        Assert.True(after);
        // Returns normally, because the fault was already handed over by the first wait.
        writer.WaitForIdle();
    }
}
