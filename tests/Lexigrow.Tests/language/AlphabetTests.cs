/*
 * Checks the letter tables that Support gives for a language and the random draws made from them.
 * The rows in Letters feed both the order test and the draw test, and include values outside the
 * enumeration, which must act as English. The draws need an open host, whose seed makes them
 * repeatable.
 */
using Lexigrow.Common;

namespace Lexigrow.Tests.Language;

public sealed class AlphabetTests
{
    /// <summary>A language, its alphabet, its vowels and its consonants, each in stored order.</summary>
    public static TheoryData<Languages, string, string, string> Letters => new()
    {
        { Languages.English, "ABCDEFGHIJKLMNOPQRSTUVWXYZ", "AEIUO", "BCDFGHJKLMNPQRSTVWXYZ" },

        // I is the dotless capital, İ the dotted one: both are vowels
        { Languages.Turkish, "ABCÇDEFGĞHIİJKLMNOÖPRSŞTUÜVYZ", "AEI\u0130OÖUÜ", "BCÇDFGĞHJKLMNPRSŞTVYZ" },

        // any other value is English
        { (Languages)7, "ABCDEFGHIJKLMNOPQRSTUVWXYZ", "AEIUO", "BCDFGHJKLMNPQRSTVWXYZ" },
        { (Languages)(-1), "ABCDEFGHIJKLMNOPQRSTUVWXYZ", "AEIUO", "BCDFGHJKLMNPQRSTVWXYZ" },
    };

    [Theory]
    [MemberData(nameof(Letters))]
    public void Language_HasItsAlphabetVowelsAndConsonantsInOrder(Languages language, string alphabet, string vowels, string consonants)
    {
        Assert.Equal(alphabet, new string(Support.GetAlphabet(language)));
        Assert.Equal(vowels, new string(Support.GetVowels(language)));
        Assert.Equal(consonants, new string(Support.GetConsonants(language)));
        // Two calls give two separate arrays, so writing into one result does not change the next.
        Assert.NotSame(Support.GetConsonants(language), Support.GetConsonants(language));
    }

    [Theory]
    [MemberData(nameof(Letters))]
    public void RandomDraws_StayInTheirGroupAndReachEveryLetterOfIt(Languages language, string alphabet, string vowels, string consonants)
    {
        using var folder = new TestFolder();
        using var host = folder.Open(seed: 3);

        // Both sides are sorted because a set has no fixed order and the stored vowels, such as
        // AEIUO, are not alphabetical. Equality shows both that no foreign letter was drawn and
        // that none was missed.
        Assert.Equal(alphabet.Order(), Draw(() => Support.GetRandomLetter(language)).Order());
        Assert.Equal(vowels.Order(), Draw(() => Support.GetRandomVowel(language)).Order());
        Assert.Equal(consonants.Order(), Draw(() => Support.GetRandomConsonant(language)).Order());
    }

    [Fact]
    public void RandomDraw_OfAnotherLanguageValue_DrawsAsEnglishDoes()
    {
        using var folder = new TestFolder();
        List<string> english, other;
        using (folder.Open(seed: 11))
        {
            english = [.. Enumerable.Range(0, 50).Select(_ => Support.GetRandomLetter(Languages.English))];
        }

        // Opening a second host with the same seed restarts the random sequence. The 50 draws then
        // match only if the value 7 picks from the same letters in the same order as English.
        using (folder.Open(seed: 11))
        {
            other = [.. Enumerable.Range(0, 50).Select(_ => Support.GetRandomLetter((Languages)7))];
        }

        Assert.Equal(english, other);
    }

    // the distinct one-letter texts of many draws
    private static HashSet<char> Draw(Func<string> draw)
    {
        var drawn = new HashSet<char>();
        // With at most 29 letters in a group, 3000 draws give each about a hundred chances, so a
        // missing letter points to the draw and not to luck.
        for (var i = 0; i < 3000; i++)
        {
            // A string is a sequence of characters, so Single both requires a text of exactly one
            // letter and gives that letter.
            drawn.Add(Assert.Single(draw()));
        }

        return drawn;
    }
}
