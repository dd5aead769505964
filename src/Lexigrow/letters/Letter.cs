using System.Globalization;
using Lexigrow.Board;
using Lexigrow.Coins;
using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.Model;

namespace Lexigrow.Letters;

/// <summary>
/// The base of every letter tile: the board cell, the rack tile and the exchange tile. It holds one letter and the
/// placed and locked flags, announces every change of the letter, and gives the tiles their shared operations.
/// </summary>
public abstract class Letter : Component, ILocker
{
    private readonly Notification onIncreaseCoin = new();
    private readonly Notification onDecreaseCoin = new();

    /// <summary>The letter the tile holds; empty when it holds none. Changed only through <see cref="SetLetterValue"/>.</summary>
    public string LetterValue { get; private set; } = "";

    /// <summary>The tile's interface rectangle; none for a tile in the world.</summary>
    public RectTransform? rect { get; protected set; }

    /// <summary>True once the letter is fixed on the board.</summary>
    public virtual bool IsLocked { get; set; }

    /// <summary>True once the tile has been placed.</summary>
    public bool IsPlaced { get; set; }

    /// <summary>Raised by a click while the board is built.</summary>
    public Notification OnClicked { get; } = new();

    /// <summary>Raised by every change of the letter.</summary>
    public Notification OnLetterValueSet { get; } = new();

    /// <summary>Raised by a change of the letter to a letter.</summary>
    public Notification OnLetterValueSetToNotEmpty { get; } = new();

    /// <summary>Raised when the tile locks.</summary>
    public Notification OnLocked { get; } = new();

    /// <summary>Raised by every placement.</summary>
    public Notification OnPlaced { get; } = new();

    /// <summary>Sets the letter and announces it.</summary>
    public void SetLetterValue(string Letter)
    {
        LetterValue = Letter ?? "";
        LetterValueChanged();
        OnLetterValueSet.Raise();
        if (!string.IsNullOrEmpty(LetterValue))
        {
            OnLetterValueSetToNotEmpty.Raise();
        }
    }

    /// <summary>Announces a click, only while the board is built.</summary>
    public virtual void Click()
    {
        if (LetterManager.Instance is { IsLettersGenerated: true })
        {
            OnClicked.Raise();
        }
    }

    /// <summary>Announces a placement.</summary>
    public virtual void PlaceThis() => OnPlaced.Raise();

    /// <summary>Locks a tile that holds a letter, once.</summary>
    public virtual void Lock()
    {
        if (string.IsNullOrEmpty(LetterValue) || IsLocked)
        {
            return;
        }

        IsLocked = true;
        OnLocked.Raise();
    }

    /// <summary>Unlocks the tile; announces nothing.</summary>
    public virtual void Unlock() => IsLocked = false;

    /// <summary>Marks the tile placed.</summary>
    public void SetIsPlacedTrue() => IsPlaced = true;

    /// <summary>Marks the tile not placed.</summary>
    public void SetIsPlacedFalse() => IsPlaced = false;

    /// <summary>Pops the controller, if there is one.</summary>
    public void Pop(PopController? pop) => pop?.Pop();

    /// <summary>Hides the controller with its animation, if there is one.</summary>
    public void HidePop(PopController? pop) => pop?.Hide();

    /// <summary>The slot of the tile in a row of seven, read back from its anchored x; 0 without a rectangle.</summary>
    public int GetIndex()
    {
        if (rect is null)
        {
            return 0;
        }

        return Rack.SlotAt(rect.AnchoredPosition.X);
    }

    /// <summary>The text of a point label: empty below 1, the number otherwise.</summary>
    public string GetPointText(int Point) => Point < 1 ? "" : Point.ToString(CultureInfo.InvariantCulture);

    /// <summary>The label shows the letter's point value in the selected language.</summary>
    public void SetPointText(Label? PointText) => SetPointText(PointText, LetterManager.Instance!.GetLetterPoint(LetterValue));

    /// <summary>The label shows a point value.</summary>
    public void SetPointText(Label? PointText, int Point) => SetPointText(PointText, GetPointText(Point));

    /// <summary>The label, if there is one, shows the text.</summary>
    public void SetPointText(Label? PointText, string Point)
    {
        if (PointText is not null)
        {
            PointText.Text = Point;
        }
    }

    /// <summary>The world text shows the letter's point value in the selected language.</summary>
    public void SetPointText(WorldText? PointText) => SetPointText(PointText, LetterManager.Instance!.GetLetterPoint(LetterValue));

    /// <summary>The world text shows a point value.</summary>
    public void SetPointText(WorldText? PointText, int Point) => SetPointText(PointText, GetPointText(Point));

    /// <summary>The world text, if there is one, shows the text.</summary>
    public void SetPointText(WorldText? PointText, string Point)
    {
        if (PointText is not null)
        {
            PointText.Text = Point;
        }
    }

    /// <summary>Pays the letter's value times the number of words kept by the latest check.</summary>
    public void IncreaseCoin()
    {
        if (string.IsNullOrEmpty(LetterValue))
        {
            return;
        }

        CoinManager.Instance!.ChangeCoin(LetterValue, true, LetterManager.Instance!.PlacedWords.Count);
        onIncreaseCoin.Raise();
    }

    /// <summary>Takes the letter's value once.</summary>
    public void DecreaseCoin()
    {
        if (string.IsNullOrEmpty(LetterValue))
        {
            return;
        }

        CoinManager.Instance!.ChangeCoin(LetterValue, false, 1);
        onDecreaseCoin.Raise();
    }

    /// <summary>Runs after every change of the letter, before it is announced.</summary>
    protected virtual void LetterValueChanged()
    {
    }

    /// <inheritdoc/>
    protected override void OnCreated()
    {
        OnPlaced.Subscribe(SetIsPlacedTrue);
        rect = Transform as RectTransform;
    }
}
