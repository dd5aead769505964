using System.Runtime.InteropServices;

namespace Lexigrow.Engine.Raylib;

/// <summary>
/// Whether an X display can be reached. On Linux and the BSDs raylib's window lives on X11, and raylib does not
/// survive failing to reach it, so the game asks first.
/// </summary>
internal static partial class X11Display
{
    private const string Library = "libX11.so.6";

    /// <summary>What keeps the window from opening, as one line, or none when nothing does.</summary>
    public static string? FindProblem()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return null;
        }

        try
        {
            var display = XOpenDisplay(null);
            if (display == 0)
            {
                var name = Environment.GetEnvironmentVariable("DISPLAY");
                return string.IsNullOrEmpty(name)
                    ? "The window cannot open: DISPLAY is not set, so there is no X display to open it on."
                    : $"The window cannot open: the X display \"{name}\" cannot be reached.";
            }

            _ = XCloseDisplay(display);
            return null;
        }
        catch (DllNotFoundException)
        {
            return $"The window cannot open: {Library} is not installed (on Debian or Ubuntu: apt-get install libx11-6).";
        }
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);
}
