using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Hosting;
using Lexigrow.Engine.Raylib;
using Lexigrow.Game;
using Lexigrow.Scenes;

namespace Lexigrow;

/// <summary>The desktop program: reads the command line, checks the packaged files, and plays in a window.</summary>
public static class Program
{
    /// <summary>
    /// Starts the game. The exit code is 0 after a normal run, 2 for a refused option or a broken install, and 1 when
    /// the window cannot open or the screenshot cannot be written.
    /// </summary>
    public static int Main(string[] args) => CommandLine.Run(args, Start, Console.Out, Console.Error);

    private static int Start(StartOptions options)
    {
        if (AssetCheck.FindProblem(GameAssets.Directory) is { } problem)
        {
            Console.Error.WriteLine(problem);
            return CommandLine.Refused;
        }

        if (WindowBackend.FindDisplayProblem() is { } noWindow)
        {
            Console.Error.WriteLine(noWindow);
            return 1;
        }

        using var loop = new GameLoop(new GameLoopOptions
        {
            DataDirectory = DataFolder.Resolve(options.DataDirectory),
            AssetsDirectory = GameAssets.Directory,
            Seed = options.Seed,
            MachineTicks = true,
        });
        GameScenes.Register(loop);
        loop.Scenes.LoadNow(GameScenes.Gameplay);
        var window = new WindowBackend(new WindowSettings
        {
            RegularFontPath = Path.Combine(GameAssets.Directory, AssetCheck.RegularFont),
            BoldFontPath = Path.Combine(GameAssets.Directory, AssetCheck.BoldFont),
            ScreenshotFolder = Path.Combine(loop.DataDirectory, "screenshots"),
            FrameLimit = options.Frames,
            FinalScreenshotPath = options.ScreenshotPath,
        });
        bool ran;
        try
        {
            ran = window.Run(loop);
        }
        catch (Exception e)
        {
            // a fault of the game: the report holds the details, the player gets one line pointing to it
            Console.Error.WriteLine(CrashReporter.ReportAndDescribe(e));
            return 1;
        }

        if (!ran)
        {
            Console.Error.WriteLine($"--screenshot: the picture could not be written to {options.ScreenshotPath}.");
            return 1;
        }

        return 0;
    }
}
