using Lexigrow.Common;
using Lexigrow.Language;
using Lexigrow.Model;
using Lexigrow.Scenes;

namespace Lexigrow.Benchmarks;

/// <summary>
/// A position for the move finder: a rack of seven, the letters of the turn word, against the language's full list,
/// on the 31 x 31 board of <see cref="LargeBoard"/> with room for a turn (23 empty cells among 938 locked letters)
/// or on a fresh 3 x 3 board of empty cells; letters pay the game's points.
/// </summary>
public sealed record MovePosition(WordIndex Index, WordRules Words, BoardGrid Board, List<string> Rack, Func<string, int> PointsOf)
{
    /// <summary>The board names the benchmarks take.</summary>
    public const string Large = "31 x 31";

    /// <summary>The fresh board's name.</summary>
    public const string Fresh = "3 x 3";

    /// <summary>The position of a language on a board.</summary>
    public static MovePosition Of(Languages language, string board)
    {
        var culture = LanguageCulture.Of(language);
        var index = WordIndex.Build(File.ReadAllText(Path.Combine(GameAssets.Directory, "Words", language + ".txt")), culture);
        var points = LetterPoints.TableOf(GameplayRules.Points, language);
        return new MovePosition(index, new WordRules(index, [], culture), board == Fresh ? FreshBoard() : LargeBoard.Grid(language),
            [.. LargeBoard.TurnWord(language).Select(letter => letter.ToString())], letter => LetterPoints.Of(letter, points, culture));
    }

    private static BoardGrid FreshBoard()
    {
        var grid = new BoardGrid();
        for (var x = -1; x <= 1; x++)
        {
            for (var y = -1; y <= 1; y++)
            {
                grid.Add(new Coordinate(x, y));
            }
        }

        return grid;
    }
}
