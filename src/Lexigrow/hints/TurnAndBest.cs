using System.Globalization;

namespace Lexigrow.Hints;

/// <summary>
/// A confirmed turn beside the best turn its position allowed: the words and coins of each, as the journal writes
/// them on one line (<c>best: PLANETS, AT +20; yours: CAT +5</c>) and a reader of the log takes them back. The best
/// is unknown when its search did not finish.
/// </summary>
public sealed record TurnAndBest(IReadOnlyList<string> Words, int Coins, IReadOnlyList<string>? BestWords, int BestCoins)
{
    /// <summary>The tag the line begins with.</summary>
    public const string Tag = "best: ";

    private const string Unknown = "unknown";
    private const string Yours = "; yours: ";
    private const string Separator = ", ";

    /// <summary>The line of the journal.</summary>
    public string ToLine() => Tag + (BestWords is null ? Unknown : Part(BestWords, BestCoins)) + Yours + Part(Words, Coins);

    /// <summary>Takes a journal line back, or none when it is not one.</summary>
    public static TurnAndBest? Read(string line)
    {
        ArgumentNullException.ThrowIfNull(line);
        var split = line.IndexOf(Yours, StringComparison.Ordinal);
        if (!line.StartsWith(Tag, StringComparison.Ordinal) || split < Tag.Length)
        {
            return null;
        }

        var best = line[Tag.Length..split];
        if (!TryPart(line[(split + Yours.Length)..], out var words, out var coins))
        {
            return null;
        }

        if (best == Unknown)
        {
            return new TurnAndBest(words, coins, null, 0);
        }

        return TryPart(best, out var bestWords, out var bestCoins) ? new TurnAndBest(words, coins, bestWords, bestCoins) : null;
    }

    private static string Part(IReadOnlyList<string> words, int coins) =>
        string.Join(Separator, words) + " " + coins.ToString("+0;-0;+0", CultureInfo.InvariantCulture);

    private static bool TryPart(string part, out IReadOnlyList<string> words, out int coins)
    {
        var space = part.LastIndexOf(' ');
        words = space <= 0 ? [] : part[..space].Split(Separator);
        return int.TryParse(part[(space + 1)..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out coins) && space > 0;
    }
}
