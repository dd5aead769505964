using System.Text.RegularExpressions;

namespace Lexigrow.Tests.Game;

/// <summary>The journal's lines in a data folder's log, the other lines of the log left out.</summary>
internal sealed partial class GameJournalLog(string dataDirectory)
{
    private int taken;

    /// <summary>Every journal line so far, message only.</summary>
    public List<string> All()
    {
        var path = Path.Combine(dataDirectory, "lexigrow.log");
        if (!File.Exists(path))
        {
            return [];
        }

        // the crash reporter's check may append a line from its own thread meanwhile
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(stream);
        var lines = new List<string>();
        while (reader.ReadLine() is { } line)
        {
            var message = line.Split(' ', 3)[^1];
            if (JournalTag().IsMatch(message))
            {
                lines.Add(message);
            }
        }

        return lines;
    }

    /// <summary>The journal lines written since the previous call.</summary>
    public List<string> TakeNew()
    {
        var all = All();
        var fresh = all.GetRange(taken, all.Count - taken);
        taken = all.Count;
        return fresh;
    }

    [GeneratedRegex("^(game|rack|place|take back|turn|save|exchange):")]
    private static partial Regex JournalTag();
}
