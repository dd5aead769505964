/*
 * Drives a PreferenceStore through a file system that fails at one chosen call, and repeats this
 * over the call positions of a save or a load. A clean run counts the calls first, then a loop
 * opens a fresh store per position with the same error. Before a pass, Reset empties the shared
 * folder and the list of log lines, so a pass sees just its own files and lines. The assertions
 * then hold the bytes on disk, the files beside them, the log and the notices against the few
 * outcomes allowed.
 */
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Storage;
using Xunit.Abstractions;

namespace Lexigrow.Engine.Tests.Storage;

/// <summary>
/// Every injected error at every call position of the store's save and load: the store never throws, never
/// loops, and leaves the old file, the new one, or the damaged one kept aside whole.
/// </summary>
public sealed class StorageFaultTests(ITestOutputHelper output) : IDisposable
{
    // far above what one save or load makes; a loop over names would pass it at once
    private const int MostCalls = 40;

    private readonly TestFolder folder = new();
    /// <summary>
    /// Filled through the static Log.LineWritten event, so it must be detached again, or lines of
    /// later tests would land here.
    /// </summary>
    private readonly List<string> logLines = [];

    private string PrefsPath => folder.File("prefs.json");

    public static TheoryData<InjectedError> Errors => [.. InjectedErrors.All];

    public void Dispose()
    {
        // Delegates are equal by target and method, so this newly made one removes the one that
        // Reset added.
        Log.LineWritten -= logLines.Add;
        Log.Configure(null, console: false);
        folder.Dispose();
    }

    [Theory]
    [MemberData(nameof(Errors))]
    public void FailedSave_GoesOn_TellsOnce_KeepsTheChanges_AndSavesThemAtTheNextChange(InjectedError error)
    {
        var before = SavedBytes(("CoinKey", 1));
        var after = SavedBytes(("CoinKey", 2), ("Name", "x"));
        var final = SavedBytes(("CoinKey", 3), ("Name", "x"));
        // the calls of reading the store come first; the save's follow
        var reading = CountCalls(files => Load(files, before));
        // Save begins with Load, so this total includes the reading calls; the difference from the
        // count above is the save's own share.
        var positions = CountCalls(files => Save(files, []));
        // The lower bound keeps the loop below from passing with next to nothing to test.
        Assert.InRange(positions - reading, 5, MostCalls);
        var tidyingUp = 0;
        for (var at = reading + 1; at <= positions; at++)
        {
            var notices = new List<StoreNotice?>();
            var files = new FaultyFileSystem(at, error);
            var store = Save(files, notices);
            var where = $"{error} at call {at} of {positions}";

            // Proves that the error was really met, so that a pass cannot succeed by missing it.
            Assert.True(files.Failed, where);
            var stored = File.ReadAllBytes(PrefsPath);
            Assert.True(stored.SequenceEqual(before) || stored.SequenceEqual(after), where);
            Assert.All(Leftovers(), name => Assert.EndsWith(AtomicFile.TemporarySuffix, name, StringComparison.Ordinal));
            if (!store.HasUnsavedChanges)
            {
                // the error came after the file and its folder were safe: in the tidying up, which may fail
                Assert.Equal(after, stored);
                Assert.Empty(logLines);
                Assert.Empty(notices);
                tidyingUp++;
                continue;
            }

            Assert.Contains("could not be saved", Assert.Single(logLines), StringComparison.Ordinal);
            Assert.Equal([error == InjectedError.NoSpace ? StoreNotice.DiskFull : StoreNotice.SaveFailed], notices);

            // nothing changed: no new attempt, no new line
            var calls = files.Calls;
            store.FlushIfChanged();
            store.WaitForWrites();
            Assert.Equal(calls, files.Calls);

            // The call count is past the failing position by now, so this save goes through. The
            // final bytes also hold Name, which shows that the change from the failed save was
            // kept.
            store.SetInt("CoinKey", 3);
            store.FlushIfChanged();
            store.WaitForWrites();
            Assert.False(store.HasUnsavedChanges, where);
            Assert.Equal(final, File.ReadAllBytes(PrefsPath));
            Assert.Empty(Leftovers());
            // Still the one line and one notice of the failure: the later success adds none.
            Assert.Single(logLines);
            Assert.Single(notices);
        }

        output.WriteLine($"save, {error}: {positions - reading} call positions, {positions - reading - tidyingUp} failed the save once and saved at the next change, {tidyingUp} failed only the tidying up after it");
    }

    [Theory]
    [MemberData(nameof(Errors))]
    public void UnreadableFile_IsMovedAside_OrLeftAloneAndNeverWritten_WithOneLine(InjectedError error)
    {
        // The object is never closed, so the text as a whole is no JSON, and even the legible
        // CoinKey must not be taken from it.
        var damaged = "{\"CoinKey\": 5, "u8.ToArray();
        var positions = CountCalls(files => Load(files, damaged));
        var movedAside = 0;
        // The extra pass at positions + 1 lies behind the last call and runs without an error,
        // which is why Failed is not asserted in this loop.
        for (var at = 1; at <= positions + 1; at++)
        {
            var files = new FaultyFileSystem(at, error);
            var store = Load(files, damaged);
            var where = $"{error} at call {at} of {positions}";

            Assert.InRange(files.Calls, 1, MostCalls);
            Assert.Equal(0, store.GetInt("CoinKey"));
            Assert.Single(logLines);
            var aside = Directory.GetFileSystemEntries(folder.Path, "prefs.json.corrupt-*");
            if (store.IsReadOnly)
            {
                Assert.Empty(aside);
                Assert.Equal(StoreNotice.Unreadable, store.TakeNotice());
                // A change and a forced flush must both leave the file alone, as nothing was moved
                // aside and it is the sole copy.
                store.SetInt("CoinKey", 9);
                store.Flush();
                Assert.Equal(damaged, File.ReadAllBytes(PrefsPath));
            }
            else
            {
                movedAside++;
                Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(aside)));
                Assert.False(File.Exists(PrefsPath), where);
                Assert.Null(store.TakeNotice());
            }
        }

        output.WriteLine($"unreadable file, {error}: {positions} call positions and a run without error; moved aside {movedAside} times, left alone read-only {positions + 1 - movedAside} times");
    }

    [Theory]
    [MemberData(nameof(Errors))]
    public void DamagedValue_UnderEveryError_LeavesTheOriginalWholeSomewhere_AndTheRestReadable(InjectedError error)
    {
        var damaged = "{\"CoinKey\": 11.0, \"Level\": 3}"u8.ToArray();
        // GetInt belongs to the counted run, so calls made when the value is asked for are failed
        // as well.
        var positions = CountCalls(files => Load(files, damaged).GetInt("CoinKey"));
        for (var at = 1; at <= positions; at++)
        {
            var files = new FaultyFileSystem(at, error);
            var store = Load(files, damaged);
            Assert.Equal(0, store.GetInt("CoinKey"));
            var where = $"{error} at call {at} of {positions}";

            Assert.True(files.Failed, where);
            Assert.Single(logLines);
            var aside = Directory.GetFileSystemEntries(folder.Path, "prefs.json.corrupt-*");
            Assert.All(aside, path => Assert.Equal(damaged, File.ReadAllBytes(path)));
            // The damaged bytes must survive in the copy aside or, where there is none, in the
            // store file itself.
            Assert.True(aside.Length == 1 || File.ReadAllBytes(PrefsPath).SequenceEqual(damaged), where);
            // Level is 3 if the store got at the contents and 0 if the error kept it from them;
            // both are allowed.
            Assert.Equal(store.HasKey("Level") ? 3 : 0, store.GetInt("Level"));
        }

        output.WriteLine($"damaged value, {error}: {positions} call positions");
    }

    private PreferenceStore Save(FaultyFileSystem files, List<StoreNotice?> notices)
    {
        var store = Load(files, SavedBytes(("CoinKey", 1)));
        store.OnNotice.Subscribe(() => notices.Add(store.TakeNotice()));
        store.SetInt("CoinKey", 2);
        store.SetString("Name", "x");
        store.FlushIfChanged();
        // Waits for the write to end, so that callers judge its final outcome.
        store.WaitForWrites();
        return store;
    }

    private PreferenceStore Load(FaultyFileSystem files, byte[] content)
    {
        Reset();
        // Written directly and not through the faulty file system, so the setup takes up no call
        // position.
        File.WriteAllBytes(PrefsPath, content);
        return new PreferenceStore(PrefsPath, files);
    }

    // a clean run through the counting file system: its calls are the positions to fail
    private int CountCalls(Action<FaultyFileSystem> run)
    {
        var files = new FaultyFileSystem();
        run(files);
        Assert.False(files.Failed);
        return files.Calls;
    }

    private void Reset()
    {
        // Removing a handler that is not attached does nothing, so the first Reset is fine;
        // without this line repeated passes would attach it again and record lines twice.
        Log.LineWritten -= logLines.Add;
        foreach (var entry in Directory.GetFileSystemEntries(folder.Path))
        {
            File.Delete(entry);
        }

        logLines.Clear();
        Log.Configure(null, console: false);
        Log.LineWritten += logLines.Add;
    }

    private string[] Leftovers() =>
        [.. Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName).Where(name => name != "prefs.json").Select(name => name!)];

    // what a store holding the values writes, by a store of its own in a folder of its own
    private static byte[] SavedBytes(params (string Key, object Value)[] values)
    {
        // The expected bytes come from a store without faults, so the tests need not spell out the
        // file format.
        using var scratch = new TestFolder();
        var path = scratch.File("prefs.json");
        var store = new PreferenceStore(path);
        foreach (var (key, value) in values)
        {
            if (value is int number)
            {
                store.SetInt(key, number);
            }
            else
            {
                // Values must be int or string; another type makes this cast throw.
                store.SetString(key, (string)value);
            }
        }

        store.Flush();
        return File.ReadAllBytes(path);
    }
}
