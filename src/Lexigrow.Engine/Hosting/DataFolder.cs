namespace Lexigrow.Engine.Hosting;

/// <summary>Where the game keeps its saves, log and crash reports.</summary>
public static class DataFolder
{
    /// <summary>The environment variable that names the data folder.</summary>
    public const string EnvironmentVariable = "LEXIGROW_DATA_DIR";

    /// <summary>
    /// The data folder: the given one (from the command line) if any, else the environment variable's, else
    /// $XDG_DATA_HOME/lexigrow, else ~/.local/share/lexigrow; on Windows and macOS the local application data
    /// folder's Lexigrow.
    /// </summary>
    public static string Resolve(string? given)
    {
        if (!string.IsNullOrWhiteSpace(given))
        {
            return Path.GetFullPath(given);
        }

        if (Environment.GetEnvironmentVariable(EnvironmentVariable) is { Length: > 0 } fromEnvironment)
        {
            return Path.GetFullPath(fromEnvironment);
        }

        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Lexigrow");
        }

        if (Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } xdg && Path.IsPathRooted(xdg))
        {
            return Path.Combine(xdg, "lexigrow");
        }

        // unverified: a home folder that does not exist yet would otherwise come back empty, the path relative
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify), ".local", "share", "lexigrow");
    }
}
