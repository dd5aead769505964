using System.Globalization;
using Lexigrow.Engine.Raylib;

namespace Lexigrow.Desktop;

/// <summary>
/// The pointer of a measured run, placed by frame of play instead of by the clock, so that every run (on a quiet
/// machine or a loaded one) plays the same turn, pans and zoom in the same frames. One event a line, "FRAME down X
/// Y", "FRAME move X Y", "FRAME up" or "FRAME wheel NOTCHES", in window pixels from the top left; frame 0 is the first
/// frame with the board built, and lines starting with # are comments. The pointer keeps the state of its latest
/// event; a turn of the wheel lasts its frame.
/// </summary>
public sealed class BenchInput
{
    private readonly IReadOnlyList<(int Frame, string Action, float A, float B)> events;
    private readonly Func<bool>? isPlaying;
    private int next;
    private int frame = -1;
    private ScriptedPointer state;

    private BenchInput(IReadOnlyList<(int Frame, string Action, float A, float B)> events, Func<bool>? isPlaying)
    {
        this.events = events;
        this.isPlaying = isPlaying;
        state = events.FirstOrDefault(e => e.Action != "up" && e.Action != "wheel") is { Action: not null } first
            ? new ScriptedPointer(first.A, first.B, Primary: false, Wheel: 0)
            : default;
    }

    /// <summary>Reads the lines; a line that is not an event throws, naming it.</summary>
    public static BenchInput Parse(IEnumerable<string> lines, Func<bool>? isPlaying = null)
    {
        ArgumentNullException.ThrowIfNull(lines);
        var events = new List<(int Frame, string Action, float A, float B)>();
        var number = 0;
        foreach (var line in lines)
        {
            number++;
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            if (parts.Length == 0 || parts[0].StartsWith('#'))
            {
                continue;
            }

            var arguments = parts.Length > 1 ? parts[1] switch
            {
                "down" or "move" => 2,
                "wheel" => 1,
                "up" => 0,
                _ => -1,
            } : -1;
            var frame = 0;
            var values = new float[2];
            if (arguments < 0 || parts.Length != arguments + 2
                || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out frame)
                || (events.Count > 0 && frame < events[^1].Frame)
                || !parts.Skip(2).Select((text, i) => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out values[i])).All(ok => ok))
            {
                throw new FormatException($"line {number}: \"{line}\" is not FRAME down|move X Y, FRAME up or FRAME wheel N, in the order of the frames");
            }

            events.Add((frame, parts[1], values[0], values[1]));
        }

        return new BenchInput(events, isPlaying);
    }

    /// <summary>
    /// The pointer of the frame about to run: none (the mouse) before play begins, then the script's, one frame of
    /// play a call.
    /// </summary>
    public ScriptedPointer? Next()
    {
        if (frame < 0 && isPlaying?.Invoke() == false)
        {
            return null;
        }

        frame++;
        state = state with { Wheel = 0 };
        while (next < events.Count && events[next].Frame <= frame)
        {
            var (_, action, a, b) = events[next++];
            state = action switch
            {
                "down" => state with { X = a, Y = b, Primary = true },
                "move" => state with { X = a, Y = b },
                "up" => state with { Primary = false },
                _ => state with { Wheel = state.Wheel + a },
            };
        }

        return state;
    }
}
