namespace Lexigrow.Engine.Presentation;

/// <summary>The commands of one frame in drawing order, kept between frames so that building one allocates nothing.</summary>
public sealed class DrawList
{
    private DrawCommand[] commands = new DrawCommand[256];

    /// <summary>Number of commands.</summary>
    public int Count { get; private set; }

    /// <summary>The commands, valid up to <see cref="Count"/>.</summary>
    public ReadOnlySpan<DrawCommand> Commands => commands.AsSpan(0, Count);

    /// <summary>Empties the list, keeping its storage.</summary>
    public void Clear() => Count = 0;

    /// <summary>Appends a command.</summary>
    public void Add(in DrawCommand command)
    {
        if (Count == commands.Length)
        {
            Array.Resize(ref commands, commands.Length * 2);
        }

        commands[Count++] = command;
    }

    internal Span<DrawCommand> Range(int start, int length) => commands.AsSpan(start, length);
}
