using System.Runtime.InteropServices;

namespace Lexigrow.Engine.Raylib;

/// <summary>
/// Whether the system libraries the window needs can be loaded. The window library loads them itself while the
/// window opens and crashes the process when one is missing, so the game looks for them first.
/// </summary>
public static class NativeLibraryCheck
{
    /// <summary>The libraries the window loads on Linux, with the Debian and Ubuntu package of each.</summary>
    public static readonly IReadOnlyList<Needed> WindowLibraries =
    [
        new("libGL.so.1", "libgl1"),
        new("libX11.so.6", "libx11-6"),
        new("libXrandr.so.2", "libxrandr2"),
        new("libXinerama.so.1", "libxinerama1"),
        new("libXcursor.so.1", "libxcursor1"),
        new("libXi.so.6", "libxi6"),
    ];

    /// <summary>The first library that cannot be loaded, as one line naming it and its package; none when all load.</summary>
    public static string? FindMissing(IEnumerable<Needed> libraries)
    {
        ArgumentNullException.ThrowIfNull(libraries);
        foreach (var library in libraries)
        {
            if (!NativeLibrary.TryLoad(library.Library, out var handle))
            {
                return $"The window cannot open: {library.Library} is not installed (on Debian or Ubuntu: apt-get install {library.Package}).";
            }

            NativeLibrary.Free(handle);
        }

        return null;
    }

    /// <summary>A system library by the name the window loads it by, and the package that installs it.</summary>
    public sealed record Needed(string Library, string Package);
}
