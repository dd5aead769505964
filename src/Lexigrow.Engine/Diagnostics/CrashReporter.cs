using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;

namespace Lexigrow.Engine.Diagnostics;

/// <summary>
/// Writes a text report for every exception that ends the game, into the data folder's "crashes" folder. The
/// folder is made ready by <see cref="CheckAndFixDependenciesAsync"/>; once that succeeded,
/// <see cref="DefaultInstance"/> writes the reports, and unhandled exceptions of any thread are reported too.
/// </summary>
public sealed class CrashReporter
{
    /// <summary>The name of the reports folder inside the data folder.</summary>
    public const string FolderName = "crashes";

    private static CrashReporter? defaultInstance;
    private static int unhandledHooked;

    private CrashReporter(string folder)
    {
        Folder = folder;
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
    public static Task<CrashReporterStatus> CheckAndFixDependenciesAsync(string dataDirectory)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(dataDirectory);
        return Task.Run(() => Check(dataDirectory));
    }

    /// <summary>
    /// Reports an exception that stops the game and gives the one line to tell the player, naming the report
    /// when one could be written.
    /// </summary>
    public static string ReportAndDescribe(Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);
        if (DefaultInstance is { } reporter && reporter.TryWriteReport(exception) is { } path)
        {
            return "Lexigrow stopped because of an error; a report was written to " + path;
        }

        return "Lexigrow stopped because of an error; no report could be written: " + exception.Message;
    }

    /// <summary>Writes a report of the exception and returns the report's path.</summary>
    public string WriteReport(Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);
#pragma warning disable RS0030 // a report says when, on the machine, the game stopped
        var now = DateTime.UtcNow;
#pragma warning restore RS0030
        var content = Describe(exception, now);
        var stem = "crash-" + now.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);

        // reports of the same second are told apart by a number, never overwritten
        for (var attempt = 0; ; attempt++)
        {
            var path = Path.Combine(Folder, attempt == 0 ? stem + ".txt" : $"{stem}-{attempt}.txt");
            try
            {
                using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
                using var writer = new StreamWriter(stream, new UTF8Encoding(false));
                writer.Write(content);
                return path;
            }
            catch (IOException) when (File.Exists(path))
            {
                // taken: try the next number
            }
        }
    }

    private static CrashReporterStatus Check(string dataDirectory)
    {
        string folder;
        try
        {
            folder = Path.Combine(Path.GetFullPath(dataDirectory), FolderName);
        }
        catch (ArgumentException)
        {
            return CrashReporterStatus.UnavailableInvalidPath;
        }

        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return CrashReporterStatus.UnavailableMissing;
        }

        var probe = Path.Combine(folder, $".probe-{Guid.NewGuid():N}");
        try
        {
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return CrashReporterStatus.UnavailableNotWritable;
        }

        Volatile.Write(ref defaultInstance, new CrashReporter(folder));
        if (Interlocked.Exchange(ref unhandledHooked, 1) == 0)
        {
            AppDomain.CurrentDomain.UnhandledException += ReportUnhandled;
        }

        return CrashReporterStatus.Available;
    }

    private static void ReportUnhandled(object? sender, UnhandledExceptionEventArgs args)
    {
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
