using Lexigrow.Common;
using Lexigrow.Language;
using Lexigrow.Letters;

namespace Lexigrow.SaveChild;

/// <summary>The words of two or three letters that the rack's tiles can spell, by the game's own word list.</summary>
public static class RackWords
{
    /// <summary>The tiles of one such word, drawn at random among them, in the order they spell it; none when there is none.</summary>
    public static List<UILetter>? Find(IReadOnlyList<UILetter> tiles, Languages language, List<string> written, Random random)
    {
        ArgumentNullException.ThrowIfNull(tiles);
        ArgumentNullException.ThrowIfNull(random);
        var found = new List<List<UILetter>>();
        for (var a = 0; a < tiles.Count; a++)
        {
            for (var b = 0; b < tiles.Count; b++)
            {
                if (b == a)
                {
                    continue;
                }

                Keep([tiles[a], tiles[b]]);
                for (var c = 0; c < tiles.Count; c++)
                {
                    if (c != a && c != b)
                    {
                        Keep([tiles[a], tiles[b], tiles[c]]);
                    }
                }
            }
        }

        return found.Count > 0 ? found[random.Next(found.Count)] : null;

        void Keep(List<UILetter> word)
        {
            var text = LanguageCulture.ToLower(string.Concat(word.Select(tile => tile.LetterValue)), language);
            if (text.Length == word.Count && ResourceData.IsWordExist(text, written))
            {
                found.Add(word);
            }
        }
    }
}
