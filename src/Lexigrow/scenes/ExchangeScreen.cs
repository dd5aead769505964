/*
 * Assembles the interface objects of the letter exchange while the scene is built, then leaves
 * their behaviour to other components. Build hands the panel, the dim, the price and the error
 * line to UIManager and wires the clicks: closing goes to UIManager, changing to a ChangeControl,
 * and a tile to its own ChangeLetter. Captions start empty and are returned paired with their
 * texts; GameplayScene adds them to the labels it stores in UIManager.ButtonTranslations, so a
 * caption left out of the returned list stays blank.
 */
using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.Engine.Tweens;
using Lexigrow.Letters;
using Lexigrow.Settings;
using Lexigrow.UI;

namespace Lexigrow.Scenes;

/// <summary>The letter exchange screen: seven tiles mirroring the rack, the cost, and the change and close buttons.</summary>
public static class ExchangeScreen
{
    /// <summary>Builds the screen and returns its labels with their texts.</summary>
    public static List<TextTranslationData> Build(Scene scene, Transform canvas, UIManager ui)
    {
        var root = InterfaceKit.Cover(scene, "Change Letter Screen", canvas);
        // The dim hangs from the root beside the panel, not inside it, so the panel's scale, zero
        // at first, does not touch it.
        ui.ChangeLetterScreenDim = InterfaceKit.DimLayer(scene, "Dim", root);
        var screen = InterfaceKit.Cover(scene, "Panel", root);
        screen.LocalScale = Vec3.Zero;
        var card = InterfaceKit.Element(scene, "Card", screen, new Vec2(340, 290), new Vec3(0, 20, 0));
        InterfaceKit.Fill(card, Palette.PanelEdge, Shape.RoundedRectangle, 0.2f);
        // Six units less than the card each way, so a rim of 3 units of the edge colour shows
        // around the panel colour.
        var inner = InterfaceKit.Element(scene, "Inner", card, new Vec2(334, 284), Vec3.Zero);
        InterfaceKit.Fill(inner, Palette.Panel, Shape.RoundedRectangle, 0.2f);
        var title = InterfaceKit.TextElement(scene, "Title", card, new Vec2(300, 34), new Vec3(0, 106, 0), "", 19, Palette.Text, bold: true);

        for (var slot = 0; slot < 7; slot++)
        {
            ExchangeTile(scene, card, slot);
        }

        var costRow = InterfaceKit.Element(scene, "Cost", card, new Vec2(200, 34), new Vec3(0, -20, 0));
        // The caption is aligned right and the amount left, so both stay close to the coin between
        // them however long the word or the number is.
        var costCaption = InterfaceKit.TextElement(scene, "Caption", costRow, new Vec2(90, 30), new Vec3(-44, 0, 0), "", 17, Palette.TextMuted, bold: true, align: TextAlign.Right);
        CoinTemplate.Disc(scene, "Coin Icon", costRow, 24, new Vec3(16, 0, 0));
        ui.ChangeLetterScreenCoinText = InterfaceKit.TextElement(scene, "Amount", costRow, new Vec2(60, 30), new Vec3(60, 0, 0), "0", 20, Palette.Text, bold: true, align: TextAlign.Left);
        ui.ChangeLetterScreenErrorText = InterfaceKit.TextElement(scene, "Error", card, new Vec2(300, 26), new Vec3(0, -52, 0), "", 15, Palette.Error, bold: true);
        // Made before the change button because ChangeControl takes this pop as its ReasonPop.
        var reasonPop = ui.ChangeLetterScreenErrorText.SceneObject.AddComponent(new PopController { To = 1, Duration = 0.22f, ease = Ease.OutBack });

        var close = InterfaceKit.Pill(scene, "Close Button", card, new Vec2(130, 46), new Vec3(-74, -104, 0), Palette.SecondaryButton, "", 17);
        close.Button.OnClick.Subscribe(ui.CloseChangeLettersScreen);
        // Same size as the close button and mirrored about the middle: centres 148 apart less a
        // width of 130 leave a gap of 18.
        var change = InterfaceKit.Pill(scene, "Change Button", card, new Vec2(130, 46), new Vec3(74, -104, 0), Palette.PrimaryButton, "", 17);
        var control = change.Button.SceneObject.AddComponent(new ChangeControl { Look = InterfaceKit.AffordableLook(change.Button, change.Label, Palette.PrimaryButton), ReasonPop = reasonPop });
        change.Button.OnClick.Subscribe(control.Press);
        ui.ChangeLetterScreen = screen;
        return
        [
            new TextTranslationData(title, GameplayTexts.ExchangeTitle),
            new TextTranslationData(costCaption, GameplayTexts.Cost),
            new TextTranslationData(close.Label, GameplayTexts.Close),
            new TextTranslationData(change.Label, GameplayTexts.Change),
        ];
    }

    private static void ExchangeTile(Scene scene, RectTransform card, int slot)
    {
        // Slot 0 stands at SlotStartX and slot 6 at SlotStartX plus six steps. LetterManager gets
        // the same two numbers for the rack, so a change to them moves both rows.
        var tile = InterfaceKit.Element(scene, $"Exchange Tile {slot}", card, new Vec2(42, 48), new Vec3(PlayScreens.SlotStartX + (PlayScreens.SlotStep * slot), 40, 0));
        var shadow = InterfaceKit.Element(scene, "Shadow", tile, new Vec2(42, 48), new Vec3(0, -3, 0));
        InterfaceKit.Fill(shadow, Palette.TileShadow);
        var face = InterfaceKit.Fill(InterfaceKit.Cover(scene, "Face", tile), Color.White);
        var text = InterfaceKit.Text(InterfaceKit.Cover(scene, "Letter", tile), "", 28, Palette.TileLetter, bold: true);
        var points = InterfaceKit.TextElement(scene, "Points", tile, new Vec2(18, 14), new Vec3(11, -15, 0), "", 10, Palette.TilePoints, bold: true);
        points.SceneObject.AddComponent(new PointValueVisibility());
        var letter = tile.SceneObject.AddComponent(new ChangeLetter { Text = text, PointText = points, Background = face });
        // The button sits on the tile's own object, next to the ChangeLetter it calls, so each
        // tile answers for itself without passing a slot number.
        tile.SceneObject.AddComponent(new Button()).OnClick.Subscribe(letter.Click);
    }
}
