using Lexigrow.Model;
using Lexigrow.Moves;

namespace Lexigrow.Hints;

/// <summary>
/// What a hint costs: what an exchange of the letters it places would cost, the sum of their points, and nothing
/// before the first confirmed word, as the exchange. The turn a hint shows pays every letter it places at least
/// once, so a hint never costs more than it brings, while it takes a share of what the turn pays.
/// </summary>
public static class HintPrice
{
    /// <summary>The price of hinting the placement at the level.</summary>
    public static int Of(int level, Placement best, Func<string, int> pointsOf)
    {
        ArgumentNullException.ThrowIfNull(best);
        return level == 0 ? 0 : TurnCoins.OfExchange(best.Letters.Select(letter => letter.Letter), pointsOf);
    }
}
