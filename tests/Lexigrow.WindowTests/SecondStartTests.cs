namespace Lexigrow.WindowTests;

public class SecondStartTests
{
    [DisplayFact]
    public void SecondStart_OnTheSameFolder_SaysSoInOneLineAndLeavesTheFolderAlone()
    {
        using var temp = new TestFolder();
        var data = temp.File("data");
        using (var first = StartAndSettle(data))
        {
            var before = Snapshot(data);

            var second = GameProcess.Run(GameProcess.BuiltFolder, "--data-dir", data, "--frames", "1");

            Assert.Equal(3, second.ExitCode);
            var line = Assert.Single(second.ErrorLines);
            Assert.Contains("already running", line, StringComparison.Ordinal);
            Assert.Contains(data, line, StringComparison.Ordinal);
            Assert.Empty(second.Output);
            Assert.Equal(before, Snapshot(data));
            first.Terminate();
            Assert.Equal(0, first.WaitForExit().ExitCode);
        }

        // the folder is free again once the first has ended
        Assert.Equal(0, GameProcess.Run(GameProcess.BuiltFolder, "--data-dir", data, "--frames", "1").ExitCode);
    }

    [DisplayFact]
    public void SecondStart_ShowsTheMessageInAWindowOfItsOwn_ThenEndsByItself()
    {
        using var temp = new TestFolder();
        var data = temp.File("data");
        using var first = StartAndSettle(data);
        var before = Snapshot(data);
        using var second = GameProcess.Start(GameProcess.BuiltFolder, "--data-dir", data);

        var window = second.WindowId();

        Assert.Equal((520, 200), (X11.Geometry(window).Width, X11.Geometry(window).Height));
        Assert.Equal("Lexigrow", X11.Run("xdotool", "getwindowname", window));
        var result = second.WaitForExit();
        Assert.Equal(3, result.ExitCode);
        Assert.Contains("already running", Assert.Single(result.ErrorLines), StringComparison.Ordinal);
        Assert.Equal(before, Snapshot(data));
        first.Terminate();
        Assert.Equal(0, first.WaitForExit().ExitCode);
    }

    // a game whose window is open, whose start has been logged and whose word index is kept (written beside the
    // start, by a worker): from then on it writes nothing until it ends
    private static RunningGame StartAndSettle(string data)
    {
        var game = GameProcess.Start(GameProcess.BuiltFolder, "--data-dir", data);
        game.WindowId();
        var log = Path.Combine(data, "lexigrow.log");
        X11.WaitUntil(
            () => File.Exists(log) && File.ReadAllText(log).Contains("Window open", StringComparison.Ordinal),
            () => "the first game's log never said that its window opened");
        X11.WaitUntil(
            () => Directory.EnumerateFiles(data, "words-*.index").Any(),
            () => "the first game never kept its word index");
        return game;
    }

    // every file's name, length and time of its last change; the lock file is held, so none is opened
    private static List<string> Snapshot(string folder) =>
        [.. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => new FileInfo(file))
            .Select(info => $"{Path.GetRelativePath(folder, info.FullName)} {info.Length} {info.LastWriteTimeUtc.Ticks}")
            .Order(StringComparer.Ordinal)];
}
