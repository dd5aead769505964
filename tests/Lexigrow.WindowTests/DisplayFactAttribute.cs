namespace Lexigrow.WindowTests;

/// <summary>
/// A test that opens the game's window, so it needs an X display (DISPLAY). Without one it is skipped, unless
/// LEXIGROW_REQUIRE_DISPLAY=1 says that a display must be there, as on CI, where it then runs and fails.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DisplayFactAttribute : FactAttribute
{
    private const string NoDisplay = "no X display: set DISPLAY, or LEXIGROW_REQUIRE_DISPLAY=1 to insist on one";

    public DisplayFactAttribute()
    {
        if (!HasDisplay && !DisplayRequired)
        {
            Skip = NoDisplay;
        }
    }

    private static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    private static bool DisplayRequired => Environment.GetEnvironmentVariable("LEXIGROW_REQUIRE_DISPLAY") == "1";
}
