using Lexigrow.Common;
using Lexigrow.Language;
using Lexigrow.Model;
using Lexigrow.Tests.Common;

namespace Lexigrow.Tests.Language;

/// <summary>
/// The balanced rack: whichever tiles a deal, a refill or an exchange gives new letters, drawing one by one in rack
/// order, the rack ends with two vowels and two consonants of its language, the Turkish ı, i, ö and ü among the
/// vowels; a tile draws from the group the rack still lacks only when the tiles still to draw could not make up for it.
/// </summary>
public sealed class RackBalanceTests
{
    private const int Refills = 100_000;

    // the letters the other tiles keep ("." for a tile still to draw, "v" or "c" one promised a vowel or a
    // consonant), the drawing tile's promise, and the group it draws from
    [Theory]
    [InlineData(Languages.English, "", LetterGroup.Any, LetterGroup.Vowel)]
    [InlineData(Languages.English, "......", LetterGroup.Any, LetterGroup.Any)]
    [InlineData(Languages.English, "BCDFG.", LetterGroup.Any, LetterGroup.Vowel)]
    [InlineData(Languages.English, "BCDF..", LetterGroup.Any, LetterGroup.Any)]
    [InlineData(Languages.English, "BCDFA.", LetterGroup.Any, LetterGroup.Any)]
    [InlineData(Languages.English, "AEIOU.", LetterGroup.Any, LetterGroup.Consonant)]
    [InlineData(Languages.English, "AEIOUB", LetterGroup.Any, LetterGroup.Consonant)]
    [InlineData(Languages.English, "AB....", LetterGroup.Any, LetterGroup.Any)]
    [InlineData(Languages.English, "ABvc..", LetterGroup.Any, LetterGroup.Any)]
    [InlineData(Languages.English, "BCDvv.", LetterGroup.Any, LetterGroup.Any)]
    [InlineData(Languages.English, "BCDFv.", LetterGroup.Any, LetterGroup.Any)]
    [InlineData(Languages.English, "BCDFGH", LetterGroup.Any, LetterGroup.Vowel)]
    [InlineData(Languages.English, "AEIOUB", LetterGroup.Vowel, LetterGroup.Vowel)]
    [InlineData(Languages.English, "BCDFG.", LetterGroup.Consonant, LetterGroup.Consonant)]
    [InlineData(Languages.Turkish, "IİÖÜBI", LetterGroup.Any, LetterGroup.Consonant)]
    [InlineData(Languages.Turkish, "BÇŞĞÜC", LetterGroup.Any, LetterGroup.Vowel)]
    [InlineData(Languages.English, "QWXZY.", LetterGroup.Any, LetterGroup.Vowel)]
    public void GroupFor_AsksForTheGroupTheRackLacks_OnlyWhenTheOthersCannotMakeUpForIt(Languages language, string others, LetterGroup promised, LetterGroup expected)
    {
        var drawing = new RackTile { IsDrawPending = true, Promised = promised };
        List<RackTile> tiles = [.. others.Select(Tile), drawing];

        Assert.Equal(expected, RackBalance.GroupFor(tiles, drawing, language));
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Turkish)]
    public void EveryRack_AfterSeededRefillsOfAnyTiles_HoldsTwoVowelsAndTwoConsonants(Languages language)
    {
        var counts = RealListCounts.Of(language);
        var random = new Random(language == Languages.Turkish ? 1923 : 1066);
        var rack = Enumerable.Range(0, Rack.SlotCount).Select(slot => new RackTile { Slot = slot }).ToArray();
        var vowelsSeen = new HashSet<string>(StringComparer.Ordinal);

        for (var refill = 0; refill < Refills; refill++)
        {
            // the first round deals all seven; then any one to seven tiles, as turns and exchanges take them
            var drawing = refill == 0 ? rack : [.. rack.Where(_ => random.Next(2) == 0).DefaultIfEmpty(rack[random.Next(Rack.SlotCount)])];
            foreach (var tile in rack)
            {
                tile.IsDrawPending = drawing.Contains(tile);
            }

            foreach (var tile in drawing)
            {
                tile.Letter = RackBalance.Draw(rack, tile, counts, random);
            }

            var groups = rack.Select(tile => RackBalance.GroupOf(tile.Letter, language)).ToList();
            var letters = string.Concat(rack.Select(tile => tile.Letter));
            Assert.True(groups.Count(group => group == LetterGroup.Vowel) >= 2, $"refill {refill}: {letters} holds fewer than two vowels");
            Assert.True(groups.Count(group => group == LetterGroup.Consonant) >= 2, $"refill {refill}: {letters} holds fewer than two consonants");
            Assert.All(rack, tile => Assert.False(tile.IsDrawPending));
            vowelsSeen.UnionWith(rack.Where(tile => RackBalance.GroupOf(tile.Letter, language) == LetterGroup.Vowel).Select(tile => tile.Letter));
        }

        Assert.Equal(Alphabets.VowelsOf(language).Select(vowel => vowel.ToString()).Order(StringComparer.Ordinal), vowelsSeen.Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData("I", Languages.Turkish, LetterGroup.Vowel)]
    [InlineData("İ", Languages.Turkish, LetterGroup.Vowel)]
    [InlineData("Ö", Languages.Turkish, LetterGroup.Vowel)]
    [InlineData("Ü", Languages.Turkish, LetterGroup.Vowel)]
    [InlineData("Ğ", Languages.Turkish, LetterGroup.Consonant)]
    [InlineData("Q", Languages.Turkish, LetterGroup.Any)]
    [InlineData("Y", Languages.English, LetterGroup.Consonant)]
    [InlineData("Ü", Languages.English, LetterGroup.Any)]
    [InlineData("", Languages.English, LetterGroup.Any)]
    [InlineData("AB", Languages.English, LetterGroup.Any)]
    public void GroupOf_NamesTheLanguagesVowelsAndConsonants(string letter, Languages language, LetterGroup expected) =>
        Assert.Equal(expected, RackBalance.GroupOf(letter, language));

    [Fact]
    public void ALetterTheRackHolds_IsDrawnAQuarterAsOftenForEachCopy_WithinChiSquareBounds()
    {
        var counts = RealListCounts.Of(Languages.English);
        string[] held = ["E", "E", "S"];
        var random = new Random(42);
        var vowels = Alphabets.EnglishVowels;
        var drawn = vowels.ToDictionary(vowel => vowel.ToString(), _ => 0);

        for (var i = 0; i < 50_000; i++)
        {
            drawn[counts.Draw(LetterGroup.Vowel, random, held)]++;
        }

        var weights = vowels.Select(vowel => counts.WeightOf(vowel, held)).ToList();
        Assert.Equal(counts.WeightOf('E') >> 4, counts.WeightOf('E', held));
        Assert.True(ChiSquare.OfWeights([.. drawn.Values], weights) < ChiSquare.CriticalAtOneInAThousand(vowels.Length - 1));
    }

    private static RackTile Tile(char kept) => kept switch
    {
        '.' => new RackTile { IsDrawPending = true },
        'v' => new RackTile { IsDrawPending = true, Promised = LetterGroup.Vowel },
        'c' => new RackTile { IsDrawPending = true, Promised = LetterGroup.Consonant },
        _ => new RackTile { Letter = kept.ToString() },
    };
}
