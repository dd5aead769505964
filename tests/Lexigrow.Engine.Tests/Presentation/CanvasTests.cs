/*
 * Checks how a Canvas scales and centres its interface on screens of different shapes. Each test
 * builds a canvas in a TestLoop and reads the resulting positions and sizes in screen pixels. The
 * canvas takes the smaller of the two ratios of screen to reference size and shares the remaining
 * space equally between both sides.
 */
using Lexigrow.Engine.Presentation;

namespace Lexigrow.Engine.Tests.Presentation;

public class CanvasTests
{
    // the 360 x 640 canvas fits the window uniformly and sits in its middle; left and bottom are its lower left corner
    [Theory]
    [InlineData(540, 960, 1.5f, 0, 0)]
    [InlineData(360, 640, 1, 0, 0)]
    [InlineData(1920, 1080, 1.6875f, 656.25f, 0)]
    [InlineData(540, 1200, 1.5f, 0, 120)]
    [InlineData(720, 640, 1, 180, 0)]
    public void Canvas_ScalesTheReferenceSizeToFit_Letterboxed(int width, int height, float factor, float left, float bottom)
    {
        using var test = new TestLoop(screenWidth: width, screenHeight: height);
        Canvas canvas = null!;
        RectTransform corner = null!;
        RectTransform middle = null!;
        test.Load(scene =>
        {
            canvas = scene.CreateInterfaceObject("Canvas").AddComponent<Canvas>();
            corner = (RectTransform)scene.CreateInterfaceObject("Corner", canvas.Transform).Transform;
            // A zero anchor ties the element to the canvas's lower left corner, so its position
            // shows where the letterbox begins.
            corner.Anchor = Vec2.Zero;
            corner.Size = new Vec2(20, 10);
            middle = (RectTransform)scene.CreateInterfaceObject("Middle", canvas.Transform).Transform;
        });

        // On 540 x 1200 the ratios are 1.5 and 1.875. The smaller makes the canvas 960 high and
        // leaves 240 pixels, 120 of them below.
        Assert.Equal(factor, canvas.ScaleFactor, 1e-5f);
        // Middle keeps its default placing, which is the centre of the canvas and so of the
        // screen.
        Assert.Equal(new Vec3(width / 2f, height / 2f, 0), middle.WorldPosition);
        Assert.Equal(left, corner.WorldPosition.X, 1e-3f);
        Assert.Equal(bottom, corner.WorldPosition.Y, 1e-3f);
        Assert.Equal(20 * factor, corner.WorldSize.X, 1e-3f);
        Assert.Equal(10 * factor, corner.WorldSize.Y, 1e-3f);
    }

    [Fact]
    public void ResizedScreen_IsLaidOutAgainInTheNextFrame()
    {
        using var test = new TestLoop();
        Canvas canvas = null!;
        test.Load(scene => canvas = scene.CreateInterfaceObject("Canvas").AddComponent<Canvas>());

        test.Loop.Screen.Resize(1920, 1080);
        // The new size is checked after one frame has run, as that is when the layout must have
        // caught up.
        test.RunFrames(1);

        Assert.Equal(1080f / 640, canvas.ScaleFactor, 1e-5f);
        Assert.Equal(new Vec3(960, 540, 0), canvas.Transform.WorldPosition);
    }

    [Fact]
    public void Canvas_BelongsOnARootInterfaceObject()
    {
        using var test = new TestLoop();

        // The exception thrown while the scene is being built passes out through Load.
        Assert.Throws<InvalidOperationException>(() => test.Load(scene => scene.CreateObject("World").AddComponent<Canvas>()));
    }
}
