using Lexigrow.Common;
using Lexigrow.Scenes;
using Lexigrow.Settings;

namespace Lexigrow.Desktop;

/// <summary>What the small window of a start refused by the instance lock says, in the language last played.</summary>
public static class SecondStartNotice
{
    /// <summary>The notice for a second start on the data folder; only its settings are read, and nothing is written.</summary>
    public static string Text(string dataDirectory)
    {
        var language = SettingsFile.ReadQuietly(dataDirectory).Language ?? Languages.English;
        return Support.GetTitle(GameplayTexts.AlreadyRunning, language).Replace("{0}", dataDirectory, StringComparison.Ordinal);
    }
}
