using System.Collections;
using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Timing;

/// <summary>A running stepwise routine: a stack of enumerators, the innermost one stepping.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> stack = new();

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        stack.Push(body);
    }

    /// <summary>True until the routine ran to its end or was stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    internal double ResumeAt { get; private set; }

    // every wait lasts at least until the next frame, also a wait of no seconds
    internal long YieldFrame { get; private set; }

    internal void Stop()
    {
        IsRunning = false;
        stack.Clear();
    }

    /// <summary>Steps the routine until it waits or ends.</summary>
    internal void Step(double now, long frame)
    {
        YieldFrame = frame;
        while (IsRunning && stack.Count > 0)
        {
            var current = stack.Peek();
            if (!current.MoveNext())
            {
                stack.Pop();
                continue;
            }

            switch (current.Current)
            {
                case Pause wait:
                    ResumeAt = now + Math.Max(0, wait.Seconds);
                    return;
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                case Routine other:
                    stack.Push(WaitFor(other));
                    continue;
                default:
                    // null or anything else: wait for the next frame
                    ResumeAt = now;
                    return;
            }
        }

        IsRunning = false;
    }

    private static IEnumerator WaitFor(Routine other)
    {
        while (other.IsRunning)
        {
            yield return null;
        }
    }
}
