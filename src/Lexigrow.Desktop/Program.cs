#pragma warning disable RS0030 // the program answers the command line it was started from, and times its start on the machine's clock
using System.Diagnostics;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Hosting;
using Lexigrow.Engine.Raylib;
using Lexigrow.Scenes;
using Lexigrow.Settings;

namespace Lexigrow.Desktop;

/// <summary>
/// The desktop program: reads the command line, checks the packaged files, takes the data folder for this run, and
/// plays in a window.
/// </summary>
public static class Program
{
    /// <summary>The exit code of a start refused because the game already runs on the same data folder.</summary>
    public const int AlreadyRunning = 3;

    // the window system's picture of the game, under the assets folder; without it the window has the system's
    private const string IconFile = "Icon/lexigrow-256.png";

    // how long the message of a refused second start stays when nobody closes it
    private static readonly TimeSpan NoticeTime = TimeSpan.FromSeconds(6);

    // the frame of a run measured by frame number, whatever it took to draw
    private const double BenchFrameSeconds = 1.0 / 60;

    /// <summary>
    /// Starts the game. The exit code is 0 after a normal run, 2 for a refused option or a broken install, 3 when
    /// the game already runs on the data folder, and 1 when the window cannot open, the data folder cannot be used
    /// or the screenshot cannot be written.
    /// </summary>
    public static int Main(string[] args)
    {
        // a signal during the checks or the scene's build is answered too
        StopSignals.Listen();
        var checks = StartChecks.Begin(GameAssets.Directory);
        using var console = ConsoleEncoding.ToUtf8();
        return CommandLine.Run(args, options => Start(options, checks), Console.Out, Console.Error);
    }

    private static int Start(StartOptions options, StartChecks checks)
    {
        var problem = checks.NeededFilesProblem();
        var noWindow = problem is null ? checks.DisplayProblem() : null;
        problem ??= checks.ManifestProblem();
        if (problem is not null)
        {
            Console.Error.WriteLine(problem);
            return CommandLine.Refused;
        }

        // a window that cannot open is known before the data folder is touched: such a start leaves nothing behind
        if (noWindow is not null)
        {
            Console.Error.WriteLine(noWindow);
            return 1;
        }

        // the lock comes before anything that writes into the folder: the log, the saves, the window settings
        var dataDirectory = DataFolder.Resolve(options.DataDirectory);
        InstanceLock? instance;
        try
        {
            instance = InstanceLock.TryAcquire(dataDirectory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The data folder {dataDirectory} cannot be used: {e.Message}");
            return 1;
        }

        if (instance is null)
        {
            return RefuseSecondStart(options, dataDirectory);
        }

        using (instance)
        {
            return Play(options, dataDirectory);
        }
    }

    private static int Play(StartOptions options, string dataDirectory)
    {
        // closed after the loop: the game's last frame may still play an effect
        using var sound = new RaylibSoundService();
        using var loop = new GameLoop(new GameLoopOptions
        {
            DataDirectory = dataDirectory,
            AssetsDirectory = GameAssets.Directory,
            Seed = options.Seed,
            MachineTicks = true,
            LogToConsole = options.Verbose,
            Sound = sound,
        });
        GameScenes.Register(loop, options.Language, options.LetterDraw);

        // the scene is built while the window and its OpenGL context open, the two longest steps of a start
        var building = Task.Run(() => loop.Scenes.LoadNow(GameScenes.Gameplay));
        var window = new WindowBackend(Settings(loop.DataDirectory) with
        {
            Placement = Placement(options, WindowPlacementFile.Read(loop.DataDirectory)),
            VSync = options.BenchFrames is null,
            // the command line wins; a setting that turns it off is kept; else the driver decides
            Multisampling = options.Multisampling ?? (SettingsFile.TurnsMultisamplingOff(loop.DataDirectory) ? false : null),
            FrameLimit = options.Frames ?? (options.BenchPlay ? null : options.BenchFrames),
            SleepsWhenIdle = options.BenchFrames is null,
            FrameSeconds = options.BenchInput is null ? null : BenchFrameSeconds,
            PointerScript = BenchPointer(options, loop),
            FinalScreenshotPath = options.ScreenshotPath,
        });
        window.ConnectionLost += () => Console.Error.WriteLine("Lexigrow ends: the connection to the X display was lost; the game was stored first.");
        var times = options.BenchFrames is { } benchFrames ? new FrameTimes(benchFrames) : null;
        if (times is not null)
        {
            window.FramePresented += options.BenchPlay ? new PlayFrames(loop, times, options.BenchFrames!.Value).Add : times.Add;
        }

        if (options.StartupTime)
        {
            window.FramePresented += ReportStartup;
        }

        bool ran;
        try
        {
            ran = window.Run(loop, building);
        }
        catch (Exception e)
        {
            // a fault of the game: the report holds the details, the player gets one line pointing to it
            Console.Error.WriteLine(CrashReporter.ReportAndDescribe(e));

            // a window that failed to open left the scene building: the loop is closed only once it is done
            ((IAsyncResult)building).AsyncWaitHandle.WaitOne();
            return 1;
        }

        WindowPlacementFile.Write(loop.DataDirectory, window.Placement);
        if (!ran)
        {
            Console.Error.WriteLine($"--screenshot: the picture could not be written to {options.ScreenshotPath}.");
            return 1;
        }

        // a window closed before its first frame has nothing to tell
        if (times is { Count: > 0 })
        {
            Console.WriteLine(times.Summary());
        }

        return 0;

        void ReportStartup(TimeSpan frame)
        {
            window.FramePresented -= ReportStartup;
            using var process = Process.GetCurrentProcess();
            // measured against the machine's clock, since the process's start is only known in its terms
            var elapsed = DateTime.UtcNow - process.StartTime.ToUniversalTime();
            Console.WriteLine($"Start-up: {elapsed.TotalMilliseconds:0} ms from the start of the process to the first frame shown.");
        }
    }

    private static Func<ScriptedPointer?>? BenchPointer(StartOptions options, GameLoop loop)
    {
        if (options.BenchInput is not { } script)
        {
            return null;
        }

        var board = new BuiltBoard(loop);
        return BenchInput.Parse(script, () => board.IsBuilt).Next;
    }

    // the folder is another run's: nothing in it is written, not even the log, and only the settings are read, for the
    // language of the notice
    private static int RefuseSecondStart(StartOptions options, string dataDirectory)
    {
        Console.Error.WriteLine($"Lexigrow is already running with the data folder {dataDirectory}; close it first, or start with another --data-dir.");
        if (options.Frames is null && options.BenchFrames is null)
        {
            try
            {
                NoticeWindow.Show(
                    Settings(dataDirectory),
                    SecondStartNotice.Text(dataDirectory),
                    NoticeTime);
            }
            catch (InvalidOperationException)
            {
                // no window after all: the line above has said it
            }
        }

        return AlreadyRunning;
    }

    // the window's size and position: the remembered ones, under what the command line asks for
    private static WindowPlacement Placement(StartOptions options, WindowPlacement? remembered)
    {
        var placement = remembered ?? new WindowPlacement();
        if (options.Size is { } size)
        {
            placement = placement with { Width = size.Width, Height = size.Height };
        }

        return options.Fullscreen ? placement with { Fullscreen = true } : placement;
    }

    private static WindowSettings Settings(string dataDirectory)
    {
        var icon = AssetManifest.PathOf(GameAssets.Directory, IconFile);
        return new WindowSettings
        {
            RegularFontPath = AssetManifest.PathOf(GameAssets.Directory, AssetCheck.RegularFont),
            BoldFontPath = AssetManifest.PathOf(GameAssets.Directory, AssetCheck.BoldFont),
            IconPath = File.Exists(icon) ? icon : null,
            ScreenshotFolder = Path.Combine(dataDirectory, "screenshots"),
        };
    }
}
