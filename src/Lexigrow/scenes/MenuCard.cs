using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.UI;

namespace Lexigrow.Scenes;

/// <summary>
/// What every panel stands on: the dim over the screen, the panel's element (hidden at scale 0), a rounded card
/// with a lighter edge centred on it, and the card's title; and the foot of a panel: a line naming its keys and
/// a close button.
/// </summary>
public static class MenuCard
{
    /// <summary>Builds a panel's dim, element, card and title; the list holds the title with its texts.</summary>
    public static (ScreenDim Dim, RectTransform Screen, RectTransform Card, List<TextTranslationData> Translations) Build(
        Scene scene, Transform canvas, string name, Vec2 size, float titleY, List<LanguageStringModel> title)
    {
        var dim = InterfaceKit.DimLayer(scene, name + " Dim", canvas);
        var screen = InterfaceKit.Cover(scene, name + " Screen", canvas);
        screen.LocalScale = Vec3.Zero;
        var card = InterfaceKit.Element(scene, "Card", screen, size, Vec3.Zero);
        InterfaceKit.Fill(card, Palette.PanelEdge, Shape.RoundedRectangle, 0.08f);
        InterfaceKit.Fill(InterfaceKit.Element(scene, "Inner", card, new Vec2(size.X - 6, size.Y - 6), Vec3.Zero), Palette.Panel, Shape.RoundedRectangle, 0.08f);
        var heading = InterfaceKit.TextElement(scene, "Title", card, new Vec2(size.X - 40, 30), new Vec3(0, titleY, 0), "", 20, Palette.Text, bold: true);
        return (dim, screen, card, [new(heading, title)]);
    }

    /// <summary>Builds the line naming the panel's keys and the close button under it, adding their texts to the list; returns the button.</summary>
    public static Button Footer(Scene scene, RectTransform card, string name, float keysY, List<LanguageStringModel> keys, List<TextTranslationData> translations)
    {
        ArgumentNullException.ThrowIfNull(translations);
        var line = InterfaceKit.TextElement(scene, "Keys Note", card, new Vec2(290, 28), new Vec3(0, keysY, 0), "", 9.5f, Palette.TextMuted);
        var close = InterfaceKit.Pill(scene, name + " Close Button", card, new Vec2(120, 32), new Vec3(0, keysY - 38, 0), Palette.SecondaryButton, "", 15);
        translations.Add(new(line, keys));
        translations.Add(new(close.Label, GameplayTexts.Close));
        return close.Button;
    }
}
