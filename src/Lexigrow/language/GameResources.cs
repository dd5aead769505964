using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;

namespace Lexigrow.Language;

/// <summary>What one game loop has loaded of the assets: its word list, its flag pictures and templates.</summary>
public sealed class GameResources
{
    /// <summary>The file and culture the loop's words were built from.</summary>
    internal WordsSource? WordsSource { get; set; }

    /// <summary>The source of the list being built in the background for the loop's next game.</summary>
    internal WordsSource? PreparingSource { get; set; }

    /// <summary>Templates already loaded, searched by name before the asset store.</summary>
    public List<Template>? Templates { get; set; }

    /// <summary>The flag pictures, loaded on first use.</summary>
    public List<Picture>? Flags { get; set; }

    /// <summary>The word list of the language loaded last.</summary>
    public WordIndex Words { get; set; } = WordIndex.Empty;
}
