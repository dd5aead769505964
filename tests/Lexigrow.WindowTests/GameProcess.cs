using System.Diagnostics;

namespace Lexigrow.WindowTests;

/// <summary>Runs the built game as a child process and collects what it printed and its exit code.</summary>
public static class GameProcess
{
    // far beyond a healthy run; it only keeps a hung window from hanging the suite
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>The folder the build puts the game into beside the tests.</summary>
    public static string BuiltFolder => AppContext.BaseDirectory;

    /// <summary>Runs Lexigrow.dll of the folder with the arguments, the display and environment inherited.</summary>
    public static GameResult Run(string folder, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
            WorkingDirectory = folder,
        };
        start.ArgumentList.Add(Path.Combine(folder, "Lexigrow.dll"));
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException("dotnet could not be started.");
        process.StandardInput.Close();
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"Lexigrow {string.Join(' ', args)} did not end within {Patience}.");
        }

        return new GameResult(process.ExitCode, output.GetAwaiter().GetResult(), error.GetAwaiter().GetResult());
    }
}
