using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.Hints;

namespace Lexigrow.Scenes;

/// <summary>
/// The Hint button, a pill over the right end of the rack with its price in coins, its busy mark and its message,
/// which widens over the whole rack to say that no word fits; and the ring that highlights the Exchange button then.
/// </summary>
public static class HintControls
{
    // how far the highlight ring reaches beyond the Exchange button on each side
    private const float RingSpread = 3.5f;

    private const float Height = 30;
    private const float FontSize = 15;

    // above the tray, by the rack's right end; the message over the tray's whole width
    private static readonly Vec2 CompactSize = new(112, Height);
    private static readonly Vec3 CompactAt = new(111, 56, 0);
    private static readonly Vec2 WideSize = new(334, Height);
    private static readonly Vec3 WideAt = new(0, 56, 0);

    /// <summary>The ring around the Exchange button, hidden; built before that button so that it lies under it.</summary>
    public static SceneObject Highlight(Scene scene, Transform actions, Vec2 buttonSize, Vec3 buttonPosition)
    {
        var ring = InterfaceKit.Element(scene, "Exchange Highlight", actions, new Vec2(buttonSize.X + (2 * RingSpread), buttonSize.Y + (2 * RingSpread)), buttonPosition with { Y = buttonPosition.Y - 1 });
        InterfaceKit.Fill(ring, Palette.Coin, Shape.RoundedRectangle, 1);
        ring.SceneObject.SetActive(false);
        return ring.SceneObject;
    }

    /// <summary>Builds the Hint button on the rack, wires it to the hints and returns its face.</summary>
    public static HintButton Build(Scene scene, Transform rack, SceneObject highlight)
    {
        var (button, message) = InterfaceKit.Pill(scene, "Hint Button", rack, CompactSize, CompactAt, Palette.HintButton, "", 14);
        var rect = button.Rect;
        var title = InterfaceKit.TextElement(scene, "Title", rect, new Vec2(58, 24), new Vec3(-21, 0, 0), "", FontSize, Palette.ButtonText, bold: true);
        var coin = CoinTemplate.Disc(scene, "Price Coin", rect, 15, new Vec3(17, 0, 0));
        var price = InterfaceKit.TextElement(scene, "Price", rect, new Vec2(30, 24), new Vec3(42, 0, 0), "", FontSize, Palette.ButtonText, bold: true, align: TextAlign.Left);
        var busy = InterfaceKit.TextElement(scene, "Busy", rect, new Vec2(40, 24), new Vec3(28, 0, 0), "…", FontSize, Palette.ButtonText, bold: true);
        var face = rect.SceneObject.AddComponent(new HintButton
        {
            Title = title,
            PriceText = price,
            PriceCoin = coin.SceneObject,
            Busy = busy,
            Message = message,
            Shadow = (RectTransform)rect.Children.First(child => child.SceneObject.Name == "Shadow"),
            Look = InterfaceKit.AffordableLook(button, title, Palette.HintButton),
            ExchangeHighlight = highlight,
            CompactSize = CompactSize,
            CompactPosition = CompactAt,
            WideSize = WideSize,
            WidePosition = WideAt,
            HintTitles = GameplayTexts.Hint,
            StuckTitles = GameplayTexts.NoWordFits,
            PriceColor = Palette.ButtonText,
            ShortColor = Palette.Error,
        });
        button.OnClick.Subscribe(Hint);
        return face;
    }

    private static void Hint() => HintService.Instance?.Hint();
}
