using System.Diagnostics;

namespace Lexigrow.WindowTests;

/// <summary>Runs the built game as a child process and collects what it printed and its exit code.</summary>
public static class GameProcess
{
    /// <summary>Far beyond a healthy run; it only keeps a hung window from hanging the suite.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>The folder the build puts the game into beside the tests.</summary>
    public static string BuiltFolder => AppContext.BaseDirectory;

    /// <summary>Runs Lexigrow.Desktop.dll of the folder with the arguments to its end, the display and environment inherited.</summary>
    public static GameResult Run(string folder, params string[] args)
    {
        using var game = Start(folder, args);
        return game.WaitForExit();
    }

    /// <summary>Starts Lexigrow.Desktop.dll of the folder with the arguments and leaves it running.</summary>
    public static RunningGame Start(string folder, params string[] args) => Start(folder, args, new Dictionary<string, string>());

    /// <summary>
    /// Starts Lexigrow.Desktop.dll of the folder with the arguments and the environment variables given over the
    /// inherited ones, in the working directory given or else in the folder.
    /// </summary>
    public static RunningGame Start(string folder, IReadOnlyList<string> args, IReadOnlyDictionary<string, string> environment, string? workingDirectory = null)
    {
        // started as a terminal starts a program, with Ctrl+C's signal at its default: a test run started in the
        // background of a shell inherits it ignored, and so would the game, which then rightly lets it pass
        var start = new ProcessStartInfo("env")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
            WorkingDirectory = workingDirectory ?? folder,
        };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        start.ArgumentList.Add("--default-signal=INT");
        start.ArgumentList.Add("dotnet");
        start.ArgumentList.Add(Path.Combine(folder, "Lexigrow.Desktop.dll"));
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        return new RunningGame(Process.Start(start) ?? throw new InvalidOperationException("env could not be started."));
    }
}
