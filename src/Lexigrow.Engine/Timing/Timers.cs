using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Timing;

/// <summary>
/// Named one-shot delayed calls, kept as deadlines: a call fires in the first frame whose time has reached its
/// deadline, calls due together firing in deadline order and then in the order they were scheduled.
/// </summary>
public sealed class Timers
{
    private readonly Clock clock;
    private readonly List<Entry> entries = [];
    private long sequence;

    internal Timers(Clock clock)
    {
        this.clock = clock;
    }

    /// <summary>Number of pending calls.</summary>
    public int Count => entries.Count;

    /// <summary>The game time of the earliest pending call, or none while none is pending.</summary>
    internal double? NextDeadline
    {
        get
        {
            double? next = null;
            foreach (var entry in entries)
            {
                if (next is not { } earliest || entry.Deadline < earliest)
                {
                    next = entry.Deadline;
                }
            }

            return next;
        }
    }

    internal void Schedule(Component owner, string name, double seconds, Action call)
    {
        ArgumentNullException.ThrowIfNull(call);
        entries.Add(new Entry(owner, name, clock.Time + Math.Max(0, seconds), sequence++, call));
    }

    internal bool IsPending(Component owner, string name)
    {
        foreach (var entry in entries)
        {
            if (entry.Owner == owner && entry.Name == name)
            {
                return true;
            }
        }

        return false;
    }

    internal void Cancel(Component owner, string name) => entries.RemoveAll(e => e.Owner == owner && e.Name == name);

    internal void CancelAll(Component owner) => entries.RemoveAll(e => e.Owner == owner);

    internal void Clear() => entries.Clear();

    /// <summary>Fires every call that is due now, including calls scheduled by them that are due too.</summary>
    internal void FireDue()
    {
        while (true)
        {
            var next = -1;
            for (var i = 0; i < entries.Count; i++)
            {
                var entry = entries[i];
                if (clock.HasReached(entry.Deadline) && (next < 0 || IsEarlier(entry, entries[next])))
                {
                    next = i;
                }
            }

            if (next < 0)
            {
                return;
            }

            var due = entries[next];
            entries.RemoveAt(next);
            due.Call();
        }
    }

    private static bool IsEarlier(Entry a, Entry b) => a.Deadline < b.Deadline || (a.Deadline == b.Deadline && a.Sequence < b.Sequence);

    private sealed record Entry(Component Owner, string Name, double Deadline, long Sequence, Action Call);
}
