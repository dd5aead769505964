using System.Collections.Concurrent;
using System.Text.Json;
using Lexigrow.Engine.Diagnostics;

namespace Lexigrow.Engine.Storage;

public sealed partial class PreferenceStore
{
    // what became of each write handed to the writer, in the order they ended: the state it wrote and its error
    private readonly ConcurrentQueue<(long State, Exception? Error)> outcomes = new();

    // the state of the values: one more at every change, so that an outcome tells whether it wrote the latest one
    private long state;

    // the number of the latest write handed over, and of the latest one ended: a write replaced before it began
    // never ends on its own, but the one that replaced it ends after it
    private long handed;
    private long ended;

    // a save failed and nothing changed since: trying again every frame would only fail again
    private bool waitingForChange;

    // the failure has been told; the next one is told again only after a save succeeded
    private bool failureTold;

    /// <summary>True while a write of the store is handed to the writer and not yet taken back.</summary>
    public bool IsWriting => Interlocked.Read(ref ended) != handed || !outcomes.IsEmpty;

    /// <summary>
    /// Hands the changes to the background writer, if there are any and the last save did not fail without a change
    /// since; what became of earlier writes is taken first. The frame goes on at once.
    /// </summary>
    public void FlushIfChanged()
    {
        TakeOutcomes();
        if (HasUnsavedChanges && !waitingForChange)
        {
            Hand();
        }
    }

    /// <summary>
    /// Writes the whole store now and waits for it. A failed write keeps the changes in memory, logs one line and
    /// tells the player once; the next change is saved again.
    /// </summary>
    public void Flush()
    {
        TakeOutcomes();
        Hand();
        WaitForWrites();
    }

    /// <summary>Waits for the writes handed over so far, and takes what became of them.</summary>
    public void WaitForWrites()
    {
        writer.WaitForIdle();
        TakeOutcomes();
    }

    // the values as they are now go to the writer, which writes them after the writes handed over before
    private void Hand()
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

        var values = new Snapshot(++handed, state, new(integers, StringComparer.Ordinal), new(texts, StringComparer.Ordinal), new(unread, StringComparer.Ordinal));
        HasUnsavedChanges = false;
        if (!writer.Submit(path, () => Write(values)))
        {
            // the writer is closed: the changes stay for a save of the store's own
            Interlocked.Exchange(ref ended, values.Number);
            HasUnsavedChanges = true;
        }
    }

    // on the writer's thread: the file system and the snapshot only, never the store's own values
    private void Write(Snapshot values)
    {
        Exception? error = null;
        try
        {
            if (Path.GetDirectoryName(Path.GetFullPath(path!)) is { } folder)
            {
                fileSystem.CreateDirectory(folder);
            }

            AtomicFile.Write(path!, stream => WriteJson(stream, values), fileSystem);
        }
        catch (Exception e) when (StorageErrors.IsFileError(e))
        {
            error = e;
        }

        outcomes.Enqueue((values.State, error));
        Interlocked.Exchange(ref ended, values.Number);
    }

    // on the game's thread: a failure is logged and told here, where the notice's listeners live
    private void TakeOutcomes()
    {
        while (outcomes.TryDequeue(out var outcome))
        {
            if (outcome.Error is not { } e)
            {
                waitingForChange = false;
                failureTold = false;
                WriteCount++;
                continue;
            }

            HasUnsavedChanges = true;
            waitingForChange = outcome.State == state;
            if (!failureTold)
            {
                failureTold = true;
                Log.Error($"Preferences file {path} could not be saved ({e.Message}); the game goes on and saves again at the next change.");
                Notify(StorageErrors.IsDiskFull(e) ? StoreNotice.DiskFull : StoreNotice.SaveFailed);
            }
        }
    }

    private void MarkChanged()
    {
        state++;
        HasUnsavedChanges = true;
        waitingForChange = false;
    }

    private static void WriteJson(Stream stream, Snapshot values)
    {
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var key in values.Integers.Keys.Concat(values.Texts.Keys).Concat(values.Unread.Keys).Order(StringComparer.Ordinal))
        {
            if (values.Integers.TryGetValue(key, out var number))
            {
                writer.WriteNumber(key, number);
            }
            else if (values.Texts.TryGetValue(key, out var text))
            {
                writer.WriteString(key, text);
            }
            else
            {
                // read from this very file, so it is sound JSON however deep it goes
                writer.WritePropertyName(key);
                writer.WriteRawValue(values.Unread[key], skipInputValidation: true);
            }
        }

        writer.WriteEndObject();
    }

    // the values of one state, copied on the game's thread: the writer never reads what the game changes
    private sealed record Snapshot(long Number, long State, Dictionary<string, int> Integers, Dictionary<string, string> Texts, Dictionary<string, byte[]> Unread);
}
