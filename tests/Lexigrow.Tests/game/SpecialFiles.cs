using System.Diagnostics;

namespace Lexigrow.Tests.Game;

/// <summary>Things that are not regular files, put where the game expects one.</summary>
internal static class SpecialFiles
{
    /// <summary>Replaces the path by a named pipe that no one writes to: opening it for reading would wait forever.</summary>
    public static void Fifo(string path)
    {
        File.Delete(path);
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.True(mkfifo.ExitCode == 0, $"mkfifo {path} failed");
    }

    /// <summary>Replaces the path by a link to the endless device of zeros.</summary>
    public static void LinkToZeros(string path)
    {
        File.Delete(path);
        File.CreateSymbolicLink(path, "/dev/zero");
    }
}
