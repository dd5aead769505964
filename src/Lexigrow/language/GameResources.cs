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

    /// <summary>The index of the loop's list alone, without the player's own words.</summary>
    internal WordIndex List { get; set; } = WordIndex.Empty;

    /// <summary>The player's own words read last, and the file and language they are of.</summary>
    internal PlayerWords PlayerWords { get; set; } = PlayerWords.None;

    /// <summary>The player's own words merged into <see cref="Words"/>.</summary>
    internal PlayerWords? MergedWords { get; set; }

    /// <summary>The path, size and time of the player's file read last; empty when there was none.</summary>
    internal (string? Path, long Length, DateTime Written) PlayerWordsSource { get; set; }

    /// <summary>The language of the player's words read last.</summary>
    internal Common.Languages? PlayerWordsLanguage { get; set; }

    /// <summary>Templates already loaded, searched by name before the asset store.</summary>
    public List<Template>? Templates { get; set; }

    /// <summary>The flag pictures, loaded on first use.</summary>
    public List<Picture>? Flags { get; set; }

    /// <summary>The word list of the language loaded last, with the player's own words merged in.</summary>
    public WordIndex Words { get; set; } = WordIndex.Empty;
}
