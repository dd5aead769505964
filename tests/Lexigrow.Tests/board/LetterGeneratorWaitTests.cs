/*
 * Measures the pace of a generator run by advancing the host one frame at a time after a tap on
 * the start button. Each frame that adds cells is recorded with its time and count until the
 * letters report the board as generated. The bursts, the gaps between them and the time from the
 * last burst to completion are then compared with the limit and wait of the case.
 */
using System.Globalization;
using Lexigrow.Board;
using Lexigrow.Common;
using Lexigrow.Save;

namespace Lexigrow.Tests.Board;

public sealed class LetterGeneratorWaitTests
{
    /// <summary>
    /// Tolerance for a wait, which can end only on a frame and so may run over by up to one.
    /// </summary>
    private const double Frame = 1.0 / 60;

    /// <summary>
    /// A continued level-1 game builds its nine cells in one run: the cells that appear together, frame by frame,
    /// and whether the run still waits after its last cell.
    /// </summary>
    [Theory]
    [InlineData(4, 0.1f, "1 1 1 6", false)]
    [InlineData(12, 0.05f, "1 1 1 1 1 1 1 1 1", true)]
    [InlineData(1, 0.1f, "9", false)]
    [InlineData(0, 0.1f, "9", false)]
    public void Run_WaitsAfterEachOfItsFirstCellsOnlyAndBuildsTheRestInOneFrame(int maxLoad, float wait, string bursts, bool waitsAfterLast)
    {
        using var folder = new TestFolder();
        folder.Store(() => Prefs.SetLevel(1, Languages.English));
        using var player = new Player(folder.Path);
        // With a limit of 4, three cells come alone and the fourth shares its frame with the other
        // five, giving 1 1 1 6. A limit of 12 is not reached by nine cells, so each comes alone
        // and is followed by a wait, the last one included.
        player.Host.Find<LetterGenerator>()!.MaxLoadLetterAmount = maxLoad;
        player.Letters.PopDelayTimeForEachLetter = wait;
        var (x, y) = player.Host.ScreenPointOf(player.Button("Start Button"));
        player.Host.Tap(x, y);

        var appeared = new List<(double Time, int Count)>();
        double? completed = null;
        // The cap ends the loop if the run never completes, and the null check below then fails
        // the test.
        for (var i = 0; i < 600 && completed is null; i++)
        {
            var before = player.Letters.AllLetters.Count;
            player.Host.RunFrames(1);
            var cells = player.Letters.AllLetters;
            if (cells.Count > before)
            {
                appeared.Add((player.Host.Time, cells.Count - before));

                // every new cell grows in from nothing
                Assert.All(cells.Skip(before), cell => Assert.True(cell.Transform.LocalScale.X < 1));
            }

            if (cells.Count > 0 && player.Letters.IsLettersGenerated)
            {
                completed = player.Host.Time;
            }
        }

        Assert.Equal(bursts, string.Join(" ", appeared.Select(burst => burst.Count.ToString(CultureInfo.InvariantCulture))));
        for (var i = 1; i < appeared.Count; i++)
        {
            Assert.InRange(appeared[i].Time - appeared[i - 1].Time, wait - 1e-6, wait + Frame + 1e-6);
        }

        Assert.NotNull(completed);
        var last = appeared[^1].Time;
        if (waitsAfterLast)
        {
            Assert.InRange(completed.Value - last, wait - 1e-6, wait + Frame + 1e-6);
        }
        else
        {
            // Exact equality holds because both times are read from the host in the same frame.
            Assert.Equal(last, completed.Value);
        }

        player.Host.RunSeconds(0.5);
        Assert.All(player.Letters.AllLetters, cell => Assert.Equal(1, cell.Transform.LocalScale.X));
    }
}
