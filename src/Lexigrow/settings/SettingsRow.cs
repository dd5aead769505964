namespace Lexigrow.Settings;

/// <summary>The rows of the settings screen, top to bottom.</summary>
public enum SettingsRow
{
    Sound,
    Volume,
    PointValues,
    ReducedMotion,
    Multisampling,
    Letters,
}
