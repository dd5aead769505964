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
        Assert.Equal(before, test.Loop.BuildDrawList().StillVersion);

        switch (change)
        {
            case "live":
                Named(test.Scene, "Live").Transform.LocalPosition += new Vec3(0.5f, 0, 0);
                break;
            case "still":
                Named(test.Scene, "Still").Transform.LocalPosition += new Vec3(0.5f, 0, 0);
                break;
            case "camera":
                test.Scene.Find<Camera>()!.Transform.LocalPosition += new Vec3(0, 0.25f, 0);
                break;
            case "zoom":
                test.Scene.Find<Camera>()!.OrthographicSize = 6;
                break;
            case "screen":
                test.Loop.Screen.Resize(600, 900);
                break;
            default:
                break;
        }

        test.RunFrames(1);
        var after = test.Loop.BuildDrawList().StillVersion;
        test.RunFrames(1);

        Assert.Equal(changes, after - before);
        Assert.Equal(after, test.Loop.BuildDrawList().StillVersion);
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
            liveFrames += list.Commands.Slice(list.StillStart, list.StillCount).ToArray().Count(c => !c.Still) > 1 ? 1 : 0;
        }

        Assert.Equal(0, tweens.Count);
        Assert.Equal(2, changes);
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
            scene.CreateObject("Camera").AddComponent(new Camera { OrthographicSize = orthographicSize });

            // 0.2 units: 19.2 pixels at size 5, 10.7 at size 9, 9.6 at size 10
            scene.CreateObject("Text").AddComponent(new WorldText { Text = "3", FontSize = 0.2f, MinPixelSize = 10 });
        });

        var texts = test.Loop.BuildDrawList().Commands.ToArray().Count(c => c.Kind == DrawKind.Text);

        Assert.Equal(shown ? 1 : 0, texts);
    }

    private static SceneObject Named(Scene scene, string name) => scene.Components.First(c => c.SceneObject.Name == name).SceneObject;

    private static void Build(Scene scene)
    {
        scene.CreateObject("Camera").AddComponent<Camera>();
        scene.CreateObject("Still").AddComponent<SpriteRenderer>();
        var parent = scene.CreateObject("Live Parent");
        parent.AddComponent(new LiveMark());
        var live = scene.CreateObject("Live", parent.Transform);
        live.Transform.LocalPosition = new Vec3(1, 0, 0);
        live.AddComponent<SpriteRenderer>();
    }

    private sealed class LiveMark : Component, ILiveDrawing
    {
        public bool IsDrawnLive => true;
    }
}
