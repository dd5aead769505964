using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.Sound;
using Lexigrow.UI;

namespace Lexigrow.Scenes;

/// <summary>The game's sounds, with the label under the coins that shows while the sound is off.</summary>
public static class SoundControls
{
    /// <summary>Builds the sounds' object, which must come last in the scene, and the label.</summary>
    public static void Build(Scene scene, Transform canvas, UIManager ui)
    {
        // under the coin pill, and in with the rack as the word count is
        var label = InterfaceKit.TextElement(scene, "Sound Off Text", canvas, new Vec2(112, 16), new Vec3(112, -66, 0), "", 11, Palette.TextMuted, anchor: new Vec2(0.5f, 1));
        label.SceneObject.AddComponent(new ScaleFollower { Source = ui.LetterScreen });

        var sounds = scene.CreateObject("Game Sounds");
        sounds.AddComponent(new GameSounds());
        sounds.AddComponent(new SoundOffIndicator { Indicator = label, SoundOffText = GameplayTexts.SoundOff });
    }
}
