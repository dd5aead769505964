using System.Numerics;
using Lexigrow.Engine.Input;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Lexigrow.Engine.Raylib;

/// <summary>Reads the mouse once a frame into the engine's pointer sample.</summary>
internal static class MouseInput
{
    /// <summary>
    /// The mouse in render pixels with the origin at the bottom left. raylib reports it in logical pixels from the
    /// top left, so it is scaled to the framebuffer and flipped.
    /// </summary>
    public static PointerSample Read(Vector2 logicalToRender, int renderHeight)
    {
        var mouse = GetMousePosition() * logicalToRender;
        return new PointerSample(
            new Vec2(mouse.X, renderHeight - mouse.Y),
            IsMouseButtonDown(MouseButton.Left),
            IsMouseButtonDown(MouseButton.Right),
            IsMouseButtonDown(MouseButton.Middle),
            Wheel: GetMouseWheelMove());
    }
}
