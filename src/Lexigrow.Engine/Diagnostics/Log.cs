using System.Globalization;
using Lexigrow.Engine.Storage;

namespace Lexigrow.Engine.Diagnostics;

/// <summary>
/// The game's text log: one line per entry with a UTC timestamp and a level, written to the log file of the game
/// loop that runs on the calling flow (or, outside a loop, to the one configured on the flow), and passed to the
/// flow's listeners. The lines reach the disk at <see cref="Flush"/>, which the loop calls at the end of every
/// frame, and when the log is closed, the process ends or a crash is reported.
/// </summary>
public static class Log
{
    /// <summary>Size at which the file is moved aside to "name.1" and a new one begun.</summary>
    public const long RotateBytes = 1024 * 1024;

    /// <summary>The longest message a line holds; a longer one is cut there.</summary>
    public const int MaxMessageLength = 2000;

    /// <summary>The longest text a line quotes in full; a longer one is quoted by its start and its length.</summary>
    public const int MaxQuotedLength = 64;

    // outside a game loop: the file of the flow that configured one, so that two callers never share it
    private static readonly AsyncLocal<LogFile?> FlowFile = new();

    // the listeners follow the flow that subscribed them into the games and the background work it starts
    private static readonly AsyncLocal<Action<string>[]?> FlowListeners = new();

    static Log() => AppDomain.CurrentDomain.ProcessExit += (_, _) => LogFile.FlushAll();

    /// <summary>Raised with every line written on the subscribing flow (and the work it starts), on the thread that wrote it.</summary>
    public static event Action<string>? LineWritten
    {
        add
        {
            if (value is not null)
            {
                FlowListeners.Value = [.. FlowListeners.Value ?? [], value];
            }
        }

        remove
        {
            if (FlowListeners.Value is { } listeners && Array.LastIndexOf(listeners, value) is var at and >= 0)
            {
                FlowListeners.Value = [.. listeners[..at], .. listeners[(at + 1)..]];
            }
        }
    }

    /// <summary>The file the log goes to, or none when it goes nowhere on disk.</summary>
    public static string? FilePath => Target?.FilePath;

    private static LogFile? Target => Hosting.GameLoop.Current?.LogFile ?? FlowFile.Value;

    /// <summary>Sends the log to a file (none for no file) and, if asked, to the console.</summary>
    public static void Configure(string? path, bool console) => Configure(path, console, DiskFileSystem.Instance);

    /// <summary>
    /// Sends the log of the running game loop (outside one, of the calling flow) to a file through the given file
    /// system and, if asked, to the console.
    /// </summary>
    public static void Configure(string? path, bool console, IFileSystem files)
    {
        ArgumentNullException.ThrowIfNull(files);
        if (Hosting.GameLoop.Current?.LogFile is { } loopFile)
        {
            loopFile.Configure(path, console, files);
            return;
        }

        FlowFile.Value?.Configure(null, console: false, files);
        if (path is null && !console)
        {
            FlowFile.Value = null;
            return;
        }

        var file = new LogFile();
        file.Configure(path, console, files);
        FlowFile.Value = file;
    }

    /// <summary>Writes the lines so far to the disk.</summary>
    public static void Flush() => Target?.Flush();

    /// <summary>
    /// The text in double quotes, for a line that names a value from outside the game (a stored key, a stored
    /// letter): a long one is quoted by its start and followed by its length, so that the line says what it means
    /// whatever the value holds.
    /// </summary>
    public static string Quote(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (text.Length <= MaxQuotedLength)
        {
            return $"\"{text}\"";
        }

        // half a surrogate pair would be no text
        var start = char.IsHighSurrogate(text[MaxQuotedLength - 1]) ? MaxQuotedLength - 1 : MaxQuotedLength;
        return string.Create(CultureInfo.InvariantCulture, $"\"{text.AsSpan(0, start)}…\" ({text.Length} characters)");
    }

    /// <summary>Writes an information line.</summary>
    public static void Info(string message) => Write("INFO", message);

    /// <summary>Writes an error line.</summary>
    public static void Error(string message) => Write("ERROR", message);

    private static void Write(string level, string message)
    {
        // a line that goes nowhere is not worth its timestamp: every check of the placed letters writes one
        var target = Target;
        var listeners = FlowListeners.Value;
        if ((target is null || target.IsSilent) && listeners is null or [])
        {
            return;
        }

        // a message quoting damaged data can be huge; a line stays readable and far below the file's rotation size
        if (message.Length > MaxMessageLength)
        {
            message = string.Concat(message.AsSpan(0, MaxMessageLength), "…");
        }

#pragma warning disable RS0030 // a log line is read beside other programs' logs, so it carries the machine's time
        var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:yyyy-MM-ddTHH:mm:ss.fffZ} {level} {message.ReplaceLineEndings(" | ")}");
#pragma warning restore RS0030
        target?.Write(line);
        foreach (var listener in listeners ?? [])
        {
            listener(line);
        }
    }
}
