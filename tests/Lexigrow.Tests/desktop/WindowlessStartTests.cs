using Lexigrow.Tests.Reliability;

namespace Lexigrow.Tests.Desktop;

/// <summary>A start on a machine where no window can open: refused in one line, before the data folder is touched.</summary>
public sealed class WindowlessStartTests
{
    [Fact]
    public void StartWithoutADisplay_ExitsWithCode1InOneLine_AndCreatesNoDataFolder()
    {
        using var install = new ProgramInstall();
        var data = Path.Combine(install.Folder, "data");

        var (exitCode, output, error) = install.Run("--data-dir", data);

        Assert.True(exitCode == 1, $"exit code {exitCode}, error output: {error}");
        var line = Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("DISPLAY", line, StringComparison.Ordinal);
        Assert.Empty(output);
        Assert.False(Directory.Exists(data), "the refused start created the data folder");
    }
}
