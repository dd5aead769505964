/*
 * Checks how CommandLine.Run reads its arguments, refuses bad ones and answers --help. The helper
 * Run passes a start callback that records the options and returns 5, and collects both text
 * outputs, so no game is started. A record of the exit code, the options and the texts goes back
 * to the test, where null options mean that the start was never reached.
 */
namespace Lexigrow.Tests.Game;

public class CommandLineTests
{
    [Fact]
    public void Run_EveryOption_ReachesTheStartAndItsExitCodeComesBack()
    {
        var run = Run("--frames", "30", "--screenshot", "shots/last.png", "--data-dir", "saves", "--seed", "-7");

        // The callback's own 5 differs from the 0 of --help and the 2 of a refusal, so it shows
        // that the start's code is handed through.
        Assert.Equal(5, run.ExitCode);
        // The screenshot path comes back as a full path, the data folder as it was typed, and -7
        // is taken as a value despite its dash.
        Assert.Equal(
            new StartOptions { Frames = 30, ScreenshotPath = Path.GetFullPath("shots/last.png"), DataDirectory = "saves", Seed = -7 },
            run.Started);
        Assert.Empty(run.Error);
    }

    [Fact]
    public void Run_NoOptions_StartsWithNothingSet()
    {
        var run = Run();

        Assert.Equal(new StartOptions(), run.Started);
    }

    // arguments parted by '|', so that an empty value can be given
    [Theory]
    [InlineData("--frames|0", "--frames")]
    [InlineData("--frames|-2", "--frames")]
    [InlineData("--frames|ten", "--frames")]
    [InlineData("--frames|2.5", "--frames")]
    [InlineData("--frames", "--frames")]
    [InlineData("--seed|x", "--seed")]
    [InlineData("--seed|99999999999", "--seed")]
    [InlineData("--screenshot|last.png", "--screenshot")]
    [InlineData("--frames|3|--screenshot|last.bmp", "--screenshot")]
    [InlineData("--data-dir|", "--data-dir")]
    [InlineData("--data-dir| ", "--data-dir")]
    [InlineData("--colour|blue", "--colour")]
    [InlineData("stray", "stray")]
    public void Run_ABadValue_IsRefusedWithCode2AndOneLineNamingIt(string arguments, string named)
    {
        // Splitting keeps empty parts, so "--data-dir|" becomes the option followed by an empty
        // value, while "--frames" alone has no value at all.
        var run = Run(arguments.Split('|'));

        Assert.Equal(2, run.ExitCode);
        Assert.Null(run.Started);
        Assert.Contains(named, Assert.Single(run.ErrorLines), StringComparison.Ordinal);
        Assert.Empty(run.Output);
    }

    [Fact]
    public void Run_ADataFolderThatIsAFile_IsRefused()
    {
        // GetTempFileName also creates the file, so the path exists and is not a folder.
        var file = Path.GetTempFileName();
        try
        {
            var run = Run("--data-dir", file);

            Assert.Equal(2, run.ExitCode);
            Assert.Equal($"--data-dir: {file} is a file, not a folder.", Assert.Single(run.ErrorLines));
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void Run_Help_ListsEveryOptionWithoutStarting()
    {
        var run = Run("--help");

        Assert.Equal(0, run.ExitCode);
        Assert.Null(run.Started);
        Assert.All(["--data-dir", "--screenshot", "--frames", "--seed", "--version"], option => Assert.Contains(option, run.Output, StringComparison.Ordinal));
    }

    private static CommandLineRun Run(params string[] args)
    {
        using var output = new StringWriter();
        using var error = new StringWriter();
        StartOptions? started = null;
        var code = CommandLine.Run(args, options => { started = options; return 5; }, output, error);
        return new CommandLineRun(code, started, output.ToString(), error.ToString());
    }

    private sealed record CommandLineRun(int ExitCode, StartOptions? Started, string Output, string Error)
    {
        /// <summary>
        /// Trimming drops the carriage return of Windows line ends, and the final line break adds
        /// no empty entry, so Assert.Single counts real lines.
        /// </summary>
        public string[] ErrorLines => Error.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }
}
