using BenchmarkDotNet.Running;
using Lexigrow.Common;

namespace Lexigrow.Benchmarks;

/// <summary>Runs the benchmarks chosen on the command line (see docs/PERFORMANCE.md).</summary>
public static class Program
{
    /// <summary>
    /// Hands the command line to BenchmarkDotNet's switcher; "--write-large-board DIR" instead stores the largest
    /// board as the English game of the data folder DIR, for the measurements in the real window, and
    /// "--write-board DIR SIDE" a full board of that side;
    /// "--write-turn DIR english|turkish large|small" a board with a turn to play on it (<see cref="WindowTurn"/>);
    /// "--word-load-memory build|cache DIR" prints the peak memory of one load of the Turkish index in DIR;
    /// "--draw-games N" plays N seeded games a language with each of the rack's draws (<see cref="DrawGames"/>).
    /// </summary>
    public static void Main(string[] args)
    {
        if (args is ["--write-large-board", var folder])
        {
            LargeBoard.Write(Path.GetFullPath(folder), Languages.English, roomForTurn: false);
            return;
        }

        if (args is ["--write-board", var boardFolder, var side])
        {
            LargeBoard.Write(Path.GetFullPath(boardFolder), Languages.English, roomForTurn: false, int.Parse(side, System.Globalization.CultureInfo.InvariantCulture));
            return;
        }

        if (args is ["--word-load-memory", var way, var dataFolder])
        {
            WordLoadMemory.Run(way, dataFolder);
            return;
        }

        if (args is ["--draw-games", var games])
        {
            DrawGames.Run(int.Parse(games, System.Globalization.CultureInfo.InvariantCulture), Console.Out);
            return;
        }

        if (args is ["--write-turn", var turnFolder, var language, var board])
        {
            var languages = language == "turkish" ? Languages.Turkish : Languages.English;
            WindowTurn.Write(Path.GetFullPath(turnFolder), languages, board == "large", 540, 960, Console.Out);
            return;
        }

        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
