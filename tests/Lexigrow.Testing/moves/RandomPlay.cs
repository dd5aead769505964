using Lexigrow.Common;
using Lexigrow.Language;
using Lexigrow.Model;
using Lexigrow.Moves;
using Lexigrow.Scenes;

namespace Lexigrow.Testing;

/// <summary>
/// Random play: a seeded game with the balanced draw and the start flags whose every turn lays a placement drawn
/// evenly from all that the finder lists, or exchanges all seven letters when none fits, until the board has grown
/// through every step to its widest, 31 x 31. Such boards hold letters scattered over all of them, and most of
/// their placements touch no letter.
/// </summary>
public static class RandomPlay
{
    /// <summary>The level from which the board has grown through every step.</summary>
    public static readonly int LastStepLevel = GameplayRules.Growth.Max(step => step.WrittenWordNumber);

    /// <summary>The points of a language's letters in the game.</summary>
    public static Func<string, int> PointsOf(Languages language)
    {
        var (table, culture) = (LetterPoints.TableOf(GameplayRules.Points, language), LanguageCulture.Of(language));
        return letter => LetterPoints.Of(letter, table, culture);
    }

    /// <summary>
    /// Every position of the game before each of its turns up to the last step's level, the last included, with
    /// every placement the finder lists in it, best first; the game lays one of them, or exchanges, once the caller
    /// has looked.
    /// </summary>
    public static IEnumerable<(PlayedGame Game, IReadOnlyList<Placement> Placements)> Positions(WordIndex index, Languages language, int seed)
    {
        ArgumentNullException.ThrowIfNull(index);
        var (finder, pointsOf) = (MoveFinder.For(index), PointsOf(language));
        var game = new PlayedGame(index, language, LetterDraw.Balanced, startFlags: true, pointsOf, seed);
        for (var level = 0; level <= LastStepLevel;)
        {
            var placements = finder.FindAll(game.Board, game.Rack, game.Words, pointsOf, CancellationToken.None);
            yield return (game, placements);
            if (placements.Count == 0)
            {
                game.ExchangeAll();
                continue;
            }

            game.Lay(placements[game.Random.Next(placements.Count)]);
            game.Grow(++level);
        }
    }

    /// <summary>Copies of the positions of a game at the last step's level and after it: boards 31 x 31.</summary>
    public static List<(BoardGrid Board, List<string> Rack, WordRules Words)> WidestBoards(WordIndex index, Languages language, int seed, int count)
    {
        var culture = LanguageCulture.Of(language);
        return [.. Positions(index, language, seed).SkipWhile(position => position.Game.Board.Cells.Count < 31 * 31).Take(count)
            .Select(position => (position.Game.Board.Copy(), position.Game.Rack, new WordRules(index, [.. position.Game.Written], culture)))];
    }
}
