using Lexigrow.Common;
using Lexigrow.Tests.Common;

namespace Lexigrow.Tests.Language;

/// <summary>
/// The rack's draws give every letter the same chance. A seeded source makes each run draw the same letters, so
/// the goodness-of-fit threshold at a chance of 0.001 is met or missed the same way every time.
/// </summary>
public sealed class RandomLetterDistributionTests
{
    private const int DrawsPerLetter = 400;

    public static TheoryData<Languages, string, string> Draws => new()
    {
        { Languages.English, "letter", "ABCDEFGHIJKLMNOPQRSTUVWXYZ" },
        { Languages.English, "vowel", "AEIOU" },
        { Languages.English, "consonant", "BCDFGHJKLMNPQRSTVWXYZ" },
        { Languages.Turkish, "letter", "ABCÇDEFGĞHIİJKLMNOÖPRSŞTUÜVYZ" },
        { Languages.Turkish, "vowel", "AEIİOÖUÜ" },
        { Languages.Turkish, "consonant", "BCÇDFGĞHJKLMNPRSŞTVYZ" },
    };

    [Theory]
    [MemberData(nameof(Draws))]
    public void RandomDraws_OfASeededSource_SpreadEvenlyOverTheirLetters(Languages language, string kind, string letters)
    {
        using var engine = TestLoop.Of(seed: 20_240_611);
        Func<Languages, string> draw = kind switch
        {
            "vowel" => Support.GetRandomVowel,
            "consonant" => Support.GetRandomConsonant,
            _ => Support.GetRandomLetter,
        };
        var counts = letters.ToDictionary(letter => letter.ToString(), _ => 0);

        for (var i = 0; i < DrawsPerLetter * letters.Length; i++)
        {
            var letter = draw(language);
            Assert.True(counts.ContainsKey(letter), $"{letter} is not a {kind} of {language}.");
            counts[letter]++;
        }

        var statistic = ChiSquare.OfUniform(counts.Values);
        var threshold = ChiSquare.CriticalAtOneInAThousand(letters.Length - 1);
        Assert.True(statistic < threshold, $"chi-square {statistic:F1} over {threshold:F1}: {string.Join(' ', counts.Select(c => $"{c.Key}{c.Value}"))}");
    }
}
