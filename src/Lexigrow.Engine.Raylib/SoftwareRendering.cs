namespace Lexigrow.Engine.Raylib;

/// <summary>
/// A first guess at whether OpenGL will be drawn by a software rasteriser (Mesa's llvmpipe or softpipe), made before
/// the window opens, since multisampling can only be chosen then: there it costs more than the rest of the frame.
/// The renderer's own name (<see cref="RendererName"/>) settles it once the window is open; a right guess saves
/// opening the window a second time.
/// </summary>
internal static class SoftwareRendering
{
    /// <summary>True when the environment asks Mesa for software, or the X server cannot give a graphics card's rendering.</summary>
    public static bool IsLikely()
    {
        if (IsSet("LIBGL_ALWAYS_SOFTWARE"))
        {
            return true;
        }

        var driver = Environment.GetEnvironmentVariable("GALLIUM_DRIVER");
        if (driver is "llvmpipe" or "softpipe" or "swr")
        {
            return true;
        }

        return (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()) && !X11Display.OffersDirectRendering();
    }

    private static bool IsSet(string name) => Environment.GetEnvironmentVariable(name) is { Length: > 0 } value && value != "0" && !value.Equals("false", StringComparison.OrdinalIgnoreCase);
}
