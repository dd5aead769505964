/*
 * Checks AssetManifest, which lists the files of an asset folder with hash, size and path, and
 * later finds the first difference between that list and the disk. The usual path is to write
 * small files with the local Write helper, save the manifest with AssetManifest.Write, change
 * something and compare the line from FindProblem. Each test case works in its own temporary
 * folder. The expected hashes are computed here with XxHash128, apart from the code under test.
 */
using System.IO.Hashing;
using Lexigrow.Desktop;
using Lexigrow.Tests.Game;

namespace Lexigrow.Tests.Desktop;

public sealed class AssetManifestTests : IDisposable
{
    private readonly string assets = Directory.CreateTempSubdirectory("lexigrow-manifest-").FullName;

    public void Dispose() => Directory.Delete(assets, recursive: true);

    [Fact]
    public void FindProblem_ThePackagedAssets_MatchTheirManifest() => Assert.Null(AssetManifest.FindProblem(GameAssets.Directory));

    [Fact]
    public void Build_ListsEveryFileWithItsSizeAndHash_InPathOrder_LeavingOutItselfAndNotes()
    {
        // Written out of order, so the sorted result cannot come from the order of creation. The
        // note and the old manifest must not appear in the list.
        Write("Words/B.txt", "beta\n");
        Write("A.bin", "alpha");
        Write("Words/README.md", "a note for the repository, not packaged");
        Write(AssetManifest.FileName, "the old manifest");

        var lines = AssetManifest.Build(assets).Split('\n', StringSplitOptions.RemoveEmptyEntries);

        Assert.Equal([$"{Hash("alpha")} 5 A.bin", $"{Hash("beta\n")} 5 Words/B.txt"], lines);
    }

    [Fact]
    public void Write_ThenFindProblem_FindsNone()
    {
        Write("Fonts/F.ttf", "font bytes");
        Write("Icon/I.png", "icon bytes");

        AssetManifest.Write(assets);

        Assert.Null(AssetManifest.FindProblem(assets));
    }

    [Theory]
    [InlineData("missing", "is missing.")]
    [InlineData("longer", "has changed: it holds 11 bytes where 10 were packaged.")]
    [InlineData("same size", "has changed: its content is not the packaged one.")]
    [InlineData("folder", "has changed: a folder stands in its place.")]
    [InlineData("fifo", "has changed: it holds 0 bytes where 10 were packaged.")]
    [InlineData("zeros", "has changed: it holds 0 bytes where 10 were packaged.")]
    public void FindProblem_AChangedFile_IsNamedInOneLine(string change, string complaint)
    {
        // "font bytes" and "icon bytes" are 10 bytes each, the size that the complaints quote.
        Write("Fonts/F.ttf", "font bytes");
        Write("Icon/I.png", "icon bytes");
        AssetManifest.Write(assets);
        var path = Path.Combine(assets, "Icon", "I.png");
        switch (change)
        {
            case "missing":
                File.Delete(path);
                break;
            case "longer":
                Write("Icon/I.png", "icon bytes!");
                break;
            case "same size":
                // Still 10 bytes, so only the hash can tell the difference.
                Write("Icon/I.png", "icon byteZ");
                break;
            default:
                // The other kinds put something that is no ordinary file at the path. A fifo is
                // reported by its size of 0; reading it could wait forever for a writer.
                NonRegularFiles.Put(path, change);
                break;
        }

        Assert.Equal($"{path} {complaint}", AssetManifest.FindProblem(assets));
    }

    [Fact]
    public void FindProblem_AByteChangedFarIntoALargeFile_IsFound()
    {
        // 3 << 20 is 3,145,728 bytes of repeating letters, enough to show whether the hash covers
        // the whole file and not just its beginning.
        var words = Enumerable.Range(0, 3 << 20).Select(i => (byte)('a' + (i % 26))).ToArray();
        var path = Path.Combine(assets, "Words", "Large.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, words);
        AssetManifest.Write(assets);
        // The large file is the only one listed, so Build must start with its line. Its hash has
        // to equal the one taken over all the bytes in a single call.
        Assert.StartsWith($"{Convert.ToHexStringLower(XxHash128.Hash(words))} {words.Length} ", AssetManifest.Build(assets), StringComparison.Ordinal);

        // Flips the case of one letter at byte 2,621,440, where q becomes Q. The size stays the
        // same, so only a hash that reaches this far notices.
        words[(5 << 20) / 2] ^= 0x20;
        File.WriteAllBytes(path, words);

        Assert.Equal($"{path} has changed: its content is not the packaged one.", AssetManifest.FindProblem(assets));
    }

    [Theory]
    [InlineData("Flags/Klingon.png")]
    [InlineData("Words/Klingon.txt")]
    public void FindProblem_AFileThatWasNotPackaged_IsNamed(string relative)
    {
        Write("Flags/English.png", "flag bytes");
        // The manifest is saved before the stray file appears, so that file is on disk but not in
        // the list. The Words folder is new as well, so folders without any packaged file are
        // searched too.
        AssetManifest.Write(assets);
        var path = Path.Combine(assets, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        NonRegularFiles.Put(path, "fifo");

        Assert.Equal($"{path} is not one of the packaged files.", AssetManifest.FindProblem(assets));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("not a manifest\n")]
    [InlineData("0123 10 Fonts/F.ttf\n")]
    [InlineData("{0} ten Fonts/F.ttf\n")]
    [InlineData("{0} 10 ../outside.txt\n")]
    [InlineData("{0}{0} 10 Fonts/F.ttf\n")]
    public void FindProblem_AManifestMissingOrDamaged_IsNamed(string? content)
    {
        // The listed file is present and sound, so any complaint must come from the manifest
        // itself.
        Write("Fonts/F.ttf", "font bytes");
        var manifest = Path.Combine(assets, AssetManifest.FileName);
        if (content is not null)
        {
            // {0} becomes the true hash, so such a row is wrong in one place only: a size in
            // letters, a path that leaves the folder or a hash of double length. A null content
            // leaves the manifest out altogether.
            File.WriteAllText(manifest, string.Format(System.Globalization.CultureInfo.InvariantCulture, content, Hash("font bytes")));
        }

        var problem = AssetManifest.FindProblem(assets);

        Assert.NotNull(problem);
        Assert.StartsWith(manifest, problem, StringComparison.Ordinal);
        Assert.Single(problem.Split('\n'));
    }

    /// <summary>
    /// File.WriteAllText writes UTF-8 without a byte order mark, so these are the same bytes that
    /// Write puts on disk.
    /// </summary>
    private static string Hash(string text) => Convert.ToHexStringLower(XxHash128.Hash(System.Text.Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// Creates the parent folders and replaces a file that is already there, which the change tests
    /// rely on.
    /// </summary>
    private void Write(string relative, string text)
    {
        var path = Path.Combine(assets, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (Directory.Exists(path))
        {
            Directory.Delete(path);
        }

        File.WriteAllText(path, text);
    }
}
