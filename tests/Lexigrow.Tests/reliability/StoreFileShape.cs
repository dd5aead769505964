using System.Text;
using System.Text.Json;

namespace Lexigrow.Tests.Reliability;

/// <summary>
/// What stands at the store's path, as a store file: a regular file of at most 16 MB holding one JSON object (a
/// byte order mark allowed), with the raw JSON text of each member's first value, the values a store reads
/// (32-bit integers and texts), and the names given more than once. Anything else is damage to the whole file.
/// </summary>
internal sealed record StoreFileShape(IReadOnlyDictionary<string, string> Raw, IReadOnlyDictionary<string, object> Readable, IReadOnlySet<string> Duplicates)
{
    private const long MaxBytes = 16 * 1024 * 1024;

    /// <summary>True when every member is read and none is given twice.</summary>
    public bool IsSound => Readable.Count == Raw.Count && Duplicates.Count == 0;

    /// <summary>The names whose values a store cannot read.</summary>
    public IEnumerable<string> Unreadable => Raw.Keys.Where(name => !Readable.ContainsKey(name));

    /// <summary>The shape of the file at the path, or none when it is no store file at all.</summary>
    public static StoreFileShape? Read(string path)
    {
        var info = new FileInfo(path);
        if (!info.Exists || info.LinkTarget is not null || info.Length is 0 or > MaxBytes)
        {
            return null;
        }

        byte[] content;
        try
        {
            content = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        var json = content.AsSpan();
        if (json.StartsWith("\uFEFF"u8))
        {
            json = json[3..];
        }

        try
        {
            // a reader, not a document: a document takes seconds over values nested 100,000 deep
            var reader = new Utf8JsonReader(json, new JsonReaderOptions { MaxDepth = (int)MaxBytes });
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                return null;
            }

            var raw = new Dictionary<string, string>(StringComparer.Ordinal);
            var readable = new Dictionary<string, object>(StringComparer.Ordinal);
            var duplicates = new HashSet<string>(StringComparer.Ordinal);
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var name = reader.GetString()!;
                reader.Read();
                var start = (int)reader.TokenStartIndex;
                var scalar = reader.TokenType is not (JsonTokenType.StartObject or JsonTokenType.StartArray);
                reader.Skip();
                var bytes = json[start..(int)reader.BytesConsumed].ToArray();
                if (!raw.TryAdd(name, Encoding.UTF8.GetString(bytes)))
                {
                    duplicates.Add(name);
                }
                else if (scalar && ReadableValue(bytes) is { } value)
                {
                    readable[name] = value;
                }
            }

            return reader.TokenType == JsonTokenType.EndObject && !reader.Read() ? new StoreFileShape(raw, readable, duplicates) : null;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    // a single value, small enough for a document of its own
    private static object? ReadableValue(byte[] json)
    {
        using var document = JsonDocument.Parse(json);
        var value = document.RootElement;
        switch (value.ValueKind)
        {
            case JsonValueKind.Number when value.TryGetInt32(out var number):
                return number;
            case JsonValueKind.String:
                try
                {
                    return value.GetString();
                }
                catch (InvalidOperationException)
                {
                    return null;
                }

            default:
                return null;
        }
    }
}
