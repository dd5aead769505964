/*
 * Pins what Support.ConvertLetter stores: whole-number anchored positions for rack tiles, grid
 * coordinates for board cells, each with its letter.
 */
using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Tests.Board;

namespace Lexigrow.Tests.Save;

public sealed class ConvertLetterTests
{
    /// <summary>
    /// The fractions tell truncation from its neighbours: -12.7 must give -12, where flooring or
    /// rounding gives -13, and 3.99 must give 3, where rounding gives 4.
    /// </summary>
    [Theory]
    [InlineData(-130.6f, 0f, -130, 0)]
    [InlineData(130.6f, 0f, 130, 0)]
    [InlineData(-0.9f, -12.7f, 0, -12)]
    [InlineData(-135f, 3.99f, -135, 3)]
    public void RackTile_IsStoredAtItsAnchoredPositionTruncatedTowardZero(float x, float y, int storedX, int storedY)
    {
        using var player = new Player();
        var tile = player.Tile(2);
        tile.SetLetterValue("K");
        ((RectTransform)tile.Transform).AnchoredPosition = new Vec3(x, y, 0);

        var stored = Assert.Single(Support.ConvertLetter([tile]));

        Assert.Equal((storedX, storedY, "K"), (stored.X, stored.Y, stored.Letter));
    }

    [Fact]
    public void BoardCells_AreStoredAtTheirGridCoordinatesInListOrder()
    {
        // Saved in the opposite order to the cells passed below, so the result must follow the
        // argument; the empty cell stays in, with an empty letter.
        using var game = BoardGame.Continue(10, [new LetterSaveData(-2, 3, "A"), new LetterSaveData(3, -2, "B")]);
        var cells = new[] { game.Cell(3, -2), game.Cell(-2, 3), game.Cell(0, 0) };

        var stored = Support.ConvertLetter([.. cells]);

        Assert.Equal([(3, -2, "B"), (-2, 3, "A"), (0, 0, "")], stored.Select(letter => (letter.X, letter.Y, letter.Letter)));
    }
}
