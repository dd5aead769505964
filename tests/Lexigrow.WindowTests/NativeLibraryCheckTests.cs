/*
 * Tests the search for the shared libraries the game's window needs, and keeps the list of them in
 * step with what users install. Two tests give FindMissing short lists and judge the text or null
 * it returns. The others read WindowLibraries itself, two of them against the README's install
 * line and the Debian build script, so a library listed there without its package in both places
 * fails here.
 */
using Lexigrow.Engine.Raylib;

namespace Lexigrow.WindowTests;

// the libraries are looked for as the window library will look for them, so these need no display
public class NativeLibraryCheckTests
{
    [Fact]
    public void FindMissing_ALibraryThatIsNotInstalled_IsNamedWithItsPackage()
    {
        // The absent library stands between two of the C library's, so the search must go on past
        // one it finds.
        NativeLibraryCheck.Needed[] needed = [new("libc.so.6", "libc6"), new("liblexigrow-absent.so.1", "lexigrow-absent1"), new("libm.so.6", "libc6")];

        var problem = NativeLibraryCheck.FindMissing(needed);

        Assert.NotNull(problem);
        Assert.Single(problem.Split('\n'));
        Assert.Contains("liblexigrow-absent.so.1", problem, StringComparison.Ordinal);
        Assert.Contains("apt-get install lexigrow-absent1", problem, StringComparison.Ordinal);
    }

    [Fact]
    public void FindMissing_EveryLibraryInstalled_FindsNothing() =>
        Assert.Null(NativeLibraryCheck.FindMissing([new("libc.so.6", "libc6"), new("libm.so.6", "libc6")]));

    [Fact]
    public void WindowLibraries_IncludeTheOpenGlLoaderAndXlib()
    {
        var names = NativeLibraryCheck.WindowLibraries.Select(library => library.Library).ToList();

        Assert.Contains("libGL.so.1", names);
        Assert.Contains("libX11.so.6", names);
        Assert.Contains(NativeLibraryCheck.WindowLibraries, library => library is { Library: "libGL.so.1", Package: "libgl1" });
    }

    [Fact]
    public void Readme_InstallLine_HasThePackageOfEveryWindowLibrary()
    {
        var readme = File.ReadAllText(RepositoryFiles.PathOf("README.md"));
        var line = readme.Split('\n').Single(l => l.StartsWith("sudo apt-get install", StringComparison.Ordinal));
        // Whole words are compared, so libgl1-mesa would not pass for libgl1.
        var packages = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

        Assert.All(NativeLibraryCheck.WindowLibraries, library => Assert.Contains(library.Package, packages));
    }

    [Fact]
    public void DebianPackage_DependsOnThePackageOfEveryWindowLibrary()
    {
        var script = File.ReadAllLines(RepositoryFiles.PathOf("packaging", "deb", "build.sh"));
        // Takes the lines between depends=( and the closing bracket, each alone on its line.
        // Splitting at bars and quotes makes 'a | b' count as both a and b.
        var depends = script
            .SkipWhile(l => l != "depends=(")
            .Skip(1)
            .TakeWhile(l => l != ")")
            .Where(l => !l.TrimStart().StartsWith('#'))
            .SelectMany(l => l.Split([' ', '\'', '|'], StringSplitOptions.RemoveEmptyEntries))
            .ToList();

        Assert.Contains("libc6", depends);
        Assert.All(NativeLibraryCheck.WindowLibraries, library => Assert.Contains(library.Package, depends));
    }
}
