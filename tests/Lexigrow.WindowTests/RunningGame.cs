using System.Diagnostics;

namespace Lexigrow.WindowTests;

/// <summary>The game running as a child process, its outputs collected; disposing it kills it if it still runs.</summary>
public sealed class RunningGame : IDisposable
{
    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> error;

    public RunningGame(Process process)
    {
        this.process = process;
        process.StandardInput.Close();
        output = process.StandardOutput.ReadToEndAsync();
        error = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    /// <summary>The game's visible window, waited for until it shows.</summary>
    public string WindowId() => X11.Search("--sync", "--onlyvisible", "--pid", Id.ToString(System.Globalization.CultureInfo.InvariantCulture)).Split('\n')[0];

    /// <summary>Asks the game to end as a desktop's log-out does.</summary>
    public void Terminate() => X11.Run("kill", "-TERM", Id.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Waits for the game to end and gives how it ended.</summary>
    public GameResult WaitForExit()
    {
        if (!process.WaitForExit(GameProcess.Patience))
        {
            Assert.Fail($"The game did not end within {GameProcess.Patience}.");
        }

        return new GameResult(process.ExitCode, output.GetAwaiter().GetResult(), error.GetAwaiter().GetResult());
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }

        process.Dispose();
    }
}
