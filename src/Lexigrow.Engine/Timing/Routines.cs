using System.Collections;
using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Timing;

/// <summary>The stepwise routines of a scene; they resume on the main loop between frames.</summary>
public sealed class Routines
{
    private readonly Clock clock;
    private readonly List<Routine> running = [];

    internal Routines(Clock clock)
    {
        this.clock = clock;
    }

    /// <summary>Number of routines still running.</summary>
    public int Count
    {
        get
        {
            var count = 0;
            foreach (var routine in running)
            {
                if (routine.IsRunning)
                {
                    count++;
                }
            }

            return count;
        }
    }

    /// <summary>
    /// The game time of the earliest wait that ends, or none while no routine runs. A routine that waits for the
    /// next frame, or for a routine that does, is due at once.
    /// </summary>
    internal double? NextResume
    {
        get
        {
            double? next = null;
            foreach (var routine in running)
            {
                if (routine.IsRunning && (next is not { } earliest || routine.ResumeAt < earliest))
                {
                    next = routine.ResumeAt;
                }
            }

            return next;
        }
    }

    internal Routine Start(Component owner, IEnumerator body)
    {
        ArgumentNullException.ThrowIfNull(body);
        var routine = new Routine(owner, body);
        running.Add(routine);
        routine.Step(clock.Time, clock.FrameCount);
        if (!routine.IsRunning)
        {
            running.Remove(routine);
        }

        return routine;
    }

    // stopped routines leave the list in ResumeDue: a routine may end its own component while the list is walked
    internal void StopAll(Component owner)
    {
        foreach (var routine in running)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    internal void Clear()
    {
        foreach (var routine in running)
        {
            routine.Stop();
        }

        running.Clear();
    }

    /// <summary>Resumes every routine whose wait is over, in the order they were started.</summary>
    internal void ResumeDue()
    {
        var count = running.Count;
        for (var i = 0; i < count && i < running.Count; i++)
        {
            var routine = running[i];
            if (routine.IsRunning && clock.HasReached(routine.ResumeAt) && routine.YieldFrame < clock.FrameCount)
            {
                routine.Step(clock.Time, clock.FrameCount);
            }
        }

        running.RemoveAll(static r => !r.IsRunning);
    }
}
