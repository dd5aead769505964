/*
 * Plays scripted pointer events through the backend of a TestLoop and checks what scene code sees
 * in each frame. A test loads a scene, queues events on the backend and then runs frames. A Probe
 * component's Updated callback records the pointer from inside the frame, so the list holds one
 * entry per frame. The last test checks the clock in the same way, without events.
 */
using Lexigrow.Engine.Hosting;
using Lexigrow.Engine.Input;

namespace Lexigrow.Engine.Tests.Hosting;

public class HeadlessBackendTests
{
    [Fact]
    public void ScriptedEvents_TakeEffectOnePerFrame_InOrder()
    {
        using var test = new TestLoop(0.1);
        var seen = new List<string>();
        test.Load(scene => scene.CreateObject("Reader").AddComponent(new Probe("R", [])
        {
            Updated = p =>
            {
                var pointer = p.SceneObject.Scene.Loop.Pointer;
                seen.Add(pointer.TouchCount == 0 ? "none" : $"{pointer.FirstTouch.Phase} {pointer.FirstTouch.Position.X},{pointer.FirstTouch.Position.Y}");
            },
        }));

        test.Backend.Down(10, 20);
        test.Backend.Move(15, 25);
        test.Backend.Move(30, 40);
        // Up takes no position, so the Ended entry repeats the 30,40 of the last move.
        test.Backend.Up();
        Assert.Equal(4, test.Backend.PendingEvents);

        // Two frames more than there are events show that the touch is gone right after Ended and
        // stays gone.
        test.RunFrames(6);

        Assert.Equal(["Began 10,20", "Moved 15,25", "Moved 30,40", "Ended 30,40", "none", "none"], seen);
        Assert.Equal(0, test.Backend.PendingEvents);
    }

    [Fact]
    public void HeldPointer_StaysHeldAcrossFramesWithoutEvents_AndACancelLastsOneFrame()
    {
        using var test = new TestLoop(0.1);
        var seen = new List<TouchPhase?>();
        test.Load(scene => scene.CreateObject("Reader").AddComponent(new Probe("R", [])
        {
            Updated = p =>
            {
                var pointer = p.SceneObject.Scene.Loop.Pointer;
                seen.Add(pointer.TouchCount == 0 ? null : pointer.FirstTouch.Phase);
            },
        }));

        test.Backend.Down(5, 5);
        // The press uses up the first frame; the other two have no event and read as Stationary.
        test.RunFrames(3);
        test.Backend.Cancel();
        test.RunFrames(3);

        Assert.Equal([TouchPhase.Began, TouchPhase.Stationary, TouchPhase.Stationary, TouchPhase.Canceled, null, null], seen);
        Assert.False(test.Loop.Pointer.GetMouseButton(0));
    }

    [Fact]
    public void Frames_AdvanceTheClockByTheirFixedLength()
    {
        using var test = new TestLoop(0.25);
        test.Load(_ => { });

        test.RunFrames(6);

        // Six frames of 0.25 s make 1.5 s, compared to 12 decimal places.
        Assert.Equal(1.5, test.Loop.Clock.Time, 12);
        Assert.Equal(0.25f, test.Loop.Clock.DeltaTime);
        Assert.Equal(6, test.Loop.Clock.FrameCount);
        Assert.Throws<ArgumentOutOfRangeException>(() => new HeadlessBackend(test.Loop, 0));
    }
}
