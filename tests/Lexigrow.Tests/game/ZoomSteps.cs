using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Game;

namespace Lexigrow.Tests.Game;

/// <summary>The steps the zoom tests take: a continued game settled after its correction, repeated keys, a drag on the board.</summary>
internal static class ZoomSteps
{
    /// <summary>Far more notches and presses than either end of the zoom needs.</summary>
    public const int Plenty = 40;

    /// <summary>A continued game of the stored level in a window of the size, once its correction is over.</summary>
    public static Player StartContinued(TestFolder folder, int width, int height)
    {
        var player = new Player(folder.Path, seed: 5, width, height);
        player.Start(continueGame: true);
        var manager = player.Host.Find<CameraManager>()!;
        player.Host.RunSeconds(manager.CameraPositionCorrectionOnGameLoaded + manager.ZoomOutDuration + 0.1);
        return player;
    }

    /// <summary>Types the text <see cref="Plenty"/> times, once a frame.</summary>
    public static void Repeat(GameHost host, string text)
    {
        for (var i = 0; i < Plenty; i++)
        {
            host.TypeText(text);
        }

        host.RunFrames(Plenty + 1);
    }

    /// <summary>
    /// A drag on the board by cells of the current zoom, from two cells above the middle of its area, clear of
    /// the word the tests place along the middle row.
    /// </summary>
    public static void PanBy(Player player, float cellsRight, float cellsUp)
    {
        var camera = Camera.OfLoadedScene!;
        var from = camera.WorldToScreenPoint(camera.Transform.WorldPosition + new Vec3(0, 2, 0));
        var unit = camera.PixelsPerUnit;
        player.Host.Drag(from.X, from.Y, from.X + (cellsRight * unit), from.Y + (cellsUp * unit));
        player.Host.RunFrames(1);
    }
}
