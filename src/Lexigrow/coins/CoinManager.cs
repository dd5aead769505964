using System.Globalization;
using Lexigrow.Board;
using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Diagnostics;
using Lexigrow.Engine.Scenes;
using Lexigrow.Game;
using Lexigrow.Model;
using Lexigrow.Save;

namespace Lexigrow.Coins;

/// <summary>
/// The coin balance, one for both languages: never below zero, stored at every change, except while a confirmed
/// turn waits for its save: that save then stores the balance with the turn.
/// </summary>
public sealed class CoinManager : SingletonComponent<CoinManager>
{
    private readonly Notification onCoinAmountIncreased = new();
    private readonly Notification onCoinReachedZero = new();

    /// <summary>The balance.</summary>
    public int Coin { get; private set; }

    /// <summary>Raised when a change took coins.</summary>
    public Notification OnCoinAmountDecreased { get; } = new();

    /// <summary>Raised after every change, restore or set of the balance.</summary>
    public Notification OnCoinAmounChanged { get; } = new();

    /// <summary>Adds the amount (negative takes), never going below zero; nothing for 0 or against an empty balance.</summary>
    public void ChangeCoin(int Amount)
    {
        if (Amount == 0 || (Amount < 0 && Coin == 0))
        {
            return;
        }

        Coin = Math.Max(0, Support.AddSaturated(Coin, Amount));
        if (Amount > 0)
        {
            onCoinAmountIncreased.Raise();
        }
        else
        {
            OnCoinAmountDecreased.Raise();
        }

        if (Coin == 0)
        {
            onCoinReachedZero.Raise();
        }

        OnCoinAmounChanged.Raise();
    }

    /// <summary>Pays or takes a letter's point value in the selected language times the multiplier.</summary>
    public void ChangeCoin(string Letter, bool Increase, int Multiplier) =>
        ChangeCoin(TurnCoins.ForLetter(LetterManager.Instance!.GetLetterPoint(Letter), Multiplier, Increase));

    /// <summary>Pays a letter's value times the multiplier.</summary>
    public void IncreaseCoin(string Letter, int Multiplier) => ChangeCoin(Letter, true, Multiplier);

    /// <summary>Takes a letter's value times the multiplier.</summary>
    public void DecreaseCoin(string Letter, int Multiplier) => ChangeCoin(Letter, false, Multiplier);

    /// <summary>True when the balance covers the amount.</summary>
    public bool IsThereEnoughCoin(int Amount) => Coin >= Amount;

    /// <summary>Sets the balance as given, without the floor, and announces it.</summary>
    public void SetCoin(int Coin)
    {
        this.Coin = Coin;
        OnCoinAmounChanged.Raise();
    }

    /// <summary>Stores the balance, unless a confirmed turn waits for its save, which then stores it.</summary>
    public void SaveCoin()
    {
        // written now, the coins a turn paid would reach the store before the turn, and a game that ended before
        // the turn's save would keep them without it
        if (GameManager.Instance is { IsSavePending: true })
        {
            return;
        }

        Prefs.SetCoin(Coin);
    }

    /// <summary>Takes the stored balance (0 when none, or when below 0) and announces it.</summary>
    public void RestoreCoin()
    {
        var stored = Prefs.GetCoin();

        // no change ever leaves the balance below 0: such a value can only come from a damaged store
        if (stored < 0)
        {
            Log.Error(string.Create(CultureInfo.InvariantCulture, $"The stored balance \"{Prefs.CoinKey}\" is {stored}, below 0, and is treated as 0."));
        }

        Coin = Math.Max(0, stored);
        OnCoinAmounChanged.Raise();
    }

    /// <inheritdoc/>
    protected override void BeforeFirstFrame()
    {
        RestoreCoin();
        OnCoinAmounChanged.Subscribe(SaveCoin);
    }
}
