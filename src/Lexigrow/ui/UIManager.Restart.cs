using Lexigrow.Board;
using Lexigrow.Game;

namespace Lexigrow.UI;

/// <summary>The restart the Restart button and the R key share.</summary>
public sealed partial class UIManager
{
    /// <summary>
    /// Restarts the game, asking first when letters placed in this turn would go back to the rack with it; with
    /// none on the board there is nothing to lose, and it restarts at once.
    /// </summary>
    public void RequestRestart()
    {
        var game = GameManager.Instance!;
        if (Prompt is not null && LetterManager.Instance is { } letters && letters.PlacedWorldLetters.Exists(cell => !cell.IsLocked))
        {
            Prompt.Ask(RestartQuestion, game.RestartScene);
        }
        else
        {
            game.RestartScene();
        }
    }
}
