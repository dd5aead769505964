using System.Globalization;
using Lexigrow.Board;
using Lexigrow.Coins;
using Lexigrow.Engine;
using Lexigrow.Engine.Tweens;
using Lexigrow.Game;
using Lexigrow.Language;

namespace Lexigrow.UI;

/// <summary>The counters and messages: the balance, the words found, the exchange's cost and the refused turn's error.</summary>
public sealed partial class UIManager
{
    /// <summary>Shows the balance.</summary>
    public void DisplayCoinText() => DisplayCoinText(CoinManager.Instance!.Coin.ToString(CultureInfo.InvariantCulture));

    /// <summary>Writes the amount into the coin text, if there is one.</summary>
    public void DisplayCoinText(string Amount)
    {
        if (CoinText is not null)
        {
            CoinText.Text = Amount;
        }
    }

    /// <summary>Shows the words found and the new words of this game; empty before a game starts.</summary>
    public void DisplayWordFoundText()
    {
        if (WordFoundText is null)
        {
            return;
        }

        var letters = LetterManager.Instance!;
        WordFoundText.Text = GameManager.Instance is { IsGameStarted: true }
            ? GetWordFoundPhrase(letters.TotalWordsWritten, letters.WrittenWords.Count)
            : "";
    }

    /// <summary>The caption and count of words found, a line break, the caption and count of new words.</summary>
    public string GetWordFoundPhrase(int TotalWordsWritten, int NewWrittenWords)
    {
        var language = LanguageManager.Instance!;
        return language.GetSelectedTitle(WordFoundTitles) + TotalWordsWritten.ToString(CultureInfo.InvariantCulture)
            + "\n" + language.GetSelectedTitle(NewWordFoundTitles) + NewWrittenWords.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Writes the cost of the selected exchange and whether the balance covers it.</summary>
    public void SetChangeLetterScreenCoinText()
    {
        var cost = LetterManager.Instance!.GetCostOfLettersToChange();
        if (CoinManager.Instance!.IsThereEnoughCoin(cost))
        {
            DisplayChangeLetterScreenErrorText("");
        }
        else
        {
            DisplayChangeLetterScreenErrorText();
        }

        ChangeLetterScreenCoinText!.Text = cost.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Shows the not-enough-coins text of the selected language on the exchange screen.</summary>
    public void DisplayChangeLetterScreenErrorText() => DisplayChangeLetterScreenErrorText(LanguageManager.Instance!.GetSelectedTitle(NotEnoughCoinText));

    /// <summary>Writes the text into the exchange screen's error text, if there is one.</summary>
    public void DisplayChangeLetterScreenErrorText(string Text)
    {
        if (ChangeLetterScreenErrorText is not null)
        {
            ChangeLetterScreenErrorText.Text = Text;
        }
    }

    /// <summary>Shows the error text of the refused turn.</summary>
    public void DisplayErrorText() => DisplayErrorText(LetterManager.Instance!.GetNotConfirmedError());

    /// <summary>Pops the error text in, keeps it a while, and shrinks it away.</summary>
    public void DisplayErrorText(string Text)
    {
        if (ErrorMessageText is null)
        {
            return;
        }

        ErrorMessageText.Text = Text;
        var rect = ErrorMessageText.Rect;
        var tweens = SceneObject.Scene.Tweens;
        tweens.Scale(rect, 1, ErrorMessagePopDuration).From(0).SetEase(Ease.OutBack).OnComplete(() =>
            tweens.Float(static () => 1f, v => rect.LocalScale = new Vec3(v, v, v), 0, ErrorMessagePopDuration, rect.SceneObject)
                .SetDelay(ErrorMessageDisplayDuration)
                .SetEase(Ease.InBack));
    }
}
