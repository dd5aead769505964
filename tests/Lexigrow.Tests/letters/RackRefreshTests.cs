/*
 * Checks which rack tiles get a new letter after a confirmed turn and from which group of letters
 * it is drawn. Both tests start a game, place CAT and confirm it, then look at the tiles. The
 * first counts refresh events for each tile, the second follows the start flags of tile 0 through
 * two draws.
 */
using Lexigrow.Common;

namespace Lexigrow.Tests.Letters;

public sealed class RackRefreshTests
{
    [Fact]
    public void ConfirmedTurn_RefreshesExactlyThePlacedTiles()
    {
        using var player = new Player();
        player.Start();
        player.Deal("CATSEND");
        var tiles = Enumerable.Range(0, 7).Select(player.Tile).ToArray();
        var refreshed = new int[7];
        for (var slot = 0; slot < 7; slot++)
        {
            // Each handler needs its own copy. The loop variable is shared by the closures and
            // stands at 7 once the loop ends, which would index past the array.
            var index = slot;
            tiles[slot].OnRefreshed.Subscribe(() => refreshed[index]++);
        }

        player.PlaceWord("CAT", -1, 0, 1, 0);
        player.Confirm();

        // CAT uses slots 0 to 2 of CATSEND, so those three refresh once and SEND stays as dealt.
        Assert.Equal([1, 1, 1, 0, 0, 0, 0], refreshed);
        Assert.Equal("SEND", string.Concat(tiles.Skip(3).Select(tile => tile.LetterValue)));
        Assert.All(tiles, tile =>
        {
            Assert.Single(tile.LetterValue);
            Assert.Contains(tile.LetterValue[0], Support.EnglishAlphabet);
            Assert.Equal(1, tile.Transform.LocalScale.X);
            Assert.Equal(tile.InitialLocalPosition, tile.Transform.LocalPosition);
            Assert.False(tile.IsAvailable);
        });
    }

    /// <summary>
    /// Each draw uses up one flag, the vowel first. With both set, the draws are a vowel and then a
    /// consonant; with one set, the second draw comes from the whole alphabet.
    /// </summary>
    [Theory]
    [InlineData(true, false, "vowel", "any")]
    [InlineData(false, true, "consonant", "any")]
    [InlineData(true, true, "vowel", "consonant")]
    [InlineData(false, false, "any", "any")]
    public void StartFlags_ChooseTheGroupOfTheFirstDrawsOnly(bool vowel, bool consonant, string first, string second)
    {
        using var player = new Player();
        var tile = player.Tile(0);
        tile.RandomVowelOnStart = vowel;
        tile.RandomConsonantOnStart = consonant;

        player.Start();
        Assert.Contains(tile.LetterValue[0], Group(first));

        // Tile 0 takes part in this turn, so confirming it brings the second draw, after which
        // both flags must be off.
        player.PlaceWord("CAT", -1, 0, 1, 0);
        player.Confirm();
        Assert.Contains(tile.LetterValue[0], Group(second));
        Assert.False(tile.RandomVowelOnStart);
        Assert.False(tile.RandomConsonantOnStart);
    }

    /// <summary>
    /// A name without its own case gives the whole alphabet, so a new group has to be added here
    /// before a test can name it.
    /// </summary>
    private static char[] Group(string name) => name switch
    {
        "vowel" => Support.EnglishVowels,
        "consonant" => Support.GetConsonants(Languages.English),
        _ => Support.EnglishAlphabet,
    };
}
