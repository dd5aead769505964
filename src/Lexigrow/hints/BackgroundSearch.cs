namespace Lexigrow.Hints;

/// <summary>
/// One piece of work on a worker thread whose result the main loop takes when it next looks: nothing ever waits
/// for it, and once cancelled it gives no result, finished or not. A result may itself be none, such as no turn
/// found; whether the work ended is told by <see cref="IsFinished"/> and <see cref="Failure"/>.
/// </summary>
public sealed class BackgroundSearch<T> : IDisposable
    where T : class?
{
    private readonly CancellationTokenSource cancel = new();

    /// <summary>Starts the work on a worker with the search's cancellation.</summary>
    public BackgroundSearch(Func<CancellationToken, T> work)
    {
        ArgumentNullException.ThrowIfNull(work);
        var token = cancel.Token;
        Task = System.Threading.Tasks.Task.Run(() => work(token), token);
    }

    /// <summary>The work; a test on the headless host waits for it before it lets the next frame take the result.</summary>
    public Task<T> Task { get; }

    /// <summary>True once cancelled.</summary>
    public bool IsCancelled => cancel.IsCancellationRequested;

    /// <summary>True once the work ended, by a result, a cancellation or a failure.</summary>
    public bool IsFinished => Task.IsCompleted;

    /// <summary>The failure the work ended with, or none.</summary>
    public Exception? Failure => Task.IsFaulted ? Task.Exception!.GetBaseException() : null;

    /// <summary>The result, once the work ended with one and was not cancelled; none before.</summary>
    public T? Result => !IsCancelled && Task.IsCompletedSuccessfully ? Task.Result : null;

    /// <summary>
    /// Waits for the work to end, for the headless host's simulated time, in which a worker takes no time; true when it
    /// ended within the patience given.
    /// </summary>
    public bool WaitForEnd(TimeSpan patience) => ((IAsyncResult)Task).AsyncWaitHandle.WaitOne(patience);

    /// <summary>Asks the work to stop; its result, if it still comes, is dropped.</summary>
    public void Cancel()
    {
        if (!IsCancelled)
        {
            cancel.Cancel();
        }
    }

    /// <summary>Cancels the work, and lets go of the cancellation once the work has ended.</summary>
    public void Dispose()
    {
        Cancel();
        Task.ContinueWith(static (_, source) => ((CancellationTokenSource)source!).Dispose(), cancel, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }
}
