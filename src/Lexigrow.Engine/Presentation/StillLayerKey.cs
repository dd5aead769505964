namespace Lexigrow.Engine.Presentation;

/// <summary>
/// The version of the world's still layer: it keeps a copy of the layer's commands and moves on when a frame's
/// differ from it in anything drawn, so that the picture of the layer is drawn again exactly then.
/// </summary>
internal sealed class StillLayerKey
{
    private DrawCommand[] previous = new DrawCommand[256];
    private int previousCount = -1;

    /// <summary>The version of the latest layer seen.</summary>
    public long Version { get; private set; }

    /// <summary>True once a layer was seen.</summary>
    public bool HasLayer => previousCount >= 0;

    /// <summary>The latest layer's commands that draw into its picture, the clips among them, in order.</summary>
    public ReadOnlySpan<DrawCommand> Layer => previous.AsSpan(0, Math.Max(0, previousCount));

    /// <summary>Compares the layer's commands in the range with the previous frame's, moving the version on when they differ.</summary>
    public long Update(ReadOnlySpan<DrawCommand> range)
    {
        var count = 0;
        var same = true;
        foreach (ref readonly var command in range)
        {
            if (!DrawsIntoStillLayer(command))
            {
                continue;
            }

            same = same && count < previousCount && previous[count].SameAs(command);
            count++;
        }

        if (same && count == previousCount)
        {
            return Version;
        }

        if (previous.Length < count)
        {
            Array.Resize(ref previous, Math.Max(count, previous.Length * 2));
        }

        count = 0;
        foreach (ref readonly var command in range)
        {
            if (DrawsIntoStillLayer(command))
            {
                previous[count++] = command;
            }
        }

        previousCount = count;
        return ++Version;
    }

    private static bool DrawsIntoStillLayer(in DrawCommand command) => command.Still || command.Kind is DrawKind.ClipBegin or DrawKind.ClipEnd;
}
