namespace Lexigrow.Desktop;

/// <summary>
/// Keeps a second copy of the game off a data folder while one plays there: a lock file in the folder, held
/// open with no sharing for the whole run. The file stays behind when the run ends; only the open handle counts.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    /// <summary>The lock file's name in the data folder.</summary>
    public const string FileName = "lexigrow.lock";

    private const int SharingViolation = 32;
    private const int LockViolation = 33;
    private const int LinuxWouldBlock = 11;
    private const int BsdWouldBlock = 35;

    private readonly FileStream file;

    private InstanceLock(FileStream file)
    {
        this.file = file;
    }

    /// <summary>
    /// Takes the data folder for this run, creating the folder when needed; none when another run holds it.
    /// </summary>
    /// <exception cref="IOException">The lock file cannot be made for another reason than another run.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written.</exception>
    public static InstanceLock? TryAcquire(string dataDirectory)
    {
        Directory.CreateDirectory(dataDirectory);
        var path = Path.Combine(dataDirectory, FileName);

        // opening a folder as the lock file is refused as "access denied", which points the player the wrong way
        if (Directory.Exists(path))
        {
            throw new IOException($"{path} is a folder, not the game's lock file; remove it or start with another --data-dir.");
        }

        try
        {
            return new InstanceLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            return null;
        }
    }

    /// <summary>Lets the folder go.</summary>
    public void Dispose() => file.Dispose();

    // Windows reports a sharing or lock violation; elsewhere the lock is an flock, refused with EWOULDBLOCK
    private static bool IsHeldElsewhere(IOException e) =>
        OperatingSystem.IsWindows() ? (e.HResult & 0xFFFF) is SharingViolation or LockViolation
            : e.HResult == (OperatingSystem.IsLinux() ? LinuxWouldBlock : BsdWouldBlock);
}
