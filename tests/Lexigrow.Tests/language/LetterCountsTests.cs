using Lexigrow.Common;
using Lexigrow.Language;
using Lexigrow.Tests.Common;

namespace Lexigrow.Tests.Language;

/// <summary>
/// The letter counts of a list, and the balanced draw over them: every letter of the alphabet is counted by the
/// language's casing, and letters drawn from the whole alphabet, its vowels or its consonants follow the counts of
/// the real lists within the goodness-of-fit threshold at a chance of 0.001 (a seeded source meets or misses it the
/// same way every run).
/// </summary>
public sealed class LetterCountsTests
{
    private const int DrawsPerLetter = 2_000;

    public static TheoryData<Languages, LetterGroup> Groups => new()
    {
        { Languages.English, LetterGroup.Any },
        { Languages.English, LetterGroup.Vowel },
        { Languages.English, LetterGroup.Consonant },
        { Languages.Turkish, LetterGroup.Any },
        { Languages.Turkish, LetterGroup.Vowel },
        { Languages.Turkish, LetterGroup.Consonant },
    };

    // a lowered list; the letters counted, in alphabet order, with their counts
    [Theory]
    [InlineData(Languages.English, "cat\nact\nzzz\nfoo-bar\n\nq u", "A3 B1 C2 F1 O2 Q1 R1 T2 U1 Z3")]
    [InlineData(Languages.Turkish, "ışık\nişik\nöğün\nüzüm\nwix", "I2 İ3 K2 Ğ1 M1 N1 Ö1 Ş2 Ü3 Z1")]
    public void Count_CountsEveryOccurrenceOfEachLetter_ByTheLanguagesCasing(Languages language, string lowered, string expected)
    {
        var counts = LetterCounts.Count(lowered, language);

        var alphabet = Alphabets.Of(language);
        var counted = alphabet.Select((letter, i) => (Letter: letter, Count: counts.Counts[i])).Where(entry => entry.Count > 0)
            .OrderBy(entry => expected.IndexOf(entry.Letter, StringComparison.Ordinal)).Select(entry => $"{entry.Letter}{entry.Count}");
        Assert.Equal(expected, string.Join(' ', counted));
        Assert.Equal(alphabet.Length, counts.Counts.Count);
    }

    [Theory]
    [MemberData(nameof(Groups))]
    public void BalancedDraws_FollowTheRealListsCounts_WithinChiSquareBounds(Languages language, LetterGroup group)
    {
        var counts = RealListCounts.Of(language);
        var letters = group switch
        {
            LetterGroup.Vowel => Alphabets.VowelsOf(language),
            LetterGroup.Consonant => Alphabets.ConsonantsOf(language),
            _ => Alphabets.Of(language),
        };
        var weights = letters.Select(letter => counts.Counts[Array.IndexOf(Alphabets.Of(language), letter)]).ToList();
        var random = new Random(20_270_105);
        var drawn = letters.ToDictionary(letter => letter.ToString(), _ => 0);

        for (var i = 0; i < DrawsPerLetter * letters.Length; i++)
        {
            var letter = counts.Draw(group, random);
            Assert.True(drawn.ContainsKey(letter), $"{letter} is not of the {group} letters of {language}.");
            drawn[letter]++;
        }

        var statistic = ChiSquare.OfWeights([.. drawn.Values], weights);
        var threshold = ChiSquare.CriticalAtOneInAThousand(letters.Length - 1);
        Assert.True(statistic < threshold, $"chi-square {statistic:F1} over {threshold:F1}: {string.Join(' ', drawn.Select(c => $"{c.Key}{c.Value}"))}");

        // the counts are not even: the draw is not the even one in disguise
        Assert.True(ChiSquare.OfUniform(drawn.Values) > 10 * threshold);
    }

    [Fact]
    public void Draw_OfAGroupNeverCounted_IsEvenOverTheGroup()
    {
        var counts = LetterCounts.Count("bcd", Languages.English);
        var random = new Random(3);

        var vowels = Enumerable.Range(0, 5_000).Select(_ => counts.Draw(LetterGroup.Vowel, random)).GroupBy(letter => letter).ToDictionary(g => g.Key, g => g.Count());

        Assert.Equal(["A", "E", "I", "O", "U"], vowels.Keys.Order(StringComparer.Ordinal));
        Assert.True(ChiSquare.OfUniform(vowels.Values) < ChiSquare.CriticalAtOneInAThousand(4));
    }
}
