/*
 * Checks when routines, which are iterators started with StartRoutine, take their steps. A routine
 * runs at once up to its first yield, and what it yields decides when it goes on: null, a Pause, a
 * nested iterator or another Routine. The tests run a TestLoop with frames of 0.1 seconds and
 * compare a log of steps, often marked with the frame, to the exact order expected. The last two
 * tests destroy an object or component and check that its routine ends without upsetting others.
 */
using System.Collections;
using Lexigrow.Engine.Timing;

namespace Lexigrow.Engine.Tests.Timing;

public class RoutineTests
{
    [Fact]
    public void Routine_RunsAtOnceUpToItsFirstWait_ThenWaitsFramesAndSeconds()
    {
        // Shared with the probe, which also notes its own awake, start and update here; these are
        // filtered out before comparing.
        var log = new List<string>();
        using var test = new TestLoop(0.1);
        test.Load(scene => scene.CreateObject("Runner").AddComponent(new Probe("P", log)
        {
            Updated = p =>
            {
                if (p.Frame == 1)
                {
                    p.StartRoutine(Body(p));
                    // Noted after "first", which shows that StartRoutine runs the body up to its
                    // first yield before it returns.
                    p.Note("returned");
                }
            },
        }));

        test.RunFrames(12);

        Assert.Equal(
            ["P.first@1", "P.returned@1", "P.after frame@2", "P.after no seconds@3", "P.after seconds@10", "P.done@11"],
            log.Where(e => !e.Contains(".update@", StringComparison.Ordinal) && !e.Contains(".awake@", StringComparison.Ordinal) && !e.Contains(".start@", StringComparison.Ordinal)));

        static IEnumerator Body(Probe p)
        {
            p.Note("first");
            yield return null;
            p.Note("after frame");
            yield return new Pause(0); // still lasts a frame
            p.Note("after no seconds");
            // Begins in frame 3, at 0.3 seconds, and so ends at 1.0, in frame 10; the null after
            // it moves "done" to frame 11.
            yield return new Pause(0.7);
            p.Note("after seconds");
            yield return null;
            p.Note("done");
        }
    }

    [Fact]
    public void NestedRoutine_RunsAtOnceInside_AndTheOuterGoesOnInTheFrameItEnds()
    {
        var log = new List<string>();
        using var test = new TestLoop(0.1);
        Probe probe = null!;
        test.Load(scene => probe = scene.CreateObject("Runner").AddComponent(new Probe("P", [])));

        // Started between frames, yet both the outer and the nested body run up to the inner null
        // before this returns.
        var routine = probe.StartRoutine(Outer(probe, log));
        Assert.Equal(["outer 1", "inner 1"], log);

        test.RunFrames(1);
        // One frame carries the inner routine to its end and the outer one on to its next yield,
        // with no frame lost on the way back.
        Assert.Equal(["outer 1", "inner 1", "inner 2", "inner done", "outer 2"], log);
        Assert.True(routine.IsRunning);

        test.RunFrames(1);
        Assert.Equal("outer 3", log[^1]);
        Assert.False(routine.IsRunning);

        static IEnumerator Outer(Probe p, List<string> log)
        {
            log.Add("outer 1");
            yield return Inner(log);
            log.Add("outer 2");
            yield return null;
            log.Add("outer 3");
        }

        static IEnumerator Inner(List<string> log)
        {
            log.Add("inner 1");
            yield return null;
            log.Add("inner 2");
            // A nested iterator that ends at once costs no frame, so "inner done" follows in the
            // same frame.
            yield return Empty();
            log.Add("inner done");
        }

        static IEnumerator Empty()
        {
            yield break;
        }
    }

    [Fact]
    public void RoutineYieldingAnother_WaitsUntilThatOneEnds()
    {
        var log = new List<string>();
        using var test = new TestLoop(0.1);
        Probe probe = null!;
        test.Load(scene => probe = scene.CreateObject("Runner").AddComponent(new Probe("P", log)));
        // Drops what the probe noted while loading, so that just the updates are left to filter
        // out.
        log.Clear();

        var slow = probe.StartRoutine(Wait(probe, 0.3));
        probe.StartRoutine(Follow(probe, slow));
        test.RunFrames(6);

        // the awaited routine was started first, so it ends earlier in the same frame's pass
        Assert.Equal(["P.waited@3", "P.followed@3"], log.Where(e => !e.Contains(".update@", StringComparison.Ordinal)));

        static IEnumerator Wait(Probe p, double seconds)
        {
            yield return new Pause(seconds);
            p.Note("waited");
        }

        static IEnumerator Follow(Probe p, Routine other)
        {
            // Yields a routine already running, not a new iterator, so it waits for that one
            // without stepping it a second time.
            yield return other;
            p.Note("followed");
        }
    }

    // a routine that ends its own component must not make the routines after it miss their step
    [Fact]
    public void RoutineDestroyingItsOwnObject_DoesNotMakeOtherRoutinesSkipAFrame()
    {
        var log = new List<string>();
        using var test = new TestLoop(0.1);
        test.Load(scene =>
        {
            foreach (var name in new[] { "A", "B", "C", "D" })
            {
                // Started runs during the load, in frame 0, which gives the first row A0 to D0.
                // The probe's own log is a separate list, so this one holds ticks alone.
                scene.CreateObject(name).AddComponent(new Probe(name, []) { Started = p => p.StartRoutine(Ticks(p, log)) });
            }
        });

        test.RunFrames(3);

        // B still logs B2, as it does so before destroying itself, and is missing from frame 3. C2
        // and D2 are the point: if B's routine were taken out of the list in mid-pass, C would
        // slide into its place and be passed over.
        Assert.Equal(
            [
                "A0", "B0", "C0", "D0",
                "A1", "B1", "C1", "D1",
                "A2", "B2", "C2", "D2",
                "A3", "C3", "D3",
            ],
            log);

        static IEnumerator Ticks(Probe p, List<string> log)
        {
            while (true)
            {
                log.Add($"{p.Name}{p.Frame}");
                if (p.Name == "B" && p.Frame == 2)
                {
                    // Destroys the object while its own routine is being stepped; the body still
                    // goes on to the yield below.
                    p.SceneObject.Destroy();
                }

                yield return null;
            }
        }
    }

    [Fact]
    public void DestroyedComponent_EndsItsRoutine()
    {
        var log = new List<string>();
        using var test = new TestLoop(0.1);
        Probe probe = null!;
        test.Load(scene => probe = scene.CreateObject("Runner").AddComponent(new Probe("P", [])));

        var routine = probe.StartRoutine(Steps(log));
        test.RunFrames(2);
        probe.RemoveSelf();
        test.RunFrames(2);

        // One step at the start and one in each of the two frames; the two frames after the
        // removal add none.
        Assert.Equal(["step", "step", "step"], log);
        Assert.False(routine.IsRunning);
        // The scene must let go of the routine too, not just mark it as ended.
        Assert.Equal(0, test.Scene.Routines.Count);

        static IEnumerator Steps(List<string> log)
        {
            // Endless, so the routine can end just through the removal of its component.
            while (true)
            {
                log.Add("step");
                yield return null;
            }
        }
    }
}
