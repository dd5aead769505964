using Lexigrow.Common;
using Lexigrow.Engine.Input;
using Lexigrow.Engine.Scenes;
using Lexigrow.Language;
using Lexigrow.UI;

namespace Lexigrow.Sound;

/// <summary>
/// F4 turns the sound off, and on again, for the rest of the run: a function key, so it never clashes with a letter
/// typed onto the board. The message pill says which it is now.
/// </summary>
public sealed class MuteKey : Component
{
    /// <summary>The key that turns the sound off and on.</summary>
    public const Key Toggle = Key.F4;

    /// <summary>The pill's text once the sound is off.</summary>
    public List<LanguageStringModel> SoundOffText { get; init; } = [];

    /// <summary>The pill's text once the sound is on.</summary>
    public List<LanguageStringModel> SoundOnText { get; init; } = [];

    /// <inheritdoc/>
    protected override void EveryFrame()
    {
        if (!Loop.Keyboard.GetKeyDown(Toggle))
        {
            return;
        }

        var sound = Loop.Sound;
        sound.IsMuted = !sound.IsMuted;
        if (UIManager.Instance is { } ui && LanguageManager.Instance is { } language)
        {
            ui.DisplayErrorText(language.GetSelectedTitle(sound.IsMuted ? SoundOffText : SoundOnText));
        }
    }
}
