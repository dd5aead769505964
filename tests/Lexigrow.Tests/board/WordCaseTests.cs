using System.Globalization;

namespace Lexigrow.Tests.Board;

public sealed class WordCaseTests
{
    /// <summary>Tiles placed on the first row of a new Turkish game, the word as lowered, and the error text.</summary>
    public static TheoryData<string, string, string> TurkishWords => new()
    {
        // the plain I is the dotless capital: KIZ is "kız", not "kiz"
        { "KIZ", "kız", "" },
        { "SIR", "sır", "" },
        { "İŞ", "iş", "" },
        { "KİZ", "kiz", "Geçersiz kelime: KİZ" },
    };

    /// <summary>Tiles placed on the first row of a new English game, the word as lowered, and the error text.</summary>
    public static TheoryData<string, string, string> EnglishWords => new()
    {
        { "IT", "it", "" },
        { "IN", "in", "" },
        { "IX", "ix", "Not a word: IX" },
    };

    [Theory]
    [MemberData(nameof(TurkishWords))]
    public void TurkishWord_IsLoweredAndUpperCasedByTurkishRules(string tiles, string lowered, string error)
    {
        using var game = BoardGame.New(player => player.Press("Right Arrow"));

        PlayFirstRow(game, tiles, lowered, error);
    }

    [Theory]
    [MemberData(nameof(EnglishWords))]
    public void EnglishWord_OnAMachineWithTurkishCulture_IsLoweredByEnglishRules(string tiles, string lowered, string error)
    {
        var machine = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
        try
        {
            using var game = BoardGame.New();

            PlayFirstRow(game, tiles, lowered, error);
        }
        finally
        {
            CultureInfo.CurrentCulture = machine;
        }
    }

    private static void PlayFirstRow(BoardGame game, string tiles, string lowered, string error)
    {
        game.Place(tiles, [.. tiles.Select((_, i) => (i - 1, 0))]);
        var valid = error.Length == 0;

        Assert.Equal(valid, game.Letters.IsWordsValid());
        Assert.Equal(valid ? [] : [lowered], game.Letters.NotValidWords);
        Assert.Equal(error, game.Letters.GetNotValidWordError());

        game.Player.Confirm();

        Assert.Equal(valid ? [lowered] : [], game.Letters.WrittenWords);
        Assert.Equal(error, game.ErrorText);
    }
}
