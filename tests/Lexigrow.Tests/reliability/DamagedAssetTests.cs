using Lexigrow.Desktop;
using Lexigrow.Tests.Game;

namespace Lexigrow.Tests.Reliability;

/// <summary>
/// The built game with a packaged file missing, empty, unreadable (a folder in its place), of the wrong kind, a
/// font cut short or garbled behind its signature, or any file changed from what was packaged (a word list of
/// newlines only, of random bytes, of one endless line or with a byte-order mark; a pipe or a link to a device in
/// a file's place; a changed icon): it must refuse to start with exit code 2 and one line naming the file, before
/// any window opens, without hanging on a pipe or reading a device without end.
/// </summary>
public sealed class DamagedAssetTests
{
    public static TheoryData<string, string> Damages()
    {
        var data = new TheoryData<string, string>();
        string[] words = ["Words/English.txt", "Words/Turkish.txt"];
        string[] pictures = [AssetCheck.RegularFont, AssetCheck.BoldFont, "Flags/English.png", "Flags/Turkish.png"];
        foreach (var file in words.Concat(pictures))
        {
            data.Add(file, "missing");
            data.Add(file, "empty");
            data.Add(file, "folder");
        }

        foreach (var file in pictures)
        {
            data.Add(file, "garbage");
        }

        // found by these runs: past the check, such a font crashed the program natively when the window loaded it
        foreach (var file in pictures[..2])
        {
            data.Add(file, "cut short");
            data.Add(file, "garbled");
        }

        // found by these runs: each of these started, and then refused every word, hung, or ran out of memory
        data.Add("Words/English.txt", "newlines only");
        data.Add("Words/Turkish.txt", "random bytes");
        data.Add("Words/English.txt", "one long line");
        data.Add("Words/English.txt", "byte order mark");
        data.Add("Words/Turkish.txt", "fifo");
        data.Add("Words/English.txt", "zeros");
        data.Add(AssetCheck.RegularFont, "fifo");
        data.Add("Flags/English.png", "zeros");
        data.Add("Icon/lexigrow-256.png", "one byte changed");
        data.Add("Words/LICENSE-SCOWL.txt", "one byte changed");
        return data;
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void DamagedPackagedFile_RefusesToStartWithCode2AndOneLineNamingIt(string file, string damage)
    {
        using var install = new ProgramInstall();
        var path = install.Asset(file);
        var packaged = File.ReadAllBytes(path);
        File.Delete(path);
        switch (damage)
        {
            case "empty":
                File.WriteAllBytes(path, []);
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "garbage":
                File.WriteAllBytes(path, Garbage(256));
                break;
            case "cut short":
                File.WriteAllBytes(path, packaged[..(packaged.Length / 8)]);
                break;
            case "garbled":
                File.WriteAllBytes(path, [.. packaged[..4], .. Garbage(4096)]);
                break;
            case "newlines only":
                File.WriteAllBytes(path, [.. Enumerable.Repeat((byte)'\n', 4096)]);
                break;
            case "random bytes":
                File.WriteAllBytes(path, RandomBytes(packaged.Length));
                break;
            case "one long line":
                File.WriteAllBytes(path, [.. Enumerable.Repeat((byte)'a', 20 << 20)]);
                break;
            case "byte order mark":
                File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, .. packaged]);
                break;
            case "fifo":
            case "zeros":
                NonRegularFiles.Put(path, damage);
                break;
            case "one byte changed":
                packaged[packaged.Length / 2] ^= 0x20;
                File.WriteAllBytes(path, packaged);
                break;
        }

        var (exitCode, output, error) = install.Run("--data-dir", Path.Combine(install.Folder, "data"));

        Assert.True(exitCode == 2, $"exit code {exitCode}, error output: {error}");
        var line = Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(path, line, StringComparison.Ordinal);
        Assert.DoesNotContain("Exception", line, StringComparison.Ordinal);
        Assert.Empty(output);
        Assert.False(Directory.Exists(Path.Combine(install.Folder, "data")), "the refused start wrote into the data folder");
    }

    // the files are checked while the command line is read, but a refused option is still what is said
    [Fact]
    public void BadOptionWithADamagedFile_NamesTheOption()
    {
        using var install = new ProgramInstall();
        var path = install.Asset("Words/English.txt");
        File.Delete(path);
        File.WriteAllBytes(path, []);

        var (exitCode, output, error) = install.Run("--frames", "none", "--data-dir", Path.Combine(install.Folder, "data"));

        Assert.True(exitCode == 2, $"exit code {exitCode}, error output: {error}");
        var line = Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("--frames", line, StringComparison.Ordinal);
        Assert.Empty(output);
        Assert.False(Directory.Exists(Path.Combine(install.Folder, "data")), "the refused start wrote into the data folder");
    }

    // as long as the packaged file, so that only its content tells it apart
    private static byte[] RandomBytes(int length)
    {
        var bytes = new byte[length];
        new Random(11).NextBytes(bytes);
        return bytes;
    }

    private static byte[] Garbage(int length) => [.. Enumerable.Range(0, length).Select(i => (byte)((i * 151) + 7))];
}
