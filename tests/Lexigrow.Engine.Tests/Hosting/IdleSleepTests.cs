/*
 * Measures how a loop built with sleepsWhenIdle spends simulated time. A test loads a scene into a
 * TestLoop, asks for a number of frames with RunFrames, and compares test.Frame, which counts the
 * frames that ran, with the clock and with the frames the backend slept. The delayed calls are
 * checked by running one scene twice, awake and asleep. Mover and PressReader are components that
 * tell the loop through IMotion whether they move, so that a test decides what may keep it awake.
 */
using System.Collections;
using Lexigrow.Engine.Scenes;
using Lexigrow.Engine.Timing;

namespace Lexigrow.Engine.Tests.Hosting;

// a loop whose frames would all show the same picture stops running them until input or a due call wakes it
public class IdleSleepTests
{
    private const double Frame = 1.0 / 60;

    [Fact]
    public void Frames_StopOnceATweenIsOver_AndTheTimeGoesOn()
    {
        using var test = new TestLoop(Frame, sleepsWhenIdle: true);
        test.Load(scene => scene.Tweens.Scale(scene.CreateObject("Tile").Transform, 2, 0.5f));

        test.RunFrames(120);

        // the half second of the tween, the frame that ends it and the few that settle it
        Assert.InRange(test.Frame, 30, 36);
        // A frame asked for either runs or is slept through, so the two counts add up to 120,
        // which at 60 a second is the 2.0 seconds below.
        Assert.Equal(120 - test.Frame, test.Backend.FramesSlept);
        Assert.Equal(2.0, test.Loop.Clock.Time, 9);
        Assert.True(test.Loop.IsIdle);
    }

    [Theory]
    [InlineData(Frame, 2.5)]
    [InlineData(Frame, 30)]
    [InlineData(0.1, 0.7)]
    [InlineData(0.05, 12.35)]
    public void DelayedCallsAndRoutineWaits_CallAtTheSameTimes_AsWithEveryFrame(double frameSeconds, double delay)
    {
        var awake = Run(frameSeconds, delay, sleeps: false);
        var asleep = Run(frameSeconds, delay, sleeps: true);

        // Two calls are required first, the delayed one and the routine's, since two empty lists
        // would also compare as equal.
        Assert.Equal(2, asleep.Calls.Count);
        Assert.Equal(awake.Calls.Count, asleep.Calls.Count);
        for (var i = 0; i < awake.Calls.Count; i++)
        {
            Assert.Equal(awake.Calls[i], asleep.Calls[i], 9);
        }

        // asleep between the two, apart from the frames that settle after each
        Assert.True(asleep.Frames < 12, $"{asleep.Frames} frames ran");
    }

    [Fact]
    public void Input_WakesTheLoop_InTheFrameItComes()
    {
        using var test = new TestLoop(Frame, sleepsWhenIdle: true);
        var presses = new List<(double Time, float Length)>();
        test.Load(scene => scene.CreateObject("Reader").AddComponent(new PressReader(presses)));
        test.RunFrames(60);
        var before = test.Frame;

        test.Backend.Down(10, 10);
        test.RunFrames(1);
        test.Backend.Up();
        test.RunFrames(1);

        var press = Assert.Single(presses);
        // The press falls in the first frame after the 60 idle ones, so at 61 frames, not at the
        // last time the loop was awake.
        Assert.Equal(61 * Frame, press.Time, 9);
        Assert.Equal(before + 2, test.Frame);

        // the frame after a sleep lasts the whole of it
        Assert.Equal((61 - before) * Frame, press.Length, 4);
    }

    [Theory]
    [InlineData("unknown per-frame hook", false)]
    [InlineData("moving", false)]
    [InlineData("still", true)]
    [InlineData("routine each frame", false)]
    [InlineData("inactive unknown hook", true)]
    public void WhatKeepsTheLoopAwake(string scene, bool idle)
    {
        using var test = new TestLoop(Frame, sleepsWhenIdle: true);
        test.Load(s =>
        {
            var holder = s.CreateObject("Holder");
            switch (scene)
            {
                case "unknown per-frame hook":
                    holder.AddComponent(new Probe("P", []));
                    break;
                case "moving":
                    holder.AddComponent(new Mover { IsMoving = true });
                    break;
                case "still":
                    holder.AddComponent(new Mover { IsMoving = false });
                    break;
                case "routine each frame":
                    // IsMoving stays false here, so the routine alone has to keep the loop awake.
                    holder.AddComponent(new Mover()).StartRoutine(EveryFrameForever());
                    break;
                case "inactive unknown hook":
                    holder.AddComponent(new Probe("P", []));
                    holder.SetActive(false);
                    break;
            }
        });

        test.RunFrames(30);

        Assert.Equal(idle, test.Loop.IsIdle);
        // An idle scene runs 3 frames before it sleeps through the other 27; an awake one runs the
        // full 30.
        Assert.Equal(idle ? 3 : 30, test.Frame);
    }

    private static (List<double> Calls, long Frames) Run(double frameSeconds, double delay, bool sleeps)
    {
        var calls = new List<double>();
        using var test = new TestLoop(frameSeconds, sleepsWhenIdle: sleeps);
        test.Load(scene =>
        {
            var caller = scene.CreateObject("Caller").AddComponent(new Mover());
            caller.CallLater("Save", delay, () => calls.Add(test.Loop.Clock.Time));
            caller.StartRoutine(PauseThen(delay * 1.5, () => calls.Add(test.Loop.Clock.Time)));
        });

        // Twice the delay leaves room for the routine's call at one and a half times it: for 2.5 s
        // the run lasts 5 s, with the calls due at 2.5 and 3.75 s.
        test.RunFrames((int)Math.Ceiling(delay * 2 / frameSeconds));
        return (calls, test.Frame);
    }

    private static IEnumerator PauseThen(double seconds, Action then)
    {
        yield return new Pause(seconds);
        then();
    }

    private static IEnumerator EveryFrameForever()
    {
        while (true)
        {
            yield return null;
        }
    }

    /// <summary>
    /// EveryFrame is overridden with an empty body, so the component has a per-frame hook and only
    /// IsMoving tells the loop whether that hook matters.
    /// </summary>
    private sealed class Mover : Component, IMotion
    {
        public bool IsMoving { get; set; }

        protected internal override void EveryFrame()
        {
        }
    }

    private sealed class PressReader(List<(double Time, float Length)> presses) : Component, IMotion
    {
        public bool IsMoving => false;

        protected internal override void EveryFrame()
        {
            if (Loop.Pointer.GetMouseButtonDown(0))
            {
                presses.Add((Loop.Clock.Time, Loop.Clock.DeltaTime));
            }
        }
    }
}
