namespace Lexigrow.WindowTests;

/// <summary>How a run of the game ended: its exit code and what it wrote to each output.</summary>
public sealed record GameResult(int ExitCode, string Output, string Error)
{
    /// <summary>The lines written to the error output, without the empty ones.</summary>
    public string[] ErrorLines => Error.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
