namespace Lexigrow.Engine.Storage;

/// <summary>
/// The file operations the store, the atomic write, the log and the crash reports make, in one place so that a
/// failing disk can be put in the file system's place. <see cref="DiskFileSystem"/> is the real one.
/// </summary>
public interface IFileSystem
{
    /// <summary>What stands at the path, without following a link.</summary>
    FileEntry Inspect(string path);

    /// <summary>
    /// Opens an existing regular file for reading, without following a link or waiting: a pipe, a device or a socket
    /// is refused (<see cref="StorageErrors.IsNotRegularFile"/>).
    /// </summary>
    Stream OpenRead(string path);

    /// <summary>Creates a new file for writing; fails when anything, a link included, stands at the path.</summary>
    Stream CreateNew(string path);

    /// <summary>
    /// Opens a regular file for appending, creating it when absent, without waiting; fails when the path is a link, a
    /// pipe, a device or a socket.
    /// </summary>
    Stream OpenAppend(string path);

    /// <summary>Writes the stream's buffers and asks the device to keep them.</summary>
    void FlushToDisk(Stream stream);

    /// <summary>Renames a file or a folder to a path where nothing stands yet.</summary>
    void Move(string source, string destination);

    /// <summary>Renames a file over another one, in one step.</summary>
    void Replace(string source, string destination);

    /// <summary>Deletes a file or a link; nothing happens when nothing stands at the path.</summary>
    void Delete(string path);

    /// <summary>Creates a folder and the folders above it, where missing.</summary>
    void CreateDirectory(string path);

    /// <summary>Asks the device to keep the folder's entries, so that a rename in it survives a power cut.</summary>
    void FlushFolder(string path);

    /// <summary>The paths of the files in the folder whose names match the pattern ("*" for any text).</summary>
    IReadOnlyList<string> FindFiles(string folder, string pattern);
}
