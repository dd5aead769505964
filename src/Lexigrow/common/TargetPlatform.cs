namespace Lexigrow.Common;

/// <summary>The device the build is made for: phones, so touches drive the game and not the mouse.</summary>
internal static class TargetPlatform
{
    /// <summary>The platform of this build.</summary>
    public const Platform Current = Platform.Mobile;

    /// <summary>True when the build is made for the given platform.</summary>
    public static bool Is(Platform platform) => Current == platform;
}
