/*
 * Tests WordIndex.Build and Contains on lists held in memory, without files or caches. Build drops
 * carriage returns, lowers the text by the given culture and makes an entry of each line,
 * including empty and repeated ones. Contains then compares a whole entry exactly, so the tests
 * probe parts of words, spaces, line ends and the two forms of i. One list is long enough to be
 * indexed in several pieces.
 */
using System.Globalization;
using System.Text;
using Lexigrow.Language;

namespace Lexigrow.Tests.Language;

public sealed class WordIndexTests
{
    private const string EnglishCapitals = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const string TurkishCapitals = "ABCÇDEFGĞHIİJKLMNOÖPRSŞTUÜVYZ";

    public static TheoryData<string> Cultures => new() { "en-US", "tr-TR" };

    [Theory]
    [MemberData(nameof(Cultures))]
    public void Build_LowersTheWholeListAsEachLineOnItsOwn(string cultureName)
    {
        var culture = CultureInfo.GetCultureInfo(cultureName);
        var letters = EnglishCapitals + TurkishCapitals;
        // Places carriage returns at the start, middle and end of lines, and both forms of i side
        // by side, where lowering a whole text could differ from lowering its lines.
        var lines = new List<string> { letters, letters.ToLowerInvariant(), "\r" + letters + "\r", "İ\rI", "I İ ı i", "ÇĞIİÖŞÜ\r" };
        lines.AddRange(letters.Select(letter => letter.ToString()));
        // Sets each letter between other letters and before a carriage return, as a letter's
        // neighbours could affect how it is lowered.
        lines.AddRange(letters.Select(letter => $"{letter}i{letter}ı\r"));
        var list = string.Join("\n", lines);

        var index = WordIndex.Build(list, culture);

        // The expected entries are made the slow way, line by line: remove the carriage returns,
        // then lower.
        var expected = list.Split('\n').Select(line => culture.TextInfo.ToLower(line.Replace("\r", "", StringComparison.Ordinal))).ToList();
        Assert.Equal(expected.Count, index.Count);
        // The line is also passed as the message, so a failure names the entry that is missing.
        Assert.All(expected, line => Assert.True(index.Contains(line), line));
    }

    [Theory]
    [InlineData("tr-TR", "IŞIK", "ışık", "işik")]
    [InlineData("tr-TR", "İNEK", "inek", "ınek")]
    [InlineData("tr-TR", "KİTAPLIK", "kitaplık", "kitaplik")]
    [InlineData("en-US", "IGLOO", "igloo", "ıgloo")]
    [InlineData("en-US", "QUIZ", "quiz", "quız")]
    public void Build_LowersByTheGivenCultureOnly(string cultureName, string line, string entry, string other)
    {
        // The machine's culture is the other one, so a load that used it would give the other entry.
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(cultureName == "tr-TR" ? "en-US" : "tr-TR");
        try
        {
            var index = WordIndex.Build(line, CultureInfo.GetCultureInfo(cultureName));

            Assert.True(index.Contains(entry));
            Assert.False(index.Contains(other));
        }
        finally
        {
            // Restored even after a failed assertion, so that later tests do not inherit the
            // swapped culture.
            CultureInfo.CurrentCulture = previous;
        }
    }

    /// <summary>
    /// The entries are "cat", "cat ", " a b" and "dog". Parts, longer words, capitals and a text
    /// spanning two entries are refused, and the word asked for is neither trimmed nor lowered.
    /// </summary>
    [Theory]
    [InlineData("cat", true)]
    [InlineData("cat ", true)]
    [InlineData(" a b", true)]
    [InlineData("dog", true)]
    [InlineData("ca", false)]
    [InlineData("cats", false)]
    [InlineData("at", false)]
    [InlineData("a b", false)]
    [InlineData("CAT", false)]
    [InlineData("cat\ncat ", false)]
    [InlineData("cat\r", false)]
    [InlineData("dog\n", false)]
    public void Contains_IsExactWholeLineEquality(string word, bool expected)
    {
        var index = WordIndex.Build("cat\ncat \n a b\ndog", CultureInfo.GetCultureInfo("en-US"));

        Assert.Equal(expected, index.Contains(word));
    }

    /// <summary>
    /// A final line feed adds an empty entry, so three words count as four. In the last row c\rat
    /// closes up to cat, while d and og stay two lines, which again makes four.
    /// </summary>
    [Theory]
    [InlineData("cat\ndog\nox", 3)]
    [InlineData("cat\r\ndog\r\nox", 3)]
    [InlineData("cat\ndog\nox\n", 4)]
    [InlineData("cat\r\ndog\r\nox\r\n", 4)]
    [InlineData("c\rat\nd\r\r\nog\nox\r", 4)]
    public void Build_DropsEveryCarriageReturnAndKeepsEveryLine(string list, int count)
    {
        var index = WordIndex.Build(list, CultureInfo.GetCultureInfo("en-US"));

        Assert.Equal(count, index.Count);
        Assert.All(new[] { "cat", "ox" }, word => Assert.True(index.Contains(word), word));
        Assert.All(new[] { "cat\r", "ox\r", "\r" }, word => Assert.False(index.Contains(word)));
    }

    [Fact]
    public void Build_ListEndingWithLineFeed_HasAnEmptyLastEntryThatNoWordMatches()
    {
        var withFeed = WordIndex.Build("cat\ndog\n", CultureInfo.GetCultureInfo("en-US"));
        var withoutFeed = WordIndex.Build("cat\ndog", CultureInfo.GetCultureInfo("en-US"));

        Assert.Equal(3, withFeed.Count);
        Assert.Equal(2, withoutFeed.Count);
        // The empty last entry is found by the empty word; the checks below show that it changes
        // no answer for real words.
        Assert.True(withFeed.Contains(""));
        Assert.False(withoutFeed.Contains(""));
        Assert.All(new[] { "dog", "do", "cat" }, word => Assert.Equal(withoutFeed.Contains(word), withFeed.Contains(word)));
        Assert.False(withFeed.Contains("dog\n"));
    }

    [Fact]
    public void Empty_HasNoEntries()
    {
        Assert.Equal(0, WordIndex.Empty.Count);
        // There are no entries at all, not one empty entry, so even the empty word is refused.
        Assert.False(WordIndex.Empty.Contains(""));
        Assert.False(WordIndex.Empty.Contains("a"));
    }

    [Fact]
    public void Build_LargeList_KeepsEveryLineAcrossThePiecesItIsIndexedIn()
    {
        // Long enough to be cut into several pieces; each word comes back in a far part of the list, so
        // duplicates meet across pieces, and the last line has no line feed.
        const int Distinct = 60_000;
        var list = new StringBuilder();
        for (var round = 0; round < 3; round++)
        {
            for (var number = 0; number < Distinct; number++)
            {
                // KELİME7 must become kelime7 with a dotted i, and the same word returns 60,000
                // lines later in the next round.
                list.Append(CultureInfo.InvariantCulture, $"KELİME{number}\r\n");
            }
        }

        list.Append("SON");

        var index = WordIndex.Build(list.ToString(), CultureInfo.GetCultureInfo("tr-TR"));

        // Count includes repeated lines: 3 * 60,000 + 1 = 180,001.
        Assert.Equal(3 * Distinct + 1, index.Count);
        Assert.All(Enumerable.Range(0, Distinct), number => Assert.True(index.Contains($"kelime{number}")));
        Assert.True(index.Contains("son"));
        // Numbers run from 0 to 59,999, so kelime60000 is the first one missing.
        Assert.False(index.Contains($"kelime{Distinct}"));
        Assert.False(index.Contains("kelime"));
        // The list ends with SON and no line feed, so there is no empty entry.
        Assert.False(index.Contains(""));
    }
}
