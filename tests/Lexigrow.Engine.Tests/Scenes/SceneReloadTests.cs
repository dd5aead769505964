/*
 * Checks what loading a scene again does to the scene it replaces. Each test registers a builder
 * under the test scene's name, loads it at once with LoadNow, then asks for a second load that
 * takes effect while a frame runs. A generation counter raised by the builder tells the objects of
 * the two loads apart.
 */
using System.Collections;

namespace Lexigrow.Engine.Tests.Scenes;

public class SceneReloadTests
{
    [Fact]
    public void Load_WaitsForTheEndOfTheFrame_ThenDestroysEverything_AndEndsItsCallsRoutinesAndTweens()
    {
        var log = new List<string>();
        var generation = 0;
        using var test = new TestLoop();
        test.Loop.Scenes.Register(TestLoop.SceneName, scene =>
        {
            // Copied into a local for each load, so that the callbacks below keep their own
            // generation after the counter moves on.
            var g = ++generation;
            var worker = scene.CreateObject("Worker");
            worker.AddComponent(new Probe($"A{g}", log)
            {
                Started = p =>
                {
                    p.CallLater("Later", 0.5, () => p.Note("invoked"));
                    p.StartRoutine(Steps(p));
                    scene.Tweens.Scale(p.Transform, 2, 0.5f).OnComplete(() => p.Note("tweened"));
                },
            });
            scene.CreateObject("Reloader", worker.Transform).AddComponent(new Probe($"B{g}", log)
            {
                Updated = p =>
                {
                    // Only generation 1 asks, so the reload happens once.
                    if (g == 1 && p.Frame == 2)
                    {
                        p.SceneObject.Scene.Loop.Scenes.Load(TestLoop.SceneName);
                    }
                },
            });
            scene.CreateObject("Last").AddComponent(new Probe($"C{g}", log));
        });
        var first = test.Loop.Scenes.LoadNow(TestLoop.SceneName);
        test.RunFrames(1);

        log.Clear();
        test.RunFrames(1);
        // C1 still updates and A1's routine still steps after B1 asked for the load. Child B1 is
        // destroyed before its parent A1, and the new scene awakes and starts within the same
        // frame. A2 steps before B2 starts because a routine runs to its first yield as soon as it
        // is started.
        Assert.Equal(
            [
                "A1.update@2", "B1.update@2", "C1.update@2", "A1.step@2",
                "B1.destroy@2", "A1.destroy@2", "C1.destroy@2",
                "A2.awake@2", "B2.awake@2", "C2.awake@2", "A2.start@2", "A2.step@2", "B2.start@2", "C2.start@2",
            ],
            log);
        Assert.True(first.IsUnloaded);
        Assert.NotSame(first, test.Scene);
        Assert.Equal((0, 0, 0), (first.Timers.Count, first.Routines.Count, first.Tweens.Count));

        // A1's half-second call and tween would have come due within these ten frames, had they
        // outlived their scene.
        test.RunFrames(10);
        Assert.DoesNotContain(log, e => e.StartsWith("A1.", StringComparison.Ordinal) && !e.EndsWith("@2", StringComparison.Ordinal));
        Assert.Contains("A2.invoked@7", log);
        Assert.Contains("A2.tweened@7", log);
    }

    [Fact]
    public void SingletonInstance_OfADestroyedComponent_CountsAsEmpty_AndTheReloadedSceneClaimsItAnew()
    {
        var generation = 0;
        var seenBeforeClaim = new List<TestManager?>();
        using var test = new TestLoop();
        test.Loop.Scenes.Register(TestLoop.SceneName, scene =>
        {
            var g = ++generation;
            // Created ahead of both managers, so in each load it reads the instance before a new
            // manager has claimed it.
            scene.CreateObject("Early").AddComponent(new Probe("E", []) { Awoken = _ => seenBeforeClaim.Add(TestManager.Instance) });
            scene.CreateObject("First").AddComponent(new TestManager(g));
            scene.CreateObject("Second").AddComponent(new TestManager(-g));
        });

        test.Loop.Scenes.LoadNow(TestLoop.SceneName);
        var first = TestManager.Instance;
        Assert.Equal(1, first?.Generation); // the first created wins

        test.Loop.Scenes.Load(TestLoop.SceneName);
        test.RunFrames(1);

        Assert.True(first!.IsDestroyed);
        Assert.Equal(2, TestManager.Instance?.Generation);
        Assert.Equal([null, null], seenBeforeClaim); // the destroyed one never counts as claimed

        test.Scene.Find<TestManager>()!.SceneObject.Destroy();
        Assert.Null(TestManager.Instance);
    }

    private static IEnumerator Steps(Probe probe)
    {
        // Has no end of its own, so only the unloading of its scene stops the steps.
        while (true)
        {
            probe.Note("step");
            yield return null;
        }
    }
}
