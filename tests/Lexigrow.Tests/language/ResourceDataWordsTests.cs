/*
 * Covers how ResourceData turns a list file into words and how IsWordExist answers from them. The
 * constructor writes a small list per language, and a test may overwrite one before it calls
 * InitializeWords. The loaded words are static and stay until a later load replaces them, so tests
 * compare the Words reference to see whether a load happened. IsWordExist accepts a word found
 * either in that index or in the list of written words passed to it.
 */
using System.Globalization;
using Lexigrow.Common;
using Lexigrow.Language;

namespace Lexigrow.Tests.Language;

public sealed class ResourceDataWordsTests : IDisposable
{
    private readonly ResourceDataAssets assets = new();

    public ResourceDataWordsTests()
    {
        // The closing line feed leaves an empty last line that counts as an entry, so these three
        // words load as four. QUIZ and IGLOO hold a capital I, the letter that English and Turkish
        // lower differently.
        assets.WriteList(ResourcePaths.EnglishWords, "QUIZ\nIGLOO\nCat\n");
        assets.WriteList(ResourcePaths.TurkishWords, "IŞIK\r\nİNEK\r\nKedi\r\n");
    }

    public void Dispose() => assets.Dispose();

    [Theory]
    [InlineData(Languages.English, "Words/English")]
    [InlineData(Languages.Turkish, "Words/Turkish")]
    [InlineData((Languages)7, "Words/English")]
    public void GetWordsPath_TreatsEveryOtherLanguageAsEnglish(Languages language, string path) =>
        Assert.Equal(path, ResourcePaths.GetWordsPath(language));

    /// <summary>
    /// The value 7 is no named language and gets the English list, lowered by English rules: igloo
    /// is found, ışık is not.
    /// </summary>
    [Theory]
    [InlineData(Languages.English, "quiz", true)]
    [InlineData(Languages.English, "igloo", true)]
    [InlineData(Languages.English, "cat", true)]
    [InlineData(Languages.English, "ıgloo", false)]
    [InlineData(Languages.English, "ışık", false)]
    [InlineData(Languages.Turkish, "ışık", true)]
    [InlineData(Languages.Turkish, "inek", true)]
    [InlineData(Languages.Turkish, "kedi", true)]
    [InlineData(Languages.Turkish, "isik", false)]
    [InlineData(Languages.Turkish, "ınek", false)]
    [InlineData(Languages.Turkish, "quiz", false)]
    [InlineData((Languages)7, "igloo", true)]
    [InlineData((Languages)7, "ışık", false)]
    public void InitializeWords_LoadsTheLanguagesListLoweredByItsRules(Languages language, string word, bool expected)
    {
        // The machine's culture is Turkish, so a load that used it would turn the English I into ı.
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
        try
        {
            ResourceData.InitializeWords(language);

            // Three words and the empty entry after the last line feed, for both languages.
            Assert.Equal(4, ResourceData.Words.Count);
            Assert.Equal(expected, ResourceData.IsWordExist(word, null));
        }
        finally
        {
            // Restored even when an assertion fails, or later code on this thread would run under
            // Turkish rules.
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Theory]
    [InlineData(Languages.English, "QUIZ")]
    [InlineData(Languages.English, "IGLOO")]
    [InlineData(Languages.English, "CAT")]
    [InlineData(Languages.Turkish, "IŞIK")]
    [InlineData(Languages.Turkish, "İNEK")]
    [InlineData(Languages.Turkish, "KEDİ")]
    public void IsWordExist_WordOfCapitalTilesMatchesTheListLine(Languages language, string tiles)
    {
        ResourceData.InitializeWords(language);

        // The index holds lowered lines, so the tiles have to be lowered by the same language's
        // rules: KEDİ becomes kedi and matches the line Kedi.
        Assert.True(ResourceData.IsWordExist(LanguageCulture.ToLower(tiles, language), []));
    }

    /// <summary>
    /// Written words are compared as they stand, without trimming or change of case, so "DOG" and
    /// "dog " do not admit dog. A null or empty written list leaves the word list alone to decide.
    /// </summary>
    [Theory]
    [InlineData("dog", new[] { "dog" }, true)]
    [InlineData("dog", new[] { "ox", "dog" }, true)]
    [InlineData("cat", new[] { "ox" }, true)]
    [InlineData("cat", new string[0], true)]
    [InlineData("cat", null, true)]
    [InlineData("dog", new string[0], false)]
    [InlineData("dog", null, false)]
    [InlineData("dog", new[] { "DOG" }, false)]
    [InlineData("dog", new[] { "dog " }, false)]
    [InlineData("", new[] { "dog" }, false)]
    public void IsWordExist_TakesAWrittenWordOrAnEntryOfTheList(string word, string[]? written, bool expected)
    {
        // There is no line feed at the end, so no empty entry exists and the empty word is
        // refused.
        assets.WriteList(ResourcePaths.EnglishWords, "cat\nox ");
        ResourceData.InitializeWords(Languages.English);

        Assert.Equal(expected, ResourceData.IsWordExist(word, written?.ToList()));
    }

    [Fact]
    public void IsWordExist_LineWithTrailingSpaceDoesNotMatchTheWordWithout()
    {
        // Spaces belong to an entry; loading strips carriage returns but not blanks.
        assets.WriteList(ResourcePaths.EnglishWords, "ox \n cat\n");
        ResourceData.InitializeWords(Languages.English);

        Assert.False(ResourceData.IsWordExist("ox", null));
        Assert.False(ResourceData.IsWordExist("cat", null));
        Assert.True(ResourceData.IsWordExist("ox ", null));
        Assert.True(ResourceData.IsWordExist(" cat", null));
    }

    [Fact]
    public void InitializeWords_CarriageReturnsAndLineFeedsLoadAsLineFeeds()
    {
        // The last probe, the empty word, is found because both versions of the list end with a
        // line feed. The two probes with a carriage return must fail in both.
        string[] words = ["cat", "dog", "ox", "cat\r", "ox\r", ""];
        assets.WriteList(ResourcePaths.EnglishWords, "cat\r\ndog\r\nox\r\n");
        ResourceData.InitializeWords(Languages.English);
        var crlfCount = ResourceData.Words.Count;
        // ToList runs the lookups now; a lazy query would run after the second load and test the
        // wrong list.
        var crlfFound = words.Select(word => ResourceData.IsWordExist(word, null)).ToList();

        assets.WriteList(ResourcePaths.EnglishWords, "cat\ndog\nox\n");
        ResourceData.InitializeWords(Languages.English);

        Assert.Equal(4, ResourceData.Words.Count);
        Assert.Equal([true, true, true, false, false, true], words.Select(word => ResourceData.IsWordExist(word, null)));
        Assert.Equal(4, crlfCount);
        Assert.Equal([true, true, true, false, false, true], crlfFound);
    }

    [Fact]
    public void InitializeWords_SameListAgain_KeepsTheIndex_ChangedListIsLoadedAnew()
    {
        ResourceData.InitializeWords(Languages.English);
        // Kept to compare by reference: an unchanged list must give back the very same index
        // object, not an equal one.
        var first = ResourceData.Words;

        ResourceData.InitializeWords(Languages.English);
        Assert.Same(first, ResourceData.Words);

        assets.WriteList(ResourcePaths.EnglishWords, "zebra\n");
        ResourceData.InitializeWords(Languages.English);
        Assert.True(ResourceData.IsWordExist("zebra", null));
        Assert.False(ResourceData.IsWordExist("quiz", null));

        // Loading Turkish in between replaces the words, so the return to English has to find the
        // changed list again and not the first one.
        ResourceData.InitializeWords(Languages.Turkish);
        ResourceData.InitializeWords(Languages.English);
        Assert.True(ResourceData.IsWordExist("zebra", null));
    }

    [Fact]
    public void InitializeWords_MissingList_ThrowsNamingTheFileAndKeepsThePreviousWords()
    {
        ResourceData.InitializeWords(Languages.English);
        var words = ResourceData.Words;
        // Turkish has not been loaded in this test, so the coming call needs the deleted file.
        File.Delete(Path.Combine(assets.AssetsDirectory, "Words", "Turkish.txt"));

        var error = Assert.Throws<FileNotFoundException>(() => ResourceData.InitializeWords(Languages.Turkish));

        // The error carries the resource path, such as Words/Turkish, and not the path on disk.
        Assert.Equal(ResourcePaths.TurkishWords, error.FileName);
        Assert.Contains(ResourcePaths.TurkishWords, error.Message, StringComparison.Ordinal);
        // The load fails before Words is replaced, so the English words go on answering.
        Assert.Same(words, ResourceData.Words);
        Assert.True(ResourceData.IsWordExist("quiz", null));
    }

    [Fact]
    public void InitializeWords_WithoutLanguage_KeepsTheWords()
    {
        ResourceData.InitializeWords(Languages.Turkish);
        var words = ResourceData.Words;

        ResourceData.InitializeWords();

        Assert.Same(words, ResourceData.Words);
    }
}
