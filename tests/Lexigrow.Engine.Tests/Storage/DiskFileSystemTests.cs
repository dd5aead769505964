/*
 * Checks the real file system's answers on links, taken names, missing folders and a full device,
 * which the storage code relies on to tell one failure from another. The tests act on real entries
 * in a test folder and need a Linux system, since they use mkfifo, /dev/full and Linux error
 * numbers.
 */
using System.Diagnostics;
using Lexigrow.Engine.Storage;

namespace Lexigrow.Engine.Tests.Storage;

public sealed class DiskFileSystemTests : IDisposable
{
    private readonly TestFolder folder = new();
    private readonly IFileSystem files = DiskFileSystem.Instance;

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Inspect_TellsFilesFoldersLinksAndNothing_WithoutFollowingALink()
    {
        File.WriteAllText(folder.File("file"), "four");
        Directory.CreateDirectory(folder.File("folder"));
        File.CreateSymbolicLink(folder.File("link"), folder.File("folder"));
        File.CreateSymbolicLink(folder.File("dangling"), folder.File("nowhere"));
        // Makes a named pipe with the system's own tool, to have an entry that is neither a
        // regular file, a folder nor a link.
        using (var mkfifo = Process.Start("mkfifo", folder.File("pipe")))
        {
            mkfifo.WaitForExit();
        }

        Assert.Equal(new FileEntry(FileEntryKind.File, 4), files.Inspect(folder.File("file")));
        Assert.Equal(FileEntryKind.Directory, files.Inspect(folder.File("folder")).Kind);
        Assert.Equal(FileEntryKind.Link, files.Inspect(folder.File("link")).Kind);
        // Following the link would report Missing, as its target does not exist.
        Assert.Equal(FileEntryKind.Link, files.Inspect(folder.File("dangling")).Kind);
        Assert.Equal(FileEntryKind.Missing, files.Inspect(folder.File("nowhere")).Kind);
        // A pipe counts as a file of length 0.
        Assert.Equal(new FileEntry(FileEntryKind.File, 0), files.Inspect(folder.File("pipe")));
    }

    /// <summary>
    /// The second row matters because opening a dangling link for writing can create its target.
    /// </summary>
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

        var created = Assert.Throws<IOException>(() => files.CreateNew(link));
        // The link itself takes up the name, so the error is "already exists" even when the target
        // is missing.
        Assert.True(StorageErrors.IsAlreadyExists(created));
        Assert.Throws<IOException>(() => files.OpenAppend(link));
        // The target must be as it was: still there in the first row, still absent in the second.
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
        // Both folders are left empty on purpose: a plain rename on Linux replaces an empty folder
        // without an error, so the refusal has to come from Move.
        Directory.CreateDirectory(folder.File("c"));
        Directory.CreateDirectory(folder.File("d"));

        Assert.True(StorageErrors.IsAlreadyExists(Assert.Throws<IOException>(() => files.Move(folder.File("a"), folder.File("b")))));
        Assert.True(StorageErrors.IsAlreadyExists(Assert.Throws<IOException>(() => files.Move(folder.File("c"), folder.File("d")))));
        Assert.Equal("b", File.ReadAllText(folder.File("b")));
    }

    [Fact]
    public void FlushFolder_OfAFolder_Succeeds_AndOfNothing_FailsWithTheSystemsError()
    {
        files.FlushFolder(folder.Path);

        var missing = Assert.Throws<IOException>(() => files.FlushFolder(folder.File("nowhere")));
        // The exception carries the bare Linux error number, where 2 means that no such file or
        // folder exists.
        Assert.Equal(2, missing.HResult);
    }

    [Fact]
    public void WriteToAFullDevice_IsTakenForAFullDisk()
    {
        // unbuffered, so that the write itself meets the full device and the disposal has nothing left to write
        using var full = new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.Write, bufferSize: 0);

        var error = Assert.Throws<IOException>(() => full.Write(new byte[16]));

        Assert.True(StorageErrors.IsDiskFull(error));
        // An IOException with another number, here 16 for a busy device, must not pass for a full
        // disk.
        Assert.False(StorageErrors.IsDiskFull(new IOException("busy", 16)));
    }
}
