using System.Text.Json;
using System.Text.Json.Nodes;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Storage;

namespace Lexigrow.Settings;

/// <summary>
/// The settings in <c>settings.json</c> beside <c>window.json</c>: one JSON object, a setting at its usual value
/// left out (<c>{"language":"turkish","soundOn":false}</c>). Values the game does not know, such as a newer game's,
/// are kept as they are when it writes. A file that cannot be read gives the usual settings, and a value of the
/// wrong kind its usual value, each with one log line.
/// </summary>
public static class SettingsFile
{
    /// <summary>The file's name in the data folder.</summary>
    public const string FileName = "settings.json";

    // settings are a handful of values; anything larger is not this file
    private const long Limit = 64 * 1024;

    /// <summary>The settings of the data folder; the usual ones on a first start or when the file cannot be read.</summary>
    public static GameSettings Read(string dataDirectory)
    {
        var path = Path.Combine(dataDirectory, FileName);
        var settings = new GameSettings();
        if (ReadObject(path, quiet: false, DiskFileSystem.Instance) is not { } values)
        {
            return settings;
        }

        var refused = Fill(settings, values);
        if (refused.Count > 0)
        {
            Log.Error($"The settings {path} hold values the game cannot take, which keep their usual values: {string.Join("; ", refused)}.");
        }

        return settings;
    }

    /// <summary>
    /// True when the settings of the data folder turn multisampling off: read quietly before the window opens, since
    /// the scene's own read of the file says what is wrong with it.
    /// </summary>
    public static bool TurnsMultisamplingOff(string dataDirectory) => !ReadQuietly(dataDirectory).IsMultisampling;

    /// <summary>The settings of the data folder as <see cref="Read"/> gives them, with nothing logged about the file.</summary>
    public static GameSettings ReadQuietly(string dataDirectory)
    {
        var settings = new GameSettings();
        if (ReadObject(Path.Combine(dataDirectory, FileName), quiet: true, DiskFileSystem.Instance) is { } values)
        {
            Fill(settings, values);
        }

        return settings;
    }

    // takes every value of the file the game can, and says which it could not
    private static List<string> Fill(GameSettings settings, JsonObject values)
    {
        var refused = new List<string>();
        foreach (var entry in SettingsEntries.All)
        {
            if (values.TryGetPropertyValue(entry.Key, out var value) && !entry.Read(value, settings))
            {
                refused.Add($"{entry.Key} {value?.ToJsonString() ?? "null"} ({entry.Expected})");
            }
        }

        return refused;
    }

    /// <summary>Writes the settings atomically through the file system, keeping the file's other values; false, with a log line, when it could not.</summary>
    public static bool Write(string dataDirectory, GameSettings settings, IFileSystem fileSystem)
    {
        ArgumentNullException.ThrowIfNull(settings);
        var path = Path.Combine(dataDirectory, FileName);
        var values = ReadObject(path, quiet: true, fileSystem) ?? [];
        foreach (var entry in SettingsEntries.All)
        {
            if (entry.Write(settings) is { } value)
            {
                values[entry.Key] = value;
            }
            else
            {
                values.Remove(entry.Key);
            }
        }

        try
        {
            AtomicFile.Write(
                path,
                stream =>
                {
                    using var writer = new Utf8JsonWriter(stream);
                    values.WriteTo(writer);
                },
                fileSystem);
            return true;
        }
        catch (Exception e) when (StorageErrors.IsFileError(e))
        {
            Log.Error($"The settings could not be written to {path}: {e.Message}");
            return false;
        }
    }

    private static JsonObject? ReadObject(string path, bool quiet, IFileSystem fileSystem)
    {
        try
        {
            if (SmallDataFile.Read(path, Limit, fileSystem) is not { } bytes)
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
                Log.Error($"The settings {path} could not be read ({e.Message}); the game starts with its usual settings and language.");
            }

            return null;
        }
    }
}
