using Lexigrow.Engine;
using Lexigrow.Engine.Hosting;
using Lexigrow.Engine.Presentation;

namespace Lexigrow.Scenes;

/// <summary>The game's scenes, registered by name.</summary>
public static class GameScenes
{
    /// <summary>The scene the game plays in.</summary>
    public const string Gameplay = "Gameplay";

    /// <summary>Registers every scene of the game with the loop.</summary>
    public static void Register(GameLoop loop)
    {
        ArgumentNullException.ThrowIfNull(loop);
        loop.Scenes.Register(Gameplay, scene =>
        {
            var camera = scene.CreateObject("Main Camera").AddComponent<Camera>();
            camera.Background = Color.FromRgb(0x1B2A4A);
            camera.BackgroundBottom = Color.FromRgb(0x0E1830);
            var canvas = scene.CreateInterfaceObject("Canvas").AddComponent<Canvas>();
            var title = scene.CreateInterfaceObject("Title", canvas.Transform);
            ((RectTransform)title.Transform).Size = new Vec2(340, 120);
            ((RectTransform)title.Transform).AnchoredPosition = new Vec3(0, 180, 0);
            title.AddComponent(new Label { Text = "Lexigrow\nÇĞIİÖŞÜ çğıiöşü", FontSize = 40, Bold = true });
        });
    }
}
