/*
 * Checks how key presses and typed text reach the loop's keyboard, and that a quit request lasts.
 * The first test queues keys and text between pointer events on the backend and records both
 * devices once per frame. The second passes samples to RunFrame itself, without the backend's
 * script.
 */
using Lexigrow.Engine.Input;

namespace Lexigrow.Engine.Tests.Input;

public class KeyboardScriptTests
{
    // keys and texts share the pointer's script: one event a frame, in order, and the held button stays held
    [Fact]
    public void KeyAndTextEvents_TakeEffectOnePerFrame_BetweenThePointersEvents()
    {
        using var test = new TestLoop(0.1);
        var seen = new List<string>();
        test.Load(scene => scene.CreateObject("Reader").AddComponent(new Probe("R", [])
        {
            Updated = p =>
            {
                var loop = p.SceneObject.Scene.Loop;
                var touch = loop.Pointer.TouchCount == 0 ? "none" : loop.Pointer.FirstTouch.Phase.ToString();
                seen.Add($"{touch} [{string.Join(' ', loop.Keyboard.PressedKeys)}] \"{loop.Keyboard.Text}\"");
            },
        }));

        test.Backend.Down(10, 20);
        test.Backend.Press(Key.Enter);
        // Type brings text without a key, while the Press after it brings both in a single frame.
        test.Backend.Type("çağ");
        test.Backend.Press(Key.E, "e");
        test.Backend.Up();
        Assert.Equal(5, test.Backend.PendingEvents);

        test.RunFrames(7);

        Assert.Equal(
            [
                "Began [] \"\"",
                "Stationary [Enter] \"\"",
                "Stationary [] \"çağ\"",
                "Stationary [E] \"e\"",
                "Ended [] \"\"",
                "none [] \"\"",
                "none [] \"\"",
            ],
            seen);
    }

    [Fact]
    public void TwoArgumentFrame_ReadsNoKeys()
    {
        using var test = new TestLoop(0.1);
        test.Load(_ => { });
        // Space has to be down first, or the check after the next frame would pass even if old
        // keys were kept.
        test.Loop.RunFrame(0.1, default, new KeyboardSample([Key.Space], " "));
        Assert.True(test.Loop.Keyboard.GetKeyDown(Key.Space));

        test.Loop.RunFrame(0.1, default);

        Assert.False(test.Loop.Keyboard.IsUsed);
    }

    [Fact]
    public void QuitRequest_IsKeptUntilTheLoopEnds()
    {
        using var test = new TestLoop(0.1);
        test.Load(_ => { });
        Assert.False(test.Loop.IsQuitRequested);

        test.Loop.RequestQuit();
        // Running frames after the request shows that a new frame does not clear it.
        test.RunFrames(2);

        Assert.True(test.Loop.IsQuitRequested);
    }
}
