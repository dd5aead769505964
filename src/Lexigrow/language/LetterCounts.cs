using Lexigrow.Common;

namespace Lexigrow.Language;

/// <summary>
/// How often each letter of a language's alphabet occurs in its word list, in alphabet order, and the weighted draw
/// over those counts that the balanced rack takes its letters from.
/// </summary>
internal sealed class LetterCounts
{
    private readonly long[] counts;

    private LetterCounts(Languages language, long[] counts)
    {
        Language = language;
        this.counts = counts;
    }

    /// <summary>The language whose alphabet the counts follow.</summary>
    public Languages Language { get; }

    /// <summary>The count of each letter of the alphabet, in alphabet order.</summary>
    public IReadOnlyList<long> Counts => counts;

    /// <summary>
    /// The letters of the language's alphabet counted in a list lowered by the language's rules: every occurrence
    /// of a letter counts, whatever else its line holds.
    /// </summary>
    public static LetterCounts Count(ReadOnlySpan<char> lowered, Languages language)
    {
        var alphabet = Alphabets.Of(language);
        var slotOf = new byte[char.MaxValue + 1];
        for (var letter = 0; letter < alphabet.Length; letter++)
        {
            slotOf[LanguageCulture.ToLower(alphabet[letter].ToString(), language)[0]] = (byte)(letter + 1);
        }

        var counts = new long[alphabet.Length + 1];
        foreach (var character in lowered)
        {
            counts[slotOf[character]]++;
        }

        return new LetterCounts(language, counts[1..]);
    }

    /// <summary>
    /// Counts kept from an earlier count, or none, with the reason, when they cannot be a list's: one for each letter
    /// of the alphabet, none below zero, and some vowel and some consonant among them.
    /// </summary>
    public static LetterCounts? FromParts(long[] counts, Languages language, out string? problem)
    {
        var kept = new LetterCounts(language, counts);
        problem = counts.Length != Alphabets.Of(language).Length ? "it counts another alphabet"
            : Array.Exists(counts, count => count < 0) ? "a count is below zero"
            : kept.TotalOf(LetterGroup.Vowel) == 0 || kept.TotalOf(LetterGroup.Consonant) == 0 ? "it counts no vowel or no consonant"
            : null;
        return problem is null ? kept : null;
    }

    /// <summary>
    /// A letter of the group drawn from the source, each as likely as its count makes it, and a quarter as likely
    /// for every copy of it among the letters held, so that a rack seldom holds one letter three times (a rack of
    /// three I and four consonants may make no word at all); evenly when the group's letters weigh nothing.
    /// </summary>
    public string Draw(LetterGroup group, Random random, IReadOnlyCollection<string>? held = null)
    {
        ArgumentNullException.ThrowIfNull(random);
        var letters = LettersOf(group);
        var weights = Array.ConvertAll(letters, letter => WeightOf(letter, held));
        var total = weights.Sum();
        if (total == 0)
        {
            return letters[random.Next(0, letters.Length)].ToString();
        }

        var left = random.NextInt64(0, total);
        for (var i = 0; i < letters.Length; i++)
        {
            left -= weights[i];
            if (left < 0)
            {
                return letters[i].ToString();
            }
        }

        throw new InvalidOperationException("The weights changed during a draw.");
    }

    /// <summary>The weight of a letter in a draw: its count, quartered for every copy of it among the letters held.</summary>
    public long WeightOf(char letter, IReadOnlyCollection<string>? held = null)
    {
        var copies = held?.Count(text => text.Length == 1 && text[0] == letter) ?? 0;
        return counts[Array.IndexOf(Alphabets.Of(Language), letter)] >> Math.Min(62, 2 * copies);
    }

    /// <summary>The sum of the counts of the group's letters.</summary>
    public long TotalOf(LetterGroup group) => LettersOf(group).Sum(letter => WeightOf(letter));

    private char[] LettersOf(LetterGroup group) => group switch
    {
        LetterGroup.Vowel => Alphabets.VowelsOf(Language),
        LetterGroup.Consonant => Alphabets.ConsonantsOf(Language),
        _ => Alphabets.Of(Language),
    };
}
