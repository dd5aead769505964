/*
 * Checks how a Camera converts between world and screen points and how it fits its view into the
 * screen. Each test loads a scene with one camera into a TestLoop of a chosen screen size. The
 * scale is the view's height in pixels divided by twice the orthographic size, and the conversions
 * are checked against numbers worked out from it.
 */
using Lexigrow.Engine.Presentation;

namespace Lexigrow.Engine.Tests.Presentation;

public class CameraTests
{
    // size 5 on a 960 pixel high screen: 96 pixels a unit, the camera's point at the centre (270, 480)
    [Theory]
    [InlineData(0, 0, 0, 0, 270, 480)]
    [InlineData(0, 0, 1, 2, 366, 672)]
    [InlineData(0, 0, -2.8125f, -5, 0, 0)]
    [InlineData(0, 0, 2.8125f, 5, 540, 960)]
    [InlineData(3, -1, 3, -1, 270, 480)]
    [InlineData(3, -1, 4, 0, 366, 576)]
    public void WorldAndScreenPoints_ConvertBothWays_OriginBottomLeft(float cameraX, float cameraY, float worldX, float worldY, float screenX, float screenY)
    {
        using var test = new TestLoop();
        Camera camera = null!;
        test.Load(scene => camera = scene.CreateObject("Camera").AddComponent<Camera>());
        // The camera stands 10 in front of the world's plane at z 0. That distance comes back as
        // the screen point's Z, and the way back needs it to land on z 0 again.
        camera.Transform.LocalPosition = new Vec3(cameraX, cameraY, -10);

        Assert.Equal(96, camera.PixelsPerUnit);
        // With the camera at (3, -1), the point (4, 0) is one unit right and up: 270 + 96 = 366
        // and 480 + 96 = 576.
        var screen = camera.WorldToScreenPoint(new Vec3(worldX, worldY, 0));
        Assert.Equal(screenX, screen.X, 1e-3f);
        Assert.Equal(screenY, screen.Y, 1e-3f);
        Assert.Equal(10, screen.Z);

        var world = camera.ScreenToWorldPoint(new Vec3(screenX, screenY, 10));
        Assert.Equal(worldX, world.X, 1e-4f);
        Assert.Equal(worldY, world.Y, 1e-4f);
        Assert.Equal(0, world.Z);
    }

    [Fact]
    public void PixelsPerUnit_FollowTheSizeAndTheScreenHeight()
    {
        using var test = new TestLoop(screenWidth: 1920, screenHeight: 1080);
        Camera camera = null!;
        test.Load(scene => camera = scene.CreateObject("Camera").AddComponent(new Camera { OrthographicSize = 6 }));

        // 1080 pixels over 2 x 6 units make 90, so the point (1, 1) lies 90 pixels right of and
        // above the centre (960, 540).
        Assert.Equal(90, camera.PixelsPerUnit);
        Assert.Equal(new Vec3(1050, 630, 0), camera.WorldToScreenPoint(new Vec3(1, 1, 0)));
        Assert.Same(camera, Camera.OfLoadedScene);
    }

    // fitted into the letterboxed 9 : 16 area at the screen's centre, as the interface is: a tall screen gives the
    // view its width, a wide one its height; the centre offset is a fraction of the area's height
    [Theory]
    [InlineData(400, 1150, 400, 711.111f)]
    [InlineData(540, 1170, 540, 960)]
    [InlineData(1200, 500, 281.25f, 500)]
    [InlineData(360, 480, 270, 480)]
    public void View_FitsTheLetterboxedAreaAtEveryScreenShape(int width, int height, float viewWidth, float viewHeight)
    {
        using var test = new TestLoop(screenWidth: width, screenHeight: height);
        Camera camera = null!;
        test.Load(scene => camera = scene.CreateObject("Camera").AddComponent(new Camera { ViewAspect = 360f / 640, CenterOffset = 0.1f }));

        // On 400 x 1150 the width is the limit: 400 / 0.5625 = 711.111 high. On 1200 x 500 it is
        // the height: 500 x 0.5625 = 281.25 wide.
        var view = camera.ViewRect;
        Assert.Equal(viewWidth, view.Width, 1e-2f);
        Assert.Equal(viewHeight, view.Height, 1e-2f);
        Assert.Equal((width - viewWidth) * 0.5f, view.X, 1e-2f);
        Assert.Equal((height - viewHeight) * 0.5f, view.Y, 1e-2f);
        Assert.Equal(viewHeight / 10, camera.PixelsPerUnit, 1e-3f);

        // the size's half height spans half the area above and below the offset centre
        var centre = camera.WorldToScreenPoint(Vec3.Zero);
        Assert.Equal(width * 0.5f, centre.X, 1e-2f);
        // The offset moves the world's origin up but leaves the view where it is. On 540 x 1170
        // the origin is at 585 + 96 = 681.
        Assert.Equal((height * 0.5f) + (0.1f * viewHeight), centre.Y, 1e-2f);
        // This point is half a view's width and height from the origin, so it meets the right edge
        // but lies a tenth of the height above the top.
        var corner = camera.WorldToScreenPoint(new Vec3(camera.OrthographicSize * 360f / 640, camera.OrthographicSize, 0));
        Assert.Equal(view.X + view.Width, corner.X, 1e-2f);
        Assert.Equal(view.Y + view.Height + (0.1f * viewHeight), corner.Y, 1e-2f);
        // Passing the converted corner back in shows that the offset is also undone on the way
        // back.
        var back = camera.ScreenToWorldPoint(corner);
        Assert.Equal(camera.OrthographicSize, back.Y, 1e-3f);
    }
}
