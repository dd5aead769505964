/*
 * Pins down the order in which components awake, start, update and end, for loaded scenes,
 * templates, inactive objects and removals. Probe components write "name.hook@frame" into a list,
 * and their optional actions let a hook spawn, activate or schedule something at a chosen moment.
 * Loading runs the creation and start hooks in frame 0, and RunFrames then advances the counter,
 * so the stamps show in which frame a hook ran. Expected lists are exact: an extra or repeated
 * hook fails the test as much as a missing one.
 */
using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Tests.Scenes;

public class LifecycleTests
{
    [Fact]
    public void LoadedScene_AwakesEveryObjectFirst_ThenStartsInSceneOrder_BeforeTheFirstFrame()
    {
        var log = new List<string>();
        // Starts at -1, so a creation hook that never ran can't be taken for one that saw an empty
        // scene.
        var seenAtAwake = -1;
        using var test = new TestLoop();
        test.Load(scene =>
        {
            var a = scene.CreateObject("A");
            a.AddComponent(new Probe("A", log) { Awoken = p => seenAtAwake = p.SceneObject.Scene.FindAll<Probe>().Count });
            scene.CreateObject("B", a.Transform).AddComponent(new Probe("B", log));
            scene.CreateObject("C").AddComponent(new Probe("C", log));
        });

        Assert.Equal(["A.awake@0", "B.awake@0", "C.awake@0", "A.start@0", "B.start@0", "C.start@0"], log);
        Assert.Equal(3, seenAtAwake); // the whole scene exists when the first creation hook runs

        log.Clear();
        test.RunFrames(1);
        Assert.Equal(["A.update@1", "B.update@1", "C.update@1"], log);
    }

    [Fact]
    public void InstantiatedDuringPlay_AwakesAtOnce_AndStartsAtTheNextFrameBeforeItsFirstUpdate()
    {
        var log = new List<string>();
        var childSeenAtAwake = false;
        var template = new Template("Piece", (scene, parent) =>
        {
            var root = scene.CreateObject("Piece", parent);
            // The count of 2 takes in the probe on the root itself. The root's hook must therefore
            // wait until the builder has returned, since the child is created after this probe is
            // added.
            root.AddComponent(new Probe("T", log) { Awoken = p => childSeenAtAwake = p.SceneObject.GetComponentsInChildren<Probe>().Count == 2 });
            scene.CreateObject("Part", root.Transform).AddComponent(new Probe("U", log));
            return root;
        });
        using var test = new TestLoop();
        test.Load(scene => scene.CreateObject("Spawner").AddComponent(new Probe("S", log)
        {
            Updated = p =>
            {
                if (p.Frame == 2)
                {
                    template.Instantiate(p.SceneObject.Scene, p.Transform);
                    p.Note("spawned");
                }
            },
        }));

        test.RunFrames(3);

        // The spawned note follows both awake entries, so Instantiate has run the creation hooks
        // by the time it returns. Neither new probe updates in frame 2; in frame 3 both start
        // before anyone updates, even the spawner that comes first in the scene.
        Assert.Equal(
            [
                "S.update@2", "T.awake@2", "U.awake@2", "S.spawned@2",
                "T.start@3", "U.start@3", "S.update@3", "T.update@3", "U.update@3",
            ],
            log.SkipWhile(e => e != "S.update@2"));
        Assert.True(childSeenAtAwake);
    }

    // whether an object made in a start hook starts before the first frame must not hang on unrelated objects
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CreatedInAStartHook_StartsInTheSamePass_EvenWhileAHiddenObjectWaits(bool withHiddenObject)
    {
        var log = new List<string>();
        using var test = new TestLoop();
        test.Load(scene =>
        {
            if (withHiddenObject)
            {
                // a panel that hides itself at creation waits, awake and unstarted, for its activation
                scene.CreateObject("Idle").AddComponent(new Probe("I", []) { Awoken = p => p.SceneObject.SetActive(false) });
            }

            // This probe, like the idle one, writes into a list of its own that nobody reads, so
            // the log holds the entries of N alone.
            scene.CreateObject("Maker").AddComponent(new Probe("M", [])
            {
                Started = p => p.SceneObject.Scene.CreateObject("Made").AddComponent(new Probe("N", log)),
            });
        });

        Assert.Equal(["N.awake@0", "N.start@0"], log);
        test.RunFrames(1);
        Assert.Equal(["N.awake@0", "N.start@0", "N.update@1"], log);
    }

    [Fact]
    public void InactiveObject_NeitherAwakesNorStartsNorUpdates_UntilActivated()
    {
        var log = new List<string>();
        using var test = new TestLoop();
        test.Load(scene =>
        {
            var sleeper = scene.CreateObject("Sleeper");
            sleeper.AddComponent(new Probe("X", log));
            scene.CreateObject("Child", sleeper.Transform).AddComponent(new Probe("Y", log));
            // Deactivated while the scene is still being built, before any creation hook has run.
            // The child's own flag stays on; it sleeps because of its parent.
            sleeper.SetActive(false);
            scene.CreateObject("Waker").AddComponent(new Probe("W", [])
            {
                Updated = p =>
                {
                    if (p.Frame == 2)
                    {
                        sleeper.SetActive(true);
                    }
                },
            });
        });

        test.RunFrames(1);
        Assert.Empty(log);

        test.RunFrames(2);
        // Activation in frame 2 runs the creation hooks at once, parent first, and the start hooks
        // wait for frame 3.
        Assert.Equal(["X.awake@2", "Y.awake@2", "X.start@3", "Y.start@3", "X.update@3", "Y.update@3"], log);
    }

    [Fact]
    public void InactiveObject_ActivatedWhileATemplateIsBuilt_AwakesWithTheTemplate()
    {
        var log = new List<string>();
        using var test = new TestLoop();
        SceneObject sleeper = null!;
        test.Load(scene =>
        {
            sleeper = scene.CreateObject("Sleeper");
            sleeper.AddComponent(new Probe("X", log));
            sleeper.SetActive(false);
        });
        var template = new Template("Wake", (scene, parent) =>
        {
            var made = scene.CreateObject("Made", parent);
            made.AddComponent(new Probe("M", log));
            // Activated in the middle of the build, after M was added. Its creation hook must not
            // run here but together with those of the template, once the builder is done.
            sleeper.SetActive(true);
            return made;
        });

        template.Instantiate(test.Scene, parent: null);
        test.RunFrames(1);

        // The starts follow the order of awaking, M before X, while the updates follow the scene,
        // where the sleeper was created first. The awake entries carry 0 because no frame has run
        // yet.
        Assert.Equal(["M.awake@0", "X.awake@0", "M.start@1", "X.start@1", "X.update@1", "M.update@1"], log);
    }

    [Fact]
    public void DeactivatedObject_StopsUpdating_AndResumesWithoutStartingAgain()
    {
        var log = new List<string>();
        using var test = new TestLoop();
        SceneObject parent = null!;
        test.Load(scene =>
        {
            parent = scene.CreateObject("Parent");
            parent.AddComponent(new Probe("P", log));
            scene.CreateObject("Child", parent.Transform).AddComponent(new Probe("C", log));
        });
        test.RunFrames(1);

        parent.SetActive(false);
        log.Clear();
        test.RunFrames(2);
        Assert.Empty(log);
        // The child is inactive through its parent only and keeps its own flag, which is why
        // activating the parent alone brings it back.
        Assert.False(parent.Transform.Children[0].SceneObject.ActiveInHierarchy);
        Assert.True(parent.Transform.Children[0].SceneObject.ActiveSelf);

        parent.SetActive(true);
        test.RunFrames(1);
        // Frames 2 and 3 passed while the object was inactive, so the next one is 4. No awake or
        // start entry appears again.
        Assert.Equal(["P.update@4", "C.update@4"], log);
    }

    [Fact]
    public void DestroyedObject_EndsEachComponentOnce_WithItsChildren_DelayedCallsAndRoutines()
    {
        var log = new List<string>();
        using var test = new TestLoop();
        SceneObject doomed = null!;
        test.Load(scene =>
        {
            doomed = scene.CreateObject("Doomed");
            doomed.AddComponent(new Probe("D", log)
            {
                Started = p =>
                {
                    // Both the delayed call and the routine write to the log, so one that outlived
                    // the object would show up among the entries after the destruction.
                    p.CallLater("Later", 0.5, () => p.Note("invoked"));
                    p.StartRoutine(Forever(p));
                },
            });
            scene.CreateObject("Child", doomed.Transform).AddComponent(new Probe("C", log));
        });
        test.RunFrames(2);

        log.Clear();
        doomed.Destroy();
        // The second call must change nothing; otherwise each destroy entry would appear twice.
        doomed.Destroy();
        test.RunFrames(10);

        // The child ends before its parent. The stamp is 2, so the hooks ran before frame 3 began.
        Assert.Equal(["C.destroy@2", "D.destroy@2"], log);
        Assert.True(doomed.IsDestroyed);
        Assert.Null(test.Scene.Find<Probe>());
        Assert.Empty(test.Scene.Roots);
        Assert.Equal(0, test.Scene.Timers.Count);
        Assert.Equal(0, test.Scene.Routines.Count);
    }

    [Fact]
    public void RemoveSelf_EndsTheComponentOnly_AndItsDelayedCalls()
    {
        var log = new List<string>();
        using var test = new TestLoop();
        Probe leaving = null!;
        test.Load(scene =>
        {
            var shared = scene.CreateObject("Shared");
            leaving = shared.AddComponent(new Probe("L", log) { Started = p => p.CallLater("Later", 0.2, () => p.Note("invoked")) });
            shared.AddComponent(new Probe("S", log));
        });

        leaving.RemoveSelf();
        leaving.RemoveSelf();
        test.RunFrames(3);

        // The delayed call of L never writes its entry, and S goes on updating on the same object.
        Assert.Equal(["L.awake@0", "S.awake@0", "L.start@0", "S.start@0", "L.destroy@0", "S.update@1", "S.update@2", "S.update@3"], log);
        Assert.True(leaving.IsDestroyed);
        Assert.False(leaving.SceneObject.IsDestroyed);
        // L was added first, so finding S shows that the removed component is no longer among
        // those of the object.
        Assert.Equal("S", leaving.SceneObject.GetComponent<Probe>()?.Name);
        Assert.DoesNotContain(leaving, test.Scene.FindAll<Probe>());
    }

    /// <summary>
    /// Never finishes by itself, so the count of routines can reach 0 only if destroying the object
    /// stops it.
    /// </summary>
    private static System.Collections.IEnumerator Forever(Probe probe)
    {
        while (true)
        {
            probe.Note("step");
            yield return null;
        }
    }
}
