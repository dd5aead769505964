using System.Globalization;
using Lexigrow.Common;
using Lexigrow.Engine.Input;
using Lexigrow.Stats;
using Lexigrow.Tests.Board;
using Lexigrow.Tests.Hints;
using Lexigrow.Tests.Input;
using Lexigrow.Tests.Letters;

namespace Lexigrow.Tests.Stats;

/// <summary>The coins spent on exchanges and on hints, each counted and shown apart, and stored with the payment.</summary>
public sealed class StatisticsSpendingTests
{
    [Theory]
    [InlineData(Languages.English, "CAT", "DOGSEAR", "{0} in 1 exchange", "{0} for 1 hint")]
    [InlineData(Languages.Turkish, "KAL", "EMİŞTAR", "1 takasta {0}", "1 ipucuna {0}")]
    public void ExchangeAndHint_AreEachInARowOfTheirOwn_AndStoredWithTheirPayment(Languages language, string word, string rack, string exchanges, string hints)
    {
        using var game = HintGame.Continue(language, 1, SavedLetters.Row(word, -1, 0), rack, 500);
        new ExchangeScreenPlayer(game.Player).Exchange(0, 1);
        game.Host.RunSeconds(0.6);
        var exchanged = 500 - game.Coins;
        Assert.True(exchanged > 0);
        game.WaitForHint();
        var price = game.Hints.Price;
        Assert.True(price > 0);

        game.Player.Press("Hint Button");

        // before any other write: a game ended now keeps the hint's figures with the coins it took
        game.Host.Loop.Preferences.WaitForWrites();
        var stored = File.ReadAllText(Path.Combine(game.Player.DataDirectory, "prefs.json"));
        Assert.Contains($"\"Stats.{language}.CoinsSpent\": {exchanged + price}", stored, StringComparison.Ordinal);
        Assert.Contains($"\"Stats.{language}.Hints\": 1", stored, StringComparison.Ordinal);
        Assert.Contains($"\"Stats.{language}.CoinsSpentOnHints\": {price}", stored, StringComparison.Ordinal);

        // the same hint laid again after its letters were taken back is not another one
        var keys = new KeyboardPlayer(game.Player);
        keys.Press([.. Enumerable.Repeat(Key.Backspace, game.Letters.PlacedWorldLetters.Count)]);
        game.Player.Press("Hint Button");
        keys.Press(Key.F3);
        keys.Settle();

        var panel = game.Host.Find<StatisticsPanel>()!;
        Assert.Equal(
            (string.Format(CultureInfo.InvariantCulture, exchanges, exchanged), string.Format(CultureInfo.InvariantCulture, hints, price)),
            (panel.Values[(int)StatisticsRow.CoinsSpent].Text, panel.Values[(int)StatisticsRow.HintsSpent].Text));
        Assert.True(panel.Rows[(int)StatisticsRow.HintsSpent].SceneObject.ActiveSelf);
    }
}
