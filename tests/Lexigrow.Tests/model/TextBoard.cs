using System.Globalization;
using Lexigrow.Language;
using Lexigrow.Model;

namespace Lexigrow.Tests.Model;

/// <summary>
/// A small board drawn as text: rows from the top separated by '/', the bottom row at y = 0 and the first column at
/// x = 0. '.' is an empty cell, '#' a coordinate without a cell, a capital a locked letter and a small letter one
/// placed this turn (on the board in capitals), placed in reading order unless reversed.
/// </summary>
internal sealed class TextBoard
{
    public static readonly CultureInfo English = CultureInfo.GetCultureInfo("en-US");

    private readonly string[] rows;

    private TextBoard(string map, bool reversed)
    {
        rows = map.Split('/');
        for (var row = 0; row < rows.Length; row++)
        {
            for (var column = 0; column < rows[row].Length; column++)
            {
                var letter = rows[row][column];
                if (letter == '#')
                {
                    continue;
                }

                var at = At(column, row);
                var cell = Grid.Add(at);
                if (char.IsLetter(letter))
                {
                    cell.Letter = char.ToUpperInvariant(letter).ToString();
                    cell.IsLocked = char.IsUpper(letter);
                    if (char.IsLower(letter))
                    {
                        Placed.Add(at);
                    }
                }
            }
        }

        if (reversed)
        {
            Placed.Reverse();
        }
    }

    public BoardGrid Grid { get; } = new();

    public List<Coordinate> Placed { get; } = [];

    public static TextBoard Parse(string map, bool reversed = false) => new(map, reversed);

    /// <summary>Word rules over a list of the given words (space-separated) and the words written.</summary>
    public static WordRules Words(string list, string written = "", CultureInfo? culture = null)
    {
        culture ??= English;
        return new WordRules(WordIndex.Build(list.Replace(' ', '\n'), culture), Split(written), culture);
    }

    public static List<string> Split(string words) => [.. words.Split(' ', StringSplitOptions.RemoveEmptyEntries)];

    /// <summary>The board drawn again with '+' on the marked cells and '.' on the others.</summary>
    public string Marks() => string.Join('/', rows.Select((text, row) => string.Concat(text.Select((letter, column) =>
        letter == '#' ? '#' : Grid.Get(At(column, row))!.IsMarked ? '+' : '.'))));

    private Coordinate At(int column, int row) => new(column, rows.Length - 1 - row);
}
