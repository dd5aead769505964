/*
 * Makes the game's screenshot fail by putting a folder at its path, then checks that the window
 * library's warning lands in the log file while standard error gets just one line.
 */
namespace Lexigrow.WindowTests;

public class RaylibLogTests
{
    [DisplayFact]
    public void WindowLibraryWarnings_GoToTheGamesLog_NotToTheOutput()
    {
        using var temp = new TestFolder();
        var data = temp.File("data");

        // a folder where the picture should go: the window library warns that it cannot write it
        var folderInTheWay = temp.File("shot.png");
        Directory.CreateDirectory(folderInTheWay);

        var result = GameProcess.Run(GameProcess.BuiltFolder, "--frames", "2", "--screenshot", folderInTheWay, "--data-dir", data);

        Assert.Equal(1, result.ExitCode);
        Assert.Empty(result.Output);
        // Single fails on a second line, so a library warning that reached standard error would
        // show here.
        Assert.Contains("--screenshot", Assert.Single(result.ErrorLines), StringComparison.Ordinal);
        Assert.Contains(File.ReadLines(GameLog.PathIn(data)), line => line.Contains($"[{folderInTheWay}] Failed to open file", StringComparison.Ordinal));
    }
}
