using System.Globalization;
using System.Text;
using Lexigrow.Engine.Storage;

namespace Lexigrow.Engine.Diagnostics;

/// <summary>
/// The game's text log: one line per entry with a UTC timestamp and a level, appended to a file (rotated at
/// 1 MB, one old file kept) and, when asked, echoed to the console. The file stays open and its lines reach the
/// disk at <see cref="Flush"/>, which the game calls at the end of every frame, and when the log is closed, the
/// process ends or a crash is reported. A link in the file's place is never written through.
/// </summary>
public static class Log
{
    /// <summary>Size at which the file is moved aside to "name.1" and a new one begun.</summary>
    public const long RotateBytes = 1024 * 1024;

    /// <summary>The longest message a line holds; a longer one is cut there.</summary>
    public const int MaxMessageLength = 2000;

    /// <summary>The longest text a line quotes in full; a longer one is quoted by its start and its length.</summary>
    public const int MaxQuotedLength = 64;

    private static readonly Lock Gate = new();
    private static string? filePath;
    private static bool toConsole;
    private static IFileSystem fileSystem = DiskFileSystem.Instance;
    private static Stream? file;
    private static long fileLength;

    // the file failed: no line is tried again until the log is configured anew, so a broken disk costs nothing
    private static bool fileFailed;

    static Log() => AppDomain.CurrentDomain.ProcessExit += (_, _) => Flush();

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
    public static void Configure(string? path, bool console) => Configure(path, console, DiskFileSystem.Instance);

    /// <summary>Sends the log to a file through the given file system and, if asked, to the console.</summary>
    public static void Configure(string? path, bool console, IFileSystem files)
    {
        ArgumentNullException.ThrowIfNull(files);
        lock (Gate)
        {
            CloseFile();
            filePath = path;
            toConsole = console;
            fileSystem = files;
            fileFailed = false;
            if (path is not null && Path.GetDirectoryName(path) is { Length: > 0 } folder)
            {
                Guard(() => files.CreateDirectory(folder));
            }
        }
    }

    /// <summary>Writes the lines so far to the disk.</summary>
    public static void Flush()
    {
        lock (Gate)
        {
            // once a frame: no delegate, nothing allocated
            try
            {
                file?.Flush();
            }
            catch (Exception e) when (StorageErrors.IsFileError(e))
            {
                fileFailed = true;
                CloseFile();
            }
        }
    }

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

            if (filePath is { } path && !fileFailed)
            {
                Guard(() => Append(path, Encoding.UTF8.GetBytes(line + "\n")));
            }
        }

        LineWritten?.Invoke(line);
    }

    private static void Append(string path, byte[] bytes)
    {
        if (file is null)
        {
            file = fileSystem.OpenAppend(path);
            fileLength = file.Length;
        }

        if (fileLength >= RotateBytes)
        {
            CloseFile();
            fileSystem.Replace(path, path + ".1");
            file = fileSystem.OpenAppend(path);
            fileLength = 0;
        }

        file.Write(bytes);
        fileLength += bytes.Length;
    }

    // a log that cannot be written must not stop the game
    private static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e) when (StorageErrors.IsFileError(e))
        {
            fileFailed = true;
            CloseFile();
        }
    }

    private static void CloseFile()
    {
        if (file is { } open)
        {
            file = null;
            try
            {
                open.Dispose();
            }
            catch (Exception e) when (StorageErrors.IsFileError(e))
            {
                // the lines it still held are lost; a failing log must not stop the game
            }
        }
    }

    private static bool IsUnheard()
    {
        lock (Gate)
        {
            return filePath is null && !toConsole && LineWritten is null;
        }
    }
}
