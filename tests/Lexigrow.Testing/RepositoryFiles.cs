namespace Lexigrow.Testing;

/// <summary>The repository's own files, found from the folder the tests run in.</summary>
public static class RepositoryFiles
{
    /// <summary>The folder that holds the solution.</summary>
    public static string Root()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Lexigrow.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new DirectoryNotFoundException("The repository root lies above the tests.");
    }

    /// <summary>The path of a file of the repository, from its root.</summary>
    public static string PathOf(params string[] parts) => Path.Combine([Root(), .. parts]);
}
