/*
 * Plays whole games through Player and reads the rack back as a string of seven letters, one for
 * each slot, after a deal, a refill, an exchange or a hinted turn. AssertBalanced sorts those
 * letters into groups with RackBalance and asks for at least two vowels and two consonants. Racks
 * are forced with Deal so that the kept letters leave the draw little choice, and fixed seeds make
 * a failure repeatable. The even draw is checked by counting letters over many exchanges.
 */
using Lexigrow.Common;
using Lexigrow.Language;
using Lexigrow.Settings;
using Lexigrow.Tests.Common;
using Lexigrow.Tests.Hints;
using Lexigrow.Tests.Letters;

namespace Lexigrow.Tests.Scenarios;

/// <summary>
/// The rack in whole games: a deal, a refill and an exchange leave two vowels and two consonants with the balanced
/// draw, whatever the tiles that keep their letters hold; the even draw stays the even one; a seed gives the same
/// rack again with either draw.
/// </summary>
public sealed class BalancedRackTests
{
    public static TheoryData<Languages, LetterDraw, int> Deals => new()
    {
        { Languages.English, LetterDraw.Balanced, 1 },
        { Languages.English, LetterDraw.Balanced, 2 },
        { Languages.English, LetterDraw.Balanced, 3 },
        { Languages.Turkish, LetterDraw.Balanced, 1 },
        { Languages.Turkish, LetterDraw.Balanced, 2 },
        { Languages.Turkish, LetterDraw.Balanced, 3 },

        // the tiles' start flags give the even draw's first rack two vowels and two consonants too
        { Languages.English, LetterDraw.Even, 1 },
        { Languages.Turkish, LetterDraw.Even, 2 },
    };

    [Theory]
    [MemberData(nameof(Deals))]
    public void FirstRack_HoldsTwoVowelsAndTwoConsonants(Languages language, LetterDraw draw, int seed)
    {
        using var player = new Player(seed: seed, startLanguage: language, letterDraw: draw);

        player.Start();

        AssertBalanced(player, language);
    }

    /// <summary>
    /// The letters kept are all consonants, so the new tiles must bring the vowels. CATBBBB keeps
    /// BBBB, and two of the three new letters have to be vowels; EVDRŞTK keeps five consonants, so
    /// both new letters must be.
    /// </summary>
    [Theory]
    [InlineData(Languages.English, "CATBBBB", "CAT", 4)]
    [InlineData(Languages.Turkish, "EVDRŞTK", "EV", 5)]
    public void Refill_AfterATurnThatTookTheVowels_DrawsVowelsForTheConsonantsKept(Languages language, string rack, string word, int seed)
    {
        using var player = new Player(seed: seed, startLanguage: language);
        player.Start();
        player.Deal(rack);

        player.PlaceWord(word, -1, 0, 1, 0);
        player.Confirm();

        Assert.Equal(1, player.Game.Level);
        // The tiles not played keep their slots: for CAT, slots 3 to 6 still read BBBB.
        Assert.Equal(rack[word.Length..], Rack(player)[word.Length..]);
        AssertBalanced(player, language);
    }

    /// <summary>
    /// AEIOUBC gives up slots 5 and 6 and keeps five vowels, so both new letters must be
    /// consonants. BCDFGAE keeps CDFG, so two of its three new letters must be vowels. The Turkish
    /// rack keeps one Ş, so its single new letter must be a consonant.
    /// </summary>
    [Theory]
    [InlineData(Languages.English, "AEIOUBC", new[] { 5, 6 })]
    [InlineData(Languages.English, "BCDFGAE", new[] { 6, 5, 0 })]
    [InlineData(Languages.Turkish, "IİÖÜAŞŞ", new[] { 6 })]
    public void Exchange_OfTheFewLettersOfAGroup_DrawsThatGroupAgain(Languages language, string rack, int[] slots)
    {
        using var player = new Player(seed: 11, startLanguage: language);
        player.Start();
        player.Deal(rack);

        new ExchangeScreenPlayer(player).Exchange(slots);

        var after = Rack(player);
        // Slots left out of the exchange must hold the same letters in the same places.
        Assert.All(Enumerable.Range(0, 7).Except(slots), slot => Assert.Equal(rack[slot], after[slot]));
        AssertBalanced(player, language);
    }

    [Theory]
    [InlineData(LetterDraw.Balanced)]
    [InlineData(LetterDraw.Even)]
    public void ASeed_DealsAndRefillsTheSameRackAgain(LetterDraw draw)
    {
        // Each call builds its own player from the same seed and returns the dealt rack and the
        // refilled one. CAT is dealt in between so that the turn can be played whatever the seed
        // gave.
        string Play()
        {
            using var player = new Player(seed: 2027, letterDraw: draw);
            player.Start();
            var dealt = Rack(player);
            player.Deal("CAT");
            player.PlaceWord("CAT", -1, 0, 1, 0);
            player.Confirm();
            return dealt + " " + Rack(player);
        }

        Assert.Equal(Play(), Play());
    }

    [Fact]
    public void EvenDraw_ChosenForTheRun_SpreadsEvenlyOverTheAlphabet_AndLeavesTheSettingAlone()
    {
        using var player = new Player(seed: 5, letterDraw: LetterDraw.Even);
        player.Start();
        var exchange = new ExchangeScreenPlayer(player);
        // Letters start at zero so that one never drawn still weighs in the statistic. A letter
        // outside the alphabet would throw at the increment.
        var counts = Alphabets.English.ToDictionary(letter => letter, _ => 0);

        // free before the first turn: every exchange draws seven letters of the whole alphabet
        for (var round = 0; round < 60; round++)
        {
            exchange.Exchange(0, 1, 2, 3, 4, 5, 6);
            foreach (var letter in Rack(player))
            {
                counts[letter]++;
            }
        }

        // Sixty exchanges of seven letters make 420 draws, about 16 for each of 26 letters. The 25
        // below is the degrees of freedom, one less than the letters.
        var statistic = ChiSquare.OfUniform(counts.Values);
        Assert.True(statistic < ChiSquare.CriticalAtOneInAThousand(25), $"chi-square {statistic:F1}: {string.Join(' ', counts.Select(c => $"{c.Key}{c.Value}"))}");
        // The draw handed to Player holds for the run and must not be written into the settings.
        Assert.Equal(LetterDraw.Balanced, player.Host.Find<SettingsManager>()!.Settings.LetterDraw);
    }

    // the hint lays each turn, as a player taking every hint would; a rack that fits nowhere is exchanged whole
    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Turkish)]
    public void HintedGame_EveryRackItsTurnsAndExchangesLeave_HoldsTwoVowelsAndTwoConsonants(Languages language)
    {
        using var game = HintGame.New(language);
        var exchange = new ExchangeScreenPlayer(game.Player);
        AssertBalanced(game.Player, language);

        for (var turn = 0; turn < 8; turn++)
        {
            // Coins are topped up each turn, so what earlier turns spent cannot stop the play.
            game.SetCoins(100_000);
            if (game.Hints.Best is null)
            {
                exchange.Exchange(0, 1, 2, 3, 4, 5, 6);
            }
            else
            {
                var level = game.Player.Game.Level;
                game.Player.Press("Hint Button");
                game.Player.Confirm();
                game.Player.WaitForBoard();
                // A hint that laid no valid word would leave the level where it was.
                Assert.Equal(level + 1, game.Player.Game.Level);
            }

            AssertBalanced(game.Player, language);
            // The next turn reads Hints.Best and takes null to mean that no word fits, so the
            // search for the new rack has to be over first.
            game.WaitForHint();
        }
    }

    /// <summary>
    /// A letter's index equals its slot as long as each tile holds exactly one character; the slot
    /// comparisons above rely on it.
    /// </summary>
    private static string Rack(Player player) => string.Concat(Enumerable.Range(0, 7).Select(slot => player.Tile(slot).LetterValue));

    private static void AssertBalanced(Player player, Languages language)
    {
        var rack = Rack(player);
        var groups = rack.Select(letter => RackBalance.GroupOf(letter.ToString(), language)).ToList();
        Assert.True(groups.Count(group => group == LetterGroup.Vowel) >= 2, $"{rack} holds fewer than two vowels");
        Assert.True(groups.Count(group => group == LetterGroup.Consonant) >= 2, $"{rack} holds fewer than two consonants");
    }
}
