using Lexigrow.Common;
using Lexigrow.Engine.Scenes;
using Lexigrow.Engine.Storage;

namespace Lexigrow.Settings;

/// <summary>
/// Holds the player's settings for the scene, as the scene's build read them from the settings file: every change
/// is written back at once (the settings change by single presses, never by the frame); less motion sets the
/// speed of the scene's tweens, so that every animation is over in a few frames; the sound and its volume are the
/// loop's sound service's, and a mute made elsewhere (the mute key) is kept as the setting.
/// </summary>
public sealed class SettingsManager : SingletonComponent<SettingsManager>
{
    /// <summary>How many times faster than written the tweens play with less motion: 0.3 s become about two frames.</summary>
    public const double ReducedMotionSpeed = 8;

    /// <summary>The settings in play.</summary>
    public required GameSettings Settings { get; init; }

    /// <summary>The rack's draw the command line chose for this run, over the setting and not kept; none when it chose none.</summary>
    public LetterDraw? ChosenLetterDraw { get; set; }

    /// <summary>The rack's draw in play: the command line's choice, else the setting.</summary>
    public LetterDraw LetterDraw => ChosenLetterDraw ?? Settings.LetterDraw;

    /// <inheritdoc/>
    protected override void OnCreated()
    {
        base.OnCreated();
        ApplyMotion();
        ApplySound();
        Settings.OnChanged.Subscribe(ApplyMotion);
        Settings.OnChanged.Subscribe(ApplySound);
        Settings.OnChanged.Subscribe(Save);
        Loop.Sound.OnVolumeChanged.Subscribe(KeepMute);
    }

    /// <inheritdoc/>
    protected override void OnRemoved()
    {
        Settings.OnChanged.Unsubscribe(ApplyMotion);
        Settings.OnChanged.Unsubscribe(ApplySound);
        Settings.OnChanged.Unsubscribe(Save);

        // the service outlives the scene
        Loop.Sound.OnVolumeChanged.Unsubscribe(KeepMute);
    }

    private void ApplyMotion() => SceneObject.Scene.Tweens.Speed = Settings.IsReducedMotion ? ReducedMotionSpeed : 1;

    private void ApplySound()
    {
        Loop.Sound.MasterVolume = Settings.Volume / (float)GameSettings.MaxVolume;
        Loop.Sound.IsMuted = !Settings.IsSoundOn;
    }

    private void KeepMute() => Settings.IsSoundOn = !Loop.Sound.IsMuted;

    private void Save() => SettingsFile.Write(Loop.DataDirectory, Settings, DiskFileSystem.Instance);
}
