using Lexigrow.Common;
using Lexigrow.Hints;
using Lexigrow.Language;
using Lexigrow.Letters;
using Lexigrow.Moves;
using Lexigrow.Tests.Moves;

namespace Lexigrow.Tests.Hints;

public sealed class HintLargeBoardTests
{
    // a stored game on a board of random play, 31 x 31 and hundreds of letters: the hint the game gives is the full
    // list's first on the position it took, laid as that placement and paid as it is priced when confirmed
    [Theory]
    [InlineData(Languages.English, 5)]
    [InlineData(Languages.Turkish, 6)]
    public void Hint_OnABoardOfRandomPlay_LaysTheFullListsFirst_AndTheTurnPaysItsCoins(Languages language, int seed)
    {
        var (board, rack, _) = RandomPlay.WidestBoards(RealLists.Of(language).Index, language, seed, 1)[0];
        var locked = board.Cells.Where(cell => cell.IsFilled).Select(cell => new LetterSaveData(cell.Coordinate.X, cell.Coordinate.Y, cell.Letter)).ToList();
        using var game = HintGame.Continue(language, RandomPlay.LastStepLevel, locked, string.Concat(rack), coins: 10_000);
        var tiles = game.Host.FindAll<UILetter>();
        var position = HintPosition.Of(game.Letters.Grid, tiles.Select(tile => tile.LetterValue), game.Letters.WrittenWords, ResourceData.Words,
            game.Letters.GetLetterLanguageData(), language);
        var first = MoveFinder.For(position.Index).FindAll(position.Board, position.Rack, position.Words, position.PointsOf, CancellationToken.None)[0];
        var best = game.Hints.Best!;
        Assert.Equal(Describe(first), Describe(best));

        var price = game.Hints.Price;
        game.Player.Press("Hint Button");
        Assert.Equal(best.Letters.ToDictionary(letter => (letter.At.X, letter.At.Y), letter => letter.Letter), game.Placed());
        game.Player.Confirm();

        Assert.Equal(10_000 - price + best.Coins, game.Coins);
    }

    private static string Describe(Placement placement) =>
        $"{string.Join(' ', placement.Letters)} {placement.Coins} {string.Join(' ', placement.Words)}";
}
