using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Lexigrow.Engine.Storage;

/// <summary>
/// Opens files on Linux through the system's own calls, so that nothing standing at a file's name can hold the game:
/// a link is not followed, the open does not wait (a pipe waits for its other end), and the open handle, not the
/// path, must show a regular file before a byte goes through it. A pipe, a device or a socket is refused.
/// </summary>
internal static class RegularFiles
{
    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;
    private const int NoDevice = 6;
    private const int Denied = 13;
    private const int TooManyLinks = 40;

    private const int WriteOnly = 0x1;
    private const int Create = 0x40;
    private const int Append = 0x400;
    private const int NonBlocking = 0x800;
    private const int CloseOnExec = 0x80000;

    private const int CurrentFolder = -100;
    private const int SymbolicLinkNoFollow = 0x100;
    private const int EmptyPath = 0x1000;
    private const uint TypeAndSize = 0x1 | 0x200;

    // the kind bits of a file's mode
    private const int KindMask = 0xF000;
    private const int RegularKind = 0x8000;
    private const int FolderKind = 0x4000;
    private const int LinkKind = 0xA000;

    // struct statx has the same layout on every architecture
    private const int StatusLength = 256;
    private const int ModeOffset = 28;
    private const int SizeOffset = 40;

    // new files are readable and writable by all, less the process's mask, as .NET creates them
    private const int NewFileMode = 0x1B6;

    /// <summary>Whether the files are opened this way here; elsewhere .NET's own opening is used.</summary>
    public static bool Apply => OperatingSystem.IsLinux();

    // ARM systems number the flag apart from the others
    private static int NoFollow => RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x8000 : 0x20000;

    /// <summary>What stands at the path, without following a link; none when the system cannot say.</summary>
    public static FileEntry? Inspect(string path)
    {
        Span<byte> status = stackalloc byte[StatusLength];
        if (Statx(CurrentFolder, Terminated(path), SymbolicLinkNoFollow, TypeAndSize, ref MemoryMarshal.GetReference(status)) != 0)
        {
            var errno = Marshal.GetLastPInvokeError();
            return errno is NoSuchEntry or NotAFolder ? new FileEntry(FileEntryKind.Missing) : null;
        }

        return (BinaryPrimitives.ReadUInt16LittleEndian(status[ModeOffset..]) & KindMask) switch
        {
            RegularKind => new FileEntry(FileEntryKind.File, (long)BinaryPrimitives.ReadUInt64LittleEndian(status[SizeOffset..])),
            FolderKind => new FileEntry(FileEntryKind.Directory),
            LinkKind => new FileEntry(FileEntryKind.Link),
            _ => new FileEntry(FileEntryKind.Special),
        };
    }

    /// <summary>Opens the regular file at the path for reading.</summary>
    /// <exception cref="IOException">Nothing is there, it is a link, or it is no regular file.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static FileStream OpenRead(string path) => Open(path, 0, FileAccess.Read, bufferSize: 4096);

    /// <summary>Opens the regular file at the path for appending, creating it when nothing is there.</summary>
    /// <exception cref="IOException">It is a link, or it is no regular file.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be written.</exception>
    public static FileStream OpenAppend(string path, int bufferSize)
    {
        var stream = Open(path, WriteOnly | Create | Append, FileAccess.Write, bufferSize);
        stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    private static FileStream Open(string path, int flags, FileAccess access, int bufferSize)
    {
        var descriptor = OpenFile(Terminated(path), flags | NoFollow | NonBlocking | CloseOnExec, NewFileMode);
        if (descriptor < 0)
        {
            throw Failure(path, Marshal.GetLastPInvokeError());
        }

        var handle = new SafeFileHandle((IntPtr)descriptor, ownsHandle: true);
        try
        {
            Span<byte> status = stackalloc byte[StatusLength];
            if (Statx(descriptor, [0], EmptyPath, TypeAndSize, ref MemoryMarshal.GetReference(status)) != 0)
            {
                throw Failure(path, Marshal.GetLastPInvokeError());
            }

            if ((BinaryPrimitives.ReadUInt16LittleEndian(status[ModeOffset..]) & KindMask) != RegularKind)
            {
                throw StorageErrors.NotRegularFile(path);
            }

            return new FileStream(handle, access, bufferSize);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    private static Exception Failure(string path, int errno) => errno switch
    {
        NoSuchEntry => new FileNotFoundException($"Could not find file '{path}'.", path),
        Denied => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
        TooManyLinks => new IOException($"'{path}' is a symbolic link; nothing is read or written through it.", errno),

        // a pipe opened for writing with nobody reading it
        NoDevice => StorageErrors.NotRegularFile(path),
        _ => new IOException($"{Marshal.GetPInvokeErrorMessage(errno)} : '{path}'", errno),
    };

    /// <summary>The path as the system takes it: UTF-8 bytes ending in a zero.</summary>
    public static byte[] Terminated(string path) => [.. System.Text.Encoding.UTF8.GetBytes(path), 0];

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int OpenFile(byte[] path, int flags, int mode);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int Statx(int folder, byte[] path, int flags, uint mask, ref byte status);
}
