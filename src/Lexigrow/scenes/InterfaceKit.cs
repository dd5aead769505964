using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.UI;

namespace Lexigrow.Scenes;

/// <summary>Small builders for the interface elements the scene is made of.</summary>
public static class InterfaceKit
{
    /// <summary>An empty element of a size at an anchored position.</summary>
    public static RectTransform Element(Scene scene, string name, Transform parent, Vec2 size, Vec3 anchoredPosition, Vec2? anchor = null)
    {
        var rect = (RectTransform)scene.CreateInterfaceObject(name, parent).Transform;
        rect.Anchor = anchor ?? new Vec2(0.5f, 0.5f);
        rect.Size = size;
        rect.AnchoredPosition = anchoredPosition;
        return rect;
    }

    /// <summary>An element that covers its parent.</summary>
    public static RectTransform Cover(Scene scene, string name, Transform parent)
    {
        var rect = (RectTransform)scene.CreateInterfaceObject(name, parent).Transform;
        rect.StretchToParent = true;
        return rect;
    }

    /// <summary>A filled shape on an element.</summary>
    public static Image Fill(RectTransform rect, Color color, Shape shape = Shape.RoundedRectangle, float roundness = 0.3f) =>
        rect.SceneObject.AddComponent(new Image { Color = color, Shape = shape, Roundness = roundness });

    /// <summary>The dimming behind a panel on the element: over the whole window, letterbox included, taking the presses.</summary>
    public static Image Dim(RectTransform rect)
    {
        var dim = Fill(rect, Palette.Dim, Shape.Rectangle);
        dim.CoversScreen = true;
        dim.RaycastTarget = true;
        return dim;
    }

    /// <summary>
    /// The dim layer behind a panel, on an element of its own that covers the parent: it fades while only the panel
    /// grows and shrinks, so that it never shrinks with it as a dark rectangle.
    /// </summary>
    public static ScreenDim DimLayer(Scene scene, string name, Transform parent)
    {
        var layer = Cover(scene, name, parent);
        return layer.SceneObject.AddComponent(new ScreenDim { Shade = Dim(layer) });
    }

    /// <summary>A text on an element.</summary>
    public static Label Text(RectTransform rect, string text, float size, Color color, bool bold = false, TextAlign align = TextAlign.Center) =>
        rect.SceneObject.AddComponent(new Label { Text = text, FontSize = size, Color = color, Bold = bold, Align = align });

    /// <summary>A label element of its own.</summary>
    public static Label TextElement(Scene scene, string name, Transform parent, Vec2 size, Vec3 anchoredPosition, string text, float fontSize, Color color, bool bold = false, TextAlign align = TextAlign.Center, Vec2? anchor = null) =>
        Text(Element(scene, name, parent, size, anchoredPosition, anchor), text, fontSize, color, bold, align);

    /// <summary>A pill-shaped button with a soft shadow and a label; returns the button and its label.</summary>
    public static (Button Button, Label Label) Pill(Scene scene, string name, Transform parent, Vec2 size, Vec3 anchoredPosition, Color color, string text, float fontSize = 17, Vec2? anchor = null)
    {
        var rect = Element(scene, name, parent, size, anchoredPosition, anchor);
        var shadow = Element(scene, "Shadow", rect, size, new Vec3(0, -3, 0));
        Fill(shadow, Palette.TileShadow, Shape.RoundedRectangle, 1);
        var face = Cover(scene, "Face", rect);
        Fill(face, color, Shape.RoundedRectangle, 1);
        var label = Text(Cover(scene, "Label", rect), text, fontSize, Palette.ButtonText, bold: true);
        var button = rect.SceneObject.AddComponent(new Button());
        return (button, label);
    }

    /// <summary>The look of a pill whose action costs coins, muted while the balance does not cover it; the pill's colour and the text that names it.</summary>
    public static AffordableLook AffordableLook(Button pill, Label name, Color color)
    {
        ArgumentNullException.ThrowIfNull(pill);
        var face = pill.Rect.Children.First(child => child.SceneObject.Name == "Face").SceneObject.GetComponent<Image>()!;
        return pill.SceneObject.AddComponent(new AffordableLook
        {
            Face = face,
            Label = name,
            FaceColor = color,
            LabelColor = Palette.ButtonText,
            ShortFaceColor = Palette.DisabledButton,
            ShortLabelColor = Palette.DisabledButtonText,
        });
    }

    /// <summary>A round button showing a symbol such as an arrow.</summary>
    public static Button RoundButton(Scene scene, string name, Transform parent, float diameter, Vec3 anchoredPosition, Color color, string symbol)
    {
        var rect = Element(scene, name, parent, new Vec2(diameter, diameter), anchoredPosition);
        Fill(rect, color, Shape.Circle);
        Text(Cover(scene, "Symbol", rect), symbol, diameter * 0.6f, Palette.ButtonText, bold: true);
        return rect.SceneObject.AddComponent(new Button());
    }
}
