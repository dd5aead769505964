/*
 * Checks when a word list prepared ahead by PrepareWords is used by the InitializeWords call that
 * follows. The list must be for the same language and its file must not have changed since.
 * ResourceData is static, so the latest InitializeWords call decides what IsWordExist answers.
 */
using Lexigrow.Common;
using Lexigrow.Language;

namespace Lexigrow.Tests.Language;

public sealed class ResourceDataPrepareTests : IDisposable
{
    private readonly ResourceDataAssets assets = new();

    public void Dispose() => assets.Dispose();

    [Fact]
    public void PreparedList_IsTheOneTheGameLoads()
    {
        assets.WriteList(ResourcePaths.TurkishWords, "IŞIK\nİNEK\n");
        ResourceData.PrepareWords(Languages.Turkish);

        ResourceData.InitializeWords(Languages.Turkish);

        Assert.True(ResourceData.IsWordExist("ışık", null));
        Assert.True(ResourceData.IsWordExist("inek", null));
        // Turkish rules lower IŞIK to ışık, so the plain spelling isik is a different word.
        Assert.False(ResourceData.IsWordExist("isik", null));
    }

    [Fact]
    public void ListChangedAfterItWasPrepared_IsLoadedAsItIsNow()
    {
        assets.WriteList(ResourcePaths.EnglishWords, "cat\n");
        ResourceData.PrepareWords(Languages.English);
        assets.WriteList(ResourcePaths.EnglishWords, "dog\nbird\n");
        // Moves the stamp a minute ahead, because two writes this close together could otherwise
        // carry the same file time.
        File.SetLastWriteTimeUtc(Path.Combine(assets.AssetsDirectory, "Words", "English.txt"), DateTime.UtcNow.AddMinutes(1));

        ResourceData.InitializeWords(Languages.English);

        Assert.True(ResourceData.IsWordExist("bird", null));
        Assert.False(ResourceData.IsWordExist("cat", null));
    }

    [Fact]
    public void ListPreparedForAnotherLanguage_IsNotTaken()
    {
        assets.WriteList(ResourcePaths.EnglishWords, "cat\n");
        assets.WriteList(ResourcePaths.TurkishWords, "ev\n");
        ResourceData.PrepareWords(Languages.Turkish);

        ResourceData.InitializeWords(Languages.English);

        Assert.True(ResourceData.IsWordExist("cat", null));
        Assert.False(ResourceData.IsWordExist("ev", null));
    }
}
