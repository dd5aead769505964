namespace Lexigrow.Engine.Hosting;

/// <summary>
/// While it lasts, a loop is <see cref="GameLoop.Current"/> of the calling flow; at its end the loop that was
/// current before is again. Entering the loop that is current already changes nothing, so a frame costs nothing.
/// </summary>
public readonly struct LoopScope : IDisposable
{
    private readonly GameLoop? previous;
    private readonly bool changed;

    internal LoopScope(GameLoop? previous, bool changed)
    {
        this.previous = previous;
        this.changed = changed;
    }

    /// <summary>Makes the loop that was current before current again.</summary>
    public void Dispose()
    {
        if (changed)
        {
            GameLoop.SetCurrent(previous);
        }
    }
}
