using Lexigrow.Common;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.Language;

namespace Lexigrow.Sound;

/// <summary>
/// While the sound is off (F4, or the settings, which keep it for the next start) a quiet label under the coins
/// says so, in the selected language.
/// </summary>
public sealed class SoundOffIndicator : Component
{
    /// <summary>The label that shows while the sound is off; empty while it is on.</summary>
    public Label? Indicator { get; init; }

    /// <summary>The label's text while the sound is off.</summary>
    public List<LanguageStringModel> SoundOffText { get; init; } = [];

    /// <inheritdoc/>
    protected override void BeforeFirstFrame()
    {
        // the mute belongs to the loop's sound: a restarted game shows it from its first frame, and whoever changes
        // it (its key, the settings screen) is shown at once
        ShowState();
        LanguageManager.Instance!.OnLanguageChanged.Subscribe(ShowState);
        Loop.Sound.OnVolumeChanged.Subscribe(ShowState);
    }

    /// <inheritdoc/>
    protected override void OnRemoved()
    {
        // the service outlives the scene; the scene's label goes with it
        Loop.Sound.OnVolumeChanged.Unsubscribe(ShowState);
    }

    private void ShowState()
    {
        if (Indicator is not null)
        {
            Indicator.Text = Loop.Sound.IsMuted ? LanguageManager.Instance!.GetSelectedTitle(SoundOffText) : "";
        }
    }
}
