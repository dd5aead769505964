using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;

namespace Lexigrow.Board;

/// <summary>
/// The band of the screen between the counters and the rack in which the board is drawn: cells outside it are out
/// of sight, so the pointer does not reach them there.
/// </summary>
public static class BoardArea
{
    /// <summary>True when the screen point lies in the band the loaded scene's camera draws the board in.</summary>
    public static bool Contains(Vec3 screenPoint) => Camera.OfLoadedScene is not { } camera || camera.ClipRect.Contains(screenPoint.ToVec2());
}
