using System.Globalization;
using System.Runtime.InteropServices;

namespace Lexigrow.Engine.Raylib;

/// <summary>
/// The OpenGL driver's own name for what draws the window (its GL_RENDERER string), and whether that names a
/// software rasteriser. The name is the one sign that holds on every system: Mesa's llvmpipe under X11 or Wine,
/// Windows' built-in OpenGL, a virtual machine's, the Mac's software renderer.
/// </summary>
public static unsafe class RendererName
{
    private const uint GlRenderer = 0x1F01;

    // what the drivers that draw in software call themselves, in lower case: Mesa's llvmpipe, softpipe, swrast
    // ("Software Rasterizer") and SWR, Apple's "Software Renderer", Windows' "GDI Generic" and its WARP ("Microsoft
    // Basic Render Driver", through Mesa's D3D12 driver), Google's SwiftShader
    private static readonly string[] SoftwareNames =
        ["llvmpipe", "softpipe", "software", "swr ", "gdi generic", "basic render driver", "swiftshader"];

    /// <summary>True when the renderer's name is one of a software rasteriser.</summary>
    public static bool IsSoftware(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        var lower = name.ToLower(CultureInfo.InvariantCulture) + " ";
        return SoftwareNames.Any(software => lower.Contains(software, StringComparison.Ordinal));
    }

    /// <summary>The name of the renderer of the OpenGL context current on this thread, or null when it cannot be asked.</summary>
    internal static string? Read()
    {
        if (!NativeLibrary.TryLoad(LibraryName, out var library))
        {
            return null;
        }

        try
        {
            if (!NativeLibrary.TryGetExport(library, "glGetString", out var export))
            {
                return null;
            }

            var name = ((delegate* unmanaged<uint, byte*>)export)(GlRenderer);
            return name is null ? null : Marshal.PtrToStringUTF8((nint)name);
        }
        finally
        {
            NativeLibrary.Free(library);
        }
    }

    // the system's OpenGL library, which the window's context already has loaded
    private static string LibraryName =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";
}
