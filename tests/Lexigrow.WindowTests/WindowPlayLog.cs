using System.Diagnostics;

namespace Lexigrow.WindowTests;

/// <summary>
/// The log a running game writes into its data folder, read as it grows. Each wait looks at the messages after the
/// one the previous wait found, so a wait sees only what happened since.
/// </summary>
public sealed class WindowPlayLog
{
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(50);

    private readonly string path;
    private int seen;

    public WindowPlayLog(string dataDirectory)
    {
        path = Path.Combine(dataDirectory, "lexigrow.log");
    }

    // every message written so far, without the time and the level in front
    private IReadOnlyList<string> Messages
    {
        get
        {
            if (!File.Exists(path))
            {
                return [];
            }

            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var reader = new StreamReader(stream);
            var text = reader.ReadToEnd();

            // the line being written is not there yet until its end is
            var lines = text[..(text.LastIndexOf('\n') + 1)].Split('\n', StringSplitOptions.RemoveEmptyEntries);
            return Array.ConvertAll(lines, line => line.Split(' ', 3) is [_, _, var message] ? message : line);
        }
    }

    /// <summary>Waits for the next message that starts with the text, and returns it.</summary>
    public string WaitFor(string start) =>
        TryWaitFor(start, GameProcess.Patience)
        ?? throw new Xunit.Sdk.XunitException($"the game did not log \"{start}...\" within {GameProcess.Patience}; its log after the last step:\n{string.Join('\n', Messages.Skip(seen))}");

    /// <summary>Waits for the next message that starts with the text and returns it, or none when it takes too long.</summary>
    public string? TryWaitFor(string start, TimeSpan patience)
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            var messages = Messages;
            for (var i = seen; i < messages.Count; i++)
            {
                if (messages[i].StartsWith(start, StringComparison.Ordinal))
                {
                    seen = i + 1;
                    return messages[i];
                }
            }

            if (clock.Elapsed > patience)
            {
                return null;
            }

            Thread.Sleep(Poll);
        }
    }
}
