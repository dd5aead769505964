using Lexigrow.Common;
using Lexigrow.Language;
using Lexigrow.Model;

namespace Lexigrow.Benchmarks;

/// <summary>
/// The turn of <see cref="BoardCheckBenchmarks"/> in the board model alone: the 31 x 31 board of
/// <see cref="LargeBoard"/> with room for the turn, the turn word placed in row 0 from column -3, and the language's
/// full list, with no scene at all.
/// </summary>
public sealed record ModelTurn(BoardGrid Grid, List<Coordinate> Placed, WordRules Words)
{
    /// <summary>Builds the turn of a language and makes sure it checks as intended: valid, two words kept.</summary>
    public static ModelTurn Build(Languages language)
    {
        var culture = LanguageCulture.Of(language);
        var word = LargeBoard.TurnWord(language);
        var list = File.ReadAllText(Path.Combine(GameAssets.Directory, "Words", language + ".txt"));
        var turn = new ModelTurn(BoardOf(language), [.. Enumerable.Range(0, word.Length).Select(i => new Coordinate(i - 3, 0))],
            new WordRules(WordIndex.Build(list, culture), [], culture));
        if (turn.Check() is not { IsValid: true, KeptWords.Count: 2 })
        {
            throw new InvalidOperationException("The benchmark board is not the one intended.");
        }

        return turn;
    }

    /// <summary>The board of the turn, its letters placed, in memory of its own.</summary>
    public static BoardGrid BoardOf(Languages language)
    {
        var grid = LargeBoard.Grid(language);
        var word = LargeBoard.TurnWord(language);
        for (var i = 0; i < word.Length; i++)
        {
            grid.Get(new Coordinate(i - 3, 0))!.Letter = word[i].ToString();
        }

        return grid;
    }

    /// <summary>The model's check of the turn.</summary>
    public TurnCheck Check() => TurnRules.Check(Grid, Placed, Words);
}
