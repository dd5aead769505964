namespace Lexigrow.Engine.Presentation;

/// <summary>
/// A component of a world object that may ask for the object and everything under it to be drawn afresh every
/// frame, over the world's still layer, instead of into it: what moves or changes often, such as a letter placed
/// this turn. The rest of the world is drawn once into the still layer and again only when it changes.
/// </summary>
public interface ILiveDrawing
{
    /// <summary>True while the object is drawn every frame rather than into the still layer.</summary>
    bool IsDrawnLive { get; }
}
