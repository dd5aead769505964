using Lexigrow.Board;
using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.Engine.Tweens;
using Lexigrow.Letters;
using Lexigrow.Settings;
using Lexigrow.UI;

namespace Lexigrow.Scenes;

/// <summary>The screens of play: the coin and word counters, the rack, the action buttons and the error text.</summary>
public static class PlayScreens
{
    /// <summary>Home x of rack slot 0 and the step between slots, as the tiles' slot reading expects.</summary>
    public const float SlotStartX = -135;

    /// <summary>The step between two rack slots.</summary>
    public const float SlotStep = 45;

    // the counters' bar hangs from the top edge, the rack stands on the buttons: centres and heights, reference units
    private const float CountersY = -34;
    private const float CountersHeight = 64;
    private const float RackY = 118;
    private const float RackHeight = 72;

    /// <summary>The bottom of the board's area, the rack's top edge, in reference units from the bottom.</summary>
    public const float BoardAreaBottom = RackY + (RackHeight * 0.5f);

    /// <summary>The top of the board's area, the counters' bottom edge, in reference units from the top.</summary>
    public const float BoardAreaTopFromTop = -CountersY + (CountersHeight * 0.5f);

    // how far a lifted tile's soft shadow reaches beyond the tile on each side
    private const float LiftShadowSpread = 12;

    private const float ActionMargin = 12;
    private const float ActionGap = 8;
    private const float ActionWidth = 72;
    private const float ActionHeight = 46;
    private const float ActionFontSize = 15;

    /// <summary>Builds the counters at the top and returns their bar.</summary>
    public static RectTransform BuildCounters(Scene scene, Transform canvas, UIManager ui)
    {
        var bar = InterfaceKit.Element(scene, "Counters", canvas, new Vec2(360, CountersHeight), new Vec3(0, CountersY, 0), new Vec2(0.5f, 1));
        var coinPill = InterfaceKit.Element(scene, "Coin Pill", bar, new Vec2(112, 36), new Vec3(112, 0, 0));
        InterfaceKit.Fill(coinPill, Palette.Panel, Shape.RoundedRectangle, 1);

        // the coin near the pill's left end; the count centred in the rest, clear of the coin and of the round end
        ui.CoinImage = CoinTemplate.Disc(scene, "Coin Icon", coinPill, 26, new Vec3(-38, 0, 0));
        ui.CoinText = InterfaceKit.TextElement(scene, "Coin Text", coinPill, new Vec2(58, 30), new Vec3(14, 0, 0), "0", 20, Palette.Text, bold: true);
        ui.WordFoundText = InterfaceKit.TextElement(scene, "Word Found Text", bar, new Vec2(190, 44), new Vec3(-74, 0, 0), "", 14, Palette.TextMuted, bold: true, align: TextAlign.Left);
        return bar;
    }

    /// <summary>Builds the rack with its seven tiles.</summary>
    public static void BuildRack(Scene scene, Transform canvas, UIManager ui)
    {
        var rack = InterfaceKit.Element(scene, "Letter Screen", canvas, new Vec2(360, RackHeight), new Vec3(0, RackY, 0), new Vec2(0.5f, 0));
        rack.LocalScale = Vec3.Zero;
        var tray = InterfaceKit.Element(scene, "Tray", rack, new Vec2(334, 64), Vec3.Zero);
        InterfaceKit.Fill(tray, Palette.Tray, Shape.RoundedRectangle, 0.45f);
        for (var slot = 0; slot < 7; slot++)
        {
            RackTile(scene, rack, slot);
        }

        ui.LetterScreen = rack;
    }

    /// <summary>Builds the action buttons; returns their labels with their texts, and the Exchange button's highlight.</summary>
    public static (List<TextTranslationData> Labels, SceneObject ExchangeHighlight) BuildActions(Scene scene, Transform canvas, UIManager ui, LetterManager letters)
    {
        var actions = InterfaceKit.Element(scene, "Action Screen", canvas, new Vec2(360, 56), new Vec3(0, 44, 0), new Vec2(0.5f, 0));
        actions.LocalScale = Vec3.Zero;

        // three equal buttons and the wider confirm button, the same gap between each and the same margin at both sides
        var left = -180 + ActionMargin;
        (Button Button, Label Label) Next(string name, float width, Color color, float fontSize)
        {
            var pill = InterfaceKit.Pill(scene, name, actions, new Vec2(width, ActionHeight), new Vec3(left + (width * 0.5f), 0, 0), color, "", fontSize);
            left += width + ActionGap;
            return pill;
        }

        var confirmWidth = 360 - (2 * ActionMargin) - (3 * (ActionWidth + ActionGap));
        var restart = Next("Restart Button", ActionWidth, Palette.WarnButton, ActionFontSize);
        restart.Button.OnClick.Subscribe(ui.RequestRestart);
        var shuffle = Next("Shuffle Button", ActionWidth, Palette.SecondaryButton, ActionFontSize);
        var shuffleOrRecall = shuffle.Button.SceneObject.AddComponent(new ShuffleOrRecall { Label = shuffle.Label, ShuffleTitles = GameplayTexts.Shuffle, RecallTitles = GameplayTexts.Recall });
        shuffle.Button.OnClick.Subscribe(shuffleOrRecall.Press);
        var highlight = HintControls.Highlight(scene, actions, new Vec2(ActionWidth, ActionHeight), new Vec3(left + (ActionWidth * 0.5f), 0, 0));
        var exchange = Next("Exchange Button", ActionWidth, Palette.SecondaryButton, ActionFontSize);
        exchange.Button.OnClick.Subscribe(ui.OpenChangeLettersScreen);
        var confirm = Next("Confirm Button", confirmWidth, Palette.PrimaryButton, 20);
        confirm.Button.OnClick.Subscribe(letters.ConfirmWord);
        ui.ActionScreen = actions;
        List<TextTranslationData> labels =
        [
            new TextTranslationData(restart.Label, GameplayTexts.Restart),
            new TextTranslationData(shuffle.Label, GameplayTexts.Shuffle),
            new TextTranslationData(exchange.Label, GameplayTexts.Exchange),
            new TextTranslationData(confirm.Label, GameplayTexts.Confirm),
        ];
        return (labels, highlight);
    }

    /// <summary>Builds the error text of a refused turn, over the Hint pill so that it never hides behind it.</summary>
    public static void BuildErrorText(Scene scene, Transform canvas, UIManager ui)
    {
        var pill = InterfaceKit.Element(scene, "Error Message", canvas, new Vec2(320, 40), new Vec3(0, 210, 0), new Vec2(0.5f, 0));
        pill.LocalScale = Vec3.Zero;
        var backdrop = InterfaceKit.Fill(pill, Palette.ErrorPill, Shape.RoundedRectangle, 1);
        ui.ErrorMessageText = InterfaceKit.Text(pill, "", 16, Palette.Text, bold: true);

        // a refused turn without a failed word has no text to show, and then no pill either
        backdrop.BackdropOf = ui.ErrorMessageText;
    }

    // the tile's body (its shadow, face, letter and points) rests on the tray; carried, it is lifted off it, larger,
    // over a soft shadow, instead of darkening as a pressed button does
    private static void RackTile(Scene scene, RectTransform rack, int slot)
    {
        var tile = InterfaceKit.Element(scene, $"Rack Tile {slot}", rack, new Vec2(42, 48), new Vec3(SlotStartX + (SlotStep * slot), 0, 0));
        var liftShadow = InterfaceKit.Element(scene, "Lift Shadow", tile, new Vec2(42 + (2 * LiftShadowSpread), 48 + (2 * LiftShadowSpread)), Vec3.Zero);
        var shadowImage = InterfaceKit.Fill(liftShadow, Palette.LiftShadow, Shape.Shadow, 0.3f);
        shadowImage.Thickness = LiftShadowSpread * 2 / (42 + (2 * LiftShadowSpread));
        var body = InterfaceKit.Cover(scene, "Body", tile);
        var shadow = InterfaceKit.Element(scene, "Shadow", body, new Vec2(42, 48), new Vec3(0, -3, 0));
        InterfaceKit.Fill(shadow, Palette.TileShadow);
        InterfaceKit.Fill(InterfaceKit.Cover(scene, "Face", body), Palette.Tile);
        var text = InterfaceKit.Text(InterfaceKit.Cover(scene, "Letter", body), "", 28, Palette.TileLetter, bold: true);
        var points = InterfaceKit.TextElement(scene, "Points", body, new Vec2(18, 14), new Vec3(11, -15, 0), "", 10, Palette.TilePoints, bold: true);
        points.SceneObject.AddComponent(new PointValueVisibility());
        tile.SceneObject.AddComponent(new PopController { To = 1, Duration = 0.2f, ease = Ease.OutBack });
        // the first deal holds two vowels and two consonants however the letters are drawn
        var letter = tile.SceneObject.AddComponent(new UILetter
        {
            Text = text,
            PointText = points,
            RandomVowelOnStart = slot is 1 or 4,
            RandomConsonantOnStart = slot is 2 or 5,
        });
        tile.SceneObject.AddComponent(new Button { DarkensWhenPressed = false }).OnPress.Subscribe(letter.Click);
        tile.SceneObject.AddComponent(new Lift { LiftedWhen = () => letter.IsAvailable, Body = body, Shadow = shadowImage, ShadowOpacity = 0.85f, ShadowDrop = 9 });
    }
}
