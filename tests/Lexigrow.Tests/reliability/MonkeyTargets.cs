using Lexigrow.Board;
using Lexigrow.Engine.Presentation;
using Lexigrow.Letters;

namespace Lexigrow.Tests.Reliability;

/// <summary>
/// Where random play puts the pointer: mostly on the rack's tiles and the board's cells, else on a button or
/// anywhere on the screen (a little beyond its edges too), always a little off the exact centre.
/// </summary>
internal static class MonkeyTargets
{
    /// <summary>A random screen point and what it is on.</summary>
    public static (float X, float Y, string What) Point(GameHost host, Random random)
    {
        var roll = random.Next(100);
        if (roll < 35 && host.FindAll<UILetter>() is { Count: > 0 } tiles)
        {
            var tile = tiles[random.Next(tiles.Count)];
            return Near(host.ScreenPointOf(tile), random, 18, $"rack tile of slot {tile.Order}");
        }

        if (roll < 65 && host.Find<LetterManager>() is { AllLetters.Count: > 0 } letters)
        {
            var cell = letters.AllLetters[random.Next(letters.AllLetters.Count)];
            return Near(host.ScreenPointOf(cell), random, 14, $"cell ({cell.X}, {cell.Y})");
        }

        if (roll < 75 && Buttons(host) is { Count: > 0 } buttons)
        {
            var button = buttons[random.Next(buttons.Count)];
            return Near(host.ScreenPointOf(button), random, 10, $"button \"{button.SceneObject.Name}\"");
        }

        var screen = host.Loop.Screen;
        return ((random.NextSingle() * (screen.Width + 40)) - 20, (random.NextSingle() * (screen.Height + 40)) - 20, "the screen");
    }

    /// <summary>The buttons shown now: active and not scaled away.</summary>
    public static List<Button> Buttons(GameHost host) =>
        [.. host.FindAll<Button>().Where(button => button.SceneObject.ActiveInHierarchy && button.Rect.LossyScale.X > 0.01f)];

    /// <summary>The shown button of the name, or none.</summary>
    public static Button? Button(GameHost host, string name) =>
        Buttons(host).Find(button => string.Equals(button.SceneObject.Name, name, StringComparison.Ordinal));

    private static (float X, float Y, string What) Near((float X, float Y) point, Random random, float spread, string what) =>
        (point.X + ((random.NextSingle() - 0.5f) * 2 * spread), point.Y + ((random.NextSingle() - 0.5f) * 2 * spread), what);
}
