using System.Globalization;
using Lexigrow.Coins;
using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.Game;
using Lexigrow.Language;
using Lexigrow.UI;

namespace Lexigrow.Hints;

/// <summary>
/// The face of the Hint button: its title with the price in coins under it (in the short colour, the button muted,
/// when the balance does not cover it; 0 once the hint was paid for, to be laid again free), a busy mark while the
/// search runs, and, when no word of the rack fits, the message that says so in place of both, the button widened to
/// hold it, with the Exchange button highlighted.
/// </summary>
public sealed class HintButton : Component
{
    /// <summary>The button's title.</summary>
    public required Label Title { get; init; }

    /// <summary>The price.</summary>
    public required Label PriceText { get; init; }

    /// <summary>The busy mark, in the price's place while the search runs.</summary>
    public required Label Busy { get; init; }

    /// <summary>The coin beside the price.</summary>
    public required SceneObject PriceCoin { get; init; }

    /// <summary>The message of a rack that fits nowhere.</summary>
    public required Label Message { get; init; }

    /// <summary>The button's shadow, which follows its size.</summary>
    public required RectTransform Shadow { get; init; }

    /// <summary>The button's look against the coins: muted while the price is over the balance.</summary>
    public required AffordableLook Look { get; init; }

    /// <summary>The button's size with its title and price.</summary>
    public Vec2 CompactSize { get; init; }

    /// <summary>The button's place with its title and price.</summary>
    public Vec3 CompactPosition { get; init; }

    /// <summary>The button's size with the message.</summary>
    public Vec2 WideSize { get; init; }

    /// <summary>The button's place with the message.</summary>
    public Vec3 WidePosition { get; init; }

    /// <summary>The ring that highlights the Exchange button.</summary>
    public required SceneObject ExchangeHighlight { get; init; }

    /// <summary>The title in each language.</summary>
    public List<LanguageStringModel> HintTitles { get; init; } = [];

    /// <summary>The message of a rack that fits nowhere, in each language.</summary>
    public List<LanguageStringModel> StuckTitles { get; init; } = [];

    /// <summary>The price's colour when the balance covers it.</summary>
    public Color PriceColor { get; init; } = Color.White;

    /// <summary>The price's colour when the balance does not cover it.</summary>
    public Color ShortColor { get; init; } = Color.White;

    /// <summary>Shows the state of the search, the price and whether the balance covers it.</summary>
    public void Show()
    {
        var hints = HintService.Instance!;
        var language = LanguageManager.Instance!;
        var state = hints.State;
        var isStuck = state == HintState.Stuck;
        Title.Text = isStuck ? "" : language.GetSelectedTitle(HintTitles);
        Message.Text = isStuck ? language.GetSelectedTitle(StuckTitles) : "";
        ExchangeHighlight.SetActive(isStuck);
        var rect = (RectTransform)Transform;
        rect.Size = isStuck ? WideSize : CompactSize;
        rect.AnchoredPosition = isStuck ? WidePosition : CompactPosition;
        Shadow.Size = rect.Size;
        var isPriced = state == HintState.Ready;
        PriceCoin.SetActive(isPriced);
        PriceText.Text = isPriced ? hints.Price.ToString(CultureInfo.InvariantCulture) : "";
        Busy.SceneObject.SetActive(state is HintState.Searching or HintState.Waiting);
        var isShort = isPriced && !hints.IsAffordable;
        PriceText.Color = isShort ? ShortColor : PriceColor;
        Look.Show(!isShort);
    }

    /// <inheritdoc/>
    protected override void BeforeFirstFrame()
    {
        HintService.Instance!.OnStateChanged.Subscribe(Show);
        HintService.Instance!.OnHinted.Subscribe(Show);
        CoinManager.Instance!.OnCoinAmounChanged.Subscribe(Show);
        GameManager.Instance!.OnGameStarted.Subscribe(Show);
        Show();
    }
}
