using Lexigrow.Board;
using Lexigrow.Common;
using Lexigrow.Engine;
using Lexigrow.Engine.Presentation;
using Lexigrow.Engine.Scenes;
using Lexigrow.Engine.Tweens;
using Lexigrow.Settings;

namespace Lexigrow.Scenes;

/// <summary>One board cell: an empty square, the letter tile that pops onto it, the two markers and the shake.</summary>
public static class BoardCellTemplate
{
    /// <summary>The smallest height in screen pixels a point value is shown at.</summary>
    public const float MinPointPixels = 9;

    /// <summary>The cell's template.</summary>
    public static Template Create() => new("Cell", Build);

    private static SceneObject Build(Scene scene, Transform? parent)
    {
        var root = scene.CreateObject("Cell", parent);
        root.AddComponent(new SpriteRenderer { Size = new Vec2(0.9f, 0.9f), Color = Palette.EmptyCell, Roundness = 0.3f });
        root.AddComponent(new PopController { To = 1, Duration = 0.22f, ease = Ease.OutBack });

        var letter = scene.CreateObject("Letter", root.Transform);
        letter.Transform.LocalScale = Vec3.Zero;
        var shadow = scene.CreateObject("Shadow", letter.Transform);
        shadow.Transform.LocalPosition = new Vec3(0, -0.05f, 0);
        shadow.AddComponent(new SpriteRenderer { Size = new Vec2(0.9f, 0.9f), Color = Palette.TileShadow, Roundness = 0.3f, SortingOrder = 1 });
        var face = letter.AddComponent(new SpriteRenderer { Size = new Vec2(0.9f, 0.9f), Color = Palette.Tile, Roundness = 0.3f, SortingOrder = 2 });
        var letterText = letter.AddComponent(new WorldText { FontSize = 0.58f, Color = Palette.TileLetter, Bold = true, Offset = new Vec2(0, 0.03f), SortingOrder = 3 });
        var points = scene.CreateObject("Points", letter.Transform);
        points.Transform.LocalPosition = new Vec3(0.28f, -0.27f, 0);

        // smaller than this a point value is a smudge in the tile's corner, not a number
        var pointText = points.AddComponent(new WorldText { FontSize = 0.2f, Color = Palette.TilePoints, Bold = true, SortingOrder = 3, MinPixelSize = MinPointPixels });
        points.AddComponent(new PointValueVisibility());
        var letterPop = letter.AddComponent(new PopController { To = 1, Duration = 0.18f, ease = Ease.OutBack });

        var confirm = Marker(scene, root.Transform, "Confirm", Palette.Confirm, Shape.CheckMark);
        var fail = Marker(scene, root.Transform, "Fail", Palette.Fail, Shape.Cross);
        var shake = root.AddComponent(RefusalShake());
        root.AddComponent(new WorldLetter
        {
            Confirm = confirm,
            Fail = fail,
            Shake = shake,
            LetterPop = letterPop,
            LetterText = letterText,
            PointText = pointText,
            Background = face,
        });
        return root;
    }

    /// <summary>The shake of what the game refuses: a cell of a refused turn, the cursor of a letter with no place.</summary>
    public static ShakeController RefusalShake() => new() { ShakeForce = 14, ShakeTime = 0.35f, FadeOut = true, ease = Ease.Linear };

    // a disc with a symbol, in the tile's upper right corner: shape as well as colour tells the two apart
    private static PopController Marker(Scene scene, Transform parent, string name, Color color, Shape symbol)
    {
        var marker = scene.CreateObject(name, parent);
        marker.Transform.LocalPosition = new Vec3(0.34f, 0.34f, 0);
        marker.Transform.LocalScale = Vec3.Zero;
        marker.AddComponent(new SpriteRenderer { Size = new Vec2(0.36f, 0.36f), Color = Palette.TileShadow, Shape = Shape.Circle, SortingOrder = 4 });
        var disc = scene.CreateObject("Disc", marker.Transform);
        disc.AddComponent(new SpriteRenderer { Size = new Vec2(0.32f, 0.32f), Color = color, Shape = Shape.Circle, SortingOrder = 5 });
        var mark = scene.CreateObject("Symbol", marker.Transform);
        mark.AddComponent(new SpriteRenderer { Size = new Vec2(0.17f, 0.17f), Color = Palette.MarkerSymbol, Shape = symbol, Thickness = 0.22f, SortingOrder = 6 });
        return marker.AddComponent(new PopController { To = 1, Duration = 0.18f, ease = Ease.OutBack });
    }
}
