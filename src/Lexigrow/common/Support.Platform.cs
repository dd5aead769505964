namespace Lexigrow.Common;

/// <summary>The device the build is made for: phones, so touches drive the game and not the mouse.</summary>
public static partial class Support
{
    public static Platform GetPlatform() => Platform.Mobile;

    public static bool IsPC() => GetPlatform() == Platform.PC;

    public static bool IsMobile() => GetPlatform() == Platform.Mobile;

    public static bool IsPs() => GetPlatform() == Platform.PS;
}
