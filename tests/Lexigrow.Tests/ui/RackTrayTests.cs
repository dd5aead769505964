using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;

namespace Lexigrow.Tests.UI;

public sealed class RackTrayTests
{
    // the ground's gradient runs over the whole window, so the tray meets a different shade of it at every window
    // shape; a tray in a shade the gradient passes through vanishes where the two meet
    [Theory]
    [InlineData(540, 960)]
    [InlineData(400, 1150)]
    [InlineData(1200, 500)]
    [InlineData(360, 480)]
    public void Tray_StandsOutFromTheGroundBehindIt_AtEveryWindowShape(int width, int height)
    {
        using var player = new Player(screenWidth: width, screenHeight: height);
        player.Start();
        var tray = player.Host.FindAll<Image>().Single(image => image.SceneObject.Name == "Tray");
        var camera = player.Host.Find<Camera>()!;
        var rect = (RectTransform)tray.Transform;

        // screen rows count from the bottom, the gradient from the top
        var ground = Color.Lerp(camera.Background, camera.BackgroundBottom, 1 - (rect.WorldPosition.Y / height));
        var shown = Color.Lerp(ground, tray.Color with { A = 1 }, tray.Color.A);

        var contrast = new[] { shown.R - ground.R, shown.G - ground.G, shown.B - ground.B }.Max(Math.Abs);
        Assert.True(contrast >= 0.05f, $"the tray differs from the ground by {contrast:0.000}");
    }
}
