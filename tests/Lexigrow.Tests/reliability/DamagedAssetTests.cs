using Lexigrow.Game;

namespace Lexigrow.Tests.Reliability;

/// <summary>
/// The built game with a packaged file missing, empty, unreadable (a folder in its place), of the wrong kind, or a
/// font cut short or garbled behind its signature: it must refuse to start with exit code 2 and one line naming
/// the file, before any window opens.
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
        }

        var (exitCode, output, error) = install.Run("--data-dir", Path.Combine(install.Folder, "data"));

        Assert.True(exitCode == 2, $"exit code {exitCode}, error output: {error}");
        var line = Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(path, line, StringComparison.Ordinal);
        Assert.DoesNotContain("Exception", line, StringComparison.Ordinal);
        Assert.Empty(output);
        Assert.False(Directory.Exists(Path.Combine(install.Folder, "data")), "the refused start wrote into the data folder");
    }

    private static byte[] Garbage(int length) => [.. Enumerable.Range(0, length).Select(i => (byte)((i * 151) + 7))];
}
