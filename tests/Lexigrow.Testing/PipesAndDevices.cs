using System.Diagnostics;
using System.Net.Sockets;

namespace Lexigrow.Testing;

/// <summary>
/// The things a path can name that are no regular file, made for real at a path: a named pipe with nobody at its
/// other end, a character device that reads as endless zeros (as /dev/zero does), and a socket nobody listens on.
/// </summary>
public static class PipesAndDevices
{
    /// <summary>The kinds, by the names the tables of cases use.</summary>
    public static IReadOnlyList<string> Kinds { get; } = ["pipe", "device", "socket"];

    /// <summary>Makes a special file of the kind at the path.</summary>
    public static void Make(string kind, string path)
    {
        switch (kind)
        {
            case "pipe":
                Run("mkfifo", path);
                break;
            case "device":
                // the numbers of /dev/zero; making a device takes root, as the suite runs here and on CI
                Run("mknod", path, "c", "1", "5");
                break;
            case "socket":
                using (var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified))
                {
                    // a closed socket takes its file with it, unless the file was renamed away from it
                    var bound = path + ".bound";
                    socket.Bind(new UnixDomainSocketEndPoint(bound));
                    File.Move(bound, path);
                }

                break;
            default:
                throw new ArgumentException($"no special file of the kind {kind}", nameof(kind));
        }
    }

    /// <summary>
    /// Opens the other end of a pipe for a moment, which frees whoever waits on it: a test that found the game waiting
    /// leaves no thread behind.
    /// </summary>
    public static void Release(string pipe)
    {
        // both ends at once: whichever end the waiting open took, the other one frees it
        using var both = new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed with exit code {process.ExitCode}");
        }
    }
}
