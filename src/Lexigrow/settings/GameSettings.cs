using Lexigrow.Common;
using Lexigrow.Engine;

namespace Lexigrow.Settings;

/// <summary>
/// What the player has set, apart from the saved games: sound and its volume, whether tiles show their point
/// values, less motion, multisampling of the window's edges, how the rack's letters are drawn, and the language last
/// played. Anyone may read it;
/// every change that changes a value raises <see cref="OnChanged"/>, which the settings file and the parts that
/// follow a setting subscribe to.
/// </summary>
public sealed class GameSettings
{
    /// <summary>The volume a first start plays at, in percent.</summary>
    public const int DefaultVolume = 80;

    /// <summary>The loudest volume, in percent.</summary>
    public const int MaxVolume = 100;

    private bool isSoundOn = true;
    private int volume = DefaultVolume;
    private bool showsPointValues = true;
    private bool isReducedMotion;
    private bool isMultisampling = true;
    private LetterDraw letterDraw;
    private Languages? language;

    /// <summary>Raised after every change of a value.</summary>
    public Notification OnChanged { get; } = new();

    /// <summary>True while the game plays its sounds.</summary>
    public bool IsSoundOn { get => isSoundOn; set => Change(ref isSoundOn, value); }

    /// <summary>The volume of the sounds in percent, 0 to <see cref="MaxVolume"/>; a value beyond is held at the nearer end.</summary>
    public int Volume { get => volume; set => Change(ref volume, Math.Clamp(value, 0, MaxVolume)); }

    /// <summary>True while the tiles show the points of their letters.</summary>
    public bool ShowsPointValues { get => showsPointValues; set => Change(ref showsPointValues, value); }

    /// <summary>True while the animations are over in a few frames, for players who need less motion.</summary>
    public bool IsReducedMotion { get => isReducedMotion; set => Change(ref isReducedMotion, value); }

    /// <summary>True when the window smooths the edges of shapes where it can; the program reads it when it opens the window.</summary>
    public bool IsMultisampling { get => isMultisampling; set => Change(ref isMultisampling, value); }

    /// <summary>How the rack's letters are drawn: balanced by the language's words, or evenly over the alphabet.</summary>
    public LetterDraw LetterDraw { get => letterDraw; set => Change(ref letterDraw, value); }

    /// <summary>The language last played, which the start screen shows first; none before the first game.</summary>
    public Languages? Language { get => language; set => Change(ref language, value); }

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }

        field = value;
        OnChanged.Raise();
    }
}
