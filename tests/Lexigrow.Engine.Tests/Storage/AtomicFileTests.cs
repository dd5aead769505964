/*
 * Checks that an atomic write replaces a file completely or not at all, using real files in a test
 * folder that is removed after each test.
 */
using Lexigrow.Engine.Storage;

namespace Lexigrow.Engine.Tests.Storage;

public sealed class AtomicFileTests : IDisposable
{
    private readonly TestFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void LinkWhereTheTemporaryFileWouldGo_IsNeverWrittenThrough()
    {
        var path = folder.File("prefs.json");
        var outside = folder.File("outside/precious.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(outside)!);
        File.WriteAllText(outside, "precious");
        // Planted at the very name the write uses for its temporary file; simply opening that name
        // would overwrite the file outside.
        File.CreateSymbolicLink(path + AtomicFile.TemporarySuffix, outside);

        AtomicFile.Write(path, stream => stream.Write("{}"u8));

        Assert.Equal("precious", File.ReadAllText(outside));
        Assert.Equal("{}", File.ReadAllText(path));
        // The result must be a file of its own, not the planted link moved into place.
        Assert.Null(new FileInfo(path).LinkTarget);
    }

    [Fact]
    public void FailedWrite_LeavesTheOldFileAndNoTemporaryFile()
    {
        var path = folder.File("prefs.json");
        File.WriteAllText(path, "old");

        Assert.Throws<IOException>(() => AtomicFile.Write(path, stream =>
        {
            stream.Write("half"u8);
            throw new IOException("the disk went away");
        }));

        Assert.Equal("old", File.ReadAllText(path));
        // Lists the whole folder, so a leftover under another name would show too.
        Assert.Equal([path], Directory.GetFileSystemEntries(folder.Path));
    }
}
