using System.Runtime.InteropServices;

namespace Lexigrow.Engine.Raylib;

/// <summary>
/// Ctrl+C in the terminal, a polite kill (a log-out) and a closed terminal ask the run to end as closing its window
/// does, so that the game can store what it holds, from the moment the program listens. A run that has not ended
/// <see cref="Grace"/> after the signal (a start, a window or a frame waiting on something that does not come) is
/// not waited for: the process ends there, with what the store wrote before, whole, since its files are replaced in
/// one step.
/// </summary>
public static partial class StopSignals
{
    /// <summary>How long the run has to end by itself after a signal.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromMilliseconds(800);

    /// <summary>
    /// How much longer a run whose frames have stopped for the signal has to store the game and close its window,
    /// which a slow or loaded machine can take past <see cref="Grace"/>.
    /// </summary>
    public static readonly TimeSpan EndingGrace = TimeSpan.FromSeconds(5);

    private static readonly Lock Gate = new();
    private static PosixSignalRegistration[] registrations = [];
    private static Thread? deadline;
    private static volatile bool requested;
    private static volatile Action? wakeUp;
    private static volatile bool ending;

    /// <summary>Whether a signal asked the run to end.</summary>
    public static bool Requested => requested;

    /// <summary>What a signal also does at once, such as ending the wait of a window asleep between frames; none: nothing.</summary>
    public static void WakeWith(Action? wake) => wakeUp = wake;

    /// <summary>The run's frames have stopped: what is left is its own end, which gets <see cref="EndingGrace"/>.</summary>
    public static void FramesEnded() => ending = true;

    /// <summary>Starts listening for the signals, once for the process.</summary>
    public static void Listen()
    {
        lock (Gate)
        {
            if (registrations.Length == 0)
            {
                registrations = [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(signal => PosixSignalRegistration.Create(signal, Stop))];
            }
        }
    }

    private static void Stop(PosixSignalContext context)
    {
        context.Cancel = true;
        requested = true;
        wakeUp?.Invoke();
        lock (Gate)
        {
            // a thread of its own: the thread pool may be taken up by the very work that holds the run
            if (deadline is null)
            {
                deadline = new Thread(EndAfterGrace) { IsBackground = true, Name = "stop deadline" };
                deadline.Start();
            }
        }
    }

#pragma warning disable RS0030 // the one line of a run that did not end in time, when the loop that logs is held up
    private static void EndAfterGrace()
    {
        using var never = new ManualResetEventSlim();
        never.Wait(Grace);
        if (ending)
        {
            never.Wait(EndingGrace);
        }

        Console.Error.WriteLine($"Lexigrow ends without waiting: the game did not stop within {Grace.TotalSeconds:0.0} s of the signal; what it stored before is kept.");

        // not the C library's exit: its handlers, the window's and OpenGL's among them, could wait for the very
        // thread that holds the run up
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD() || OperatingSystem.IsMacOS())
        {
            ExitAtOnce(0);
        }

        Environment.Exit(0);
    }

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void ExitAtOnce(int code);
#pragma warning restore RS0030
}
