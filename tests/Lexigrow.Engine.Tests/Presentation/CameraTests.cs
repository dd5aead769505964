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
        camera.Transform.LocalPosition = new Vec3(cameraX, cameraY, -10);

        Assert.Equal(96, camera.PixelsPerUnit);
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

        Assert.Equal(90, camera.PixelsPerUnit);
        Assert.Equal(new Vec3(1050, 630, 0), camera.WorldToScreenPoint(new Vec3(1, 1, 0)));
        Assert.Same(camera, Camera.Main);
    }
}
