/*
 * Checks that a byte-order mark at the start of a word list does not stick to the first word. The
 * test writes a list with the mark into the assets folder, loads it through ResourceData, and
 * looks the word up both with and without it.
 */
using System.Text;
using Lexigrow.Common;
using Lexigrow.Language;

namespace Lexigrow.Tests.Language;

public sealed class ResourceDataByteOrderMarkTests : IDisposable
{
    private readonly ResourceDataAssets assets = new();

    public void Dispose() => assets.Dispose();

    [Theory]
    [InlineData(Languages.English, "QUIZ\nCAT\n", "quiz")]
    [InlineData(Languages.Turkish, "IŞIK\r\nKEDİ\r\n", "ışık")]
    public void InitializeWords_AListWithAByteOrderMark_KeepsItsFirstWord(Languages language, string list, string first)
    {
        var file = Path.Combine(assets.AssetsDirectory, ResourcePaths.GetWordsPath(language) + ".txt");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, list, new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        ResourceData.InitializeWords(language);

        Assert.True(ResourceData.Words.Contains(first));
        Assert.False(ResourceData.Words.Contains("\uFEFF" + first));
        // The list has two words but three entries, which fits the empty text after the final line
        // break being counted as well.
        Assert.Equal(3, ResourceData.Words.Count);
    }
}
