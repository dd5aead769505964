using System.Globalization;
using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Language;
using Lexigrow.UI;

namespace Lexigrow.Settings;

/// <summary>
/// The settings screen: a switch each for sound, point values, less motion, multisampling and the rack's draw, and the volume
/// stepped down and up by a tenth, by the pointer or by the keyboard, which works on one row at a time. A change
/// takes effect at once (multisampling at the next start) and is kept in the settings file.
/// </summary>
public sealed class SettingsPanel : MenuPanel
{
    /// <summary>The volume's step, in percent.</summary>
    public const int VolumeStep = 10;

    /// <summary>The switch of the sound.</summary>
    public required SettingToggle Sound { get; init; }

    /// <summary>The switch of the point values.</summary>
    public required SettingToggle PointValues { get; init; }

    /// <summary>The switch of less motion.</summary>
    public required SettingToggle ReducedMotion { get; init; }

    /// <summary>The switch of multisampling.</summary>
    public required SettingToggle Multisampling { get; init; }

    /// <summary>The switch of the rack's draw: on for balanced, off for even.</summary>
    public required SettingToggle Letters { get; init; }

    /// <summary>The note under the multisampling's name, which says what the window does.</summary>
    public required Label MultisamplingNote { get; init; }

    /// <summary>The texts of that note.</summary>
    public required SmoothEdgesNote MultisamplingNotes { get; init; }

    /// <summary>The volume in percent.</summary>
    public required Label VolumeText { get; init; }

    /// <summary>The filled part of the volume's bar; its full width is the loudest volume.</summary>
    public required Image VolumeFill { get; init; }

    /// <summary>How the volume is written in each language, with its number in place of {0}.</summary>
    public required List<LanguageStringModel> PercentTitles { get; init; }

    /// <summary>The width of the volume's bar.</summary>
    public float VolumeWidth { get; init; } = 80;

    /// <summary>The frame around the row the keyboard works on; it shows once a key has moved it.</summary>
    public RectTransform? Highlight { get; init; }

    /// <summary>The height of each row, top to bottom, in <see cref="SettingsRow"/> order.</summary>
    public float[] RowHeights { get; init; } = [];

    /// <summary>The row the keyboard works on.</summary>
    public SettingsRow Selected { get; private set; }

    private static GameSettings Settings => SettingsManager.Instance!.Settings;

    /// <summary>Moves the keyboard's row by the steps (down for positive), held within the rows, and shows the frame.</summary>
    public void Select(int steps)
    {
        Selected = (SettingsRow)Math.Clamp((int)Selected + steps, 0, RowHeights.Length - 1);
        if (Highlight is not null)
        {
            Highlight.SceneObject.SetActive(true);
            Highlight.AnchoredPosition = new Vec3(Highlight.AnchoredPosition.X, RowHeights[(int)Selected], 0);
        }
    }

    /// <summary>Changes the keyboard's row: a switch turns over, the volume steps down (negative) or up.</summary>
    public void ChangeSelected(int direction)
    {
        switch (Selected)
        {
            case SettingsRow.Sound:
                ToggleSound();
                break;
            case SettingsRow.Volume when direction < 0:
                VolumeDown();
                break;
            case SettingsRow.Volume:
                VolumeUp();
                break;
            case SettingsRow.PointValues:
                TogglePointValues();
                break;
            case SettingsRow.ReducedMotion:
                ToggleReducedMotion();
                break;
            case SettingsRow.Multisampling:
                ToggleMultisampling();
                break;
            default:
                ToggleLetterDraw();
                break;
        }
    }

    /// <summary>Switches the sound on or off.</summary>
    public void ToggleSound() => Settings.IsSoundOn = !Settings.IsSoundOn;

    /// <summary>Shows or hides the point values.</summary>
    public void TogglePointValues() => Settings.ShowsPointValues = !Settings.ShowsPointValues;

    /// <summary>Switches less motion on or off.</summary>
    public void ToggleReducedMotion() => Settings.IsReducedMotion = !Settings.IsReducedMotion;

    /// <summary>Switches multisampling on or off for the next start.</summary>
    public void ToggleMultisampling() => Settings.IsMultisampling = !Settings.IsMultisampling;

    /// <summary>Switches the rack's draw between balanced and even, from the draw in play, for the letters drawn from now on.</summary>
    public void ToggleLetterDraw()
    {
        var manager = SettingsManager.Instance!;
        var next = manager.LetterDraw == LetterDraw.Balanced ? LetterDraw.Even : LetterDraw.Balanced;
        manager.ChosenLetterDraw = null;
        if (Settings.LetterDraw == next)
        {
            Refresh();
        }

        Settings.LetterDraw = next;
    }

    /// <summary>Makes the sound a step quieter.</summary>
    public void VolumeDown() => Settings.Volume -= VolumeStep;

    /// <summary>Makes the sound a step louder.</summary>
    public void VolumeUp() => Settings.Volume += VolumeStep;

    /// <inheritdoc/>
    protected override void BeforeFirstFrame() => Settings.OnChanged.Subscribe(Refresh);

    /// <inheritdoc/>
    protected override void OnRemoved() => SettingsManager.Instance?.Settings.OnChanged.Unsubscribe(Refresh);

    /// <inheritdoc/>
    protected override void Refresh()
    {
        // each opening starts at the first row, its frame hidden until a key moves it
        if (!IsShown)
        {
            Selected = SettingsRow.Sound;
            Highlight?.SceneObject.SetActive(false);
        }

        var settings = Settings;
        var language = LanguageManager.Instance!.SelectedLanguage;
        Sound.Show(settings.IsSoundOn, language);
        PointValues.Show(settings.ShowsPointValues, language);
        ReducedMotion.Show(settings.IsReducedMotion, language);
        Multisampling.Show(settings.IsMultisampling, language);
        Letters.Show(SettingsManager.Instance!.LetterDraw == LetterDraw.Balanced, language);
        MultisamplingNote.Text = MultisamplingNotes.Text(settings.IsMultisampling, Loop.EdgeSmoothing, language);
        VolumeText.Text = string.Format(CultureInfo.InvariantCulture, Support.GetTitle(PercentTitles, language), settings.Volume);
        var width = Math.Max(2, VolumeWidth * settings.Volume / GameSettings.MaxVolume);
        VolumeFill.Rect.Size = new Vec2(width, VolumeFill.Rect.Size.Y);
        VolumeFill.Rect.AnchoredPosition = new Vec3(-(VolumeWidth - width) / 2, 0, 0);
        VolumeFill.Color = settings.IsSoundOn ? VolumeFill.Color with { A = 1 } : VolumeFill.Color with { A = 0.35f };
    }
}
