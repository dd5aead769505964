/*
 * Checks how pointer input finds its way to interface elements and becomes presses and clicks.
 * Each test builds its scene inside Load with the helpers at the end of the class, queues pointer
 * events on the backend and then runs frames, since nothing is delivered until a frame runs.
 * AddButton subscribes each button to write "name.event@frame" into the shared log, so one
 * comparison checks the receiver, the order and the frame. The last test asks
 * InterfaceInput.HitTest directly and needs no events.
 */
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Tests.Presentation;

// the canvas is 360 x 640 units on a 540 x 960 screen: a unit is 1.5 pixels and the canvas centre is (270, 480)
public class InterfaceInputTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case starts with an
    /// empty log.
    /// </summary>
    private readonly List<string> log = [];

    [Fact]
    public void PressOverAButton_RaisesOnPress_AndAReleaseOverItRaisesOnClick()
    {
        using var test = new TestLoop();
        Button button = null!;
        test.Load(scene => button = AddButton(scene, Canvas(scene), "B", Vec3.Zero, new Vec2(100, 100)));

        test.Backend.Down(270, 480);
        test.RunFrames(1);
        Assert.Equal(["B.press@1"], log);
        Assert.True(test.Loop.Pointer.PressBeganOverInterface);
        Assert.True(button.IsPressed);

        // The move is queued like any other event and uses up a frame: it is read in frame 2 and
        // the release in frame 3, which is why the click is stamped 3.
        test.Backend.Move(340, 550); // still inside: 75 pixels either side of the centre
        test.Backend.Up();
        test.RunFrames(2);
        Assert.Equal(["B.press@1", "B.click@3"], log);
        Assert.False(button.IsPressed);
    }

    [Theory]
    [InlineData(270, 480, 400, 480)] // pressed on it, released beside it
    [InlineData(400, 480, 270, 480)] // pressed beside it, released on it
    public void Click_NeedsThePressAndTheReleaseOnTheSameButton(float downX, float downY, float upX, float upY)
    {
        using var test = new TestLoop();
        Button button = null!;
        // 100 units are 150 pixels, so the button spans 195 to 345 across and x = 400 lies beside
        // it.
        test.Load(scene => button = AddButton(scene, Canvas(scene), "B", Vec3.Zero, new Vec2(100, 100)));

        test.Backend.Down(downX, downY);
        test.Backend.Move(upX, upY);
        test.Backend.Up();
        test.RunFrames(3);

        // The whole log can't be compared here: the first case does write B.press@1, and the
        // second writes no press for B.
        Assert.DoesNotContain(log, e => e.StartsWith("B.click", StringComparison.Ordinal));
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void CanceledPress_NeverClicks_AndLeavesTheButtonUnpressed()
    {
        using var test = new TestLoop();
        Button button = null!;
        test.Load(scene => button = AddButton(scene, Canvas(scene), "B", Vec3.Zero, new Vec2(100, 100)));

        test.Backend.Down(270, 480);
        test.Backend.Cancel();
        // The press takes frame 1 and the cancel frame 2; the third frame would show a click that
        // came late.
        test.RunFrames(3);

        Assert.Equal(["B.press@1"], log);
        Assert.False(button.IsPressed);
    }

    [Theory]
    [InlineData(315, 480, "Front")]
    [InlineData(180, 480, "Child")]
    [InlineData(270, 600, "Back")]
    public void Press_GoesToTheTopmostElement(float x, float y, string expected)
    {
        using var test = new TestLoop();
        test.Load(scene =>
        {
            // In pixels Back spans x 120 to 420 and y 330 to 630, Child x 150 to 210 and Front x
            // 270 to 360. Child and Front don't overlap, so each case settles one rule: (315, 480)
            // a later sibling over an earlier one, (180, 480) a child over its parent, and (270,
            // 600) Back alone, below both.
            var canvas = Canvas(scene);
            var back = AddButton(scene, canvas, "Back", Vec3.Zero, new Vec2(200, 200));
            AddButton(scene, back.Transform, "Child", new Vec3(-60, 0, 0), new Vec2(40, 40));
            AddButton(scene, canvas, "Front", new Vec3(30, 0, 0), new Vec2(60, 60));
        });

        test.Backend.Down(x, y);
        test.RunFrames(1);

        Assert.Equal([$"{expected}.press@1"], log);
    }

    [Fact]
    public void Press_GoesToTheCanvasOfTheHighestSortingOrder()
    {
        using var test = new TestLoop();
        test.Load(scene =>
        {
            var top = Canvas(scene);
            // The canvas made first gets the higher order, so its win can't come from being
            // created last.
            top.SceneObject.GetComponent<Canvas>()!.SortingOrder = 5;
            AddButton(scene, top, "Top", Vec3.Zero, new Vec2(50, 50));
            AddButton(scene, Canvas(scene), "Below", Vec3.Zero, new Vec2(300, 300));
        });

        test.Backend.Down(270, 480);
        test.Backend.Up();
        // Top spans only 232.5 to 307.5 pixels across, while Below spans 45 to 495, so this second
        // press shows that the lower canvas still gets what the upper one doesn't cover.
        test.Backend.Down(100, 300);
        test.RunFrames(3);

        Assert.Equal(["Top.press@1", "Top.click@2", "Below.press@3"], log);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ImageMarkedAsTarget_StopsPressesWithoutBeingAButton(bool raycastTarget, bool buttonPressed)
    {
        using var test = new TestLoop();
        test.Load(scene =>
        {
            var canvas = Canvas(scene);
            AddButton(scene, canvas, "B", Vec3.Zero, new Vec2(100, 100));
            // Cover is a later sibling of the button and larger than it, so it lies over the whole
            // button. Only its RaycastTarget flag decides whether the press stops there or goes on
            // to B.
            Element(scene, canvas, "Cover", Vec3.Zero, new Vec2(300, 300)).AddComponent(new Image { RaycastTarget = raycastTarget });
        });

        test.Backend.Down(270, 480);
        test.RunFrames(1);

        Assert.Equal(buttonPressed ? ["B.press@1"] : [], log);
        // True in both cases, because either the image or the button beneath it takes the hit.
        Assert.True(test.Loop.Pointer.PressBeganOverInterface);
    }

    [Fact]
    public void ImageInsideAButton_PassesThePressToTheButton()
    {
        using var test = new TestLoop();
        test.Load(scene =>
        {
            var button = AddButton(scene, Canvas(scene), "B", Vec3.Zero, new Vec2(100, 100));
            // The same kind of image that blocks a sibling button must not block its own parent: a
            // hit on the child counts for the button above it in the hierarchy.
            Element(scene, button.Transform, "Face", Vec3.Zero, new Vec2(100, 100)).AddComponent(new Image { RaycastTarget = true });
        });

        test.Backend.Down(270, 480);
        test.RunFrames(1);

        Assert.Equal(["B.press@1"], log);
    }

    [Theory]
    [InlineData("own scale")]
    [InlineData("own activation")]
    [InlineData("parent scale")]
    [InlineData("parent activation")]
    public void HiddenOrInactiveElements_AreNotHit(string hiddenBy)
    {
        using var test = new TestLoop();
        test.Load(scene =>
        {
            var panel = Element(scene, Canvas(scene), "Panel", Vec3.Zero, new Vec2(200, 200));
            var button = AddButton(scene, panel.Transform, "B", Vec3.Zero, new Vec2(100, 100)).SceneObject;
            // The four cases combine who is hidden with how. Hiding the panel leaves the button's
            // own scale and active flag untouched, so those cases prove that the state of the
            // parents counts too.
            var hidden = hiddenBy.StartsWith("own", StringComparison.Ordinal) ? button : panel;
            if (hiddenBy.EndsWith("scale", StringComparison.Ordinal))
            {
                hidden.Transform.LocalScale = Vec3.Zero;
            }
            else
            {
                hidden.SetActive(false);
            }
        });

        test.Backend.Down(270, 480);
        test.RunFrames(1);

        Assert.Empty(log);
        // In the "own" cases the panel is still shown under the pointer, yet a bare element with
        // neither image nor button isn't a hit.
        Assert.False(test.Loop.Pointer.PressBeganOverInterface);
    }

    [Fact]
    public void ButtonThatTakesNoPresses_StillStopsThem()
    {
        using var test = new TestLoop();
        test.Load(scene =>
        {
            var outer = AddButton(scene, Canvas(scene), "Outer", Vec3.Zero, new Vec2(200, 200));
            AddButton(scene, outer.Transform, "Inner", Vec3.Zero, new Vec2(100, 100)).Interactable = false;
        });

        test.Backend.Down(270, 480);
        test.Backend.Up();
        test.RunFrames(2);

        Assert.Empty(log);
        // Inner takes the hit and keeps it: the press doesn't climb to Outer, although Outer is
        // its parent and lies under the same point.
        Assert.True(test.Loop.Pointer.PressBeganOverInterface);
    }

    // an element held under the pointer, with its children, is looked through to what lies beneath it
    [Fact]
    public void HitTest_PassingThroughAnElement_FindsTheTopmostOneBeneathIt()
    {
        using var test = new TestLoop();
        SceneObject below = null!;
        SceneObject held = null!;
        test.Load(scene =>
        {
            var canvas = Canvas(scene);
            below = AddButton(scene, canvas, "Below", Vec3.Zero, new Vec2(100, 100)).SceneObject;
            held = AddButton(scene, canvas, "Held", Vec3.Zero, new Vec2(60, 60)).SceneObject;
            AddButton(scene, held.Transform, "Face", Vec3.Zero, new Vec2(60, 60));
        });
        var centre = new Vec2(270, 480);

        // Face is a child of Held and so lies above it. Passing held as the element to ignore has
        // to drop Face as well, or the next call would return Face instead of Below.
        Assert.Equal("Face", InterfaceInput.HitTest(test.Loop.Scenes.Current!, centre)!.Name);
        Assert.Same(below, InterfaceInput.HitTest(test.Loop.Scenes.Current!, centre, held));
        // Below ends at x = 345, so nothing is left at 400; the canvas itself doesn't count as a
        // hit.
        Assert.Null(InterfaceInput.HitTest(test.Loop.Scenes.Current!, new Vec2(400, 480), held));
    }

    /// <summary>
    /// Returns the transform rather than the component, because the other helpers take it as a
    /// parent.
    /// </summary>
    private static Transform Canvas(Scene scene) => scene.CreateInterfaceObject("Canvas").AddComponent<Canvas>().Transform;

    /// <summary>
    /// The cast relies on CreateInterfaceObject giving its objects a RectTransform. Size and
    /// position are in canvas units, not pixels.
    /// </summary>
    private static SceneObject Element(Scene scene, Transform parent, string name, Vec3 anchoredPosition, Vec2 size)
    {
        var element = scene.CreateInterfaceObject(name, parent);
        var rect = (RectTransform)element.Transform;
        rect.Size = size;
        rect.AnchoredPosition = anchoredPosition;
        return element;
    }

    /// <summary>
    /// The handlers read the clock when the event fires, so an entry carries the frame of the event
    /// and not that of the subscription.
    /// </summary>
    private Button AddButton(Scene scene, Transform parent, string name, Vec3 anchoredPosition, Vec2 size)
    {
        var button = Element(scene, parent, name, anchoredPosition, size).AddComponent<Button>();
        button.OnPress.Subscribe(() => log.Add($"{name}.press@{scene.Loop.Clock.FrameCount}"));
        button.OnClick.Subscribe(() => log.Add($"{name}.click@{scene.Loop.Clock.FrameCount}"));
        return button;
    }
}
