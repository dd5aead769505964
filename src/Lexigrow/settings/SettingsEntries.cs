/*
 * Ties each key of the settings file to a delegate that takes its JSON value into GameSettings and
 * one that gives the value to write. SettingsFile walks the table both ways: a key the file lacks
 * is not read, a false from reading lists the value as refused, and a null from writing removes
 * the key. A key left out is read back as the default of a new GameSettings, so the usual value
 * here must equal that default.
 */
using System.Text.Json.Nodes;
using Lexigrow.Common;
using Lexigrow.Game;

namespace Lexigrow.Settings;

/// <summary>The settings the file holds, by key; the keys of a newer game's settings stay clear of these.</summary>
internal static class SettingsEntries
{
    /// <summary>Every setting of the file, in the order they are written.</summary>
    public static readonly SettingsEntry[] All =
    [
        new("language", "english or turkish", ReadLanguage, settings => settings.Language is { } language ? LanguageNames.Of(language) : null),
        Flag("soundOn", true, settings => settings.IsSoundOn, (settings, value) => settings.IsSoundOn = value),
        new("soundVolume", $"a whole number from 0 to {GameSettings.MaxVolume}", ReadVolume, settings => settings.Volume == GameSettings.DefaultVolume ? null : settings.Volume),
        Flag("pointValues", true, settings => settings.ShowsPointValues, (settings, value) => settings.ShowsPointValues = value),
        Flag("reducedMotion", false, settings => settings.IsReducedMotion, (settings, value) => settings.IsReducedMotion = value),
        Flag("multisampling", true, settings => settings.IsMultisampling, (settings, value) => settings.IsMultisampling = value),
        new("letters", "balanced or even", ReadLetterDraw, settings => settings.LetterDraw == LetterDraw.Balanced ? null : LetterDraws.Of(settings.LetterDraw)),
    ];

    /// <summary>
    /// With usual true, a setting of false is written as false, and true gives null, which leaves
    /// the key out.
    /// </summary>
    private static SettingsEntry Flag(string key, bool usual, Func<GameSettings, bool> get, Action<GameSettings, bool> set) => new(
        key,
        "true or false",
        (node, settings) =>
        {
            // The string "true", a number or a JSON null fails here, and the setting stays
            // untouched.
            if (node is JsonValue value && value.TryGetValue<bool>(out var flag))
            {
                set(settings, flag);
                return true;
            }

            return false;
        },
        settings => get(settings) == usual ? null : get(settings));

    private static bool ReadLanguage(JsonNode? node, GameSettings settings)
    {
        if (node is JsonValue value && value.TryGetValue<string>(out var name) && LanguageNames.TryParse(name, out var language))
        {
            settings.Language = language;
            return true;
        }

        return false;
    }

    private static bool ReadLetterDraw(JsonNode? node, GameSettings settings)
    {
        // The name must be one LetterDraws.TryParse takes back from LetterDraws.Of, or a written
        // choice is refused at the next read.
        if (node is JsonValue value && value.TryGetValue<string>(out var name) && LetterDraws.TryParse(name, out var draw))
        {
            settings.LetterDraw = draw;
            return true;
        }

        return false;
    }

    private static bool ReadVolume(JsonNode? node, GameSettings settings)
    {
        // The range is checked here because the Volume setter would clamp: 150 is refused and
        // leaves 80, not 100. A fraction such as 80.5 is no int and is refused too.
        if (node is JsonValue value && value.TryGetValue<int>(out var volume) && volume is >= 0 and <= GameSettings.MaxVolume)
        {
            settings.Volume = volume;
            return true;
        }

        return false;
    }
}
