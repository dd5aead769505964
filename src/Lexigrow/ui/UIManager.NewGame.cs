using System.Globalization;
using Lexigrow.Common;
using Lexigrow.Game;
using Lexigrow.Language;
using Lexigrow.Save;

namespace Lexigrow.UI;

/// <summary>The new game the start screen's New Game button asks for.</summary>
public sealed partial class UIManager
{
    /// <summary>
    /// Starts a new game in the selected language, asking first when that language has a saved game: the new game's
    /// first confirmed word would replace it.
    /// </summary>
    public void RequestNewGame()
    {
        var game = GameManager.Instance!;
        var language = LanguageManager.Instance!.SelectedLanguage;

        // once started, the start screen only shrinks away: the game begun is the one played
        if (game.IsGameStarted || Prompt is null || !Prefs.IsThereGame(language))
        {
            game.StartGame(false);
            return;
        }

        var level = Prefs.GetLevel(language).ToString(CultureInfo.InvariantCulture);
        Prompt.Ask([.. NewGameQuestion.Select(text => new LanguageStringModel(text.Language, text.Name.Replace("{0}", level, StringComparison.Ordinal)))], () => game.StartGame(false));
    }
}
