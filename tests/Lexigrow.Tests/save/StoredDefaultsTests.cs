/*
 * Checks what Prefs gives back when a language has stored nothing, and that stored integers return
 * unchanged. The store tests work in a TestFolder of their own: folder.Open() starts a host whose
 * store the static Prefs methods then use, and folder.Store makes its writes before a separate
 * Open reads them back. The host must therefore stay open while Prefs is called. The last two
 * tests cover the plain conversions between int and bool and need no store.
 */
using Lexigrow.Common;
using Lexigrow.Save;

namespace Lexigrow.Tests.Save;

public sealed class StoredDefaultsTests
{
    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Turkish)]
    public void FreshStore_HasNoGameAndNoCoins(Languages language)
    {
        using var folder = new TestFolder();
        using var host = folder.Open();

        Assert.False(Prefs.IsThereGame(language));
        Assert.Equal((0, 0, 0), (Prefs.GetLevel(language), Prefs.GetFoundLetterNumber(language), Prefs.GetCoin()));
        // Absent letters read as null while absent words read as an empty list, so a caller can
        // tell a board that was never saved from one saved without letters.
        Assert.Null(Prefs.GetWorldLetters(language));
        Assert.Null(Prefs.GetUILetters(language));
        Assert.Empty(Prefs.GetDiscoveredLetters(language));
    }

    [Fact]
    public void EnglishGame_LeavesTheTurkishDefaultsAndSharesTheCoins()
    {
        using var folder = new TestFolder();
        folder.Store(() =>
        {
            Prefs.SetLevel(3, Languages.English);
            Prefs.SaveWorldLetters([new LetterSaveData(0, 0, "A")], Languages.English);
            Prefs.SaveUILetters([new LetterSaveData(-135, 0, "B")], Languages.English);
            Prefs.SetDiscoveredLetters(["at"], Languages.English);
            Prefs.SetFoundLetterNumber(1, Languages.English);
            Prefs.SetCoin(12);
        });

        using var host = folder.Open();

        Assert.True(Prefs.IsThereGame(Languages.English));
        Assert.False(Prefs.IsThereGame(Languages.Turkish));
        Assert.Null(Prefs.GetWorldLetters(Languages.Turkish));
        Assert.Null(Prefs.GetUILetters(Languages.Turkish));
        Assert.Empty(Prefs.GetDiscoveredLetters(Languages.Turkish));
        Assert.Equal(0, Prefs.GetFoundLetterNumber(Languages.Turkish));
        // The coin calls take no language, so the 12 stored beside the English game is the amount
        // a Turkish game sees too.
        Assert.Equal(12, Prefs.GetCoin());
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(-2, false)]
    public void StoredLevel_DecidesAloneWhetherThereIsAGame(int level, bool game)
    {
        using var folder = new TestFolder();
        using var host = folder.Open();
        // Letters and words are stored first, so with level 0 or -2 a false answer can come only
        // from the level: a board and a word list do not make a game.
        Prefs.SaveWorldLetters([new LetterSaveData(0, 0, "A")], Languages.English);
        Prefs.SetDiscoveredLetters(["at"], Languages.English);

        Prefs.SetLevel(level, Languages.English);

        Assert.Equal(game, Prefs.IsThereGame(Languages.English));
    }

    [Theory]
    [InlineData(-7)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void Value_ComesBackAsStored(int value)
    {
        using var folder = new TestFolder();
        folder.Store(() => Prefs.SetValue("AnyKey", value, Languages.Turkish));

        using var host = folder.Open();

        Assert.Equal(value, Prefs.GetValue("AnyKey", Languages.Turkish));
        // The key name is the same but the language is not, so the English value is still the
        // default 0.
        Assert.Equal(0, Prefs.GetValue("AnyKey", Languages.English));
    }

    /// <summary>
    /// The test is equality with 1, not with anything but zero: 2 and -1 both give false.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void IntToBool_IsTrueForOneOnly(int value, bool flag) => Assert.Equal(flag, Support.IntToBool(value));

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void BoolToInt_GivesOneOrZero(bool flag, int value) => Assert.Equal(value, Support.BoolToInt(flag));
}
