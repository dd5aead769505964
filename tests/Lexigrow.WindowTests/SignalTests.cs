namespace Lexigrow.WindowTests;

public class SignalTests
{
    // a closed terminal (hang-up), a desktop's log-out (terminate) and Ctrl+C (interrupt) end the game as
    // closing its window does: the window settings and the store are written, and the exit code is 0
    [DisplayTheory]
    [InlineData("HUP")]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void Signal_EndsTheRunAsClosingTheWindowDoes(string signal)
    {
        using var temp = new TestFolder();
        var data = temp.File("data");
        using var game = GameProcess.Start(GameProcess.BuiltFolder, "--data-dir", data);
        game.WindowId();
        GameLog.WaitForWindowOpen(data);

        X11.Run("kill", $"-{signal}", game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var result = game.WaitForExit();

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}: {result.Error}");
        Assert.Empty(result.ErrorLines);
        Assert.True(File.Exists(Path.Combine(data, "window.json")), "the window settings were not written");
    }
}
