namespace Lexigrow.Engine.Storage;

/// <summary>What a failed file operation says about its cause.</summary>
public static class StorageErrors
{
    // the error numbers .NET puts in an IOException's HResult: ENOSPC and EDQUOT on Unix systems, and the
    // HRESULTs of ERROR_DISK_FULL and ERROR_HANDLE_DISK_FULL on Windows
    private static readonly int[] DiskFullCodes = [28, OperatingSystem.IsLinux() ? 122 : 69, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    // EEXIST on Unix systems, and ERROR_FILE_EXISTS and ERROR_ALREADY_EXISTS on Windows
    private static readonly int[] ExistsCodes = [17, unchecked((int)0x80070050), unchecked((int)0x800700B7)];

    /// <summary>The error a file operation raises when something already stands at the path it creates.</summary>
    public static IOException AlreadyExists(string path) => new($"'{path}' already exists.", ExistsCodes[OperatingSystem.IsWindows() ? 1 : 0]);

    /// <summary>True when the error says that something already stands at the path.</summary>
    public static bool IsAlreadyExists(Exception exception) => exception is IOException && ExistsCodes.Contains(exception.HResult);

    /// <summary>True when the error is a full disk, or a full quota, which the player mends the same way.</summary>
    public static bool IsDiskFull(Exception exception) => exception is IOException && DiskFullCodes.Contains(exception.HResult);

    /// <summary>The error of an open that found a pipe, a device or a socket where a regular file belongs.</summary>
    public static IOException NotRegularFile(string path) => new NotRegularFileException($"'{path}' is not a regular file (a pipe, a device or a socket); it is not opened.");

    /// <summary>True when the error says that a pipe, a device or a socket stands where a regular file belongs.</summary>
    public static bool IsNotRegularFile(Exception exception) => exception is NotRegularFileException;

    /// <summary>True for the errors a file operation raises when the disk or the file refuses it.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}

internal sealed class NotRegularFileException(string message) : IOException(message);
