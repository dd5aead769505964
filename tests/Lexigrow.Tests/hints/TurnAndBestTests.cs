/*
 * Checks the text line that sets the player's turn beside the best one, written by ToLine and
 * parsed by Read. The same rows serve both directions, so a change to the format must keep the two
 * in step.
 */
using Lexigrow.Hints;

namespace Lexigrow.Tests.Hints;

public sealed class TurnAndBestTests
{
    /// <summary>
    /// Null best words mean that no best turn is known; they are written as unknown without coins
    /// and read back as null and 0.
    /// </summary>
    public static TheoryData<string[], int, string[]?, int, string> Lines => new()
    {
        { ["CAT"], 5, ["PLANETS", "AT"], 20, "best: PLANETS, AT +20; yours: CAT +5" },
        { ["ÇAĞ", "İŞ"], 14, ["ÇAĞ", "İŞ"], 14, "best: ÇAĞ, İŞ +14; yours: ÇAĞ, İŞ +14" },
        { ["AT"], 2, null, 0, "best: unknown; yours: AT +2" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void ToLine_WritesBothTurns_AndReadGivesThemBack(string[] words, int coins, string[]? bestWords, int bestCoins, string line)
    {
        Assert.Equal(line, new TurnAndBest(words, coins, bestWords, bestCoins).ToLine());

        var read = TurnAndBest.Read(line)!;
        Assert.Equal(words, read.Words);
        Assert.Equal(coins, read.Coins);
        Assert.Equal(bestWords, read.BestWords);
        Assert.Equal(bestCoins, read.BestCoins);
    }

    /// <summary>
    /// In order: another kind of line, no player's part, coins that are not a number, no words, and
    /// no coins.
    /// </summary>
    [Theory]
    [InlineData("turn: confirmed CAT; coins +5; level 1")]
    [InlineData("best: PLANETS +20")]
    [InlineData("best: PLANETS +x; yours: CAT +5")]
    [InlineData("best: PLANETS +20; yours: +5")]
    [InlineData("best: PLANETS +20; yours: CAT")]
    public void Read_RefusesWhatIsNotSuchALine(string line) => Assert.Null(TurnAndBest.Read(line));
}
