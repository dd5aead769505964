/*
 * Checks how ResourceData finds language flags and templates. Both are kept in static fields that
 * outlive a test, so the constructor and Dispose set them to null around each one. The assets
 * object supplies the game loop whose asset store ResourceData reads; pictures are written to its
 * folder, and templates are registered with it directly.
 */
using Lexigrow.Common;
using Lexigrow.Engine.Scenes;
using Lexigrow.Language;

namespace Lexigrow.Tests.Language;

public sealed class ResourceDataFlagsTests : IDisposable
{
    private readonly ResourceDataAssets assets = new();

    public ResourceDataFlagsTests()
    {
        // The flags live for the whole run; every test starts as a fresh run would.
        ResourceData.Flags = null;
        ResourceData.LoadedResources = null;
    }

    public void Dispose()
    {
        ResourceData.Flags = null;
        ResourceData.LoadedResources = null;
        assets.Dispose();
    }

    [Theory]
    [InlineData(Languages.English, "English")]
    [InlineData(Languages.English, "english")]
    [InlineData(Languages.Turkish, "TURKISH")]
    public void GetFlag_FindsThePictureNamedAfterTheLanguageInAnyCase(Languages language, string name)
    {
        // A decoy whose name begins with the language's: only a match of the whole name, in any
        // case, finds the right picture.
        assets.WritePicture(ResourcePaths.Flags, "Englishman");
        assets.WritePicture(ResourcePaths.Flags, name);

        // InitializeFlags is not called first; GetFlag loads the flags itself when there are none.
        var flag = ResourceData.GetFlag(language);

        Assert.NotNull(flag);
        Assert.Equal(name, flag.Name);
    }

    [Theory]
    [InlineData(Languages.Turkish)]
    [InlineData((Languages)7)]
    public void GetFlag_LanguageWithoutPicture_GivesNone(Languages language)
    {
        assets.WritePicture(ResourcePaths.Flags, "English");

        Assert.Null(ResourceData.GetFlag(language));
    }

    [Fact]
    public void InitializeFlags_SecondCall_KeepsTheFlagsLoadedFirst()
    {
        assets.WritePicture(ResourcePaths.Flags, "English");
        ResourceData.InitializeFlags();
        var flags = ResourceData.Flags;
        // Written after the first load, so it would be found only if the second call read the
        // folder again.
        assets.WritePicture(ResourcePaths.Flags, "Turkish");

        ResourceData.InitializeFlags();

        Assert.Same(flags, ResourceData.Flags);
        Assert.Single(flags!);
        Assert.Null(ResourceData.GetFlag(Languages.Turkish));
    }

    [Fact]
    public void InitializeFlags_AfterFindingNone_LooksAgain()
    {
        ResourceData.InitializeFlags();
        // An empty result does not count as loaded, so the GetFlag below searches the folder again
        // and finds the new picture.
        Assert.Empty(ResourceData.Flags!);

        assets.WritePicture(ResourcePaths.Flags, "Turkish");

        Assert.Equal("Turkish", ResourceData.GetFlag(Languages.Turkish)?.Name);
    }

    [Fact]
    public void GetResource_PrefersALoadedTemplateByName_ThenTheAssetStoreByPath()
    {
        // The factories throw, so the test also fails if a lookup builds the object instead of
        // just giving the template.
        var loaded = new Template("Coin", (scene, parent) => throw new InvalidOperationException());
        var stored = new Template("Prefabs/Coin", (scene, parent) => throw new InvalidOperationException());
        assets.Loop.Assets.RegisterTemplate(stored);

        Assert.Same(stored, ResourceData.GetResource("Coin", "Prefabs/Coin"));
        Assert.NotNull(ResourceData.LoadedResources);
        // The first lookup creates the list but does not add the template it found in the store.
        Assert.Empty(ResourceData.LoadedResources);

        ResourceData.LoadedResources.Add(loaded);

        Assert.Same(loaded, ResourceData.GetResource("Coin", "Prefabs/Coin"));
        // Unlike flags, loaded templates are matched by exact case: "coin" misses the loaded Coin
        // and falls back to the path.
        Assert.Same(stored, ResourceData.GetResource("coin", "Prefabs/Coin"));
        Assert.Null(ResourceData.GetResource("Cell", "Prefabs/Cell"));
    }
}
