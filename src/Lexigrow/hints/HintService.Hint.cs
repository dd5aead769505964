using Lexigrow.Board;
using Lexigrow.Coins;
using Lexigrow.Engine;
using Lexigrow.Game;
using Lexigrow.Language;
using Lexigrow.Letters;
using Lexigrow.Save;
using Lexigrow.UI;

namespace Lexigrow.Hints;

/// <summary>
/// The hint: paid like an exchange, it takes back the letters placed this turn and places the best placement's
/// letters from the rack on their cells, through the operations a drop uses, and never confirms. Once paid, the
/// same hint is laid again free until the board or the rack changes, whatever became of its letters. A rack that
/// fits nowhere is told apart instead: the press opens the exchange and costs nothing.
/// </summary>
public sealed partial class HintService
{
    /// <summary>Raised after a hint placed its letters, paid for then or laid again free.</summary>
    public Notification OnHinted { get; } = new();

    /// <summary>
    /// What the next hint costs now: the best placement's price, nothing once that hint was paid for, and nothing
    /// while there is none. Whatever judges whether the player can afford a hint reads it here.
    /// </summary>
    public int Price => !isPaid && Best is { } best && position is { } taken ? HintPrice.Of(GameManager.Instance!.Level, best, taken.PointsOf) : 0;

    /// <summary>True when the balance covers <see cref="Price"/>, as it always does for a hint already paid for.</summary>
    public bool IsAffordable => CoinManager.Instance!.IsThereEnoughCoin(Price);

    /// <summary>The coins the latest hint took: its price, or nothing when it was laid again.</summary>
    public int LastPrice { get; private set; }

    /// <summary>True when the latest hint was one already paid for, laid again.</summary>
    public bool WasLaidAgain { get; private set; }

    /// <summary>
    /// Gives the hint of the current position when the board is built, unlocked and no tile is carried: when the
    /// search ends if it still runs (the button shows it meanwhile), the exchange when nothing fits, the
    /// not-enough-coins text when the balance does not cover the price, and otherwise the best placement's letters
    /// on the board.
    /// </summary>
    public void Hint()
    {
        var letters = LetterManager.Instance!;
        if (GameManager.Instance is not { IsGameStarted: true } || !letters.IsLettersGenerated || letters.IsLocked || letters.CarriedLetter is not null)
        {
            return;
        }

        if (State == HintState.Stuck)
        {
            UIManager.Instance!.OpenChangeLettersScreen();
            return;
        }

        if (State == HintState.Searching)
        {
            isAsked = true;
            return;
        }

        if (State != HintState.Ready || Best is not { } best)
        {
            return;
        }

        var price = Price;
        var coins = CoinManager.Instance!;
        if (!IsAffordable)
        {
            var ui = UIManager.Instance!;
            ui.DisplayErrorText(LanguageManager.Instance!.GetSelectedTitle(ui.NotEnoughCoinText));
            return;
        }

        letters.SetClearAllPlacedLetters();
        foreach (var letter in best.Letters)
        {
            if (letters.GetWorldLetter(letter.At.X, letter.At.Y) is { } cell)
            {
                Place(tiles[letter.RackIndex], cell);
            }
        }

        WasLaidAgain = isPaid;
        isPaid = true;
        coins.ChangeCoin(-Math.Abs(price));
        StorePaid();
        LastPrice = price;
        OnHinted.Raise();
    }

    // in the write of the coins it took: now, or with the confirmed turn whose save those coins wait for. A game
    // without a confirmed turn is not stored yet, and its hints cost nothing
    private void StorePaid()
    {
        if (isPaid && position is { } taken && GameManager.Instance is { IsSavePending: false, Level: > 0 })
        {
            Prefs.SetHintPaid(taken.Identity, LanguageManager.Instance!.SelectedLanguage);
        }
    }

    // what a press on the tile and a release over the cell do, the cell deciding whether it takes it
    private static void Place(UILetter tile, WorldLetter cell)
    {
        tile.Click();
        if (!tile.IsAvailable)
        {
            return;
        }

        cell.ReceiveDrop();
        tile.DropCarried();
    }
}
