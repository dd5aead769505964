namespace Lexigrow.Engine.Raylib;

/// <summary>
/// Whether OpenGL will be drawn by a software rasteriser (Mesa's llvmpipe or softpipe), asked before the window
/// opens, since multisampling can only be chosen then: there it costs more than the rest of the frame.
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
