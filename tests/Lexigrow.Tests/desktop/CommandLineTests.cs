/*
 * Feeds argument lists to CommandLine.Run and checks the four things that come back: the exit
 * code, the options handed to the start, the output and the error text. The private Run helper
 * passes a start callback that only records its options and returns 5, so no game opens here.
 * Accepted lines are judged by the recorded options, refused ones by code 2, a single error line
 * and no recorded start. Help and version answer with code 0 and start nothing either.
 */
using Lexigrow.Common;
using Lexigrow.Desktop;

namespace Lexigrow.Tests.Desktop;

public class CommandLineTests
{
    [Fact]
    public void Run_EveryOption_ReachesTheStartAndItsExitCodeComesBack()
    {
        // Each option gets a value unlike its default where it can, so that one which was parsed
        // but not passed on would show in the comparison below.
        var run = Run(
            "--frames", "30", "--screenshot", "shots/last.png", "--data-dir", "saves", "--seed", "-7", "--language", "turkish",
            "--size", "1280x720", "--fullscreen", "--startup-time", "--verbose", "--msaa", "off", "--letters", "even");

        // The 5 is what the helper's callback returns; it differs from the 0 of help and the 2 of
        // a refusal, so it can only have come through from the start.
        Assert.Equal(5, run.ExitCode);
        // The options compare by value as a whole, so a property set without being asked for fails
        // the test as well. The screenshot path arrives made absolute, while the data folder
        // arrives as it was typed.
        Assert.Equal(
            new StartOptions
            {
                Frames = 30,
                ScreenshotPath = Path.GetFullPath("shots/last.png"),
                DataDirectory = "saves",
                Seed = -7,
                Language = Languages.Turkish,
                Size = (1280, 720),
                Fullscreen = true,
                StartupTime = true,
                Verbose = true,
                Multisampling = false,
                LetterDraw = LetterDraw.Even,
            },
            run.Started);
        Assert.Empty(run.Error);
    }

    [Fact]
    public void Run_NoOptions_StartsWithNothingSet()
    {
        var run = Run();

        // Equal to a fresh StartOptions: whatever the user left out stays at its default, for the
        // start to decide.
        Assert.Equal(new StartOptions(), run.Started);
    }

    [Fact]
    public void Run_BenchFrames_StartsWithTheFramesToTime()
    {
        var run = Run("--bench-frames", "600");

        // Timing frames alone leaves BenchPlay unset; it takes its own flag, which in turn is
        // refused without --bench-frames, as the table of bad values shows.
        Assert.Equal(new StartOptions { BenchFrames = 600 }, run.Started);
        Assert.Equal(new StartOptions { BenchFrames = 600, BenchPlay = true }, Run("--bench-frames", "600", "--bench-play").Started);
    }

    [Fact]
    public void Run_BenchInput_StartsWithTheLinesOfItsScript()
    {
        using var folder = new TestFolder();
        var script = folder.File("turn.txt");
        File.WriteAllLines(script, ["# a turn", "0 down 10 20", "4 up"]);

        // All three options are needed together: a script without --bench-play is refused.
        var run = Run("--bench-frames", "600", "--bench-play", "--bench-input", script);

        // The lines come through unparsed, the comment line included; at this stage the script is
        // only read from its file.
        Assert.Equal(["# a turn", "0 down 10 20", "4 up"], run.Started!.BenchInput);
    }

    [Theory]
    [InlineData("english", Languages.English)]
    [InlineData("turkish", Languages.Turkish)]
    [InlineData("Turkish", Languages.Turkish)]
    [InlineData("ENGLISH", Languages.English)]
    public void Run_Language_IsTakenWhateverItsCase(string value, Languages expected)
    {
        // Only the full names count, in any case; the short form tr is among the refused values.
        // If the line were refused, Started would be null and the comparison would fail rather
        // than throw.
        Assert.Equal(expected, Run("--language", value).Started?.Language);
    }

    [Theory]
    [InlineData("on", true)]
    [InlineData("off", false)]
    [InlineData("OFF", false)]
    public void Run_Msaa_TurnsMultisamplingOnOrOff(string value, bool expected)
    {
        // Multisampling is compared as a nullable value, so a refused line, which gives null,
        // cannot pass for off.
        Assert.Equal(expected, Run("--msaa", value).Started?.Multisampling);
    }

    [Theory]
    [InlineData("balanced", LetterDraw.Balanced)]
    [InlineData("even", LetterDraw.Even)]
    [InlineData("Even", LetterDraw.Even)]
    [InlineData("BALANCED", LetterDraw.Balanced)]
    public void Run_Letters_ChoosesTheRacksDrawWhateverItsCase(string value, LetterDraw expected)
    {
        // The value picks the LetterDraw member of the same name; nothing but these two words is
        // taken.
        Assert.Equal(expected, Run("--letters", value).Started?.LetterDraw);
    }

    [Theory]
    [InlineData("1280x720", 1280, 720)]
    [InlineData("480X1000", 480, 1000)]
    [InlineData("360x480", 360, 480)]
    [InlineData("16384x16384", 16384, 16384)]
    public void Run_Size_IsReadAsWidthByHeight(string value, int width, int height)
    {
        // The cases include both ends of the range, 360x480 and 16384x16384. Their neighbours 359,
        // 479 and 16385 stand in the table of refused values, so the two tests together pin the
        // limits as inclusive.
        Assert.Equal((width, height), Run("--size", value).Started?.Size);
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
    [InlineData("--language|french", "--language")]
    [InlineData("--language|", "--language")]
    [InlineData("--language|tr", "--language")]
    [InlineData("--msaa|yes", "--msaa")]
    [InlineData("--msaa|4", "--msaa")]
    [InlineData("--msaa", "--msaa")]
    [InlineData("--letters|uneven", "--letters")]
    [InlineData("--letters|", "--letters")]
    [InlineData("--letters", "--letters")]
    [InlineData("--size|1280", "--size")]
    [InlineData("--size|1280x", "--size")]
    [InlineData("--size|wide", "--size")]
    [InlineData("--size|1280x720x2", "--size")]
    [InlineData("--size|-640x480", "--size")]
    [InlineData("--size|1280 x 720", "--size")]
    [InlineData("--size|359x640", "--size")]
    [InlineData("--size|540x479", "--size")]
    [InlineData("--size|16385x720", "--size")]
    [InlineData("--size|99999999999x720", "--size")]
    [InlineData("--bench-frames|0", "--bench-frames")]
    [InlineData("--bench-frames|lots", "--bench-frames")]
    [InlineData("--bench-frames|100|--frames|5", "--bench-frames")]
    [InlineData("--bench-play", "--bench-play")]
    [InlineData("--bench-frames|100|--bench-input|/dev/null", "--bench-input")]
    [InlineData("--bench-frames|100|--bench-play|--bench-input|/no/such/script", "--bench-input")]
    [InlineData("--fullscreen|yes", "yes")]
    [InlineData("--colour|blue", "--colour")]
    [InlineData("stray", "stray")]

    // where the whole line is given, the line says why
    [InlineData("--size|100x100", "--size", "--size: 100x100 is out of range; the window is at least 360x480 and at most 16384 pixels on a side.")]
    [InlineData("--size|big", "--size", "--size: \"big\" is not a size; write it as WIDTHxHEIGHT in pixels, e.g. 1280x720.")]
    [InlineData("--language|german", "--language", "--language: \"german\" is not a language of the game; it must be english or turkish.")]
    [InlineData("--msaa|2x", "--msaa", "--msaa: \"2x\" is neither on nor off.")]
    [InlineData("--letters|weighted", "--letters", "--letters: \"weighted\" is not a draw of the game; it must be balanced or even.")]
    public void Run_ABadValue_IsRefusedWithCode2AndOneLineNamingIt(string arguments, string named, string? line = null)
    {
        // Splitting "--data-dir|" gives the option and an empty string, whereas "--frames" alone
        // gives an option with its value missing; both must be refused. Some rows fail by
        // combination: a screenshot needs --frames, and --bench-frames does not go with --frames.
        // As --fullscreen takes no value, the "yes" after it is refused as a stray argument and
        // named itself.
        var run = Run(arguments.Split('|'));

        Assert.Equal(2, run.ExitCode);
        // A refusal must come before the start, so the callback was never called.
        Assert.Null(run.Started);
        var error = Assert.Single(run.ErrorLines);
        Assert.Contains(named, error, StringComparison.Ordinal);
        // Rows without a full line compare the error with itself, which holds trivially; for them
        // the name checked above is the whole test.
        Assert.Equal(line ?? error, error);
        Assert.Empty(run.Output);
    }

    [Fact]
    public void Run_ADataFolderThatIsAFile_IsRefused()
    {
        // GetTempFileName also creates the file, so the path exists and is a file when the command
        // line is checked.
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
        // Looks for the names alone, so the wording of the help can change freely, but an option
        // dropped from the text is noticed.
        Assert.All(
            ["--data-dir", "--language", "--seed", "--size", "--fullscreen", "--screenshot", "--frames", "--bench-frames", "--bench-play", "--startup-time", "--msaa", "--letters", "--verbose", "--help", "--version"],
            option => Assert.Contains(option, run.Output, StringComparison.Ordinal));
    }

    // the version is the program's, so here the test runner's: the window tests read the game's own
    [Fact]
    public void Run_Version_AnswersInOneLineWithoutStarting()
    {
        var run = Run("--version");

        Assert.Equal(0, run.ExitCode);
        Assert.Null(run.Started);
        Assert.Single(run.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// Runs the command line against in-memory writers. The result is gathered before the writers
    /// are disposed, and Started stays null when the callback was not reached.
    /// </summary>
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
        /// Trimming takes off the carriage return that a Windows line end leaves after the split,
        /// and removes lines that are blank, so Assert.Single counts real messages only.
        /// </summary>
        public string[] ErrorLines => Error.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }
}
