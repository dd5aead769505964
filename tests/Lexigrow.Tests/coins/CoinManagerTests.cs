/*
 * Checks how the coin balance changes, which events it raises, and how it is stored and shown.
 * Each test runs a whole game through Player, looks the manager up in the loaded scene and sets a
 * known balance. Watch is attached after that first SetCoin, so that the recorded events come from
 * the tested call alone. The last test writes the balance to a data folder before the game starts,
 * to see it loaded.
 */
using System.Globalization;
using Lexigrow.Coins;
using Lexigrow.Common;
using Lexigrow.Save;
using Lexigrow.UI;

namespace Lexigrow.Tests.Coins;

public sealed class CoinManagerTests
{
    /// <summary>
    /// The sum is held at zero and only a real difference is announced: 5 - 8 gives 0 and raises
    /// both events, while 0 - 3 stays 0 and raises none.
    /// </summary>
    [Theory]
    [InlineData(5, -8, 0, "decreased, changed 0")]
    [InlineData(7, -2, 5, "decreased, changed 5")]
    [InlineData(0, 4, 4, "changed 4")]
    [InlineData(0, -3, 0, "")]
    [InlineData(3, 0, 3, "")]
    public void ChangeCoin_NeverGoesBelowZeroAndStoresEveryChange(int balance, int amount, int expected, string raised)
    {
        using var player = new Player();
        var coins = Coins(player);
        coins.SetCoin(balance);
        // The frame lets the store settle after SetCoin; without it the rows that change nothing
        // would still find unsaved changes.
        player.Host.RunFrames(1);
        var events = Watch(coins);

        coins.ChangeCoin(amount);

        Assert.Equal(expected, coins.Coin);
        Assert.Equal(raised, string.Join(", ", events));
        Assert.Equal(expected, Prefs.GetCoin());
        Assert.Equal(raised.Length > 0, player.Host.Loop.Preferences.HasUnsavedChanges);
    }

    /// <summary>
    /// From a balance of 20, K is worth 5 in English, so twice up gives 30 and three times down
    /// gives 5. In Turkish K is worth 1 and ğ 8, giving 22 and 28. Case does not matter, and a
    /// letter the language lacks, an empty one or a multiplier of 0 moves nothing.
    /// </summary>
    [Theory]
    [InlineData(Languages.English, "K", "change up", 2, 30)]
    [InlineData(Languages.English, "k", "increase", 1, 25)]
    [InlineData(Languages.English, "K", "change down", 1, 15)]
    [InlineData(Languages.English, "K", "decrease", 3, 5)]
    [InlineData(Languages.Turkish, "ğ", "increase", 1, 28)]
    [InlineData(Languages.Turkish, "K", "increase", 2, 22)]
    [InlineData(Languages.English, "Ğ", "increase", 3, 20)]
    [InlineData(Languages.English, "", "increase", 3, 20)]
    [InlineData(Languages.English, "K", "increase", 0, 20)]
    public void ChangeCoin_ByLetter_MovesTheLettersPointsInTheSelectedLanguageTimesTheMultiplier(Languages language, string letter, string form, int multiplier, int expected)
    {
        using var player = new Player();
        if (language == Languages.Turkish)
        {
            player.Press("Right Arrow");
        }

        var coins = Coins(player);
        coins.SetCoin(20);
        var events = Watch(coins);

        switch (form)
        {
            case "change up":
                coins.ChangeCoin(letter, true, multiplier);
                break;
            case "change down":
                coins.ChangeCoin(letter, false, multiplier);
                break;
            case "increase":
                coins.IncreaseCoin(letter, multiplier);
                break;
            default:
                coins.DecreaseCoin(letter, multiplier);
                break;
        }

        Assert.Equal(expected, coins.Coin);
        // An expected 20 is the starting balance, so those rows must stay silent.
        Assert.Equal(expected == 20 ? 0 : 1, events.Count(raised => raised.StartsWith("changed", StringComparison.Ordinal)));
    }

    [Fact]
    public void EnoughCoins_AndSetCoin_AreTakenAsGiven()
    {
        using var player = new Player();
        var coins = Coins(player);
        coins.SetCoin(6);
        Assert.True(coins.IsThereEnoughCoin(6));
        Assert.True(coins.IsThereEnoughCoin(0));
        Assert.False(coins.IsThereEnoughCoin(7));

        var events = Watch(coins);
        // SetCoin has no floor, unlike ChangeCoin: -4 is stored and shown as it is, and the drop
        // from 6 raises no decrease event.
        coins.SetCoin(-4);

        Assert.Equal(-4, coins.Coin);
        Assert.Equal(["changed -4"], events);
        Assert.Equal("-4", player.Host.Find<UIManager>()!.CoinText!.Text);
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Turkish)]
    public void StoredBalance_IsShownAtEveryStartOfTheScene_InEitherLanguage(Languages language)
    {
        using var folder = new TestFolder();
        folder.Store(() => Prefs.SetCoin(12));
        using var player = new Player(folder.Path);
        var restarts = 0;
        player.Host.Loop.Scenes.OnSceneUnloading.Subscribe(() => restarts++);
        // The restart loads the scene anew, so the language is chosen and the manager looked up
        // again in the second pass.
        for (var start = 0; start < 2; start++)
        {
            if (language == Languages.Turkish)
            {
                player.Press("Right Arrow");
            }

            Assert.Equal(12, Coins(player).Coin);
            Assert.Equal("12", player.Host.Find<UIManager>()!.CoinText!.Text);
            player.Start();
            player.Press("Restart Button");
        }

        // Shows that both restarts really unloaded the scene, without which the second pass would
        // prove nothing.
        Assert.Equal(2, restarts);
    }

    private static CoinManager Coins(Player player) => player.Host.Find<CoinManager>()!;

    // the balance as stored when each change is announced: the store is written before anyone hears of it
    private static List<string> Watch(CoinManager coins)
    {
        var events = new List<string>();
        coins.OnCoinAmountDecreased.Subscribe(() => events.Add("decreased"));
        coins.OnCoinAmounChanged.Subscribe(() => events.Add(string.Create(CultureInfo.InvariantCulture, $"changed {Prefs.GetCoin()}")));
        return events;
    }
}
