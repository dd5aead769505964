using Lexigrow.Board;
using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.UI;

namespace Lexigrow.Letters;

/// <summary>A tile of the exchange screen: it shows the rack tile of its slot and selects it for exchange when pressed.</summary>
public sealed class ChangeLetter : Letter
{
    private readonly Notification onBecomeChanging = new();
    private readonly Notification onBecomeNotChanging = new();
    private bool isChanging;

    /// <summary>The rack tile this tile stands for.</summary>
    public UILetter? BoundedLetter { get; private set; }

    /// <summary>Shows the letter.</summary>
    public Label? Text { get; init; }

    /// <summary>Shows the letter's point value.</summary>
    public Label? PointText { get; init; }

    /// <summary>Its colour shows whether the tile is selected.</summary>
    public Image? Background { get; init; }

    /// <summary>True while the tile is selected for exchange.</summary>
    public bool IsChanging => isChanging;

    /// <summary>Selects a deselected tile and deselects a selected one.</summary>
    public void ChangeIsChanging() => SetIsChanging(!isChanging);

    /// <summary>Selects or deselects; the notifications run while the old value still holds.</summary>
    public void SetIsChanging(bool IsChanging)
    {
        if (IsChanging == isChanging)
        {
            return;
        }

        if (IsChanging)
        {
            onBecomeChanging.Raise();
        }
        else
        {
            onBecomeNotChanging.Raise();
        }

        isChanging = IsChanging;
    }

    /// <summary>Selects the tile.</summary>
    public void SetIsChangingTrue() => SetIsChanging(true);

    /// <summary>Deselects the tile.</summary>
    public void SetIsChangingFalse() => SetIsChanging(false);

    /// <summary>Binds the rack tile shown in this tile's slot and copies its letter.</summary>
    public void SetBoundedLetter()
    {
        BoundedLetter = LetterManager.Instance!.UILetters![GetIndex()];
        SetLetterValue(BoundedLetter.LetterValue);
    }

    /// <summary>The letter label shows the letter.</summary>
    public void SetLetterTextAsLetterValue()
    {
        if (Text is not null)
        {
            Text.Text = LetterValue;
        }
    }

    /// <summary>The point label shows the letter's value.</summary>
    public void SetPointText() => SetPointText(PointText);

    /// <summary>The background takes the selection colour.</summary>
    public void SetBackgroundColorAsSelected() => SetBackgorundColor(LetterManager.Instance!.ChangeLetterSelectionColor);

    /// <summary>The background turns white.</summary>
    public void SetBackgroundColorAsWhite() => SetBackgorundColor(Color.White);

    /// <summary>The background takes the colour.</summary>
    public void SetBackgorundColor(Color color)
    {
        if (Background is not null)
        {
            Background.Color = color;
        }
    }

    /// <summary>Adds the bound rack tile to the selection when the tile was not selected.</summary>
    public void AddThisLetterToChangingLetters()
    {
        if (!isChanging && BoundedLetter is not null)
        {
            LetterManager.Instance!.AddLetterToLettersToChange(BoundedLetter);
        }
    }

    /// <summary>Removes the bound rack tile from the selection when the tile was selected.</summary>
    public void RemoveThisLetterFromChangingLetters()
    {
        if (isChanging && BoundedLetter is not null)
        {
            LetterManager.Instance!.RemoveLetterFromLettersToChange(BoundedLetter);
        }
    }

    /// <inheritdoc/>
    protected override void BeforeFirstFrame()
    {
        OnLetterValueSet.Subscribe(SetPointText);
        OnClicked.Subscribe(ChangeIsChanging);
        onBecomeChanging.Subscribe(SetBackgroundColorAsSelected);
        onBecomeChanging.Subscribe(AddThisLetterToChangingLetters);
        onBecomeNotChanging.Subscribe(SetBackgroundColorAsWhite);
        onBecomeNotChanging.Subscribe(RemoveThisLetterFromChangingLetters);
        OnLetterValueSetToNotEmpty.Subscribe(SetLetterTextAsLetterValue);
        LetterManager.Instance!.OnUILettersOrdered.Subscribe(SetBoundedLetter);
        UIManager.Instance!.OnOpenChangeLettersScreen.Subscribe(SetIsChangingFalse);
    }
}
