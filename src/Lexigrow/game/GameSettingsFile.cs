using System.Text.Json;
using System.Text.Json.Nodes;
using Lexigrow.Common;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Storage;

namespace Lexigrow.Game;

/// <summary>
/// The player's settings beside the window's, apart from the saved games: one JSON object, today holding the
/// language last played (<c>{"language":"turkish"}</c>). Values the game does not know, such as those of a newer
/// game, are kept as they are when it writes. A file that cannot be read is passed over with one log line.
/// </summary>
public static class GameSettingsFile
{
    /// <summary>The file's name in the data folder.</summary>
    public const string FileName = "settings.json";

    // settings are a handful of values; anything larger is not this file
    private const long Limit = 64 * 1024;

    private const string LanguageKey = "language";

    /// <summary>The language last played on the data folder, or none on a first start or when the file cannot be read.</summary>
    public static Languages? ReadLanguage(string dataDirectory)
    {
        if (Read(dataDirectory) is not { } settings || !settings.ContainsKey(LanguageKey))
        {
            return null;
        }

        var path = Path.Combine(dataDirectory, FileName);
        if (settings[LanguageKey] is JsonValue value && value.TryGetValue<string>(out var name) && LanguageNames.TryParse(name, out var language))
        {
            return language;
        }

        Log.Error($"The settings {path} name no language of the game ({settings[LanguageKey]?.ToJsonString()}); the start screen shows its usual one.");
        return null;
    }

    /// <summary>Remembers the language for the next start, keeping the file's other settings; a failure is logged.</summary>
    public static void WriteLanguage(string dataDirectory, Languages language)
    {
        var settings = Read(dataDirectory, quiet: true) ?? [];
        settings[LanguageKey] = LanguageNames.Of(language);
        var path = Path.Combine(dataDirectory, FileName);
        try
        {
            AtomicFile.Write(path, stream =>
            {
                using var writer = new Utf8JsonWriter(stream);
                settings.WriteTo(writer);
            });
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The settings could not be written to {path}: {e.Message}");
        }
    }

    private static JsonObject? Read(string dataDirectory, bool quiet = false)
    {
        var path = Path.Combine(dataDirectory, FileName);
        try
        {
            if (SmallFile.Read(path, Limit) is not { } bytes)
            {
                return null;
            }

            // a key given twice is a damaged file, not a choice between its values
            return JsonNode.Parse(bytes, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false }) as JsonObject
                ?? throw new JsonException("it holds no object of settings");
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            if (!quiet)
            {
                Log.Error($"The settings {path} could not be read ({e.Message}); the start screen shows its usual language.");
            }

            return null;
        }
    }
}
