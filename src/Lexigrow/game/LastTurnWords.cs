using Lexigrow.Board;
using Lexigrow.Common;
using Lexigrow.Engine.Scenes;
using Lexigrow.Language;
using Lexigrow.Model;
using Lexigrow.Save;

namespace Lexigrow.Game;

/// <summary>
/// The cells of the words the latest confirmed turn made, stored with the saved game so that a continued game
/// knows them too. A game stored before they were kept gives the cells of its stored letters instead; a new game
/// has none until its first turn.
/// </summary>
public sealed class LastTurnWords : SingletonComponent<LastTurnWords>
{
    /// <summary>The cells of a language's last turn's words.</summary>
    public const string LastTurnWordsKey = "LastTurnWordsKey";

    private List<LetterSaveData> cells = [];

    /// <summary>The cells, in no particular order.</summary>
    public IReadOnlyList<Coordinate> Cells => [.. cells.Select(cell => new Coordinate(cell.X, cell.Y))];

    /// <summary>The middle of the smallest rectangle of cells that holds them all, or none when there are none.</summary>
    public (float X, float Y)? Middle => cells.Count == 0
        ? null
        : ((cells.Min(cell => cell.X) + cells.Max(cell => cell.X)) * 0.5f, (cells.Min(cell => cell.Y) + cells.Max(cell => cell.Y)) * 0.5f);

    /// <inheritdoc/>
    protected override void OnCreated()
    {
        base.OnCreated();

        // ahead of the board's own handlers of a confirmation, the first of which clears the marks of the cells read
        LetterManager.Instance!.OnWordConfirmed.Subscribe(TakeTurn);
    }

    /// <inheritdoc/>
    protected override void BeforeFirstFrame()
    {
        var game = GameManager.Instance!;
        game.OnGameLoaded.Subscribe(Load);
        game.OnDelayedLevelIncreased.Subscribe(Save);
    }

    private static string Key => Prefs.GetKeyViaLanguage(LastTurnWordsKey, LanguageManager.Instance!.SelectedLanguage);

    // the cells the turn's check read into its words
    private void TakeTurn() =>
        cells = Support.ConvertLetter(LetterManager.Instance!.AllLetters.FindAll(cell => cell.IsLetterUsedInPlacedWords));

    private void Load() => cells = Prefs.GetLetters(Key) ?? LetterManager.Instance!.SavedWorldLetters ?? [];

    private void Save() => Prefs.SaveLetter(Key, cells);
}
