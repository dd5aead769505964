using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Scenes;

namespace Lexigrow.Game;

/// <summary>
/// Starts the crash reporter when the scene is created. Nothing waits for it and the game does not depend on
/// it: its outcome is one line in the log.
/// </summary>
public sealed class CrashReportManager : SingletonComponent<CrashReportManager>
{
    private Task? check;

    /// <summary>The crash reporter once its check succeeded; set on the thread that finished the check.</summary>
    public CrashReporter? app { get; private set; }

    /// <inheritdoc/>
    protected override void OnCreated()
    {
        base.OnCreated();
        try
        {
            // the check's thread tells its outcome in the log of this game's loop, taken along rather than looked up there
            var loop = Loop;
            check = CrashReporter.CheckFolderAsync(loop.DataDirectory).ContinueWith(
                done =>
                {
                    using var scope = loop.Enter();
                    OnChecked(done.Result.Status, done.Result.Reporter);
                },
                TaskScheduler.Default);
        }
        catch (Exception)
        {
            // a crash reporter that cannot even start must not keep the game from starting
        }
    }

    /// <summary>
    /// The check writes into the data folder; the scene's end waits for it (it takes milliseconds), so that the
    /// folder is never changed after the game has let go of it.
    /// </summary>
    protected override void OnRemoved() => check?.Wait(TimeSpan.FromSeconds(2));

    private void OnChecked(CrashReporterStatus status, CrashReporter? reporter)
    {
        if (status == CrashReporterStatus.Available)
        {
            app = reporter;
            Log.Info("Crash reporting is ready.");
        }
        else
        {
            Log.Error("Crash reporting could not resolve all of its dependencies: " + status);
        }
    }
}
