/*
 * Checks the game loop as a whole: that only one can be current, the order of work inside a frame,
 * when preferences reach the disk and what disposal does. The tests run a TestLoop frame by frame
 * and fill its scene with Probe components, which log their lifecycle calls with the frame number
 * and run a given action on update. Expected lists therefore read as name, event and frame, as in
 * "late.start@2".
 */
using System.Collections;
using Lexigrow.Engine.Hosting;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Storage;
using Lexigrow.Engine.Timing;

namespace Lexigrow.Engine.Tests.Hosting;

public class GameLoopTests
{
    [Fact]
    public void SecondLoop_IsRefusedWhileOneIsCurrent()
    {
        using (var test = new TestLoop())
        {
            using var folder = new TestFolder();
            Assert.Throws<InvalidOperationException>(() => new GameLoop(new GameLoopOptions { DataDirectory = folder.Path, AssetsDirectory = folder.Path }));
            // The refused constructor must leave the first loop as the current one.
            Assert.Same(test.Loop, GameLoop.Current);
        }

        Assert.Null(GameLoop.Current);
        using var next = new TestLoop();
        Assert.Same(next.Loop, GameLoop.Current);
    }

    [Fact]
    public void Frame_RunsStartsInterfaceUpdatesCallsRoutinesTweensThenTheSceneLoadAndTheStore()
    {
        var log = new List<string>();
        var generation = 0;
        // The delayed call, the pause and the tween below also last 0.1, so all three asked for in
        // frame 1 fall due together in frame 2 and show their order.
        using var test = new TestLoop(0.1);
        test.Loop.OnFrameEnded.Subscribe(() =>
        {
            // the frame hands the store to the writer; what the writer did is taken back once it is done
            test.Loop.Preferences.WaitForWrites();
            log.Add($"frame ended, {test.Loop.Preferences.WriteCount} written");
        });
        test.Loop.Scenes.Register(TestLoop.SceneName, scene =>
        {
            // The scene's builder runs again on each load. The second time it makes only the
            // "next" probe, which marks the new scene in the log.
            if (++generation > 1)
            {
                scene.CreateObject("Next").AddComponent(new Probe("next", log));
                return;
            }

            var canvas = scene.CreateInterfaceObject("Canvas").AddComponent<Canvas>().Transform;
            var button = scene.CreateInterfaceObject("Button", canvas).AddComponent<Button>();
            button.OnPress.Subscribe(() => log.Add("pressed"));
            scene.CreateObject("Driver").AddComponent(new Probe("driver", log)
            {
                Updated = p =>
                {
                    if (p.Frame != 1)
                    {
                        return;
                    }

                    // Created during the updates of frame 1, this object gets its start only at
                    // the beginning of frame 2, ahead of the button press and the updates.
                    scene.CreateObject("Late").AddComponent(new Probe("late", log));
                    p.CallLater("Call", 0.1, () =>
                    {
                        log.Add("call");
                        // The load is only requested here. The old scene's routine and tween still
                        // run in this frame before its objects are destroyed.
                        scene.Loop.Scenes.Load(TestLoop.SceneName);
                    });
                    p.StartRoutine(Routine(log));
                    scene.Tweens.Scale(p.Transform, 2, 0.1f).OnComplete(() =>
                    {
                        log.Add("tween");
                        // Set after the load was requested and still counted as written when the
                        // frame ends, which places the store behind the scene change.
                        scene.Loop.Preferences.SetInt("Key", 1);
                    });
                },
            });
        });
        test.Loop.Scenes.LoadNow(TestLoop.SceneName);
        test.RunFrames(1);

        // Drops what the first load and frame 1 logged, so the list below holds frame 2 alone.
        log.Clear();
        test.Backend.Down(270, 480);
        test.RunFrames(1);

        Assert.Equal(
            [
                "late.start@2", "pressed", "driver.update@2", "late.update@2", "call", "routine", "tween",
                "driver.destroy@2", "late.destroy@2", "next.awake@2", "next.start@2", "frame ended, 1 written",
            ],
            log);

        static IEnumerator Routine(List<string> log)
        {
            yield return new Pause(0.1);
            log.Add("routine");
        }
    }

    [Fact]
    public void Store_IsWrittenAtMostOnceAFrame_AtItsEnd_AndWhenTheLoopCloses()
    {
        using var test = new TestLoop(0.1);
        var path = Path.Combine(test.Folder, "prefs.json");
        var seenOnDisk = new List<int>();
        var store = test.Loop.Preferences;
        test.Load(scene =>
        {
            foreach (var name in new[] { "A", "B" })
            {
                scene.CreateObject(name).AddComponent(new Probe(name, [])
                {
                    Updated = p =>
                    {
                        // Frames 3 and 4 change nothing, so four frames end with two writes.
                        if (p.Frame <= 2)
                        {
                            store.SetInt(p.Name, (int)p.Frame);
                            // A fresh store reads the file itself, not the values the loop's store
                            // holds in memory. In frame 1 both probes set 1 and read 0; in frame 2
                            // they set 2 and read the 1 written at the end of frame 1.
                            seenOnDisk.Add(new PreferenceStore(path).GetInt(p.Name));
                        }
                    },
                });
            }
        });

        // each frame's write is waited for at its end, so what the next frame sees on the disk does not depend on
        // how fast the writer was
        test.Loop.OnFrameEnded.Subscribe(store.WaitForWrites);
        test.RunFrames(4);
        Assert.Equal(2, store.WriteCount);
        Assert.Equal([0, 0, 1, 1], seenOnDisk); // nothing is written in the middle of a frame

        store.SetString("Closing", "yes");
        // Outside a frame the change stays in memory, so the count has not moved; disposing the
        // loop writes it.
        Assert.Equal(2, store.WriteCount);
        test.Loop.Dispose();

        var reopened = new PreferenceStore(path);
        Assert.Equal((2, 2, "yes"), (reopened.GetInt("A"), reopened.GetInt("B"), reopened.GetString("Closing")));
    }

    [Fact]
    public void Dispose_DestroysTheScene()
    {
        var log = new List<string>();
        // There is no using, because the disposal itself is what the test examines.
        var test = new TestLoop();
        test.Load(scene => scene.CreateObject("A").AddComponent(new Probe("A", log)));

        test.Dispose();

        // Awake and start carry frame 0: loading a scene runs both before the first frame.
        Assert.Equal(["A.awake@0", "A.start@0", "A.destroy@0"], log);
        Assert.Throws<ObjectDisposedException>(() => test.Loop.RunFrame(0.1, default));
    }
}
