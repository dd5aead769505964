using System.Diagnostics;

namespace Lexigrow.WindowTests;

public class SignalDuringStartTests
{
    // a first start builds the word indexes while the window opens, so the signal meets the game at every step of a
    // slow start: before the window, while it opens, while the scene is built and at the first frames
    // a window that waits on an X server that answers nothing: the signal is not answered by the frame loop, so the
    // game must end without it
    [DisplayFact]
    public void Terminate_WhileTheWindowWaitsOnAStoppedXServer_EndsTheGameWithinASecond()
    {
        using var temp = new TestFolder();
        var data = temp.File("data");
        using var server = new PrivateXServer();
        using var game = GameProcess.Start(GameProcess.BuiltFolder, "--data-dir", data);
        WaitForLog(data);
        server.Pause();
        try
        {
            Thread.Sleep(300);
            var ended = Terminate(game, out var result);

            Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}: {result.Error}");
            Assert.True(ended < TimeSpan.FromSeconds(1.5), $"the game ended {ended.TotalMilliseconds:0} ms after the signal");
        }
        finally
        {
            server.Resume();
        }
    }

    [DisplayTheory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(100)]
    [InlineData(250)]
    [InlineData(500)]
    [InlineData(1000)]
    public void Terminate_AtAnyMomentOfAFirstStart_EndsTheGameWithinASecond_WithExitCode0(int afterLogMilliseconds)
    {
        using var temp = new TestFolder();
        var data = temp.File("data");
        using var game = GameProcess.Start(GameProcess.BuiltFolder, "--data-dir", data);
        WaitForLog(data);
        Thread.Sleep(afterLogMilliseconds);
        var ended = Terminate(game, out var result);

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}: {result.Error}");
        Assert.True(ended < TimeSpan.FromSeconds(1.5), $"the game ended {ended.TotalMilliseconds:0} ms after the signal");
    }

    // the log's first line comes once the program has begun to listen for signals
    private static void WaitForLog(string data)
    {
        var waited = Stopwatch.StartNew();
        while (!File.Exists(Path.Combine(data, "lexigrow.log")))
        {
            Assert.True(waited.Elapsed < GameProcess.Patience, "the game wrote no log");
            Thread.Sleep(1);
        }
    }

    // the time from the signal to the end of the process, which is waited for at most a few seconds
    private static TimeSpan Terminate(RunningGame game, out GameResult result)
    {
        var signalled = Stopwatch.StartNew();
        game.Terminate();
        result = game.WaitForExit();
        return signalled.Elapsed;
    }
}
