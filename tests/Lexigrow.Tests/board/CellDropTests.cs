using Lexigrow.Tests.Letters;
using Lexigrow.Tests.Scenarios;

namespace Lexigrow.Tests.Board;

public sealed class CellDropTests
{
    // the exchange screen locks the rack; a letter carried into that moment finds no cell to take it
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void EmptyCell_TakesACarriedLetter_OnlyWhileTheRackIsUnlocked(bool exchangeOpen, bool taken)
    {
        using var player = new Player();
        player.Start();
        player.Deal("CATXYZQ");
        if (exchangeOpen)
        {
            new ExchangeScreenPlayer(player).Open();
            Assert.True(player.Letters.IsLocked);
        }

        var tile = player.Tile(0);
        var cell = player.Cell(0, 0);
        var refused = 0;
        cell.OnNotPlaced.Subscribe(() => refused++);
        player.Letters.SetCarriedLetter(tile);
        player.Letters.DraggingLetter = tile.LetterValue;

        Assert.Equal(taken, cell.CanDraggedLetterPlacedOnThis());
        cell.OnDroppedToThis.Raise();

        Assert.Equal(taken ? "C" : "", cell.LetterValue);
        Assert.Equal(taken ? tile : null, cell.BoundedLetter);
        Assert.Equal(taken ? [cell] : [], player.Letters.PlacedWorldLetters);
        Assert.Equal(taken ? 0 : 1, refused);
        Assert.Null(player.Letters.CarriedLetter);
    }
}
