using Lexigrow.Engine.Presentation;

namespace Lexigrow.Engine.Tests.Presentation;

public sealed class FontAdvancesTests
{
    private static readonly byte[] Font = File.ReadAllBytes(Path.Combine(GameAssets.Directory, "Fonts", "Nunito_600SemiBold.ttf"));

    // the marked letters of both alphabets are their base letters with a mark on: found in the map, each advances
    // as its base letter does, not as the question mark that stands in for a missing one
    [Theory]
    [InlineData('ç', 'c')]
    [InlineData('ğ', 'g')]
    [InlineData('İ', 'I')]
    [InlineData('ö', 'o')]
    [InlineData('ş', 's')]
    [InlineData('Ü', 'U')]
    public void MarkedLetter_AdvancesAsItsBaseLetter(char marked, char letter)
    {
        var advances = FontAdvances.Read(Font);

        Assert.Equal(advances.Advance(letter, 20), advances.Advance(marked, 20));
        Assert.NotEqual(advances.Advance('?', 20), advances.Advance(marked, 20));
    }

    // at the pixel height of the smallest interface text a space is about two pixels: kept unrounded, the words of
    // a line stay apart, where whole pixels gave one
    [Fact]
    public void Line_IsTheSumOfItsUnroundedAdvances_AtEverySize()
    {
        var advances = FontAdvances.Read(Font);

        Assert.InRange(advances.Advance(' ', 10), 1.5f, 2.5f);
        Assert.Equal(advances.WidestLine("Confirm the word", 100) / 10, advances.WidestLine("Confirm the word", 10), 1e-3f);
        Assert.Equal(advances.WidestLine("a\nConfirm the word\nb", 10), advances.WidestLine("Confirm the word", 10));
        Assert.Equal(advances.Advance('?', 10), advances.Advance(0x1F600, 10));
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("no character map")]
    public void DamagedFont_IsRefused(string damage)
    {
        var bytes = damage switch
        {
            "empty" => [],
            "cut short" => Font[..200],
            _ => Renamed(Font, "cmap", "cmaq"),
        };

        Assert.Throws<InvalidDataException>(() => FontAdvances.Read(bytes));
    }

    private static byte[] Renamed(byte[] font, string tag, string to)
    {
        var copy = (byte[])font.Clone();
        var tables = (copy[4] << 8) | copy[5];
        for (var i = 0; i < tables; i++)
        {
            var record = 12 + (16 * i);
            if (System.Text.Encoding.ASCII.GetString(copy, record, 4) == tag)
            {
                System.Text.Encoding.ASCII.GetBytes(to).CopyTo(copy, record);
            }
        }

        return copy;
    }
}
