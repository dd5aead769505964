namespace Lexigrow.Engine.Presentation;

/// <summary>The commands of one frame in drawing order, kept between frames so that building one allocates nothing.</summary>
public sealed class DrawList
{
    private DrawCommand[] commands = new DrawCommand[256];

    /// <summary>Number of commands.</summary>
    public int Count { get; private set; }

    /// <summary>The commands, valid up to <see cref="Count"/>.</summary>
    public ReadOnlySpan<DrawCommand> Commands => commands.AsSpan(0, Count);

    /// <summary>
    /// Where the world's still layer begins: the commands from here on for <see cref="StillCount"/> are the
    /// background and the world, the still ones among them (<see cref="DrawCommand.Still"/>) drawn into a picture
    /// of the screen that is kept from frame to frame, the rest drawn over it every frame.
    /// </summary>
    public int StillStart { get; private set; }

    /// <summary>The number of commands of the still layer's range; 0 when there is none.</summary>
    public int StillCount { get; private set; }

    /// <summary>
    /// Changes exactly when the still layer's commands differ from the previous frame's, so that its picture is
    /// drawn again only then: when a still object changes, the camera moves or zooms, or the screen is resized.
    /// </summary>
    public long StillVersion { get; private set; }

    /// <summary>
    /// True when the still layer's commands were gathered from the scene for this list; false when nothing they
    /// show had changed and the last ones were kept, only the live commands among them gathered anew.
    /// </summary>
    public bool StillGathered { get; private set; }

    /// <summary>Empties the list, keeping its storage.</summary>
    public void Clear()
    {
        Count = 0;
        StillStart = 0;
        StillCount = 0;
        StillGathered = false;
    }

    /// <summary>Marks the commands from <paramref name="start"/> to the end as the still layer's range, with its version.</summary>
    internal void SetStillRange(int start, long version, bool gathered)
    {
        StillStart = start;
        StillCount = Count - start;
        StillVersion = version;
        StillGathered = gathered;
    }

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
