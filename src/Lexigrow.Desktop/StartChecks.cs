using Lexigrow.Engine.Raylib;

namespace Lexigrow.Desktop;

/// <summary>
/// The checks a start makes before it touches the data folder: the files the game cannot start without, the
/// display, and every packaged file against the manifest. They need nothing of the command line, so they begin on
/// workers as the process starts and run while it is read.
/// </summary>
internal sealed class StartChecks
{
    private readonly Task<string?> neededFiles;
    private readonly Task<string?> display;
    private readonly Task<string?> manifest;

    private StartChecks(string assetsDirectory)
    {
        neededFiles = Task.Run(() => AssetCheck.FindProblem(assetsDirectory));
        display = Task.Run(WindowBackend.FindDisplayProblem);
        manifest = Task.Run(() => AssetManifest.FindProblem(assetsDirectory));
    }

    /// <summary>Begins the checks of the install in the folder and of the display.</summary>
    public static StartChecks Begin(string assetsDirectory) => new(assetsDirectory);

    /// <summary>What the check of the files the game cannot start without found, once it is done; none when they are sound.</summary>
    public string? NeededFilesProblem() => neededFiles.GetAwaiter().GetResult();

    /// <summary>What keeps the window from opening, once the display was asked; none when nothing does.</summary>
    public string? DisplayProblem() => display.GetAwaiter().GetResult();

    /// <summary>What the comparison with the manifest found, once it is done; none when every file is as packaged.</summary>
    public string? ManifestProblem() => manifest.GetAwaiter().GetResult();
}
