/*
 * Checks the part of the draw list from StillStart for StillCount commands, in which commands
 * marked Still make up a layer that can be kept from frame to frame. StillVersion tells when that
 * layer has to be drawn again, and StillGathered whether a build went through the scene for it.
 * Most tests load the scene made by Build, take a first list as the baseline, apply one named
 * change through Change or start a tween, and compare the next lists with it.
 */
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Tests.Presentation;

// a size 5 camera on 540 x 960 pixels with a still sprite, a live sprite under a live parent and a small text
public class StillLayerTests
{
    [Fact]
    public void StillLayer_HoldsTheBackgroundAndTheStillObjects_AndLeavesTheLiveOnesOut()
    {
        using var test = new TestLoop();
        test.Load(Build);

        var list = test.Loop.BuildDrawList();
        // The slice also holds live commands in their drawing order, so Still on each command, not
        // its place, tells whether it belongs to the layer.
        var world = list.Commands.Slice(list.StillStart, list.StillCount).ToArray();

        Assert.Equal(0, list.StillStart);
        Assert.Equal([DrawKind.Gradient, DrawKind.RoundedRectangle, DrawKind.RoundedRectangle], world.Select(c => c.Kind));
        Assert.Equal([true, true, false], world.Select(c => c.Still));
        Assert.Equal(list.Count, list.StillCount);
    }

    // what each change does to the version: a live object's move and a rebuild of the same frame leave it, a
    // still object's move, the camera's and the screen's size move it on once
    [Theory]
    [InlineData("nothing", 0)]
    [InlineData("live", 0)]
    [InlineData("still", 1)]
    [InlineData("camera", 1)]
    [InlineData("zoom", 1)]
    [InlineData("screen", 1)]
    public void StillVersion_MovesOnExactlyWhenTheStillLayerChanges(string change, int changes)
    {
        using var test = new TestLoop();
        test.Load(Build);
        var before = test.Loop.BuildDrawList().StillVersion;
        // A second build with nothing changed must not move the version, or the count below would
        // mix that in.
        Assert.Equal(before, test.Loop.BuildDrawList().StillVersion);

        Change(test, change);

        test.RunFrames(1);
        var after = test.Loop.BuildDrawList().StillVersion;
        test.RunFrames(1);

        // One change counts as one step, and the frame after it adds none.
        Assert.Equal(changes, after - before);
        Assert.Equal(after, test.Loop.BuildDrawList().StillVersion);
    }

    // the layer's commands are gathered from the scene again only after a change that can alter them: none, or
    // the frames of an animation running on, keep them as they were
    [Theory]
    [InlineData("nothing", false)]
    [InlineData("animation", false)]
    [InlineData("still", true)]
    [InlineData("still colour", true)]
    [InlineData("still hidden", true)]
    [InlineData("still destroyed", true)]
    [InlineData("live no more", true)]
    [InlineData("new sprite", true)]
    [InlineData("camera", true)]
    [InlineData("background", true)]
    [InlineData("zoom", true)]
    [InlineData("screen", true)]
    public void StillLayer_IsGatheredAgain_OnlyAfterAChangeThatCanAlterIt(string change, bool gathered)
    {
        using var test = new TestLoop();
        test.Load(Build);
        if (change == "animation")
        {
            // Started before the baseline, because the object's leaving the layer is itself a
            // change; by the checked build it already moves as a live one.
            test.Scene.Tweens.Move(Named(test.Scene, "Still").Transform, new Vec3(2, 2, 0), 10);
        }

        test.RunFrames(1);
        // The first build may gather the layer; the one a frame later must find it unchanged, so
        // that a gathering seen after Change comes from the change alone.
        test.Loop.BuildDrawList();
        test.RunFrames(1);
        Assert.False(test.Loop.BuildDrawList().StillGathered);
        Change(test, change);
        test.RunFrames(1);
        var list = test.Loop.BuildDrawList();
        var fresh = new DrawList();
        // A new builder with an empty list has nothing kept from before, so its result shows what
        // the scene holds now and would differ from a layer kept too long.
        new DrawListBuilder().Build(test.Scene, test.Loop.Screen, fresh);

        Assert.Equal(gathered, list.StillGathered);
        Assert.Equal(Described(fresh), Described(list));
    }

    // a still object that a tween scales, moves or shakes leaves the layer while it runs and comes back once it
    // ends, so that the layer is drawn again twice and not in every frame of the animation
    [Theory]
    [InlineData("scale")]
    [InlineData("move")]
    [InlineData("shake")]
    [InlineData("sequence")]
    public void StillObject_DrawnLiveWhileATweenAnimatesIt_RejoinsTheLayerWhenItEnds(string animation)
    {
        using var test = new TestLoop(frameSeconds: 0.05);
        test.Load(Build);
        var still = Named(test.Scene, "Still");
        var tweens = test.Scene.Tweens;
        var version = test.Loop.BuildDrawList().StillVersion;
        // Each animation lasts a second; the sequence joins two halves, and the object must not
        // return to the layer at the join, which would raise the count of changes.
        switch (animation)
        {
            case "scale":
                tweens.Scale(still.Transform, 0.5f, 1);
                break;
            case "move":
                tweens.Move(still.Transform, new Vec3(0.5f, 0.5f, 0), 1);
                break;
            case "shake":
                tweens.ShakeRotation(still.Transform, 1, 30);
                break;
            default:
                tweens.Sequence().Append(tweens.Scale(still.Transform, 0.5f, 0.5f)).Append(tweens.Scale(still.Transform, 1, 0.5f)).Play();
                break;
        }

        var changes = 0;
        var liveFrames = 0;
        for (var frame = 0; frame < test.FramesFor(1.5); frame++)
        {
            test.RunFrames(1);
            var list = test.Loop.BuildDrawList();
            changes += list.StillVersion != version ? 1 : 0;
            version = list.StillVersion;
            // The sprite under the live parent always gives one live command, so more than one
            // means that Still is drawn live too.
            liveFrames += list.Commands.Slice(list.StillStart, list.StillCount).ToArray().Count(c => !c.Still) > 1 ? 1 : 0;
        }

        Assert.Equal(0, tweens.Count);
        Assert.Equal(2, changes);
        // Up to two frames may be missing, at the start or the end: 18 to 20 at 0.05 s a frame.
        Assert.InRange(liveFrames, test.FramesFor(1) - 2, test.FramesFor(1));
        Assert.True(test.Loop.BuildDrawList().Commands[1].Still);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void WorldText_SmallerThanItsLeast_IsLeftOut(float orthographicSize, bool shown)
    {
        using var test = new TestLoop();
        test.Load(scene =>
        {
            // Pixels a unit are 960 / (2 x size): 96, 53.3 and 48 for sizes 5, 9 and 10.
            scene.CreateObject("Camera").AddComponent(new Camera { OrthographicSize = orthographicSize });

            // 0.2 units: 19.2 pixels at size 5, 10.7 at size 9, 9.6 at size 10
            scene.CreateObject("Text").AddComponent(new WorldText { Text = "3", FontSize = 0.2f, MinPixelSize = 10 });
        });

        var texts = test.Loop.BuildDrawList().Commands.ToArray().Count(c => c.Kind == DrawKind.Text);

        Assert.Equal(shown ? 1 : 0, texts);
    }

    /// <summary>
    /// Makes one change by name and runs no frame, which is left to the caller. The names nothing
    /// and animation reach the default, as would a name without a case, so a new one in the test
    /// data needs a case here.
    /// </summary>
    private static void Change(TestLoop test, string change)
    {
        var scene = test.Scene;
        switch (change)
        {
            case "live":
                Named(scene, "Live").Transform.LocalPosition += new Vec3(0.5f, 0, 0);
                break;
            case "still":
                Named(scene, "Still").Transform.LocalPosition += new Vec3(0.5f, 0, 0);
                break;
            case "still colour":
                Named(scene, "Still").GetComponent<SpriteRenderer>()!.Color = Color.Black;
                break;
            case "still hidden":
                Named(scene, "Still").SetActive(false);
                break;
            case "still destroyed":
                Named(scene, "Still").Destroy();
                break;
            case "live no more":
                Named(scene, "Live Parent").GetComponent<LiveMark>()!.Live = false;
                break;
            case "new sprite":
                scene.CreateObject("New").AddComponent<SpriteRenderer>();
                break;
            case "camera":
                scene.Find<Camera>()!.Transform.LocalPosition += new Vec3(0, 0.25f, 0);
                break;
            case "background":
                scene.Find<Camera>()!.Background = Color.White;
                break;
            case "zoom":
                scene.Find<Camera>()!.OrthographicSize = 6;
                break;
            case "screen":
                test.Loop.Screen.Resize(600, 900);
                break;
            default:
                break;
        }

    }

    /// <summary>
    /// Searches by way of the components, so the object must carry at least one; First throws if
    /// the name is not found.
    /// </summary>
    private static SceneObject Named(Scene scene, string name) => scene.Components.First(c => c.SceneObject.Name == name).SceneObject;

    private static void Build(Scene scene)
    {
        scene.CreateObject("Camera").AddComponent<Camera>();
        scene.CreateObject("Still").AddComponent<SpriteRenderer>();
        var parent = scene.CreateObject("Live Parent");
        // The mark sits on the parent while the sprite is on its child, so the tests also depend
        // on liveness passing down.
        parent.AddComponent(new LiveMark());
        var live = scene.CreateObject("Live", parent.Transform);
        live.Transform.LocalPosition = new Vec3(1, 0, 0);
        live.AddComponent<SpriteRenderer>();
    }

    // the still layer's commands in order, then the live ones in order, as the window draws them
    private static string[] Described(DrawList list) =>
    [
        .. list.Commands.Slice(list.StillStart, list.StillCount).ToArray().Where(c => c.Still || c.Kind is DrawKind.ClipBegin or DrawKind.ClipEnd).Select(Describe),
        "over it:",
        .. list.Commands.Slice(list.StillStart, list.StillCount).ToArray().Where(c => !c.Still).Select(Describe),
    ];

    /// <summary>
    /// Two commands count as the same when these five values print alike.
    /// </summary>
    private static string Describe(DrawCommand c) => $"{c.Kind} {c.Center} {c.Size} {c.Color} {c.Still}";

    private sealed class LiveMark : Component, ILiveDrawing
    {
        public bool Live { get; set; } = true;

        /// <summary>
        /// Read from Live, so that turning it off puts the sprite below the parent into the layer.
        /// </summary>
        public bool IsDrawnLive => Live;
    }
}
