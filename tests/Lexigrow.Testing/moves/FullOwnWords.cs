using Lexigrow.Common;
using Lexigrow.Language;

namespace Lexigrow.Testing.Moves;

/// <summary>A file of the player's own words as large as the game reads: six-letter words of the alphabet, a line each.</summary>
public static class FullOwnWords
{
    private const int WordLength = 6;

    /// <summary>The words, in small letters of the language's alphabet, that fill <see cref="PlayerWordsFile.MaxBytes"/> with their lines.</summary>
    public static IEnumerable<string> Of(Languages language)
    {
        var alphabet = language == Languages.Turkish ? "abcçdefgğhıijklmnoöprsştuüvyz" : "abcdefghijklmnopqrstuvwxyz";
        var lineBytes = WordLength + 1;
        for (var number = 0; number < PlayerWordsFile.MaxBytes / lineBytes; number++)
        {
            var letters = new char[WordLength];
            var rest = number;
            for (var place = 0; place < WordLength; place++)
            {
                letters[place] = alphabet[rest % alphabet.Length];
                rest /= alphabet.Length;
            }

            yield return new string(letters);
        }
    }
}
