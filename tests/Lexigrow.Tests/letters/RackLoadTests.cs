/*
 * Checks how a continued game restores the rack. A tile takes the first saved record whose x
 * equals its slot's position, and a tile that has loaded once ignores later loads. The records are
 * stored in the folder before the Player opens it, and a second load is then raised by hand.
 */
using Lexigrow.Common;
using Lexigrow.Save;

namespace Lexigrow.Tests.Letters;

public sealed class RackLoadTests
{
    [Fact]
    public void ContinuedGame_GivesEachSlotTheLetterSavedAtItsX_Once()
    {
        using var folder = new TestFolder();
        folder.Store(() =>
        {
            Prefs.SetLevel(1, Languages.English);
            // Of the two records at -135 the first, Q, wins over K. The x must match exactly, so
            // -89 misses slot 1, while the 7 beside 45 does not stop X from reaching slot 4.
            Prefs.SaveUILetters([new(135, 0, "Z"), new(-135, 0, "Q"), new(-89, 0, "J"), new(-135, 0, "K"), new(45, 7, "X")], Languages.English);
        });
        using var player = new Player(folder.Path);
        player.Start(continueGame: true);

        // slot 1 stands at -90, which no record names: it keeps the letter it drew
        Assert.Equal("Q", player.Tile(0).LetterValue);
        Assert.NotEqual("J", player.Tile(1).LetterValue);
        Assert.Equal("X", player.Tile(4).LetterValue);
        Assert.Equal("Z", player.Tile(6).LetterValue);
        Assert.True(player.Tile(0).IsLoaded);
        Assert.False(player.Tile(1).IsLoaded);

        var drawn = player.Tile(1).LetterValue;
        // Now each slot from -135 to 135 has an M on offer, but slot 1 is the one checked here
        // that has not loaded yet, so it alone changes.
        player.Letters.SavedUILetters = [.. Enumerable.Range(0, 7).Select(slot => new LetterSaveData(-135 + (45 * slot), 0, "M"))];
        player.Game.OnGameLoaded.Raise();

        Assert.Equal("Q", player.Tile(0).LetterValue);
        Assert.Equal("Z", player.Tile(6).LetterValue);
        Assert.Equal("M", player.Tile(1).LetterValue);
        Assert.NotEqual("M", drawn);
    }
}
