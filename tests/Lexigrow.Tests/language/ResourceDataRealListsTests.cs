/*
 * Looks up words in the game's own lists, reached through GameAssets.Directory, instead of lists
 * written by the test. Each row loads one language into the static ResourceData and then asks for
 * one word, so a row does not depend on what an earlier row loaded.
 */
using Lexigrow.Common;
using Lexigrow.Language;

namespace Lexigrow.Tests.Language;

public sealed class ResourceDataRealListsTests : IDisposable
{
    private readonly ResourceDataAssets assets = new(GameAssets.Directory);

    public void Dispose() => assets.Dispose();

    /// <summary>
    /// Lookups compare case and accents exactly: cat is accepted and Cat refused, ışık is accepted
    /// and isik refused. Callers have to lower a word by its language's rules first.
    /// </summary>
    [Theory]
    [InlineData(Languages.English, "cat", true)]
    [InlineData(Languages.English, "quiz", true)]
    [InlineData(Languages.English, "jazz", true)]
    [InlineData(Languages.English, "the", true)]
    [InlineData(Languages.English, "ox", true)]
    [InlineData(Languages.English, "word", true)]
    [InlineData(Languages.English, "games", true)]
    [InlineData(Languages.English, "qzxv", false)]
    [InlineData(Languages.English, "catz", false)]
    [InlineData(Languages.English, "Cat", false)]
    [InlineData(Languages.Turkish, "ev", true)]
    [InlineData(Languages.Turkish, "evde", true)]
    [InlineData(Languages.Turkish, "kitap", true)]
    [InlineData(Languages.Turkish, "kitaplar", true)]
    [InlineData(Languages.Turkish, "ışık", true)]
    [InlineData(Languages.Turkish, "göz", true)]
    [InlineData(Languages.Turkish, "çiçek", true)]
    [InlineData(Languages.Turkish, "ağaç", true)]
    [InlineData(Languages.Turkish, "su", true)]
    [InlineData(Languages.Turkish, "kitapğz", false)]
    [InlineData(Languages.Turkish, "isik", false)]
    public void InitializeWords_RealList_AcceptsWordsAndRefusesNonWords(Languages language, string word, bool expected)
    {
        ResourceData.InitializeWords(language);

        Assert.Equal(expected, ResourceData.IsWordExist(word, null));
    }
}
