using Lexigrow.Common;
using Lexigrow.Hints;
using Lexigrow.Stats;
using Lexigrow.Tests.Hints;

namespace Lexigrow.Tests.Stats;

/// <summary>What other parts feed the statistics: the best payment a turn could have had, and the player's own words.</summary>
public sealed class StatisticsHooksTests
{
    [Fact]
    public void BestPossibleAndOwnWords_AreCountedWithTheTurn_AndStoredInItsSave()
    {
        using var player = new Player();
        player.Start();
        var keeper = player.Host.Find<StatisticsKeeper>()!;
        keeper.IsOwnWord = word => word == "bat";
        var file = Path.Combine(player.DataDirectory, "prefs.json");

        // the move finder's best for the position is heard with the turn; a later value for the same turn counts nothing
        player.PlaceWord("CAT", -1, 0, 1, 0);
        player.Host.UntilHintSettled();
        var paidBest = player.Host.Find<HintService>()!.Best!.Coins <= 5 ? 1 : 0;
        player.Confirm(settleSeconds: 0.2);
        keeper.RecordBestPossible(0);
        player.Host.RunFrames(2);
        Assert.True(!File.Exists(file) || !File.ReadAllText(file).Contains("Stats.", StringComparison.Ordinal), "the statistics were stored before the turn");
        player.WaitForSave();
        player.Host.RunFrames(1);
        Assert.Contains("\"Stats.English.TurnsWithBestKnown\": 1", File.ReadAllText(file), StringComparison.Ordinal);

        player.WaitForBoard();
        player.Deal("BT");
        player.Place(0, 0, 1);
        player.Place(1, 0, -1);
        player.Confirm(settleSeconds: 0.2);
        player.WaitForSave();
        player.Host.RunFrames(1);

        var statistics = keeper.Of(Languages.English);
        Assert.Equal((2, 1), (statistics.TurnsWithBestKnown, statistics.OwnWordsWritten));
        Assert.InRange(statistics.TurnsPaidBest, paidBest, paidBest + 1);
        var text = File.ReadAllText(file);
        Assert.Contains("\"Stats.English.TurnsWithBestKnown\": 2", text, StringComparison.Ordinal);
        Assert.Contains("\"Stats.English.OwnWordsWritten\": 1", text, StringComparison.Ordinal);
    }
}
