using Lexigrow.Board;
using Lexigrow.Coins;
using Lexigrow.Common;
using Lexigrow.Engine.Scenes;

namespace Lexigrow.UI;

/// <summary>
/// The exchange screen's change, pressed by its button and by Enter: it exchanges at most once for each opening of
/// the screen, looks disabled while the coins do not cover the selection, and a press then pops the reason in again
/// beside it.
/// </summary>
public sealed class ChangeControl : Component
{
    private bool isOpen;

    /// <summary>The Change button's look against the coins.</summary>
    public required AffordableLook Look { get; init; }

    /// <summary>The pop of the text that says why the coins do not cover the change.</summary>
    public required PopController ReasonPop { get; init; }

    /// <summary>Changes the picked letters while the screen is open, or says why not.</summary>
    public void Press()
    {
        // a second press while the screen hides after an exchange must not exchange and charge again
        if (!isOpen)
        {
            return;
        }

        if (!Look.IsCovered)
        {
            ReasonPop.Pop();
        }

        LetterManager.Instance!.ChangeSelectedLetters();
    }

    /// <inheritdoc/>
    protected override void BeforeFirstFrame()
    {
        var ui = UIManager.Instance!;
        var letters = LetterManager.Instance!;
        ui.OnOpenChangeLettersScreen.Subscribe(() => isOpen = true);
        ui.OnCloseChangeLettersScreen.Subscribe(() => isOpen = false);
        letters.OnChangingSelectedLetters.Subscribe(() => isOpen = false);

        // counted anew at every change of the selection or of the coins
        ui.OnOpenChangeLettersScreen.Subscribe(ShowCoverage);
        letters.OnAddedOrRemovedToLettersToChange.Subscribe(ShowCoverage);
        CoinManager.Instance!.OnCoinAmounChanged.Subscribe(ShowCoverage);
    }

    private void ShowCoverage() => Look.Show(CoinManager.Instance!.IsThereEnoughCoin(LetterManager.Instance!.GetCostOfLettersToChange()));
}
