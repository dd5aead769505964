namespace Lexigrow.Tests.Game;

/// <summary>Things that are not regular files, put where the game expects one.</summary>
internal static class NonRegularFiles
{
    /// <summary>The kinds a test can put in a file's place.</summary>
    public static readonly string[] Kinds = ["fifo", "zeros", "folder"];

    /// <summary>
    /// Replaces the path by a kind of <see cref="Kinds"/>: a named pipe no one writes to (opening it for reading
    /// would wait forever), a link to the endless device of zeros, or a folder.
    /// </summary>
    public static void Put(string path, string kind)
    {
        File.Delete(path);
        switch (kind)
        {
            case "fifo":
                PipesAndDevices.Make("pipe", path);
                break;
            case "zeros":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "not a kind of special file");
        }
    }
}
