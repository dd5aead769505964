/*
 * Lays out the settings card at fixed coordinates and connects its controls to the methods of a
 * SettingsPanel. Build takes the card and a translations list from MenuCard, then makes each row
 * with Names and either Toggle or Volume, passing a row number that RowY turns into a height.
 * Labels start empty; their texts travel in the translations list, in a toggle's titles or in the
 * panel's own properties. The panel comes after the controls because it takes them as properties,
 * and the clicks come last because they call the panel's methods. Row numbers used here have to
 * agree with the order of SettingsRow.
 */
using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.Settings;

namespace Lexigrow.Scenes;

/// <summary>The settings panel: a row each for sound, volume, point values, less motion, multisampling and the rack's letters, each with a note, and a close button.</summary>
public static class SettingsScreen
{
    /// <summary>
    /// The centre of row 0 on the card, with y growing upwards.
    /// </summary>
    private const float RowTop = 158;
    /// <summary>
    /// The dividers and the highlight are sized or placed from this step, but the footer's -156 and
    /// the card's height of 472 are separate numbers, so a larger step or another row means
    /// adjusting those too.
    /// </summary>
    private const float RowStep = 52;
    /// <summary>
    /// The centre line shared by the switches and the volume control; a switch 92 wide spans 52 to
    /// 144.
    /// </summary>
    private const float ControlX = 98;
    /// <summary>
    /// Equal to the width of the pill in Toggle, which writes its 92 separately, so both have to
    /// change together to stay in line.
    /// </summary>
    private const float VolumeBarWidth = 92;

    /// <summary>Builds the panel, hidden, and returns it.</summary>
    public static SettingsPanel Build(Scene scene, Transform canvas)
    {
        var (dim, screen, card, translations) = MenuCard.Build(scene, canvas, "Settings", new Vec2(330, 472), 208, SettingsTexts.Title);
        // Six units less than a row's step, which leaves three units free towards the divider on
        // either side.
        var highlight = InterfaceKit.Element(scene, "Keyboard Row", card, new Vec2(300, RowStep - 6), new Vec3(0, RowY(0), 0));
        InterfaceKit.Fill(highlight, Palette.Selection with { A = 0.14f }, Shape.RoundedRectangle, 0.3f);
        highlight.SceneObject.SetActive(false);

        translations.AddRange(Names(scene, card, 0, SettingsTexts.Sound, SettingsTexts.SoundNote));
        var sound = Toggle(scene, card, "Sound Toggle", 0, SettingsTexts.On, SettingsTexts.Off);
        var (volumeText, volumeFill, down, up) = Volume(scene, card, 1);
        // The volume gets no note because its bar lies in the strip where a note would go.
        translations.AddRange(Names(scene, card, 1, SettingsTexts.Volume, null));
        translations.AddRange(Names(scene, card, 2, SettingsTexts.PointValues, SettingsTexts.PointValuesNote));
        var points = Toggle(scene, card, "Point Values Toggle", 2, SettingsTexts.Shown, SettingsTexts.Hidden);
        translations.AddRange(Names(scene, card, 3, SettingsTexts.ReducedMotion, SettingsTexts.ReducedMotionNote));
        var motion = Toggle(scene, card, "Reduced Motion Toggle", 3, SettingsTexts.On, SettingsTexts.Off);
        // the panel writes the multisampling's note itself, from what the window does
        var multisamplingNames = Names(scene, card, 4, SettingsTexts.Multisampling, SettingsTexts.MultisamplingNote);
        // Entry 1, the note's label, is left out of the list but used for the panel below. It
        // exists because a note text was passed; with null the array would have one entry and
        // reading index 1 would throw.
        translations.Add(multisamplingNames[0]);
        var multisampling = Toggle(scene, card, "Multisampling Toggle", 4, SettingsTexts.On, SettingsTexts.Off);
        translations.AddRange(Names(scene, card, 5, SettingsTexts.Letters, SettingsTexts.LettersNote));
        var letterDraw = Toggle(scene, card, "Letters Toggle", 5, SettingsTexts.Balanced, SettingsTexts.Even);

        // The footer is handed the translations list as well, so it is built before the panel
        // takes that list over.
        var close = MenuCard.Footer(scene, card, "Settings", -156, SettingsTexts.Keys, translations);

        // RowHeights holds the y of each row's centre, not its size. Its length follows the number
        // of SettingsRow values, so a new value there also needs a row built above with the
        // matching number, or the panel gets a height with nothing at it.
        var panel = screen.SceneObject.AddComponent(new SettingsPanel
        {
            Dim = dim,
            Translations = translations,
            Sound = sound.Toggle,
            PointValues = points.Toggle,
            ReducedMotion = motion.Toggle,
            Multisampling = multisampling.Toggle,
            Letters = letterDraw.Toggle,
            MultisamplingNote = multisamplingNames[1].TextUi!,
            MultisamplingNotes = new SmoothEdgesNote
            {
                Unknown = SettingsTexts.MultisamplingNote,
                Multisampled = SettingsTexts.MultisamplingOnNow,
                Off = SettingsTexts.MultisamplingOffNow,
                OffInSoftware = SettingsTexts.MultisamplingOffInSoftware,
                OnFromNextStart = SettingsTexts.MultisamplingOnFromNextStart,
                OffFromNextStart = SettingsTexts.MultisamplingOffFromNextStart,
            },
            VolumeText = volumeText,
            VolumeFill = volumeFill,
            PercentTitles = SettingsTexts.Percent,
            VolumeWidth = VolumeBarWidth,
            Highlight = highlight,
            RowHeights = [.. Enumerable.Range(0, Enum.GetValues<SettingsRow>().Length).Select(RowY)],
        });
        // Clicks go to the panel and not to the SettingToggle, so a new switch does nothing when
        // clicked until its button is subscribed here.
        sound.Button.OnClick.Subscribe(panel.ToggleSound);
        points.Button.OnClick.Subscribe(panel.TogglePointValues);
        motion.Button.OnClick.Subscribe(panel.ToggleReducedMotion);
        multisampling.Button.OnClick.Subscribe(panel.ToggleMultisampling);
        letterDraw.Button.OnClick.Subscribe(panel.ToggleLetterDraw);
        down.OnClick.Subscribe(panel.VolumeDown);
        up.OnClick.Subscribe(panel.VolumeUp);
        close.OnClick.Subscribe(panel.Hide);
        return panel;
    }

    /// <summary>
    /// Row 0 gives 158, row 1 gives 158 - 52 = 106 and row 5 gives 158 - 260 = -102.
    /// </summary>
    private static float RowY(int row) => RowTop - (RowStep * row);

    // the setting's name on the left, with a note under it when it has one, clear of the switch above its right end
    private static TextTranslationData[] Names(Scene scene, RectTransform card, int row, List<LanguageStringModel> name, List<LanguageStringModel>? note)
    {
        var y = RowY(row);
        if (row > 0)
        {
            // Halfway to the row above: for row 1 that is 106 + 26 = 132, midway between 158 and
            // 106. Row 0 has no row above it and so no divider.
            InterfaceKit.Fill(InterfaceKit.Element(scene, "Divider", card, new Vec2(290, 1), new Vec3(0, y + (RowStep / 2), 0)), Palette.PanelEdge with { A = 0.6f }, Shape.Rectangle);
        }

        // Without a note the name sits on the row's centre; with one it moves up 7 to make room.
        // Its box spans -145 to 35, so it starts level with the note and ends before the switch at
        // 52.
        var title = InterfaceKit.TextElement(scene, "Name", card, new Vec2(180, 20), new Vec3(-55, note is null ? y : y + 7, 0), "", 14, Palette.Text, bold: true, align: TextAlign.Left);
        if (note is null)
        {
            // The result has one entry without a note and two with one, the name first; Build
            // relies on that order for the multisampling row.
            return [new(title, name)];
        }

        var text = InterfaceKit.TextElement(scene, "Note", card, new Vec2(290, 14), new Vec3(0, y - 13, 0), "", 9.5f, Palette.TextMuted, align: TextAlign.Left);
        return [new(title, name), new(text, note)];
    }

    private static (SettingToggle Toggle, Button Button) Toggle(Scene scene, RectTransform card, string name, int row, List<LanguageStringModel> on, List<LanguageStringModel> off)
    {
        var (button, label) = InterfaceKit.Pill(scene, name, card, new Vec2(92, 30), new Vec3(ControlX, RowY(row) + 9, 0), Palette.SecondaryButton, "", 14);
        // The pill's background is looked up by its child's name, so a pill without a child called
        // "Face" makes First throw while the screen is being built.
        var face = button.SceneObject.Transform.Children.First(child => child.SceneObject.Name == "Face").SceneObject.GetComponent<Image>()!;
        // The label is created empty, and the component gets both titles and both colours, so it
        // has what it needs to show either state.
        var toggle = button.SceneObject.AddComponent(new SettingToggle
        {
            Face = face,
            Label = label,
            OnTitles = on,
            OffTitles = off,
            OnColor = Palette.PrimaryButton,
            OffColor = Palette.SecondaryButton,
        });
        return (toggle, button);
    }

    // the volume: a step down, the percentage and a step up over a bar as wide as the switches
    private static (Label Text, Image Fill, Button Down, Button Up) Volume(Scene scene, RectTransform card, int row)
    {
        var y = RowY(row);
        // Buttons 30 wide at 31 to either side of the centre reach from 52 to 144, the same edges
        // as the bar below and the switches in other rows.
        var down = InterfaceKit.RoundButton(scene, "Volume Down Button", card, 30, new Vec3(ControlX - 31, y + 6, 0), Palette.SecondaryButton, "-");
        var up = InterfaceKit.RoundButton(scene, "Volume Up Button", card, 30, new Vec3(ControlX + 31, y + 6, 0), Palette.SecondaryButton, "+");
        var text = InterfaceKit.TextElement(scene, "Volume", card, new Vec2(34, 16), new Vec3(ControlX, y + 6, 0), "", 12, Palette.Text, bold: true);
        var track = InterfaceKit.Element(scene, "Volume Bar", card, new Vec2(VolumeBarWidth, 6), new Vec3(ControlX, y - 16, 0));
        InterfaceKit.Fill(track, Palette.Tray, Shape.RoundedRectangle, 1);
        // Starts at the full width of the track; the panel receives this image together with
        // VolumeBarWidth as its full size.
        var fill = InterfaceKit.Fill(InterfaceKit.Element(scene, "Fill", track, new Vec2(VolumeBarWidth, 6), Vec3.Zero), Palette.Locked, Shape.RoundedRectangle, 1);
        return (text, fill, down, up);
    }
}
