using System.Diagnostics;

namespace Lexigrow.Tests.Reliability;

/// <summary>
/// A copy of the built game (src/Lexigrow.Desktop/bin/CONFIGURATION/TFM, of the same build as these tests) in a folder of
/// its own, where a packaged file can be damaged. The program's own files are copied; the packaged files and the
/// native libraries are linked, as they are large and only the damaged one is replaced.
/// </summary>
internal sealed class ProgramInstall : IDisposable
{
    // the desktop program's assembly, which dotnet runs
    private const string ProgramAssembly = "Lexigrow.Desktop.dll";

    // far beyond a healthy start; it only keeps a hung program from hanging the suite
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly TestFolder folder = new();

    public ProgramInstall()
    {
        var built = BuiltFolder();
        foreach (var entry in Directory.EnumerateFileSystemEntries(built))
        {
            var target = Path.Combine(Folder, Path.GetFileName(entry));
            if (File.Exists(entry))
            {
                File.Copy(entry, target);
            }
            else if (Path.GetFileName(entry) == "Assets")
            {
                LinkFiles(entry, target);
            }
            else
            {
                Directory.CreateSymbolicLink(target, entry);
            }
        }
    }

    public string Folder => folder.Path;

    /// <summary>The path of a packaged file, relative to the assets folder.</summary>
    public string Asset(string relative) => Path.Combine(Folder, "Assets", relative);

    /// <summary>Runs the program with the arguments, without a display, and returns its exit code and what it printed.</summary>
    public (int ExitCode, string Output, string Error) Run(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = Folder,
        };

        // never a window: a start that gets past its checks ends at the missing display instead
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.ArgumentList.Add(Path.Combine(Folder, ProgramAssembly));
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException("dotnet could not be started.");
        process.StandardInput.Close();
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"Lexigrow {string.Join(' ', args)} did not end within {Patience}.");
        }

        return (process.ExitCode, output.GetAwaiter().GetResult(), error.GetAwaiter().GetResult());
    }

    public void Dispose() => folder.Dispose();

    // the tests run from tests/Lexigrow.Tests/bin/CONFIGURATION/TFM; the game was built beside them
    private static string BuiltFolder()
    {
        var testFolder = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var framework = testFolder.Name;
        var configuration = testFolder.Parent!.Name;
        var root = testFolder;
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Lexigrow.slnx")))
        {
            root = root.Parent;
        }

        var built = root is null ? null : Path.Combine(root.FullName, "src", "Lexigrow.Desktop", "bin", configuration, framework);
        return built is not null && File.Exists(Path.Combine(built, ProgramAssembly))
            ? built
            : throw new InvalidOperationException($"The built game was not found beside the tests ({built ?? AppContext.BaseDirectory}); build the solution first.");
    }

    private static void LinkFiles(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var folder in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
        {
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        }

        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            File.CreateSymbolicLink(Path.Combine(to, Path.GetRelativePath(from, file)), file);
        }
    }
}
