using System.Text;

namespace Lexigrow.SaveChild;

/// <summary>
/// The lines the playing child prints: each state the game settled in, and each state a write of the store
/// left. A line reaches the output in one write, so a kill leaves at most the last line cut short, and only a
/// line that ends in a newline is whole.
/// </summary>
public static class PlayReport
{
    /// <summary>The start of a line naming a state the game settled in.</summary>
    public const string SettledPrefix = "settled ";

    /// <summary>The start of a line naming the state a write of the store left.</summary>
    public const string StoredPrefix = "stored ";

    private static readonly Stream Output = Console.OpenStandardOutput();

    /// <summary>Reports a state the game settled in, before any write can store it.</summary>
    public static void Settled(GameSnapshot snapshot) => Write(SettledPrefix + snapshot);

    /// <summary>Reports the state the store holds after a write.</summary>
    public static void Stored(GameSnapshot snapshot) => Write(StoredPrefix + snapshot);

    private static void Write(string line)
    {
        Output.Write(Encoding.UTF8.GetBytes(line + "\n"));
        Output.Flush();
    }
}
