namespace Lexigrow.Engine;

/// <summary>
/// An ordered list of parameterless callbacks. Raising calls a snapshot of the list in subscription order,
/// so callbacks added or removed while it runs take effect from the next raise.
/// </summary>
public sealed class Notification
{
    // raising walks the entries it started with and allocates nothing: an append writes past them (the array grows
    // by doubling, so many subscribers cost no copy each), a removal copies
    private Action[] entries = [];
    private int count;

    // a snapshot shares the array, so the next append of either copies it first
    private bool shared;

    /// <summary>The number of callbacks subscribed.</summary>
    public int Count => count;

    /// <summary>The callbacks subscribed, in the order a raise calls them.</summary>
    public ReadOnlySpan<Action> Subscribers => entries.AsSpan(0, count);

    /// <summary>Appends a callback.</summary>
    public void Subscribe(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (shared || count == entries.Length)
        {
            var next = new Action[Math.Max(4, count * 2)];
            Array.Copy(entries, next, count);
            (entries, shared) = (next, false);
        }

        entries[count++] = callback;
    }

    /// <summary>Removes the last entry equal to the callback, if there is one.</summary>
    public void Unsubscribe(Action callback)
    {
        var index = count == 0 ? -1 : Array.LastIndexOf(entries, callback, count - 1, count);
        if (index < 0)
        {
            return;
        }

        var next = new Action[entries.Length];
        Array.Copy(entries, 0, next, 0, index);
        Array.Copy(entries, index + 1, next, index, count - index - 1);
        (entries, shared) = (next, false);
        count--;
    }

    /// <summary>Calls every subscribed callback in order; does nothing when there is none.</summary>
    public void Raise()
    {
        var (snapshot, length) = (entries, count);
        for (var i = 0; i < length; i++)
        {
            snapshot[i]();
        }
    }

    /// <summary>A notification holding the same callbacks as this one now, unaffected by later changes.</summary>
    public Notification Snapshot()
    {
        shared = true;
        return new() { entries = entries, count = count, shared = true };
    }
}
