/*
 * Builds one damaged version of a store file per call to Next, which hands the content to
 * MutateOnce once or several times, each step working on the bytes the last one left. A step may
 * edit the parsed JSON, if the content still parses to an object with members, and edits raw bytes
 * otherwise. A JSON edit can go one level deeper, into a text value that itself holds a JSON
 * record. Chance comes only from the Random passed down, so the same seed and content give the
 * same damage, and adding or reordering a draw changes the results after it.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lexigrow.Tests.Reliability;

/// <summary>
/// Random damage to a preference store file: bytes cut, flipped, overwritten, inserted or removed; values of the
/// wrong type, huge texts and deep nesting, in the file and inside the stored records; changed numbers and texts
/// that leave the file sound; a folder in place of the file and a file without permissions. Now and then two or
/// three mutations are stacked.
/// </summary>
internal static class StoreMutations
{
    /// <summary>
    /// Placeholder set as a text value and swapped, quotes included, for raw JSON after
    /// serialising. Its characters must be ones the serialiser leaves unescaped, or the swap would
    /// not find it, and it must not occur in the store itself, because Replace swaps each
    /// occurrence.
    /// </summary>
    private const string Token = "@@raw@@";

    // JSON values that are neither a 32-bit integer nor a text, and texts and integers for keys of the other kind
    private static readonly string[] OddValues =
    [
        "true", "false", "null", "1.5", "-0.0", "1e3", "12345678901", "-2147483649", "[]", "[1,2]", "{}", "{\"a\":1}", "\"7\"", "7", "\"\"",
    ];

    /// <summary>
    /// Valid JSON with another root, an empty object, and an object whose closing brace is missing
    /// or doubled. ParseObject gives null for each of them, so a step stacked on top damages bytes.
    /// </summary>
    private static readonly string[] NotAnObject = ["[1,2]", "42", "\"prefs\"", "null", "true", "{}", "[]", "{\"CoinKey\":5", "{\"CoinKey\":5}}"];

    /// <summary>
    /// Drawn beside random integers so that zero and both ends of the 32-bit range come up often;
    /// int.MaxValue can come only from here, as the upper bound of Random.Next is exclusive.
    /// </summary>
    private static readonly int[] Numbers = [0, -1, 1, 2, 7, 176, 1000, 1_000_000, int.MaxValue, int.MinValue];

    /// <summary>The next damage to the file's content.</summary>
    public static StoreDamage Next(byte[] content, Random random)
    {
        ArgumentNullException.ThrowIfNull(content);
        ArgumentNullException.ThrowIfNull(random);
        // Draws 0 and 1 give the folder, 2 and 3 the missing permissions, both with the content
        // unchanged because the damage lies outside the bytes. The other 96 of 100 fall through to
        // the content mutations.
        switch (random.Next(100))
        {
            case < 2:
                return new StoreDamage("a folder in place of the file", content, StoreDamageKind.Folder);
            case < 4:
                return new StoreDamage("every permission taken away", content, StoreDamageKind.NoPermissions);
        }

        // One time in ten this gives 2 or 3 steps, as the upper bound 4 is exclusive.
        var steps = random.Next(10) == 0 ? random.Next(2, 4) : 1;
        var done = new List<string>();
        for (var i = 0; i < steps; i++)
        {
            content = MutateOnce(content, random, out var what);
            done.Add(what);
        }

        return new StoreDamage(string.Join("; then ", done), content);
    }

    private static byte[] MutateOnce(byte[] content, Random random, out string what)
    {
        // Three draws in five (2, 3 and 4) try the JSON edit. Content broken by an earlier step,
        // or without members, falls back to bytes, so MutateJson can rely on at least one key.
        if (random.Next(5) >= 2 && ParseObject(content) is { Count: > 0 } root)
        {
            return MutateJson(root, random, out what);
        }

        return MutateBytes(content, random, out what);
    }

    private static byte[] MutateBytes(byte[] content, Random random, out string what)
    {
        var length = content.Length;
        // For content that is not empty this lies in 0 to length - 1, so a cut loses at least one
        // byte and an insertion lands before the last byte, not after it.
        var at = length == 0 ? 0 : random.Next(length);
        switch (random.Next(9))
        {
            case 0:
                what = $"cut to {at} of {length} bytes";
                return content[..at];
            case 1:
                {
                    var flipped = (byte[])content.Clone();
                    // Empty content gives a count of 0, which skips the loop and its indexing. A
                    // position may be drawn twice, and the same bit flipped twice is back as it
                    // was.
                    var count = Math.Min(length, random.Next(1, 5));
                    var positions = new List<int>();
                    for (var i = 0; i < count; i++)
                    {
                        var position = random.Next(length);
                        flipped[position] ^= (byte)(1 << random.Next(8));
                        positions.Add(position);
                    }

                    what = $"bits flipped at bytes {string.Join(", ", positions)}";
                    return flipped;
                }

            case 2:
                {
                    var overwritten = (byte[])content.Clone();
                    // Limited to the bytes from the position to the end: with 10 bytes and
                    // position 7, at most 3 are written.
                    var count = Math.Min(length - at, random.Next(1, 33));
                    random.NextBytes(overwritten.AsSpan(at, count));
                    what = $"{count} random bytes written at byte {at}";
                    return overwritten;
                }

            case 3:
                {
                    var inserted = new byte[random.Next(1, 33)];
                    random.NextBytes(inserted);
                    what = $"{inserted.Length} random bytes inserted at byte {at}";
                    return [.. content[..at], .. inserted, .. content[at..]];
                }

            case 4:
                {
                    var count = Math.Min(length - at, random.Next(1, 65));
                    what = $"{count} bytes removed at byte {at}";
                    return [.. content[..at], .. content[(at + count)..]];
                }

            case 5:
                what = "a byte order mark put in front";
                return [0xEF, 0xBB, 0xBF, .. content];
            case 6:
                what = "emptied";
                return [];
            case 7:
                {
                    var garbage = new byte[random.Next(1, 4097)];
                    random.NextBytes(garbage);
                    what = $"replaced by {garbage.Length} random bytes";
                    return garbage;
                }

            default:
                {
                    var replacement = NotAnObject[random.Next(NotAnObject.Length)];
                    what = $"replaced by {replacement}";
                    return Encoding.UTF8.GetBytes(replacement);
                }
        }
    }

    private static byte[] MutateJson(JsonObject root, Random random, out string what)
    {
        var keys = root.Select(pair => pair.Key).ToList();
        var key = keys[random.Next(keys.Count)];
        // A JSON null is a null node, hence the conditional call. Only text values open up draws 7
        // and 8, which both land in the default case and damage the text from inside.
        var isText = root[key]?.GetValueKind() == JsonValueKind.String;
        string? raw = null;
        switch (random.Next(isText ? 9 : 7))
        {
            case 0:
                {
                    var number = random.Next(3) == 0 ? random.Next(int.MinValue, int.MaxValue) : Numbers[random.Next(Numbers.Length)];
                    root[key] = number;
                    what = $"\"{key}\" set to the integer {number}";
                    break;
                }

            case 1:
                raw = OddValues[random.Next(OddValues.Length)];
                what = $"\"{key}\" set to {raw}";
                break;
            case 2:
                root.Remove(key);
                what = $"\"{key}\" removed";
                break;
            case 3:
                {
                    var extra = "Extra." + random.Next(100).ToString(CultureInfo.InvariantCulture);
                    root[extra] = random.Next(2) == 0 ? random.Next() : "extra";
                    what = $"\"{extra}\" added";
                    break;
                }

            case 4:
                {
                    var huge = HugeText(random);
                    if (random.Next(4) == 0)
                    {
                        root[huge] = 1;
                        what = $"a key of {huge.Length} characters added";
                    }
                    else
                    {
                        root[key] = huge;
                        what = $"\"{key}\" set to a text of {huge.Length} characters";
                    }

                    break;
                }

            case 5:
                raw = DeepNesting(random, out var depth);
                what = $"\"{key}\" set to values nested {depth} deep";
                break;
            case 6:
                // A JsonObject cannot hold a key twice, so the raw text ends the first value and
                // starts a second pair: with a value of 5, the placeholder of key "k" becomes 5,
                // "k": 5.
                raw = $"{root[key]!.ToJsonString()}, \"{key}\": {root[key]!.ToJsonString()}";
                what = $"\"{key}\" written twice";
                break;
            default:
                // The damaged record goes back in as a plain string and is escaped again on
                // writing, so the outer file stays sound JSON whatever happened inside.
                root[key] = MutateText(root[key]!.GetValue<string>(), random, out var how);
                what = $"the text of \"{key}\" {how}";
                break;
        }

        if (raw is not null)
        {
            root[key] = Token;
        }

        var text = root.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
        return Encoding.UTF8.GetBytes(raw is null ? text : text.Replace($"\"{Token}\"", raw, StringComparison.Ordinal));
    }

    // a text of the store, most of them stored records: damage inside the record, or a new text altogether
    private static string MutateText(string text, Random random, out string how)
    {
        // One text in four is damaged as a whole even if it holds a record; a text that is no JSON
        // object, the empty one included, can be damaged in no other way.
        if (random.Next(4) == 0 || ParseNode(text) is not JsonObject record)
        {
            var cut = text.Length == 0 ? 0 : random.Next(text.Length);
            switch (random.Next(3))
            {
                case 0:
                    how = $"cut to {cut} characters";
                    return text[..cut];
                case 1:
                    how = "emptied";
                    return "";
                default:
                    // Used here as the text itself, not as a JSON value: true becomes the string
                    // "true", and the entry of two quotes becomes a text of two quote characters.
                    var replacement = OddValues[random.Next(OddValues.Length)];
                    how = $"replaced by {replacement}";
                    return replacement;
            }
        }

        // Places are kept as parent plus name or index, not as nodes, because a JSON null is a
        // null reference that could not lead back to its parent. A null name marks an array entry;
        // members carry the unused index -1.
        var nodes = new List<(JsonNode Parent, string? Name, int Index)>();
        Collect(record, nodes);
        var (parent, name, index) = nodes[random.Next(nodes.Count)];
        string? raw = null;
        var place = name is null ? $"entry {index}" : $"\"{name}\"";
        switch (random.Next(4))
        {
            case 0:
                {
                    var number = random.Next(2) == 0 ? random.Next(-1_000_000, 1_000_000) : Numbers[random.Next(Numbers.Length)];
                    Replace(parent, name, index, number);
                    how = $"has {place} set to the integer {number}";
                    break;
                }

            case 1:
                raw = OddValues[random.Next(OddValues.Length)];
                how = $"has {place} set to {raw}";
                break;
            case 2:
                {
                    var huge = HugeText(random);
                    Replace(parent, name, index, huge);
                    how = $"has {place} set to a text of {huge.Length} characters";
                    break;
                }

            default:
                raw = DeepNesting(random, out var depth);
                how = $"has {place} set to values nested {depth} deep";
                break;
        }

        if (raw is not null)
        {
            Replace(parent, name, index, Token);
        }

        var damaged = record.ToJsonString();
        return raw is null ? damaged : damaged.Replace($"\"{Token}\"", raw, StringComparison.Ordinal);
    }

    private static void Collect(JsonNode node, List<(JsonNode Parent, string? Name, int Index)> nodes)
    {
        switch (node)
        {
            case JsonObject members:
                foreach (var (name, child) in members)
                {
                    // Added before descending, so containers can be replaced whole as well as the
                    // values within them.
                    nodes.Add((members, name, -1));
                    if (child is not null)
                    {
                        Collect(child, nodes);
                    }
                }

                break;
            case JsonArray entries:
                for (var i = 0; i < entries.Count; i++)
                {
                    nodes.Add((entries, null, i));
                    if (entries[i] is { } child)
                    {
                        Collect(child, nodes);
                    }
                }

                break;
        }
    }

    private static void Replace(JsonNode parent, string? name, int index, JsonNode? value)
    {
        if (name is not null)
        {
            parent.AsObject()[name] = value;
        }
        else
        {
            parent.AsArray()[index] = value;
        }
    }

    private static string HugeText(Random random)
    {
        // A power of two from 65,536 (1 << 16) to 2,097,152 (1 << 21). Both forms below use
        // capital letters only, which need no escaping, so the length in the file is the same.
        var length = 1 << random.Next(16, 22);
        return random.Next(2) == 0 ? new string('Q', length) : string.Create(length, random, (span, r) =>
        {
            for (var i = 0; i < span.Length; i++)
            {
                span[i] = (char)r.Next('A', 'Z' + 1);
            }
        });
    }

    private static string DeepNesting(Random random, out int depth)
    {
        // The range 60 to 69 straddles the default depth limit of 64 in System.Text.Json. The
        // file's root object counts too: 63 levels under it make 64 and still parse, 64 make 65
        // and are refused.
        depth = random.Next(3) switch
        {
            0 => random.Next(60, 70),
            1 => 1000,
            _ => 100_000,
        };
        return random.Next(2) == 0
            ? new string('[', depth) + new string(']', depth)
            : string.Concat(Enumerable.Repeat("{\"a\":", depth)) + "1" + new string('}', depth);
    }

    private static JsonObject? ParseObject(byte[] content)
    {
        try
        {
            // Reading Count inside the try matters: JsonObject builds its members lazily, and a
            // key written twice throws ArgumentException only then. Here that becomes null instead
            // of escaping into MutateJson.
            return JsonNode.Parse(content) is JsonObject root && root.Count > 0 ? root : null;
        }
        catch (Exception e) when (e is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    private static JsonNode? ParseNode(string text)
    {
        try
        {
            return JsonNode.Parse(text);
        }
        catch (Exception e) when (e is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }
}
