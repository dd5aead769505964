namespace Lexigrow.Flags;

internal static class RepositoryPaths
{
    public static readonly string AssetsFolder = Path.Combine("src", "Lexigrow", "Assets");

    public static readonly string FlagsFolder = Path.Combine(AssetsFolder, "Flags");

    /// <summary>The game's flag folder in the repository.</summary>
    public static string FindFlagsFolder() => Path.Combine(FindRoot(), FlagsFolder);

    /// <summary>The game's assets folder in the repository, where the manifest of the packaged files lives.</summary>
    public static string FindAssetsFolder() => Path.Combine(FindRoot(), AssetsFolder);

    /// <summary>
    /// The repository's root, found by walking up from the working directory and then from the
    /// tool's own build output, so the tool works from the repository root or anywhere inside it.
    /// </summary>
    public static string FindRoot()
    {
        foreach (var start in new[] { Environment.CurrentDirectory, AppContext.BaseDirectory })
        {
            for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
            {
                if (File.Exists(Path.Combine(dir.FullName, "src", "Lexigrow", "Lexigrow.csproj")))
                {
                    return dir.FullName;
                }
            }
        }
        throw new DirectoryNotFoundException("could not find src/Lexigrow/Lexigrow.csproj above the working directory or the tool");
    }
}
