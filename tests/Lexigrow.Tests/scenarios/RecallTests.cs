/*
 * Places letters without confirming them and takes them back, by the Shuffle Button or by the
 * Delete key. The button has two roles: with letters placed it recalls them, with none it
 * shuffles, and its label must follow. The tests check the cells, the rack tiles and the shuffle
 * order together, since a recall touches the first two and must leave the last alone.
 */
using Lexigrow.Common;
using Lexigrow.Engine.Input;
using Lexigrow.Engine.Presentation;
using Lexigrow.Tests.Input;

namespace Lexigrow.Tests.Scenarios;

public sealed class RecallTests
{
    // letters placed by the pointer and by the keyboard, one of them carried from a cell to another first
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Recall_ByTheButtonOrTheKey_SendsEveryLetterOfTheTurnHomeAtOnce(bool byKey)
    {
        using var player = new Player();
        player.Start();
        player.Deal("CATSEND");
        player.Place(1, 1, 0);
        player.Place(0, -1, 0);
        var tiles = Enumerable.Range(0, 7).Select(player.Tile).ToArray();
        var keys = new KeyboardPlayer(player);
        // The A was set down at x 1 and moves to x 0, which frees x 1 for the T typed next.
        player.Carry(1, 0, 0, 0);
        keys.Press(Key.Right, Key.Right);
        keys.Type("t");
        Assert.Equal(3, player.Letters.PlacedWorldLetters.Count);

        if (byKey)
        {
            keys.Press(Key.Delete);
            keys.Settle();
        }
        else
        {
            player.Press("Shuffle Button");
        }

        Assert.Empty(player.Letters.PlacedWorldLetters);
        // A recalled cell must lose its letter, its placed flag and its link to the tile; any one
        // left behind would make the cell look taken.
        Assert.All(new[] { -1, 0, 1 }, x => Assert.Equal(("", false, null), (player.Cell(x, 0).LetterValue, player.Cell(x, 0).IsPlaced, player.Cell(x, 0).BoundedLetter)));
        Assert.All(Enumerable.Range(0, 7), slot =>
        {
            Assert.Equal("CATSEND"[slot].ToString(), tiles[slot].LetterValue);
            Assert.Equal(slot, tiles[slot].GetIndex());
            Assert.Equal(1, tiles[slot].Transform.LocalScale.X);
            Assert.Equal(tiles[slot].InitialLocalPosition, tiles[slot].Transform.LocalPosition);
        });
        // Still null, so the button's press recalled the letters and did not shuffle the rack as
        // well.
        Assert.Null(player.Letters.RandomLetterOrder);
        Assert.Equal(0, player.Game.Level);

        // the recalled letters are the rack's again: the same word goes down and is paid
        player.PlaceWord("CAT", -1, 0, 1, 0);
        player.Confirm();
        Assert.Equal((1, 5), (player.Game.Level, player.Coins));
    }

    [Theory]
    [InlineData(Languages.English, "Shuffle", "Recall")]
    [InlineData(Languages.Turkish, "Karıştır", "Geri Al")]
    public void ShuffleButton_ReadsRecallWhileLettersArePlaced_AndShufflesWhenNoneIs(Languages language, string shuffle, string recall)
    {
        using var player = new Player(startLanguage: language);
        var keys = new KeyboardPlayer(player);
        player.Start();
        // Single throws unless the button has exactly one label. The same label object is read
        // throughout, so its text must change in place.
        var label = player.Button("Shuffle Button").SceneObject.GetComponentsInChildren<Label>().Single();
        Assert.Equal(shuffle, label.Text);
        // The first three letters spell a word in either language, CAT or ŞİŞ, so the turn below
        // can be confirmed.
        player.Deal(language == Languages.English ? "CATSEND" : "ŞİŞEKAR");

        player.Place(0, -1, 0);
        // Taking back the one placed letter must also return the label to shuffle, without a
        // recall.
        keys.Press(Key.Backspace);
        Assert.Equal(shuffle, label.Text);
        player.Place(0, -1, 0);
        player.Place(1, 0, 0);
        Assert.Equal(recall, label.Text);
        player.Place(2, 1, 0);
        player.Confirm();
        Assert.Equal(1, player.Game.Level);
        // A confirmed turn leaves no letter waiting to be recalled.
        Assert.Equal(shuffle, label.Text);

        // with none placed the press shuffles, as before
        player.Press("Shuffle Button");
        Assert.NotNull(player.Letters.RandomLetterOrder);
    }
}
