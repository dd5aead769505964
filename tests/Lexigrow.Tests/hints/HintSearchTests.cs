/*
 * Follows the life of the hint search as the game changes under it. A new rack or a confirmed turn
 * must cancel the running or finished search and lead to another, while a shuffle or a letter
 * placed by hand must leave both search and result alone. The tests hold on to a search object and
 * later compare it, by identity and by its cancelled flag, with the one the service has.
 */
using Lexigrow.Common;
using Lexigrow.Hints;

namespace Lexigrow.Tests.Hints;

public sealed class HintSearchTests
{
    [Fact]
    public void RackChangedWhileTheSearchRuns_CancelsIt_AndOnlyTheNewRacksResultIsTaken()
    {
        using var game = HintGame.New(Languages.English);
        game.BeginSearch("CATDOGS");
        var first = game.Hints.Search!;

        // before any frame could take the first result, the rack changes again
        game.Player.Deal("QQQQQQQ");
        // The new rack can make no word, so ending in Stuck proves that the result came from it:
        // CATDOGS would have given Ready.
        game.WaitForHint();

        Assert.True(first.IsCancelled);
        Assert.Null(first.Result);
        Assert.NotSame(first, game.Hints.Search);
        Assert.Equal(HintState.Stuck, game.Hints.State);
    }

    // simulated time stands still while the worker works: the same inputs meet the same hints on any machine
    [Fact]
    public void Search_OnTheHeadlessHost_EndsInTheFrameAfterItBegan()
    {
        using var game = HintGame.New(Languages.English);
        game.BeginSearch("CATDOGS");

        game.Host.RunFrames(1);

        Assert.Equal(HintState.Ready, game.Hints.State);
        Assert.All(game.Hints.Best!.Letters, letter => Assert.Contains(letter.Letter, "CATDOGS", StringComparison.Ordinal));
    }

    [Fact]
    public void ConfirmedTurn_DropsTheSearch_WaitsForTheNewBoard_AndSearchesItsPosition()
    {
        using var game = HintGame.New(Languages.English, "CATDOGS");
        // This search has already ended with a result; confirming must cancel it all the same.
        var first = game.Hints.Search!;
        game.Player.Press("Hint Button");
        game.Player.Confirm(0);

        // One frame is enough to see the old search dropped but too short for the new board, so
        // Waiting can be observed before the wait goes on.
        game.Host.RunFrames(1);
        Assert.Equal(HintState.Waiting, game.Hints.State);
        Assert.True(first.IsCancelled);
        game.WaitForHint();

        Assert.True(game.Letters.IsLettersGenerated);
        Assert.Equal(HintState.Ready, game.Hints.State);
        Assert.All(game.Hints.Best!.Letters, letter => Assert.False(game.Player.Cell(letter.At.X, letter.At.Y).IsLocked));
        // The second hint has to join the word already written, so at least one of its letters
        // must touch a filled cell.
        Assert.Contains(game.Hints.Best!.Letters, letter => game.Letters.Grid.HasFilledNeighbour(letter.At));
    }

    [Fact]
    public void ShuffleAndLettersPlacedByHand_LeaveTheSearchAsItIs()
    {
        using var game = HintGame.New(Languages.English, "CATDOGS");
        var search = game.Hints.Search;
        var best = game.Hints.Best;

        game.Player.Press("Shuffle Button");
        game.Player.Place(0, 0, 0);
        game.Host.RunFrames(3);

        Assert.Same(search, game.Hints.Search);
        Assert.Same(best, game.Hints.Best);
        Assert.Equal(HintState.Ready, game.Hints.State);
        Assert.False(search!.IsCancelled);
    }
}
