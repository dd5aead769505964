/*
 * Blocks a picture's path with a folder and checks where the built game reports the failed write.
 * When raylib's own F12 picture fails, the game plays on, so the warning belongs in the log alone
 * and the exit code stays 0. When the picture asked for by --screenshot fails, the run ends with
 * 1, one error line names the option and the log holds the path and the reason.
 */
namespace Lexigrow.WindowTests;

[Collection(DisplayResources.Input)]
public class RaylibLogTests
{
    [DisplayFact]
    public void WindowLibraryWarnings_GoToTheGamesLog_NotToTheOutput()
    {
        using var temp = new TestFolder();
        var data = temp.File("data");

        // a folder where raylib's own F12 picture should go, in the working directory: raylib warns that it cannot
        // write it
        var folderInTheWay = temp.File("screenshot000.png");
        Directory.CreateDirectory(folderInTheWay);
        using var game = GameProcess.Start(GameProcess.BuiltFolder, ["--data-dir", data], new Dictionary<string, string>(), temp.Path);
        var input = new XInput(game.WindowId());
        // F12 is pressed only once, and a window can show before the game reads its keys.
        GameLog.WaitForWindowOpen(data);

        input.Key("F12");

        X11.WaitUntil(
            () => File.ReadAllText(GameLog.PathIn(data)).Contains($"[{folderInTheWay}] Failed to open file", StringComparison.Ordinal),
            () => "the game's log never held raylib's warning of the picture it could not write");
        game.Terminate();
        // The outputs are read to their end, so they can be judged only after the game has ended.
        var result = game.WaitForExit();
        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}: {result.Error}");
        Assert.Empty(result.Output);
        Assert.Empty(result.ErrorLines);
    }

    [DisplayFact]
    public void ScreenshotThatCannotBeWritten_EndsTheRunWithOneLine_AndTheLogSaysWhy()
    {
        using var temp = new TestFolder();
        var data = temp.File("data");

        // a folder where the picture should go
        var folderInTheWay = temp.File("shot.png");
        Directory.CreateDirectory(folderInTheWay);

        var result = GameProcess.Run(GameProcess.BuiltFolder, "--frames", "2", "--screenshot", folderInTheWay, "--data-dir", data);

        Assert.Equal(1, result.ExitCode);
        Assert.Empty(result.Output);
        Assert.Contains("--screenshot", Assert.Single(result.ErrorLines), StringComparison.Ordinal);
        // The text stops at the colon, leaving the wording of the reason open.
        Assert.Contains(File.ReadLines(GameLog.PathIn(data)), line => line.Contains($"The screenshot could not be written to {folderInTheWay}: ", StringComparison.Ordinal));
    }
}
