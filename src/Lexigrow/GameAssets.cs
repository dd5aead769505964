namespace Lexigrow;

/// <summary>Where the game's packaged resources are.</summary>
public static class GameAssets
{
    /// <summary>The Assets folder beside the game's program.</summary>
    public static string Directory => Path.Combine(AppContext.BaseDirectory, "Assets");
}
