using System.Globalization;

namespace Lexigrow.WindowTests;

/// <summary>Two data folders holding the same English game at a level: one for the window, one for its headless rehearsal.</summary>
public static class LevelFolders
{
    /// <summary>Makes the folders "data" and "rehearsal" in the test folder, each with a saved game at the level.</summary>
    public static (string Data, string Rehearsal) Write(TestFolder temp, int level)
    {
        ArgumentNullException.ThrowIfNull(temp);
        var data = temp.File("data");
        var rehearsal = temp.File("rehearsal");
        foreach (var folder in new[] { data, rehearsal })
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(Path.Combine(folder, "prefs.json"), string.Create(CultureInfo.InvariantCulture, $$"""{"English.LevelCountKey":{{level}}}"""));
        }

        return (data, rehearsal);
    }
}
