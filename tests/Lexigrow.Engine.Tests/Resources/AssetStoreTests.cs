/*
 * Checks how the asset store finds texts, pictures and templates. The constructor roots a store in
 * a test folder, each test writes the files it needs there, and Dispose gives the folder up
 * afterwards. Since xUnit makes a new instance for each case, neither files nor registrations
 * carry over from one to the next.
 */
using System.IO.Compression;
using System.Text;
using Lexigrow.Engine.Resources;
using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Tests.Resources;

public sealed class AssetStoreTests : IDisposable
{
    private readonly TestFolder folder = new();
    private readonly AssetStore store;

    public AssetStoreTests()
    {
        store = new AssetStore(folder.Path);
    }

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("Words/English")]
    [InlineData("Words/English.txt")]
    public void Text_IsFoundByPath_WithOrWithoutItsExtension(string resourcePath)
    {
        Directory.CreateDirectory(folder.File("Words"));
        File.WriteAllText(folder.File("Words/English.txt"), "apple\nbanana\n");

        Assert.Equal("apple\nbanana\n", store.LoadText(resourcePath));
    }

    [Fact]
    public void Text_OfARegisteredExtension_IsDecoded()
    {
        Directory.CreateDirectory(folder.File("Words"));
        // Both streams have to be closed before the store reads the file: the GZipStream writes
        // its last block on disposal, and it is disposed before the file beneath it.
        using (var file = File.Create(folder.File("Words/Turkish.gz")))
        using (var zip = new GZipStream(file, CompressionLevel.Fastest))
        {
            zip.Write(Encoding.UTF8.GetBytes("ağaç\nçiçek\n"));
        }

        // The decoder gets the raw bytes of the file. Registering ".gz" also lets the path be
        // given without its extension, as the load below does.
        store.RegisterTextDecoder(".gz", bytes =>
        {
            using var unzip = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress);
            using var reader = new StreamReader(unzip, Encoding.UTF8);
            return reader.ReadToEnd();
        });

        Assert.Equal("ağaç\nçiçek\n", store.LoadText("Words/Turkish"));
    }

    [Fact]
    public void MissingText_ThrowsNamingTheResource()
    {
        var missing = Assert.Throws<FileNotFoundException>(() => store.LoadText("Words/Klingon"));

        Assert.Contains("Words/Klingon", missing.Message, StringComparison.Ordinal);
        Assert.Equal("Words/Klingon", missing.FileName);
        // The same missing path gives null from FindText, where LoadText throws.
        Assert.Null(store.FindText("Words/Klingon"));
    }

    [Fact]
    public void Pictures_OfAFolder_ComeOrderedByName_WithTheSizesOfTheirHeaders()
    {
        Directory.CreateDirectory(folder.File("Flags"));
        // Written in reverse order of name, so that the expected order can't simply be the order
        // of creation.
        PngHeaderFile.Write(folder.File("Flags/turkish.png"), 90, 60);
        PngHeaderFile.Write(folder.File("Flags/english.png"), 120, 60);
        File.WriteAllText(folder.File("Flags/README.txt"), "not a picture");

        var pictures = store.LoadPictures("Flags");

        Assert.Equal([("english", 120, 60), ("turkish", 90, 60)], pictures.Select(p => (p.Name, p.Width, p.Height)));
        Assert.Equal(folder.File("Flags/english.png"), pictures[0].Path);
        // A folder that doesn't exist gives an empty list, not an exception.
        Assert.Empty(store.LoadPictures("Nowhere"));
    }

    [Theory]
    [InlineData("GIF89a, not a picture of ours.........")]
    [InlineData("\u0089PNG")]
    public void FileThatIsNoPng_IsRefused(string content)
    {
        Directory.CreateDirectory(folder.File("Flags"));
        File.WriteAllBytes(folder.File("Flags/bad.png"), Encoding.Latin1.GetBytes(content));

        Assert.Throws<InvalidDataException>(() => store.LoadPictures("Flags"));
    }

    [Fact]
    public void Templates_AreFoundByName_TheLatestOfANameWinning()
    {
        var first = new Template("Coin", (scene, parent) => scene.CreateObject("First", parent));
        var second = new Template("Coin", (scene, parent) => scene.CreateObject("Second", parent));
        store.RegisterTemplate(first);
        store.RegisterTemplate(second);

        Assert.Same(second, store.GetTemplate("Coin"));
        // Names are compared with their case, and an unknown one gives null.
        Assert.Null(store.GetTemplate("coin"));
    }
}
