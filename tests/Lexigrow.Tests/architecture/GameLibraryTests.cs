namespace Lexigrow.Tests.Architecture;

/// <summary>The game is a library any host can run: the window and its drawing library belong to the desktop program.</summary>
public sealed class GameLibraryTests
{
    [Fact]
    public void GameAssembly_ReferencesNoRaylibAssembly()
    {
        var references = typeof(GameHost).Assembly.GetReferencedAssemblies().Select(name => name.Name ?? "").ToList();

        Assert.Contains("Lexigrow.Engine", references);
        Assert.DoesNotContain(references, name => name.Contains("raylib", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void GameAssembly_IsALibrary_WithoutAnEntryPoint() => Assert.Null(typeof(GameHost).Assembly.EntryPoint);
}
