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
    public static PointerSample Read(Vector2 logicalToRender, int renderHeight) => InRender(
        GetMousePosition(),
        logicalToRender,
        renderHeight,
        IsMouseButtonDown(MouseButton.Left),
        IsMouseButtonDown(MouseButton.Right),
        IsMouseButtonDown(MouseButton.Middle),
        GetMouseWheelMove());

    /// <summary>A scripted pointer in render pixels with the origin at the bottom left, as the mouse is read.</summary>
    public static PointerSample Read(ScriptedPointer scripted, Vector2 logicalToRender, int renderHeight) =>
        InRender(new Vector2(scripted.X, scripted.Y), logicalToRender, renderHeight, scripted.Primary, secondary: false, middle: false, scripted.Wheel);

    private static PointerSample InRender(Vector2 logical, Vector2 logicalToRender, int renderHeight, bool primary, bool secondary, bool middle, float wheel)
    {
        var mouse = logical * logicalToRender;
        return new PointerSample(new Vec2(mouse.X, renderHeight - mouse.Y), primary, secondary, middle, Wheel: wheel);
    }
}
