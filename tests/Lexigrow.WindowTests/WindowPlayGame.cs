using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Lexigrow.WindowTests;

/// <summary>
/// The built game playing in its window under the test's display, on a data folder of its own: its log, real X
/// input into its window, the pictures it takes of itself, and its end by a terminate signal, which it takes as a
/// closed window. Disposing it kills a game still running.
/// </summary>
public sealed class WindowPlayGame : IDisposable
{
    // the first frame, a picture and the end after the signal each take a second at most; the rest is room for a
    // machine busy with other tests
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    // a seen press writes its picture within the frame
    private static readonly TimeSpan ScreenshotPatience = TimeSpan.FromSeconds(2);

    private const string WrittenTo = " written to ";

    private readonly Process process;
    private readonly StringBuilder error = new();
    private readonly ManualResetEventSlim shown = new();

    private WindowPlayGame(Process process, string dataDirectory)
    {
        this.process = process;
        Log = new WindowPlayLog(dataDirectory);
        process.ErrorDataReceived += (_, line) =>
        {
            lock (error)
            {
                error.AppendLine(line.Data);
            }
        };
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.StartsWith("Start-up:", StringComparison.Ordinal) == true)
            {
                shown.Set();
            }
        };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        try
        {
            Input = XInput.ForProcess(process.Id);
        }
        catch (Exception e)
        {
            Dispose();
            throw new InvalidOperationException($"The game showed no window; its error output: {Error}", e);
        }
    }

    /// <summary>The game's log.</summary>
    public WindowPlayLog Log { get; }

    /// <summary>Input into the game's window.</summary>
    public XInput Input { get; }

    /// <summary>What the game wrote to its error output so far.</summary>
    public string Error
    {
        get
        {
            lock (error)
            {
                return error.ToString();
            }
        }
    }

    /// <summary>
    /// Starts the game on the data folder with the arguments and waits until its window has shown a frame: from
    /// then on it runs frame after frame and reads the input. The window is mapped before its first frame, and
    /// input before that frame can come in all at once, a press together with its release, and be lost.
    /// </summary>
    public static WindowPlayGame Start(string dataDirectory, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
            WorkingDirectory = GameProcess.BuiltFolder,
        };
        start.ArgumentList.Add(Path.Combine(GameProcess.BuiltFolder, "Lexigrow.dll"));
        start.ArgumentList.Add("--data-dir");
        start.ArgumentList.Add(dataDirectory);

        // its report of the first frame shown is the sign that the game is ready
        start.ArgumentList.Add("--startup-time");
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        var process = Process.Start(start) ?? throw new InvalidOperationException("dotnet could not be started.");
        process.StandardInput.Close();
        var game = new WindowPlayGame(process, dataDirectory);
        if (!game.shown.Wait(Patience))
        {
            game.Dispose();
            Assert.Fail($"the game showed no frame within {Patience}; its error output: {game.Error}");
        }

        return game;
    }

    /// <summary>Presses F9 until the game has written its picture, and reads it.</summary>
    public WindowPlayPicture Screenshot()
    {
        // a frame that takes long (the word list is read when play begins) can take a press and its release at
        // once, and a key so pressed goes unseen; another press does no harm
        var clock = Stopwatch.StartNew();
        string? line;
        do
        {
            Assert.True(clock.Elapsed < Patience, $"the game wrote no picture within {Patience} of pressing F9");
            Input.Key("F9");
            line = Log.TryWaitFor("Screenshot of ", ScreenshotPatience);
        }
        while (line is null);

        return WindowPlayPicture.Read(line[(line.IndexOf(WrittenTo, StringComparison.Ordinal) + WrittenTo.Length)..]);
    }

    /// <summary>
    /// Takes pictures until one passes the check (which tells what is wrong with a picture, or nothing), and
    /// returns that one; fails with the check's last answer when none does in time.
    /// </summary>
    public WindowPlayPicture WaitForPicture(Func<WindowPlayPicture, string?> problem)
    {
        ArgumentNullException.ThrowIfNull(problem);
        var clock = Stopwatch.StartNew();
        while (true)
        {
            var picture = Screenshot();
            if (problem(picture) is not { } wrong)
            {
                return picture;
            }

            if (clock.Elapsed > Patience)
            {
                Assert.Fail($"the window did not show what was waited for within {Patience}: {wrong}");
            }
        }
    }

    /// <summary>Sends the terminate signal and returns the exit code once the game has ended.</summary>
    public int Close()
    {
        using var kill = Process.Start("sh", ["-c", "kill -TERM \"$1\"", "sh", process.Id.ToString(CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
        Assert.True(process.WaitForExit(Patience), $"the game did not end within {Patience} of the terminate signal");

        // the error output is complete only once its reader has seen its end
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }

        process.Dispose();
        shown.Dispose();
    }
}
