/*
 * Turns the program's arguments into a StartOptions and hands it to the caller's start function,
 * whose return value becomes the exit code. Run declares the options and parses; while parsing,
 * the library calls the Parse and Check methods below for single values and the root validator for
 * combinations. Those methods report trouble with AddError instead of throwing, so Run finds every
 * refusal in one list and can stop before start is called. Nothing is kept between calls, but
 * parsing does touch the disk: a bench script is read and the data folder's path is looked up.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Lexigrow.Common;
using Lexigrow.Engine.Raylib;
using Lexigrow.Game;

namespace Lexigrow.Desktop;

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
        var language = new Option<Languages?>("--language")
        {
            Description = "The language the start screen shows first: english or turkish.",
            HelpName = "english|turkish",
            CustomParser = ParseLanguage,
        };
        // Nullable, so that a run without the option stays distinct from --seed 0. The minimum of
        // int.MinValue lets negative seeds through.
        var seed = new Option<int?>("--seed")
        {
            Description = "Seed the game's random draws, for a repeatable game.",
            HelpName = "N",
            CustomParser = result => ParseWholeNumber(result, "--seed", minimum: int.MinValue),
        };
        var letters = new Option<LetterDraw?>("--letters")
        {
            Description = "Draw the rack's letters as often as the language's words use them, or evenly over the alphabet, for this run.",
            HelpName = "balanced|even",
            CustomParser = ParseLetterDraw,
        };
        var size = new Option<(int Width, int Height)?>("--size")
        {
            Description = $"Open the window this many pixels wide and high, e.g. 1280x720 (at least {WindowPlacement.MinWidth}x{WindowPlacement.MinHeight}).",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Open in full screen (F11 switches back and forth)." };
        var screenshot = new Option<string>("--screenshot")
        {
            Description = "With --frames: write the last frame as a PNG picture to this file.",
            HelpName = "PATH",
        };
        screenshot.Validators.Add(CheckScreenshot);
        var frames = new Option<int?>("--frames")
        {
            Description = "Run this many frames, then exit.",
            HelpName = "N",
            CustomParser = result => ParseWholeNumber(result, "--frames", minimum: 1),
        };
        var benchFrames = new Option<int?>("--bench-frames")
        {
            Description = "Run this many frames as fast as they draw, print their frame times in milliseconds, then exit.",
            HelpName = "N",
            CustomParser = result => ParseWholeNumber(result, "--bench-frames", minimum: 1),
        };
        var benchPlay = new Option<bool>("--bench-play") { Description = "With --bench-frames: time only frames of play, from the first with the board built." };
        // The value is the lines of the file, not its path, because ParseBenchInput reads the file
        // while parsing.
        var benchInput = new Option<string[]>("--bench-input")
        {
            Description = "With --bench-play: play the pointer of this file by frame of play, each frame a sixtieth of a second.",
            HelpName = "FILE",
            CustomParser = ParseBenchInput,
        };
        var startupTime = new Option<bool>("--startup-time") { Description = "Print the time from the start of the process to the first frame shown." };
        // Kept as text rather than a flag because there are three cases: on, off, and not given,
        // which leaves the choice to the saved setting and then the driver.
        var msaa = new Option<string>("--msaa")
        {
            Description = "Smooth edges with the graphics card's multisampling, or not; by default on unless the driver draws in software.",
            HelpName = "on|off",
        };
        msaa.Validators.Add(CheckOnOff);
        var verbose = new Option<bool>("--verbose") { Description = "Write the log to the console as well." };

        var root = new RootCommand("Lexigrow, a word-building puzzle.")
        {
            dataDirectory, language, seed, letters, size, fullscreen, screenshot, frames, benchFrames, benchPlay, benchInput, startupTime, msaa, verbose,
        };
        // These rules look at whether an option was given, not at its value, and the chain reports
        // just the first one broken. The first two together keep --screenshot out of a bench run:
        // without --frames the first refuses it, with --frames the second does. The last two form
        // a ladder, --bench-input needing --bench-play and that needing --bench-frames.
        root.Validators.Add(result =>
        {
            if (result.GetResult(screenshot) is not null && result.GetResult(frames) is null)
            {
                result.AddError("--screenshot needs --frames N: the picture is of the last of those frames.");
            }
            else if (result.GetResult(benchFrames) is not null && result.GetResult(frames) is not null)
            {
                result.AddError("--bench-frames cannot be used with --frames: it sets the number of frames itself.");
            }
            else if (result.GetResult(benchPlay) is not null && result.GetResult(benchFrames) is null)
            {
                result.AddError("--bench-play needs --bench-frames N: it says which frames those are.");
            }
            else if (result.GetResult(benchInput) is not null && result.GetResult(benchPlay) is null)
            {
                result.AddError("--bench-input needs --bench-play: its frames are frames of play.");
            }
        });
        // Runs only from Invoke below, once the values have passed their checks. The screenshot
        // path is made absolute against the current folder at this moment. BenchInput asks for the
        // option's result first, so that an absent option gives null whatever default the library
        // has for an array; Program takes null to mean real mouse input and ordinary frame timing.
        root.SetAction(parsed => start(new StartOptions
        {
            DataDirectory = parsed.GetValue(dataDirectory),
            Language = parsed.GetValue(language),
            ScreenshotPath = parsed.GetValue(screenshot) is { } path ? Path.GetFullPath(path) : null,
            Frames = parsed.GetValue(frames),
            BenchFrames = parsed.GetValue(benchFrames),
            BenchPlay = parsed.GetValue(benchPlay),
            BenchInput = parsed.GetResult(benchInput) is null ? null : parsed.GetValue(benchInput),
            Seed = parsed.GetValue(seed),
            LetterDraw = parsed.GetValue(letters),
            Size = parsed.GetValue(size),
            Fullscreen = parsed.GetValue(fullscreen),
            StartupTime = parsed.GetValue(startupTime),
            Multisampling = parsed.GetValue(msaa) is { } onOff ? IsOn(onOff) : null,
            Verbose = parsed.GetValue(verbose),
        }));

        var parsed = root.Parse(args);
        // Answered here because Invoke would report errors in the library's own form and with its
        // own exit code, not Refused.
        if (parsed.Errors.Count > 0)
        {
            // A message can carry line breaks from an argument or an exception's text; flattening
            // them keeps the promise of one line.
            error.WriteLine(parsed.Errors[0].Message.ReplaceLineEndings(" "));
            return Refused;
        }

        return parsed.Invoke(new InvocationConfiguration { Output = output, Error = error });
    }

    private static int? ParseWholeNumber(ArgumentResult result, string option, int minimum)
    {
        var token = Token(result);
        // Only digits with an optional sign pass, in any locale: "1,000" and "1e3" are refused,
        // and so is a number too large for an int, with this same message.
        if (!int.TryParse(token, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
        {
            result.AddError($"{option}: \"{token}\" is not a whole number.");
            return null;
        }

        // For --frames 0 the text parses, then 0 < 1 refuses it here.
        if (value < minimum)
        {
            result.AddError($"{option}: {value} is too small; it must be at least {minimum}.");
            return null;
        }

        return value;
    }

    /// <summary>
    /// Reads and checks the script during parsing, so that a bad one is refused before any window
    /// opens.
    /// </summary>
    private static string[]? ParseBenchInput(ArgumentResult result)
    {
        var token = Token(result);
        try
        {
            var lines = File.ReadAllLines(token);
            // Parsed only for its exceptions. Program parses the lines again, with a test for the
            // built board that needs the game loop, which does not exist yet.
            _ = BenchInput.Parse(lines);
            return lines;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or FormatException)
        {
            result.AddError($"--bench-input: {token}: {e.Message}");
            return null;
        }
    }

    private static Languages? ParseLanguage(ArgumentResult result)
    {
        var token = Token(result);
        if (LanguageNames.TryParse(token, out var language))
        {
            return language;
        }

        // The names are spelled out here and in the option's help, so a change to what
        // LanguageNames accepts must be repeated in both.
        result.AddError($"--language: \"{token}\" is not a language of the game; it must be english or turkish.");
        return null;
    }

    private static LetterDraw? ParseLetterDraw(ArgumentResult result)
    {
        var token = Token(result);
        if (LetterDraws.TryParse(token, out var draw))
        {
            return draw;
        }

        result.AddError($"--letters: \"{token}\" is not a draw of the game; it must be balanced or even.");
        return null;
    }

    /// <summary>
    /// Anything but "on" counts as off, so this relies on CheckOnOff having refused other words.
    /// </summary>
    private static bool IsOn(string value) => value.Equals("on", StringComparison.OrdinalIgnoreCase);

    private static void CheckOnOff(OptionResult result)
    {
        var value = result.GetValueOrDefault<string>() ?? "";
        if (!IsOn(value) && !value.Equals("off", StringComparison.OrdinalIgnoreCase))
        {
            result.AddError($"--msaa: \"{value}\" is neither on nor off.");
        }
    }

    private static (int Width, int Height)? ParseSize(ArgumentResult result)
    {
        var token = Token(result);
        var parts = token.Split('x', 'X');
        // The count is tested first, which keeps parts[1] in range. NumberStyles.None allows
        // digits only, so 1280x-720 is refused as malformed, not as out of range.
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height))
        {
            result.AddError($"--size: \"{token}\" is not a size; write it as WIDTHxHEIGHT in pixels, e.g. 1280x720.");
            return null;
        }

        if (!WindowPlacement.IsSizeAllowed(width, height))
        {
            result.AddError($"--size: {width}x{height} is out of range; the window is at least {WindowPlacement.MinWidth}x{WindowPlacement.MinHeight} and at most {WindowPlacement.MaxSide} pixels on a side.");
            return null;
        }

        return (width, height);
    }

    /// <summary>
    /// The fallback lets the parsers refuse a missing value with their own message instead of
    /// failing on an index.
    /// </summary>
    private static string Token(ArgumentResult result) => result.Tokens.Count > 0 ? result.Tokens[0].Value : "";

    /// <summary>
    /// A folder that does not exist yet passes, since InstanceLock creates it later.
    /// </summary>
    private static void CheckDataDirectory(OptionResult result)
    {
        var value = result.GetValueOrDefault<string>();
        if (string.IsNullOrWhiteSpace(value))
        {
            result.AddError("--data-dir: the folder name is empty.");
        }
        else if (File.Exists(value))
        {
            result.AddError($"--data-dir: {value} is a file, not a folder.");
        }
    }

    /// <summary>
    /// Checks the name only, so shot.PNG passes and shot.jpg does not. A path that cannot be
    /// written shows up after the run, as exit code 1.
    /// </summary>
    private static void CheckScreenshot(OptionResult result)
    {
        var value = result.GetValueOrDefault<string>();
        if (string.IsNullOrWhiteSpace(value) || !value.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
        {
            result.AddError($"--screenshot: \"{value}\" must name a .png file.");
        }
    }
}
