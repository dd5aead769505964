/*
 * Plays one turn in a real game and reads the figures the keeper holds for English. One turn takes
 * its word from the hint, the other from a player's word list on disk. Both wait for the save
 * before they read the figures.
 */
using Lexigrow.Common;
using Lexigrow.Language;
using Lexigrow.Stats;
using Lexigrow.Tests.Hints;

namespace Lexigrow.Tests.Stats;

/// <summary>What the statistics hear from the move finder and the player's own words while a game is played.</summary>
public sealed class StatisticsFeedTests
{
    [Fact]
    public void HintedTurn_CountsAsATurnThatPaidTheBestPossible()
    {
        using var game = HintGame.New(Languages.English, "CATDOGS");
        game.Player.Press("Hint Button");
        game.Player.Confirm();
        game.WaitForHint();
        game.Player.WaitForSave();

        var statistics = game.Host.Find<StatisticsKeeper>()!.Of(Languages.English);
        Assert.Equal((1, 1), (statistics.TurnsWithBestKnown, statistics.TurnsPaidBest));
    }

    [Fact]
    public void WordOfThePlayersOwnList_IsCountedAsOne()
    {
        using var folder = new TestFolder();
        // The list must be in the folder before the player is made on it. It holds the word in
        // small letters, while the tiles spell it in capitals.
        File.WriteAllText(PlayerWordsFile.PathIn(folder.Path, Languages.English), "qzz\n");
        using var player = new Player(folder.Path);
        player.Start();

        player.PlaceWord("QZZ", -1, 0, 1, 0);
        player.Confirm();
        player.WaitForSave();

        Assert.Equal(1, player.Host.Find<StatisticsKeeper>()!.Of(Languages.English).OwnWordsWritten);
    }
}
