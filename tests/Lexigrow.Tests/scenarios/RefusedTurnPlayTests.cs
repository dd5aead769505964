/*
 * Confirms turns that the game refuses, on an empty board and after a first word, and checks that
 * nothing but the error and the shaking comes of it. The state is recorded before the letters are
 * placed, the press is followed frame by frame, and the same state is compared again once the
 * delay of a successful turn has passed.
 */
using System.Globalization;
using Lexigrow.Common;
using Lexigrow.Save;
using Lexigrow.Tests.Board;
using Lexigrow.UI;

namespace Lexigrow.Tests.Scenarios;

public sealed class RefusedTurnPlayTests
{
    /// <summary>
    /// A lone A is refused with an empty error text. In the second case the Qs go above and below
    /// the A of CAT, so the column reads QAQ.
    /// </summary>
    [Theory]
    [InlineData(false, "A", "0,0", "")]
    [InlineData(true, "QQ", "0,1 0,-1", "Not a word: QAQ")]
    public void RefusedTurn_ShowsTheErrorShakesEveryUnlockedCellAndChangesNothing(bool afterFirstWord, string letters, string cells, string error)
    {
        using var game = BoardGame.New();
        var player = game.Player;
        if (afterFirstWord)
        {
            player.PlaceWord("CAT", -1, 0, 1, 0);
            player.Confirm();
            player.WaitForBoard();
            player.WaitForSave();
        }

        // Subscribed only after the first word has been saved, so that an event of that turn is
        // not counted here.
        var saves = 0;
        player.Game.OnDelayedLevelIncreased.Subscribe(() => saves++);
        // "0,1 0,-1" becomes the pairs [0, 1] and [0, -1], one for each letter.
        var targets = cells.Split(' ').Select(cell => cell.Split(',').Select(number => int.Parse(number, CultureInfo.InvariantCulture)).ToArray()).ToArray();
        var level = game.Level;
        var coins = game.Coins;
        var words = player.Letters.WrittenWords.ToList();
        var stored = Prefs.GetLevel(Languages.English);
        game.Place(letters, [.. targets.Select(cell => (cell[0], cell[1]))]);
        var placed = player.Letters.PlacedWorldLetters.ToList();
        var tiles = Enumerable.Range(0, letters.Length).Select(player.Tile).ToList();

        // No settling time, because the shake has to be watched from its first frames.
        player.Press("Confirm Button", settleSeconds: 0);
        var shaken = game.CellsShakenOver(frames: 12);

        Assert.Equal(error, game.ErrorText);
        Assert.True(player.Host.Find<UIManager>()!.ErrorMessageText!.Rect.LocalScale.X > 0);
        Assert.Equal(player.Letters.AllLetters.Where(cell => !cell.IsLocked).ToHashSet(), shaken);
        // Empty unlocked cells shake too, so the placed ones are counted apart: two for QQ.
        Assert.Equal(letters.Length, shaken.Count(cell => cell.IsPlaced));

        // Waits half a second past the delay, so a level increase wrongly scheduled by the refusal
        // would have shown by now.
        player.Host.RunSeconds(player.Game.DelayedLevelIncreaseTime + 0.5);
        Assert.Equal((level, coins), (game.Level, game.Coins));
        Assert.Equal(words, player.Letters.WrittenWords);
        Assert.Equal(placed, player.Letters.PlacedWorldLetters);
        Assert.All(placed, cell => Assert.False(cell.IsLocked));
        Assert.Equal(letters, string.Concat(placed.Select(cell => cell.LetterValue)));
        // The letters still lie on the board, so their rack tiles stay hidden at scale 0.
        Assert.All(tiles, tile => Assert.Equal(0, tile.Transform.LocalScale.X));
        Assert.Equal(0, saves);
        Assert.Equal(stored, Prefs.GetLevel(Languages.English));
    }
}
