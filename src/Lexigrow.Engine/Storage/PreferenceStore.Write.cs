using System.Text.Json;
using Lexigrow.Engine.Diagnostics;

namespace Lexigrow.Engine.Storage;

public sealed partial class PreferenceStore
{
    // a save failed and nothing changed since: trying again every frame would only fail again
    private bool waitingForChange;

    // the failure has been told; the next one is told again only after a save succeeded
    private bool failureTold;

    /// <summary>Writes the changes, if there are any and the last save did not fail without a change since.</summary>
    public void FlushIfChanged()
    {
        if (HasUnsavedChanges && !waitingForChange)
        {
            Flush();
        }
    }

    /// <summary>
    /// Writes the whole store now. A failed write keeps the changes in memory, logs one line and tells the player
    /// once; the next change is saved again.
    /// </summary>
    public void Flush()
    {
        if (path is null)
        {
            HasUnsavedChanges = false;
            return;
        }

        // a file that could not be moved aside is the player's to look at: never overwritten
        if (IsReadOnly)
        {
            return;
        }

        try
        {
            if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } folder)
            {
                fileSystem.CreateDirectory(folder);
            }

            AtomicFile.Write(path, WriteJson, fileSystem);
        }
        catch (Exception e) when (StorageErrors.IsFileError(e))
        {
            HasUnsavedChanges = true;
            waitingForChange = true;
            if (!failureTold)
            {
                failureTold = true;
                Log.Error($"Preferences file {path} could not be saved ({e.Message}); the game goes on and saves again at the next change.");
                Notify(StorageErrors.IsDiskFull(e) ? StoreNotice.DiskFull : StoreNotice.SaveFailed);
            }

            return;
        }

        HasUnsavedChanges = false;
        waitingForChange = false;
        failureTold = false;
        WriteCount++;
    }

    private void MarkChanged()
    {
        HasUnsavedChanges = true;
        waitingForChange = false;
    }

    private void WriteJson(Stream stream)
    {
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var key in integers.Keys.Concat(texts.Keys).Concat(unread.Keys).Order(StringComparer.Ordinal))
        {
            if (integers.TryGetValue(key, out var number))
            {
                writer.WriteNumber(key, number);
            }
            else if (texts.TryGetValue(key, out var text))
            {
                writer.WriteString(key, text);
            }
            else
            {
                // read from this very file, so it is sound JSON however deep it goes
                writer.WritePropertyName(key);
                writer.WriteRawValue(unread[key], skipInputValidation: true);
            }
        }

        writer.WriteEndObject();
    }
}
