using System.Globalization;
using System.Text;
using Lexigrow.Model;

namespace Lexigrow.Tests.Moves;

/// <summary>
/// A seeded position small enough for the plain search: a board of 1 to 31 columns and rows (3 cells at least)
/// with words of the list laid across and down, a few empty cells among and beside them (some where letters of a
/// word were taken out, which go to the rack), no cell elsewhere unless the board is small, and a rack of one to
/// seven letters with repeats and, for Turkish, the letters that casing treats apart.
/// </summary>
internal sealed class RandomPosition
{
    private const int MostEmptyCells = 9;

    private RandomPosition(BoardGrid board, List<string> rack, List<string> written)
    {
        (Board, Rack, Written) = (board, rack, written);
    }

    public BoardGrid Board { get; }

    public List<string> Rack { get; }

    public List<string> Written { get; }

    /// <summary>The position of a seed, with words drawn from the list (lowered) and letters from the alphabet.</summary>
    public static RandomPosition Of(int seed, string[] list, char[] alphabet, CultureInfo culture)
    {
        var random = new Random(seed);
        var small = random.Next(2) == 0;
        int width, height;
        do
        {
            (width, height) = small ? (random.Next(1, 6), random.Next(1, 6)) : (random.Next(1, 32), random.Next(1, 32));
        }
        while (width * height < 3);

        var letters = new Dictionary<Coordinate, string>();
        var laid = new List<List<Coordinate>>();
        for (var tries = random.Next(0, 4 + (width * height / 20)); tries > 0; tries--)
        {
            Lay(random, list[random.Next(list.Length)], width, height, culture, letters, laid);
        }

        var rack = new List<string>();
        var empty = new HashSet<Coordinate>();
        if (laid.Count > 0 && random.Next(3) > 0)
        {
            // a word with letters taken out, to be put back from the rack
            var word = laid[random.Next(laid.Count)];
            foreach (var at in word.OrderBy(_ => random.Next()).Take(random.Next(1, Math.Min(word.Count, 5) + 1)))
            {
                rack.Add(letters[at]);
                letters.Remove(at);
                empty.Add(at);
            }
        }

        var everyCell = width * height - letters.Count <= MostEmptyCells && random.Next(2) == 0;
        var wanted = random.Next(1, MostEmptyCells + 1);
        for (var tries = 0; tries < 40 && empty.Count < wanted; tries++)
        {
            var at = new Coordinate(random.Next(width), random.Next(height));
            var near = letters.Keys.Where(letter => Math.Abs(letter.X - at.X) + Math.Abs(letter.Y - at.Y) <= 2).Any();
            if (!letters.ContainsKey(at) && (near || letters.Count == 0 || random.Next(4) == 0))
            {
                empty.Add(at);
            }
        }

        var board = new BoardGrid();
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var at = new Coordinate(x, y);
                if (letters.TryGetValue(at, out var letter))
                {
                    (board.Add(at).Letter, board.Get(at)!.IsLocked) = (letter, true);
                }
                else if (everyCell || empty.Contains(at))
                {
                    board.Add(at);
                }
            }
        }

        FillRack(random, rack, alphabet);
        return new RandomPosition(board, [.. rack.OrderBy(_ => random.Next())], DrawWritten(random, rack, culture));
    }

    /// <summary>The board as text, top row first, '.' an empty cell and '#' no cell, then the rack.</summary>
    public override string ToString()
    {
        var text = new StringBuilder();
        var cells = Board.Cells.Select(cell => cell.Coordinate).ToList();
        for (var y = cells.Max(at => at.Y); y >= 0; y--)
        {
            for (var x = 0; x <= cells.Max(at => at.X); x++)
            {
                var cell = Board.Get(new Coordinate(x, y));
                text.Append(cell is null ? "#" : cell.IsFilled ? cell.Letter : ".");
            }

            text.Append('/');
        }

        return $"{text}rack [{string.Join(' ', Rack)}] written [{string.Join(' ', Written)}]";
    }

    // lays the word in capitals across or down where every letter it shares agrees with the board
    private static void Lay(Random random, string word, int width, int height, CultureInfo culture, Dictionary<Coordinate, string> letters, List<List<Coordinate>> laid)
    {
        var across = random.Next(2) == 0;
        var room = across ? width : height;
        if (word.Length < 2 || word.Length > room || word.Contains(' ', StringComparison.Ordinal))
        {
            return;
        }

        // a word down reads top to bottom, so it starts on its highest cell
        var start = across
            ? new Coordinate(random.Next(width - word.Length + 1), random.Next(height))
            : new Coordinate(random.Next(width), random.Next(word.Length - 1, height));
        var cells = Enumerable.Range(0, word.Length).Select(i => across ? start.Offset(i, 0) : start.Offset(0, -i)).ToList();
        var capitals = culture.TextInfo.ToUpper(word);
        if (capitals.Length != word.Length || cells.Where((at, i) => letters.TryGetValue(at, out var held) && held != capitals[i].ToString()).Any())
        {
            return;
        }

        for (var i = 0; i < cells.Count; i++)
        {
            letters[cells[i]] = capitals[i].ToString();
        }

        laid.Add(cells);
    }

    // tops the rack up from the alphabet, often repeating a letter, now and then with an empty slot
    private static void FillRack(Random random, List<string> rack, char[] alphabet)
    {
        var size = Math.Max(rack.Count, random.Next(1, Lexigrow.Model.Rack.SlotCount + 1));
        while (rack.Count < size)
        {
            rack.Add(rack.Count > 0 && random.Next(3) == 0 ? rack[random.Next(rack.Count)] : alphabet[random.Next(alphabet.Length)].ToString());
        }

        if (rack.Count < Lexigrow.Model.Rack.SlotCount && random.Next(20) == 0)
        {
            rack.Add("");
        }
    }

    // sometimes a word written before, made of rack letters, that the list may well not hold
    private static List<string> DrawWritten(Random random, List<string> rack, CultureInfo culture)
    {
        var letters = rack.Where(letter => letter.Length > 0).ToList();
        if (letters.Count < 2 || random.Next(6) > 0)
        {
            return [];
        }

        var word = string.Concat(letters.OrderBy(_ => random.Next()).Take(random.Next(2, Math.Min(letters.Count, 4) + 1)));
        return [culture.TextInfo.ToLower(word)];
    }
}
