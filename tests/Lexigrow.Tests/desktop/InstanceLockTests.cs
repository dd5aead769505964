/*
 * Checks that InstanceLock lets one holder at a time have a data folder. TryAcquire gives a lock
 * that is held until it is disposed, null while another one holds the folder, and an IOException
 * where the lock cannot be made at all. Each test case uses paths under its own temporary root,
 * and the using declarations release the locks before Dispose deletes it.
 */
using Lexigrow.Desktop;

namespace Lexigrow.Tests.Desktop;

public sealed class InstanceLockTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("lexigrow-lock-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void TryAcquire_WhileAnotherRunHoldsTheFolder_GivesNone()
    {
        var folder = Path.Combine(root, "data");
        using var first = InstanceLock.TryAcquire(folder);

        Assert.NotNull(first);
        // The second try comes from the same process and is refused at once, without waiting or
        // throwing.
        Assert.Null(InstanceLock.TryAcquire(folder));
    }

    [Fact]
    public void TryAcquire_AfterTheOtherRunEnded_TakesTheFolder()
    {
        var folder = Path.Combine(root, "data");
        // Disposing stands for the end of the other run and must leave the folder free to take
        // again.
        InstanceLock.TryAcquire(folder)!.Dispose();

        using var again = InstanceLock.TryAcquire(folder);

        Assert.NotNull(again);
    }

    [Fact]
    public void TryAcquire_AnotherFolder_IsFree()
    {
        using var first = InstanceLock.TryAcquire(Path.Combine(root, "one"));

        using var second = InstanceLock.TryAcquire(Path.Combine(root, "two"));

        Assert.NotNull(first);
        Assert.NotNull(second);
    }

    [Fact]
    public void TryAcquire_MakesTheFolderWithTheLockFileAlone()
    {
        // Neither "new" nor "data" exists yet, so both levels have to be created.
        var folder = Path.Combine(root, "new", "data");

        using var held = InstanceLock.TryAcquire(folder);

        Assert.Equal([InstanceLock.FileName], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
    }

    [Fact]
    public void TryAcquire_WhereTheFolderCannotBe_Throws()
    {
        var file = Path.Combine(root, "file");
        // A plain file as the parent makes the folder impossible. That must throw, since null
        // would mean that another run holds it.
        File.WriteAllText(file, "");

        Assert.ThrowsAny<IOException>(() => InstanceLock.TryAcquire(Path.Combine(file, "data")));
    }

    [Fact]
    public void TryAcquire_WhereTheLockFileIsAFolder_SaysSo()
    {
        var data = Path.Combine(root, "data");
        var lockPath = Path.Combine(data, InstanceLock.FileName);
        // Creates a folder under the lock file's own name; the message must tell the player which
        // path to remove.
        Directory.CreateDirectory(lockPath);

        var refused = Assert.ThrowsAny<IOException>(() => InstanceLock.TryAcquire(data));

        Assert.Equal($"{lockPath} is a folder, not the game's lock file; remove it or start with another --data-dir.", refused.Message);
    }
}
