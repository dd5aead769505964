using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.Engine.Tweens;

namespace Lexigrow.Scenes;

/// <summary>The flying coin: a gold disc with a darker rim that pops up before it flies.</summary>
public static class CoinTemplate
{
    /// <summary>The coin's template.</summary>
    public static Template Create() => new("Coin", Build);

    /// <summary>A coin picture: rim and face.</summary>
    public static RectTransform Disc(Scene scene, string name, Transform parent, float diameter, Vec3 anchoredPosition, Vec2? anchor = null)
    {
        var rect = InterfaceKit.Element(scene, name, parent, new Vec2(diameter, diameter), anchoredPosition, anchor);
        InterfaceKit.Fill(rect, Palette.CoinRim, Shape.Circle);
        var face = InterfaceKit.Element(scene, "Face", rect, new Vec2(diameter * 0.76f, diameter * 0.76f), Vec3.Zero);
        InterfaceKit.Fill(face, Palette.Coin, Shape.Circle);
        return rect;
    }

    private static SceneObject Build(Scene scene, Transform? parent)
    {
        var coin = Disc(scene, "Coin", parent ?? throw new ArgumentNullException(nameof(parent)), 24, Vec3.Zero);
        coin.LocalScale = Vec3.Zero;
        coin.SceneObject.AddComponent(new PopController { To = 1, Duration = 0.16f, ease = Ease.OutBack });
        return coin.SceneObject;
    }
}
