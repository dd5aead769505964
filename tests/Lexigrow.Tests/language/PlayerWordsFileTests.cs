/*
 * Checks how the player's own words file is read and how its words join the main list. Read
 * subscribes to the log and loads the file from a temporary folder; the tests then compare the
 * words kept with the error lines logged. Casing must follow the game language and not the
 * machine's culture, bad lines are reported together in one log line, and a file over the size
 * limit is ignored as a whole. The last test works in memory, merging parsed words into a
 * WordIndex.
 */
using System.Globalization;
using System.Text;
using Lexigrow.Common;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Storage;
using Lexigrow.Language;

namespace Lexigrow.Tests.Language;

/// <summary>The player's own words file: its lines, its casing by the language, its size limit and its log line.</summary>
public sealed class PlayerWordsFileTests : IDisposable
{
    private readonly TestFolder folder = new();
    private readonly List<string> logLines = [];

    public static TheoryData<Languages, string, string[], int[]> Files => new()
    {
        // a byte-order mark, line feeds with and without carriage returns, blank lines, spaces around a word
        { Languages.Turkish, "\uFEFFkitap\r\nKİTAPLIK\r\nIşık\n\n  ev  \ncat3\nhello world\nçiçek\r\n", ["kitap", "kitaplık", "ışık", "ev", "çiçek"], [6, 7] },
        { Languages.Turkish, "ISPARTA\nİzmir\nistanbul\nqwerty\nwax\nkâr", ["ısparta", "izmir", "istanbul"], [4, 5, 6] },
        { Languages.English, "\uFEFFCat\r\nıt\nİnk\nDOG\nnaïve\n\r\n", ["cat", "dog"], [2, 3, 5] },
        { Languages.English, "IGLOO\nquiz\n-\nabc'd", ["igloo", "quiz"], [3, 4] },
        { Languages.English, "", [], [] },
    };

    public void Dispose()
    {
        // The event is static and would otherwise keep this instance's list subscribed after the
        // test.
        Log.LineWritten -= logLines.Add;
        folder.Dispose();
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void Read_KeepsTheWordsOfTheAlphabet_CasedByTheLanguage_AndNamesTheSkippedLinesInOneLine(Languages language, string text, string[] words, int[] skipped)
    {
        // the machine's culture is the other language's, so that casing by it would give other words
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(language == Languages.Turkish ? "en-US" : "tr-TR");
        try
        {
            // The encoder adds no byte-order mark, so a file has one only where the row's text
            // begins with it.
            File.WriteAllText(PlayerWordsFile.PathIn(folder.Path, language), text, new UTF8Encoding(false));

            var read = Read(language);

            // Sorted on both sides, as the order in which the words come back is not part of what
            // is tested.
            Assert.Equal(words.Order(StringComparer.Ordinal), read.Order(StringComparer.Ordinal));
            var problems = logLines.Where(line => line.Contains(" ERROR ", StringComparison.Ordinal)).ToList();
            if (skipped.Length == 0)
            {
                Assert.Empty(problems);
                return;
            }

            var line = Assert.Single(problems);
            var named = skipped.Length == 1 ? $"line {skipped[0]} is" : $"lines {string.Join(", ", skipped)} are";
            Assert.Contains($"{PlayerWordsFile.NameOf(language)}: {named} not a word of the {language} alphabet", line, StringComparison.Ordinal);
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    /// <summary>
    /// The limit is inclusive: a file of exactly MaxBytes is read, and one byte more gives no words
    /// at all, not a shortened list.
    /// </summary>
    [Theory]
    [InlineData(PlayerWordsFile.MaxBytes, 1)]
    [InlineData(PlayerWordsFile.MaxBytes + 1, 0)]
    public void Read_TakesAFileOfUpToOneMegabyte_AndIgnoresALargerOneWithOneLine(long size, int expected)
    {
        // "cat" and then spaces: one word, whatever the size
        var content = Encoding.ASCII.GetBytes("cat\n" + new string(' ', (int)size - 4));
        File.WriteAllBytes(PlayerWordsFile.PathIn(folder.Path, Languages.English), content);

        var read = Read(Languages.English);

        Assert.Equal(expected, read.Count);
        var errors = logLines.Where(line => line.Contains(" ERROR ", StringComparison.Ordinal)).ToList();
        if (expected == 0)
        {
            Assert.Contains($"larger than {PlayerWordsFile.MaxBytes} bytes", Assert.Single(errors), StringComparison.Ordinal);
        }
        else
        {
            Assert.Empty(errors);
        }
    }

    [Fact]
    public void Read_OfNoFile_IsNoWords_AndNoLine()
    {
        Assert.Equal(0, Read(Languages.Turkish).Count);
        Assert.Empty(logLines);
    }

    /// <summary>
    /// Kitap is lowered to a word the list already has, so of the three parsed words only ışık and
    /// inek count as the player's.
    /// </summary>
    [Fact]
    public void MergedWords_AreFoundBesideTheList_AndOnlyThoseTheListLacksCountAsThePlayers()
    {
        var culture = CultureInfo.GetCultureInfo("tr-TR");
        var list = WordIndex.Build("ev\nkitap", culture);
        var merged = list.WithPlayerWords(PlayerWordsFile.Parse("Kitap\nIŞIK\nİNEK", Languages.Turkish, out _));

        Assert.True(merged.Contains("ışık"));
        Assert.True(merged.Contains("inek"));
        Assert.True(merged.Contains("ev"));
        // Merging gives a new index and leaves the one it was called on unchanged.
        Assert.False(list.Contains("ışık"));
        Assert.False(merged.Contains("ınek"));
        Assert.True(merged.IsPlayerWord("ışık"));
        Assert.False(merged.IsPlayerWord("kitap"));
        Assert.False(merged.IsPlayerWord("ev"));
        Assert.Equal(2, merged.PlayerWordCount);
        // Count stays that of the list alone; the player's words are counted only in
        // PlayerWordCount.
        Assert.Equal(list.Count, merged.Count);
    }

    private PlayerWords Read(Languages language)
    {
        // the listener follows the flow that subscribed it, so it is the test's own flow that subscribes
        Log.LineWritten -= logLines.Add;
        // Removing the handler first keeps it subscribed once however often Read is called; a
        // second subscription would record each line twice and break the single-line checks.
        Log.LineWritten += logLines.Add;
        return PlayerWordsFile.Read(folder.Path, language, DiskFileSystem.Instance);
    }
}
