namespace Lexigrow.WindowTests;

/// <summary>
/// Whether the tests that open the game's window can run: they need an X display (DISPLAY). Without one they are
/// skipped, unless LEXIGROW_REQUIRE_DISPLAY=1 says that a display must be there, as on CI, where they then run
/// and fail.
/// </summary>
internal static class DisplayRequirement
{
    /// <summary>Why the tests are skipped, or none when they run.</summary>
    public static string? SkipReason =>
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && Environment.GetEnvironmentVariable("LEXIGROW_REQUIRE_DISPLAY") != "1"
            ? "no X display: set DISPLAY, or LEXIGROW_REQUIRE_DISPLAY=1 to insist on one"
            : null;
}
