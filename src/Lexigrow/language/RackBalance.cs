using Lexigrow.Common;
using Lexigrow.Model;

namespace Lexigrow.Language;

/// <summary>
/// Keeps two vowels and two consonants in every rack a deal, a refill or an exchange leaves: the tiles draw one by
/// one, and each asks which group its letter must come from, given the letters the others keep, the tiles still to
/// draw and the groups those have been promised.
/// </summary>
internal static class RackBalance
{
    /// <summary>The fewest vowels, and the fewest consonants, a rack holds after its tiles have drawn.</summary>
    public const int Fewest = 2;

    /// <summary>
    /// The group the drawing tile's letter comes from: the one it was promised, else the one the rack still lacks
    /// when the other tiles still to draw could not make up for it, else any letter.
    /// </summary>
    public static LetterGroup GroupFor(IReadOnlyList<RackTile> tiles, RackTile drawing, Languages language)
    {
        ArgumentNullException.ThrowIfNull(tiles);
        ArgumentNullException.ThrowIfNull(drawing);
        if (drawing.Promised != LetterGroup.Any)
        {
            return drawing.Promised;
        }

        var (vowels, consonants, free) = (0, 0, 0);
        foreach (var tile in tiles)
        {
            if (ReferenceEquals(tile, drawing))
            {
                continue;
            }

            var group = tile.IsDrawPending ? tile.Promised : GroupOf(tile.Letter, language);
            vowels += group == LetterGroup.Vowel ? 1 : 0;
            consonants += group == LetterGroup.Consonant ? 1 : 0;
            free += tile.IsDrawPending && group == LetterGroup.Any ? 1 : 0;
        }

        var (vowelsLacking, consonantsLacking) = (Math.Max(0, Fewest - vowels), Math.Max(0, Fewest - consonants));
        return vowelsLacking + consonantsLacking <= free ? LetterGroup.Any
            : vowelsLacking >= consonantsLacking ? LetterGroup.Vowel
            : LetterGroup.Consonant;
    }

    /// <summary>
    /// The drawing tile's letter, drawn from the source by the counts of its language: from the group
    /// <see cref="GroupFor"/> gives, each letter of it as likely as its count and the letters the other tiles keep
    /// make it (<see cref="LetterCounts.Draw"/>). The tile is no longer pending.
    /// </summary>
    public static string Draw(IReadOnlyList<RackTile> tiles, RackTile drawing, LetterCounts counts, Random random)
    {
        ArgumentNullException.ThrowIfNull(counts);
        var group = GroupFor(tiles, drawing, counts.Language);
        drawing.IsDrawPending = false;
        var held = tiles.Where(tile => !tile.IsDrawPending && !ReferenceEquals(tile, drawing)).Select(tile => tile.Letter).ToList();
        return counts.Draw(group, random, held);
    }

    /// <summary>Whether the letter is a vowel or a consonant of the language; any other text is neither.</summary>
    public static LetterGroup GroupOf(string letter, Languages language)
    {
        ArgumentNullException.ThrowIfNull(letter);
        if (letter.Length != 1)
        {
            return LetterGroup.Any;
        }

        return Array.IndexOf(Alphabets.VowelsOf(language), letter[0]) >= 0 ? LetterGroup.Vowel
            : Array.IndexOf(Alphabets.Of(language), letter[0]) >= 0 ? LetterGroup.Consonant
            : LetterGroup.Any;
    }
}
