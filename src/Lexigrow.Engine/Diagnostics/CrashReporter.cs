using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;
using Lexigrow.Engine.Storage;

namespace Lexigrow.Engine.Diagnostics;

/// <summary>
/// Writes a text report for every exception that ends the game, into the data folder's "crashes" folder. The
/// folder is made ready by <see cref="CheckAndFixDependenciesAsync(string)"/>; once that succeeded,
/// <see cref="DefaultInstance"/> writes the reports, and unhandled exceptions of any thread are reported too. A
/// report is written whole or not at all, under a new name (a link there is never written through), and a few
/// names are tried at most.
/// </summary>
public sealed class CrashReporter
{
    /// <summary>The name of the reports folder inside the data folder.</summary>
    public const string FolderName = "crashes";

    /// <summary>The most names a report tries: the reports of one second are told apart by a number.</summary>
    public const int MaxNameAttempts = 5;

    // the empty file the check writes and deletes to learn that the folder takes files
    private const string ProbePrefix = ".probe-";

    private static CrashReporter? defaultInstance;
    private static int unhandledHooked;
    private readonly IFileSystem fileSystem;

    private CrashReporter(string folder, IFileSystem fileSystem)
    {
        Folder = folder;
        this.fileSystem = fileSystem;
    }

    /// <summary>The reporter of the latest successful check, or none before one.</summary>
    public static CrashReporter? DefaultInstance => Volatile.Read(ref defaultInstance);

    /// <summary>The game's version as reports name it: the informational version of the program.</summary>
    public static string GameVersion { get; } =
        Assembly.GetEntryAssembly()?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "unknown";

    /// <summary>The folder the reports go to.</summary>
    public string Folder { get; }

    /// <summary>
    /// Makes sure the data folder's reports folder exists and takes files, off the calling thread. On success
    /// the default instance is set and unhandled exceptions are reported from then on.
    /// </summary>
    public static Task<CrashReporterStatus> CheckAndFixDependenciesAsync(string dataDirectory) =>
        CheckAndFixDependenciesAsync(dataDirectory, DiskFileSystem.Instance);

    /// <summary>The check of <see cref="CheckAndFixDependenciesAsync(string)"/>, through the given file system.</summary>
    public static Task<CrashReporterStatus> CheckAndFixDependenciesAsync(string dataDirectory, IFileSystem fileSystem)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(dataDirectory);
        ArgumentNullException.ThrowIfNull(fileSystem);
        return Task.Run(() => Check(dataDirectory, fileSystem).Status);
    }

    /// <summary>
    /// The check of <see cref="CheckAndFixDependenciesAsync(string)"/>, giving also the reporter of this data
    /// folder on success: a game keeps its own, whichever game of the process checked last.
    /// </summary>
    public static Task<(CrashReporterStatus Status, CrashReporter? Reporter)> CheckFolderAsync(string dataDirectory)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(dataDirectory);
        return Task.Run(() => Check(dataDirectory, DiskFileSystem.Instance));
    }

    /// <summary>
    /// Reports an exception that stops the game and gives the one line to tell the player, naming the report
    /// when one could be written.
    /// </summary>
    public static string ReportAndDescribe(Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);

        // the log's last lines tell what led here
        Log.Flush();
        if (DefaultInstance is { } reporter && reporter.TryWriteReport(exception) is { } path)
        {
            return "Lexigrow stopped because of an error; a report was written to " + path;
        }

        return "Lexigrow stopped because of an error; no report could be written: " + exception.Message;
    }

    /// <summary>Writes a report of the exception and returns the report's path.</summary>
    /// <exception cref="IOException">No report could be written; nothing of it is left behind.</exception>
    /// <exception cref="UnauthorizedAccessException">The reports folder takes no files.</exception>
    public string WriteReport(Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);
#pragma warning disable RS0030 // a report says when, on the machine, the game stopped
        var now = DateTime.UtcNow;
#pragma warning restore RS0030
        var content = new UTF8Encoding(false).GetBytes(Describe(exception, now));
        var stem = "crash-" + now.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        for (var attempt = 0; attempt < MaxNameAttempts; attempt++)
        {
            var path = Path.Combine(Folder, attempt == 0 ? stem + ".txt" : $"{stem}-{attempt}.txt");
            Stream stream;
            try
            {
                stream = fileSystem.CreateNew(path);
            }
            catch (Exception e) when (StorageErrors.IsAlreadyExists(e))
            {
                // taken: try the next number
                continue;
            }

            Write(stream, path, content);
            return path;
        }

        throw new IOException($"No free report name in {Folder} after {MaxNameAttempts} attempts.");
    }

    // half a report is no report: what could not be finished is deleted again
    private void Write(Stream stream, string path, byte[] content)
    {
        try
        {
            using (stream)
            {
                stream.Write(content);
                fileSystem.FlushToDisk(stream);
            }
        }
        catch (Exception e) when (StorageErrors.IsFileError(e))
        {
            try
            {
                fileSystem.Delete(path);
            }
            catch (Exception again) when (StorageErrors.IsFileError(again))
            {
                // the write's failure is the one to tell
            }

            throw;
        }
    }

    private static (CrashReporterStatus Status, CrashReporter? Reporter) Check(string dataDirectory, IFileSystem fileSystem)
    {
        string folder;
        try
        {
            folder = Path.Combine(Path.GetFullPath(dataDirectory), FolderName);
        }
        catch (ArgumentException)
        {
            return (CrashReporterStatus.UnavailableInvalidPath, null);
        }

        try
        {
            fileSystem.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (CrashReporterStatus.UnavailableMissing, null);
        }

        var probe = Path.Combine(folder, ProbePrefix + Guid.NewGuid().ToString("N"));
        try
        {
            // a check whose delete failed left its probe: the next one takes it away
            foreach (var stale in fileSystem.FindFiles(folder, ProbePrefix + "*"))
            {
                fileSystem.Delete(stale);
            }

            fileSystem.CreateNew(probe).Dispose();
            fileSystem.Delete(probe);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (CrashReporterStatus.UnavailableNotWritable, null);
        }

        var reporter = new CrashReporter(folder, fileSystem);
        Volatile.Write(ref defaultInstance, reporter);
        if (Interlocked.Exchange(ref unhandledHooked, 1) == 0)
        {
            AppDomain.CurrentDomain.UnhandledException += ReportUnhandled;
        }

        return (CrashReporterStatus.Available, reporter);
    }

    private static void ReportUnhandled(object? sender, UnhandledExceptionEventArgs args)
    {
        Log.Flush();
        if (args.ExceptionObject is Exception exception)
        {
            DefaultInstance?.TryWriteReport(exception);
        }
    }

    private static string Describe(Exception exception, DateTime utcNow)
    {
        var text = new StringBuilder();
        text.Append("Lexigrow crash report\n");
        text.Append(CultureInfo.InvariantCulture, $"Time (UTC): {utcNow:yyyy-MM-ddTHH:mm:ss.fffZ}\n");
        text.Append(CultureInfo.InvariantCulture, $"Version: {GameVersion}\n");
        text.Append(CultureInfo.InvariantCulture, $"OS: {RuntimeInformation.OSDescription}\n");
        text.Append(CultureInfo.InvariantCulture, $"Runtime: {RuntimeInformation.FrameworkDescription}\n");
        text.Append('\n');
        text.Append(exception.ToString().ReplaceLineEndings("\n"));
        text.Append('\n');
        return text.ToString();
    }

    // a failing report must not raise a second error while the first one ends the game
    private string? TryWriteReport(Exception exception)
    {
        try
        {
            return WriteReport(exception);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
