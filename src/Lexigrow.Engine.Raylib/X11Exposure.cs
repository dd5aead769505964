using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lexigrow.Engine.Raylib;

/// <summary>
/// Tells when the X server asks the game's window to be drawn again: a part of it was uncovered, its visibility or
/// its place changed. The window library keeps such events to itself, and a game that shows no frames while idle
/// would leave an uncovered part as the covering window left it; this watches the same window through a connection
/// of its own, which the X server tells as well. Off X11, or when the window cannot be found, it tells nothing.
/// </summary>
internal sealed unsafe partial class X11Exposure : IDisposable
{
    private const string Library = "libX11.so.6";
    private const nint ExposureMask = 1 << 15;
    private const nint VisibilityChangeMask = 1 << 16;
    private const nint StructureNotifyMask = 1 << 17;
    private const nint CardinalType = 6;

    // the X library's event is a union of at most 24 longs
    private const int EventLongs = 24;

    private nint display;

    private X11Exposure(nint display)
    {
        this.display = display;
    }

    /// <summary>Watches this process's window on the display of DISPLAY; one that tells nothing when there is none.</summary>
    public static X11Exposure Watch()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return new X11Exposure(0);
        }

        var display = XOpenDisplay(null);
        if (display == 0)
        {
            return new X11Exposure(0);
        }

        // the search asks about other programs' windows, any of which may be gone by the time it asks: an error the X
        // library's own handler answers by ending the process. While it searches, errors are passed over; the search
        // runs on the window's thread, so no request of the window library's falls in between.
        var previous = XSetErrorHandler((nint)(delegate* unmanaged[Cdecl]<nint, nint, int>)&PassOver);
        nint window;
        try
        {
            var pid = XInternAtom(display, "_NET_WM_PID", onlyIfExists: 1);
            window = pid == 0 ? 0 : FindWindow(display, XDefaultRootWindow(display), pid, depth: 3);
            if (window != 0)
            {
                _ = XSelectInput(display, window, ExposureMask | VisibilityChangeMask | StructureNotifyMask);
            }

            // every answer, errors included, comes in before the X library's handler is back
            _ = XSync(display, discard: 0);
        }
        finally
        {
            _ = XSetErrorHandler(previous);
        }

        if (window == 0)
        {
            _ = XCloseDisplay(display);
            return new X11Exposure(0);
        }

        return new X11Exposure(display);
    }

    /// <summary>Whether the window is watched: without it, an uncovered part of a sleeping window would stay unpainted.</summary>
    public bool IsWatching => display != 0;

    /// <summary>True when the server asked for the window to be drawn again since the last call; takes its events.</summary>
    public bool TakeExposed()
    {
        if (display == 0)
        {
            return false;
        }

        var exposed = false;
        var buffer = stackalloc nint[EventLongs];
        while (XPending(display) > 0)
        {
            _ = XNextEvent(display, buffer);
            exposed = true;
        }

        return exposed;
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        if (display != 0)
        {
            _ = XCloseDisplay(display);
            display = 0;
        }
    }

    // the window that says it is this process's; a window manager may have put it inside a frame of its own
    private static nint FindWindow(nint display, nint parent, nint pidAtom, int depth)
    {
        if (XQueryTree(display, parent, out _, out _, out var children, out var count) == 0)
        {
            return 0;
        }

        try
        {
            var list = (nint*)children;
            for (var i = 0; i < count; i++)
            {
                if (IsOwnWindow(display, list[i], pidAtom))
                {
                    return list[i];
                }
            }

            for (var i = 0; depth > 1 && i < count; i++)
            {
                if (FindWindow(display, list[i], pidAtom, depth - 1) is var found and not 0)
                {
                    return found;
                }
            }

            return 0;
        }
        finally
        {
            if (children != 0)
            {
                _ = XFree(children);
            }
        }
    }

    private static bool IsOwnWindow(nint display, nint window, nint pidAtom)
    {
        if (XGetWindowProperty(display, window, pidAtom, 0, 1, 0, CardinalType, out _, out var format, out var items, out _, out var data) != 0 || data == 0)
        {
            return false;
        }

        // a property of 32-bit items comes back as longs
        var own = format == 32 && items == 1 && *(nint*)data == Environment.ProcessId;
        _ = XFree(data);
        return own;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int PassOver(nint display, nint error) => 0;

    [LibraryImport(Library)]
    private static partial nint XSetErrorHandler(nint handler);

    [LibraryImport(Library)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library)]
    private static partial int XQueryTree(nint display, nint window, out nint root, out nint parent, out nint children, out uint count);

    [LibraryImport(Library)]
    private static partial int XGetWindowProperty(nint display, nint window, nint property, nint offset, nint length, int delete, nint type, out nint actualType, out int actualFormat, out nuint items, out nuint bytesAfter, out nint data);

    [LibraryImport(Library)]
    private static partial int XFree(nint data);

    [LibraryImport(Library)]
    private static partial int XSelectInput(nint display, nint window, nint mask);

    [LibraryImport(Library)]
    private static partial int XPending(nint display);

    [LibraryImport(Library)]
    private static partial int XNextEvent(nint display, nint* eventBuffer);
}
