using System.Globalization;
using Lexigrow.Model;

namespace Lexigrow.Stats;

/// <summary>
/// What the player has done in one language over every game: games, turns, words, coins and time. Counts never
/// wrap around: they stop at the largest integer.
/// </summary>
public sealed class LanguageStatistics
{
    /// <summary>The longest word length the chart counts on its own; longer words count with it.</summary>
    public const int LongestCountedLength = 12;

    private readonly HashSet<string> distinct = new(StringComparer.Ordinal);
    private readonly List<string> words = [];
    private readonly int[] wordsByLength = new int[LongestCountedLength + 1];

    /// <summary>New games begun (a continued game is not one).</summary>
    public int GamesStarted { get; set; }

    /// <summary>Turns confirmed and accepted.</summary>
    public int TurnsConfirmed { get; set; }

    /// <summary>Turns confirmed and refused.</summary>
    public int TurnsRefused { get; set; }

    /// <summary>Words written in accepted turns, repeats included.</summary>
    public int WordsWritten { get; set; }

    /// <summary>Every word written, lower case, once each, in the order first written.</summary>
    public IReadOnlyList<string> DistinctWords => words;

    /// <summary>The longest word written, lower case (the first of its length); empty before the first.</summary>
    public string LongestWord { get; set; } = "";

    /// <summary>The most coins one turn paid.</summary>
    public int BestTurnCoins { get; set; }

    /// <summary>The longest word of the turn that paid the most, lower case; empty before the first.</summary>
    public string BestTurnWord { get; set; } = "";

    /// <summary>Coins paid by turns.</summary>
    public int CoinsEarned { get; set; }

    /// <summary>Every coin spent: on exchanges and on hints.</summary>
    public int CoinsSpent { get; set; }

    /// <summary>Exchanges made.</summary>
    public int Exchanges { get; set; }

    /// <summary>Hints given, each paid for once; one laid again free is not another.</summary>
    public int Hints { get; set; }

    /// <summary>Of <see cref="CoinsSpent"/>, the coins paid for hints.</summary>
    public int CoinsSpentOnHints { get; set; }

    /// <summary>
    /// Of <see cref="CoinsSpent"/>, the coins not paid for hints: those of exchanges, and, in statistics kept before
    /// hints were counted apart, what those earlier hints cost.
    /// </summary>
    public int CoinsSpentOnExchanges => Math.Max(0, CoinsSpent - CoinsSpentOnHints);

    /// <summary>Seconds played, from the start of a game to its end or the next.</summary>
    public double SecondsPlayed { get; set; }

    /// <summary>Turns for which the best possible payment was known.</summary>
    public int TurnsWithBestKnown { get; set; }

    /// <summary>Of those, the turns that paid the best possible.</summary>
    public int TurnsPaidBest { get; set; }

    /// <summary>Words written that come from the player's own word list.</summary>
    public int OwnWordsWritten { get; set; }

    /// <summary>The number of words written of a length, repeats included; the longest length counts every longer word too.</summary>
    public int WordsOfLength(int length) => length is >= 2 and <= LongestCountedLength ? wordsByLength[length] : 0;

    /// <summary>Sets the count of a length, as a store holds it.</summary>
    public void SetWordsOfLength(int length, int count) => wordsByLength[Math.Clamp(length, 2, LongestCountedLength)] = count;

    /// <summary>Adds a word to the distinct words unless it is there; true when added.</summary>
    public bool AddDistinctWord(string word)
    {
        if (!distinct.Add(word))
        {
            return false;
        }

        words.Add(word);
        return true;
    }

    /// <summary>
    /// Counts an accepted turn: its words (lowered by the culture; runs of one letter are not words), the coins it
    /// paid, and how many of its words the own list holds.
    /// </summary>
    public void RecordTurn(IReadOnlyList<string> turnWords, int coins, CultureInfo culture, Func<string, bool>? isOwnWord = null)
    {
        ArgumentNullException.ThrowIfNull(turnWords);
        ArgumentNullException.ThrowIfNull(culture);
        TurnsConfirmed = Saturating.Add(TurnsConfirmed, 1);
        CoinsEarned = Saturating.Add(CoinsEarned, coins);
        var longestOfTurn = "";
        foreach (var written in turnWords)
        {
            if (!TurnRules.IsKept(written))
            {
                continue;
            }

            var word = culture.TextInfo.ToLower(written);
            WordsWritten = Saturating.Add(WordsWritten, 1);
            var slot = Math.Min(word.Length, LongestCountedLength);
            wordsByLength[slot] = Saturating.Add(wordsByLength[slot], 1);
            AddDistinctWord(word);
            if (isOwnWord?.Invoke(word) == true)
            {
                OwnWordsWritten = Saturating.Add(OwnWordsWritten, 1);
            }

            longestOfTurn = word.Length > longestOfTurn.Length ? word : longestOfTurn;
        }

        if (longestOfTurn.Length > LongestWord.Length)
        {
            LongestWord = longestOfTurn;
        }

        if (coins > BestTurnCoins)
        {
            BestTurnCoins = coins;
            BestTurnWord = longestOfTurn;
        }
    }

    /// <summary>Counts a hint given and the coins it cost; the coins are in <see cref="CoinsSpent"/> already.</summary>
    public void RecordHint(int price)
    {
        Hints = Saturating.Add(Hints, 1);
        CoinsSpentOnHints = Saturating.Add(CoinsSpentOnHints, price);
    }

    /// <summary>Counts a turn whose best possible payment is known, and whether the turn paid it.</summary>
    public void RecordBestPossible(int paid, int best)
    {
        TurnsWithBestKnown = Saturating.Add(TurnsWithBestKnown, 1);
        if (paid >= best)
        {
            TurnsPaidBest = Saturating.Add(TurnsPaidBest, 1);
        }
    }
}
