using Lexigrow.Coins;
using Lexigrow.Engine;
using Lexigrow.Game;
using Lexigrow.Letters;
using Lexigrow.Model;
using Lexigrow.UI;

namespace Lexigrow.Board;

/// <summary>The exchange of rack letters for new random ones at the cost of their points.</summary>
public sealed partial class LetterManager
{
    /// <summary>The background colour of a selected exchange tile.</summary>
    public Color ChangeLetterSelectionColor { get; set; } = Color.FromRgb(0x7FD1AE);

    /// <summary>The rack tiles selected for exchange; treated as empty while absent.</summary>
    public List<UILetter>? LettersToChange { get; set; }

    /// <summary>Raised after an exchange was carried out.</summary>
    public Notification OnChangingSelectedLetters { get; } = new();

    /// <summary>Raised after every addition, removal or clearing of the selection.</summary>
    public Notification OnAddedOrRemovedToLettersToChange { get; } = new();

    /// <summary>Adds a tile to the selection.</summary>
    public void AddLetterToLettersToChange(UILetter Letter)
    {
        LettersToChange ??= [];
        LettersToChange.Add(Letter);
        OnAddedOrRemovedToLettersToChange.Raise();
    }

    /// <summary>Removes the first occurrence of a tile from the selection, announcing it in any case.</summary>
    public void RemoveLetterFromLettersToChange(UILetter Letter)
    {
        LettersToChange ??= [];
        LettersToChange.Remove(Letter);
        OnAddedOrRemovedToLettersToChange.Raise();
    }

    /// <summary>Empties the selection.</summary>
    public void ClearLettersToChange()
    {
        LettersToChange = [];
        OnAddedOrRemovedToLettersToChange.Raise();
    }

    /// <summary>The sum of the selected letters' points; free before the first confirmed word.</summary>
    public int GetCostOfLettersToChange()
    {
        if (GameManager.Instance!.Level == 0 || LettersToChange is null)
        {
            return 0;
        }

        return TurnCoins.OfExchange(LettersToChange.Where(tile => tile is not null).Select(tile => tile.LetterValue), GetLetterPoint);
    }

    /// <summary>
    /// Gives every selected tile a new letter and charges the cost, when the balance covers it; the new rack is
    /// stored with the coins it cost.
    /// </summary>
    public void ChangeSelectedLetters()
    {
        var cost = GetCostOfLettersToChange();
        var coins = CoinManager.Instance!;
        if (coins.Coin < cost)
        {
            UIManager.Instance!.DisplayChangeLetterScreenErrorText();
            return;
        }

        BeginDraw((LettersToChange ?? []).Where(tile => !tile.IsAvailable));
        foreach (var tile in LettersToChange ?? [])
        {
            tile.RefreshLetter();
        }

        coins.ChangeCoin(-Math.Abs(cost));
        SaveExchangedLetters();
        OnChangingSelectedLetters.Raise();
    }

    // the rack goes into the same write as the balance. A turn that waits for its save takes both into it, and
    // a game without a confirmed turn is not stored yet: its exchange is free, and storing its rack would
    // overwrite the rack of the stored game it may be replacing
    private void SaveExchangedLetters()
    {
        var game = GameManager.Instance!;
        if (game.Level > 0 && !game.IsSavePending)
        {
            SaveUILetters();
        }
    }
}
