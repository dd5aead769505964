using System.Collections.Concurrent;
using Lexigrow.Engine.Storage;

namespace Lexigrow.Engine.Diagnostics;

/// <summary>
/// One log's file (rotated at <see cref="Log.RotateBytes"/>, one old file kept) and its echo to the console: each
/// game loop has its own, in its data folder. The file stays open and its lines reach the disk at
/// <see cref="Flush"/>. A link in the file's place is never written through; a pipe, a device or a socket there
/// leaves the log without a file, which one line on the error output says; a file that fails is not tried again
/// until the log is configured anew, so a broken disk costs nothing.
/// </summary>
public sealed class LogFile
{
    // the files open now, so that the end of the process writes out every game's last lines
    private static readonly ConcurrentDictionary<LogFile, bool> Open = new();

    private readonly Lock gate = new();
    private string? filePath;
    private bool toConsole;
    private IFileSystem fileSystem = DiskFileSystem.Instance;
    private Stream? file;
    private long fileLength;
    private bool fileFailed;

    /// <summary>The file the log goes to, or none when it goes nowhere on disk.</summary>
    public string? FilePath
    {
        get
        {
            lock (gate)
            {
                return filePath;
            }
        }
    }

    /// <summary>True when a line would go nowhere: no file and no console.</summary>
    public bool IsSilent
    {
        get
        {
            lock (gate)
            {
                return filePath is null && !toConsole;
            }
        }
    }

    /// <summary>Sends the log to a file (none for no file) through the given file system and, if asked, to the console.</summary>
    public void Configure(string? path, bool console, IFileSystem files)
    {
        ArgumentNullException.ThrowIfNull(files);
        lock (gate)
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
    public void Flush()
    {
        lock (gate)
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

    /// <summary>Writes out the lines of every log file open in the process.</summary>
    internal static void FlushAll()
    {
        foreach (var open in Open.Keys)
        {
            open.Flush();
        }
    }

    /// <summary>Appends a whole line to the file and echoes it to the console, as configured.</summary>
    internal void Write(string line)
    {
        lock (gate)
        {
            if (toConsole)
            {
#pragma warning disable RS0030 // the log echoes its lines to the console when asked
                Console.Error.WriteLine(line);
#pragma warning restore RS0030
            }

            if (filePath is { } path && !fileFailed)
            {
                Guard(() => Append(path, System.Text.Encoding.UTF8.GetBytes(line + "\n")));
            }
        }
    }

    private void Append(string path, byte[] bytes)
    {
        if (file is null)
        {
            file = fileSystem.OpenAppend(path);
            fileLength = file.Length;
            Open[this] = true;
        }

        if (fileLength >= Log.RotateBytes)
        {
            CloseFile();
            fileSystem.Replace(path, path + ".1");
            file = fileSystem.OpenAppend(path);
            fileLength = 0;
            Open[this] = true;
        }

        file.Write(bytes);
        fileLength += bytes.Length;
    }

    // a log that cannot be written must not stop the game
    private void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e) when (StorageErrors.IsFileError(e))
        {
            fileFailed = true;
            CloseFile();
            if (StorageErrors.IsNotRegularFile(e) && filePath is { } path)
            {
                // the log cannot say it of itself
                filePath = null;
#pragma warning disable RS0030 // the one line that tells where the log went
                Console.Error.WriteLine($"Lexigrow keeps no log file: {path} is not a regular file (a pipe, a device or a socket).");
#pragma warning restore RS0030
            }
        }
    }

    private void CloseFile()
    {
        if (file is { } open)
        {
            file = null;
            Open.TryRemove(this, out _);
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
}
