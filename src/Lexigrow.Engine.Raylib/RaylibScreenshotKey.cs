using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Lexigrow.Engine.Raylib;

/// <summary>
/// raylib's own screenshot key, F12, kept working while the window sleeps. raylib takes its picture when a frame's
/// end finds the key newly pressed; a press that the sleep's polling took is no longer new by then. Such a press is
/// noted here, and the frame it wakes takes the picture raylib would have taken, under the name raylib would give.
/// </summary>
internal sealed class RaylibScreenshotKey
{
    // raylib numbers its pictures from 0 in every run, screenshot000.png first
    private int taken;
    private bool pending;

    /// <summary>
    /// After the sleep took the window's events: a press of F12 among them is kept for the next frame, which the
    /// sleep then runs at once (true).
    /// </summary>
    public bool NoteWhileAsleep() => pending |= IsKeyPressed(KeyboardKey.F12);

    /// <summary>While the frame is drawn, before it is shown: the picture of a press the sleep took.</summary>
    public void TakeNoted()
    {
        if (!pending)
        {
            return;
        }

        pending = false;
        Rlgl.DrawRenderBatchActive();
        TakeScreenshot($"screenshot{taken:000}.png");
        taken++;
    }

    /// <summary>After the frame was shown, where raylib looks for the key itself: its picture takes the next number.</summary>
    public void CountRaylibs()
    {
        if (IsKeyPressed(KeyboardKey.F12))
        {
            taken++;
        }
    }
}
