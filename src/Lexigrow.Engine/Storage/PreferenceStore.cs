using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Lexigrow.Engine.Diagnostics;

namespace Lexigrow.Engine.Storage;

/// <summary>
/// Integers and texts by key, kept in one JSON file. Reading an absent key gives 0 or the empty text. Changes are
/// written at most once a frame (<see cref="FlushIfChanged"/>) and when the game closes, each time atomically:
/// a temporary file is written and flushed to disk, then renamed over the old one. A file that cannot be read,
/// and a folder standing in the file's place, is moved aside, never overwritten, and the store starts empty.
/// </summary>
public sealed class PreferenceStore
{
    private readonly Dictionary<string, int> integers = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> texts = new(StringComparer.Ordinal);
    private readonly string? path;

    /// <summary>A store kept in memory only.</summary>
    public PreferenceStore()
    {
    }

    /// <summary>A store backed by the file at the path, read now.</summary>
    public PreferenceStore(string path)
    {
        this.path = path;
        Load();
    }

    /// <summary>True when there are changes not yet written.</summary>
    public bool HasUnsavedChanges { get; private set; }

    /// <summary>Number of writes to disk so far.</summary>
    public int WriteCount { get; private set; }

    /// <summary>The integer under the key, or 0.</summary>
    public int GetInt(string key) => integers.GetValueOrDefault(key);

    /// <summary>The text under the key, or the empty text.</summary>
    public string GetString(string key) => texts.GetValueOrDefault(key, "");

    /// <summary>True when an integer or a text is stored under the key.</summary>
    public bool HasKey(string key) => integers.ContainsKey(key) || texts.ContainsKey(key);

    /// <summary>Stores an integer under the key, replacing what was there; storing what is there changes nothing.</summary>
    public void SetInt(string key, int value)
    {
        if (integers.TryGetValue(key, out var stored) && stored == value)
        {
            return;
        }

        texts.Remove(key);
        integers[key] = value;
        HasUnsavedChanges = true;
    }

    /// <summary>Stores a text under the key, replacing what was there; storing what is there changes nothing.</summary>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (texts.TryGetValue(key, out var stored) && string.Equals(stored, value, StringComparison.Ordinal))
        {
            return;
        }

        integers.Remove(key);
        texts[key] = value;
        HasUnsavedChanges = true;
    }

    /// <summary>Writes the changes, if there are any.</summary>
    public void FlushIfChanged()
    {
        if (HasUnsavedChanges)
        {
            Flush();
        }
    }

    /// <summary>Writes the whole store now.</summary>
    public void Flush()
    {
        HasUnsavedChanges = false;
        if (path is null)
        {
            return;
        }

        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null)
        {
            Directory.CreateDirectory(folder);
        }

        AtomicFile.Write(path, stream =>
        {
            using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
            writer.WriteStartObject();
            foreach (var key in integers.Keys.Concat(texts.Keys).Order(StringComparer.Ordinal))
            {
                if (integers.TryGetValue(key, out var number))
                {
                    writer.WriteNumber(key, number);
                }
                else
                {
                    writer.WriteString(key, texts[key]);
                }
            }

            writer.WriteEndObject();
        });
        WriteCount++;
    }

    private void Load()
    {
        // a folder in the file's place fails to read like an unreadable file: left there, it would fail every write
        if (path is null || !Path.Exists(path))
        {
            return;
        }

        try
        {
            var root = JsonNode.Parse(File.ReadAllBytes(path)) as JsonObject
                ?? throw new JsonException("The file does not hold a JSON object.");
            foreach (var (key, node) in root)
            {
                switch (node?.GetValueKind())
                {
                    case JsonValueKind.Number when node.AsValue().TryGetValue(out int number):
                        integers[key] = number;
                        break;
                    case JsonValueKind.String:
                        texts[key] = node.GetValue<string>();
                        break;
                    default:
                        throw new JsonException($"The value of \"{key}\" is neither an integer nor a text.");
                }
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or ArgumentException or System.Text.DecoderFallbackException
            or InsufficientExecutionStackException or IOException or UnauthorizedAccessException)
        {
            integers.Clear();
            texts.Clear();
            var aside = MoveAside(path);
            Log.Error($"Preferences file {path} could not be read ({e.Message}); it was moved to {aside} and the game starts with empty preferences.");
        }
    }

    // files of the same millisecond are told apart by a number, so no unreadable file is ever overwritten
    private static string MoveAside(string path)
    {
#pragma warning disable RS0030 // the file set aside is named for when, on the machine, it was found unreadable
        var stem = path + ".corrupt-" + DateTime.UtcNow.ToString("yyyyMMddTHHmmssfffZ", CultureInfo.InvariantCulture);
#pragma warning restore RS0030
        for (var attempt = 0; ; attempt++)
        {
            var aside = attempt == 0 ? stem : $"{stem}-{attempt}";
            try
            {
                if (Directory.Exists(path))
                {
                    Directory.Move(path, aside);
                }
                else
                {
                    File.Move(path, aside, overwrite: false);
                }

                return aside;
            }
            catch (IOException) when (Path.Exists(aside))
            {
                // taken: try the next number
            }
        }
    }
}
