namespace Lexigrow.WindowTests;

/// <summary>The log a running game writes into its data folder.</summary>
public static class GameLog
{
    /// <summary>The log's path in the data folder.</summary>
    public static string PathIn(string data) => Path.Combine(data, "lexigrow.log");

    /// <summary>Waits until the game's log says that its window opened.</summary>
    public static void WaitForWindowOpen(string data) =>
        X11.WaitUntil(
            () => File.Exists(PathIn(data)) && File.ReadAllText(PathIn(data)).Contains("Window open", StringComparison.Ordinal),
            () => "the game's log never said that its window opened");
}
