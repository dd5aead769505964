using Lexigrow.Common;
using Lexigrow.SaveChild;
using Lexigrow.Tests.Letters;

namespace Lexigrow.Tests.Save;

/// <summary>
/// The store file as it stands after every frame from a confirmed turn to its save: it must hold the game from
/// before the turn or from after it, whole, and never the coins the turn paid without the turn itself.
/// </summary>
public sealed class TurnStoreTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ConfirmedTurn_TheStoreFileHoldsItsCoinsOnlyTogetherWithIt(bool exchangeBeforeItsSave)
    {
        using var player = new Player();
        player.Start();

        // a longer quiet time leaves room for an exchange before the turn is saved
        player.Game.DelayedLevelIncreaseTime = exchangeBeforeItsSave ? 5 : player.Game.DelayedLevelIncreaseTime;
        var file = Path.Combine(player.DataDirectory, "prefs.json");
        var settled = new List<GameSnapshot> { GameSnapshot.OfFile(file, Languages.English) };
        var stored = new List<(double Time, GameSnapshot Snapshot)>();
        player.Host.Loop.OnFrameEnded.Subscribe(() =>
        {
            // the frame hands its save to the writer: the file is read once the writer is done with it
            player.Host.Loop.Preferences.WaitForWrites();
            stored.Add((player.Host.Time, GameSnapshot.OfFile(file, Languages.English)));
        });
        var isSaved = false;
        player.Game.OnDelayedLevelIncreased.Subscribe(() => isSaved = true);

        player.PlaceWord("CAT", -1, 0, 1, 0);
        player.Confirm(settleSeconds: 0);
        settled.Add(GameSnapshot.OfGame(player.Host));
        if (exchangeBeforeItsSave)
        {
            player.WaitForBoard(settleSeconds: 0);
            player.Deal("EA");
            new ExchangeScreenPlayer(player).Exchange(0, 1);
            Assert.False(isSaved);
            settled.Add(GameSnapshot.OfGame(player.Host));
        }

        player.Until("the turn's delayed save", () => isSaved, 600);

        player.Host.RunFrames(2);

        // CAT pays 3, 1 and 1; the exchanged E and A cost 1 each
        Assert.Equal([0, 5, .. exchangeBeforeItsSave ? new[] { 3 } : []], settled.Select(snapshot => snapshot.Coins));
        var strays = stored.Where(frame => !settled.Contains(frame.Snapshot)).Select(frame => $"at {frame.Time:F3} s: {frame.Snapshot}").ToList();
        Assert.True(strays.Count == 0, $"the store held a state the game never settled in:{Environment.NewLine}{string.Join(Environment.NewLine, strays)}");
        Assert.Equal(settled[^1], stored[^1].Snapshot);
    }
}
