using Lexigrow.Common;
using Lexigrow.Language;
using Lexigrow.Model;
using Lexigrow.Moves;
using Lexigrow.Scenes;

namespace Lexigrow.Testing;

/// <summary>
/// A seeded game played without the window, for measurements and tests that need the positions real play leaves:
/// the rack is dealt and refilled by the game's own draws (the start flags of the scene's tiles when asked for),
/// the board grows as a confirmed turn grows it, and a turn lays a placement the turn check must accept at the
/// coins it was priced at, locks it and records its words. Which placement a turn lays is the caller's choice.
/// </summary>
public sealed class PlayedGame
{
    // the start flags of the scene's rack: slots 1 and 4 a vowel, 2 and 5 a consonant
    private static readonly LetterGroup[] StartPromises =
        [LetterGroup.Any, LetterGroup.Vowel, LetterGroup.Consonant, LetterGroup.Any, LetterGroup.Vowel, LetterGroup.Consonant, LetterGroup.Any];

    private readonly WordIndex index;
    private readonly LetterCounts counts;
    private readonly LetterDraw draw;
    private readonly Func<string, int> pointsOf;
    private readonly RackTile[] rack;
    private readonly BoardGrowth growth = new(GameplayRules.Growth, 0, null);

    /// <summary>A game of the index's language with the draw, dealt its first rack on a board of level 0.</summary>
    public PlayedGame(WordIndex index, Languages language, LetterDraw draw, bool startFlags, Func<string, int> pointsOf, int seed)
    {
        ArgumentNullException.ThrowIfNull(index);
        (this.index, this.draw, this.pointsOf, Language) = (index, draw, pointsOf, language);
        counts = LetterCountsKeeper.For(index, language);
        Random = new Random(seed);
        rack = [.. StartPromises.Select((promise, slot) => new RackTile { Slot = slot, Promised = startFlags ? promise : LetterGroup.Any })];
        Refill(rack);
        Grow(0);
    }

    /// <summary>The game's language.</summary>
    public Languages Language { get; }

    /// <summary>The game's source of chance, for the caller's choices too, so that a seed replays the whole game.</summary>
    public Random Random { get; }

    /// <summary>The board, its locked letters and its cells.</summary>
    public BoardGrid Board { get; } = new();

    /// <summary>The words written so far, lowered.</summary>
    public List<string> Written { get; } = [];

    /// <summary>The rack's letters by slot.</summary>
    public List<string> Rack => [.. rack.Select(tile => tile.Letter)];

    /// <summary>The word rules of the position: the list and the words written so far.</summary>
    public WordRules Words => new(index, Written, LanguageCulture.Of(Language));

    /// <summary>The letters of the board, locked in turns laid so far.</summary>
    public int LetterCount => Board.Cells.Count(cell => cell.IsFilled);

    /// <summary>
    /// Lays the placement as a confirmed turn: the turn check must accept it and pay the coins it was priced at; its
    /// letters lock, its words are recorded, and the tiles it used draw again in rack order. Gives the coins.
    /// </summary>
    public int Lay(Placement placement)
    {
        ArgumentNullException.ThrowIfNull(placement);
        var words = Words;
        foreach (var letter in placement.Letters)
        {
            Board.Get(letter.At)!.Letter = letter.Letter;
        }

        var check = TurnRules.Check(Board, [.. placement.Letters.Select(letter => letter.At)], words);
        if (!check.IsValid || check.KeptWords is not { } kept)
        {
            throw new InvalidOperationException("The turn check refused a placement the finder listed.");
        }

        foreach (var at in check.Read)
        {
            Board.Get(at)!.IsMarked = true;
        }

        var coins = TurnCoins.Of(Board, kept.Count, pointsOf);
        Board.ClearMarks();
        if (coins != placement.Coins)
        {
            throw new InvalidOperationException($"The finder priced a placement at {placement.Coins} coins, the turn pays {coins}.");
        }

        foreach (var letter in placement.Letters)
        {
            Board.Get(letter.At)!.IsLocked = true;
        }

        foreach (var word in kept)
        {
            WordRules.Record(Written, word, LanguageCulture.Of(Language));
        }

        Refill([.. placement.Letters.Select(letter => rack[letter.RackIndex])]);
        return coins;
    }

    /// <summary>Exchanges every letter of the rack, as a player stuck does.</summary>
    public void ExchangeAll() => Refill(rack);

    /// <summary>Adds the cells the level's board has and this one lacks, as the board's build adds them.</summary>
    public void Grow(int level)
    {
        var extent = new BoardExtent(growth.Width(level), growth.Height(level));
        for (var x = extent.FirstColumn; x < extent.FirstColumn + extent.Width; x++)
        {
            for (var y = extent.FirstRow; y < extent.FirstRow + extent.Height; y++)
            {
                if (!Board.Contains(new Coordinate(x, y)))
                {
                    Board.Add(new Coordinate(x, y));
                }
            }
        }
    }

    /// <summary>True when the rack holds fewer than two vowels or two consonants.</summary>
    public bool IsRackShort()
    {
        var groups = rack.Select(tile => RackBalance.GroupOf(tile.Letter, Language)).ToList();
        return groups.Count(group => group == LetterGroup.Vowel) < RackBalance.Fewest
            || groups.Count(group => group == LetterGroup.Consonant) < RackBalance.Fewest;
    }

    // the tiles draw in rack order, as they subscribed; the game's draw of the setting gives each its letter
    private void Refill(IReadOnlyCollection<RackTile> drawing)
    {
        foreach (var tile in rack)
        {
            tile.IsDrawPending = drawing.Contains(tile);
        }

        foreach (var tile in rack.Where(drawing.Contains))
        {
            tile.Letter = draw == LetterDraw.Balanced
                ? RackBalance.Draw(rack, tile, counts, Random)
                : RandomLetters.Of(tile.Promised, Language, Random);
            tile.IsDrawPending = false;
            tile.Promised = LetterGroup.Any;
        }
    }
}
