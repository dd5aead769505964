using System.Globalization;
using System.Text;
using System.Text.Json;
using Lexigrow.Engine.Diagnostics;

namespace Lexigrow.Engine.Storage;

public sealed partial class PreferenceStore
{
    // names taken by earlier damage get a number; any other failure ends the attempts at once
    private const int MaxAsideAttempts = 100;

    // the file as it was read, while a damaged value in it may still need a copy kept aside
    private byte[]? original;

    // what became of the copy kept aside, once it was made or tried
    private string? asideNote;

    private void Load(string file)
    {
        string? problem;
        byte[] content = [];
        try
        {
            problem = Read(file, out content);
        }
        catch (Exception e) when (StorageErrors.IsFileError(e))
        {
            problem = e.Message;
        }

        if (problem is null && content.Length == 0)
        {
            return;
        }

        try
        {
            problem ??= Parse(content);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            problem = e.Message;
        }

        if (problem is not null)
        {
            SetAside(file, problem);
        }
    }

    // the problem that makes the file no store file, or none; nothing read at all when nothing is there
    private string? Read(string file, out byte[] content)
    {
        content = [];
        var entry = fileSystem.Inspect(file);
        switch (entry.Kind)
        {
            case FileEntryKind.Missing:
                return null;
            case FileEntryKind.Directory:
                return "a folder stands in its place";
            case FileEntryKind.Link:
                return "it is a link, which is not followed";
            case FileEntryKind.Special:
                return "it is a pipe, a device or a socket, which is not opened";
        }

        // where the system cannot tell them apart, a pipe or a device has no size, like an empty file, and is never
        // opened: a pipe would hang the start
        if (entry.Length == 0)
        {
            return "it is empty or not a regular file";
        }

        if (entry.Length > MaxFileBytes)
        {
            return $"it is larger than {MaxFileBytes} bytes";
        }

        using var stream = fileSystem.OpenRead(file);
        var buffer = new byte[entry.Length + 1];
        var length = 0;
        int count;
        while (length < buffer.Length && (count = stream.Read(buffer, length, buffer.Length - length)) > 0)
        {
            length += count;
        }

        // the file grew since it was looked at: it is read no further than its size said
        if (length > entry.Length)
        {
            return "it grew while it was read";
        }

        content = buffer[..length];
        return content.Length == 0 ? "it is empty" : null;
    }

    // every key is read on its own: only what cannot be read is lost
    private string? Parse(byte[] content)
    {
        var json = content.AsSpan();
        if (json.StartsWith("\uFEFF"u8))
        {
            json = json[3..];
        }

        // the reader walks deep nesting in one pass (a document would take seconds), and the size cap bounds it
        var reader = new Utf8JsonReader(json, new JsonReaderOptions { MaxDepth = (int)MaxFileBytes });
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
        {
            return "it does not hold a JSON object";
        }

        var duplicates = new List<string>();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            reader.Read();
            var start = (int)reader.TokenStartIndex;
            int? number = reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var value) ? value : null;
            var text = reader.TokenType == JsonTokenType.String ? TryGetText(ref reader) : null;
            reader.Skip();
            if (integers.ContainsKey(key) || texts.ContainsKey(key) || unread.ContainsKey(key))
            {
                duplicates.Add(key);
            }
            else if (number is { } whole)
            {
                integers[key] = whole;
            }
            else if (text is not null)
            {
                texts[key] = text;
            }
            else
            {
                unread[key] = json[start..(int)reader.BytesConsumed].ToArray();
            }
        }

        // the object's end, and nothing after it
        if (reader.TokenType != JsonTokenType.EndObject || reader.Read())
        {
            throw new JsonException("The file holds more than one JSON object.");
        }

        if (unread.Count > 0 || duplicates.Count > 0)
        {
            original = content;
        }

        foreach (var key in duplicates.Distinct(StringComparer.Ordinal))
        {
            Log.Error($"Preferences value {Log.Quote(key)} is stored more than once; the first one is kept, {KeepOriginalAside()}.");
            MarkChanged();
        }

        return null;
    }

    // an escaped lone surrogate is valid JSON but no text
    private static string? TryGetText(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private void DropIfUnread(string key)
    {
        if (!unread.Remove(key, out var value))
        {
            return;
        }

        Log.Error($"Preferences value {Log.Quote(key)} could not be read ({Log.Quote(Encoding.UTF8.GetString(value))} is neither an integer nor a text) and is treated as absent; {KeepOriginalAside()}.");
        MarkChanged();
    }

    // the file as it was, kept once beside the store however many of its values were damaged
    private string KeepOriginalAside()
    {
        if (asideNote is null && original is { } content)
        {
            var aside = PlaceAside(name =>
            {
                var created = false;
                try
                {
                    using var stream = fileSystem.CreateNew(name);
                    created = true;
                    stream.Write(content);
                    fileSystem.FlushToDisk(stream);
                }
                catch (Exception e) when (created && StorageErrors.IsFileError(e))
                {
                    // half a copy is no copy
                    try
                    {
                        fileSystem.Delete(name);
                    }
                    catch (Exception again) when (StorageErrors.IsFileError(again))
                    {
                        // the first failure is the one to tell
                    }

                    throw;
                }
            }, out var failure);
            asideNote = aside is not null ? $"the original file was kept as {aside}" : $"the original file could not be kept aside ({failure})";
            original = null;
        }

        return asideNote ?? "the original file was kept aside";
    }

    private void SetAside(string file, string problem)
    {
        integers.Clear();
        texts.Clear();
        unread.Clear();
        original = null;
        var aside = PlaceAside(name => fileSystem.Move(file, name), out var failure);
        if (aside is not null)
        {
            Log.Error($"Preferences file {file} could not be read ({problem}); it was moved to {aside} and the game starts with empty preferences.");
            return;
        }

        IsReadOnly = true;
        Log.Error($"Preferences file {file} could not be read ({problem}) nor moved aside ({failure}); the game runs on empty preferences and leaves the file as it is.");
        Notify(StoreNotice.Unreadable);
    }

    // the path the damage goes to, or none with the reason; a name already taken is the only reason to try another
    private string? PlaceAside(Action<string> place, out string failure)
    {
#pragma warning disable RS0030 // the file set aside is named for when, on the machine, it was found unreadable
        var stem = path + ".corrupt-" + DateTime.UtcNow.ToString("yyyyMMddTHHmmssfffZ", CultureInfo.InvariantCulture);
#pragma warning restore RS0030
        failure = "";
        for (var attempt = 0; attempt < MaxAsideAttempts; attempt++)
        {
            var aside = attempt == 0 ? stem : $"{stem}-{attempt}";
            try
            {
                place(aside);
                return aside;
            }
            catch (Exception e) when (StorageErrors.IsAlreadyExists(e))
            {
                failure = e.Message;
            }
            catch (Exception e) when (StorageErrors.IsFileError(e))
            {
                failure = e.Message;
                return null;
            }
        }

        return null;
    }
}
