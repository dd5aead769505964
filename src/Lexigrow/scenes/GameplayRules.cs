using Lexigrow.Common;

namespace Lexigrow.Scenes;

/// <summary>The numbers of play: how the board grows and what each letter is worth.</summary>
public static class GameplayRules
{
    /// <summary>
    /// The board's side up to and including each level, from level 2 on (levels 0 and 1 are fixed): a cell or two
    /// of room per turn early on, so there is always space to play and never a mostly empty board.
    /// </summary>
    public static List<LetterExpansionData> Growth =>
    [
        new(2, 4), new(4, 5), new(7, 6), new(10, 7), new(14, 8), new(18, 9), new(23, 10), new(28, 11),
        new(34, 12), new(40, 13), new(47, 14), new(54, 15), new(62, 17), new(72, 19), new(84, 21),
        new(98, 23), new(114, 25), new(132, 27), new(152, 29), new(175, 31),
    ];

    /// <summary>The point tables: common letters are worth 1, rare ones up to 10.</summary>
    public static List<LetterLanguageData> Points =>
    [
        new(Languages.English, Table(
            ("A", 1), ("B", 3), ("C", 3), ("D", 2), ("E", 1), ("F", 4), ("G", 2), ("H", 4), ("I", 1), ("J", 8),
            ("K", 5), ("L", 1), ("M", 3), ("N", 1), ("O", 1), ("P", 3), ("Q", 10), ("R", 1), ("S", 1), ("T", 1),
            ("U", 1), ("V", 4), ("W", 4), ("X", 8), ("Y", 4), ("Z", 10))),

        // fitted to how often each letter occurs in Turkish text: A, E, İ, N, R, L lead; J, Ğ, F, Ö, V trail
        new(Languages.Turkish, Table(
            ("A", 1), ("B", 3), ("C", 4), ("Ç", 4), ("D", 2), ("E", 1), ("F", 7), ("G", 5), ("Ğ", 8), ("H", 5),
            ("I", 2), ("İ", 1), ("J", 10), ("K", 1), ("L", 1), ("M", 2), ("N", 1), ("O", 2), ("Ö", 7), ("P", 5),
            ("R", 1), ("S", 2), ("Ş", 4), ("T", 1), ("U", 2), ("Ü", 3), ("V", 7), ("Y", 3), ("Z", 4))),
    ];

    private static List<LetterData> Table(params (string Letter, int Point)[] entries) =>
        [.. entries.Select(entry => new LetterData(entry.Point, entry.Letter))];
}
