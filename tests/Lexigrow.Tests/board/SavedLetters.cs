using Lexigrow.Common;

namespace Lexigrow.Tests.Board;

/// <summary>Stored board letters laid out as words.</summary>
internal static class SavedLetters
{
    /// <summary>The word's letters from (x, y) to the right.</summary>
    public static List<LetterSaveData> Row(string word, int x, int y) =>
        [.. word.Select((letter, i) => new LetterSaveData(x + i, y, letter.ToString()))];

    /// <summary>The word's letters from (x, y) downward.</summary>
    public static List<LetterSaveData> Column(string word, int x, int y) =>
        [.. word.Select((letter, i) => new LetterSaveData(x, y - i, letter.ToString()))];

    /// <summary>One letter.</summary>
    public static List<LetterSaveData> At(int x, int y, string letter) => [new LetterSaveData(x, y, letter)];
}
