using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

using Lexigrow.Engine.Diagnostics;

namespace Lexigrow.Engine.Raylib;

/// <summary>
/// Whether an X display can be reached. On Linux and the BSDs raylib's window lives on X11, and raylib does not
/// survive failing to reach it, so the game asks first.
/// </summary>
internal static unsafe partial class X11Display
{
    private const string Library = "libX11.so.6";

    private static nint held;

    private static Action? connectionLost;

    /// <summary>What keeps the window from opening, as one line, or none when nothing does.</summary>
    public static string? FindProblem()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return null;
        }

        // asked again (the notice of a refused second start): the connection kept by the first answer still holds
        if (held != 0)
        {
            return null;
        }

        if (OperatingSystem.IsLinux() && NativeLibraryCheck.FindMissing(NativeLibraryCheck.WindowLibraries) is { } missing)
        {
            return missing;
        }

        try
        {
            // the window library sets Xlib up for threads, which must come before any other Xlib call: this one
            var threads = XInitThreads();
            var display = threads == 0 ? 0 : OpenWithRetries();
            if (display == 0)
            {
                var name = Environment.GetEnvironmentVariable("DISPLAY");
                return string.IsNullOrEmpty(name)
                    ? "The window cannot open: DISPLAY is not set, so there is no X display to open it on."
                    : $"The window cannot open: the X display \"{name}\" cannot be reached.";
            }

            // kept open while the window opens: a connection closed just before the window library makes its own
            // makes that one fail now and then
            held = display;
            return null;
        }
        catch (DllNotFoundException)
        {
            return $"The window cannot open: {Library} is not installed (on Debian or Ubuntu: apt-get install libx11-6).";
        }
    }

    // a connection can fail once in a while when the process is interrupted while it connects; a second try works
    private static nint OpenWithRetries()
    {
        for (var attempt = 0; ; attempt++)
        {
            var display = XOpenDisplay(null);
            if (display != 0 || attempt == 4)
            {
                return display;
            }

#pragma warning disable RS0030 // the check runs before the game loop, so there is no game clock to wait on
            Thread.Sleep(50);
#pragma warning restore RS0030
        }
    }

    [LibraryImport(Library)]
    private static partial int XInitThreads();

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    /// <summary>Lets go of the connection the check kept, once the window is open.</summary>
    public static void Release()
    {
        if (held != 0)
        {
            _ = XCloseDisplay(held);
            held = 0;
        }
    }

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);

    /// <summary>
    /// False when the X server offers neither DRI3 nor DRI2, as a virtual server does: its OpenGL is then drawn in
    /// software. True when it offers one, or when no connection is held to ask.
    /// </summary>
    public static bool OffersDirectRendering()
    {
        if (held == 0)
        {
            return true;
        }

        return XQueryExtension(held, "DRI3", out _, out _, out _) != 0 || XQueryExtension(held, "DRI2", out _, out _, out _) != 0;
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int majorOpcode, out int firstEvent, out int firstError);

    /// <summary>
    /// Runs the action when the connection to the X display dies, the moment before the X library ends the
    /// process (it does not let a program go on without its display). Off X11 there is nothing to watch.
    /// </summary>
    public static void OnConnectionLost(Action lost)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return;
        }

        connectionLost = lost;
        _ = XSetIOErrorHandler((nint)(delegate* unmanaged[Cdecl]<nint, int>)&ConnectionBroken);
    }

    [LibraryImport(Library)]
    private static partial nint XSetIOErrorHandler(nint handler);

    // called by the X library on its own thread of control, inside whatever X call failed; nothing may escape it
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int ConnectionBroken(nint display)
    {
        var lost = Interlocked.Exchange(ref connectionLost, null);
        try
        {
            lost?.Invoke();
        }
        catch (Exception e)
        {
            Log.Error($"Storing the game after the X display was lost failed: {e.Message}");
        }

        return 0;
    }
}
