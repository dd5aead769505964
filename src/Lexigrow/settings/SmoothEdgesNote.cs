using Lexigrow.Common;
using Lexigrow.Engine.Presentation;

namespace Lexigrow.Settings;

/// <summary>
/// The note under Smooth edges: what the window does now, and what the next start does where the setting changes
/// that. The setting only asks: a driver that draws in software is left without multisampling either way.
/// </summary>
public sealed class SmoothEdgesNote
{
    /// <summary>Without a window to ask.</summary>
    public required List<LanguageStringModel> Unknown { get; init; }

    /// <summary>The window multisamples.</summary>
    public required List<LanguageStringModel> Multisampled { get; init; }

    /// <summary>The window does not, as asked.</summary>
    public required List<LanguageStringModel> Off { get; init; }

    /// <summary>The window does not, as its driver draws in software.</summary>
    public required List<LanguageStringModel> OffInSoftware { get; init; }

    /// <summary>Added when the next start multisamples and this window does not.</summary>
    public required List<LanguageStringModel> OnFromNextStart { get; init; }

    /// <summary>Added when the next start does not multisample and this window does.</summary>
    public required List<LanguageStringModel> OffFromNextStart { get; init; }

    /// <summary>The note for the setting and the window, in the language.</summary>
    public string Text(bool isMultisampling, EdgeSmoothing window, Languages language)
    {
        var now = window switch
        {
            EdgeSmoothing.Multisampled => Multisampled,
            EdgeSmoothing.Off => Off,
            EdgeSmoothing.OffInSoftware => OffInSoftware,
            _ => Unknown,
        };
        var next = window switch
        {
            EdgeSmoothing.Multisampled when !isMultisampling => OffFromNextStart,
            EdgeSmoothing.Off when isMultisampling => OnFromNextStart,
            _ => null,
        };
        return Support.GetTitle(now, language) + (next is null ? "" : Support.GetTitle(next, language));
    }
}
