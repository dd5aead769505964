namespace Lexigrow.WindowTests;

/// <summary>A table of tests that open the game's window, so they need an X display (see <see cref="DisplayRequirement"/>).</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        Skip = DisplayRequirement.SkipReason;
    }
}
