using System.Buffers;
using System.Globalization;
using System.IO.Hashing;
using System.Text;
using Lexigrow.Game;

namespace Lexigrow.Desktop;

/// <summary>
/// The list of every packaged file with its size and 128-bit XXH3 hash, kept in the assets folder and written by
/// the tools that make the files. A start compares the files with it, so that any change to the install, a damaged
/// word list, a swapped picture, a pipe or a device in a file's place, is refused before the game reads it. A line
/// is <c>HASH SIZE PATH</c>, the path relative to the assets folder with forward slashes, lines in path order. The
/// manifest guards against damage, not against someone who may change the install (who could change the manifest
/// too), so a checksum does: it reads the 22 MB of the install in a few milliseconds on every start, where SHA-256
/// took ten times as long and loaded the system's cryptography library first.
/// </summary>
public static class AssetManifest
{
    /// <summary>The manifest's name in the assets folder.</summary>
    public const string FileName = "MANIFEST";

    // a line per file: a few hundred files at most
    private const long Limit = 1 << 20;

    // a 128-bit hash in lower-case hexadecimal digits
    private const int HashDigits = 32;

    private const int PieceLength = 1 << 20;

    // the repository's notes beside the assets, which the build does not package
    private const string NoteExtension = ".md";

    /// <summary>
    /// The full path of a packaged file named as the manifest names it, with forward slashes: in the system's own
    /// separator throughout, so that a message names it as the player's file manager does.
    /// </summary>
    public static string PathOf(string assetsDirectory, string relative) =>
        Path.Combine(assetsDirectory, relative.Replace('/', Path.DirectorySeparatorChar));

    /// <summary>The manifest of the files under the folder now, every file but the manifest and the notes.</summary>
    /// <exception cref="IOException">A file is empty or not a regular file: nothing the game packages is.</exception>
    public static string Build(string assetsDirectory)
    {
        var text = new StringBuilder();
        foreach (var relative in PackagedFiles(assetsDirectory))
        {
            var path = PathOf(assetsDirectory, relative);
            var info = SmallFile.Resolve(path) as FileInfo;
            if (info is not { Length: > 0 })
            {
                throw new IOException($"{path} is empty or not a regular file; it cannot be packaged.");
            }

            text.Append(CultureInfo.InvariantCulture, $"{Hash(info.FullName)} {info.Length} {relative}\n");
        }

        return text.ToString();
    }

    /// <summary>Writes the manifest of the folder's files into it.</summary>
    public static void Write(string assetsDirectory) =>
        File.WriteAllText(Path.Combine(assetsDirectory, FileName), Build(assetsDirectory), new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));

    /// <summary>
    /// The first file of the manifest that is missing or not as packaged, then the first file the manifest does not
    /// list, or a missing or damaged manifest, as one line naming it; none when every file is as packaged.
    /// </summary>
    public static string? FindProblem(string assetsDirectory)
    {
        var manifest = Path.Combine(assetsDirectory, FileName);
        List<Entry> entries;
        try
        {
            entries = Parse(SmallFile.Read(manifest, Limit) ?? throw new IOException("it is missing"), assetsDirectory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            return $"{manifest} cannot be read: {e.Message}.";
        }

        // the folder is walked while the listed files are hashed, one after another: that reads faster than more
        // workers start
        var stranger = Task.Run(() => FindStranger(assetsDirectory, entries));
        foreach (var entry in entries)
        {
            if (Check(assetsDirectory, entry) is { } problem)
            {
                return problem;
            }
        }

        return stranger.GetAwaiter().GetResult();
    }

    // a file the manifest does not list is a change too: the game reads every picture of its flag folder
    private static string? FindStranger(string assetsDirectory, List<Entry> entries)
    {
        var listed = entries.Select(entry => entry.Path).ToHashSet(StringComparer.Ordinal);
        try
        {
            var stranger = PackagedFiles(assetsDirectory).FirstOrDefault(relative => !listed.Contains(relative));
            return stranger is null ? null : $"{PathOf(assetsDirectory, stranger)} is not one of the packaged files.";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"{assetsDirectory} cannot be read: {e.Message}";
        }
    }

    private static string? Check(string assetsDirectory, Entry entry)
    {
        var path = PathOf(assetsDirectory, entry.Path);
        var info = SmallFile.Resolve(path);
        if (info is null)
        {
            return $"{path} is missing.";
        }

        // a pipe or a device shows no size, so it is turned away here, never opened
        if (info is not FileInfo file)
        {
            return $"{path} has changed: a folder stands in its place.";
        }

        if (file.Length != entry.Size)
        {
            return $"{path} has changed: it holds {file.Length} bytes where {entry.Size} were packaged.";
        }

        try
        {
            return Hash(file.FullName) == entry.Hash ? null : $"{path} has changed: its content is not the packaged one.";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"{path} cannot be read: {e.Message}";
        }
    }

    private static List<Entry> Parse(byte[] manifest, string assetsDirectory)
    {
        var root = Path.GetFullPath(assetsDirectory) + Path.DirectorySeparatorChar;
        var entries = new List<Entry>();
        foreach (var line in Encoding.UTF8.GetString(manifest).Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = line.Split(' ', 3);
            if (parts.Length != 3 || parts[0].Length != HashDigits || !parts[0].All(char.IsAsciiHexDigitLower)
                || !long.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var size)
                || !Path.GetFullPath(Path.Combine(root, parts[2])).StartsWith(root, StringComparison.Ordinal))
            {
                throw new FormatException($"the line \"{line}\" is not a file's hash, size and path");
            }

            entries.Add(new Entry(parts[0], size, parts[2]));
        }

        return entries.Count > 0 ? entries : throw new FormatException("it lists no file");
    }

    private static IEnumerable<string> PackagedFiles(string assetsDirectory) =>
        Directory.EnumerateFiles(assetsDirectory, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(assetsDirectory, file).Replace(Path.DirectorySeparatorChar, '/'))
            .Where(relative => relative != FileName && !relative.EndsWith(NoteExtension, StringComparison.OrdinalIgnoreCase))
            .Order(StringComparer.Ordinal);

    // read in large pieces: the word lists are most of the install
    private static string Hash(string path)
    {
        using var file = File.OpenHandle(path);
        var hash = new XxHash128();
        var buffer = ArrayPool<byte>.Shared.Rent(PieceLength);
        try
        {
            int read;
            for (long offset = 0; (read = RandomAccess.Read(file, buffer, offset)) > 0; offset += read)
            {
                hash.Append(buffer.AsSpan(0, read));
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }

        return Convert.ToHexStringLower(hash.GetCurrentHash());
    }

    private sealed record Entry(string Hash, long Size, string Path);
}
