/*
 * Follows the cells a generator run adds to the board: for the first row, for two growths, over a
 * board that is already complete, and when two runs overlap. New cells go to the end of
 * AllLetters, so skipping the count known before a growth leaves the new ones in the order they
 * were created. Runs begin through the game or by a direct StartGeneration, and OnGenerated tells
 * when each one ends.
 */
using Lexigrow.Board;

namespace Lexigrow.Tests.Board;

public sealed class LetterGeneratorTests
{
    [Fact]
    public void Board_ItsFirstRowAndEachGrowth_AddsOnlyTheMissingCellsColumnByColumnFromTheBottomLeft()
    {
        using var player = new Player();
        // Set before Start, which builds the first row, so that those cells get this depth too; it
        // is read back from the whole board at the end.
        player.Letters.LetterZAxis = 0.25f;
        var generator = player.Host.Find<LetterGenerator>()!;
        player.Start();
        Assert.Equal([(-1, 0), (0, 0), (1, 0)], Coordinates(player, 0));

        player.PlaceWord("CAT", -1, 0, 1, 0);
        player.Confirm();
        player.WaitForBoard();
        // The row holds the first three places of the list. The six that follow complete the 3 by
        // 3 square, with y 0 missing from each column because those cells exist already.
        Assert.Equal([(-1, -1), (-1, 1), (0, -1), (0, 1), (1, -1), (1, 1)], Coordinates(player, 3));
        var square = player.Letters.AllLetters.ToList();

        player.Deal("BT");
        player.Place(0, 0, 1);
        player.Place(1, 0, -1);
        player.Confirm();
        player.WaitForBoard();
        // Growing from 3 by 3 to 4 by 4 adds 16 - 9 = 7 cells. An even width extends to the left
        // and downward, so coordinates run from -2 to 1: a full new column at x -2, then one cell
        // at y -2 under each older column.
        Assert.Equal([(-2, -2), (-2, -1), (-2, 0), (-2, 1), (-1, -2), (0, -2), (1, -2)], Coordinates(player, 9));
        Assert.Equal(square, player.Letters.AllLetters.Take(9));
        Assert.Equal("CATBT", string.Concat(new (int X, int Y)[] { (-1, 0), (0, 0), (1, 0), (0, 1), (0, -1) }.Select(cell => player.Cell(cell.X, cell.Y).LetterValue)));

        Assert.All(player.Letters.AllLetters, cell =>
        {
            Assert.Equal(0.25f, cell.Transform.WorldPosition.Z);
            Assert.Same(generator.Parent, cell.Transform.Parent);
            Assert.Equal(1, cell.Transform.LocalScale.X);
        });
        Assert.Same(player.Letters.AllLetters[^1].SceneObject, generator.Generated);
    }

    [Fact]
    public void Run_OverACompleteBoard_CreatesNothingAndEndsWithinTheCall()
    {
        using var player = new Player();
        player.Start();
        var generator = player.Host.Find<LetterGenerator>()!;
        var events = new List<string>();
        generator.OnGenerationStarted.Subscribe(() => events.Add($"started {player.Letters.AllLetters.Count}"));
        generator.OnGenerated.Subscribe(() => events.Add($"generated {player.Letters.AllLetters.Count}"));

        generator.StartGeneration();

        // No frame runs between the call and this check, so both events must have been raised
        // inside StartGeneration, with the count still at 3.
        Assert.Equal(["started 3", "generated 3"], events);
        Assert.True(player.Letters.IsLettersGenerated);
    }

    [Fact]
    public void TwoRuns_OverlappingForTheSameSize_CreateEveryMissingCellOnce()
    {
        using var player = new Player();
        // The pause after a cell keeps the first run unfinished while the second one starts.
        player.Letters.PopDelayTimeForEachLetter = 0.2f;
        var generator = player.Host.Find<LetterGenerator>()!;
        var ends = 0;
        generator.OnGenerated.Subscribe(() => ends++);
        var (x, y) = player.Host.ScreenPointOf(player.Button("Start Button"));
        player.Host.Tap(x, y);
        player.Until("the first run's first cell", () => player.Letters.AllLetters.Count > 0, 600);

        generator.StartGeneration();
        player.Host.RunSeconds(1);

        // Both runs announce their end, although together they create just three cells.
        Assert.Equal(2, ends);
        Assert.Equal([(-1, 0), (0, 0), (1, 0)], Coordinates(player, 0));
        Assert.True(player.Letters.IsLettersGenerated);
    }

    private static List<(int X, int Y)> Coordinates(Player player, int from) =>
        [.. player.Letters.AllLetters.Skip(from).Select(cell => (cell.X, cell.Y))];
}
