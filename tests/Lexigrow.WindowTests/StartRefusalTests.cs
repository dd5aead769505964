/*
 * Starts the game with a broken installation or a bad option and expects exit code 2 and a single
 * line on standard error that names the cause. The missing word list is tried on a copy of the
 * built game, made by CopyFolder, and the bad options on the built game itself.
 */
namespace Lexigrow.WindowTests;

// the game refuses these before it opens a window, so they need no display
public class StartRefusalTests
{
    [Fact]
    public void MissingWordList_ExitsWithCode2AndOneLineNamingIt()
    {
        using var temp = new TestFolder();
        var install = temp.File("install");
        // The other tests run the built folder, so the word list is deleted from a copy.
        CopyFolder(GameProcess.BuiltFolder, install);
        File.Delete(Path.Combine(install, "Assets", "Words", "Turkish.txt"));

        var result = GameProcess.Run(install, "--data-dir", temp.File("data"));

        Assert.Equal(2, result.ExitCode);
        var line = Assert.Single(result.ErrorLines);
        Assert.Contains("Turkish.txt", line, StringComparison.Ordinal);
        Assert.Contains("missing", line, StringComparison.Ordinal);
    }

    /// <summary>
    /// The third value is what the error line must contain. The --screenshot case has an ordinary
    /// file name but no --frames beside it.
    /// </summary>
    [Theory]
    [InlineData("--frames", "0", "--frames")]
    [InlineData("--frames", "many", "--frames")]
    [InlineData("--seed", "1.5", "--seed")]
    [InlineData("--screenshot", "last.png", "--screenshot")]
    [InlineData("--size", "100x100", "--size")]
    [InlineData("--language", "klingon", "--language")]
    [InlineData("--bench-frames", "none", "--bench-frames")]
    [InlineData("--colour", "blue", "--colour")]
    public void BadOption_ExitsWithCode2AndOneLineNamingIt(string option, string value, string named)
    {
        using var temp = new TestFolder();

        var result = GameProcess.Run(GameProcess.BuiltFolder, option, value, "--data-dir", temp.File("data"));

        Assert.Equal(2, result.ExitCode);
        Assert.Contains(named, Assert.Single(result.ErrorLines), StringComparison.Ordinal);
        Assert.Empty(result.Output);
    }

    /// <summary>
    /// Makes the folders first, as File.Copy does not create them. The target must not hold the
    /// files yet, because File.Copy throws rather than overwrite.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        foreach (var folder in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
        {
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        }

        // The loop above makes the target only when the source has subfolders; if it exists
        // already, this does nothing.
        Directory.CreateDirectory(to);
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
        }
    }
}
