using Lexigrow.Engine.Hosting;

namespace Lexigrow.Engine.Tests.Hosting;

[Collection(ProcessResources.Environment)]
public sealed class DataFolderTests : IDisposable
{
    private static readonly string[] Variables = [DataFolder.EnvironmentVariable, "XDG_DATA_HOME", "HOME"];
    private readonly Dictionary<string, string?> saved = Variables.ToDictionary(v => v, Environment.GetEnvironmentVariable);
    private readonly TestFolder folder = new();

    public void Dispose()
    {
        foreach (var (name, value) in saved)
        {
            Environment.SetEnvironmentVariable(name, value);
        }

        folder.Dispose();
    }

    // the command line's folder, then the game's variable, then the desktop's data home, then the home folder
    [Theory]
    [InlineData("given", "variable", "xdg", "given")]
    [InlineData(null, "variable", "xdg", "variable")]
    [InlineData("  ", "variable", "xdg", "variable")]
    [InlineData(null, null, "xdg", "xdg/lexigrow")]
    [InlineData(null, "", "xdg", "xdg/lexigrow")]
    [InlineData(null, null, null, "home/.local/share/lexigrow")]
    public void Resolve_TakesTheFirstPlaceThatIsSet(string? given, string? variable, string? xdg, string expected)
    {
        Environment.SetEnvironmentVariable(DataFolder.EnvironmentVariable, Place(variable));
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", Place(xdg));
        Environment.SetEnvironmentVariable("HOME", Place("home"));

        var resolved = DataFolder.Resolve(Place(given));

        Assert.Equal(ExpectedOnThisSystem(expected), resolved);
    }

    // the home folder need not exist yet: the game creates its data folder there
    [Fact]
    public void Resolve_IgnoresARelativeDataHome_AndMakesAGivenFolderAbsolute()
    {
        Environment.SetEnvironmentVariable(DataFolder.EnvironmentVariable, null);
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", "relative/data");
        Environment.SetEnvironmentVariable("HOME", Place("home"));

        Assert.Equal(ExpectedOnThisSystem("home/.local/share/lexigrow"), DataFolder.Resolve(null));
        Assert.Equal(Path.GetFullPath("saves"), DataFolder.Resolve("saves"));
    }

    // a name stands for a folder inside the test's own; blank values are passed on as they are
    private string? Place(string? name) => string.IsNullOrWhiteSpace(name) ? name : Path.Combine(folder.Path, name);

    // Windows and macOS keep game data in the local application data folder instead of the two last places
    private string ExpectedOnThisSystem(string expected) =>
        (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) && expected.Contains("lexigrow", StringComparison.Ordinal)
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Lexigrow")
            : Place(expected)!;
}
