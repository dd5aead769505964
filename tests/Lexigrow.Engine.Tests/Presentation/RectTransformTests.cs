/*
 * Checks the geometry of interface rectangles: how anchor, anchored position, size, scale and
 * stretching lead to local and world values. Most tests create bare elements without a canvas and
 * set the parent's size by hand; one uses a real canvas to see a position survive the layout. The
 * values are read straight after each change, without running a frame.
 */
using Lexigrow.Engine.Presentation;

namespace Lexigrow.Engine.Tests.Presentation;

public class RectTransformTests
{
    // a parent of 360 x 640 units: the anchor is a point of it, the anchored position an offset from there
    [Theory]
    [InlineData(0.5f, 0.5f, 10, 20, 10, 20)]
    [InlineData(0, 0, 10, 20, -170, -300)]
    [InlineData(1, 1, -10, -20, 170, 300)]
    [InlineData(0.5f, 0, 0, 45, 0, -275)]
    public void AnchoredPosition_IsTheOffsetFromTheAnchorPoint_LocalPositionFromTheParentCentre(
        float anchorX, float anchorY, float anchoredX, float anchoredY, float localX, float localY)
    {
        using var test = new TestLoop();
        RectTransform panel = null!;
        RectTransform element = null!;
        test.Load(scene =>
        {
            panel = (RectTransform)scene.CreateInterfaceObject("Panel").Transform;
            element = (RectTransform)scene.CreateInterfaceObject("Element", panel).Transform;
        });
        panel.Size = new Vec2(360, 640);
        element.Anchor = new Vec2(anchorX, anchorY);

        // Local position is the anchor point, measured from the parent's centre, plus the offset.
        // Anchor (0, 0) is the corner (-180, -320), so an offset of (10, 20) gives (-170, -300).
        element.AnchoredPosition = new Vec3(anchoredX, anchoredY, 0);
        Assert.Equal(new Vec3(localX, localY, 0), element.LocalPosition);

        // The other direction: writing the local position must move the anchored position by the
        // same 5 units.
        element.LocalPosition = new Vec3(localX + 5, localY, 0);
        Assert.Equal(new Vec3(anchoredX + 5, anchoredY, 0), element.AnchoredPosition);
    }

    // scene builders place elements before the canvas is laid out, so the anchored position must hold afterwards
    [Fact]
    public void AnchoredPosition_IsKept_WhenTheParentIsResizedOrTheAnchorMoves()
    {
        using var test = new TestLoop();
        RectTransform bar = null!;
        test.Load(scene =>
        {
            var canvas = scene.CreateInterfaceObject("Canvas").AddComponent<Canvas>();
            bar = (RectTransform)scene.CreateInterfaceObject("Bar", canvas.Transform).Transform;
            bar.Anchor = new Vec2(0.5f, 1);
            bar.AnchoredPosition = new Vec3(0, -34, 0);
        });

        // The canvas is 640 units high, so its top edge is 320 above the centre, and 320 - 34 =
        // 286.
        Assert.Equal(new Vec3(0, 286, 0), bar.LocalPosition);
        Assert.Equal(new Vec3(270, 909, 0), bar.WorldPosition); // 34 units below the top, at 1.5 pixels a unit

        // Moving the anchor to the bottom edge keeps the offset of -34 and moves the element
        // instead, to -320 - 34 = -354.
        bar.Anchor = new Vec2(0.5f, 0);
        Assert.Equal(new Vec3(0, -34, 0), bar.AnchoredPosition);
        Assert.Equal(new Vec3(0, -354, 0), bar.LocalPosition);
    }

    [Fact]
    public void StretchedRectangle_TakesItsParentsSizeWithTheInset()
    {
        using var test = new TestLoop();
        RectTransform panel = null!;
        RectTransform fill = null!;
        test.Load(scene =>
        {
            panel = (RectTransform)scene.CreateInterfaceObject("Panel").Transform;
            fill = (RectTransform)scene.CreateInterfaceObject("Fill", panel).Transform;
        });
        panel.Size = new Vec2(200, 100);
        panel.LocalScale = new Vec3(2, 2, 1);
        fill.StretchToParent = true;
        // The inset is added once to the whole size, not once a side: 200 - 20 = 180 and 100 - 10
        // = 90. The parent's scale shows in WorldSize alone.
        fill.StretchInset = new Vec2(-20, -10);

        Assert.Equal(new Vec2(180, 90), fill.Size);
        Assert.Equal(new Vec2(360, 180), fill.WorldSize);

        // Nothing is set on the fill again, so its size has to follow the parent's.
        panel.Size = new Vec2(100, 50);
        Assert.Equal(new Vec2(80, 40), fill.Size);
    }

    [Fact]
    public void Contains_TakesTheBordersAndNothingWhenScaledToZero()
    {
        using var test = new TestLoop();
        RectTransform box = null!;
        test.Load(scene => box = (RectTransform)scene.CreateInterfaceObject("Box").Transform);
        // There is no canvas above the box, so its units are taken as they are: it spans 80 to 120
        // across and 90 to 110 up. The first two points are opposite corners, the next two lie one
        // unit outside.
        box.LocalPosition = new Vec3(100, 100, 0);
        box.Size = new Vec2(40, 20);

        Assert.True(box.Contains(new Vec2(120, 110)));
        Assert.True(box.Contains(new Vec2(80, 90)));
        Assert.False(box.Contains(new Vec2(121, 100)));
        Assert.False(box.Contains(new Vec2(100, 89)));

        box.LocalScale = Vec3.Zero;
        Assert.False(box.Contains(new Vec2(100, 100)));
    }
}
