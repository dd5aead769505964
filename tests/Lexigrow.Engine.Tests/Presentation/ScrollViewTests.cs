/*
 * Follows one scroll view through its states: a column that fits, one that is too tall, a hidden
 * box and a box shown again. The steps build on each other, because the offset left by one is
 * where the next starts. Wheel turns and keys are queued on the backend and take effect when
 * frames run, while the draw list is built on request.
 */
using Lexigrow.Engine.Input;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;

namespace Lexigrow.Engine.Tests.Presentation;

// a 200 x 100 box holding two labels of 3 and 5 lines at 10 units with 10 between: 90 units of column, 80 of them
// seen at once
public class ScrollViewTests
{
    [Fact]
    public void Column_ScrollsOneStepANotchOrAKey_WithinItsEnds_AndOnlyWhileShown()
    {
        using var test = new TestLoop();
        ScrollView view = null!;
        Label first = null!;
        SceneObject top = null!;
        SceneObject bottom = null!;
        test.Load(scene =>
        {
            var canvas = scene.CreateInterfaceObject("Canvas").AddComponent<Canvas>().Transform;
            var box = scene.CreateInterfaceObject("Box", canvas);
            ((RectTransform)box.Transform).Size = new Vec2(200, 100);
            box.AddComponent<Mask>();
            first = scene.CreateInterfaceObject("First", box.Transform).AddComponent(new Label { Text = "a\nb\nc", FontSize = 10 });
            var second = scene.CreateInterfaceObject("Second", box.Transform).AddComponent(new Label { Text = "d\ne\nf\ng\nh", FontSize = 10 });
            top = scene.CreateInterfaceObject("Top", box.Transform);
            bottom = scene.CreateInterfaceObject("Bottom", box.Transform);
            view = box.AddComponent(new ScrollView { Items = [first, second], Spacing = 10, Step = 4, TopFade = (RectTransform)top.Transform, BottomFade = (RectTransform)bottom.Transform });
        });
        test.RunFrames(1);
        // Three lines of 10, a gap of 10 and five lines of 10 make 90, which fits into 100 and
        // leaves nothing to scroll.
        Assert.Equal((90, 0), (view.ContentHeight, view.MaxOffset));
        // The label takes the box's width, and its centre lies half its height below the top edge:
        // 50 - 15 = 35.
        Assert.Equal((new Vec2(200, 30), new Vec3(0, 35, 0)), (first.Rect.Size, first.Rect.AnchoredPosition));
        Assert.Equal((false, false), (top.ActiveSelf, bottom.ActiveSelf));

        // taller than the box: the column scrolls; a turn of the wheel counts in one frame only
        ((RectTransform)view.Transform).Size = new Vec2(200, 80);
        test.Backend.Scroll(-1);
        test.RunFrames(3);
        // One notch moves the column by Step. The top edge is now at 40, so the first label sits
        // at 40 - 15 + 4 = 29.
        Assert.Equal(4, view.Offset);
        Assert.Equal(new Vec3(0, 29, 0), first.Rect.AnchoredPosition);
        Assert.Equal((true, true), (top.ActiveSelf, bottom.ActiveSelf));
        test.Backend.Press(Key.Down);
        test.Backend.Press(Key.Down);
        test.Backend.Press(Key.Down);
        test.RunFrames(3);
        // Three more steps would reach 16, but the offset stops at 90 - 80 = 10. At that end the
        // bottom fade goes off.
        Assert.Equal(10, view.Offset);
        Assert.Equal((true, false), (top.ActiveSelf, bottom.ActiveSelf));
        // Three notches back are worth 12, more than the 10 there are, so the offset stops at 0.
        test.Backend.Scroll(3);
        test.Backend.Press(Key.Up);
        test.RunFrames(2);
        Assert.Equal(0, view.Offset);

        // at scale 0 the box is hidden and leaves the keys and the wheel alone
        view.Transform.LocalScale = Vec3.Zero;
        test.Backend.Scroll(-2);
        test.Backend.Press(Key.Down);
        test.RunFrames(2);
        Assert.Equal(0, view.Offset);

        var commands = test.Loop.BuildDrawList().Commands.ToArray();
        Assert.Empty(commands);
        // The list is built again without a frame in between, so showing the box is enough to
        // bring its commands back.
        view.Transform.LocalScale = Vec3.One;
        commands = test.Loop.BuildDrawList().Commands.ToArray();
        Assert.Equal([DrawKind.ClipBegin, DrawKind.Text, DrawKind.Text, DrawKind.ClipEnd], commands.Select(c => c.Kind));
        // The clip is in pixels: 200 x 80 units at 1.5 pixels a unit.
        Assert.Equal(new Vec2(300, 120), commands[0].Size);
    }
}
