namespace Lexigrow.Engine;

/// <summary>
/// An ordered list of parameterless callbacks. Raising calls a snapshot of the list in subscription order,
/// so callbacks added or removed while it runs take effect from the next raise.
/// </summary>
public sealed class Notification
{
    // copy-on-write: raising walks the array it started with and allocates nothing
    private Action[] entries = [];

    /// <summary>The number of callbacks subscribed.</summary>
    public int Count => entries.Length;

    /// <summary>Appends a callback.</summary>
    public void Subscribe(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var next = new Action[entries.Length + 1];
        entries.CopyTo(next, 0);
        next[^1] = callback;
        entries = next;
    }

    /// <summary>Removes the last entry equal to the callback, if there is one.</summary>
    public void Unsubscribe(Action callback)
    {
        var index = Array.LastIndexOf(entries, callback);
        if (index < 0)
        {
            return;
        }

        var next = new Action[entries.Length - 1];
        Array.Copy(entries, 0, next, 0, index);
        Array.Copy(entries, index + 1, next, index, entries.Length - index - 1);
        entries = next;
    }

    /// <summary>Calls every subscribed callback in order; does nothing when there is none.</summary>
    public void Raise()
    {
        var snapshot = entries;
        foreach (var callback in snapshot)
        {
            callback();
        }
    }

    /// <summary>A notification holding the same callbacks as this one now, unaffected by later changes.</summary>
    public Notification Snapshot() => new() { entries = entries };
}
