using System.Globalization;

namespace Lexigrow.Engine.Diagnostics;

/// <summary>
/// The game's text log: one line per entry with a UTC timestamp and a level, appended to a file (rotated at
/// 1 MB, one old file kept) and, when asked, echoed to the console.
/// </summary>
public static class Log
{
    /// <summary>Size at which the file is moved aside to "name.1" and a new one begun.</summary>
    public const long RotateBytes = 1024 * 1024;

    /// <summary>The longest message a line holds; a longer one is cut there.</summary>
    public const int MaxMessageLength = 2000;

    private static readonly Lock Gate = new();
    private static string? filePath;
    private static bool toConsole;

    /// <summary>Raised with every line written, on the thread that wrote it.</summary>
    public static event Action<string>? LineWritten;

    /// <summary>The file the log goes to, or none when it goes nowhere on disk.</summary>
    public static string? FilePath
    {
        get
        {
            lock (Gate)
            {
                return filePath;
            }
        }
    }

    /// <summary>Sends the log to a file (none for no file) and, if asked, to the console.</summary>
    public static void Configure(string? path, bool console)
    {
        lock (Gate)
        {
            filePath = path;
            toConsole = console;
            if (path is not null && Path.GetDirectoryName(path) is { Length: > 0 } folder)
            {
                Directory.CreateDirectory(folder);
            }
        }
    }

    /// <summary>Writes an information line.</summary>
    public static void Info(string message) => Write("INFO", message);

    /// <summary>Writes an error line.</summary>
    public static void Error(string message) => Write("ERROR", message);

    private static void Write(string level, string message)
    {
        // a line that goes nowhere is not worth its timestamp: the check of a turn writes one per placed letter
        if (IsUnheard())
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
        lock (Gate)
        {
            if (toConsole)
            {
#pragma warning disable RS0030 // the log echoes its lines to the console when asked
                Console.Error.WriteLine(line);
#pragma warning restore RS0030
            }

            if (filePath is not null)
            {
                try
                {
                    RotateIfFull(filePath);
                    File.AppendAllText(filePath, line + "\n");
                }
                catch (IOException)
                {
                    // a log that cannot be written must not stop the game
                }
                catch (UnauthorizedAccessException)
                {
                    // as above
                }
            }
        }

        LineWritten?.Invoke(line);
    }

    private static bool IsUnheard()
    {
        lock (Gate)
        {
            return filePath is null && !toConsole && LineWritten is null;
        }
    }

    private static void RotateIfFull(string path)
    {
        var info = new FileInfo(path);
        if (info.Exists && info.Length >= RotateBytes)
        {
            File.Move(path, path + ".1", overwrite: true);
        }
    }
}
