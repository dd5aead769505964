#pragma warning disable RS0030 // the program sets up the console it writes its lines to
using System.Text;

namespace Lexigrow.Desktop;

/// <summary>
/// Lines on the console in UTF-8 on Windows, whose console otherwise takes them in its code page and turns the
/// letters it lacks (a Turkish folder's ş, ğ, ı) into others; the console's own page is given back at the end.
/// Elsewhere the console already takes UTF-8.
/// </summary>
internal sealed class ConsoleEncoding : IDisposable
{
    private readonly Encoding? previous;

    private ConsoleEncoding(Encoding? previous)
    {
        this.previous = previous;
    }

    /// <summary>Switches the console to UTF-8 where it lets the program do so.</summary>
    public static ConsoleEncoding ToUtf8()
    {
        if (!OperatingSystem.IsWindows())
        {
            return new ConsoleEncoding(null);
        }

        var previous = Console.OutputEncoding;
        try
        {
            Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
            return new ConsoleEncoding(previous);
        }
        catch (IOException)
        {
            // a console that keeps its own code page: the lines are written in it
            return new ConsoleEncoding(null);
        }
    }

    public void Dispose()
    {
        if (previous is null)
        {
            return;
        }

        try
        {
            Console.OutputEncoding = previous;
        }
        catch (IOException)
        {
            // the console went first
        }
    }
}
