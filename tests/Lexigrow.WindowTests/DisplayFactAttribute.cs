namespace Lexigrow.WindowTests;

/// <summary>A test that opens the game's window, so it needs an X display (see <see cref="DisplayRequirement"/>).</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        Skip = DisplayRequirement.SkipReason;
    }
}
