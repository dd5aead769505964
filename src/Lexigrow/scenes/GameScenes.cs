using Lexigrow.Common;
using Lexigrow.Engine.Hosting;

namespace Lexigrow.Scenes;

/// <summary>The game's scenes, registered by name.</summary>
public static class GameScenes
{
    /// <summary>The scene the game plays in.</summary>
    public const string Gameplay = "Gameplay";

    /// <summary>
    /// Registers every scene of the game with the loop; the game begins in the start language if given, and draws
    /// the rack's letters the way given, over the setting, if one is.
    /// </summary>
    public static void Register(GameLoop loop, Languages? startLanguage = null, LetterDraw? letterDraw = null)
    {
        ArgumentNullException.ThrowIfNull(loop);
        loop.Scenes.Register(Gameplay, scene => GameplayScene.Build(scene, startLanguage, letterDraw));
    }
}
