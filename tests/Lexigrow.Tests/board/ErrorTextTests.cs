namespace Lexigrow.Tests.Board;

public sealed class ErrorTextTests
{
    /// <summary>Whether Turkish is picked on the start screen, the failed words, and the error text.</summary>
    public static TheoryData<bool, string[], string> Errors => new()
    {
        { false, [], "" },
        { false, ["qa"], "Not a word: QA" },

        // a line feed between entries, none after the last
        { false, ["qa", "zz"], "Not a word: QA\nNot a word: ZZ" },
        { true, ["kiz", "ış"], "Geçersiz kelime: KİZ\nGeçersiz kelime: IŞ" },
    };

    [Theory]
    [MemberData(nameof(Errors))]
    public void NotValidWordError_PutsThePhraseOfTheLanguageBeforeEachWordInCapitals(bool turkish, string[] failed, string error)
    {
        using var player = new Player();
        if (turkish)
        {
            player.Press("Right Arrow");
        }

        player.Letters.NotValidWords = [.. failed];

        Assert.Equal(error, player.Letters.GetNotValidWordError());
    }
}
