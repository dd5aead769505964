using System.Runtime.ExceptionServices;

namespace Lexigrow.Engine.Storage;

/// <summary>
/// Writes files off the frame: one write at a time on a worker of the thread pool, in the order they were asked
/// for. A write asked for a file whose earlier write has not started yet takes that write's place, so the last state
/// asked for wins and a slow disk never piles writes up. Closing waits for every write asked for before it.
/// </summary>
/// <remarks>
/// A write handles its own file errors. Anything else it throws is a fault of the game: it is kept and thrown again
/// on the thread that next asks for a write or waits, so that it reaches the game's crash reports.
/// </remarks>
public sealed class BackgroundWriter : IDisposable
{
    // a plain monitor: the waits for the end of the writes need its wait and pulse
    private readonly object gate = new();
    private readonly List<string> order = [];
    private readonly Dictionary<string, Action> pending = new(StringComparer.Ordinal);
    private bool working;
    private bool closed;
    private ExceptionDispatchInfo? fault;

    /// <summary>True while a write is asked for or under way.</summary>
    public bool IsBusy
    {
        get
        {
            lock (gate)
            {
                return working;
            }
        }
    }

    /// <summary>
    /// Asks for a write of the file named by the key; a pending write of the same key not yet started is replaced
    /// and keeps its place in the order. False, and nothing written, once the writer is closed.
    /// </summary>
    public bool Submit(string key, Action write)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(write);
        lock (gate)
        {
            ThrowFault();
            if (closed)
            {
                return false;
            }

            if (!pending.ContainsKey(key))
            {
                order.Add(key);
            }

            pending[key] = write;
            if (!working)
            {
                working = true;
                _ = Task.Run(Drain);
            }

            return true;
        }
    }

    /// <summary>Waits until every write asked for so far is done.</summary>
    public void WaitForIdle()
    {
        lock (gate)
        {
            while (working)
            {
                Monitor.Wait(gate);
            }

            ThrowFault();
        }
    }

    /// <summary>Takes no more writes and waits for those asked for.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
        }

        WaitForIdle();
    }

    private void Drain()
    {
        while (true)
        {
            Action write;
            lock (gate)
            {
                if (order.Count == 0)
                {
                    working = false;
                    Monitor.PulseAll(gate);
                    return;
                }

                var key = order[0];
                order.RemoveAt(0);
                write = pending[key];
                pending.Remove(key);
            }

            try
            {
                write();
            }
            catch (Exception e)
            {
                lock (gate)
                {
                    fault ??= ExceptionDispatchInfo.Capture(e);
                }
            }
        }
    }

    private void ThrowFault()
    {
        var thrown = fault;
        fault = null;
        thrown?.Throw();
    }
}
