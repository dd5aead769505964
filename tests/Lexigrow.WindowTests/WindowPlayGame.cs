namespace Lexigrow.WindowTests;

/// <summary>
/// The built game playing in its window under the test's display, on a data folder of its own: its log, real X
/// input into its window, the pictures it takes of itself on F9, and its end by a terminate signal, which it takes
/// as a closed window. Disposing it kills a game still running.
/// </summary>
public sealed class WindowPlayGame : IDisposable
{
    // a press that is seen writes its picture within the frame
    private static readonly TimeSpan ScreenshotPatience = TimeSpan.FromSeconds(2);

    private const string WrittenTo = " written to ";

    private readonly RunningGame game;

    private WindowPlayGame(RunningGame game, string dataDirectory)
    {
        this.game = game;
        Log = new WindowPlayLog(dataDirectory);
        Input = new XInput(game.WindowId());
    }

    /// <summary>The game's log.</summary>
    public WindowPlayLog Log { get; }

    /// <summary>Input into the game's window.</summary>
    public XInput Input { get; }

    /// <summary>Starts the game on the data folder with the arguments and waits for its window.</summary>
    public static WindowPlayGame Start(string dataDirectory, params string[] args)
    {
        var game = GameProcess.Start(GameProcess.BuiltFolder, ["--data-dir", dataDirectory, .. args]);
        try
        {
            return new WindowPlayGame(game, dataDirectory);
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Presses F9 until the game has written its picture, and reads it. The window is mapped before its first
    /// frame, and a frame that takes long (the word list is read when play begins) takes a press and its release
    /// at once; a key so pressed goes unseen. Another press does no harm, so a picture is also the sign that the
    /// game runs its frames and reads the input.
    /// </summary>
    public Picture Screenshot()
    {
        string? line = null;
        X11.WaitUntil(
            () =>
            {
                Input.Key("F9");
                line = Log.TryWaitFor("Screenshot of ", ScreenshotPatience);
                return line is not null;
            },
            () => $"the game wrote no picture on F9 within {GameProcess.Patience}");
        var written = line!;
        return Picture.FromPng(File.ReadAllBytes(written[(written.IndexOf(WrittenTo, StringComparison.Ordinal) + WrittenTo.Length)..]));
    }

    /// <summary>
    /// Takes pictures until one passes the check, which tells what is wrong with a picture or nothing, and returns
    /// that one; fails with the check's last answer when none does in time.
    /// </summary>
    public Picture WaitForPicture(Func<Picture, string?> problem)
    {
        ArgumentNullException.ThrowIfNull(problem);
        Picture? picture = null;
        string? wrong = null;
        X11.WaitUntil(
            () => (wrong = problem(picture = Screenshot())) is null,
            () => $"the window did not show what was waited for within {GameProcess.Patience}: {wrong}");
        return picture!;
    }

    /// <summary>Sends the terminate signal and gives how the game ended.</summary>
    public GameResult Close()
    {
        game.Terminate();
        return game.WaitForExit();
    }

    /// <summary>Waits for the game to end by itself and gives how it ended.</summary>
    public GameResult WaitForExit() => game.WaitForExit();

    public void Dispose() => game.Dispose();
}
