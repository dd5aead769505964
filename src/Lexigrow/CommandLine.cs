/*
 * Turns the argument list into a StartOptions and passes it to a start callback, whose return
 * value becomes the exit code. Run builds the four options, attaches their checks, parses, and
 * only then invokes. The checks don't throw or print: each adds an error to the parse result, and
 * Run reads those errors before any action can run, so a refused command line never reaches the
 * callback.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Lexigrow;

/// <summary>
/// The program's options. A refused command line gets one line on the error output, saying which option and
/// why, and the exit code <see cref="Refused"/>; --help and --version answer and exit.
/// </summary>
public static class CommandLine
{
    /// <summary>The exit code of a start refused for bad input: an option's value or a packaged file.</summary>
    public const int Refused = 2;

    /// <summary>Parses the arguments and, when they are sound, starts the game with them and returns its exit code.</summary>
    public static int Run(IReadOnlyList<string> args, Func<StartOptions, int> start, TextWriter output, TextWriter error)
    {
        ArgumentNullException.ThrowIfNull(start);
        ArgumentNullException.ThrowIfNull(error);
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = "The folder of the saved games, the settings and the log.",
            HelpName = "DIR",
        };
        dataDirectory.Validators.Add(CheckDataDirectory);
        var screenshot = new Option<string>("--screenshot")
        {
            Description = "With --frames: write the last frame as a PNG picture to this file.",
            HelpName = "PATH",
        };
        screenshot.Validators.Add(CheckScreenshot);
        // The value type is nullable so that an option left out gives null, which is distinct from
        // a number such as seed 0.
        var frames = new Option<int?>("--frames")
        {
            Description = "Run this many frames, then exit.",
            HelpName = "N",
            CustomParser = result => ParseWholeNumber(result, "--frames", minimum: 1),
        };
        var seed = new Option<int?>("--seed")
        {
            Description = "Seed the game's random draws, for a repeatable game.",
            HelpName = "N",
            CustomParser = result => ParseWholeNumber(result, "--seed", minimum: int.MinValue),
        };

        var root = new RootCommand("Lexigrow, a word-building puzzle.") { dataDirectory, screenshot, frames, seed };
        // This rule spans two options, so it sits on the root command, where both results can be
        // looked up; a result is null when its option was not given.
        root.Validators.Add(result =>
        {
            if (result.GetResult(screenshot) is not null && result.GetResult(frames) is null)
            {
                result.AddError("--screenshot needs --frames N: the picture is of the last of those frames.");
            }
        });
        // Only stored here; it runs inside Invoke below. A relative screenshot path is made
        // absolute against the working directory at that moment.
        root.SetAction(parsed => start(new StartOptions
        {
            DataDirectory = parsed.GetValue(dataDirectory),
            ScreenshotPath = parsed.GetValue(screenshot) is { } path ? Path.GetFullPath(path) : null,
            Frames = parsed.GetValue(frames),
            Seed = parsed.GetValue(seed),
        }));

        var parsed = root.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            // Only the first error is reported, and its line breaks become spaces to keep the
            // promise of one line.
            error.WriteLine(parsed.Errors[0].Message.ReplaceLineEndings(" "));
            return Refused;
        }

        return parsed.Invoke(new InvocationConfiguration { Output = output, Error = error });
    }

    private static int? ParseWholeNumber(ArgumentResult result, string option, int minimum)
    {
        var token = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
        // Only digits with an optional leading sign pass: "1,000", "1.5" and " 5" fail, and so
        // does 2147483648, which overflows int.
        if (!int.TryParse(token, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
        {
            result.AddError($"{option}: \"{token}\" is not a whole number.");
            return null;
        }

        // With minimum 1, "0" parses but is refused here; with int.MinValue this never triggers,
        // so negative seeds pass.
        if (value < minimum)
        {
            result.AddError($"{option}: {value} is too small; it must be at least {minimum}.");
            return null;
        }

        return value;
    }

    private static void CheckDataDirectory(OptionResult result)
    {
        var value = result.GetValueOrDefault<string>();
        if (string.IsNullOrWhiteSpace(value))
        {
            result.AddError("--data-dir: the folder name is empty.");
        }
        else if (File.Exists(value))
        {
            // A folder that does not exist yet passes; only an existing file at that path is
            // refused.
            result.AddError($"--data-dir: {value} is a file, not a folder.");
        }
    }

    private static void CheckScreenshot(OptionResult result)
    {
        var value = result.GetValueOrDefault<string>();
        // The empty test comes first so that EndsWith is not called on null. Case is ignored, so
        // "shot.PNG" passes.
        if (string.IsNullOrWhiteSpace(value) || !value.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
        {
            result.AddError($"--screenshot: \"{value}\" must name a .png file.");
        }
    }
}
