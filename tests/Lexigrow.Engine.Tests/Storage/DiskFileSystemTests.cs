/*
 * Runs DiskFileSystem against real files, folders, links, pipes and devices, since what matters
 * here is how the operating system itself answers. Each test lays out entries in its folder with
 * plain .NET calls or PipesAndDevices, calls the file system through IFileSystem, and checks the
 * result or the exception. StorageErrors then sorts the exceptions by cause, so these tests cover
 * that sorting as well. They rely on Linux paths and error numbers.
 */
using Lexigrow.Engine.Storage;

namespace Lexigrow.Engine.Tests.Storage;

public sealed class DiskFileSystemTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case, theory rows included, so every case gets its own
    /// TestFolder and Dispose runs after each.
    /// </summary>
    private readonly TestFolder folder = new();
    private readonly IFileSystem files = DiskFileSystem.Instance;

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Inspect_TellsFilesFoldersLinksAndNothing_WithoutFollowingALink()
    {
        File.WriteAllText(folder.File("file"), "four");
        Directory.CreateDirectory(folder.File("folder"));
        File.CreateSymbolicLink(folder.File("link"), folder.File("folder"));
        // The target is never created. Following the link would report Missing here, and Directory
        // for the link above.
        File.CreateSymbolicLink(folder.File("dangling"), folder.File("nowhere"));
        // The length is in bytes: WriteAllText writes UTF-8 without a byte order mark, so "four"
        // takes 4.
        Assert.Equal(new FileEntry(FileEntryKind.File, 4), files.Inspect(folder.File("file")));
        Assert.Equal(FileEntryKind.Directory, files.Inspect(folder.File("folder")).Kind);
        Assert.Equal(FileEntryKind.Link, files.Inspect(folder.File("link")).Kind);
        Assert.Equal(FileEntryKind.Link, files.Inspect(folder.File("dangling")).Kind);
        Assert.Equal(FileEntryKind.Missing, files.Inspect(folder.File("nowhere")).Kind);
    }

    public static TheoryData<string> SpecialKinds => [.. PipesAndDevices.Kinds];

    [Theory]
    [MemberData(nameof(SpecialKinds))]
    public void Inspect_TellsAPipeADeviceOrASocket_FromAFile(string kind)
    {
        PipesAndDevices.Make(kind, folder.File(kind));

        Assert.Equal(new FileEntry(FileEntryKind.Special), files.Inspect(folder.File(kind)));
    }

    [Theory]
    [MemberData(nameof(SpecialKinds))]
    public void OpenReadAndOpenAppend_OfAPipeADeviceOrASocket_AreRefusedAtOnce(string kind)
    {
        var path = folder.File(kind);
        PipesAndDevices.Make(kind, path);

        try
        {
            // Opening a pipe normally waits until its other end is opened, so the time limit
            // guards against an open that blocks instead of refusing. ThrowsAny also accepts
            // subclasses of IOException; the check after it makes sure of the cause.
            foreach (var open in new Func<string, Stream>[] { files.OpenRead, files.OpenAppend })
            {
                var error = Assert.ThrowsAny<IOException>(() => Watchdog.Run(() => open(path).Dispose(), TimeSpan.FromSeconds(10)));
                Assert.True(StorageErrors.IsNotRegularFile(error), error.Message);
            }
        }
        finally
        {
            // Stands in the finally block so that it also runs after a failed assertion, when an
            // open of the pipe may still be waiting.
            if (kind == "pipe")
            {
                PipesAndDevices.Release(path);
            }
        }
    }

    [Fact]
    public void OpenRead_OfALink_IsRefused_AndOfAFile_ReadsIt()
    {
        File.WriteAllText(folder.File("file"), "four");
        File.CreateSymbolicLink(folder.File("link"), folder.File("file"));

        // The link leads to a readable file, so only the link itself can be the reason for the
        // refusal.
        Assert.Throws<IOException>(() => files.OpenRead(folder.File("link")).Dispose());
        using var reader = new StreamReader(files.OpenRead(folder.File("file")));
        Assert.Equal("four", reader.ReadToEnd());
    }

    [Fact]
    public void OpenAppend_AddsAtTheEnd_OfWhatTheFileHeld()
    {
        File.WriteAllText(folder.File("file"), "four");

        // The block closes the stream before the file is read back below.
        using (var stream = files.OpenAppend(folder.File("file")))
        {
            Assert.Equal(4, stream.Position);
            stream.Write("five"u8);
        }

        Assert.Equal("fourfive", File.ReadAllText(folder.File("file")));
    }

    [Theory]
    [InlineData("a link to a file")]
    [InlineData("a link to nowhere")]
    public void CreateNewAndOpenAppend_NeverWriteThroughALink(string what)
    {
        var target = folder.File("target");
        if (what == "a link to a file")
        {
            File.WriteAllText(target, "precious");
        }

        var link = folder.File("link");
        File.CreateSymbolicLink(link, target);

        // The name counts as taken even when the link leads nowhere, where an ordinary create
        // would follow it and make the target.
        var created = Assert.Throws<IOException>(() => files.CreateNew(link));
        Assert.True(StorageErrors.IsAlreadyExists(created));
        Assert.Throws<IOException>(() => files.OpenAppend(link));
        // Covers both rows: the existing target is still there, and the missing one was not
        // created through the link.
        Assert.Equal(what == "a link to a file", File.Exists(target));
        if (File.Exists(target))
        {
            Assert.Equal("precious", File.ReadAllText(target));
        }
    }

    [Fact]
    public void Move_ToATakenName_SaysItIsTaken_ForFilesAndFolders()
    {
        File.WriteAllText(folder.File("a"), "a");
        File.WriteAllText(folder.File("b"), "b");
        Directory.CreateDirectory(folder.File("c"));
        Directory.CreateDirectory(folder.File("d"));

        // A plain rename on Linux silently replaces an existing file, and an empty folder too, so
        // both pairs need the refusal.
        Assert.True(StorageErrors.IsAlreadyExists(Assert.Throws<IOException>(() => files.Move(folder.File("a"), folder.File("b")))));
        Assert.True(StorageErrors.IsAlreadyExists(Assert.Throws<IOException>(() => files.Move(folder.File("c"), folder.File("d")))));
        Assert.Equal("b", File.ReadAllText(folder.File("b")));
    }

    [Fact]
    public void FlushFolder_OfAFolder_Succeeds_AndOfNothing_FailsWithTheSystemsError()
    {
        files.FlushFolder(folder.Path);

        var missing = Assert.Throws<IOException>(() => files.FlushFolder(folder.File("nowhere")));
        // Error number 2 is ENOENT on Linux, no such file or folder. Assert.Throws wants exactly
        // IOException, so a DirectoryNotFoundException would fail the test.
        Assert.Equal(2, missing.HResult);
    }

    [Fact]
    public void WriteToAFullDevice_IsTakenForAFullDisk()
    {
        // unbuffered, so that the write itself meets the full device and the disposal has nothing left to write
        using var full = new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.Write, bufferSize: 0);

        // Linux answers every write to /dev/full with the error of a full disk, so no real disk
        // has to be filled.
        var error = Assert.Throws<IOException>(() => full.Write(new byte[16]));

        Assert.True(StorageErrors.IsDiskFull(error));
        // The counterexample has the same exception type with another number, so the type alone
        // must not decide.
        Assert.False(StorageErrors.IsDiskFull(new IOException("busy", 16)));
    }
}
